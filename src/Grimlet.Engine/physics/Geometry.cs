namespace Grimlet.Engine;

/// <summary>Overlaps, sweeps and rays all rest on one question: how far apart are two shapes?</summary>
internal static class Geometry
{
    /// <summary>Shapes this close are touching.</summary>
    private const float Skin = 1e-3f;

    /// <summary>A sweep that grazes a surface still advances this far a step.</summary>
    private const float LeastAdvance = 0.01f;

    public static bool Overlap(in Volume a, in Volume b)
    {
        var reach = a.Reach + b.Reach;
        return Vector3.DistanceSquared(a.Centre, b.Centre) <= reach * reach && Gap(a, b) <= Skin;
    }

    /// <summary>How far a shape travels along a unit direction before it touches another, if it does within a length.</summary>
    public static bool Sweep(in Volume mover, Vector3 direction, float length, in Volume target, out float distance)
    {
        distance = 0;
        var nearest = mover.Centre + direction * Math.Clamp(Vector3.Dot(target.Centre - mover.Centre, direction), 0, length);
        var reach = mover.Reach + target.Reach;
        if (Vector3.DistanceSquared(nearest, target.Centre) > reach * reach) return false;

        var clear = 0f;
        while (Gap(mover.MovedBy(direction * distance), target) is > Skin and var gap)
        {
            if (distance >= length) return false;
            clear = distance;
            distance = MathF.Min(length, distance + MathF.Max(gap, LeastAdvance));
        }
        while (distance - clear > Skin)
        {
            var middle = (clear + distance) / 2;
            if (Gap(mover.MovedBy(direction * middle), target) > Skin) clear = middle;
            else distance = middle;
        }
        return true;
    }

    /// <summary>Zero or less when they overlap. Between two boxes it may fall short of the true distance.</summary>
    private static float Gap(in Volume a, in Volume b) => (a.Kind, b.Kind) switch
    {
        (VolumeKind.Ground, VolumeKind.Ground) => float.PositiveInfinity,
        (_, VolumeKind.Ground) => a.Centre.Y - a.ExtentAlong(Vector3.UnitY) - b.GroundHeightAt(a.Centre),
        (VolumeKind.Box, VolumeKind.Box) => BetweenBoxes(a, b),
        (VolumeKind.Capsule, _) when b.Kind == VolumeKind.Box || b.X != Vector3.Zero || a.X == Vector3.Zero =>
            FromSegment(a, b) - a.Radius - b.Radius,
        _ => Gap(b, a),
    };

    /// <summary>The distance to a convex shape has one minimum along a segment, which narrowing thirds finds.</summary>
    private static float FromSegment(in Volume capsule, in Volume other)
    {
        var (from, to) = (capsule.Centre - capsule.X, capsule.Centre + capsule.X);
        while (Vector3.DistanceSquared(from, to) > LeastAdvance * LeastAdvance)
        {
            var third = (to - from) / 3;
            if (SquaredDistance(from + third, other) < SquaredDistance(to - third, other)) to -= third;
            else from += third;
        }
        return MathF.Sqrt(SquaredDistance((from + to) / 2, other));
    }

    private static float SquaredDistance(Vector3 point, in Volume shape) => Vector3.DistanceSquared(point, shape.NearestTo(point));

    private static float BetweenBoxes(in Volume a, in Volume b)
    {
        var gap = float.NegativeInfinity;
        foreach (var first in (ReadOnlySpan<Vector3>)[a.X, a.Y, a.Z])
        {
            gap = MathF.Max(gap, GapAlong(first, a, b));
            foreach (var second in (ReadOnlySpan<Vector3>)[b.X, b.Y, b.Z])
            {
                gap = MathF.Max(gap, MathF.Max(GapAlong(second, a, b), GapAlong(Vector3.Cross(first, second), a, b)));
            }
        }
        return gap;
    }

    private static float GapAlong(Vector3 direction, in Volume a, in Volume b)
    {
        var axis = direction.Normalized();
        return MathF.Abs(Vector3.Dot(b.Centre - a.Centre, axis)) - a.ExtentAlong(axis) - b.ExtentAlong(axis);
    }
}
