using static Grimlet.Game.Damage.DAMAGE_TYPE;

namespace Grimlet.Tools;

/// <summary>A player's estimate of what a tower would do on a pad, from the road in its range and the enemies still to come.</summary>
public sealed class Survey(StageInfo stage)
{
    private readonly (EnemyController Kind, PathLogic Path, int Count)[] companies =
    [
        .. stage.waves.Skip(stage.waveIndex).SelectMany(wave => wave.enemyList)
            .CountBy(entry => (Kind: ElementsStore.instance.GetInfo(entry.enemy).Get<EnemyController>(), entry.pathIndex))
            .Select(pair => (pair.Key.Kind, stage.paths[pair.Key.pathIndex], pair.Value)),
    ];

    public float Worth(Towers tower, BaseElement pad, IEnumerable<Towers> standing)
    {
        var attack = tower.towerAttack;
        var element = attack.damage.damageType;
        var twins = standing.Count(other => other.baseElement != pad && other.towerAttack.damage.damageType == element);
        return MathF.Pow(Overlap(element), twins) / attack.timeBetweenAttacks * companies.Sum(company =>
        {
            var health = company.Kind.healthLevel[(int)company.Kind.level];
            var hit = MathF.Min(health, attack.damage.damage * (element == company.Kind.sensibleToDamage ? company.Kind.damagePlus : 1));
            var seconds = RoadInRange(company.Path, pad.initPos, attack.radiusAttack) / company.Kind.speedMoving;
            return company.Count * seconds * (hit * Reach(element) + health * Hindrance(element));
        });
    }

    /// <summary>How many hits one attack is worth, with its splash or its poison.</summary>
    private static float Reach(Damage.DAMAGE_TYPE element) => element switch
    {
        ICE => 2.5f,
        EXPLOSIVE => 1.9f,
        POISON => 1.35f,
        _ => 1.6f,
    };

    /// <summary>The share of an enemy's health that the bow takes in the time that one attack gains.</summary>
    private static float Hindrance(Damage.DAMAGE_TYPE element) => element switch
    {
        STUN => 0.45f,
        ICE => 0.1f,
        _ => 0.025f,
    };

    /// <summary>An enemy bears one effect at a time, so a second tower with the same one adds less.</summary>
    private static float Overlap(Damage.DAMAGE_TYPE element) => element is ICE or POISON or STUN ? 0.75f : 0.92f;

    private static float RoadInRange(PathLogic path, Vector3 place, float range) => path.wayPointsInit.Zip(path.wayPointsInit.Skip(1))
        .Sum(leg => Vector3.Distance(leg.First.Position, leg.Second.Position)
            * Maths.Clamp01((range - Vector3.Distance((leg.First.Position + leg.Second.Position) / 2, place)) / 3 + 0.5f));
}
