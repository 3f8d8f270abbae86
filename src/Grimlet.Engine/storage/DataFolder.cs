using System.Text;

namespace Grimlet.Engine;

/// <summary>The folder that holds everything the game keeps. One running copy of the game owns it at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    /// <summary>The earliest of the moments that mark this copy's lock file.</summary>
    private static readonly DateTime FirstMark = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly Lock gate = new();
    private FileStream ownership;
    private bool lost;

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
            return new DataFolder(location, Take(Path.Combine(location, LockName), FileMode.OpenOrCreate));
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

    /// <summary>
    /// Writes aside, flushes and swaps, so that the file is always whole: the old one or the new. Nothing is written once another
    /// copy of the game has taken the folder over, and a draft that could not be finished is not left behind.
    /// </summary>
    /// <exception cref="DataFolderTakenException">Another copy of the game has taken the folder over.</exception>
    public void Replace(string name, ReadOnlySpan<byte> content, string? backupName = null)
    {
        EnsureHeld();
        var (target, draft) = (PathOf(name), PathOf(name + ".new"));
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            if (backupName is not null && File.Exists(target)) File.Replace(draft, target, PathOf(backupName));
            else File.Move(draft, target, overwrite: true);
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            Forget(draft);
            throw;
        }
    }

    /// <summary>
    /// Makes sure that this copy still holds the folder. A lock file that is gone, even with the whole folder, is made again; one
    /// that another copy made in its place means that copy saves from now on, and this one never again.
    /// </summary>
    /// <returns>True when the lock file had to be made again: what was beside it may be gone too.</returns>
    /// <exception cref="DataFolderTakenException">Another copy of the game has taken the folder over.</exception>
    public bool EnsureHeld()
    {
        var retaken = false;
        lock (gate)
        {
            var path = PathOf(LockName);
            if (!lost && !IsOwnership(path)) lost = !(retaken = TryRetake(path));
            if (lost) throw new DataFolderTakenException($"Another copy of the game has taken over the data folder {Location}.");
        }
        if (retaken) ErrorLog.Write($"The lock file of {Location} was deleted while the game ran, and has been made again.");
        return retaken;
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

    public void Dispose()
    {
        lock (gate) ownership.Dispose();
    }

    /// <summary>Opens a lock file for this copy alone, and marks it with a moment of its own, for it is known by that.</summary>
    private static FileStream Take(string path, FileMode mode)
    {
        var file = File.Open(path, mode, FileAccess.ReadWrite, FileShare.None);
        try
        {
            File.SetLastWriteTimeUtc(file.SafeFileHandle, FirstMark.AddSeconds(Random.Shared.Next()));
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            // Then the time it was made tells it apart, which is nearly as good.
        }
        return file;
    }

    private static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            // The next write truncates it.
        }
    }

    /// <summary>
    /// The file that the name leads to is the one this copy has open. Deleting an open file only takes its name away, so a new
    /// file of the same name may be another copy's.
    /// </summary>
    private bool IsOwnership(string path) =>
        File.Exists(path) && File.GetLastWriteTimeUtc(path) == File.GetLastWriteTimeUtc(ownership.SafeFileHandle);

    private bool TryRetake(string path)
    {
        FileStream fresh;
        try
        {
            Directory.CreateDirectory(Location);
            fresh = Take(path, FileMode.CreateNew);
        }
        catch (IOException) when (File.Exists(path))
        {
            return false;
        }
        ownership.Dispose();
        ownership = fresh;
        return true;
    }

    private string FreeDamagedName(string name)
    {
        var free = $"{name}.damaged";
        for (var number = 2; Path.Exists(PathOf(free)); number++) free = $"{name}.damaged-{number}";
        return free;
    }
}
