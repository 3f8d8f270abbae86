namespace Grimlet.Engine;

/// <summary>What a camera draws when it is its <see cref="Camera.Target"/>.</summary>
public sealed class RenderTexture(string name, Vector2 size) : Sprite(name)
{
    public override Vector2 Size => size;
}
