namespace Grimlet.Game;

/// <summary>A tower with one projectile, which it uses for every shot and takes with it when it goes.</summary>
public abstract class TowerAttackProjectile : TowerAttack
{
    [Transient] protected BulletColliderManager bulletColliderManager = null!;

    protected SceneObject Projectile => bulletColliderManager.Object;

    protected override void OnDestroyed() => Combat.Discard(bulletColliderManager);

    protected void CreateProjectile(SceneObject template)
    {
        bulletColliderManager = Template.Instantiate(template, active: false).Get<BulletColliderManager>();
        (bulletColliderManager.damage, bulletColliderManager.towerType) = (damage, TowerType);
    }

    /// <summary>Ends any flight and leaves the projectile switched off at a holder, inside it or loose.</summary>
    protected void Load(Transform holder, bool attached)
    {
        Projectile.Active = false;
        bulletColliderManager.Reset();
        Projectile.SetParent(attached ? holder.Object : null, keepWorldPose: false);
        (Projectile.Transform.Position, Projectile.Transform.Rotation) = (holder.Position, holder.Rotation);
    }
}
