namespace Grimlet.Content;

/// <summary>Darkens the whole screen with its colour, except for a soft-edged pool of light.</summary>
public sealed class Spotlight : PaintedWidget
{
    private const int PointsPerCorner = 9;

    /// <summary>From the lit area outwards: the distance in canvas units, and the share of the darkness there.</summary>
    private static readonly (float Distance, float Darkness)[] rings = [(14, 0), (34, 0.16f), (66, 0.6f), (104, 0.9f), (150, 1), (4000, 1)];

    public Rect Area { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Darkness { get; set; }

    public override void Paint(IPainter painter)
    {
        if (Alpha * Darkness <= 0) return;
        for (var ring = 1; ring < rings.Length; ring++)
        {
            for (var i = 0; i < 4 * PointsPerCorner; i++)
            {
                painter.Quad(null, default, At(ring - 1, i), At(ring, i), At(ring, i + 1), At(ring - 1, i + 1));
            }
        }
    }

    /// <summary>A point of a ring, which is a rectangle with ends as round as they can be.</summary>
    private Corner At(int ring, int index)
    {
        var (corner, point) = Math.DivRem(index % (4 * PointsPerCorner), PointsPerCorner);
        var (sin, cos) = float.SinCosPi((corner + point / (PointsPerCorner - 1f)) / 2);
        var radius = MathF.Min(Area.Width, Area.Height) / 2;
        var hub = Area.Centre + (Area.Size / 2 - new Vector2(radius)) * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
        var place = hub + new Vector2(cos, sin) * (radius + rings[ring].Distance);
        return new Corner(Transform.ToWorldPoint(new Vector3(place, 0)), default, Color.WithAlpha(Alpha * Darkness * rings[ring].Darkness));
    }
}
