namespace Grimlet.Engine;

/// <summary>A Catmull-Rom curve through two or more points.</summary>
public sealed class Spline(IReadOnlyList<Vector3> points) : IAsset
{
    /// <summary>From 0 at the first point to 1 at the last, each stretch between two points taking an equal share.</summary>
    public Vector3 At(float progress)
    {
        var place = Maths.Clamp01(progress) * (points.Count - 1);
        var index = Math.Min((int)place, points.Count - 2);
        var t = place - index;
        var (a, b, c, d) = (points[Math.Max(0, index - 1)], points[index], points[index + 1],
            points[Math.Min(points.Count - 1, index + 2)]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
