using static Grimlet.Game.Damage;

namespace Grimlet.Content;

/// <summary>The skill that a bracer's row of the table describes, with all that it shows and sounds.</summary>
public static class BracerSkills
{
    /// <summary>How far a rain's shot hurts, to match the ring of its effect.</summary>
    public const float ShotRadius = 3.4f;

    public static Skill? Build(BracerRow row)
    {
        var damage = new Damage { damageType = row.Element, damage = row.Damage };
        return row.Skill switch
        {
            BracerSkill.Meteors => new SkillRainMeteors
            {
                damagePerElement = damage,
                numElements = row.Drops,
                timeBetweenElements = row.Interval,
                meteor = row.Element == DAMAGE_TYPE.ICE ? Meteors.Ice() : Meteors.Fire(),
                dropSound = Sounds.MeteorFall,

                // Out of the sky ahead of the archer and across his view, so that he sees most of the fall.
                height = 20,
                xOffset = 11,
                zOffset = -9,
                minForce = 780,
                maxForce = 900,
            },
            BracerSkill.Thunderbolts => new SkillRainThunderbolts
            {
                damagePerElement = damage,
                numElements = row.Drops,
                timeBetweenElements = row.Interval,
                bolt = Bolt(ElementLook.Of(row.Element)),
                fxType = row.Element == DAMAGE_TYPE.STUN ? FX_TYPE.STUN_EXPLODE : FX_TYPE.ELECTRIC_EXPLODE,
                dropSound = Sounds.ThunderClap,
                skillSound = Sounds.Thunder,
                radius = ShotRadius,
                height = 30,
                rayPoints = 24,
                maxDistanceToRayCenter = 1.3f,
                rayUpdatesInThrow = 3,
            },
            BracerSkill.Wave => new SkillWave
            {
                damage = damage,
                wave = row.Element == DAMAGE_TYPE.STUN ? MagicWaves.Spirits() : MagicWaves.Venom(),
                waveSound = Sounds.MagicWave,
                timeWave = MagicWaves.Seconds,
            },
            BracerSkill.ArrowBoost => new SkillImproveArrowDamage { aura = BoostAuras.Arrow() },
            BracerSkill.TowerBoost => new SkillImproveTowerDamage { aura = BoostAuras.Tower() },
            _ => null,
        };
    }

    public static Line Bolt(ElementLook look) => new SceneObject("Thunderbolt").Add(new Line
    {
        Width = 1.2f,
        EndWidth = 0.55f,
        Color = Color.White,
        EndColor = look.Pale,
        Blend = Blend.Alpha,
        Aura = (1.7f, look.Color.WithAlpha(0.6f)),
    });
}
