/*
 * These tests fix the format of the player's record, stored under the GameData key, and check how
 * it survives restarts and damage. The constructor starts in the menu with empty balances, so each
 * expected amount comes from the test's own steps. A test changes the live managers, restarts the
 * game, optionally spoiling the saved JSON in between, and compares the managers or the record
 * text afterwards. Tests that spoil the save set ExpectsDamage first. Earn forces a write, so that
 * the file holds a known amount before it is touched.
 */
using System.Text.Json.Nodes;
using static Grimlet.Game.GachaManager;

namespace Grimlet.Tests;

public sealed class SavedRecordTests : IDisposable
{
    private readonly GameDriver game = new();

    public SavedRecordTests()
    {
        game.StartInMenu();
        User.gold = User.gems = User.orbs = 0; // Without the day's bonus.
    }

    /// <summary>
    /// Looked up on each use, because a restart or scene change can put another manager in its
    /// place.
    /// </summary>
    private static UserManager User => UserManager.instance;
    private static string RecordText => Preferences.GetString("GameData");

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheRecordHasExactlyTheAgreedKeysInOrder()
    {
        var record = JsonNode.Parse(RecordText)!;
        // Any level would do for the keys; this one also shows that levelName equals the index,
        // 23, and that an untouched level has state 0.
        var level = record["levelsData"]![23]!;

        Assert.Equal("levelsData elementsStore userInfo questsData", Keys(record));
        Assert.Equal("levelInfoData coinsReward itemsReward energyNeeded enemies chestType chestState", Keys(level));
        Assert.Equal("""{"levelName":23,"levelState":0}""", level["levelInfoData"]!.ToJsonString());
        Assert.Equal(("easy medium hard", "item amount"), (Keys(level["coinsReward"]), Keys(level["itemsReward"]!["hard"])));
        Assert.Equal("enemy levels", Keys(level["enemies"]![0]));
        Assert.Equal("enemies bows bracers arrows towers strategics", Keys(record["elementsStore"]));
        Assert.Equal("gold gems orbs towers strategics bracers selectedBracer bows selectedBow arrows", Keys(record["userInfo"]));
        Assert.Equal(
            """{"item":22,"level":1,"amountInfo":{"amount":1,"amountNeeded":5},"evolved":false}""",
            record["userInfo"]!["towers"]![0]!.ToJsonString());
        Assert.Equal("chestReward claimed activeQuests", Keys(record["questsData"]));
        Assert.Equal(
            "completed claimed questType rewardType itemType target rewardAmount progress",
            Keys(record["questsData"]!["activeQuests"]![2]));

        // Joins the names in the order they are stored, so a renamed, added, missing or moved key
        // fails the comparison. A null node or one that is not an object throws.
        static string Keys(JsonNode? node) => string.Join(' ', node!.AsObject().Select(member => member.Key));
    }

    [Fact]
    public void EveryFieldOfTheRecordIsReadBackAsItWasWritten()
    {
        // Progress in the campaign gives the record values other than a fresh profile's before the
        // round trip.
        game.ResumeCampaign(3, 1, 2);
        var text = RecordText;

        // Comparing text with text covers every key that is written, without listing them: a field
        // that Parse dropped would come back changed or missing.
        Assert.Equal(text, GameDataText.Write(GameDataText.Parse(text)!));
    }

    [Fact]
    public void ARestartRestoresEverythingEvenWhenTheGameClosesInTheSameFrame()
    {
        // The changes below touch each branch of the record: an item, the selection, levels,
        // quests and balances. No frame is stepped before the restart, so the closing save has to
        // catch them all.
        var bow = User.bows[2].Get<GachaItem>();
        bow.AddCards(7);
        bow.UpgradeItem(LEVELS.LVL2, 0);
        bow.OrbUpgrade(0);
        User.SetSelectedBow(2);
        LevelManager.instance.UnlockLevel(1);
        LevelManager.instance.levels[0].itemsReward.Claim(LevelManager.LEVEL_STATE.HARD);
        QuestManager.instance.activeQuests[1].quest.AddProgression(1);
        User.ModifyGold(120);
        User.ModifyGems(30);
        User.ModifyOrbs(4);

        game.Restart();
        // Taken at the title and compared again in the menu, to prove that the early update did
        // not overwrite the record with the managers' defaults.
        var saved = RecordText;
        GameManager.instance.UpdateGameInfo(); // Asked for at the title, before any manager has read its branch.
        game.LeaveTitle();

        Assert.Equal((120, 30, 4, 2), (User.gold, User.gems, User.orbs, User.selectedBow));
        Assert.Equal((LEVELS.LVL2, true), (User.bows[2].Get<GachaItem>().level, User.bows[2].evolved));
        Assert.Equal(saved, RecordText);
    }

