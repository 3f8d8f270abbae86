namespace Grimlet.Engine;

/// <summary>Where every caught failure goes. The host decides what becomes of an entry; tests and tools fail on any.</summary>
public static class ErrorLog
{
    /// <summary>May be raised from a background thread.</summary>
    public static event Action<string>? Written;

    /// <summary>
    /// Damage in the saved game that was found and put right. It belongs in the same file as the errors, but it is the disk's
    /// fault and not the game's. May be raised from a background thread.
    /// </summary>
    public static event Action<string>? Mended;

    public static void Write(string message) => Written?.Invoke(message);

    public static void Mend(string message) => Mended?.Invoke(message);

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
