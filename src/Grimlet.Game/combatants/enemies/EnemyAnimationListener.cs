namespace Grimlet.Game;

/// <summary>Passes the timed events of an enemy's clips on to its driver, which puts it on the model.</summary>
public sealed class EnemyAnimationListener : Component
{
    public required EnemyAnimationController enemyAnimation;

    public void BarricadeAttack() => enemyAnimation.BarricadeAttack();

    public void ThrowAttack() => enemyAnimation.ThrowAttack();
}
