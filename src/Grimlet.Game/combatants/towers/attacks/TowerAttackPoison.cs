/*
 * Keeps a plant turned to its target and spits one projectile, used again for each shot. It turns
 * during the countdown too; afterwards AttackProcess starts the clip once the aim is close enough
 * and no spit is under way. The clip's timed event calls ThrowBullet, its end calls EndAttack, and
 * a hit puts the projectile back in its holder.
 */
namespace Grimlet.Game;

/// <summary>The spitting plant. Its period starts when the spit leaves.</summary>
public sealed class TowerAttackPoison : TowerAttackTurning
{
    /// <summary>The spit's template, with a <see cref="LinearMove"/> and a <see cref="BulletColliderManager"/>.</summary>
    public required SceneObject bullet;
    public required Transform rotatingPoint;
    public required Transform bulletParent;
    public bool isAttacking;

    private float currentAngle;

    public TowerAttackPoison() => (speedRotation, angleToShoot) = (2, 1);

    public bool ConditionToAttack() => currentAngle < angleToShoot;

    public void EndAttack() => isAttacking = false;

    public void ThrowBullet()
    {
        Load(bulletParent, attached: false);
        Projectile.Transform.Rotation = Quaternion.Identity;
        Projectile.Active = true;
        Projectile.Find<ParticleSystemManager>()?.Play();
        Projectile.Get<LinearMove>().Init(LandingPoint);
        // Set at the release, not when the clip starts. Until then UpdateAction keeps calling
        // AttackProcess, and isAttacking is what holds back a second spit.
        hasAttacked = true;
    }

    protected override void Init() => CreateBullet();

    protected override void IdleProcess()
    {
        if (attackedEnemy is not null) RotateTowardsEnemy(attackedEnemy);
    }

    protected override void AttackProcess(EnemyController target)
    {
        RotateTowardsEnemy(target);
        if (ConditionToAttack() && !isAttacking) Attack(target);
    }

    protected override void Attack(EnemyController target)
    {
        Get<TowerAnimationPoison>().PlayThrowAnimation();
        BeginThrow(target);
        isAttacking = true;
    }

    private void RotateTowardsEnemy(EnemyController target)
    {
        var way = LevelWay(rotatingPoint, target);
        TurnAlong(rotatingPoint, way);
        // Measured after the turn, so ConditionToAttack judges the aim as it now stands.
        currentAngle = AngleOff(rotatingPoint, way);
    }

    private void CreateBullet()
    {
        CreateProjectile(bullet);
        bulletColliderManager.HitEvent.Add(HitEnemy);
        ResetBullet();
    }

    private void HitEnemy() => ResetBullet();

    private void ResetBullet() => Load(bulletParent, attached: true);
}
