/*
 * Runs an enemy's single throw, from wind-up to release. PrepareToThrowAttack waits a second, then
 * ThrowAttack enters THROWING_ATTACK, and AttackThrow swaps the model in the hand for the flying
 * weapon and sends the enemy on.
 */
namespace Grimlet.Game;

/// <summary>An enemy that stops at a throw waypoint and hurls its one weapon at the archer.</summary>
public abstract class ThrowerController : EnemyController
{
    private const float WindUpSeconds = 1;

    /// <summary>The weapon in the hand.</summary>
    public required SceneObject staticThrowable;

    /// <summary>The weapon that flies, with its <see cref="ThrowableObject"/>.</summary>
    public required SceneObject throwable;

    public override void PrepareToThrowAttack() => WaitToThrowAttack(WindUpSeconds);

    public override void WaitToThrowAttack(float delay) => WaitInState(delay, ThrowAttack);

    public override void ThrowAttack() => ChangeState(ENEMY_STATE.THROWING_ATTACK);

    public override void AttackThrow()
    {
        // With the archer dead the weapon stays in the hand and the enemy isn't resumed.
        if (Combat.Archer.dead) return;
        // Detached, the weapon no longer follows the hand that held it.
        throwable.SetParent(null);
        throwable.Active = true;
        staticThrowable.Active = false;
        Resume(ENEMY_STATE.MOVING);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        staticThrowable.Active = true;
        throwable.Active = false;
        // The weapon passes this type to the archer's GetDamage when it hits.
        throwable.Get<ThrowableObject>().enemyType = type;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Once thrown it has no parent, so it would outlive the enemy.
        Combat.Discard(throwable);
    }

    protected override ENEMY_STATE? ReactionTo(ENEMY_STATE exitState) =>
        exitState == ENEMY_STATE.THROW ? exitState : base.ReactionTo(exitState);
}

public sealed class GaloController : ThrowerController;

public sealed class AsesinoController : ThrowerController;

public sealed class GladiadorMedianoController : ThrowerController;
