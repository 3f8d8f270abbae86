/*
 * Plays the throw for enemies with a ranged weapon and ties the release to a moment in the clip.
 * On THROW it idles and asks the enemy controller to prepare; on THROWING_ATTACK it plays
 * ThrowClip, whose event calls the listener at ReleaseTime.
 */
namespace Grimlet.Game;

public abstract class ThrowerAnimationController : EnemyAnimationController
{
    /// <summary>Seconds into the throw clip at which the weapon leaves the hand.</summary>
    public abstract float ReleaseTime { get; }

    public abstract Clip ThrowClip { get; }

    public override void ChangeState(ENEMY_STATE state)
    {
        base.ChangeState(state);
        // Comes after the base call so that the throw clip replaces whatever the base class chose
        // for the state.
        if (state == ENEMY_STATE.THROWING_ATTACK) Play(ThrowClip);
        if (state != ENEMY_STATE.THROW) return;
        Play(IdleClip);
        enemyController.PrepareToThrowAttack();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // ReleaseTime is in seconds of this clip, so a changed clip needs a new value.
        enemyAnim.AddEvent(ThrowClip.Name, nameof(ThrowAttack), ReleaseTime, listener.ThrowAttack);
    }
}

public sealed class GaloAnimationController : ThrowerAnimationController
{
    public required Clip ataqueGalo;

    public override float ReleaseTime => 4.3f;
    public override Clip ThrowClip => ataqueGalo;
}

public sealed class AsesinoAnimationController : ThrowerAnimationController
{
    public required Clip ataqueAsesino;

    public override float ReleaseTime => 3;
    public override Clip ThrowClip => ataqueAsesino;
}

public sealed class GladiadorMedianoAnimationController : ThrowerAnimationController
{
    public required Clip ataqueGladiador;

    public override float BlowTime => 1.2f;
    public override float ReleaseTime => 3.8f;
    public override Clip ThrowClip => ataqueGladiador;
}
