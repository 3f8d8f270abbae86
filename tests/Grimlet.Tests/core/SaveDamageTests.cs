/*
 * Each test starts from a midway profile, damages its preferences file or the backup while the
 * game is closed, and checks what the next start makes of it. The constructor adopts the profile
 * and lets the game run cleanly; the callback given to Restart then edits the files after the
 * closing save and before the new start. Results are read from the live managers, the files on
 * disk, the notice shown to the player and the mend lines, which a test collects with TakeMends.
 * The player's record is JSON text held as a string inside the JSON preferences, so the two
 * helpers at the end parse and write both layers.
 */
using System.Text.Json.Nodes;

namespace Grimlet.Tests;

/// <summary>A midway player's save, damaged on disk: the game keeps what still reads, says what it did, and tells the player once.</summary>
public sealed class SaveDamageTests : IDisposable
{
    /// <summary>
    /// Must match what Profile.Midway loads, since the tests compare restored values with these
    /// numbers.
    /// </summary>
    private static readonly (int Gold, int Gems, int Orbs, int Stars, int Level, int Cleared) Midway = (600, 45, 70, 17, 3, 9);

    private readonly GameDriver game = new();

    public SaveDamageTests()
    {
        game.Adopt(Profile.Midway);
        game.Wait(3);
        Assert.False(File.Exists(ErrorFile), "A clean run writes no error file.");
        // Set only after the clean run is checked, so that damage is expected from the test's own
        // restart onwards and not from the setup.
        game.ExpectsDamage = true;
    }

    private string Main => game.PreferencesPath;
    private string Backup => Main + ".bak";
    private string ErrorFile => Path.Combine(game.DataDir, "errors.log");
    private static SaveNotice Notice => Scenes.FindAll<SaveNotice>().Single();

    /// <summary>
    /// Reads the managers afresh on each call, because a restart replaces the game they belong to.
    /// The order matches the Midway tuple, so the two can be compared directly.
    /// </summary>
    private static (int, int, int, int, int, int) Held
    {
        get
        {
            var (user, manager) = (UserManager.instance, GameManager.instance);
            return (user.gold, user.gems, user.orbs, user.currentStars, user.level, manager.progressLevelsCompleted);
        }
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("a number too large for any int", true)]
    [InlineData("one byte short", true)]
    [InlineData("a record cut in half", false)]
    [InlineData("a balance of the wrong kind", true)]
    public void WithNoBackupWhatStillReadsIsKeptAndTheProfileAgreesWithItself(string damage, bool balancesKept)
    {
        game.Restart(() =>
        {
            // Without the backup, the damaged file itself is all that a value can be rescued from.
            File.Delete(Backup);
            var text = File.ReadAllText(Main);
            // Three cases leave the record text readable; the default arm cuts the record itself
            // while the preferences around it stay valid JSON.
            File.WriteAllText(Main, damage switch
            {
                "a number too large for any int" => text.Replace("\"STARS\":17", "\"STARS\":1e309", StringComparison.Ordinal),
                "one byte short" => text[..^1],
                "a balance of the wrong kind" => EditRecord(text, record => record["userInfo"]!["gems"] = "many"),
                _ => CutRecordInHalf(text),
            });
        });
        game.LeaveTitle();

        // A wrong kind costs only that one balance, giving 600, 0, 70. Half a record loses all
        // three balances, but stars, level and cleared levels are still expected in full.
        var (gold, gems, orbs) = balancesKept ? (Midway.Gold, damage.Contains("kind") ? 0 : Midway.Gems, Midway.Orbs) : (0, 0, 0);
        Assert.Equal((gold, gems, orbs, Midway.Stars, Midway.Level, Midway.Cleared), Held);
        Assert.True(GameManager.instance.tutorialDone);
        Assert.Equal(SceneNames.MainMenu, Scenes.CurrentName);
        Assert.NotEmpty(game.TakeMends());
    }

