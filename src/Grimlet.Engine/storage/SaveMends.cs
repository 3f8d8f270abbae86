namespace Grimlet.Engine;

/// <summary>
/// What was found damaged in the saved game at start and how it was put right. Each finding is a line of the error log for
/// whoever looks into the folder, and the player hears of them all once.
/// </summary>
public static class SaveMends
{
    private static Record Current => World.Current.System<Record>();

    /// <summary>Every line so far, in order: what joins the error file late writes these first.</summary>
    public static IReadOnlyList<string> Lines => Current.Lines;

    /// <summary>Logs one plain line about damage that was dealt with.</summary>
    public static void Report(string line)
    {
        Current.Lines.Add(line);
        Current.Untold = true;
        ErrorLog.Mend(line);
    }

    /// <summary>Reports a damaged file or text that was moved aside, and remembers where it went.</summary>
    public static void SetAside(string line, string copy)
    {
        Current.Copies.Add(copy);
        Report(line);
    }

    /// <summary>Nothing of the saved progress could be read, and the player begins again.</summary>
    public static void StartAfresh(string line)
    {
        Current.Afresh = true;
        Report(line);
    }

    /// <summary>What the player has not been told yet, each part once: null when there is nothing new.</summary>
    public static SaveNews? TakeNews()
    {
        var record = Current;
        if (!record.Untold) return null;
        record.Untold = false;
        var news = new SaveNews(record.Afresh, [.. record.Copies.Skip(record.CopiesTold)]);
        record.CopiesTold = record.Copies.Count;
        return news;
    }

    private sealed class Record
    {
        public List<string> Lines { get; } = [];
        public List<string> Copies { get; } = [];
        public bool Afresh { get; set; }
        public bool Untold { get; set; }
        public int CopiesTold { get; set; }
    }
}

/// <param name="Afresh">The saved progress was lost, and a new game began.</param>
/// <param name="Copies">Where the damaged files were kept.</param>
public sealed record SaveNews(bool Afresh, IReadOnlyList<string> Copies);
