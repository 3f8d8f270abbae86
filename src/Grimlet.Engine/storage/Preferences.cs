namespace Grimlet.Engine;

/// <summary>
/// The key-value store that outlives a run. A write shows at once; a frame's writes reach the disk together or not at all.
/// Until <see cref="Open"/> is called the values live in memory only.
/// </summary>
public static class Preferences
{
    /// <summary>Raised before every commit: the last chance for a value that is costly to make to join this frame's writes.</summary>
    public static Signal Committing => Current.Committing;

    private static Store Current => World.Current.System<Store>();

    /// <summary>Loads the folder's preferences, or their backup if they are damaged. A damaged file is set aside.</summary>
    /// <exception cref="DataFolderException">The files cannot be read at all.</exception>
    public static void Open(DataFolder folder)
    {
        var file = new PreferenceFile(folder);
        (Current.File, Current.Values) = (file, file.Loaded);
    }

    public static bool Has(string key) =>
        Current.Values.Ints.ContainsKey(key) || Current.Values.Floats.ContainsKey(key) || Current.Values.Strings.ContainsKey(key);

    public static int GetInt(string key, int absent = 0) => Current.Values.Ints.GetValueOrDefault(key, absent);

    public static float GetFloat(string key, float absent = 0) => Current.Values.Floats.GetValueOrDefault(key, absent);

    public static string GetString(string key, string absent = "") => Current.Values.Strings.GetValueOrDefault(key, absent);

    /// <summary>What the backup held under a key when the game started.</summary>
    public static string GetBackupString(string key) => Current.File?.Backup?.Strings.GetValueOrDefault(key) ?? "";

    /// <summary>What the backup held under a key when the game started, if it held an int there.</summary>
    public static int? GetBackupInt(string key) =>
        Current.File?.Backup?.Ints.TryGetValue(key, out var value) == true ? value : null;

    /// <summary>The first part of a text that the damage to the latest file cut short, or empty.</summary>
    public static string GetCutShortString(string key) => Current.File?.CutShort.GetValueOrDefault(key) ?? "";

    public static void SetInt(string key, int value) => Set(Current.Values.Ints, key, value);

    public static void SetFloat(string key, float value) =>
        Set(Current.Values.Floats, key, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value)));

    public static void SetString(string key, string value) => Set(Current.Values.Strings, key, value);

    /// <summary>Why the latest values are not on disk, while they are not.</summary>
    public static SavingTrouble Trouble => Current.File?.Trouble ?? SavingTrouble.None;

    /// <summary>Commits what has been written so far, in the middle of a frame too, and waits. True when it is all on disk.</summary>
    public static bool Flush() => Current.Flush();

    /// <summary>Waits until the disk has taken what it was handed, and hands it nothing new. Driven frames outrun the writer.</summary>
    public static void AwaitWriter() => Current.File?.Drain();

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value)) return;
        values[key] = value;
        Current.Changed = true;
    }

    private sealed class Store : IDisposable
    {
        /// <summary>How often a write that failed is tried again, and the folder's lock looked at between writes.</summary>
        private const double LookSeconds = 2;

        private double nextLook;

        public Store() => Frame.Ended.Add(Commit);

        public Signal Committing { get; } = new();
        public PreferenceValues Values { get; set; } = PreferenceValues.Empty();
        public PreferenceFile? File { get; set; }
        public bool Changed { get; set; }

        public bool Flush()
        {
            // A write that failed earlier gets another try, even though nothing has changed since.
            Changed |= File?.Drain() == false;
            Commit();
            return File?.Drain() ?? true;
        }

        public void Dispose()
        {
            Flush();
            File?.Dispose();
        }

        private void Commit()
        {
            Committing.Raise();
            if (File is not null && Time.ExactReal >= nextLook)
            {
                nextLook = Time.ExactReal + LookSeconds;
                Changed |= File.WantsRetry || !Changed && File.KeepHold();
            }
            if (Changed) File?.Submit(Values.Snapshot());
            Changed = false;
        }
    }
}
