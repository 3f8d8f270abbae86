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
        countdown = Run(CountDown(text, format, due));
    }

    protected void StopCountdown() => countdown?.Stop();

    protected override void OnDisabled() => StopCountdown();

    private IEnumerator<Wait> CountDown(Label text, Func<TimeSpan, string> format, Action due)
    {
        while (Time.LocalNow < UnlockDate)
        {
            text.Text = format(UnlockDate - Time.LocalNow);
            yield return Wait.Seconds(CountdownStep);
        }
        text.Text = "00:00:00";
        due();
    }

    /// <summary>A date that was never stored is the earliest there is, and cannot move earlier.</summary>
    protected DateTime UnlockDateLess(TimeSpan cut) => UnlockDate - DateTime.MinValue > cut ? UnlockDate - cut : DateTime.MinValue;
}
