namespace Grimlet.Game;

/// <summary>What the map's two timed chests share: a countdown to a date, and a video that shortens it.</summary>
public abstract class TimedChest<T> : Singleton<T> where T : TimedChest<T>
{
    private const float CountdownStep = 0.5f;

    private Routine? countdown;

    protected abstract DateTime UnlockDate { get; }

    protected void StartCountdown(Label text, Func<TimeSpan, string> format, Action due)
    {
        StopCountdown();
        countdown = Run(Countdown.Until(() => UnlockDate, CountdownStep, left => text.Text = left, due, format));
    }

    protected void StopCountdown() => countdown?.Stop();

    protected override void OnDisabled() => StopCountdown();

    /// <summary>A date that was never stored is the earliest there is, and cannot move earlier.</summary>
    protected DateTime UnlockDateLess(TimeSpan cut) => UnlockDate - DateTime.MinValue > cut ? UnlockDate - cut : DateTime.MinValue;
}
