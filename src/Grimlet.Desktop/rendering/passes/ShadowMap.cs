using Silk.NET.OpenGL;

namespace Grimlet.Desktop;

/// <summary>
/// The depth of things as the sun sees them. The scenery is drawn once and kept; each frame, the patch that moving
/// things covered is copied back from it, and they are drawn again.
/// </summary>
internal sealed class ShadowMap
{
    /// <summary>The error allowed to a simplified caster, in texels.</summary>
    private const float Tolerance = 3;

    private readonly Device device;
    private readonly int size;
    private readonly ShaderProgram program;
    private readonly MeshQueue queue;
    private readonly (uint Texture, uint Framebuffer) scenery;
    private readonly (uint Texture, uint Framebuffer) whole;
    private View sun;
    private int? signature;
    private PixelRect stale;

    public ShadowMap(Device device, int size)
    {
        (this.device, this.size) = (device, size);
        program = new ShaderProgram(device, "mesh", "DEPTH");
        queue = new MeshQueue(device);
        (scenery, whole) = (NewLayer(), NewLayer());
    }

    private PixelRect Everything => new(0, 0, size, size);
    private float Texel => 1 / sun.PixelsPerUnit(0);

    public static bool HasScenery(DrawList list)
    {
        foreach (ref readonly var draw in list.Meshes)
        {
            if (draw.IsStatic) return true;
        }
        return false;
    }

    public bool Reaches(in Box box) => sun.Frustum.Touches(box);

    public void Update(DrawList list)
    {
        var gl = device.Gl;
        var (centre, radius) = list.View.Atmosphere.Shadows;
        sun = new View(centre, Rotations.Look(-list.View.Sun), new Vector2(radius), isFlat: true, -2 * radius, 3 * radius, size, size);
        program.Use();
        program.Set("toClip", sun.ToClip);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        device.Set(DepthUse.TestAndWrite, blends: false);
        var current = Signature(list);
        if (signature != current) DrawScenery(list);
        signature = current;

        if (!stale.IsEmpty) device.Copy(scenery.Framebuffer, stale, whole.Framebuffer, stale, ClearBufferMask.DepthBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, whole.Framebuffer);
        device.Unclip();

        // The far side of a closed figure casts the same shadow as the near one, and can never speckle its lit side.
        stale = Cast(list, isStatic: false, Faces.Back);
    }

    /// <summary>Gives the map to the program in use.</summary>
    public void Lend(ShaderProgram receiver, int unit)
    {
        device.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        device.Gl.BindTexture(TextureTarget.Texture2D, whole.Texture);
        device.Gl.ActiveTexture(TextureUnit.Texture0);
        receiver.Set("shadowMap", unit);
        receiver.Set("toShadow", sun.ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f)));
        receiver.Set("shadowTexel", new Vector2(Texel, 1f / size));
    }

    private static bool Casts(in MeshDraw draw) => draw.Material is { CastsShadow: true, Blend: Blend.Opaque } && draw.Tint.A > 0.5f;

    private int Signature(DrawList list)
    {
        var hash = sun.ToClip.GetHashCode();
        foreach (ref readonly var draw in list.Meshes)
        {
            if (draw.IsStatic && Casts(draw)) hash += HashCode.Combine(draw.Mesh.Id, draw.Pose);
        }
        return hash;
    }

    private void DrawScenery(DrawList list)
    {
        var gl = device.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, scenery.Framebuffer);
        device.ClearDepth();

        // The outermost texels stay clear, so that all beyond the map is in the sun.
        device.Clip(new PixelRect(1, 1, size - 1, size - 1));
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 4);
        Cast(list, isStatic: true, Faces.Both);
        gl.Disable(EnableCap.PolygonOffsetFill);
        stale = Everything;
    }

    /// <summary>Draws the casters of one kind, and tells what they cover.</summary>
    private PixelRect Cast(DrawList list, bool isStatic, Faces faces)
    {
        PixelRect covered = default;
        foreach (ref readonly var draw in list.Meshes)
        {
            if (draw.IsStatic != isStatic || !Casts(draw) || !Reaches(draw.Bounds)) continue;
            var error = isStatic ? 0 : Tolerance * Texel / draw.Scale;
            foreach (var chunk in draw.Mesh.Chunks) queue.Add(draw, chunk.CoarsestWithin(error), 0, isShadowed: false);
            var box = draw.Bounds.Placed(sun.ToClip);
            var (min, max) = ((box.Min + Vector3.One) * size / 2, (box.Max + Vector3.One) * size / 2);
            covered = covered.Joined(PixelRect.Nearest(min.AsVector2() - Vector2.One, max.AsVector2() + Vector2.One));
        }
        device.Clip(new PixelRect(1, 1, size - 1, size - 1));
        if (queue.Arrange()) queue.DrawHulls(faces);
        queue.Clear();
        return covered.Within(Everything);
    }

    private (uint, uint) NewLayer()
    {
        var gl = device.Gl;
        var (texture, framebuffer) = (device.NewTexture(size, size, holdsDepth: true), gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (texture, framebuffer);
    }
}
