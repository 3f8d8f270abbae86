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

    /// <summary>Far more than any file the game writes: one this long is damage, and is never read into memory.</summary>
    public const long LongestFile = 16 << 20;

    /// <summary>Null when there is no such file. One that is far too long is set aside, and reads as none.</summary>
    public byte[]? Read(string name)
    {
        var file = new FileInfo(PathOf(name));
        if (!file.Exists) return null;
        if (file.Length <= LongestFile) return File.ReadAllBytes(file.FullName);
        SetAside(name, $": it was {file.Length} bytes long, far more than any save, and was not read");
        return null;
    }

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

    /// <summary>Moves a damaged file to a name that nothing overwrites, and says so in a line that ends with the detail.</summary>
    public void SetAside(string name, string detail = "")
    {
        var copy = PathOf(FreeDamagedName(name));
        File.Move(PathOf(name), copy);
        SaveMends.SetAside($"{name} was damaged, and was set aside as {copy}{detail}.", copy);
    }

    /// <summary>Keeps damaged text that had no file of its own, and says so in a line that begins with what it was.</summary>
    public void KeepDamaged(string name, string text, string what)
    {
        var copy = FreeDamagedName(name);
        Replace(copy, Encoding.UTF8.GetBytes(text));
        SaveMends.SetAside($"{what} was damaged, and its text was kept as {PathOf(copy)}.", PathOf(copy));
    }

    public void Dispose() => ownership.Dispose();

    private string FreeDamagedName(string name)
    {
        var free = $"{name}.damaged";
        for (var number = 2; Path.Exists(PathOf(free)); number++) free = $"{name}.damaged-{number}";
        return free;
    }
}