    [Fact]
    public void AValueOfTheWrongKindIsTakenFromTheBackupsRecord()
    {
        // Filled inside the callback, which runs before the value is read below; the null only
        // satisfies the compiler until then.
        JsonNode older = null!;
        game.Restart(() =>
        {
            // The closing save has just made the backup what it is.
            older = JsonNode.Parse((string)JsonNode.Parse(File.ReadAllText(Backup))!["strings"]!["GameData"]!)!["userInfo"]!;
            File.WriteAllText(Main, EditRecord(File.ReadAllText(Main), record => record["userInfo"]!["orbs"] = "many"));
        });
        game.LeaveTitle();

        // Orbs are compared with the backup's own figure and not with Midway, while gems show that
        // the sound values of the main record stay.
        Assert.Equal(((int)older["orbs"]!, Midway.Gems), (UserManager.instance.orbs, UserManager.instance.gems));
        Assert.Contains(game.TakeMends(), line => line.Contains("taken from the backup", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.json.bak")]
    public void AFileFarLongerThanAnySaveIsSetAsideUnreadAndTheOtherCopyIsUsed(string name)
    {
        var file = Path.Combine(game.DataDir, name);
        game.Restart(() =>
        {
            using var huge = File.Open(file, FileMode.Create);
            // 3L << 30 is 3,221,225,472 bytes, beyond what an int can count, hence the long.
            // SetLength gives the file that size without writing any content.
            huge.SetLength(3L << 30);
        });
        game.LeaveTitle();

        Assert.Equal((Midway.Stars, Midway.Level), (UserManager.instance.currentStars, UserManager.instance.level));
        Assert.Equal(3L << 30, new FileInfo(file + ".damaged").Length);
        Assert.Contains("far more than any save", Assert.Single(game.TakeMends()), StringComparison.Ordinal);
    }

    [Fact]
    public void ValuesThatNoGameReachesArePutRightInTheFile()
    {
        game.Restart(() =>
        {
            File.Delete(Backup);
            var preferences = JsonNode.Parse(EditRecord(File.ReadAllText(Main), record =>
                (record["userInfo"]!["gold"], record["userInfo"]!["gems"], record["userInfo"]!["orbs"]) = (-100, -5, -1)))!;
            (preferences["ints"]!["STARS"], preferences["ints"]!["ENERGY"], preferences["ints"]!["LEVEL"]) = (-5, -5, int.MaxValue);
            File.WriteAllText(Main, preferences.ToJsonString());
        });
        game.LeaveTitle();
        // The second restart makes the game save on closing, so the assertions below read
        // corrected values from the file and not from memory.
        game.Restart();

        var saved = JsonNode.Parse(File.ReadAllText(Main))!;
        var user = JsonNode.Parse((string)saved["strings"]!["GameData"]!)!["userInfo"]!;
        Assert.Equal((0, 0, 0), ((int)user["gold"]!, (int)user["gems"]!, (int)user["orbs"]!));
        Assert.Equal((Midway.Stars, Midway.Level), ((int)saved["ints"]!["STARS"]!, (int)saved["ints"]!["LEVEL"]!));
        Assert.InRange((int)saved["ints"]!["ENERGY"]!, 0, int.MaxValue);
        // One mend for each value spoiled above: three balances in the record and three numbers
        // beside it.
        Assert.Equal(6, game.TakeMends().Count);
    }

    [Fact]
    public void EachMendIsOneLineOfTheErrorFileAndThePlayerIsToldOnceWhereTheDamagedCopyIs()
    {
        game.Restart(() => File.WriteAllText(Main, File.ReadAllText(Main)[..^1]));
        var copy = Main + ".damaged";

        // The close button may not be tappable as soon as the notice shows, so the test waits for
        // both.
        game.WaitUntil(() => Notice.IsShown && game.CanTap("SaveNoticeClose"));
        Assert.Contains(copy, Notice.place.Text, StringComparison.Ordinal);
        var line = $"preferences.json was damaged, and was set aside as {copy}; 31 values in it could still be read, and 0 could not.";
        // Each entry is cut after its first space, which drops the changing prefix and leaves the
        // message to compare exactly.
        Assert.Equal([line], File.ReadAllLines(ErrorFile).Select(entry => entry[(entry.IndexOf(' ', StringComparison.Ordinal) + 1)..]));

        game.Tap("SaveNoticeClose");
        game.WaitUntil(() => !Notice.IsShown);
        game.LeaveTitle();
        game.Wait(20);
        Assert.False(Notice.IsShown);

        // The mended save must load without a second notice or a second line in the error file.
        game.Restart();
        game.Wait(3);
        Assert.False(Notice.IsShown);
        Assert.Single(File.ReadAllLines(ErrorFile));
        Assert.Single(game.TakeMends());
    }

    [Fact]
    public void ASaveLostForGoodStartsANewGameAndSaysSo()
    {
        game.Restart(() =>
        {
            File.Delete(Backup);
            // The record is still valid JSON here; it is the missing levelsData, with no backup to
            // supply it, that makes the save unusable.
            File.WriteAllText(Main, EditRecord(File.ReadAllText(Main), record => record.AsObject().Remove("levelsData")));
        });

        game.WaitUntil(() => Notice.IsShown);
        Assert.Equal("Your save could not be mended", Notice.title.Text);
        game.LeaveTitle();
        Assert.Equal((SceneNames.Level, 0, 0), (Scenes.CurrentName, UserManager.instance.currentStars, UserManager.instance.level));
        Assert.Contains(game.TakeMends(), line => line.Contains("a new game begins", StringComparison.Ordinal));
    }

    private static string CutRecordInHalf(string preferencesText)
    {
        var preferences = JsonNode.Parse(preferencesText)!;
        var record = (string)preferences["strings"]!["GameData"]!;
        preferences["strings"]!["GameData"] = record[..(record.Length / 2)];
        return preferences.ToJsonString();
    }

    /// <summary>
    /// Unwraps the record string, lets the caller change it in place, then wraps it again, so the
    /// result is always valid preferences JSON even when the edited value makes no sense.
    /// </summary>
    private static string EditRecord(string preferencesText, Action<JsonNode> edit)
    {
        var preferences = JsonNode.Parse(preferencesText)!;
        var record = JsonNode.Parse((string)preferences["strings"]!["GameData"]!)!;
        edit(record);
        preferences["strings"]!["GameData"] = record.ToJsonString();
        return preferences.ToJsonString();
    }
}
