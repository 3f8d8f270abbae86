namespace Grimlet.Game;

/// <summary>A tower that turns a part to its target before it throws. The part shoots along its own -X.</summary>
public abstract class TowerAttackTurning : TowerAttackProjectile
{
    /// <summary>Degrees a second.</summary>
    public float speedRotation;

    /// <summary>How many degrees off its target it may be when it throws.</summary>
    public float angleToShoot;

    private EnemyController? enemyToShot;
    private Vector3 lastPositionOfEnemyOutOfRange;

    /// <summary>Where the enemy that the throw began at is now, dead or alive, or where it was last in range.</summary>
    protected Vector3 LandingPoint => enemyToShot.Exists() ? enemyToShot.Transform.Position : lastPositionOfEnemyOutOfRange;

    public override void RemoveEnemy(EnemyController e)
    {
        if (e == enemyToShot) (enemyToShot, lastPositionOfEnemyOutOfRange) = (null, e.Transform.Position);
        base.RemoveEnemy(e);
    }

    protected static Vector3 LevelWay(Transform part, EnemyController target) => (target.Transform.Position - part.Position) with { Y = 0 };

    protected static float AngleOff(Transform part, Vector3 way) => Rotations.Angle(way, -part.Right with { Y = 0 });

    protected void TurnAlong(Transform part, Vector3 way) =>
        part.Rotation =
            Rotations.Towards(part.Rotation, Rotations.Look(way) * Rotations.About(Vector3.UnitY, 90), Time.Delta * speedRotation);

    protected void BeginThrow(EnemyController target)
    {
        (enemyToShot, lastPositionOfEnemyOutOfRange) = (target, target.Transform.Position);
        Combat.Play(throwSound);
    }
}
