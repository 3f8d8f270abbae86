namespace Grimlet.Tools;

/// <summary>Watches the field frame by frame, as a player's eyes do, and keeps the battle's tally.</summary>
public sealed class Lookout(Habits habits)
{
    private const int Obstacles = 1 << Layers.Default;

    private readonly Dictionary<ThrowableObject, int> weapons = [];
    private readonly List<EnemyController> enemies = [];
    private int frame;
    private int launched;

    /// <summary>Those on the field and alive.</summary>
    public IReadOnlyList<EnemyController> Enemies => enemies;

    public int Kills { get; private set; }
    public int BowKills { get; private set; }

    /// <summary>The least way that any enemy had left to the gate, in world units.</summary>
    public float Nearest { get; private set; } = float.MaxValue;

    public float Seconds => frame * Time.Step;

    /// <summary>A weapon that has been in the air for long enough to be noticed.</summary>
    public ThrowableObject? Weapon =>
        weapons.Count == 0 ? null : weapons.FirstOrDefault(seen => IsFlying(seen.Key) && frame - seen.Value >= habits.ReactionFrames).Key;

    public static float WayLeft(EnemyController enemy)
    {
        var (points, from, way) = (enemy.selectedPath!.wayPointsInit, enemy.Transform.Position, 0f);
        for (var i = enemy.wayPointIndex; i < points.Length; i++)
        {
            way += Vector3.Distance(from, points[i].Position);
            from = points[i].Position;
        }

        return way;
    }

    /// <summary>Until it reaches the gate, if nothing more is done to it.</summary>
    public static float SecondsLeft(EnemyController enemy) => WayLeft(enemy) / enemy.speedMoving
        + (enemy.isStunned ? enemy.timeTotalEffect - enemy.timeEffect : 0) + (enemy.hasBarricade ? 4 : 0);

    public static bool IsInSight(EnemyController enemy)
    {
        var eye = LevelSettings.instance.gameCamera.Transform.Position;
        var way = BowHand.MarkOn(enemy) - eye;
        return !Physics.CastRay(new Ray(eye, way.Normalized()), out _, way.Length(), Obstacles);
    }

    public int CountAround(Vector3 place, float radius) =>
        enemies.Count(enemy => Vector3.Distance(enemy.Transform.Position, place) < radius);

    public void Watch()
    {
        frame++;
        NoticeWeapons();
        for (var i = enemies.Count - 1; i >= 0; i--)
        {
            var enemy = enemies[i];
            if (enemy.dead) Kills++;
            if (enemy is { dead: true, deadDamage.originDamage: Damage.ORIGIN_DAMAGE.ARROW }) BowKills++;
            if (enemy.IsFighting()) Nearest = MathF.Min(Nearest, WayLeft(enemy));
            else enemies.RemoveAt(i);
        }

        NoticeEnemies();
    }

    private static bool IsFlying(ThrowableObject weapon) => weapon is { IsRunning: true, touchThrowable: false };

    private void NoticeEnemies()
    {
        var all = LevelSettings.instance.stageInfo.activeEnemies;
        for (launched = Math.Min(launched, all.Count); launched < all.Count; launched++)
        {
            // An enemy takes its place on the road in its first frame.
            if (all[launched].enemyScript is not { pathEnemyInfo.wpInit: not null } enemy) return;
            enemies.Add(enemy);
        }
    }

    private void NoticeWeapons()
    {
        foreach (var enemy in enemies)
        {
            if (enemy is ThrowerController { throwable: { Active: true } weapon }) weapons.TryAdd(weapon.Get<ThrowableObject>(), frame);
        }
    }
}
