/*
 * Plays campaign levels from the map to the victory panel and checks what a win leaves behind:
 * stars, level state, gold and the progress in the report. The driver does the tapping, while the
 * assertions read the singletons of the running game.
 */
using static Grimlet.Game.LevelManager;
using static Grimlet.Tests.MenuPlay;

namespace Grimlet.Tests;

public sealed class VictoryTests
{
    private static LevelManager Map => LevelManager.instance;

    /// <summary>
    /// The stars already held select the next difficulty, and the panel must light the old ones
    /// with the new: one star and a win on Medium show two.
    /// </summary>
    [Theory]
    [InlineData(0, "Easy", true, false, false)]
    [InlineData(1, "Medium", true, true, false)]
    [InlineData(2, "Hard", true, true, true)]
    public void AWonLevelIsKeptOnTheVictoryPanelWhoseStarsCountFromBeforeAndItsChestWaitsForTheButton(
        int stars, string tab, params bool[] shown)
    {
        using var game = InCampaign(stars > 0 ? [stars] : []);
        // A level that has been won is marked by a flag on the map, a new one by a button.
        game.TapTwice(stars > 0 ? "Level1Flag" : "Level1Button");
        game.TapWhenReady($"{tab}Tab");
        game.TapTwice("ArmouryButton");
        game.TapTwice("GoToBattle");
        var (before, gold) = (UserManager.instance.currentStars, UserManager.instance.gold);

        game.FightToVictoryPanel();
        var gui = LevelSettings.instance.guiManager;
        Assert.Equal(shown, new[] { gui.easyStar, gui.mediumStar, gui.hardStar }.Select(star => star.Active));
        Assert.Equal(Enum.Parse<LEVEL_STATE>(tab, ignoreCase: true), Map.levels[0].levelInfoData.levelState);
        // The star counts at once, but the gold must stay as it was until the chest is opened
        // below.
        Assert.Equal((before + 1, gold), (UserManager.instance.currentStars, UserManager.instance.gold));
        // The state of the second level shows that the win has opened it.
        Assert.Equal(LEVEL_STATE.UNCOMPLETED, Map.levels[1].levelInfoData.levelState);

        game.TapTwice("Rewards");
        game.OpenChest();
        Assert.True(UserManager.instance.gold > gold);
        Assert.Equal(before + 1, UserManager.instance.currentStars);
    }

    [Fact]
    public void EachWonLevelCountsInTheProgressThatItsReportCarries()
    {
        using var game = InCampaign([]);
        foreach (var marker in (string[])["Level1Button", "Level2Button", "Level3Button"])
        {
            game.EnterBattle(marker);
            game.WinBattle();
            game.OpenChest();
            game.ReturnToMap();
        }

        var reports = game.Events().Where(sent => sent.Name == "LevelComplete");
        Assert.Equal([1, 2, 3], reports.Select(sent => (int)sent.Parameters["progressLevelsCompleted"]!));
    }
}
