namespace Grimlet.Engine;

/// <summary>Which part of an image a fill below 1 leaves: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode { Horizontal, Vertical, Radial }

/// <summary>
/// A sprite over the widget's rectangle, or plain colour without one. A sprite with a border is stretched as nine slices.
/// </summary>
public sealed class Image : PaintedWidget
{
    private const int Wedges = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it. Such an image shows nothing without a sprite.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How large the borders of nine slices are shown. They shrink further where they would not fit.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>From 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }
    public Blend Blend { get; set; } = Blend.Alpha;

    public override void Paint(IPainter painter)
    {
        var (sprite, color) = Find<Button>() is { Interactable: false, DisabledSprite: { } grey } ? (grey, Color) : (Sprite, Color * Shade);
        if (color.A <= 0 || Fill <= 0 || Size.X <= 0 || Size.Y <= 0 || KeepsAspect && sprite is null) return;

        var area = KeepsAspect ? Fitted(sprite!.Size) : Bounds;
        var border = !KeepsAspect && sprite is SvgSprite drawing ? drawing.Border : default;
        if (FillMode == FillMode.Radial && Fill < 1) PaintWedges(BrushFor(painter, sprite, area.Size, color), area);
        else if (border == default) BrushFor(painter, sprite, area.Size, color).Patch(area, Rect.Unit, Filled(area));
        else PaintSlices(painter, sprite!, border, color);
    }

    private Rect Fitted(Vector2 shape)
    {
        var size = shape * MathF.Min(Size.X / shape.X, Size.Y / shape.Y);
        return Rect.Between(Bounds.Centre - size / 2, Bounds.Centre + size / 2);
    }

    private Rect Filled(Rect area) =>
        FillMode == FillMode.Vertical ? area with { Height = area.Height * Fill } : area with { Width = area.Width * Fill };

    /// <summary>Enlargement counts in whole steps, so that a pulsing or growing widget is not rasterised anew in every frame.</summary>
    private SpriteBrush BrushFor(IPainter painter, Sprite? sprite, Vector2 shownSize, Color color)
    {
        ref readonly var pose = ref Transform.Matrix;
        var scale = new Vector2(pose.M11, pose.M12).Length() * Canvas.UnitsPerWorldUnit;
        var canvasSize = painter.Camera.PaintsInOrder ? shownSize * Math.Clamp(MathF.Ceiling(scale - 0.3f), 1, 3) : Vector2.Zero;
        return new SpriteBrush(painter, sprite, canvasSize, pose, color, Blend);
    }

    private void PaintSlices(IPainter painter, Sprite sprite, Vector4 border, Color color)
    {
        var (area, own) = (Bounds, sprite.Size);
        var scale = MathF.Min(BorderScale, MathF.Min(area.Width / (border.X + border.Z), area.Height / (border.Y + border.W)));
        var brush = BrushFor(painter, sprite, own * scale, color);
        ReadOnlySpan<float> xs = [area.X, area.X + border.X * scale, area.Max.X - border.Z * scale, area.Max.X];
        ReadOnlySpan<float> ys = [area.Y, area.Y + border.Y * scale, area.Max.Y - border.W * scale, area.Max.Y];
        ReadOnlySpan<float> us = [0, border.X / own.X, 1 - border.Z / own.X, 1];
        ReadOnlySpan<float> vs = [0, border.Y / own.Y, 1 - border.W / own.Y, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++) brush.Patch(Cell(xs, ys, column, row), Cell(us, vs, column, row), Filled(area));
        }

        static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int x, int y) =>
            new(xs[x], ys[y], xs[x + 1] - xs[x], ys[y + 1] - ys[y]);
    }

    private void PaintWedges(in SpriteBrush brush, Rect area)
    {
        for (var wedge = 0; wedge < Fill * Wedges; wedge++)
        {
            brush.Triangle(area, new Vector2(0.5f), OnEdge((float)wedge / Wedges), OnEdge(MathF.Min(Fill, (wedge + 1f) / Wedges)));
        }

        static Vector2 OnEdge(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(sin, cos) * 0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
        }
    }
}
