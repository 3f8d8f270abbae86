namespace Grimlet.Desktop;

/// <summary>Whole pixels, from the bottom left. The right and top edges lie just outside.</summary>
internal readonly record struct PixelRect(int Left, int Bottom, int Right, int Top)
{
    public int Width => Math.Max(0, Right - Left);
    public int Height => Math.Max(0, Top - Bottom);
    public bool IsEmpty => Width == 0 || Height == 0;

    public static PixelRect Nearest(Vector2 min, Vector2 max) =>
        new((int)MathF.Round(min.X), (int)MathF.Round(min.Y), (int)MathF.Round(max.X), (int)MathF.Round(max.Y));

    public PixelRect Within(PixelRect other) =>
        new(Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    public PixelRect Joined(PixelRect other) => IsEmpty ? other : other.IsEmpty ? this :
        new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));
}
