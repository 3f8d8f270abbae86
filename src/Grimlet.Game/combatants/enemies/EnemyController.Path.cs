/*
 * Walks an enemy along its route, one straight leg at a time. EnterPath puts it at the start of
 * the first leg, Walk moves it on whenever DoUpdate allows, and ChangeWayPoint asks the PathLogic
 * for the next leg at the end of this one. pathEnemyInfo holds the leg's two ends and the step,
 * from 0 to 1, that Walk is heading for.
 */
namespace Grimlet.Game;

public abstract partial class EnemyController
{
    private const float LegStep = 0.01f;
    private const float TurnRate = 10;

    /// <summary>Set by the stage before the launch.</summary>
    public PathLogic? selectedPath;
    [Transient] public StageInfo.PathEnemyInfo pathEnemyInfo = new();
    public int wayPointIndex = 1;
    public Ease easingType = Ease.InOutQuad;

    /// <summary>World units a second, before any effect.</summary>
    public float speedMoving = 1;

    /// <summary>The speed of the last step.</summary>
    public float speed = 1;

    private PathLogic Route => selectedPath ?? throw new InvalidOperationException($"{Object.Path} was launched without a path.");

    public virtual void ChangeWayPoint(WayPointLogic wp)
    {
        if (Combat.Archer.dead || !Route.CheckValidWaypoint(wayPointIndex, wp)) return;
        wayPointIndex++;
        if (wp.Transform != pathEnemyInfo.wpFinish) return;

        // The next leg is taken even when the enemy stops here, so that Walk has one to follow
        // once Resume sends it on.
        if (ReactionTo(wp.exitState) is { } state) ChangeState(state);
        Route.GetNewWayPoint(pathEnemyInfo);
    }

    /// <summary>The state that a waypoint sends this kind into; none walks on.</summary>
    protected virtual ENEMY_STATE? ReactionTo(ENEMY_STATE exitState) =>
        exitState is ENEMY_STATE.STOP or ENEMY_STATE.FINISH ? exitState : null;

    private void EnterPath()
    {
        Route.StartPath(pathEnemyInfo, Route.wayPointsInit);
        Transform.Position = PointOnLeg(0);
        Transform.Rotation = Rotations.Look((PointOnLeg(1) - PointOnLeg(0)) with { Y = 0 });
    }

    /// <summary>
    /// Spends this frame's distance from point to point, so the easing changes only the spacing of
    /// the points and not the speed. With points 0.1 units apart, a budget of 0.25 passes two of
    /// them and goes 0.05 towards the third.
    /// </summary>
    private void Walk()
    {
        speed = speedMoving * offsetMovement;
        var start = Transform.Position;
        var (position, budget, target) = (start, speed * Time.Delta, PointOnLeg(pathEnemyInfo.step));
        while (pathEnemyInfo.step < 1 && Vector3.Distance(position, target) <= budget)
        {
            budget -= Vector3.Distance(position, target);
            position = target;
            // Capped because a sum of hundredths may not land on 1 exactly; at 1 the loop ends,
            // and the enemy goes no further than the leg's end.
            pathEnemyInfo.step = MathF.Min(1, pathEnemyInfo.step + LegStep);
            target = PointOnLeg(pathEnemyInfo.step);
        }
        position = Maths.MoveTowards(position, target, budget);
        TurnTowards(position - start);
        Transform.Position = position;
    }

    private Vector3 PointOnLeg(float step) =>
        Vector3.Lerp(pathEnemyInfo.miniPath[0]!.Position, pathEnemyInfo.miniPath[1]!.Position, easingType.At(step));

    private void TurnTowards(Vector3 direction) =>
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.Look(direction with { Y = 0 }), Time.Step * TurnRate);
}
