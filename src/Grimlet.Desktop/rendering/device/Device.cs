using Silk.NET.OpenGL;

namespace Grimlet.Desktop;

internal enum DepthUse { None, Test, TestAndWrite }

internal enum Faces { Front, Back, Both }

/// <summary>The graphics context, with the few kinds of state that the passes switch.</summary>
internal sealed class Device
{
    private const int HardwareSamples = 4;
    private const int TrianglesPerFlush = 48_000;
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    private int waitingTriangles;

    public Device(GL gl)
    {
        Gl = gl;
        var name = gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware = SoftwareRenderers.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
        if (IsSoftware) Garbage.KeepFrameBlocks();
        MostSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);
        Samples = IsSoftware ? 0 : Math.Min(HardwareSamples, MostSamples);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public GL Gl { get; }
    public bool IsSoftware { get; }

    /// <summary>For the screen; 0 is no multisampling.</summary>
    public int Samples { get; }

    /// <summary>What a target may have.</summary>
    public int MostSamples { get; }

    /// <summary>Times the passes, when the tools ask.</summary>
    public PassClock? Clock { get; set; }

    /// <summary>Counts pictures, to tell how long ago a resource was used.</summary>
    public long Frame { get; set; }

    /// <summary>A software renderer fills pixels on other threads, but starts only when told to, so it is told often.</summary>
    public void Count(int triangles)
    {
        waitingTriangles += triangles;
        if (!IsSoftware || waitingTriangles < TrianglesPerFlush) return;
        waitingTriangles = 0;
        Gl.Flush();
    }

    /// <summary>Ends a pass for the clock, if there is one.</summary>
    public void Lap(string pass) => Clock?.Lap(Gl, pass);

    public void Set(DepthUse depth, bool blends)
    {
        Switch(EnableCap.DepthTest, depth != DepthUse.None);
        Gl.DepthMask(depth == DepthUse.TestAndWrite);
        Switch(EnableCap.Blend, blends);
    }

    public void Show(Faces faces, bool mirrored = false)
    {
        Switch(EnableCap.CullFace, faces != Faces.Both);

        // Space is left-handed, so a face towards the viewer runs clockwise, which GL calls a back face.
        Gl.CullFace(faces == Faces.Front != mirrored ? TriangleFace.Front : TriangleFace.Back);
    }

    public void Clip(PixelRect area)
    {
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(area.Left, area.Bottom, (uint)area.Width, (uint)area.Height);
    }

    public void Unclip() => Gl.Disable(EnableCap.ScissorTest);

    /// <summary>Fills the target, or the area it is clipped to.</summary>
    public void Wipe(Color color)
    {
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void ClearDepth()
    {
        Unclip();
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on) Gl.Enable(feature);
        else Gl.Disable(feature);
    }

    /// <summary>Makes and binds an empty, smoothly filtered texture.</summary>
    public unsafe uint NewTexture(int width, int height, int smallerLevels = 0, bool holdsDepth = false)
    {
        var texture = Gl.GenTexture();
        var (inner, outer) = holdsDepth
            ? (InternalFormat.DepthComponent16, PixelFormat.DepthComponent)
            : (InternalFormat.Rgba8, PixelFormat.Rgba);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        SetTexture(TextureParameterName.TextureMaxLevel, (GLEnum)smallerLevels);
        SetTexture(TextureParameterName.TextureMinFilter, smallerLevels > 0 ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        SetTexture(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        if (holdsDepth) SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        for (var level = 0; level <= smallerLevels; level++)
        {
            var (across, up) = ((uint)width >> level, (uint)height >> level);
            Gl.TexImage2D(TextureTarget.Texture2D, level, inner, across, up, 0, outer, PixelType.UnsignedByte, null);
        }
        return texture;
    }

    /// <summary>Makes, binds and fills a buffer.</summary>
    public uint NewBuffer<T>(BufferTargetARB target, ReadOnlySpan<T> content) where T : unmanaged
    {
        var buffer = Gl.GenBuffer();
        Gl.BindBuffer(target, buffer);
        Gl.BufferData(target, content, BufferUsageARB.StaticDraw);
        return buffer;
    }

    /// <summary>Feeds a shader input from the bound buffer. Bytes arrive as fractions.</summary>
    public unsafe void Feed(uint input, int count, int stride, int offset, VertexAttribPointerType type = VertexAttribPointerType.Float)
    {
        Gl.EnableVertexAttribArray(input);
        Gl.VertexAttribPointer(input, count, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
    }

    /// <summary>Copies between two areas of one size, and leaves the destination bound.</summary>
    public void Copy(uint source, PixelRect from, uint destination, PixelRect to, ClearBufferMask what)
    {
        Unclip();
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        Gl.BlitFramebuffer(
            from.Left, from.Bottom, from.Right, from.Top, to.Left, to.Bottom, to.Right, to.Top, what, BlitFramebufferFilter.Nearest);
    }

    private void SetTexture(TextureParameterName name, GLEnum value) => Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
