/*
 * Plays the tutorial from a first start to its end, by script, by bot and with stray touches, and
 * checks the steps it reports, the buttons it leaves open and what it saves. TutorialBot does what
 * the hand shows: PlayUntil stops at a given step and Play goes on to the end, so a test can
 * interfere at any step and then see whether the tutorial still finishes. The screen sizes and
 * seeds vary so that success doesn't hang on one layout or one run.
 */
using static Grimlet.Game.FTUE_STEP_NAME;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Tests;

public sealed class FirstRunTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    [InlineData(2400, 1080)]
    public void FollowingTheHandFinishesTheTutorialAndSavesTheRecord(int width, int height)
    {
        using var game = new GameDriver(new PlayOptions { Width = width, Height = height });
        HashSet<FTUE_STEP_NAME> reached = [];
        // Looks once at the end of each step of the game, so a value set and replaced within one
        // frame is never seen here.
        game.Stepped += () => reached.Add(PersistentDataObject.instance.currentStep);

        new Script(game, TextWriter.Null).Play(new StringReader("autoplay tutorial"));
        game.WaitUntil(() => game.CanTap("StartBattle"));

        // The reports fill any gap by themselves, so a dead hook shows only here. These few are overtaken within their frame.
        var all = Enum.GetValues<FTUE_STEP_NAME>().Where(step => step is > NONE and <= ApareceConstruyeTorres_2).ToList();
        FTUE_STEP_NAME[] overtaken =
        [
            CargaPantallaQuelmar, CargaPantallaGrimlet, PulsaStartBattle_1, PulsaStartBattle_2, PulsaAbrirCofre_1, PulsaBack_1,
            PulsaInventario, PulsaObjeto,
        ];
        // The comparison is by order and works both ways: it fails if another step goes unseen,
        // and also if one of these is seen after all.
        Assert.Equal(overtaken, all.Except(reached));
        Assert.Equal(all, game.ReportedSteps());
        Assert.Equal(3, UserManager.instance.selectedArrows.Count);

        // The values below must come from what was saved, so the game is started anew and the
        // instances are fetched again afterwards.
        game.Restart();
        game.LeaveTitle();
        var (user, fireArrow) = (UserManager.instance, ElementsStore.instance.GetElement(ELEMENT_TYPE.ARROW_FIRE)!.Get<GachaItem>());
        Assert.Equal((SceneNames.MainMenu, GachaManager.LEVELS.LVL2), (Scenes.CurrentName, fireArrow.level));
        Assert.Equal((1, 1, 3), (user.selectedBow, user.selectedBracer, QuestManager.instance.activeQuests.Count));
    }

    [Fact]
    public void TheFirstLevelAndItsChestCompleteTheFirstTimeSteps()
    {
        using var game = new GameDriver();
        new TutorialBot(game).Play();

        Assert.True(new BattleBot(game).Play().Won);
        game.TapWhenReady(LevelSettings.instance.guiManager.victoryRewardsButton);
        game.OpenChest();

        // Skip leaves out the enum's lowest value, which isn't a step to report.
        Assert.Equal(Enum.GetValues<FTUE_STEP_NAME>().Skip(1), game.ReportedSteps());
        Assert.Single(game.Events(), sent => sent.Name == "TutorialComplete");
    }

    [Fact]
    public void NoButtonIsOpenButTheOneThatTheHandPointsAt()
    {
        using var game = new GameDriver();
        var bot = new TutorialBot(game);
        for (var step = STEP0; step <= STEP34; step++)
        {
            bot.PlayUntil(step);
            // Some steps only wait or show something. With no hand there is no button to compare
            // with.
            if (!TutorialBot.HasHand(step)) continue;
            game.WaitUntil(() => bot.IsCued);

            var pointed = bot.Pointed is { } pixel ? Widgets.ButtonAt(pixel) : null;
            var open = game.Tappable().Select(item => item.Find<Button>()).OfType<Button>();
            // If the hand points at no button, pointed is null and any open one fails. The chest's
            // own button is the one exception and may be open at any step.
            Assert.All(open.Except([GUIManagerMenu.instance.chestPanel.chestButton]), button => Assert.Same(pointed, button));
        }
    }

    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(2, 1024, 768)]
    [InlineData(3, 2400, 1080)]
    public void StrayTouchesAtEveryStepCannotDerailIt(int seed, int width, int height)
    {
        using var game = new GameDriver(new PlayOptions { Seed = seed, Width = width, Height = height });
        var (bot, chance) = (new TutorialBot(game), new Chance(seed));
        for (var step = STEP0; step <= STEP34; step++)
        {
            bot.PlayUntil(step);
            // The round ends early once a touch has moved the tutorial on. From i = 16 the first
            // finger goes for the hand's target if there is one, so a step that needs it has
            // chances to be passed.
            for (var i = 0; i < 25 && TutorialBot.Step == step; i++)
            {
                // Two fingers, in the same frame or a frame apart, and now and then one of them on the hand's own target.
                World.Current.Input.Press(1, i > 15 && bot.Pointed is { } target ? target : Anywhere());
                game.Step(i % 2);
                game.Press(Anywhere());
                if (i % 5 == 0) game.Move(Anywhere());
                // Both fingers are lifted before the next round, so no press carries over into it.
                World.Current.Input.ReleaseAll();
                game.Step();
            }
        }
        bot.Play();

        game.AssertTutorialEndedCleanly();

        // Drawn from the seeded chance, so a failing run can be repeated with the same touches.
        Vector2 Anywhere() => new Vector2(chance.Value, chance.Value) * Screen.Size;
    }

    /// <summary>
    /// The enum also holds the bracer's and barricade's lessons, which don't belong to this
    /// sequence, so the range keeps them out.
    /// </summary>
    public static TheoryData<TutorialManager.TUTORIAL_STEPS> EveryStep =>
        [.. Enum.GetValues<TutorialManager.TUTORIAL_STEPS>().Where(step => step is >= STEP0 and <= STEP34)];

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void ARestartComesBackToTheLessonItWasInWithWhatTheLessonsBeforeGave(TutorialManager.TUTORIAL_STEPS step)
    {
        using var game = new GameDriver();
        var bot = new TutorialBot(game);
        bot.PlayUntil(step);

        game.Restart();
        game.LeaveTitle();

        // The chest's lesson opens its chest at once, which gives its gold.
        var (lesson, gold) = step switch
        {
            < STEP15 => (STEP0, 0),
            < STEP21 => (STEP16, GachaManager.TutorialGold),
            < STEP26 => (STEP21, GachaManager.TutorialGold),
            < STEP28 => (STEP26, GachaManager.TutorialGold - Tables.Cards.Common.Gold[0]),
            _ => (STEP28, GachaManager.TutorialGold - Tables.Cards.Common.Gold[0]),
        };
        // A restart goes back to the start of a lesson, not to the step itself: from STEP18 it
        // returns to STEP16 with the chest's gold, from STEP27 to STEP26 with the first upgrade
        // already paid for.
        Assert.Equal((lesson, gold), (TutorialBot.Step, UserManager.instance.gold));
        // Arrows shot before the restart must not be missing when the first lesson is played
        // again.
        if (lesson == STEP0) Assert.Equal(5, UserManager.instance.selectedArrows[1].amount);
        bot.Play();
        game.AssertTutorialEndedCleanly();
    }
}
