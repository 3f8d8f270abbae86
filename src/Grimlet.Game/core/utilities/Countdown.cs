namespace Grimlet.Game;

public static class Countdown
{
    /// <summary>What a countdown shows once its date is reached.</summary>
    public const string Over = "00:00:00";

    /// <summary>The two largest units of what is left: "1d 4h", "3h 20m", "5m 9s" or "42s".</summary>
    public static string Format(TimeSpan left) => left switch
    {
        { Ticks: <= 0 } => Over,
        { Days: > 0 } => $"{left.Days}d {left.Hours}h",
        { Hours: > 0 } => $"{left.Hours}h {left.Minutes}m",
        { Minutes: > 0 } => $"{left.Minutes}m {left.Seconds}s",
        _ => $"{left.Seconds}s",
    };

    /// <summary>Hours, minutes and seconds, two digits each, for a wait of less than a day.</summary>
    public static string FormatClock(TimeSpan left) => $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";

    /// <summary>A routine that shows the time left to a date every so many seconds, and acts once when it is reached.</summary>
    public static IEnumerator<Wait> Until(
        Func<DateTime> date, float interval, Action<string> show, Action reached, Func<TimeSpan, string>? format = null)
    {
        while (Time.LocalNow < date())
        {
            show((format ?? Format)(date() - Time.LocalNow));
            yield return Wait.Seconds(interval);
        }
        show(Over);
        reached();
    }
}
