/*
 * Waits, update by update, until the old pad exists, then copies its position, rotation and scale,
 * destroys it and clears the reference so that later updates do nothing.
 */
namespace Grimlet.Game;

/// <summary>Takes the place of an older pad, which it removes.</summary>
public sealed class Substitute : Component
{
    public SceneObject? oldBaseElement;

    protected override void OnEnabled() => Listen(GameManager.OnUpdate, DoUpdate);

    private void DoUpdate()
    {
        if (!oldBaseElement.Exists()) return;
        var old = oldBaseElement.Transform;
        (Transform.Position, Transform.Rotation, Transform.LocalScale) = (old.Position, old.Rotation, old.LocalScale);
        oldBaseElement.Destroy();
        oldBaseElement = null;
    }
}
