namespace Grimlet.Engine;

/// <summary>
/// What a routine yields to say when it goes on. Every wait but the end of the frame lasts at least until the next frame.
/// </summary>
public readonly struct Wait
{
    /// <summary>Sums of frame times fall a hair short of round figures.</summary>
    internal const double Tolerance = 1e-4;

    private readonly Kind kind;
    private readonly double seconds;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, double seconds = 0, Func<bool>? condition = null) =>
        (this.kind, this.seconds, this.condition) = (kind, seconds, condition);

    private enum Kind { NextFrame, EndOfFrame, GameTime, RealTime, Condition }

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;

    /// <summary>Game time, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    internal double Deadline() => seconds - Tolerance + (kind == Kind.RealTime ? Time.ExactReal : Time.Exact);

    internal bool IsOver(double deadline) => kind switch
    {
        Kind.GameTime => Time.Exact >= deadline,
        Kind.RealTime => Time.ExactReal >= deadline,
        Kind.Condition => condition!(),
        _ => true,
    };
}
