/*
 * Spreads each paced attack over the whole list of enemies, so the target decides only when the
 * burst comes, not whom it strikes.
 */
namespace Grimlet.Game;

/// <summary>The crystal, whose burst strikes everyone in range.</summary>
public sealed class TowerAttackIce : TowerAttack
{
    public required ParticleEmitter pSystem;

    protected override void Attack(EnemyController target)
    {
        foreach (var enemy in enemies)
        {
            if (enemy.Exists()) enemy.GetDamageNormal(damage, TowerType);
        }
        pSystem.Play();
        Combat.Play(throwSound);
    }
}
