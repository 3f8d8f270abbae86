namespace Grimlet.Tools;

/// <summary>A battle's frames, by turns with its own battlefield, still, which is found at the end of the first turn.</summary>
internal sealed class BattleTurns
{
    private StillBattlefield? still;

    /// <param name="clock">Times the passes of the battlefield's frames, and slows them.</param>
    public BattleTurns(PassClock? clock = null) => Turns = new Turns(frames => (still ??= new StillBattlefield(clock)).Draw(frames));

    public Turns Turns { get; }

    public Yardstick Yardstick =>
        new(Turns.Typical(Turns.Reference), Turns.Disagreement, $"its battlefield, still, {Turns.Count} turns of {Turns.Length} frames");
}

/// <summary>What drawn frames are judged by: a still scene's typical frame, and how far two measures of it differed.</summary>
internal sealed record Yardstick(double Milliseconds, double Move, string What);
