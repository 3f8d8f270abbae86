namespace Grimlet.Engine;

/// <summary>Where every caught failure goes. The host decides what becomes of an entry; tests and tools fail on any.</summary>
public static class ErrorLog
{
    /// <summary>May be raised from a background thread.</summary>
    public static event Action<string>? Written;

    public static void Write(string message) => Written?.Invoke(message);

    public static void Write(Exception error, string? place = null) => Write(place is null ? error.ToString() : $"{place}: {error}");

    /// <summary>Runs an action, and logs its exception instead of passing it on.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Write(error);
        }
    }
}
