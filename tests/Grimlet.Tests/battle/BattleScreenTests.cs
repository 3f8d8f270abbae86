/*
 * Plays the battle's screens by touch: the tower panel, the arrow refill, the pause, the continue
 * countdown, game over, victory and the pop-up messages. A test arranges a battle through the
 * range, brings it to the moment it needs by shooting or by letting enemies reach the archer, then
 * taps buttons by name or by pixel. CanTap serves as the check that a button is really on offer.
 * Several tests end in another scene or a new battle, so they wait on the scene's state and not on
 * a fixed time.
 */
using static Grimlet.Game.ELEMENT_TYPE;
using static Grimlet.Game.LevelManager;
using static Grimlet.Tests.ShootingRange;

namespace Grimlet.Tests;

public sealed class BattleScreenTests : IDisposable
{
    private readonly ShootingRange range = new();

    private GameDriver Game => range.Game;
    private GUIManager Gui => range.Gui;

    public void Dispose() => range.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void ATowerCanBeChosenOnlyAtItsFullPrice(int surplus, bool offered)
    {
        // The first number given to Wave is the ectoplasm to spend, so a surplus of -1 leaves the
        // player one short of the price.
        range.Pad(BASE_TYPE.TOWER, At(20)).Wave(range.User.towers[0].prize + surplus, At(30)).Enter();

        Game.TapAt(PixelOf(At(20)));

        Assert.True(Gui.HasPanelOpened());
        Assert.Equal((offered, false), (Game.CanTap("BuildFire"), Game.CanTap("BuildIce")));
        // This spot is 14 to the side of everything placed, so the tap hits bare ground, which has
        // to close the panel.
        Game.TapAt(PixelOf(At(30, x: 14)));
        Assert.False(Gui.HasPanelOpened());
    }

    /// <summary>
    /// A null gemsLeft means that the gems stay as they were. With a surplus of 0 the purchase
    /// leaves exactly 0; with -1 it is refused, and the quiver stays at 2 unless the video pays for
    /// it.
    /// </summary>
    [Theory]
    [InlineData("BuyMoreWithGems", 0, 0, 3)]
    [InlineData("BuyMoreWithGems", -1, null, 2)]
    [InlineData("BuyMoreWithVideo", -1, null, 3)]
    [InlineData("BuyMoreClose", 0, null, 2)]
    public void TheRefillCostsItsGemsOrAVideoAndGivesTheBattleBack(string choice, int surplus, int? gemsLeft, int arrows)
    {
        Game.ReturnToMap();
        var gems = range.User.gems = range.User.recoverArrowsCost + surplus;
        // The second wave keeps the battle going after the only enemy of the first falls, so that
        // a construction phase follows in which the refill can be offered.
        range.Enemies(health: 1, speed: 0).Quiver((ARROW_FIRE, 3)).Wave(0, At(25)).Wave(0, At(25)).Enter();
        // The quiver is still full here, so there is nothing to refill.
        Assert.False(Game.CanTap("RefillArrows"));
        range.StartWave();
        Game.Tap("Quiver1");
        Game.Wait(1);
        range.ShootDown(range.Targets[0]);

        Game.TapWhenReady("RefillArrows");
        Game.Wait(1);
        Game.Tap(choice);
        Game.Wait(8);
        // The shop may still be open, for example after a refused purchase, and has to be closed
        // before the battle's own buttons can be checked.
        if (Game.CanTap("BuyMoreClose")) Game.Tap("BuyMoreClose");
        Game.Wait(1);

        Assert.Equal(($"{gemsLeft ?? gems}", $"x{arrows}"), (Gui.gemsText.Text, Gui.items[1].amount.Text));
        Assert.Equal(arrows < 3, Game.CanTap("RefillArrows"));
        Assert.False(GUIManagerMenu.instance.guiCamera.IsRunning);
    }

