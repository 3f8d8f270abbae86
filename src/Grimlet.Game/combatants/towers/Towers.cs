/*
 * Carries a tower from its rise out of the pad to its upgrade or sale. RaiseOn copies a template
 * below the pad, records the pad and the money spent, and sets the goal that DoUpdate eases
 * towards. During the construction phase a coroutine turns the glow on or off by what the player
 * can afford; the action phase ends it. Upgrade raises the next level on the same pad,
 * DestroyTower refunds half and reactivates the pad, and both end by destroying this object.
 */
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

/// <summary>
/// One level of a tower on its pad: it rises, glows, and is upgraded or sold. Its <see cref="TowerAttack"/> sits beside it.
/// </summary>
public sealed class Towers : ItemPrize
{
    private const float BuildDepth = 10;
    private const float RiseRate = 20;
    private const float Arrived = 0.1f;

    public ELEMENT_TYPE type;
    public TOWER_LEVELS towerLevel = TOWER_LEVELS.LVL1;

    /// <summary>The next level's template; none at the top.</summary>
    public Towers? levelUpObject;
    public required ParticleEmitter upgradeableEffect;
    public required SoundClip constructSound;
    public required SoundClip destructSound;
    public required SoundClip upgradeSound;

    /// <summary>Heard once as the glow comes, however many towers take it up together.</summary>
    public required SoundClip upgradeableSound;

    public Vector3 finishPos;
    public bool emerge = true;

    /// <summary>The ectoplasm spent on this level and those it replaced.</summary>
    public int totalPrize;
    [Transient] public BaseElement baseElement = null!;

    private Routine? glowRoutine;

    public enum TOWER_LEVELS { LVL1 = 1, LVL2, LVL3, LVL4 }

    public TowerAttack towerAttack => Get<TowerAttack>();

    /// <summary>Builds a copy of this template under a pad, from where it rises.</summary>
    public Towers RaiseOn(BaseElement pad, int alreadySpent = 0)
    {
        var tower = Template.Instantiate(this, position: pad.initPos - Vector3.UnitY * BuildDepth, rotation: pad.Transform.Rotation);
        (tower.totalPrize, tower.baseElement) = (alreadySpent + prize, pad);
        tower.SetFinishPos(pad.initPos);
        // A tower raised in the middle of a construction phase has missed the signal that opened
        // it, so the glow is started by hand; in other phases the call returns at once.
        tower.ConstructionStarted();
        return tower;
    }

    /// <summary>
    /// Moves the tower only while emerge is true; once it has arrived, DoUpdate ignores a new goal.
    /// </summary>
    public void SetFinishPos(Vector3 v) => finishPos = v;

    public void DoUpdate()
    {
        if (!emerge) return;
        // Covers a fraction of the remaining way each update, so the rise slows as it nears the
        // top: at 0.02 s the fraction is 0.4, and a gap of 10 shrinks to 6, then 3.6. The clamp
        // keeps a long frame from overshooting.
        Transform.Position = Vector3.Lerp(Transform.Position, finishPos, Maths.Clamp01(Time.Delta * RiseRate));
        // The easing only ever shortens the gap, so nearness ends the rise, not equality; the
        // tower may come to rest just under 0.1 away.
        emerge = Vector3.Distance(Transform.Position, finishPos) >= Arrived;
    }

    public void Touched()
    {
        var gui = LevelSettings.instance.guiManager;
        if (gui.buildYourTowers.Active) return;
        // Until the tutorial is done, a touch opens the panel at these two steps only.
        if (!GameManager.instance.tutorialDone && !TutorialManager.IsAt(STEP11) && !TutorialManager.IsAt(STEP14)) return;

        gui.ActivateUpgradePanel(this, baseElement);
        TutorialHook.Pass(STEP11, STEP12, FTUE_STEP_NAME.PulsaConstruir_2);
    }

    public void UpgradeTower() => ErrorLog.Guard(Upgrade);

    public void DestroyTower()
    {
        // Half of everything spent on this spot, earlier levels included; integer division drops
        // the odd unit, so 75 gives back 37.
        var refund = totalPrize / 2;
        UserManager.instance.ModifyEctoplasm(refund);
        baseElement.Active = true;
        baseElement.ConstructionStarted();
        Combat.Effects.PlayOneShot(FX_TYPE.SMOKE_CONSTRUCTION, Transform.Position);
        Combat.Play(destructSound);
        DescribeForAnalytics(refund);
        AnalyticsManager.instance.TowerDestroyed();
        Object.Destroy();
    }

    public void ConstructionStarted()
    {
        if (!Combat.Stage.IsConstruction()) return;
        // Both RaiseOn and the phase signal lead here, so the old loop is stopped first to leave a
        // single one running.
        glowRoutine?.Stop();
        glowRoutine = Run(Glow());
    }

    public void ConstructionFinished()
    {
        glowRoutine?.Stop();
        upgradeableEffect.Stop();
    }

    protected override void OnEnabled()
    {
        Listen(StageInfo.OnConstructionPhaseStarted, ConstructionStarted);
        Listen(StageInfo.OnActionPhaseStarted, ConstructionFinished);
        Listen(GameManager.OnUpdate, DoUpdate);
    }

    private void Upgrade()
    {
        // Checked before any ectoplasm is taken, so a tower at the top level fails without costing
        // the player anything.
        var next = levelUpObject ?? throw new InvalidOperationException($"{type} has no next level.");
        UserManager.instance.ModifyEctoplasm(-next.prize);
        Combat.Play(upgradeSound);

        // RaiseOn adds the next level's own prize to this sum: 100 spent so far and a prize of 150
        // give the new tower 250, and a later refund of 125.
        next.RaiseOn(baseElement, alreadySpent: totalPrize);
        Combat.Effects.PlayOneShot(FX_TYPE.SMOKE_CONSTRUCTION, finishPos);

        TutorialHook.Pass(STEP12, STEP13, FTUE_STEP_NAME.PulsaConstruccion_2);
        DescribeForAnalytics(prize);
        AnalyticsManager.instance.TowerUpgraded();
        Object.Destroy();
    }

    private void Beckon()
    {
        upgradeableEffect.Play();
        if (levelUpObject is not null && !SoundManager.instance.IsClipSounding(upgradeableSound)) Combat.Play(upgradeableSound);
    }

    private void DescribeForAnalytics(int cost) =>
        BaseElement.RecordBuilding($"{towerLevel}-{towerAttack.damage.damageType}", (int)towerLevel, cost);

    private IEnumerator<Wait> Glow()
    {
        // Drawn once for each run of the loop, so that towers check the player's funds out of step
        // with one another.
        var period = Chance.Looks.Range(0, 0.5f);
        while (true)
        {
            yield return Wait.Seconds(period);
            if (!UserManager.instance.CheckPrizes(BASE_TYPE.TOWER)) upgradeableEffect.Stop();
            else if (!upgradeableEffect.IsPlaying) Beckon();
        }
    }
}
