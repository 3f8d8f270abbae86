namespace Grimlet.Engine;

/// <summary>The game's words, looked up by term in the current language.</summary>
public static class Texts
{
    /// <summary>Raised when the language changes, so that what is on screen can look its term up again.</summary>
    public static Signal Changed => Current.Changed;

    public static Language Language
    {
        get => Current.Language;
        set
        {
            if (Current.Language == value) return;
            Current.Language = value;
            Changed.Raise();
        }
    }

    public static IEnumerable<string> Terms => Current.Table.Keys;

    private static State Current => World.Current.System<State>();

    public static void Load(IReadOnlyDictionary<string, Translation> table)
    {
        Current.Table = table;
        Changed.Raise();
    }

    public static bool Has(string term) => Current.Table.ContainsKey(term);

    /// <summary>A missing term is logged and stands for itself.</summary>
    public static string Get(string term)
    {
        if (Current.Table.TryGetValue(term, out var translation)) return translation.In(Language);
        ErrorLog.Write($"There is no text for the term \"{term}\".");
        return term;
    }

    private sealed class State
    {
        public Signal Changed { get; } = new();
        public Language Language { get; set; }
        public IReadOnlyDictionary<string, Translation> Table { get; set; } = new Dictionary<string, Translation>();
    }
}
