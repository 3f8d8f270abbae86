/*
 * Groups draws that can share one instanced call into batches, and packs their copies into one
 * vertex buffer. Add notes each copy and finds its batch; Arrange sorts the copies, uploads them
 * and sorts the batches; the draw methods then read what it left. Each set must go through Add,
 * Arrange, the draws if Arrange gave true, and Clear, in that order.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Grimlet.Desktop;

/// <summary>Gathers meshes, and draws all the copies of each in one call, the nearest first.</summary>
internal sealed unsafe class MeshQueue(Device device)
{
    private const uint FirstInput = 4;
    private const uint PoseInputs = 3;
    private const uint AllInputs = 6;

    private readonly uint buffer = device.Gl.GenBuffer();
    private readonly List<(Instance Instance, int Batch, float Distance)> queued = [];
    private readonly Dictionary<Kind, int> batchOf = [];
    private readonly List<Batch> batches = [];
    private readonly List<Instance> instances = [];
    private readonly DrawOrder order = new();

    public void Add(in MeshDraw draw, in Detail detail, float distance, bool isShadowed)
    {
        var kind = new Kind(draw.Mesh.Id, detail.Skin, draw.IsMirrored, isShadowed, draw.Material.Outline > 0);
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(batchOf, kind, out var exists);
        if (!exists)
        {
            index = batches.Count;
            batches.Add(new Batch(kind, draw.Mesh, detail) { Distance = distance });
        }
        // A batch is a struct, so it is changed in place through the span, as the list's indexer
        // would give a copy. The span is taken only after the list may have grown.
        ref var batch = ref CollectionsMarshal.AsSpan(batches)[index];
        batch.Count++;
        batch.Distance = MathF.Min(batch.Distance, distance);
        queued.Add((Instance.Of(draw), index, distance));
    }

    /// <summary>Readies the queue for drawing. False when it is empty.</summary>
    public bool Arrange()
    {
        if (queued.Count == 0) return false;
        var all = CollectionsMarshal.AsSpan(batches);
        // First starts as the end of each batch's stretch and is counted down as copies are
        // placed, so it finishes at the start. Counts of 2 and 3 give 2 and 5 here, then 0 and 2.
        for (int i = 0, end = 0; i < all.Length; i++) all[i].First = end += all[i].Count;

        // Each batch is filled from its end, with the furthest copy first.
        order.Clear();
        for (var i = 0; i < queued.Count; i++) order.Add(-queued[i].Distance, i);
        order.Sort();
        CollectionsMarshal.SetCount(instances, queued.Count);
        for (var i = 0; i < order.Count; i++) instances[--all[queued[order[i]].Batch].First] = queued[order[i]].Instance;
        device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        device.Gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);

        // Figures go before scenery, which they mostly stand in front of.
        order.Clear();
        // Negative keys put outlined batches ahead of the rest, still nearest first: distances 0
        // and 9 give -1 and -0.1, while others keep their own distance.
        for (var i = 0; i < all.Length; i++) order.Add(all[i].Kind.IsOutlined ? -1 / (1 + all[i].Distance) : all[i].Distance, i);
        order.Sort();
        return true;
    }

    public void DrawSkins(ShaderProgram shadowed, ShaderProgram unshadowed, Faces faces)
    {
        DrawSkins(shadowed, faces, isShadowed: true);
        DrawSkins(unshadowed, faces, isShadowed: false);
    }

    public void DrawOutlines(ShaderProgram program)
    {
        program.Use();
        foreach (ref readonly var batch in CollectionsMarshal.AsSpan(batches))
        {
            if (batch.Kind.IsOutlined) Draw(batch, batch.Mesh.Hull, batch.Detail.Hull, Faces.Back, AllInputs);
        }
    }

    /// <summary>
    /// Sets no program, so the caller's must already be in use. Only the pose is fed, which is why
    /// it comes first in an instance.
    /// </summary>
    public void DrawHulls(Faces faces)
    {
        foreach (ref readonly var batch in CollectionsMarshal.AsSpan(batches))
        {
            Draw(batch, batch.Mesh.Hull, batch.Detail.Hull, faces, PoseInputs);
        }
    }

    public void Clear()
    {
        queued.Clear();
        batchOf.Clear();
        batches.Clear();
    }

    private void DrawSkins(ShaderProgram program, Faces faces, bool isShadowed)
    {
        program.Use();
        for (var i = 0; i < order.Count; i++)
        {
            ref readonly var batch = ref CollectionsMarshal.AsSpan(batches)[order[i]];
            if (batch.Kind.IsShadowed == isShadowed) Draw(batch, batch.Mesh.Skin, batch.Detail.Skin, faces, AllInputs);
        }
    }

    private void Draw(in Batch batch, uint layout, IndexRange range, Faces faces, uint inputs)
    {
        var gl = device.Gl;
        device.Show(faces, batch.Kind.IsMirrored);
        gl.BindVertexArray(layout);
        // The index buffer's binding is kept by the vertex array, so the array has to be bound
        // first.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, range.OtherBuffer == 0 ? batch.Mesh.IndexBuffer : range.OtherBuffer);
        for (var i = 0u; i < inputs; i++)
        {
            // The offset picks out the batch's copies, since the draw call itself counts from
            // instance 0. With six vectors of 16 bytes, the second input of a batch whose First is
            // 2 begins at 2 * 96 + 16 = 208.
            device.Feed(FirstInput + i, 4, sizeof(Instance), batch.First * sizeof(Instance) + (int)i * sizeof(Vector4));
            gl.VertexAttribDivisor(FirstInput + i, 1);
        }
        var start = (void*)(range.First * sizeof(int));
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)range.Count, DrawElementsType.UnsignedInt, start, (uint)batch.Count);
        device.Count(range.Count / 3 * batch.Count);
    }

    private readonly record struct Kind(int Mesh, IndexRange Range, bool IsMirrored, bool IsShadowed, bool IsOutlined);

    private record struct Batch(Kind Kind, GpuMesh Mesh, Detail Detail)
    {
        public int First { get; set; }
        public int Count { get; set; }
        public float Distance { get; set; }
    }

    /// <summary>One copy of a mesh, as mesh.glsl reads it.</summary>
    private readonly record struct Instance(Vector4 PoseX, Vector4 PoseY, Vector4 PoseZ, Color Tint, Color Wash, Vector4 Finish)
    {
        public static Instance Of(in MeshDraw draw)
        {
            // Transposing gathers what makes up each output coordinate in one vector, with the
            // translation in W: a move by 5 along X gives PoseX (1, 0, 0, 5). The fourth, (0, 0,
            // 0, 1) for an affine pose, is dropped.
            var (columns, material) = (Matrix4x4.Transpose(draw.Pose), draw.Material);
            var finish = new Vector4(material.Glow, material.Rim, material.Outline * draw.Scale, material.Blend == Blend.Additive ? 0 : 1);
            return new Instance(columns.X, columns.Y, columns.Z, draw.Tint, material.Wash, finish);
        }
    }
}
