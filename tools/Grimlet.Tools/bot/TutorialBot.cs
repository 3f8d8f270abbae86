using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Tools;

/// <summary>A new player who taps where the hand points, and shoots when it shows a shot or a wave is left to fight.</summary>
public sealed class TutorialBot(GameDriver game)
{
    private const float StepPatienceSeconds = 120;

    private readonly BowHand bow = new(game);
    private HandGuide? guide;

    public static TutorialManager.TUTORIAL_STEPS Step =>
        TutorialManager.instance.Exists() ? TutorialManager.instance.currentStep : DISABLED;

    /// <summary>The hand has come to rest on what the step asks for.</summary>
    public bool IsCued => Guide is { Pointed: not null } or { AsksForShot: true };

    public Vector2? Pointed => Guide.Pointed;

    private static EnemyController? Enemy => LevelSettings.instance.Exists()
        ? LevelSettings.instance.stageInfo.activeEnemies.Find(entry => entry.enemyScript!.IsFighting())?.enemyScript
        : null;

    private static ChestPanel Chest => GUIManagerMenu.instance.chestPanel;

    private HandGuide Guide => guide.Exists() ? guide : guide = TutorialManager.instance.hand.Get<HandGuide>();

    public static bool HasHand(TutorialManager.TUTORIAL_STEPS step) =>
        TutorialManager.instance.handPositionsPhone.ElementAtOrDefault((int)step - 1) is not null;

    /// <summary>From the title screen or any step to the tutorial's end, where the first level is about to load.</summary>
    public void Play()
    {
        if (!GameManager.instance.tutorialDone) PlayUntil(COMPLETED);
    }

    /// <summary>Stops as soon as a step, or a later one, has begun. It follows the later lessons as well.</summary>
    public void PlayUntil(TutorialManager.TUTORIAL_STEPS goal)
    {
        if (Scenes.FindAll<InitDirector>().Any()) game.LeaveTitle();
        while (Step < goal)
        {
            var (step, deadline) = (Step, Time.RealNow + StepPatienceSeconds);
            while (Step == step)
            {
                if (Time.RealNow > deadline) throw new PlayException($"The tutorial is stuck at {step}.");
                Act(step);
            }

            bow.LetGo();
        }
    }

    private void Act(TutorialManager.TUTORIAL_STEPS step)
    {
        if (LevelSettings.instance.Exists() && LevelSettings.instance.characterController.dead) Retry();
        else if (Pointed is { } pixel) Tap(pixel);
        else if (step == STEP19 && Chest.tapHint.Active) Tap(Widgets.PixelOf(Chest.chestButton.Object)!.Value);
        else if ((Guide.AsksForShot || step is STEP10 or STEP14) && Enemy is { } enemy) bow.Shoot(enemy, () => Step != step);
        game.Step();
    }

    private void Tap(Vector2 pixel)
    {
        game.TapAt(pixel);
        game.Step(2);
    }

    private void Retry()
    {
        bow.LetGo();
        game.TapWhenReady(LevelSettings.instance.guiManager.gameOverReplayButton, patience: 15);
        game.WaitUntil(() => Step == STEP0);
    }
}
