namespace Grimlet.Desktop;

/// <summary>Draws nothing, but has everything made that it is asked to paint, in view or not.</summary>
internal sealed class WarmingPainter(Camera camera, MeshStore meshes, SpriteStore sprites, GlyphStore glyphs) : IPainter
{
    private const string Digits = "0123456789";

    public Camera Camera => camera;
    public float Opacity { get; set; } = 1;

    public void Mesh(Mesh mesh, Material material, in Matrix4x4 pose, Color tint, bool isStatic = false) => meshes.Get(mesh);

    public void Quad(Sprite? sprite, Vector2 canvasSize, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend = Blend.Alpha)
    {
        if (sprite is not null) sprites.Get(sprite, canvasSize);
    }

    /// <summary>At the size it has on a canvas when nothing scales it. Where one digit shows, any other may.</summary>
    public void Glyph(Typeface typeface, char character, float size, float outline, in Matrix4x4 pose, Vector2 origin, Color color)
    {
        var characters = char.IsAsciiDigit(character) ? Digits : character.ToString();
        foreach (var each in characters) glyphs.Get(typeface, each, size * sprites.PixelsPerUnit, outline / size);
    }

    public void PushClip(Rect viewport) { }

    public void PopClip() { }
}
