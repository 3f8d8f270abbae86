namespace Grimlet.Engine;

/// <summary>A corner in the world, with its place in the sprite: (0, 0) is the bottom left and (1, 1) the top right.</summary>
public readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>What a visual paints with. A renderer implements it, for one camera at a time.</summary>
public interface IPainter
{
    Camera Camera { get; }

    /// <summary>Multiplies the opacity of quads and glyphs.</summary>
    float Opacity { get; set; }

    void Mesh(Mesh mesh, Material material, in Matrix4x4 pose, Color tint, bool isStatic = false);

    /// <summary>
    /// Four corners in order around a quad, seen from either side; two may be equal, for a triangle. No sprite means plain
    /// colour. <paramref name="canvasSize"/> is how large the whole sprite is shown, in canvas units, so that it can be
    /// rasterised sharp; zero asks for its own size, with smaller versions for the distance.
    /// </summary>
    void Quad(Sprite? sprite, Vector2 canvasSize, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend = Blend.Alpha);

    /// <summary>
    /// One character with its baseline's start at <paramref name="origin"/> in the XY plane of <paramref name="pose"/>. Size (the
    /// em) and outline are in that plane's units. An outline above zero paints the glyph grown by that much.
    /// </summary>
    void Glyph(Typeface typeface, char character, float size, float outline, in Matrix4x4 pose, Vector2 origin, Color color);

    /// <summary>Confines what follows to a part of the camera's viewport (0 to 1), within any clip already in force.</summary>
    void PushClip(Rect viewport);

    void PopClip();
}
