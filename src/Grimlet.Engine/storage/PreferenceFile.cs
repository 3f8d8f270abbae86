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
            Backup = Read(BackupName);
            Loaded = latest ?? Backup?.Snapshot() ?? PreferenceValues.Empty();
        }
        catch (Exception error) when (DataFolder.IsFileFailure(error))
        {
            throw new DataFolderException($"The saved game in {folder.Location} cannot be read.", error);
        }
        writer = new Thread(WriteUntilClosed) { Name = "Preference writer", IsBackground = true };
        writer.Start();
    }

    public PreferenceValues Loaded { get; }

    /// <summary>The backup as it was at start.</summary>
    public PreferenceValues? Backup { get; }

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

    private PreferenceValues? Read(string name)
    {
        if (folder.Read(name) is not { } content) return null;
        var values = PreferenceValues.Parse(content);
        if (values is null) folder.SetAside(name);
        return values;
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
