namespace Grimlet.Desktop;

/// <summary>Takes down what the visuals paint, and has their meshes, sprites and glyphs made as they are needed.</summary>
internal sealed class Painter(DrawList list, MeshStore meshes, SpriteStore sprites, GlyphStore glyphs, Atlas atlas) : IPainter
{
    private readonly Stack<PixelRect> outerClips = [];
    private PixelRect clip;

    public Camera Camera { get; private set; } = null!;
    public float Opacity { get; set; }

    public void Begin(Camera camera, in View view)
    {
        list.Begin(view);
        outerClips.Clear();
        (Camera, Opacity, clip) = (camera, 1, list.Whole);
    }

    public void Mesh(Mesh mesh, Material material, in Matrix4x4 pose, Color tint, bool isStatic = false)
    {
        if (meshes.Get(mesh, isStatic) is { } ready) list.Add(ready, material, pose, tint, isStatic, clip);
    }

    public void Quad(Sprite? sprite, Vector2 canvasSize, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend = Blend.Alpha)
    {
        if ((a.Color.A + b.Color.A + c.Color.A + d.Color.A) * Opacity <= 0) return;
        var min = Vector3.Min(Vector3.Min(a.Position, b.Position), Vector3.Min(c.Position, d.Position));
        var max = Vector3.Max(Vector3.Max(a.Position, b.Position), Vector3.Max(c.Position, d.Position));
        if (!Shows(Box.Between(min, max))) return;
        if ((sprite is null ? atlas.White : sprites.Get(sprite, canvasSize)) is not { } region) return;
        var quad = new Quad(Vertex(a, region, blend), Vertex(b, region, blend), Vertex(c, region, blend), Vertex(d, region, blend));
        if (region.IsOpaque && clip == list.Whole && list.View.PaintsInOrder && HidesAll(quad)) list.Begin(list.View);
        list.Add(quad, region.Texture, clip, isWidget: canvasSize != Vector2.Zero);
    }

    public void Glyph(Typeface typeface, char character, float size, float outline, in Matrix4x4 pose, Vector2 origin, Color color)
    {
        if (color.A * Opacity <= 0 || size <= 0 || char.IsWhiteSpace(character)) return;
        var (start, right, up) = (Vector3.Transform(new Vector3(origin, 0), pose), pose.X.AsVector3() * size, pose.Y.AsVector3() * size);
        var em = MathF.Max(right.Length(), up.Length());
        if (em <= 0 || !Shows(new Box(start, new Vector3(em * 1.5f)))) return;

        var glyph = glyphs.Get(typeface, character, em * list.View.PixelsPerUnit(list.View.DepthOf(start)), outline / size);
        var (region, packed) = (glyph.Slot.Region, Pack(color, Blend.Alpha));
        var corner = start + right * glyph.Corner.X + up * glyph.Corner.Y;
        (right, up) = (right * glyph.Size.X, up * glyph.Size.Y);
        var quad = new Quad(
            new QuadVertex(corner, region.At(Vector2.Zero), packed),
            new QuadVertex(corner + up, region.At(Vector2.UnitY), packed),
            new QuadVertex(corner + up + right, region.At(Vector2.One), packed),
            new QuadVertex(corner + right, region.At(Vector2.UnitX), packed));
        list.Add(quad, region.Texture, clip, isWidget: true);
    }

    public void PushClip(Rect viewport)
    {
        var size = new Vector2(list.View.Width, list.View.Height);
        outerClips.Push(clip);
        clip = clip.Within(PixelRect.Nearest(viewport.Min * size, viewport.Max * size));
    }

    public void PopClip() => clip = outerClips.Pop();

    /// <summary>As a screen's backdrop hides the map, which then need not be drawn.</summary>
    private bool HidesAll(in Quad quad)
    {
        const float Edge = 0.9995f;
        if (!list.View.IsFlat || (quad.A.Color & quad.B.Color & quad.C.Color & quad.D.Color) >> 24 < byte.MaxValue) return false;

        var cornersCovered = 0;
        foreach (var vertex in (ReadOnlySpan<QuadVertex>)[quad.A, quad.B, quad.C, quad.D])
        {
            var place = Vector3.Transform(vertex.Position, list.View.ToClip);
            var corner = (place.X > 0 ? 1 : 0) + (place.Y > 0 ? 2 : 0);
            if (MathF.Abs(place.X) >= Edge && MathF.Abs(place.Y) >= Edge) cornersCovered |= 1 << corner;
        }
        return cornersCovered == 0b1111;
    }

    private bool Shows(in Box box) => !clip.IsEmpty && list.View.Frustum.Touches(box);

    private QuadVertex Vertex(in Corner corner, in Region region, Blend blend) =>
        new(corner.Position, region.At(corner.Uv), Pack(corner.Color, blend));

    private uint Pack(Color color, Blend blend)
    {
        var alpha = Maths.Clamp01(color.A * Opacity);
        return color.Shaded(alpha).WithAlpha(blend == Blend.Additive ? 0 : alpha).Packed;
    }
}
