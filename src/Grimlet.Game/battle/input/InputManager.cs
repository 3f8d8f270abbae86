/*
 * Follows one finger through press, drag and release, and drives the CharacterController's states
 * from it. Each update first drops a finger that has vanished, then handles the current touches:
 * Press offers a touch to the scene and otherwise starts the tension, moves go to
 * CalculateRotation, and lifting the finger goes to Release. The fields moveFinger and
 * waitForReload belong together, and OnFirstTouchUp ends both.
 */
using static Grimlet.Game.CHARACTER_STATE;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

/// <summary>Turns the battle's touches into taps on objects and into the archer's tension, aim and release.</summary>
public sealed partial class InputManager : Component
{
    private const int NoFinger = -1;

    /// <summary>The strip at the left of the screen that belongs to the quiver.</summary>
    private const float QuiverStrip = 0.1f;

    /// <summary>The one finger that aims, and shoots when it is lifted.</summary>
    public int moveFinger = NoFinger;

    [Transient] private CharacterController characterController = null!;
    /// <summary>
    /// Pending while the bow is tensed only after a reload; it must be stopped with the finger, or
    /// the bow would tense with nobody aiming.
    /// </summary>
    private Routine? waitForReload;

    private static StageInfo Stage => LevelSettings.instance.stageInfo;
    private static GUIManager Gui => LevelSettings.instance.guiManager;

    public static bool CheckTouchBegan(Touch t) => t.Stage == TouchStage.Began;

    public static bool CheckTouchMoving(Touch t) => t.Stage == TouchStage.Moved;

    public static bool CheckTouchEnded(Touch t) => t.Stage == TouchStage.Ended;

    public static Vector3 GetPos(Touch t) => new(t.Position, 0);

    public void OnFirstTouchUp()
    {
        moveFinger = NoFinger;
        waitForReload?.Stop();
    }

    protected override void OnCreated()
    {
        characterController = Get<CharacterController>();
        // The first pose is stored here, before any drag can move the model, since RelaxCharacter
        // and the sway limits build on it.
        modelTransform = Object.Child("Model").Transform;
        moveBowDelimeter.setInitPosition(modelTransform.LocalPosition);
        moveBowDelimeter.setInitRotation(modelTransform.LocalEuler);
    }

    protected override void OnEnabled()
    {
        Listen(StageInfo.OnConstructionPhaseStarted, LetGo);
        Listen(GameManager.OnPause, LetGo);
        Listen(GameManager.OnUpdate, DoUpdate);
    }

    protected override void OnFirstFrame() => SensivityControl();

    /// <summary>
    /// Unlike Release, this also centres the aim and leaves the character's state alone.
    /// </summary>
    private void LetGo()
    {
        OnFirstTouchUp();
        RelaxCharacter();
    }

    private void DoUpdate()
    {
        if (GameManager.instance.isPaused || characterController.dead || characterController.HasWin()) return;
        // Comes before the tutorial's check, so a finger lifted while touches are held back is let
        // go without a shot.
        if (HasLostFinger()) Release(mayShoot: false);
        if (TutorialManager.HoldsTouches) return;
        // The second step is tried only if the first did not advance, so one update does not take
        // both.
        if (!TutorialManager.Advance(STEP4, STEP5)) TutorialManager.Advance(STEP6, STEP7);

        foreach (var touch in Touches.Current)
        {
            if (CheckTouchBegan(touch)) Press(touch);
            else if (touch.Finger != moveFinger || !Stage.IsAction()) continue;
            else if (CheckTouchMoving(touch)) CalculateRotation(GetPos(touch));
            else if (CheckTouchEnded(touch)) Release(mayShoot: true);
        }
    }

    /// <summary>The finger left while touches were being ignored.</summary>
    private bool HasLostFinger()
    {
        foreach (var touch in Touches.Current)
        {
            // A touch that has just begun under the same number is a new press, not the old
            // finger. One that has ended still counts as present, so the loop in DoUpdate can
            // shoot with it.
            if (touch.Finger == moveFinger && !CheckTouchBegan(touch)) return false;
        }
        return moveFinger != NoFinger;
    }

    private void Press(Touch touch)
    {
        // Put off to the end of the frame, where CloseUnusedPanels checks whether a widget has
        // been selected.
        if (!Widgets.IsUnder(touch.Finger) && Gui.HasPanelOpened()) After(Wait.EndOfFrame, CloseUnusedPanels);
        if (TapObject(touch.Position))
        {
            if (Stage.IsAction()) characterController.ChangeState(DISTENSE);
            // Any finger's tap on an object ends the aiming, even when another finger holds it.
            LetGo();
        }
        else if (characterController.IsPlayerPrepared() && Stage.IsAction() && touch.Position.X >= QuiverStrip * Screen.Width)
        {
            // A further finger does not take over the aim. On a screen 1920 wide, presses left of
            // pixel 192 do not get here.
            if (moveFinger == NoFinger) StartTension(touch);
            ReportFirstTouches();
        }
    }

    private void StartTension(Touch touch)
    {
        moveFinger = touch.Finger;
        oldPos = GetPos(touch);
        if (!characterController.preparedToTense) characterController.ChangeState(TENSE);
        // The state is read after the change above, so an unprepared character that has reached
        // TENSE goes straight on to TENSING. From any other state the routine waits for
        // IDLE_TENSE.
        if (characterController.currentState is IDLE_TENSE or TENSE) characterController.ChangeState(TENSING);
        else waitForReload = Run(TenseOnceReloaded());
    }

    private IEnumerator<Wait> TenseOnceReloaded()
    {
        while (characterController.currentState != IDLE_TENSE) yield return Wait.EndOfFrame;
        characterController.ChangeState(TENSING);
    }

    private void Release(bool mayShoot)
    {
        // The finger is forgotten even if the character is not prepared, so the next press can
        // aim.
        OnFirstTouchUp();
        if (!characterController.IsPlayerPrepared()) return;
        // Only a fully drawn bow shoots; a finger lifted during TENSING brings back IDLE_TENSE.
        characterController.ChangeState(mayShoot && characterController.currentState == SHOT_PREPARED ? SHOT : IDLE_TENSE);
    }

    private static void ReportFirstTouches()
    {
        AnalyticsManager.ReportStepAfter(FTUE_STEP_NAME.ApareceGo_1, FTUE_STEP_NAME.PulsaCargarFlecha);
        AnalyticsManager.ReportStepAfter(FTUE_STEP_NAME.PulsaX5, FTUE_STEP_NAME.PulsaPantalla);
    }
}
