/*
 * Destroys its object once timeToDestroy has run, counted from the first frame.
 */
namespace Grimlet.Game;

public sealed class DestroyInTime : Component
{
    public float timeToDestroy;

    protected override void OnFirstFrame() => After(timeToDestroy, () => Object.Destroy());
}
