using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

// Whatever happens out of turn, these bring the step back in line with the scene.
public sealed partial class TutorialManager
{
    /// <summary>The step asks for a tap on a panel or the quiver, and a touch on the battlefield could only undo it.</summary>
    public static bool HoldsTouches => instance.currentStep is STEP2 or STEP8 or STEP12 or BARRICADE_STEP2;

    public static bool IsInBarricadeLesson => instance.currentStep is >= BARRICADE_STEP0 and <= BARRICADE_STEP2;

    /// <summary>The first battle always begins at its first step, and no lesson outlives the battle that it began in.</summary>
    public void BattleStarted()
    {
        if (GameManager.instance.tutorialDone) LeaveLesson();
        else JumpTo(STEP0);
    }

    /// <summary>Leaves behind every step that waits for the enemy who is gone, and says whether there was one.</summary>
    public bool EnemyRemoved()
    {
        if (currentStep is < STEP4 or > STEP9) return false;
        JumpTo(currentStep <= STEP5 ? STEP6 : STEP10);
        return true;
    }

    /// <summary>Goes back to the start button of a lost wave, and to the basic arrow, so that no special one is spent early.</summary>
    public void WaveFailed(int waveIndex)
    {
        if (GameManager.instance.tutorialDone) return;
        LevelSettings.instance.characterController.ChangeArrow(0, true);
        JumpTo(waveIndex == 0 ? STEP3 : STEP13);
    }

    public void BattleWon() => JumpTo(STEP15);

    protected override void OnEnabled()
    {
        Listen(CharacterController.OnCharacterDead, ArcherFell);
        Listen(Scenes.Loaded, LeaveLessonOutsideBattle);
    }

    private void JumpTo(TUTORIAL_STEPS step)
    {
        currentStep = step;
        StartStep(step);
    }

    /// <summary>No step may begin, and raise its blockers over the defeat's buttons, until the player has chosen how to go on.</summary>
    private void ArcherFell()
    {
        if (!GameManager.instance.tutorialDone) currentStep = DISABLED;
        StandAside();
    }

    private void StandAside()
    {
        DeactivateBlocker();
        DeactivateHand();
    }

    private void LeaveLessonOutsideBattle()
    {
        if (!LevelSettings.instance.Exists() && GameManager.instance.tutorialDone) LeaveLesson();
    }

    private void LeaveLesson()
    {
        if (currentStep == BRACER_STEP0) FinishStepBracer();
        if (currentStep is DISABLED or COMPLETED) return;
        currentStep = DISABLED;
        StandAside();
    }
}
