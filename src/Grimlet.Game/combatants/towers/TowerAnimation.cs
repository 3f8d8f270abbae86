/*
 * Plays a tower's throw clip and turns one moment inside it into a callback. On the first frame
 * the thrower finds the clip player under "Model", finds or adds the relay there, and ties the
 * relay to the throw clip. Throw then stores the release action in the relay and runs a coroutine
 * that calls whenEnded once the player has stopped. Subclasses read currentAnimation to avoid
 * restarting a clip.
 */
namespace Grimlet.Game;

/// <summary>Drives a tower's model.</summary>
public class TowerAnimation : Component
{
    /// <summary>The enemy that the attack last aimed at.</summary>
    public EnemyController? attackedEnemy;
}

/// <summary>A driver whose child "Model" plays a clip that lets go of a projectile.</summary>
public abstract class TowerAnimationThrower : TowerAnimation
{
    protected const float Fade = 0.2f;
    public const float ReleaseTime = 0.22f;

    [Transient] protected ClipPlayer animationController = null!;
    [Transient] protected AnimationEventController animationEventController = null!;

    /// <summary>The clip last asked for; empty when there is none.</summary>
    public string currentAnimation = "";

    protected abstract string ThrowClip { get; }

    public void Stop()
    {
        currentAnimation = "";
        animationController.Stop();
    }

    public void InitEventAnimation() => AddAnimationEvent(ThrowClip, ReleaseTime);

    public void AddAnimationEvent(string name, float time) =>
        animationController.AddEvent(name, nameof(AnimationEventController.ExecuteAction), time, animationEventController.ExecuteAction);

    public IEnumerator<Wait> LaunchAnimation(string anim, float fade, Action whenEnded)
    {
        currentAnimation = anim;
        animationController.Play(anim, fade);
        while (animationController.IsPlaying) yield return Wait.NextFrame;
        whenEnded();
    }

    protected override void OnFirstFrame()
    {
        var model = Object.Child("Model");
        animationController = model.Get<ClipPlayer>();
        animationEventController = model.Find<AnimationEventController>() ?? model.Add<AnimationEventController>();
        // Comes last because ThrowClip may read the player's clip list, as the poison tower's
        // does, and the event binds to the relay set just above.
        InitEventAnimation();
    }

    protected void Show(string anim)
    {
        // The catapult asks for its turning clip on every update; without this check the fade
        // would start over each time.
        if (currentAnimation == anim) return;
        currentAnimation = anim;
        animationController.FadeTo(anim, Fade);
    }

    protected void Throw(Action release, Action whenEnded)
    {
        animationEventController.SetAction(release);
        Run(LaunchAnimation(ThrowClip, Fade, whenEnded));
    }
}
