namespace Grimlet.Content;

/// <summary>The files under texts/, one for each feature, as one table.</summary>
public static class TextFiles
{
    public static Dictionary<string, Translation> ReadAll() =>
        Merge(ContentFiles.Under("texts").Select(path => (path, DataFiles.Read<Dictionary<string, Translation>>(path))));

    /// <summary>A term that two files define is logged, and the first file's text holds.</summary>
    public static Dictionary<string, Translation> Merge(IEnumerable<(string Path, Dictionary<string, Translation> Terms)> files)
    {
        Dictionary<string, Translation> table = [];
        Dictionary<string, string> sources = [];
        foreach (var (path, terms) in files)
        {
            foreach (var (term, translation) in terms)
            {
                if (sources.TryAdd(term, path)) table.Add(term, translation);
                else ErrorLog.Write($"The term \"{term}\" is defined in both {sources[term]} and {path}.");
            }
        }
        return table;
    }
}
