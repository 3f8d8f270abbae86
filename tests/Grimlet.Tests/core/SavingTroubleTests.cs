/*
 * A real game runs on a temporary data folder while the test blocks its save file, deletes its
 * lock or removes the whole folder. What would survive is judged by copying the folder to a second
 * one and starting another game on the copy, as after a kill. The tests also read the banner shown
 * to the player and the errors reported. Managers are shared static state, so the first game is
 * disposed before the next one starts.
 */
using static Grimlet.Tests.MenuPlay;
using static Grimlet.Tests.StorePlay;

namespace Grimlet.Tests;

/// <summary>The real game plays on while its disk refuses to save, and while its folder's lock file is taken away.</summary>
public sealed class SavingTroubleTests : IDisposable
{
    private const string Saved = "preferences.json";

    private readonly string folder = Directory.CreateTempSubdirectory("grimlet-").FullName;
    private readonly string killed = Directory.CreateTempSubdirectory("grimlet-").FullName;

    /// <summary>
    /// Reads whichever game is running now, so the same expression serves before and after a change
    /// of game.
    /// </summary>
    private static (Purse, int) Holdings => (Purse.Now, Cards);

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(killed, recursive: true);
    }

    [Fact]
    public void AChestOpenedWhileTheDiskRefusesIsSavedOnceItMendsWithNothingMoreDone()
    {
        using var game = OnFolder();
        Preferences.Flush();
        var before = (File.ReadAllText(PathOf(Saved)), Holdings);
        // A directory with the name of the new save file makes the write fail, while the old save
        // stays readable.
        var obstacle = Directory.CreateDirectory(PathOf(Saved + ".new"));
        game.TapTwice("FreeChest");
        game.Wait(10);

        Assert.Equal(before.Item1, File.ReadAllText(PathOf(Saved)));
        Assert.True(game.Shows(Texts.Get(SavingBanner.FailingTerm)));
        Assert.Contains("could not be saved", Assert.Single(game.TakeErrors()));

        obstacle.Delete();
        // Nothing is tapped here: the game has to try the save again by itself.
        game.Wait(4);
        Assert.False(game.Shows(Texts.Get(SavingBanner.FailingTerm)));
        var held = Holdings;
        Assert.NotEqual(before.Holdings, held);
        Assert.Equal(held, AfterAKill(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALockFileThatIsDeletedIsMadeAgainBeforeASecondCopyCanStart(bool wholeFolder)
    {
        using var game = OnFolder();
        var held = Holdings;
        if (wholeFolder) DeleteFolder();
        else File.Delete(PathOf(".lock"));
        game.Wait(3);

        // The refusal shows that the lock is not just a file again but is held by the running
        // game.
        Assert.Contains("Another copy", Assert.Throws<DataFolderException>(() => DataFolder.Open(folder)).Message);
        Assert.Contains("made again", Assert.Single(game.TakeErrors()));
        Assert.Equal(held, AfterAKill(game));
    }

    [Fact]
    public void ASecondCopyThatTookTheFolderKeepsItAndThisOneSaysItSavesNoMore()
    {
        using var game = OnFolder();
        File.Delete(PathOf(".lock"));
        // Opened before the game takes another step, so the other holder gets the lock first.
        using var other = DataFolder.Open(folder);
        var theirs = File.ReadAllText(PathOf(Saved));
        game.TapTwice("FreeChest");
        game.Wait(5);

        Assert.True(game.Shows(Texts.Get(SavingBanner.TakenTerm)));
        Assert.Contains("saved no more", Assert.Single(game.TakeErrors()));
        // Closing must not save over the other copy's file. The using statement disposes again at
        // the end, so a second call has to be harmless.
        game.Dispose();
        Assert.Equal(theirs, File.ReadAllText(PathOf(Saved)));
        other.EnsureHeld();
    }

    private GameDriver OnFolder()
    {
        var game = OnMap(options: new PlayOptions { DataDir = folder });
        game.ToleratesErrors = true;
        // As in a real game, where a frame lasts longer than a write.
        game.Stepped += Preferences.AwaitWriter;
        return game;
    }

    private string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>As a player's shell would, again if the game wrote a line beside its save in the moment that it went.</summary>
    private void DeleteFolder()
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                Directory.Delete(folder, recursive: true);
                return;
            }
            catch (IOException) when (tries < 5)
            {
                // Up to four failures are retried; the fifth is thrown to the test.
                Thread.Sleep(20);
            }
        }
    }

    /// <summary>What a game started on the folder as it is now finds, as if this one were killed.</summary>
    private (Purse, int) AfterAKill(GameDriver game)
    {
        // Copied before the game is disposed, so that nothing saved on closing can help. The lock
        // and any half-made new file are left out.
        foreach (var file in Directory.GetFiles(folder).Where(file => !file.EndsWith(".lock") && !file.EndsWith(".new")))
        {
            File.Copy(file, Path.Combine(killed, Path.GetFileName(file)));
        }
        game.Dispose();
        using var next = new GameDriver(new PlayOptions { DataDir = killed });
        next.LeaveTitle();
        next.ReturnToMap();
        return Holdings;
    }
}
