namespace Grimlet.Desktop;

/// <summary>Draws meshes with their light and outlines.</summary>
internal sealed class MeshPass(Device device)
{
    private const int ShadowUnit = 1;
    private const float DistantPixelsPerUnit = 40;

    /// <summary>The error allowed to a simplified mesh, in pixels. What the eye sees is about a third of it.</summary>
    private readonly float tolerance = device.IsSoftware ? 2.4f : 0.6f;

    /// <summary>An outline's least and greatest width, as fractions of the picture's height.</summary>
    private static readonly Vector2 OutlineLimits = new(1 / 800f, 1 / 190f);

    private readonly ShaderProgram shadowed = new(device, "mesh", "SKIN", "SHADOWED");
    private readonly ShaderProgram unshadowed = new(device, "mesh", "SKIN");
    private readonly ShaderProgram outline = new(device, "mesh", "OUTLINE");
    private readonly MeshQueue queue = new(device);
    private View view;
    private ShadowMap? shadows;

    public void Begin(in View next, ShadowMap? map)
    {
        (view, shadows) = (next, map);
        SetView(unshadowed);
        SetView(outline);
        outline.Set("ink", Palette.Ink);
        outline.Set("outlineLimits", OutlineLimits * 2 * view.HalfSize.Y);
        if (map is null) return;
        SetView(shadowed);
        map.Lend(shadowed, ShadowUnit);
    }

    /// <summary>Queues what can be seen of a mesh.</summary>
    public void Add(in MeshDraw draw)
    {
        if (!view.Frustum.Touches(draw.Bounds)) return;
        foreach (var chunk in draw.Mesh.Chunks) Add(draw, chunk, null);
    }

    /// <summary>Without a detail given, the coarsest is chosen that its distance allows.</summary>
    public void Add(in MeshDraw draw, Chunk chunk, Detail? detail)
    {
        var bounds = chunk.Bounds.Placed(draw.Pose);
        if (!view.Frustum.Touches(bounds)) return;
        var distance = bounds.DistanceTo(view.Eye);
        detail ??= chunk.CoarsestWithin(draw.IsStatic ? 0 : AllowedError(view.PixelsPerUnit(distance) * draw.Scale));
        queue.Add(draw, detail.Value, distance, draw.Material is { ReceivesShadow: true, Glow: < 1 } && shadows?.Reaches(bounds) == true);
    }

    public void DrawSolids()
    {
        if (!queue.Arrange()) return;
        device.Set(DepthUse.TestAndWrite, blends: false);
        queue.DrawSkins(shadowed, unshadowed, Faces.Front);
        if (!view.PaintsInOrder) device.Lap("solid meshes");
        queue.DrawOutlines(outline);
        if (!view.PaintsInOrder) device.Lap("outlines of solid meshes");
        queue.Clear();
    }

    public void DrawTranslucent(in MeshDraw draw)
    {
        Add(draw);
        if (!queue.Arrange()) return;
        if (draw.Material.Blend == Blend.Opaque || draw.Material.Outline > 0)
        {
            // Its depth goes first, so that neither its own inner parts nor its outline's hull show through it.
            device.Set(DepthUse.TestAndWrite, blends: true);
            device.Gl.ColorMask(false, false, false, false);
            queue.DrawSkins(shadowed, unshadowed, Faces.Front);
            device.Gl.ColorMask(true, true, true, true);
        }
        device.Set(DepthUse.Test, blends: true);
        queue.DrawSkins(shadowed, unshadowed, draw.Material.Blend == Blend.Additive ? Faces.Both : Faces.Front);
        queue.DrawOutlines(outline);
        queue.Clear();
    }

    /// <summary>In the mesh's own units. The larger a model is shown, the less it may stray.</summary>
    private float AllowedError(float pixelsPerUnit) => tolerance * MathF.Min(1, DistantPixelsPerUnit / pixelsPerUnit) / pixelsPerUnit;

    private void SetView(ShaderProgram program)
    {
        var air = view.Atmosphere;
        var isFoggy = !view.IsStudio && !view.PaintsInOrder;
        program.Use();
        program.Set("toClip", view.ToClip);
        program.Set("eye", view.IsFlat ? new Vector4(-view.Forward, 0) : new Vector4(view.Eye, 1));
        program.Set("sun", view.Sun);
        program.Set("lit", air.Lit);
        program.Set("shadeDown", air.ShadeDown);
        program.Set("shadeUp", air.ShadeUp);
        program.Set("rim", air.Rim);
        program.Set("fog", air.Fog);
        program.Set("fogRange", isFoggy ? new Vector2(air.FogStart, 1 / MathF.Max(air.FogEnd - air.FogStart, 0.001f)) : Vector2.Zero);
    }
}
