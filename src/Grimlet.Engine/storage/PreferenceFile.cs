namespace Grimlet.Engine;

/// <summary>The preferences on disk. A background thread writes the latest state it was handed and skips the ones in between.</summary>
internal sealed class PreferenceFile : IDisposable
{
    private const string Name = "preferences.json";
    private const string BackupName = Name + ".bak";

    private readonly DataFolder folder;
    private readonly Thread writer;
    private readonly object gate = new();
    private PreferenceValues? waiting;
    private bool writing;
    private bool failed;
    private bool closed;

    public PreferenceFile(DataFolder folder)
    {
        this.folder = folder;
        try
        {
            var latest = Read(Name);
            var backup = Read(BackupName);
            Backup = backup?.Values;
            CutShort = latest?.CutShort ?? new Dictionary<string, string>();
            Loaded = Merge(latest, backup);
        }
        catch (Exception error) when (DataFolder.IsFileFailure(error))
        {
            throw new DataFolderException($"The saved game in {folder.Location} cannot be read.", error);
        }
        writer = new Thread(WriteUntilClosed) { Name = "Preference writer", IsBackground = true };
        writer.Start();
    }

    public PreferenceValues Loaded { get; }

    /// <summary>The backup as it was at start, or what could be read of it.</summary>
    public PreferenceValues? Backup { get; }

    /// <summary>Texts of the latest file of which the damage left only a first part.</summary>
    public IReadOnlyDictionary<string, string> CutShort { get; }

    public void Submit(PreferenceValues values)
    {
        lock (gate)
        {
            waiting = values;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits for the writer, and tells whether the last state handed over is on disk.</summary>
    public bool Drain()
    {
        lock (gate)
        {
            while (waiting is not null || writing) Monitor.Wait(gate);
            return !failed;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            Monitor.PulseAll(gate);
        }
        writer.Join();
    }

    /// <summary>
    /// A sound latest file is taken as it is. Of a damaged one, every value that still reads is kept, and what it lacks is
    /// taken from the backup.
    /// </summary>
    private static PreferenceValues Merge(PreferenceSalvage? latest, PreferenceSalvage? backup)
    {
        if (latest is null) return backup?.Values.Snapshot() ?? PreferenceValues.Empty();
        var values = latest.Values;
        if (latest.Whole || backup is null) return values;
        var taken = Fill(values.Ints, backup.Values.Ints) + Fill(values.Floats, backup.Values.Floats)
            + Fill(values.Strings, backup.Values.Strings);
        if (taken > 0) SaveMends.Report($"{taken} values that {Name} had lost were taken from {BackupName}.");
        return values;

        static int Fill<T>(Dictionary<string, T> values, Dictionary<string, T> backup) =>
            backup.Count(pair => values.TryAdd(pair.Key, pair.Value));
    }

    private PreferenceSalvage? Read(string name)
    {
        if (folder.Read(name) is not { } content) return null;
        if (PreferenceValues.Parse(content) is { } values) return PreferenceSalvage.Sound(values);
        var salvage = PreferenceSalvage.Read(content);
        folder.SetAside(name, $"; {salvage.Kept} values in it could still be read, and {salvage.Lost} could not");
        return salvage;
    }

    private void WriteUntilClosed()
    {
        while (TakeNext() is { } values)
        {
            var written = TryWrite(values);
            lock (gate)
            {
                (writing, failed) = (false, !written);
                Monitor.PulseAll(gate);
            }
        }
    }

    private PreferenceValues? TakeNext()
    {
        lock (gate)
        {
            while (waiting is null && !closed) Monitor.Wait(gate);
            var next = waiting;
            (waiting, writing) = (null, next is not null);
            return next;
        }
    }

    private bool TryWrite(PreferenceValues values)
    {
        try
        {
            folder.Replace(Name, values.ToBytes(), BackupName);
            return true;
        }
        catch (Exception error)
        {
            ErrorLog.Write($"The game could not be saved: {error.Message}");
            return false;
        }
    }
}
