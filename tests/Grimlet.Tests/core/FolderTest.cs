/*
 * Gives each test a temporary data folder and connects the desktop services to it. Reopen closes
 * the world and the folder, runs an optional change to the files, and opens both again on the same
 * location, so a test sees what outlasts a restart.
 */
namespace Grimlet.Tests;

/// <summary>An empty world with a data folder of its own, which can be closed and opened again.</summary>
public abstract class FolderTest : EngineTest
{
    private readonly string location = Directory.CreateTempSubdirectory("grimlet-").FullName;
    private World? reopened;

    protected FolderTest() => Install();

    protected DataFolder Folder { get; private set; } = null!;

    public override void Dispose()
    {
        Close();
        Directory.Delete(location, recursive: true);
        base.Dispose();
    }

    protected void Reopen(Action? whileClosed = null)
    {
        Close();
        whileClosed?.Invoke();
        // The same clock is passed on, so time does not start over.
        reopened = new World(1280, 720, seed: 1, Clock);
        Install();
    }

    protected string ReadFile(string name) => File.ReadAllText(Folder.PathOf(name));

    protected void WriteFile(string name, string text) => File.WriteAllText(Folder.PathOf(name), text);

    private void Install()
    {
        Folder = DataFolder.Open(location);
        DesktopServices.Install(Folder, new DesktopDevice(Language.English));
    }

    /// <summary>
    /// The world in use goes first, while its folder is still open.
    /// </summary>
    private void Close()
    {
        (reopened ?? World).Dispose();
        Folder.Dispose();
    }
}
