/*
 * Runs the campaign as a player would meet it. One test visits the open levels and tries their
 * pads, while the others let a Campaigner play with given Habits and look at its record of
 * attempts. The latter thus tie the tests to the game's balance: a change to damage, prices or
 * waves can break them.
 */
namespace Grimlet.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void EveryLevelStartsAndEachOfItsPadsOpensItsOwnPanel()
    {
        using var game = new GameDriver();
        // One star on each of 23 levels opens the map far enough to visit them without fighting.
        game.ResumeCampaign([.. Enumerable.Repeat(1, 23)]);
        game.RestartWith(preferences => preferences["floats"]!["TUTORIAL_BARRICADE"] = 1);
        game.LeaveTitle();
        var player = new Campaigner(game, new Habits());
        // The list is fixed before the first visit, so that playing cannot change what is being
        // walked through.
        foreach (var star in Star.Open().ToList())
        {
            game.ReturnToMap();
            player.Enter(star);
            game.WaitUntil(() => LevelSettings.instance.Exists() && LevelSettings.instance.guiManager.startBattleButton.Active);
            var (gui, stage) = (LevelSettings.instance.guiManager, LevelSettings.instance.stageInfo);
            Assert.Equal(LevelPlan.Numbered(star.Level).Waves.Length, stage.waves.Length);
            foreach (var pad in Scenes.FindAll<BaseElement>().ToList())
            {
                game.TapWhenReady(pad);
                game.Wait(0.5f);
                var panel = Scenes.FindAll<BaseElementPanel>().Single(panel => panel.Active);
                Assert.True(panel.baseElement == pad && panel.buttons.All(button => GameDriver.Reach(button.Object) is not null),
                    $"Level {star.Level}: the panel of {pad.Object} is not its own, or not all within reach.");
                // Looks for bare ground at 55 percent of the height, first near the left edge and
                // then near the right, so that the tap closes the panel and presses no widget.
                // First throws if both spots are covered.
                game.TapAt(new[] { 0.15f, 0.98f }.Select(x => Screen.Size * new Vector2(x, 0.55f)).First(at => Widgets.At(at) is null));
                game.WaitUntil(() => !gui.HasPanelOpened());
            }

            game.TapWhenReady(gui.startBattleButton);
            // An enemy beyond waypoint 1 proves that the wave has started and that its road can be
            // walked.
            game.WaitUntil(() => stage.activeEnemies.Exists(entry => entry.enemyScript!.wayPointIndex > 1));
            game.TapWhenReady(gui.pauseButton);
            game.TapWhenReady(gui.menuButton);
            game.WaitUntil(() => Scenes.CurrentName == SceneNames.MainMenu);
        }
    }

    [Fact]
    public void ANewPlayerWinsTheFirstFiveLevelsAtTheFirstTry()
    {
        var player = Play(new Habits(), levels: 5);
        // The numbers 1 to 5 without a repeat mean that no level took a second attempt.
        Assert.Equal([1, 2, 3, 4, 5], player.Attempts.Select(attempt => attempt.Star.Level));
        Assert.All(player.Attempts, attempt => Assert.True(attempt.Result.Won));
    }

    [Theory]
    [InlineData(false, true, 4)]
    [InlineData(true, false, 10)]
    public void NeitherTheTowersNorTheBowAreEnoughAlone(bool shoots, bool builds, int stopper) =>
        Assert.NotNull(Play(new Habits { Shoots = shoots, Builds = builds }, stopper).StoppedAt);

    private static Campaigner Play(Habits habits, int levels)
    {
        // The game is disposed on return, so callers may read the player's records but not the
        // scene.
        using var game = new GameDriver();
        var player = new Campaigner(game, habits) { Levels = levels, GivesUp = true };
        player.Play();
        return player;
    }
}
