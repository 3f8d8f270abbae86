/*
 * Puts the selected bow and bracer into the archer's hands and answers which ones he holds.
 * OnEnabled runs EquipBow and EquipBracer once, and the Has checks need them to have run, since
 * they read the instances made there. A Horus bow also raises the level's gold reward, and
 * goldBonus remembers by how much, so that OnDestroyed can take it back after a battle that was
 * not won.
 */
using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Game;

public sealed partial class CharacterController
{
    public required Transform bowParent;
    public required Transform bracerParent;
    public required SceneObject bracerParticles;
    public required SoundClip bracerSound;
    [Transient] public Bow bowScript = null!;
    [Transient] public Bracer bracerScript = null!;

    /// <summary>
    /// Stays 0 for any bow but the Horus, so taking it back then changes nothing.
    /// </summary>
    private int goldBonus;

    public bool HasHunterBow() => bowScript.type == BOW_HUNTER;
    public bool HasBoneCrusherBow() => bowScript.type == BOW_BONE_CRUSHER;
    public bool HasElvenBow() => bowScript.type == BOW_ELVEN;
    public bool HasMithrilBow() => bowScript.type == BOW_MITHRIL;
    public bool HasDarkIronBow() => bowScript.type == BOW_DARK_IRON;
    public bool HasGoblinBow() => bowScript.type == BOW_GOBLIN;
    public bool HasDarkElvenBow() => bowScript.type == BOW_DARK_ELVEN;
    public bool HasGuardianBow() => bowScript.type == BOW_GUARDIAN;
    public bool HasDragonBow() => bowScript.type == BOW_DRAGON;
    public bool HasHorusBow() => bowScript.type == BOW_HORUS;
    public bool HasGoblinBracer() => bracerScript.type == BRACER_GOBLIN;
    public bool HasElvenBracer() => bracerScript.type == BRACER_ELVEN;

    public void ActivateParticles() => bracerParticles.Active = true;

    public void DeactivateParticles() => bracerParticles.Active = false;

    public void UseBracerSkill()
    {
        // ActiveSkills is asked last, so it is not called for an archer who is dead, waiting or
        // outside the action phase. If it returns false, nothing is heard or counted.
        if (dead || !LevelSettings.instance.stageInfo.IsAction() || !IsPlayerPrepared() || !bracerScript.ActiveSkills()) return;
        SoundManager.instance.PlayClip(bracerSound, false);
        CountBracerUse();
        if (TutorialManager.IsAt(TutorialManager.TUTORIAL_STEPS.BRACER_STEP0)) TutorialManager.instance.FinishStepBracer();
        Gui.SkillActivated();
    }

    private void EquipBow()
    {
        var user = UserManager.instance;
        bowScript = Template.Instantiate(user.bows[user.GetSelectedBow()], bowParent.Object);
        // The animation controller needs the clip player of this instance, not the template's.
        animationController.bowAnim = bowScript.Find<ClipPlayer>();
        if (!HasHorusBow()) return;
        // Worked out from the reward before the bonus: 20 percent of 150 gives 30, and the reward
        // becomes 180.
        goldBonus = Maths.Round(bowScript.percentageEffect * 0.01f * LevelManager.instance.currentGoldReward);
        LevelManager.instance.currentGoldReward += goldBonus;
    }

    /// <summary>A battle that was not won takes its bonus away with it, or every retry would add another.</summary>
    private void ReturnUnearnedGold()
    {
        // The level manager may already be gone when the archer is destroyed.
        if (!HasWin() && LevelManager.instance.Exists()) LevelManager.instance.currentGoldReward -= goldBonus;
    }

    private void EquipBracer()
    {
        var user = UserManager.instance;
        var template = user.bracers[user.GetSelectedBracer()];
        Gui.SetBracer(template);
        bracerScript = Template.Instantiate(template, bracerParent.Object);
    }
}
