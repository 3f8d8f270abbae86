namespace Grimlet.Game;

public sealed class MeteorHitBehavior : Component
{
    protected override void OnFirstFrame() => Get<BulletColliderManager>().HitEvent.Add(() => Active = false);
}