    [Fact]
    public void ARecordThatDoesNotParseFallsBackOnTheBackups()
    {
        game.ExpectsDamage = true;
        Earn(50);
        // A second write leaves the main file and the backup possibly one step apart, which is why
        // either 50 or 51 gold is accepted below.
        Earn(1);
        game.Restart(() => DamageRecord(game.PreferencesPath));
        game.LeaveTitle();

        Assert.InRange(User.gold, 50, 51);
        // The unreadable text is kept aside exactly as it was found, while a sound record takes
        // its place.
        Assert.Equal("{\"levelsD", File.ReadAllText(Path.Combine(game.DataDir, "GameData.damaged")));
        Assert.NotNull(GameDataText.Parse(RecordText));
    }

    [Fact]
    public void APlayerWithARecordIsNotSentBackToTheTutorialByALostFlag()
    {
        game.ExpectsDamage = true;
        Earn(50);
        // Only the flag goes; the record is intact, and that alone must be enough to reach the
        // main menu with the gold kept.
        game.RestartWith(saved => saved["floats"]!.AsObject().Remove("TUTORIAL"));
        game.LeaveTitle();

        Assert.Equal((SceneNames.MainMenu, 50), (Scenes.CurrentName, User.gold));
    }

    [Fact]
    public void WithNoSoundRecordLeftANewProfilePlaysTheTutorialAgain()
    {
        game.ExpectsDamage = true;
        Earn(50);
        // Stars are earned as well as gold, so that the zeros below show a truly new profile.
        User.AddStar(5);
        game.Restart(() =>
        {
            DamageRecord(game.PreferencesPath);
            DamageRecord(game.PreferencesPath + ".bak");
        });
        // A further restart shows that the new profile stays in place and that the old damage is
        // not set aside a second time.
        game.Restart();
        game.LeaveTitle();

        Assert.Equal((SceneNames.Level, 0, 0, 0), (Scenes.CurrentName, User.gold, User.currentStars, User.level));
        Assert.Single(Directory.GetFiles(game.DataDir, "GameData.damaged*"));
    }

    /// <summary>
    /// Each row names a place in the record by a dotted path and the JSON put there. The values are
    /// of the right shape but out of range, of the wrong kind, null, or lists of the wrong length.
    /// </summary>
    [Theory]
    [InlineData("userInfo.selectedBow", "99")]
    [InlineData("userInfo.selectedBracer", "-1")]
    [InlineData("userInfo.gems", "-5")]
    [InlineData("userInfo.bows", "null")]
    [InlineData("userInfo.arrows", "[null, null, {}]")]
    [InlineData("userInfo.towers.0.level", "11")]
    [InlineData("userInfo.towers.0.amountInfo", "null")]
    [InlineData("userInfo.strategics", "[{}, {}, {}, {}, {}]")]
    [InlineData("levelsData", "[null, {}]")]
    [InlineData("levelsData.0.levelInfoData", """{"levelName":77,"levelState":9}""")]
    [InlineData("levelsData.1.chestType", "40")]
    [InlineData("levelsData.1.enemies", "[7, null]")]
    [InlineData("elementsStore", "null")]
    [InlineData("elementsStore.towers", "[7, -1, 0, 0, 0, 0]")]
    [InlineData("elementsStore.bows", "[0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2, 2]")]
    [InlineData("questsData.activeQuests", """[null, {"questType":9,"itemType":500}, {}, {}, {}]""")]
    [InlineData("questsData.chestReward", "7")]
    public void ARecordOutOfRangeLoadsWithItsSoundPartsKept(string path, string value)
    {
        game.ExpectsDamage = true;
        Earn(50);
        game.RestartWithRecord(record =>
        {
            // With no backup to take a better value from, each part out of range falls back on its default.
            File.Delete(game.PreferencesPath + ".bak");
            var steps = path.Split('.');
            // Walks to the parent of the last step; a number picks an array element, anything else
            // a property. For userInfo.towers.0.level it stops at the first tower, and for a path
            // of one step it is the record itself. The last step must be a property name, as it is
            // in each row.
            var owner = steps[..^1].Aggregate(record, (node, step) => (int.TryParse(step, out var index) ? node[index] : node[step])!);
            owner[steps[^1]] = JsonNode.Parse(value);
        });
        game.LeaveTitle();
        // One more coin shows that the repaired profile can still change and be saved: 50 kept
        // plus 1 makes 51.
        Earn(1);

        Assert.Equal((51, 0, 0, 0), (User.gold, User.gems, User.selectedBow, User.selectedBracer));
        Assert.Equal(LEVELS.LVL1, User.towers[0].Get<GachaItem>().level);
        Assert.Equal(LevelManager.LEVEL_STATE.UNCOMPLETED, LevelManager.instance.levels[0].levelInfoData.levelState);
        // Chest types must agree with the campaign table, whatever chestType the record held.
        Assert.Equal(Tables.Campaign.Select(row => row.Chest), LevelManager.instance.chests.Select(chest => chest.type));
        Assert.Equal(QuestManager.BoardSize, QuestManager.instance.activeQuests.Count);
    }

