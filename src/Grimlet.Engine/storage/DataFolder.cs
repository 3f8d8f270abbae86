using System.Text;

namespace Grimlet.Engine;

/// <summary>The folder that holds everything the game keeps. One running copy of the game owns it at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    private readonly FileStream ownership;

    private DataFolder(string location, FileStream ownership) => (Location, this.ownership) = (location, ownership);

    public string Location { get; }

    /// <exception cref="DataFolderException">The folder cannot be written, or another copy of the game holds it.</exception>
    public static DataFolder Open(string location)
    {
        try
        {
            location = Directory.CreateDirectory(location).FullName;
            using var probe = File.Create(Path.Combine(location, $".probe-{Guid.NewGuid():N}"), 1, FileOptions.DeleteOnClose);
        }
        catch (Exception error) when (IsFileFailure(error) || error is ArgumentException)
        {
            throw new DataFolderException($"The data folder {location} cannot be written.", error);
        }

        try
        {
            // The system lets go of the file when the process dies, so a crash never leaves the folder locked.
            var ownership = File.Open(Path.Combine(location, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolder(location, ownership);
        }
        catch (IOException error)
        {
            throw new DataFolderException($"Another copy of the game is already using the data folder {location}.", error);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new DataFolderException($"The data folder {location} cannot be written.", error);
        }
    }

    public static bool IsFileFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Location, name);

    /// <summary>Null when there is no such file.</summary>
    public byte[]? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    /// <summary>Writes aside, flushes and swaps, so that the file is always whole: the old one or the new.</summary>
    public void Replace(string name, ReadOnlySpan<byte> content, string? backupName = null)
    {
        var (target, draft) = (PathOf(name), PathOf(name + ".new"));
        using (var stream = File.Create(draft))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        if (backupName is not null && File.Exists(target)) File.Replace(draft, target, PathOf(backupName));
        else File.Move(draft, target, overwrite: true);
    }

    /// <summary>Moves a damaged file to a name that nothing overwrites.</summary>
    public void SetAside(string name) => File.Move(PathOf(name), PathOf(FreeDamagedName(name)));

    /// <summary>Keeps damaged text that had no file of its own.</summary>
    public void KeepDamaged(string name, string text) => Replace(FreeDamagedName(name), Encoding.UTF8.GetBytes(text));

    public void Dispose() => ownership.Dispose();

    private string FreeDamagedName(string name)
    {
        var free = $"{name}.damaged";
        for (var number = 2; Path.Exists(PathOf(free)); number++) free = $"{name}.damaged-{number}";
        return free;
    }
}
