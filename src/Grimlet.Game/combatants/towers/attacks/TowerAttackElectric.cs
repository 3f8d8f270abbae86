namespace Grimlet.Game;

/// <summary>The coil. It charges at the end of every period, with or without a target, and its ray splashes.</summary>
public sealed class TowerAttackElectric : TowerAttack
{
    public float attackRayDelay = 0.2f;

    /// <summary>Of the splash.</summary>
    public float radius = 2;

    private readonly AreaDamage splash = new();

    private TowerAnimationElectric towerAnimationElectric => Get<TowerAnimationElectric>();

    protected override void OnPeriodOver()
    {
        towerAnimationElectric.ActiveCharge();
        if (attackedEnemy is null) hasAttacked = true;
        else AttackProcess(attackedEnemy);
    }

    protected override void Attack(EnemyController target) => After(attackRayDelay, AttackRay);

    private void AttackRay()
    {
        if (attackedEnemy is not { } target) return;
        var position = target.Transform.Position;
        base.Attack(target);
        splash.Deal(position, radius, Physics.AllLayers, damage, TowerType, spared: target);
        towerAnimationElectric.ActiveExplosion(position);
        towerAnimationElectric.ActiveRay();
        Combat.Play(throwSound);
    }
}
