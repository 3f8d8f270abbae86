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
    private SavingTrouble trouble;

    /// <summary>What the last line in the error log said of the trouble, so that a retry that meets it again says nothing.</summary>
    private string? reported;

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

    public SavingTrouble Trouble
    {
        get
        {
            lock (gate) return trouble;
        }
    }

    /// <summary>The last state handed over was not written, nothing newer waits, and another try may land.</summary>
    public bool WantsRetry
    {
        get
        {
            lock (gate) return failed && waiting is null && !writing && trouble != SavingTrouble.FolderTaken;
        }
    }

    /// <summary>
    /// Makes sure between saves that the folder is still this copy's, which takes it back if its lock file is gone. True when the
    /// folder was taken back, and the game should be saved again in case the files went with the lock.
    /// </summary>
    public bool KeepHold()
    {
        try
        {
            return folder.EnsureHeld();
        }
        catch (DataFolderTakenException error)
        {
            Report(error);
        }
        catch (Exception error) when (DataFolder.IsFileFailure(error))
        {
            // The next save meets it too, and tells.
        }
        return false;
    }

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
            lock (gate)
            {
                // A write that was under way when another copy took the folder over may still land; the folder is lost all the same.
                if (trouble != SavingTrouble.FolderTaken) (trouble, reported) = (SavingTrouble.None, null);
            }
            return true;
        }
        catch (Exception error)
        {
            Report(error);
            return false;
        }
    }

    /// <summary>One line for each fault, however often it is met again.</summary>
    private void Report(Exception error)
    {
        var taken = error is DataFolderTakenException;
        lock (gate)
        {
            if (trouble == SavingTrouble.FolderTaken) return;
            trouble = taken ? SavingTrouble.FolderTaken : SavingTrouble.CannotWrite;
            if (reported == error.Message) return;
            reported = error.Message;
        }
        ErrorLog.Write(taken ? $"The game is saved no more: {error.Message}" : $"The game could not be saved: {error.Message}");
    }
}
