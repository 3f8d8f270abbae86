namespace Grimlet.Game;

/// <summary>A way across the field, as two or more waypoints in order.</summary>
public sealed class PathLogic : Component
{
    public required Transform[] wayPointsInit;

    public void StartPath(StageInfo.PathEnemyInfo info, IReadOnlyList<Transform> waypoints)
    {
        info.wpIndex = 1;
        info.wpInit = info.miniPath[0] = waypoints[0];
        info.wpFinish = info.miniPath[1] = waypoints[1];
    }

    /// <summary>Moves on to the next leg; past the last waypoint nothing is aimed at.</summary>
    public void GetNewWayPoint(StageInfo.PathEnemyInfo info)
    {
        info.wpInit = info.wpFinish;
        var reached = Array.LastIndexOf(wayPointsInit, info.wpInit, wayPointsInit.Length - 2);
        info.wpFinish = reached < 0 ? null : wayPointsInit[reached + 1];
        if (info.wpFinish is null) return;

        info.wpIndex++;
        info.miniPath[0] = wayPointsInit[info.wpIndex - 1];
        info.miniPath[1] = wayPointsInit[info.wpIndex];
        info.wpDistance = Vector3.Distance(info.miniPath[0].Position, info.miniPath[1].Position);
        info.step = 0;
    }

    public bool CheckValidWaypoint(int index, WayPointLogic waypoint) =>
        index < wayPointsInit.Length && wayPointsInit[index] == waypoint.Transform;
}
