/*
 * Runs the archer as a state machine whose single entry is ChangeState. It notes the old and new
 * state, does what the new one requires of the arrow, the tension and the sounds, and then passes
 * the state to the animation controller. Pausing and the construction phase send him to WAIT, and
 * unpausing to READY, while UpdateTension runs on every game update. Death locks the machine
 * through the dead flag; a win only holds off RelaxCharacter and PrepareCharacter.
 */
using static Grimlet.Game.CHARACTER_STATE;

namespace Grimlet.Game;

/// <summary>The archer. Touches, banners, clips and the stage move him from state to state.</summary>
public sealed partial class CharacterController : Component
{
    public static readonly Signal OnCharacterDead = new();

    public CHARACTER_STATE currentState;
    public CHARACTER_STATE previousState;
    public required CharacterAnimationController animationController;
    public required SoundClip startTensingSound;

    /// <summary>Heard each time the string is drawn.</summary>
    public required SoundClip creakSound;

    public required SoundClip[] getDamageSounds;

    /// <summary>The bow has been raised since he last relaxed, so a touch draws it at once.</summary>
    public bool preparedToTense;

    public bool dead;

    private static GUIManager Gui => LevelSettings.instance.guiManager;

    public void ChangeState(CHARACTER_STATE state)
    {
        if (dead) return;
        (previousState, currentState) = (currentState, state);
        switch (state)
        {
            case WAIT or DISTENSE:
                preparedToTense = false;
                break;
            case READY:
                preparedToTense = false;
                EnsureArrow();
                break;
            case TENSE:
                SoundManager.instance.PlayClip(startTensingSound, false);
                preparedToTense = true;
                break;
            case TENSING:
                EnsureArrow();
                StartTensing();
                break;
            case SHOT:
                // Shooting leaves the string empty. The EnsureArrow call of a later state, such as
                // READY or TENSING, fills it again.
                ErrorLog.Guard(ShootArrow);
                break;
            case PUT_DOWN_ARROW or IDLE_TENSE:
                EnsureArrow();
                break;
        }
        animationController.ChangeState(state);
    }

    public void RelaxCharacter()
    {
        // A pause must not undo a win: ReturnUnearnedGold looks for the WIN state when the archer
        // is destroyed, and would take the bonus back.
        if (!HasWin()) ChangeState(WAIT);
    }

    public void PrepareCharacter()
    {
        if (!HasWin()) ChangeState(READY);
    }

    /// <summary>
    /// True in DEAD and WIN as well, which is why UseBracerSkill tests dead separately.
    /// </summary>
    public bool IsPlayerPrepared() => currentState != WAIT;

    /// <summary>
    /// ShowReticle runs for as long as this holds, then clears the tension and hides the reticle.
    /// </summary>
    public bool IsPreparingShot() => currentState is TENSE or SHOT_PREPARED or TENSING or IDLE_TENSE;

    public bool HasWin() => currentState == WIN;

    public bool IsPreparedToTense() => preparedToTense;

    public bool IsDead() => dead;

    /// <summary>Any hit is fatal. <paramref name="projectile"/> is 1 for a thrown weapon and 0 for an enemy at the wall.</summary>
    public void GetDamage(int projectile, string enemyName)
    {
        if (dead) return;
        PersistentDataObject.instance.SetString(STRING_PARAMS.terminationReason, $"{enemyName}-{projectile}");
        SoundManager.instance.PlayClip(Chance.Looks.Pick(getDamageSounds), false);
        // Must come before the flag is set, as ChangeState ignores a dead archer. The signal comes
        // after it, so listeners already find him dead.
        ChangeState(DEAD);
        dead = true;
        OnCharacterDead.Raise();
        UserManager.instance.KillPlayer();
    }

    protected override void OnEnabled()
    {
        Listen(StageInfo.OnConstructionPhaseStarted, RelaxCharacter);
        Listen(GameManager.OnPause, RelaxCharacter);
        Listen(GameManager.OnUnPause, PrepareCharacter);
        Listen(GameManager.OnUpdate, UpdateTension);
        // Enabling can happen again. Without this check he would get a second bow, another gold
        // bonus and a second set of arrow pools.
        if (bowScript.Exists()) return;
        EquipBow();
        EquipBracer();
        FillQuiver();
    }

    protected override void OnDestroyed() => ReturnUnearnedGold();
}
