namespace Grimlet.Engine;

/// <summary>Paints pieces of one sprite in one plane.</summary>
internal readonly struct SpriteBrush(IPainter painter, Sprite? sprite, Vector2 canvasSize, Matrix4x4 pose, Color color, Blend blend)
{
    /// <summary>Lays a part of the sprite over an area, and paints what of it lies within a window.</summary>
    public void Patch(Rect area, Rect uv, Rect window)
    {
        var shown = area.Intersect(window);
        if (shown.Width <= 0 || shown.Height <= 0) return;
        var (min, max) = (shown.Min, shown.Max);
        var from = uv.Min + (min - area.Min) / area.Size * uv.Size;
        var to = uv.Min + (max - area.Min) / area.Size * uv.Size;
        var (bottomRight, topLeft) = (At(new(max.X, min.Y), new(to.X, from.Y)), At(new(min.X, max.Y), new(from.X, to.Y)));
        painter.Quad(sprite, canvasSize, At(min, from), bottomRight, At(max, to), topLeft, blend);
    }

    /// <summary>The corners are places in the sprite, which covers the whole area.</summary>
    public void Triangle(Rect area, Vector2 a, Vector2 b, Vector2 c)
    {
        var last = At(area.Min + c * area.Size, c);
        painter.Quad(sprite, canvasSize, At(area.Min + a * area.Size, a), At(area.Min + b * area.Size, b), last, last, blend);
    }

    private Corner At(Vector2 point, Vector2 uv) => new(Vector3.Transform(new Vector3(point, 0), pose), uv, color);
}
