namespace Grimlet.Desktop;

/// <summary>The largest area of the game's shape that fits in the middle of a window, in the window's pixels.</summary>
internal readonly record struct Letterbox(Vector2 Game, Vector2 Window)
{
    public Vector2 Size => Vector2.Max(Vector2.Round(Game * MathF.Min(Window.X / Game.X, Window.Y / Game.Y)), Vector2.One);

    /// <summary>The width of the left bar and the height of the bottom one.</summary>
    public Vector2 Corner => Vector2.Truncate((Window - Size) / 2);

    /// <summary>From fractions of the window, measured from its top left, to the game's pixels from the bottom left.</summary>
    public Vector2 ToGame(Vector2 place) => (new Vector2(place.X, 1 - place.Y) * Window - Corner) / Size * Game;
}
