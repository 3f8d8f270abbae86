namespace Grimlet.Engine;

/// <summary>
/// A portrait of a model on a clear ground, with an ink line around it. The model is a tree outside the scene, seen from
/// its front (+Z) once its root's own rotation is applied, and fitted to the frame unless a <see cref="Focus"/> is given.
/// </summary>
public sealed class ModelSprite(string name, Func<SceneObject> model) : Sprite(name)
{
    public override Vector2 Size => new(256);

    /// <summary>The centre and the half-height of what the frame shows, for a close-up.</summary>
    public (Vector3 Centre, float Radius)? Focus { get; init; }

    public SceneObject BuildModel() => model();
}
