/*
 * Drives an iterator of waits, one MoveNext for each Resume that finds the current wait over, and
 * keeps the next wait with a deadline counted from that moment.
 */
namespace Grimlet.Engine;

/// <summary>The handle of work that is spread over frames; see <see cref="Component.Run"/>.</summary>
[Transient]
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double deadline;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; internal set; }

    internal long LastFrame { get; private set; }
    internal bool WaitsForEndOfFrame => wait.IsEndOfFrame;

    public void Stop() => IsRunning = false;

    internal static IEnumerator<Wait> Once(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    internal void Resume()
    {
        try
        {
            // The first wait is the default, NextFrame, which is over at once, so the first step
            // runs without delay.
            if (!wait.IsOver(deadline)) return;
            // Lets the runner's Step skip a routine that has already run in this frame.
            LastFrame = Time.FrameCount;
            if (!steps.MoveNext()) Stop();
            wait = steps.Current;
            deadline = wait.Deadline();
        }
        catch (Exception error)
        {
            Stop();
            ErrorLog.Write(error);
        }
    }
}
