/*
 * Uploads a PreparedMesh as two vertex arrays, Skin over the full vertices and Hull over the
 * joined points, with one index buffer holding the triangles for both. Chunks say which stretch of
 * the indices each detail uses. It needs the GL context, unlike the preparing, and owns its
 * buffers until Dispose.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Grimlet.Desktop;

/// <summary>A mesh on the graphics device: its coloured skin, and the bare hull that outlines and shadows are drawn from.</summary>
internal sealed unsafe class GpuMesh : IResource
{
    private static int lastId;

    private readonly GL gl;
    private readonly uint[] buffers;

    public GpuMesh(Device device, PreparedMesh mesh)
    {
        (gl, Chunks, Bounds, Indices) = (device.Gl, [.. mesh.Chunks], mesh.Bounds, [.. mesh.Indices]);
        // Counts the finest level only, at three indices a triangle.
        Triangles = Chunks.Sum(chunk => chunk.Details[0].Skin.Count / 3);
        Bytes = (long)mesh.Vertices.Length * sizeof(Vertex) + mesh.Hull.Points.Length * sizeof(HullPoint)
            + mesh.Indices.Count * sizeof(int);

        Skin = NewLayout();
        // Made while Skin is bound, because a vertex array remembers its element buffer. Nothing
        // here gives Hull one.
        IndexBuffer = device.NewBuffer<int>(BufferTargetARB.ElementArrayBuffer, Indices);
        var vertices = device.NewBuffer<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        // The offsets must follow the layout of Vertex: slot 2 is four single bytes, hence the
        // step from 24 to 28.
        device.Feed(0, 3, sizeof(Vertex), 0);
        device.Feed(1, 3, sizeof(Vertex), 12);
        device.Feed(2, 4, sizeof(Vertex), 24, VertexAttribPointerType.UnsignedByte);
        device.Feed(3, 1, sizeof(Vertex), 28);

        Hull = NewLayout();
        var points = device.NewBuffer<HullPoint>(BufferTargetARB.ArrayBuffer, mesh.Hull.Points);
        device.Feed(0, 3, sizeof(HullPoint), 0);
        // Push lies after the three floats of Position, at byte 12.
        device.Feed(1, 3, sizeof(HullPoint), 12);
        buffers = [IndexBuffer, vertices, points];
    }

    public int Id { get; } = ++lastId;
    public uint Skin { get; }
    public uint Hull { get; }
    public uint IndexBuffer { get; }
    public int[] Indices { get; }
    public int Triangles { get; }
    public Chunk[] Chunks { get; }
    public Box Bounds { get; }
    public long Bytes { get; }
    /// <summary>
    /// True of the mesh that MeshStore keeps when one cannot be built, as it has no triangles and
    /// so no chunks.
    /// </summary>
    public bool IsEmpty => Chunks.Length == 0;

    public void Dispose()
    {
        gl.DeleteVertexArray(Skin);
        gl.DeleteVertexArray(Hull);
        gl.DeleteBuffers(buffers);
    }

    private uint NewLayout()
    {
        var layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        return layout;
    }
}
