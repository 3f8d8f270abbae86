/*
 * Collects quads while their texture and clip stay the same, and draws them together when either
 * changes, the list is full or Flush is called. Begin sets the view's matrix and depth use for
 * what follows, but draws nothing, so the caller must Flush before the next Begin and after the
 * last Add.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Grimlet.Desktop;

/// <summary>Draws quads in the order given, in as few calls as their textures and clips allow.</summary>
internal sealed unsafe class QuadPass
{
    /// <summary>
    /// Keeps the corner numbers within 16 bits: 4096 quads have 16384 corners, the last being
    /// 16383.
    /// </summary>
    private const int Capacity = 4096;

    private readonly Device device;
    private readonly ShaderProgram program;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<Quad> quads = new(Capacity);
    private uint texture;
    private PixelRect clip;
    private bool testsDepth;

    public QuadPass(Device device)
    {
        this.device = device;
        program = new ShaderProgram(device, "quad");
        layout = device.Gl.GenVertexArray();
        device.Gl.BindVertexArray(layout);
        int[] corners = [0, 1, 2, 0, 2, 3];
        // Two triangles for each quad, the same for every batch, so they are uploaded once. Quad 1
        // gets 4, 5, 6, 4, 6, 7.
        var indices = Enumerable.Range(0, Capacity * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6])).ToArray();
        device.NewBuffer<ushort>(BufferTargetARB.ElementArrayBuffer, indices);
        buffer = device.NewBuffer<Quad>(BufferTargetARB.ArrayBuffer, []);
        device.Feed(0, 3, sizeof(QuadVertex), 0);
        device.Feed(1, 2, sizeof(QuadVertex), 12);
        device.Feed(2, 4, sizeof(QuadVertex), 20, VertexAttribPointerType.UnsignedByte);
    }

    public void Begin(in View view)
    {
        testsDepth = !view.PaintsInOrder;
        program.Use();
        program.Set("toClip", view.ToClip);
    }

    public void Add(in Quad quad, in DrawItem item)
    {
        // This comes before the new texture and clip are stored, because Flush draws the waiting
        // quads with the old ones.
        if (item.Texture != texture || item.Clip != clip || quads.Count == Capacity) Flush();
        (texture, clip) = (item.Texture, item.Clip);
        quads.Add(quad);
    }

    public void Flush()
    {
        if (quads.Count == 0) return;
        var gl = device.Gl;
        program.Use();
        device.Set(testsDepth ? DepthUse.Test : DepthUse.None, blends: true);
        device.Show(Faces.Both);
        device.Clip(clip);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Quad>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(quads), BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)quads.Count * 6, DrawElementsType.UnsignedShort, null);
        quads.Clear();
    }
}
