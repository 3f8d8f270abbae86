namespace Grimlet.Engine;

/// <summary>A ribbon through points that faces the camera. Its width is in world units.</summary>
public sealed class Line : Visual
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>The points are in the world, not in the object's own space.</summary>
    public bool InWorld { get; set; } = true;

    public float Width { get; set; } = 0.2f;
    public float? EndWidth { get; set; }
    public Color Color { get; set; } = Color.White;
    public Color? EndColor { get; set; }

    /// <summary>None gives a plain, hard-edged line.</summary>
    public Sprite? Sprite { get; set; } = SoftSprites.Beam;
    public Blend Blend { get; set; } = Blend.Additive;

    /// <summary>A light laid behind the line, as around lightning.</summary>
    public (float Width, Color Color) Aura { get; set; }

    /// <summary>How far the inner points are drawn astray, differently every frame, as lightning is.</summary>
    public float Jitter { get; set; }

    public override void Paint(IPainter painter)
    {
        if (Points.Count < 2) return;
        Span<Knot> knots = stackalloc Knot[Points.Count];
        for (var i = 0; i < knots.Length; i++)
        {
            var position = InWorld ? Points[i] : Transform.ToWorldPoint(Points[i]);
            if (Jitter > 0 && i > 0 && i < knots.Length - 1) position += Stray(i) * Jitter;
            knots[i] = new Knot(position, Aura.Width, Aura.Color);
        }
        if (Aura.Width > 0) painter.Ribbon(SoftSprites.Beam, knots, Blend.Additive);

        for (var i = 0; i < knots.Length; i++)
        {
            var progress = (float)i / (knots.Length - 1);
            knots[i] = new Knot(knots[i].Position, float.Lerp(Width, EndWidth ?? Width, progress), Color.Mix(EndColor ?? Color, progress));
        }
        painter.Ribbon(Sprite, knots, Blend);
    }

    /// <summary>Noise from the clock, since painting may not draw on chance.</summary>
    private static Vector3 Stray(int point)
    {
        var seed = Time.Now * 91.7f + point * 12.9f;
        return new Vector3(MathF.Sin(seed * 7.1f), MathF.Sin(seed * 3.7f), MathF.Sin(seed * 5.3f));
    }
}
