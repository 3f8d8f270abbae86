namespace Grimlet.Content;

public static class BracerTemplates
{
    public static SceneObject Build(BracerRow row)
    {
        var root = new SceneObject(ItemTemplates.NameOf(row.Type));
        root.Add(new Bracer { type = row.Type, reloadTimeSkill = row.Recharge });
        if (NewSkill(row) is { } skill) root.Add(skill);
        root.AddChild(ArcherModel.CloseUp(BracerModels.Build(row.Type)));
        root.Add(new BracerUpgrade { rarity = GachaManager.RARITY.EPIC });
        root.AddInfo(row.Type, Icons.Shield).abilityIcon = Icons.Fire;
        return root;
    }

    private static Skill? NewSkill(BracerRow row)
    {
        var damage = new Damage { damageType = row.Element, damage = row.Damage };
        return row.Skill switch
        {
            BracerSkill.Meteors => new SkillRainMeteors
            {
                damagePerElement = damage,
                numElements = row.Drops,
                timeBetweenElements = row.Interval,
                meteor = null!,
                dropSound = Sounds.MeteorFall,
            },
            BracerSkill.Thunderbolts => new SkillRainThunderbolts
            {
                damagePerElement = damage,
                numElements = row.Drops,
                timeBetweenElements = row.Interval,
                bolt = null!,
                dropSound = Sounds.ThunderClap,
                skillSound = Sounds.Thunder,
            },
            BracerSkill.Wave => new SkillWave { damage = damage, wave = null!, waveSound = Sounds.MagicWave },
            BracerSkill.ArrowBoost => new SkillImproveArrowDamage(),
            BracerSkill.TowerBoost => new SkillImproveTowerDamage(),
            _ => null,
        };
    }
}
