namespace Grimlet.Content;

/// <summary>A level's ground as geometry: where its roads run, how high the land lies, and where nothing may stand.</summary>
public sealed class LevelGround
{
    public const float RoadHalfWidth = 1.7f;

    /// <summary>Far enough apart that no enemy touches two waypoints at once.</summary>
    private const float WaypointSpacing = 3;

    /// <summary>Where the archer's eye is.</summary>
    public static readonly Vector3 Eye = new(0, 6.5f, 0);

    private readonly Vector3[] watched;
    private readonly (Vector3 Place, float Radius)[] claims;

    public LevelGround(LevelPlan plan)
    {
        Plan = plan;
        Roads = [.. plan.Paths.Select(path => Resample([.. path.Points.Select(point => point.World)], 1))];
        Waypoints = [.. Roads.Select(road => Resample(road, WaypointSpacing))];
        watched = [.. Waypoints.SelectMany(points => points), .. plan.Pads.Select(pad => pad.At.World)];
        claims =
        [
            .. plan.Pads.Select(pad => (pad.At.World, 2.4f)), .. plan.Covers.Select(cover => (cover.World, 2.2f)),
            .. plan.Pools.Select(pool => (pool.At.World, pool.Radius + 0.6f)), .. Roads.Select(road => (road[0], 3.6f)),
            (plan.Landmark.At.World, Landmarks.Radius),
        ];
    }

    public LevelPlan Plan { get; }

    /// <summary>Each path's middle line, a point to the unit.</summary>
    public Vector3[][] Roads { get; }

    public Vector3[][] Waypoints { get; }

    public static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Distance(point,
            Vector3.Lerp(from, to, Maths.Clamp01(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to))));

    // These are asked for every point of the land and every place that scenery might stand, so they walk their arrays in loops.
    public float DistanceToRoad(Vector3 point)
    {
        var nearest = Vector3.Distance(Roads[0][0], point);
        foreach (var road in Roads)
        {
            foreach (var place in road) nearest = Least(nearest, Vector3.Distance(place, point));
        }
        return MathF.Min(nearest, DistanceToSegment(point, Vector3.Zero, Roads[^1][^1]));
    }

    /// <summary>How far a point on the ground is from every line of sight from the rampart to a road or a pad.</summary>
    public float DistanceToSight(Vector3 point)
    {
        var nearest = DistanceToSegment(point, Vector3.Zero, watched[0]);
        foreach (var place in watched) nearest = Least(nearest, DistanceToSegment(point, Vector3.Zero, place));
        return nearest;
    }

    /// <summary>How far a point on the ground is from the edge of every road, pad, cover, pool and landmark.</summary>
    public float FreeRadius(Vector3 point)
    {
        var nearest = Vector3.Distance(point, claims[0].Place) - claims[0].Radius;
        foreach (var (place, radius) in claims) nearest = Least(nearest, Vector3.Distance(point, place) - radius);
        return MathF.Min(DistanceToRoad(point) - RoadHalfWidth, nearest);
    }

    /// <summary>Level wherever the battle is fought, and rising in hills around that.</summary>
    public float Height(Vector3 point)
    {
        var distance = MathF.Min(DistanceToSight(point) - 3, FreeRadius(point));
        var hills = 0.55f + 0.45f * Noise.Smooth(point.X / 17, point.Z / 17, Plan.Seed)
            + 0.12f * Noise.Smooth(point.X / 5, point.Z / 5, Plan.Seed);
        return Maths.SmoothStep(3, 34, distance) * Maths.SmoothStep(4, -16, point.Z) * hills * 9;
    }

    /// <summary>Points at even distances along the smooth curve through others, ends included.</summary>
    private static Vector3[] Resample(Vector3[] points, float spacing)
    {
        const int Fineness = 600;
        var curve = new Spline(points);
        var fine = Enumerable.Range(0, Fineness + 1).Select(i => curve.At((float)i / Fineness)).ToArray();
        var travelled = new float[fine.Length];
        for (var i = 1; i < fine.Length; i++) travelled[i] = travelled[i - 1] + Vector3.Distance(fine[i - 1], fine[i]);
        var steps = Math.Max(1, (int)(travelled[^1] / spacing));
        return [.. Enumerable.Range(0, steps).Select(step => fine[Array.FindIndex(travelled, far => far >= travelled[^1] * step / steps)]),
            fine[^1]];
    }

    /// <summary>The lesser, as a minimum over a sequence takes it: the first of equals, and no number once one is not.</summary>
    private static float Least(float least, float value) => float.IsNaN(least) || !(value < least) && !float.IsNaN(value) ? least : value;
}
