namespace Grimlet.Engine;

/// <summary>The phases of a frame, in the order they run. Routines, then tweens, run between Update and Animation.</summary>
public static class Frame
{
    /// <summary>Widgets take their touches. Time has not advanced yet, so a pause button stops this very frame.</summary>
    public static Signal Input { get; } = new();

    public static Signal Update { get; } = new();
    public static Signal Animation { get; } = new();
    public static Signal Physics { get; } = new();

    /// <summary>Everything has moved: particles, trails and layouts follow.</summary>
    public static Signal Late { get; } = new();

    /// <summary>After the end-of-frame routines, destruction and any scene change: the frame's state is whole.</summary>
    public static Signal Ended { get; } = new();

    internal static void Reset()
    {
        foreach (var phase in (Signal[])[Input, Update, Animation, Physics, Late, Ended, Scenes.Loaded]) phase.Clear();
    }
}
