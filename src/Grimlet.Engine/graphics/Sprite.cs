namespace Grimlet.Engine;

/// <summary>A picture that the renderer makes at the size it is shown.</summary>
public abstract class Sprite(string name) : IAsset
{
    public string Name { get; } = name;

    /// <summary>Its own size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    public override string ToString() => Name;
}

/// <summary>A vector drawing.</summary>
public sealed class SvgSprite(string name, Vector2 size, Func<string> source) : Sprite(name)
{
    public override Vector2 Size => size;
    public string Source => source();

    /// <summary>The left, bottom, right and top margins that keep their size when the sprite is stretched as nine slices.</summary>
    public Vector4 Border { get; init; }
}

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

/// <summary>What a camera draws when it is its <see cref="Camera.Target"/>.</summary>
public sealed class RenderTexture(string name, Vector2 size) : Sprite(name)
{
    public override Vector2 Size => size;
}
