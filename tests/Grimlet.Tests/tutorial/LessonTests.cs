/*
 * Plays single lessons and checks when they begin, what they hold shut and how they end. The
 * barricade's tests enter a level with a road pad through EnterWithRoadPad, which sets whether the
 * barricade is owned and what it costs before the level loads. The bracer's lesson is answered in
 * three ways, and the shot's lesson is followed by a real finger to compare what it shows with
 * what the game does.
 */
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Tests;

public sealed class LessonTests : IDisposable
{
    /// <summary>
    /// Reached by finishing the three levels before it, which is why EnterWithRoadPad repeats its
    /// result one time fewer.
    /// </summary>
    private const int FirstLevelWithRoadPad = 4;

    private readonly GameDriver game = new();

    /// <summary>
    /// Looked up at each use, because the level and its interface change while a test runs.
    /// </summary>
    private static GUIManager Gui => LevelSettings.instance.guiManager;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBarricadeLessonLeavesOnlyTheRoadPadOpenAndIsSaved(bool ftueDone)
    {
        EnterWithRoadPad(ownsBarricade: true, price: 40);
        // The lesson must come whether or not the first steps are marked as done, so both values
        // are tried.
        GameManager.instance.ftueDone = ftueDone;
        game.WaitUntil(() => TutorialBot.Step == BARRICADE_STEP1);

        // A tap on a tower's pad would normally open its panel. During the lesson it must do
        // nothing, and neither the battle's start nor the pause may be open.
        game.Tap(Pad(BASE_TYPE.TOWER));
        Assert.Equal((false, false, false), (Gui.HasPanelOpened(), game.CanTap(Gui.startBattleButton), game.CanTap(Gui.pauseButton)));
        new TutorialBot(game).PlayUntil(COMPLETED);

        Assert.Single(Scenes.FindAll<BarricadeLogic>());
        Assert.True(TypedPrefs.GetBool("TUTORIAL_BARRICADE") && game.CanTap(Gui.startBattleButton));
    }

    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 9000)]
    public void TheBarricadeLessonWaitsUntilItCanBeFinished(bool ownsBarricade, int price)
    {
        // One case has no barricade, the other has one that costs 9000. Either way the lesson
        // could not be finished, so it must not begin and lock the player in.
        EnterWithRoadPad(ownsBarricade, price);
        game.WaitUntil(() => game.CanTap(Gui.startBattleButton));

        game.Tap(Pad(BASE_TYPE.TOWER));

        // The panel and the pause work as usual, and the lesson isn't marked as done, so it can
        // still come later.
        Assert.Equal((true, true, false), (Gui.HasPanelOpened(), game.CanTap(Gui.pauseButton), GameManager.instance.tutorialBarricadeDone));
    }

    [Theory]
    [InlineData("use")]
    [InlineData("wait")]
    [InlineData("leave")]
    public void TheBracerLessonEndsHoweverThePlayerTakesIt(string answer)
    {
        var bot = new TutorialBot(game);
        bot.Play();
        game.TapWhenReady("StartBattle");
        var archer = LevelSettings.instance.characterController;
        archer.bracerScript.reloadTimeSkillFixed = 3;
        game.WaitUntil(() => bot.IsCued);
        Assert.Equal((BRACER_STEP0, Gui.bracerButton), (TutorialBot.Step, Widgets.ButtonAt(bot.Pointed!.Value)));

        game.Tap(Gui.pauseButton);
        // Longer than the 10.5 after which an unanswered lesson is over, so the lesson must still
        // be there: its time stands still in the pause.
        game.Wait(15);
        Assert.Equal((BRACER_STEP0, false), (TutorialBot.Step, TutorialManager.instance.tutorialCamera.Active));
        game.Tap(answer == "leave" ? Gui.menuButton : Gui.pause.Child("Resume"));
        if (answer == "use") bot.PlayUntil(COMPLETED);
        game.Wait(answer == "wait" ? 10.5f : 3);

        Assert.Equal((COMPLETED, false), (TutorialBot.Step, TutorialManager.instance.hand.Active));
        // The lesson is saved as seen in all three cases, but the bracer counts as used only when
        // the player used it.
        Assert.Equal((true, answer == "use" ? 1 : 0), (TypedPrefs.GetBool("TUTORIAL_BRACER"), archer.bracerUses));
    }

    [Fact]
    public void AFingerThatFollowsTheShotLessonAfterTheFirstShotBringsTheAimOntoTheKnight()
    {
        new TutorialBot(game).PlayUntil(STEP7);
        var lesson = TutorialManager.instance.hand.Get<HandGuide>().Lesson;
        var archer = LevelSettings.instance.characterController;
        game.WaitUntil(() => lesson.Sight.Object.IsActiveInScene);
        var (finger, from) = (Pixel(lesson.Finger.Object), Pixel(lesson.Sight.Object));
        var to = from;
        // The place is read before each step, so when the sight vanishes, to holds the last place
        // where it was shown.
        while (lesson.Sight.Object.IsActiveInScene)
        {
            to = Pixel(lesson.Sight.Object);
            game.Step();
        }

        game.Press(finger);
        game.Step();
        var shown = Pixel(Gui.characterReticle.baseReticle);
        // At most 6 pixels a frame: a drag of 100 pixels takes 17 moves. A single jump would not
        // show that an ordinary drag brings the aim there.
        var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / 6);
        for (var i = 1; i <= steps; i++)
        {
            // The finger starts where the lesson's finger was and moves by the sight's path. What
            // counts is how far it is dragged, not where it touches.
            game.Move(finger + (to - from) * i / steps);
            game.Step();
        }

        // The bow must be fully drawn before release, and the aim is read while the finger is
        // still down.
        game.WaitUntil(() => archer.currentTenseTime >= archer.timeTense);
        var aimed = Pixel(Gui.characterReticle.baseReticle);
        game.Release();

        // 3% of the height, so 21.6 pixels on a screen 720 high.
        var near = Screen.Height * 0.03f;
        Assert.True(Vector2.Distance(shown, from) < near, $"The lesson's reticle starts at {from}, the real one at {shown}.");
        Assert.True(Vector2.Distance(aimed, to) < near, $"The lesson ends its drag at {to}, the real aim at {aimed}.");
        // Being close isn't enough: the shot itself has to carry the lesson on to its next step.
        game.WaitUntil(() => TutorialBot.Step == STEP8, patience: 3);
    }

    private static Vector2 Pixel(SceneObject item) => Widgets.PixelOf(item)!.Value;

    private static BaseElement Pad(BASE_TYPE type) => Scenes.FindAll<BaseElement>().First(pad => pad.baseType == type);

    private void EnterWithRoadPad(bool ownsBarricade, int price)
    {
        game.ResumeCampaign([.. Enumerable.Repeat(1, FirstLevelWithRoadPad - 1)]);
        var barricade = ElementsStore.instance.GetStrategic(ELEMENT_TYPE.STRATEGIC_BARRICADE)!;
        // Price and state are set before the level is entered, so it finds them in place when it
        // decides whether to give the lesson.
        barricade.element.Get<StrategicObject>().prize = price;
        barricade.state = ownsBarricade ? ELEMENT_STATE.UNLOCKED : ELEMENT_STATE.CANUNLOCK;
        game.EnterLevel(FirstLevelWithRoadPad);
    }
}
