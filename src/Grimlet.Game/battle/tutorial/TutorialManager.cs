using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

/// <summary>
/// Guides the first run, and later the barricade and bracer lessons. It only holds the step and shows its blockers and hand:
/// the component that sees the expected action moves it on.
/// </summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    private const float BracerLessonSeconds = 10;

    public TUTORIAL_STEPS currentStep;
    public required TutorialInfo tutorial;
    public int deviceType;

    private Routine? bracerLesson;

    public enum TUTORIAL_STEPS
    {
        DISABLED,
        STEP0, STEP1, STEP2, STEP3, STEP4, STEP5, STEP6, STEP7, STEP8, STEP9,
        STEP10, STEP11, STEP12, STEP13, STEP14, STEP15, STEP16, STEP17, STEP18, STEP19,
        STEP20, STEP21, STEP22, STEP23, STEP24, STEP25, STEP26, STEP27, STEP28, STEP29,
        STEP30, STEP31, STEP32, STEP33, STEP34,
        BARRICADE_STEP0, BARRICADE_STEP1, BARRICADE_STEP2,
        BRACER_STEP0, BRACER_STEP1,
        COMPLETED,
    }

    public static bool IsAt(TUTORIAL_STEPS step) => instance.Exists() && instance.currentStep == step;

    /// <summary>Moves on to <paramref name="to"/> when the tutorial stands at <paramref name="from"/>, and says whether it did.</summary>
    public static bool Advance(TUTORIAL_STEPS from, TUTORIAL_STEPS to)
    {
        if (!IsAt(from)) return false;
        instance.FinishStep();
        instance.StartStep(to);
        return true;
    }

    public void FinishStep()
    {
        if (!StepOnTowards(STEP34)) return;
        GameManager.instance.TutorialDone();
        QuestManager.instance.TutorialDone();
    }

    /// <summary>Sets up the blockers and the hand of a first-run step. The step itself is moved by <see cref="FinishStep"/>.</summary>
    public void StartStep(TUTORIAL_STEPS step)
    {
        if (step is < STEP0 or > STEP34) return;
        SetUpBlockers(step);
        if (step == STEP21) GUIManagerMenu.instance.PanMapFromEnd();
        SetUpHand(step);
    }

    public void StartBarricadeTutorial()
    {
        currentStep = BARRICADE_STEP0;
        ActivateBlockerGameplay();
    }

    public void StartStepBarricade(TUTORIAL_STEPS step)
    {
        if (step is < BARRICADE_STEP0 or > BARRICADE_STEP2) return;
        ActivateBlockerGameplay();
        if (step == BARRICADE_STEP0) DeactivateHand();
        else ActivateHand(0);
    }

    public void FinishStepBarricade()
    {
        if (StepOnTowards(BARRICADE_STEP2)) GameManager.instance.TutorialBarricadeDone();
    }

    public void StartBracerTutorial() => currentStep = BRACER_STEP0;

    public void StartStepBracer(TUTORIAL_STEPS step)
    {
        if (step == BRACER_STEP1) DeactivateHand();
        if (step != BRACER_STEP0) return;
        ActivateHand(0);
        DeactivateBracerTutorialDelayed();
    }

    public void FinishStepBracer()
    {
        bracerLesson?.Stop();
        DeactivateBlocker();
        CompleteBracerLesson();
    }

    public void DeactivateBracerTutorialDelayed()
    {
        bracerLesson?.Stop();
        bracerLesson = After(BracerLessonSeconds, CompleteBracerLesson);
    }

    protected override void OnInstanceCreated()
    {
        deviceType = (int)GameManager.instance.deviceType;
        Run(Pulse());
        if (!GameManager.instance.tutorialDone) Resume();
    }

    /// <summary>Leaves the current step, and says whether that was the lesson's last.</summary>
    private bool StepOnTowards(TUTORIAL_STEPS last)
    {
        DeactivateBlocker();
        if (currentStep != last)
        {
            currentStep++;
            return false;
        }
        currentStep = COMPLETED;
        DeactivateHand();
        return true;
    }

    private void CompleteBracerLesson()
    {
        currentStep = COMPLETED;
        DeactivateHand();
        GameManager.instance.TutorialBracerDone();
    }

    /// <summary>The level of the first battle, and the cards of its chest.</summary>
    public sealed class TutorialInfo
    {
        public required Template stageInfo;
        public required Template scenario;
        public required Template characterPosition;
        public required Template baseElements;
        public required LevelManager.ItemReward[] itemsReward;
    }
}
