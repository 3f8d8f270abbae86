namespace Grimlet.Engine;

/// <summary>Game time, real time and the wall clock. A frame is always 1/30 s of real time, whatever the display does.</summary>
public static class Time
{
    public const int FramesPerSecond = 30;
    public const float Step = 1f / FramesPerSecond;

    /// <summary>Game seconds per real second; 0 pauses.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static float Now => (float)Exact;
    public static float RealNow => (float)ExactReal;
    public static long FrameCount { get; private set; }

    /// <summary>The date and time on the player's wall.</summary>
    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    public static TimeProvider Clock { get; private set; } = TimeProvider.System;

    internal static double Exact { get; private set; }
    internal static double ExactReal => (double)FrameCount / FramesPerSecond;

    internal static void Advance()
    {
        FrameCount++;
        Delta = Step * Scale;
        Exact += (double)Scale / FramesPerSecond;
    }

    internal static void Reset(TimeProvider clock) => (Clock, Scale, Delta, Exact, FrameCount) = (clock, 1, Step, 0, 0);
}
