namespace Grimlet.Engine;

/// <summary>A picture that the renderer makes at the size it is shown.</summary>
public abstract class Sprite(string name) : IAsset
{
    public string Name { get; } = name;

    /// <summary>Its own size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    public override string ToString() => Name;
}
