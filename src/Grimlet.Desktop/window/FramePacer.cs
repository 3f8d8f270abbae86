namespace Grimlet.Desktop;

/// <summary>Says how many frames are due. A slow machine runs several for one picture; beyond a limit, the time is let go.</summary>
internal sealed class FramePacer
{
    public const int MostAtOnce = 4;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    private TimeSpan next;

    public TimeSpan UntilNext(TimeSpan now) => next > now ? next - now : TimeSpan.Zero;

    public int Take(TimeSpan now)
    {
        if (now < next) return 0;
        var due = (now - next).Ticks / Step.Ticks + 1;
        next = due > MostAtOnce ? now + Step : next + Step * due;
        return (int)Math.Min(due, MostAtOnce);
    }

    /// <summary>Forgets the time that has gone by, as after a load.</summary>
    public void Restart(TimeSpan now) => next = now;
}
