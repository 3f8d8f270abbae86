using static Grimlet.Game.Damage.DAMAGE_TYPE;

namespace Grimlet.Content;

public static partial class TowerTemplates
{
    /// <summary>The family's first level, which holds the card and leads to the others.</summary>
    public static SceneObject Build(TowerRow row)
    {
        var levels = row.Levels.Select((_, index) => BuildLevel(row, index)).ToArray();
        foreach (var (lower, higher) in levels.Zip(levels.Skip(1))) lower.levelUpObject = higher;
        levels[0].Object.Add(new TowerUpgrade
        {
            rarity = GachaManager.RARITY.RARE,
            towerAttacksImprove = [.. levels.Skip(1).Select(level => level.Get<TowerAttack>())],
            damageImprove = [.. row.Levels.Skip(1).Select(level => level.DamageFactor)],
        });
        return levels[0].Object;
    }

    private static Towers BuildLevel(TowerRow row, int index)
    {
        var (type, level, rank) = (row.Type + index, row.Levels[index], new TowerRank(index + 1));
        var root = new SceneObject(ItemTemplates.NameOf(type)) { Layer = Layers.Range };
        root.Add(Collider.Sphere(level.Range));
        var player = root.AddChild(TowerModels.Build(row.Element, rank.Level)).Add<ClipPlayer>();

        var site = new Site(root, player, row, level, new Damage { damageType = row.Element });
        var attack = root.Add<TowerAttack>(row.Element switch
        {
            FIRE => Catapult(site),
            EXPLOSIVE => Cannon(site),
            ELECTRIC => Coil(site),
            ICE => Crystal(site),
            POISON => Plant(site),
            _ => Bell(site),
        });
        (attack.radiusAttack, attack.timeBetweenAttacks) = (level.Range, level.Period);

        var height = rank.Deck + 2 * rank.Size;
        var detector = root.AddChild("Detector");
        detector.Layer = Layers.TowerDetector;
        detector.Add(Collider.Box(new Vector3(3, height, 3), Vector3.UnitY * height / 2));

        root.AddInfo(row.Type, TowerModels.Icon(row.Element, rank.Level));
        return root.Add(new Towers
        {
            type = type,
            towerLevel = Towers.TOWER_LEVELS.LVL1 + index,
            prize = level.Price,
            upgradeableEffect = root.Effect("Upgradeable", default, index + 1 < row.Levels.Length ? Beckoning : [ParticleSettings.None]),
            constructSound = Sounds.Construct,
            upgradeSound = Sounds.TowerUpgrade,
            destructSound = Sounds.Sale,
            upgradeableSound = Sounds.Upgradeable,
        });
    }

    private static ParticleSettings[] Beckoning => field ??= Effects.Beacon(Palette.Ectoplasm, 1.7f);

    /// <summary>A tower that has its model and waits for its weapon.</summary>
    private sealed record Site(SceneObject Root, ClipPlayer Player, TowerRow Family, TowerLevelRow Level, Damage Damage)
    {
        public SceneObject this[string joint] => Player.Object.Child(joint);
    }
}