    [Fact]
    public void ThePauseSetsTheSensitivityAndLeavingItRestartsTheClock()
    {
        range.Wave(0, At(30)).Enter();
        Game.Tap("Pause");
        Game.TapWhenReady("SensitivityHigh");
        // The clock stands at 0, yet the tap on the sensitivity button still worked: the pause
        // menu can't depend on scaled time.
        Assert.Equal((0, 2), (Time.Scale, GameManager.instance.sensivity));
        Assert.False(Game.CanTap("StartBattle"));

        Game.Tap("Resume");
        Game.TapWhenReady("Pause");
        // The battle is left straight from the second pause, with no Resume between, so the scale
        // of 1 checked in the menu has to come from leaving itself.
        Game.TapWhenReady("LeaveBattle");

        Game.WaitUntil(() => Scenes.CurrentName == SceneNames.MainMenu);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AnAbandonedVideoRestartsTheCountdownWhichEndsInGameOver()
    {
        range.Enemies(health: 1000, speed: 10).Wave(0, At(25)).Enter().StartWave();
        Game.WaitUntil(() => Gui.countdownImage.IsRunning && Gui.countdownImage.Fill > 0.8f);

        Game.Tap("Continue");
        Game.Wait(3);
        Game.Tap("CloseVideo");
        Game.WaitUntil(() => Gui.noConnection.Active, patience: 2);
        Game.Wait(4.5f);
        // Continue must work 4.5 seconds after the notice and be gone one second later, which
        // places the end of the restarted countdown between the two.
        Assert.True(Game.CanTap("Continue"));

        Game.Wait(1);
        Assert.False(Game.CanTap("Continue"));
        Game.TapWhenReady("GameOverMenu");
        Game.WaitUntil(() => Scenes.CurrentName == SceneNames.MainMenu);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.4f)]
    [InlineData(0.7f)]
    public void ATapMeantForContinueThatLandsOnTheGameOverPanelRestartsNothing(float late)
    {
        range.Enemies(health: 1000, speed: 10).Wave(0, At(25)).Enter().StartWave();
        Game.WaitUntil(() => Game.CanTap("Continue"));
        // The pixel is taken while Continue is on offer, since the later tap must land on that
        // place when the button itself is gone.
        var continueAt = Widgets.PixelOf(Gui.continueButton.Object)!.Value;
        var battle = LevelSettings.instance;

        Game.WaitUntil(() => Gui.gameOver.Active, patience: 6);
        Game.Wait(late);
        Game.TapAt(continueAt);
        Game.Wait(2);

        // The same battle object still exists, so the stray tap neither restarted nor left it, at
        // whichever of the three delays it came.
        Assert.True(battle.Exists() && Gui.gameOver.Active);
        Game.TapWhenReady("Retry");
        Game.WaitUntil(() => LevelSettings.instance.Exists() && LevelSettings.instance != battle);
    }

    [Theory]
    [InlineData(LEVEL_STATE.UNCOMPLETED, LEVEL_STATE.EASY, 1)]
    [InlineData(LEVEL_STATE.EASY, LEVEL_STATE.MEDIUM, 2)]
    [InlineData(LEVEL_STATE.MEDIUM, LEVEL_STATE.HARD, 3)]
    [InlineData(LEVEL_STATE.HARD, LEVEL_STATE.EASY, 3)]
    public void AVictoryShowsTheStarsOfTheBestResult(LEVEL_STATE stored, LEVEL_STATE won, int stars)
    {
        // The stored and the won result are set before the last enemy falls, because the victory
        // screen is built from them. The row with HARD stored and EASY won shows that a poorer win
        // takes no stars away.
        range.Enemies(health: 1, speed: 0).Wave(0, At(25)).Enter().StartWave();
        (LevelManager.instance.levels[0].levelInfoData.levelState, LevelManager.instance.levelStateSelected) = (stored, won);

        range.ShootDown(range.Targets[0]);
        Game.WaitUntil(() => Gui.easyStar.IsActiveInScene);

        Assert.Equal((stars > 1, stars > 2), (Gui.mediumStar.Active, Gui.hardStar.Active));
    }

    [Fact]
    public void ToastsTakeTurnsAndDamageNumbersGoBackToTheirPool()
    {
        range.Wave(0, At(30)).Enter();
        var (toast, messages) = (Gui.popUpQuestScript, LevelSettings.instance.messageManager);
        // Both quests are handed over at once, so the second has to wait until the first has left
        // the screen.
        toast.AddQuest("First", "1/1", 1);
        toast.AddQuest("Second", "2/2", 1);

        foreach (var quest in (string[])["First", "Second"])
        {
            Game.WaitUntil(() => Game.ShownLabels().Contains(toast.questName));
            Assert.Equal(quest, toast.questName.Text);
            for (var i = 0; i < 20; i++) messages.ShowMessage(MESSAGE_TYPE.DAMAGE, null, At(20), amount: 77);
            Assert.Equal(20, Game.ShownLabels().Count(label => label.Text == "77"));
            var numbers = Scenes.FindAll<MessageText>().Where(number => number.isShowing);
            // The messages are asked for at one and the same point, so distinct positions show
            // that they are spread out to stay readable.
            Assert.Equal(20, numbers.DistinctBy(number => number.Transform.Position).Count());
            Game.WaitUntil(() => !Game.ShownLabels().Contains(toast.questName));
        }

        // Two rounds showed 20 numbers each. A total of 21, not 41, means that the second round
        // reused those of the first, beside one further message text.
        Assert.Equal(1 + 20, Scenes.FindAll<MessageText>().Count());
    }
}
