namespace Grimlet.Engine;

/// <summary>The raw input of this frame, whether or not a widget took it.</summary>
public static class Touches
{
    public static ReadOnlySpan<Touch> Current => World.Current.Input.Touches;

    /// <summary>Notches that the mouse wheel turned; positive is away from the player.</summary>
    public static float Wheel => World.Current.Input.Wheel;

    /// <summary>Where the mouse or the latest finger is, pressed or not.</summary>
    public static Vector2 Pointer => World.Current.Input.Pointer;
}
