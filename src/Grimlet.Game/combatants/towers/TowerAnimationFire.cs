namespace Grimlet.Game;

/// <summary>The catapult's clips. The throw plays once and sets the rate of fire: it must outlast the ball's flight.</summary>
public sealed class TowerAnimationFire : TowerAnimationThrower
{
    public string attackAnim = "Attack_Tower_Fire";
    public string rotateLeftAnim = "Right_Tower_Fire";
    public string rotateRightAnim = "Left_Tower_Fire";

    protected override string ThrowClip => attackAnim;

    private TowerAttackFire towerAttack => Get<TowerAttackFire>();

    public bool PlayThrowAnimation()
    {
        if (currentAnimation == attackAnim || Combat.Archer.dead) return false;
        towerAttack.StopRotate();
        Throw(towerAttack.ThrowBall, EndThrow);
        return true;
    }

    public void PlayRotateLeft() => Show(rotateLeftAnim);

    public void PlayRotateRight() => Show(rotateRightAnim);

    private void EndThrow()
    {
        Stop();
        towerAttack.StartRotate();
        towerAttack.ResetFireBall();
    }
}
