/*
 * Moves the interface between construction and action. Construction raises a hint and brings its
 * controls home; once the hint has gone the start button appears, and OnStartBattle takes the
 * stage into the action phase. MoveControls works from the heights that PreparePhaseControls
 * records, so that method must run before a phase moves anything. Tutorial steps and analytics
 * reports are advanced along the way.
 */
using static Grimlet.Game.FTUE_STEP_NAME;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

public sealed partial class GUIManager
{
    private const float HintDrop = 18;
    private const float LayoutTime = 0.5f;
    private const float QuestionTime = 0.25f;

    public required SceneObject buildYourTowers;
    public required ParticleEmitter buildYourTowersVFX;
    public required SoundClip buildYourTowersSound;
    public required SceneObject gemsObject;
    public required Button startBattleButton;
    public required SceneObject sureStartBattlePanel;

    /// <summary>The world heights at which the hint shows and the moving controls are at home: where the scene put them.</summary>
    private float posBuildYourTowersPanel, posBracerPanel, posRecoverArrowsButton, posGemsObject;

    public void OnStartConstruction()
    {
        ActivateBuildYourTowers();
        HideActionUI();
    }

    public void ActivateBuildYourTowers()
    {
        buildYourTowers.Active = true;
        buildYourTowersVFX.Play();
        // The hint waits HintDrop below its home, rises between 0.5 s and 1 s, and sinks again
        // between 2.5 s and 2.8 s. Only then does the start button appear.
        buildYourTowers.Transform.MoveYTo(posBuildYourTowersPanel, 0.5f).Delayed(0.5f);
        Run(SoundManager.instance.PlayClipDelayed(buildYourTowersSound, 0.5f));
        buildYourTowers.Transform.MoveYTo(posBuildYourTowersPanel - HintDrop, 0.3f).Delayed(2.5f).Then(DeActivateBuildYourTowers);
        if (Game.InFirstTimeFlow) AnalyticsManager.ReportStepAfter(CargaPantalla, ApareceConstruyeTorres_2);
    }

    public void DeActivateBuildYourTowers()
    {
        buildYourTowers.Active = false;
        startBattleButton.Active = true;
        if (!Game.tutorialDone)
        {
            // The second step is tried only when the first call returns false, so one hint makes
            // at most one advance.
            if (!TutorialManager.Advance(STEP0, STEP1)) TutorialManager.Advance(STEP10, STEP11);
        }
        else if (!Game.tutorialBarricadeDone && TutorialManager.IsAt(BARRICADE_STEP0))
        {
            TutorialManager.instance.FinishStepBarricade();
            TutorialManager.instance.StartStepBarricade(BARRICADE_STEP1);
        }
    }

    public void HideActionUI()
    {
        // The bracer goes 4 units above its home while the refill button and the gems return to
        // theirs. ShowActionUI does the opposite, with the refill button 6 units down and the gems
        // 4 up.
        MoveControls(bracer: 4, refill: 0, gems: 0);
        recoverArrowsButton.Interactable = User.CanRecoverArrows();
    }

    public void ShowActionUI()
    {
        MoveControls(bracer: 0, refill: -6, gems: 4);
        recoverArrowsButton.Interactable = false;
    }

    public void OnStartBattle()
    {
        // A click outside construction, such as a second one on the same button, does nothing.
        if (!Battle.stageInfo.IsConstruction()) return;
        CheckTutorialConditions();
        Battle.stageInfo.StartPhase(PHASE.ACTION);
        ResetPanels();
        startBattleButton.Active = false;
    }

    public void OpenSureStartBattle()
    {
        sureStartBattlePanel.Active = true;
        sureStartBattlePanel.Transform.ScaleTo(1, QuestionTime).Eased(Ease.OutBack);
    }

    public void CancelStartBattle()
    {
        PlayButtonSound();
        // The panel is left at scale 0, from which OpenSureStartBattle can grow it again.
        sureStartBattlePanel.Transform.ScaleTo(0, QuestionTime).Eased(Ease.InBack).Then(() => sureStartBattlePanel.Active = false);
    }

    public void ConfirmStartBattle()
    {
        // Closes the question with the same sound and shrinking as a refusal, and then starts the
        // battle.
        CancelStartBattle();
        OnStartBattle();
    }

    private static void CheckTutorialConditions()
    {
        TutorialHook.Pass(STEP3, STEP4, PulsaStartBattle_1);
        TutorialHook.Pass(STEP13, STEP14, PulsaStartBattle_2);
        if (!Game.InFirstTimeFlow) return;
        AnalyticsManager.ReportStepAfter(ApareceConstruyeTorres_2, PulsaStartBattle_3);
        AnalyticsManager.ReportStepAfter(TerminaOleada_1_1, PulsaStartBattle_4);
    }

    /// <summary>
    /// Reads the homes while the controls still stand where the scene put them; after a move, a
    /// shifted height would be taken for the home.
    /// </summary>
    private void PreparePhaseControls()
    {
        posBracerPanel = bracerPanel.Transform.Position.Y;
        posRecoverArrowsButton = recoverArrowsButton.Transform.Position.Y;
        posGemsObject = gemsObject.Transform.Position.Y;
        posBuildYourTowersPanel = buildYourTowers.Transform.Position.Y;
        // Lowered only after its home is read: with a home at 10, the hint waits at -8.
        buildYourTowers.Transform.Position -= Vector3.UnitY * HintDrop;
        startBattleButton.Active = false;
        startBattleButton.Clicked.Set(PlayButtonSound);
        startBattleButton.Clicked.Add(OnStartBattle);
    }

    /// <summary>Each offset is in world units above the control's home.</summary>
    private void MoveControls(float bracer, float refill, float gems)
    {
        // Targets are counted from the home and not from the present height, so repeated calls
        // don't add up: a home of 10 and an offset of 4 give 14 each time.
        bracerPanel.Transform.MoveYTo(posBracerPanel + bracer, LayoutTime);
        recoverArrowsButton.Transform.MoveYTo(posRecoverArrowsButton + refill, LayoutTime);
        gemsObject.Transform.MoveYTo(posGemsObject + gems, LayoutTime);
    }
}
