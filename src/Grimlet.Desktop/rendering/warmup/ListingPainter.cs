namespace Grimlet.Desktop;

/// <summary>A character at the size it has on a canvas when nothing scales it.</summary>
internal readonly record struct GlyphUse(Typeface Typeface, char Character, float Size, float Outline);

/// <summary>Draws nothing, but notes all that a widget asks it to paint, in view or not.</summary>
internal sealed class ListingPainter(Camera camera, AssetSearch found, bool isClosed) : IPainter
{
    private const string Digits = "0123456789";

    public Camera Camera => camera;
    public float Opacity { get; set; } = 1;

    public void Mesh(Mesh mesh, Material material, in Matrix4x4 pose, Color tint, bool isStatic = false) => found.Meshes.Add(mesh);

    public void Quad(Sprite? sprite, Vector2 canvasSize, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend = Blend.Alpha)
    {
        if (sprite is not null) (isClosed ? found.HiddenSprites : found.ShownSprites).Add((sprite, canvasSize));
    }

    /// <summary>Where one digit shows, any other may.</summary>
    public void Glyph(Typeface typeface, char character, float size, float outline, in Matrix4x4 pose, Vector2 origin, Color color)
    {
        if (isClosed) return;
        var characters = char.IsAsciiDigit(character) ? Digits : character.ToString();
        foreach (var each in characters) found.Glyphs.Add(new GlyphUse(typeface, each, size, outline));
    }

    public void PushClip(Rect viewport) { }

    public void PopClip() { }
}
