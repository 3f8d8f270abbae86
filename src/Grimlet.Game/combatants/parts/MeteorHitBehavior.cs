/*
 * Plays impactSound and switches its object off when the BulletColliderManager beside it reports a
 * hit.
 */
namespace Grimlet.Game;

public sealed class MeteorHitBehavior : Component
{
    public required SoundClip impactSound;

    protected override void OnFirstFrame() => Get<BulletColliderManager>().HitEvent.Add(Land);

    private void Land()
    {
        Combat.Play(impactSound);
        Active = false;
    }
}
