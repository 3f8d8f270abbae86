/*
 * Turns the catapult to its target and throws one ball again and again, without the base class's
 * countdown. Each update turns the arm and, once it is within angleToShoot and loaded, asks
 * TowerAnimationFire to throw. That class stops the turning, calls ThrowBall when the clip lets
 * go, and at the clip's end allows turning again and calls ResetFireBall, which reloads.
 */
namespace Grimlet.Game;

/// <summary>The catapult. It has no period: it throws whenever it is loaded and lined up.</summary>
public sealed class TowerAttackFire : TowerAttackTurning
{
    public required Transform catapult;

    /// <summary>The ball's template, with a <see cref="ParabolicMove"/> and a <see cref="BulletColliderManager"/>.</summary>
    public required SceneObject fireBall;
    public required Transform fireBallParent;
    public bool canRotate = true;
    public bool canAttack = true;

    public TowerAttackFire() => (speedRotation, angleToShoot) = (1, 5);

    private TowerAnimationFire towerFireAnimation => Get<TowerAnimationFire>();

    public void StartRotate() => canRotate = true;

    public void StopRotate() => canRotate = false;

    public void ThrowBall()
    {
        // Loosened from the arm before the flight, so that the arm's movement does not carry it
        // along.
        Projectile.SetParent(null);
        if (Projectile.Active) Projectile.Get<ParabolicMove>().Init(LandingPoint);
    }

    public void ResetFireBall()
    {
        Load(fireBallParent, attached: true);
        Projectile.Transform.LocalScale = fireBall.Transform.LocalScale;
        Projectile.Active = true;
        canAttack = true;
    }

    public override void RemoveEnemy(EnemyController e)
    {
        // Left alone during a throw, when canRotate is false: stopping the player then would cut
        // the clip short and bring on the reload too early.
        if (canRotate) towerFireAnimation.Stop();
        base.RemoveEnemy(e);
    }

    protected override void Init() => CreateFireBall();

    protected override void UpdateAction()
    {
        // Comes before the canRotate check, so the list is swept during a throw as well.
        ClearNullEnemies();
        if (!canRotate) return;
        if (attackedEnemy is not { } target)
        {
            if (towerFireAnimation.currentAnimation != "") towerFireAnimation.Stop();
            return;
        }

        var way = LevelWay(catapult, target);
        var side = Vector3.Dot(way, catapult.Forward);
        if (AngleOff(catapult, way) < angleToShoot && canAttack) TryThrow(target);
        else if (side > 0) towerFireAnimation.PlayRotateRight();
        else if (side < 0) towerFireAnimation.PlayRotateLeft();
        TurnAlong(catapult, way);
    }

    private void CreateFireBall()
    {
        CreateProjectile(fireBall);
        ResetFireBall();
    }

    private void TryThrow(EnemyController target)
    {
        // Refused while the throw clip is current or the archer is dead; canAttack then stays true
        // and the next update may ask again.
        if (!towerFireAnimation.PlayThrowAnimation()) return;
        canAttack = false;
        BeginThrow(target);
    }
}
