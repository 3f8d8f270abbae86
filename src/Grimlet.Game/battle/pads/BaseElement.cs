/*
 * Carries a construction pad through the stage's phases and turns a purchase into a tower or a
 * strategic object. The phase events drive it: construction starts the glow and raises a sunk pad,
 * and action stops the glow and sinks it. Touched opens the panel for the pad's type, and that
 * panel calls ConstructTower or ConstructStrategic, which pay, build, move the tutorial on and end
 * in Occupy. Heights and smoke are placed from initPos, taken in OnCreated, and not from wherever
 * the pad is at the moment.
 */
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

/// <summary>A construction pad: raised while the player builds, sunk during a wave, and inactive while something stands on it.</summary>
public sealed class BaseElement : Component
{
    private const float SinkDepth = 3;
    private const float MoveSeconds = 2;

    public BASE_TYPE baseType;

    /// <summary>Whether its panels open above it instead of below.</summary>
    public bool panelUp;

    /// <summary>Glows while the player can afford something to put here.</summary>
    public required ParticleEmitter activeParticles;

    public required SoundClip constructSound;
    public bool down;
    public Vector3 initPos;

    private Routine? glow;

    private static GUIManager Gui => LevelSettings.instance.guiManager;

    /// <summary>The lesson cannot be skipped, so it waits for a battle in which the player can build what it asks for.</summary>
    private static bool CanTeachBarricade => GameManager.instance is { tutorialDone: true, tutorialBarricadeDone: false }
        && UserManager.instance.CheckPrizes(BASE_TYPE.STRATEGIC);

    /// <summary>Sets what the next tower event reports.</summary>
    public static void RecordBuilding(string name, int power, int cost)
    {
        var data = PersistentDataObject.instance;
        data.SetString(STRING_PARAMS.towerName, name);
        data.SetInt(INT_PARAMS.towerPower, power);
        data.SetInt(INT_PARAMS.towerCost, cost);
    }

    public void SelectModel()
    {
        Object.Child("TowerModel").Active = baseType == BASE_TYPE.TOWER;
        Object.Child("StrategicModel").Active = baseType == BASE_TYPE.STRATEGIC;
        if (baseType == BASE_TYPE.STRATEGIC && CanTeachBarricade) TutorialManager.instance.StartBarricadeTutorial();
    }

    public void ConstructionStarted()
    {
        if (!LevelSettings.instance.stageInfo.IsConstruction()) return;
        // Ends any earlier loop, so that two never switch the same particles on and off.
        glow?.Stop();
        glow = Run(Glow());
        // A pad that is already up is left alone, which spares it a needless tween and puff of
        // smoke.
        if (down) Move(sunk: false);
    }

    public void ConstructionFinished()
    {
        glow?.Stop();
        // Stopping the loop leaves the particles as it last set them, so they are stopped
        // separately.
        activeParticles.Stop();
        Move(sunk: true);
    }

    public void Touched()
    {
        // The order matters: TutorialAllowsPanel reports and advances steps, so it must not run
        // for a touch that the open buildYourTowers panel rules out.
        if (!Gui.buildYourTowers.Active && TutorialAllowsPanel()) Gui.ActivateBasePanel(baseType, this);
    }

    public void ConstructTower(Towers tower)
    {
        // The price is not checked against the player's ectoplasm here. BaseElementPanel gives a
        // button its action only when the item is affordable, and another caller must check
        // likewise.
        Pay(tower.prize);
        var built = tower.RaiseOn(this);
        TutorialHook.Pass(STEP2, STEP3, FTUE_STEP_NAME.PulsaConstruccion_1);
        Occupy($"{built.Get<GachaItem>().level}-{built.towerAttack.damage.damageType}", tower.prize);
    }

    public void ConstructStrategic(StrategicObject strategic)
    {
        Pay(strategic.prize);
        // Uses initPos because the pad may still be on its way up, which takes two seconds.
        var built = Template.Instantiate(strategic, null, initPos, Transform.Rotation);
        built.finishPos = initPos;
        built.baseElement = this;
        if (TutorialManager.IsAt(BARRICADE_STEP2)) TutorialManager.instance.FinishStepBarricade();
        Occupy(built.ReportedName, strategic.prize);
    }

    protected override void OnCreated() => initPos = Transform.Position;

    protected override void OnEnabled()
    {
        Listen(StageInfo.OnConstructionPhaseStarted, ConstructionStarted);
        Listen(StageInfo.OnActionPhaseStarted, ConstructionFinished);
    }

    protected override void OnFirstFrame() => SelectModel();

    /// <summary>Also moves the tutorial on, where this touch is the one it waits for.</summary>
    private bool TutorialAllowsPanel()
    {
        var tutorial = TutorialManager.instance;
        if (!GameManager.instance.tutorialDone)
        {
            if (tutorial.currentStep == STEP0) return false;
            AnalyticsManager.ReportStep(FTUE_STEP_NAME.PulsaConstruir_1);
            return true;
        }

        if (!TutorialManager.IsInBarricadeLesson) return true;
        // During the lesson only a strategic pad touched in BARRICADE_STEP1 gets through; other
        // touches leave the step as it is. The step begun below is finished by ConstructStrategic.
        if (tutorial.currentStep != BARRICADE_STEP1 || baseType != BASE_TYPE.STRATEGIC) return false;
        tutorial.FinishStepBarricade();
        tutorial.StartStepBarricade(BARRICADE_STEP2);
        return true;
    }

    private IEnumerator<Wait> Glow()
    {
        // Each start draws its own period of up to 0.2 seconds, so the pads do not all check in
        // the same frames.
        var period = Chance.Looks.Range(0, 0.2f);
        while (true)
        {
            yield return Wait.Seconds(period);
            if (UserManager.instance.CheckPrizes(baseType)) activeParticles.Play();
            else activeParticles.Stop();
        }
    }

    private void Move(bool sunk)
    {
        down = sunk;
        // A wave may begin while the pad is still rising, and the old tween would pull against the
        // new one.
        Tween.KillAll(Transform);
        // The target is absolute, so interrupted moves do not add up: with initPos.Y at 5, the pad
        // sinks to 2 and rises to 5 from any height.
        Transform.MoveYTo(initPos.Y - (sunk ? SinkDepth : 0), MoveSeconds).Eased(Ease.OutCirc);
        PuffSmoke();
    }

    private void Pay(int price)
    {
        UserManager.instance.ModifyEctoplasm(-price);
        SoundManager.instance.PlayClip(constructSound, false);
    }

    private void Occupy(string reportedName, int price)
    {
        PuffSmoke();
        RecordBuilding(reportedName, power: 1, price);
        // Sent after RecordBuilding, which stores the name, power and cost for this event.
        AnalyticsManager.instance.TowerBuilt();
        Active = false;
    }

    private void PuffSmoke() => LevelSettings.instance.fxManager.PlayOneShot(FX_TYPE.SMOKE_CONSTRUCTION, initPos);
}
