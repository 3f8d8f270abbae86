namespace Grimlet.Engine;

/// <summary>A point along a ribbon, in the world.</summary>
public readonly record struct Knot(Vector3 Position, float Width, Color Color);

public static class PainterShapes
{
    /// <summary>A whole sprite around a centre; <paramref name="right"/> and <paramref name="up"/> reach to its edges.</summary>
    public static void Card(this IPainter painter, Sprite? sprite, Vector3 centre, Vector3 right, Vector3 up, Color color, Blend blend) =>
        painter.Quad(
            sprite,
            Vector2.Zero,
            new Corner(centre - right - up, Vector2.Zero, color),
            new Corner(centre + right - up, Vector2.UnitX, color),
            new Corner(centre + right + up, Vector2.One, color),
            new Corner(centre - right + up, Vector2.UnitY, color),
            blend);

    /// <summary>A strip that faces the camera, with the sprite's width laid along its length.</summary>
    public static void Ribbon(this IPainter painter, Sprite? sprite, ReadOnlySpan<Knot> knots, Blend blend)
    {
        var eye = new Viewpoint(painter.Camera);
        Corner lastLow = default, lastHigh = default;
        for (var i = 0; i < knots.Length && knots.Length > 1; i++)
        {
            var knot = knots[i];
            var along = knots[Math.Min(i + 1, knots.Length - 1)].Position - knots[Math.Max(i - 1, 0)].Position;
            var across = Vector3.Cross(along, eye.From(knot.Position)).Normalized() * knot.Width / 2;
            var progress = (float)i / (knots.Length - 1);
            var low = new Corner(knot.Position - across, new Vector2(progress, 0), knot.Color);
            var high = new Corner(knot.Position + across, new Vector2(progress, 1), knot.Color);
            if (i > 0) painter.Quad(sprite, Vector2.Zero, lastLow, low, high, lastHigh, blend);
            (lastLow, lastHigh) = (low, high);
        }
    }
}
