using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Game;

/// <summary>A bracer, which charges the skill beside it while a wave is fought.</summary>
public class Bracer : Component
{
    public ELEMENT_TYPE type;
    public int power;

    /// <summary>Seconds to a full charge.</summary>
    public float reloadTimeSkill;

    /// <summary>The same with the bow's bonus.</summary>
    public float reloadTimeSkillFixed;

    public float currentTimeReload;
    public bool reloadingSkill = true;

    /// <summary>Set by a skill while its boost runs.</summary>
    public bool skillActived;

    // Looked up when asked for, since cards write into a template, on which no hook ever runs.
    public Skill? bracerSkill => Find<Skill>();
    public SkillRain? skillRain => Find<SkillRain>();
    public SkillImproveArrowDamage? skillImproveArrowDamage => Find<SkillImproveArrowDamage>();
    public SkillImproveTowerDamage? skillImproveTowerDamage => Find<SkillImproveTowerDamage>();

    public bool IsDamageBracer() => type is BRACER_DARK_ELVEN or BRACER_MITHRIL or BRACER_DRAGON or BRACER_ADAMANTIUM;

    public bool IsPercentageBracer() => type is BRACER_ELVEN or BRACER_GOBLIN or BRACER_VOODOO;

    public float GetPercReloadSkill() => currentTimeReload / reloadTimeSkillFixed;

    public void UpdatePower(int pw)
    {
        power = pw;
        if (type is BRACER_MITHRIL or BRACER_DRAGON or BRACER_ADAMANTIUM) skillRain?.damagePerElement.damage = pw;
        else if (type == BRACER_ELVEN) skillImproveArrowDamage?.percentage = pw;
        else if (type == BRACER_GOBLIN) skillImproveTowerDamage?.percentage = pw;
    }

    /// <summary>Spends the charge, if it is full.</summary>
    public virtual bool ActiveSkills()
    {
        if (reloadingSkill) return false;
        currentTimeReload = 0;
        reloadingSkill = true;
        EffectSkill();
        return true;
    }

    public virtual void EffectSkill()
    {
        if (bracerSkill is not { } skill) return;
        QuestManager.instance.CastUseBracer(type);
        skill.ExecuteSkill();
    }

    protected override void OnCreated()
    {
        var archer = LevelSettings.instance.characterController;
        reloadTimeSkillFixed = reloadTimeSkill * (archer.HasHunterBow() ? 1 - archer.bowScript.percentageEffect / 100 : 1);
    }

    protected override void OnEnabled()
    {
        if (bracerSkill is not null) Listen(GameManager.OnUpdate, Recharge);
    }

    private void Recharge()
    {
        var hub = LevelSettings.instance;
        if (!reloadingSkill || !hub.stageInfo.IsAction()) return;
        currentTimeReload = MathF.Min(reloadTimeSkillFixed, currentTimeReload + Time.Delta);
        hub.guiManager.UpdateBracerSkill(currentTimeReload, reloadTimeSkillFixed);
        if (currentTimeReload < reloadTimeSkillFixed) return;

        reloadingSkill = false;
        hub.guiManager.SkillPrepared();
        if (GameManager.instance is not { tutorialDone: true, tutorialBracerDone: false }) return;

        // Behind a victory or a defeat the lesson would be used up unseen.
        if (hub.characterController.dead || hub.stageInfo.enemiesLeft <= 0) return;
        TutorialManager.instance.StartBracerTutorial();
        TutorialManager.instance.StartStepBracer(TutorialManager.TUTORIAL_STEPS.BRACER_STEP0);
    }
}
