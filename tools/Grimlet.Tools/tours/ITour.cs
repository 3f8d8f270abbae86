namespace Grimlet.Tools;

/// <summary>
/// A walk through some screens of the real game, from the title of a new data folder. At each stop the gallery takes a
/// picture and the check looks for faults. Every class that implements this is found by itself.
/// </summary>
internal interface ITour
{
    /// <summary>One lower-case word, which begins the names of its pictures.</summary>
    string Name { get; }

    void Walk(GameDriver game, Action<string> stop);
}
