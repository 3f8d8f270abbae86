namespace Grimlet.Game;

/// <summary>The cannon, which lobs its shell at where the target stands.</summary>
public sealed class TowerAttackBullet : TowerAttackProjectile
{
    /// <summary>On the player of the child "Model"; it plays at double speed.</summary>
    public const string AttackClip = "Ataque_Canon_Bomber";

    /// <summary>The muzzle.</summary>
    public required Transform shooter;

    /// <summary>The shell's template, with a <see cref="ParabolicMove"/> and a <see cref="BulletColliderManager"/>.</summary>
    public required SceneObject bullet;

    private ClipPlayer? towerAnim;

    protected override void Init()
    {
        towerAnim = Object.Child("Model").Get<ClipPlayer>();
        towerAnim.SetSpeed(AttackClip, 2);
        CreateProjectile(bullet);
        Projectile.Get<ParabolicMove>().EndMoveAction.Add(bulletColliderManager.HitAction);
    }

    protected override void Attack(EnemyController target)
    {
        Combat.Play(throwSound);
        Load(shooter, attached: false);
        Projectile.Active = true;
        Projectile.Get<ParabolicMove>().Init(target.Transform.Position);
        towerAnim?.Play(AttackClip);
    }
}
