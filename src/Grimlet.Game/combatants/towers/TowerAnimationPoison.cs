namespace Grimlet.Game;

/// <summary>The spitter's clips: the first of its player's is the idle, the second the spit, which plays once.</summary>
public sealed class TowerAnimationPoison : TowerAnimationThrower
{
    protected override string ThrowClip => animationController.Clips[1].Name;

    public void PlayIdleAnimation() => Show(animationController.Clips[0].Name);

    public void PlayThrowAnimation()
    {
        if (currentAnimation != ThrowClip) Throw(SpitAction, EndSpitAnimationAction);
    }

    public void SpitAction() => Get<TowerAttackPoison>().ThrowBullet();

    public void EndSpitAnimationAction()
    {
        Get<TowerAttackPoison>().EndAttack();
        PlayIdleAnimation();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        PlayIdleAnimation();
    }
}
