namespace Grimlet.Engine;

/// <summary>The game's picture in pixels. It keeps the size it had at start; a resized window only scales it.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    internal static void Reset(int width, int height) => (Width, Height) = (width, height);
}
