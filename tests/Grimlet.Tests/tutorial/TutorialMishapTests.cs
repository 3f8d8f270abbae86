/*
 * Plays the tutorial to a chosen step, makes something go wrong there, and checks that the game
 * lands on a sensible step and can still be finished. Each test lets the bot bring the game to its
 * step, causes the mishap through the driver or straight on the game's objects, and ends in
 * Finish. xUnit makes a new instance for each case, so no case inherits another's driver or bot.
 */
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Tests;

public sealed class TutorialMishapTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly TutorialBot bot;

    public TutorialMishapTests() => bot = new TutorialBot(game);

    private static CharacterController Archer => LevelSettings.instance.characterController;
    private static GUIManager Gui => LevelSettings.instance.guiManager;
    /// <summary>
    /// Looked up afresh at each use: the newest entry of the list, so there must be at least one
    /// active enemy.
    /// </summary>
    private static EnemyController Enemy => LevelSettings.instance.stageInfo.activeEnemies[^1].enemyScript!;
    private static int SpecialArrows => UserManager.instance.selectedArrows[1].amount;

    public void Dispose() => game.Dispose();

    [Fact]
    public void BothEnemiesWaitUnharmedThroughMissedShotsAndWastedArrows()
    {
        foreach (var step in (TutorialManager.TUTORIAL_STEPS[])[STEP5, STEP7])
        {
            bot.PlayUntil(step);
            game.Wait(3);
            for (var shot = 0; shot < 10; shot++) Miss();
            game.Wait(20);
            Assert.Equal((step, Enemy.maxHealth), (TutorialBot.Step, Enemy.health));
        }

        bot.PlayUntil(STEP9);
        // Six shots are one more than the five special arrows a restart gives, so the count must
        // stop at 0 while the step holds.
        for (var shot = 0; shot < 6; shot++) Miss();

        Assert.Equal((STEP9, 0), (TutorialBot.Step, SpecialArrows));
        Finish();
    }

    [Theory]
    [InlineData(STEP8, "Retry", STEP0)]
    [InlineData(STEP14, "Retry", STEP0)]
    [InlineData(STEP8, "Continue", STEP3)]
    [InlineData(STEP9, "Continue", STEP3)]
    [InlineData(STEP14, "Continue", STEP13)]
    public void ADefeatLeadsBackToAStepThatFitsTheScene(
        TutorialManager.TUTORIAL_STEPS lostAt, string choice, TutorialManager.TUTORIAL_STEPS resumed)
    {
        bot.PlayUntil(lostAt);
        // Spends an arrow before the defeat, so that the count of 5 below proves a refill.
        if (lostAt == STEP9) Miss();
        Archer.GetDamage(0, nameof(Enemy));
        game.Tap(Gui.items[1].button);

        game.TapWhenReady(choice, patience: 15);
        Assert.False(game.CanTap(Gui.gameOverMenuButton));
        game.WaitUntil(() => !Archer.dead);

        Assert.Equal((resumed, 0), (TutorialBot.Step, Archer.arrowIndex));
        Assert.DoesNotContain(FTUE_STEP_NAME.ApareceReward_1, game.ReportedSteps());
        // Resuming at STEP13 keeps no fixed count, so only STEP0 and STEP3 are checked.
        if (resumed <= STEP3) Assert.Equal(5, SpecialArrows);
        Finish();
    }

    [Theory]
    [InlineData(STEP7)]
    [InlineData(STEP8)]
    public void AKnightWhoDiesAheadOfHisStepSkipsToTheUpgrade(TutorialManager.TUTORIAL_STEPS step)
    {
        bot.PlayUntil(step);
        game.Wait(2);

        // Damage equal to the health left kills in one hit, and its element is a tower's, not an
        // arrow's.
        Enemy.GetDamageNormal(new Damage { damage = Enemy.health }, ELEMENT_TYPE.TOWER_FIRE1);

        game.WaitUntil(() => TutorialBot.Step == STEP11);
        Finish();
    }

    [Fact]
    public void AFingerLiftedWhileTouchesAreHeldDoesNotJamTheBow()
    {
        bot.PlayUntil(STEP7);
        game.Wait(10);
        game.Press(Screen.Size / 2, finger: 3);
        game.Wait(1);
        // The hit moves the tutorial to STEP8 while finger 3 is still down, so its release arrives
        // after the change.
        Enemy.GetDamageNormal(new Damage { damage = 1 }, ELEMENT_TYPE.ARROW_DEFAULT);

        game.Release(finger: 3);
        game.Wait(1);

        // A moveFinger of -1 means that no finger holds the bow, so a new one can take it.
        Assert.Equal((STEP8, -1), (TutorialBot.Step, Archer.Get<InputManager>().moveFinger));
        Finish();
    }

    /// <summary>A fully drawn shot into the sky.</summary>
    private void Miss()
    {
        var shots = Archer.shots;
        game.Press(Screen.Size / 2);
        game.Move(Screen.Size * new Vector2(0.5f, 1));
        // Waiting a second past timeTense makes sure the draw is complete before the release.
        game.Wait(Archer.timeTense + 1);
        game.Release();
        Assert.Equal(shots + 1, Archer.shots);
    }

    private void Finish()
    {
        // The closing check wants each step reported once and in order, so steps replayed after a
        // mishap must not be reported again.
        bot.Play();
        game.AssertTutorialEndedCleanly();
    }
}
