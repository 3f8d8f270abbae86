/*
 * Draws into an offscreen framebuffer whose colour ends up in a texture, with optional
 * multisampling. Without samples, one framebuffer does everything; with them, drawing goes to a
 * second one, and Resolve must copy it into the plain one before Texture, Read or CopyToWindow
 * show the new picture. Begin directs drawing here and wipes once per frame. The target owns its
 * GL objects until Dispose.
 */
using Silk.NET.OpenGL;

namespace Grimlet.Desktop;

/// <summary>Something to draw on, with depth, that ends up as a texture.</summary>
internal sealed class RenderTarget : IResource
{
    private readonly Device device;
    private readonly GL gl;
    private readonly uint plain;
    private readonly uint drawn;
    private readonly List<uint> buffers = [];
    /// <summary>
    /// The frame of the last wipe; -1 matches no frame counted from zero, so the first Begin wipes.
    /// </summary>
    private long begun = -1;

    public RenderTarget(Device device, int width, int height, int samples = 0)
    {
        (this.device, gl, Width, Height) = (device, device.Gl, width, height);
        Texture = device.NewTexture(width, height);
        drawn = plain = NewFramebuffer();
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        if (samples > 0)
        {
            drawn = NewFramebuffer();
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        // Depth goes to the framebuffer bound last, which is the drawn one, so this must follow
        // the choice above. Its sample count must equal the colour's, or the framebuffer is
        // incomplete.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; }
    /// <summary>
    /// Eight bytes a pixel: 1920 by 1080 gives 16,588,800. The long factor comes first so that the
    /// product cannot overflow an int.
    /// </summary>
    public long Bytes => 8L * Width * Height;
    private PixelRect Whole => new(0, 0, Width, Height);

    /// <summary>The same target if it has that size, or else a new one in its place.</summary>
    public static RenderTarget Fit(RenderTarget? target, Device device, int width, int height, int samples = 0)
    {
        // A null target fails the comparison and leads to a new one. Samples are not compared, so
        // a kept target keeps its own count.
        if (target?.Width == width && target.Height == height) return target;
        target?.Dispose();
        return new RenderTarget(device, width, height, samples);
    }

    /// <summary>Directs drawing here. The first time in a frame, the target is wiped to a colour.</summary>
    public void Begin(Color ground)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        device.Unclip();
        // Coming back within the same frame keeps what is drawn already and ignores the colour.
        if (begun == device.Frame) return;
        begun = device.Frame;
        device.Wipe(ground);
    }

    public void Resolve()
    {
        if (drawn != plain) device.Copy(drawn, Whole, plain, Whole, ClearBufferMask.ColorBufferBit);
    }

    public void CopyToWindow(PixelRect area) => device.Copy(plain, Whole, 0, area, ClearBufferMask.ColorBufferBit);

    public Raster Read()
    {
        var raster = new Raster(Width, Height);
        Read(raster.Pixels);
        return raster;
    }

    /// <summary>Into pixels kept for it, so that a large picture read often leaves no garbage.</summary>
    public void Read(Span<uint> pixels)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, plain);
        // The slice throws if the span is too short, before GL can write past its end. Rows come
        // bottom first.
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels[..(Width * Height)]);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(plain);
        // Without samples both names are one framebuffer.
        if (drawn != plain) gl.DeleteFramebuffer(drawn);
        foreach (var buffer in buffers) gl.DeleteRenderbuffer(buffer);
        gl.DeleteTexture(Texture);
    }

    private uint NewFramebuffer()
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    private void Attach(FramebufferAttachment place, InternalFormat format, int samples)
    {
        buffers.Add(gl.GenRenderbuffer());
        // Works on whichever framebuffer is bound, so callers bind theirs first. Zero samples
        // gives ordinary storage.
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}