    /// <summary>
    /// The rows cover both ends of the int range, a date at the very end of what DateTime can hold,
    /// one that names no real day, and a plausible number with a date far in the future.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, "12/31/9999 23:59:59")]
    [InlineData(int.MinValue, "31/31/2027")]
    [InlineData(40, "01/01/9998 00:00:00")]
    public void StoredNumbersAndDatesFarOutOfRangeStillReachTheMenu(int number, string date)
    {
        game.ExpectsDamage = true;
        string[] numbers =
        [
            "LEVEL", "STARS", "ENERGY", "OFFER_TURN", "DAILY_INDEX", "GEMS_INDEX", "GOLD_INDEX", "ORBS_INDEX", "SPIN_INDEX", "QUESTS_STATE",
            "GRIMLETS_GAINED", "SENSIBILITY_INFO", "RATEUS_STATE", "FTUE_STEP", "PROGRESS_LEVELS_COMPLETED",
        ];
        string[] dates =
        [
            "TIME_STARTER_PACK", "TIME_EVENT_OFFER", "NEXT_GEMS_REFRESH", "NEXT_GOLD_REFRESH", "NEXT_ORBS_REFRESH", "NEXT_SPIN_REFRESH",
            "LAST_FREE_CHEST_OPENED", "LAST_QUESTS_RELOAD", "LAST_DAILY_REWARD", "LAST_MEMBERSHIP_REWARD", "NEXT_GRIMLET_CHEST_UNLOCK",
            "LAST_ENERGY_CHECK",
        ];
        Earn(50);
        game.RestartWith(saved =>
        {
            foreach (var key in numbers) saved["ints"]![key] = number;
            foreach (var key in dates) saved["strings"]![key] = date;
        });
        game.LeaveTitle();
        game.Wait(5);

        // The gold is only checked against a floor, so a reward granted on the way to the menu
        // would not fail the test.
        Assert.Equal((SceneNames.MainMenu, true), (Scenes.CurrentName, User.gold >= 50));
        // Indexing playerLevels also proves that the stored level was brought back into range,
        // since a bad index would throw here.
        Assert.InRange(User.energy, 0, User.playerLevels[User.level].energy);
    }

    /// <summary>
    /// Cuts the record short but leaves the file around it valid JSON, so the game meets a broken
    /// record and not a broken file.
    /// </summary>
    private static void DamageRecord(string file)
    {
        var preferences = JsonNode.Parse(File.ReadAllText(file))!;
        preferences["strings"]!["GameData"] = "{\"levelsD";
        File.WriteAllText(file, preferences.ToJsonString());
    }

    /// <summary>
    /// The assertion makes sure the gold has reached the disk before a test goes on to damage the
    /// file.
    /// </summary>
    private static void Earn(int gold)
    {
        User.ModifyGold(gold);
        Assert.True(Preferences.Flush());
    }
}
