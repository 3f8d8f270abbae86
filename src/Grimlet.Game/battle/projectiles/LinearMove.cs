namespace Grimlet.Game;

/// <summary>A straight flight of a fixed length, past its target or short of it.</summary>
public sealed class LinearMove : ProjectileMove
{
    public float distance = 50;

    public void Init() => Init(Vector3.Zero, Transform.Position);

    public void Init(ISceneItem target) => Init(this, target);

    public void Init(ISceneItem origin, ISceneItem target) => Init(origin.Object.Transform.Position, target.Object.Transform.Position);

    public void Init(Vector3 endPosition) => Init(Transform.Position, endPosition);

    public void Init(Vector3 initPosition, Vector3 endPosition) =>
        Launch(initPosition, initPosition + (endPosition - initPosition).Normalized() * distance);

    /// <summary>The flight ends with its next step, where the projectile is.</summary>
    public void Stop()
    {
        moveInterpolator.Perc = 1;
        initPos = endPos;
    }
}
