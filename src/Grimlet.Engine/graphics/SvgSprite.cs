namespace Grimlet.Engine;

/// <summary>A vector drawing.</summary>
public sealed class SvgSprite(string name, Vector2 size, Func<string> source) : Sprite(name)
{
    public override Vector2 Size => size;
    public string Source => source();

    /// <summary>The left, bottom, right and top margins that keep their size when the sprite is stretched as nine slices.</summary>
    public Vector4 Border { get; init; }
}
