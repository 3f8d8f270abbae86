/*
 * Looks up resources embedded in this assembly by a path with forward slashes, lists those below a
 * folder in ordinal order, and opens them as streams or whole texts.
 */
using System.Reflection;

namespace Grimlet.Content;

/// <summary>The data, texts and drawings built into the program, by their path in this project, such as "data/settings.json".</summary>
public static class ContentFiles
{
    private static readonly Assembly assembly = typeof(ContentFiles).Assembly;
    /// <summary>
    /// The key has its backslashes turned into slashes, and the value keeps the manifest name that
    /// the assembly asks for. It must stand below assembly, because static fields are initialised
    /// in written order.
    /// </summary>
    private static readonly Dictionary<string, string> resources = assembly.GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> Under(string folder) =>
        resources.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static Stream Open(string path) => resources.TryGetValue(path, out var name)
        ? assembly.GetManifestResourceStream(name)!
        : throw new FileNotFoundException($"There is no content file {path}.");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
