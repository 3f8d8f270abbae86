namespace Grimlet.Tools;

/// <summary>A data folder that is removed afterwards.</summary>
public sealed class ScratchFolder : IDisposable
{
    public ScratchFolder(ScratchFolder? original = null)
    {
        if (original is null) return;
        foreach (var file in Directory.GetFiles(original.Location)) File.Copy(file, PathOf(Path.GetFileName(file)));
    }

    public string Location { get; } = Directory.CreateTempSubdirectory("grimlet-").FullName;

    /// <summary>The folder of a midway player with money to spend, as the game leaves it after some more play.</summary>
    public static ScratchFolder OfPlayer(Action<GameDriver> play)
    {
        var folder = new ScratchFolder();
        using var game = folder.Start();
        game.Adopt(Profile.Midway);
        game.ResumeWithProfile(user => (user["gold"], user["gems"], user["orbs"]) = (20_000, 500, 300));
        play(game);
        return folder;
    }

    public string PathOf(string name) => Path.Combine(Location, name);

    public GameDriver Start(int seed = 1, bool damaged = false) =>
        new(new PlayOptions { DataDir = Location, Seed = seed, ExpectsDamage = damaged });

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
