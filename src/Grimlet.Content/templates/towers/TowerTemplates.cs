using static Grimlet.Game.Damage.DAMAGE_TYPE;

namespace Grimlet.Content;

public static class TowerTemplates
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
        var (type, level) = (row.Type + index, row.Levels[index]);
        var root = new SceneObject(ItemTemplates.NameOf(type));
        var attack = root.Add(NewAttack(row, level));
        attack.radiusAttack = level.Range;
        attack.timeBetweenAttacks = level.Period;
        root.AddInfo(row.Type, Icons.Tower);
        return root.Add(new Towers
        {
            type = type,
            towerLevel = Towers.TOWER_LEVELS.LVL1 + index,
            prize = level.Price,
            upgradeableEffect = null!,
            constructSound = Sounds.Construct,
            destructSound = Sounds.Demolish,
        });
    }

    private static TowerAttack NewAttack(TowerRow row, TowerLevelRow level)
    {
        var damage = new Damage { damageType = row.Element };
        return row.Element switch
        {
            FIRE => new TowerAttackFire
            {
                damage = damage,
                throwSound = Sounds.CatapultThrow,
                speedRotation = 180,
                angleToShoot = 8,
                catapult = null!,
                fireBall = null!,
                fireBallParent = null!,
            },
            EXPLOSIVE => new TowerAttackBullet { damage = damage, throwSound = Sounds.CannonShot, shooter = null!, bullet = null! },
            ELECTRIC => new TowerAttackElectric { damage = damage, throwSound = Sounds.CoilStrike, radius = row.Splash },
            ICE => new TowerAttackIce { damage = damage, throwSound = Sounds.CrystalBurst, pSystem = null! },
            POISON => new TowerAttackPoison
            {
                damage = damage,
                throwSound = Sounds.PlantSpit,
                speedRotation = 240,
                angleToShoot = 10,
                bullet = null!,
                rotatingPoint = null!,
                bulletParent = null!,
            },
            _ => new TowerAttackStun
            {
                damage = damage,
                throwSound = Sounds.BellToll,
                distanceWave = level.Range,
                speedWave = 9,
                waveStun = null!,
                animationModel = null!,
            },
        };
    }
}
