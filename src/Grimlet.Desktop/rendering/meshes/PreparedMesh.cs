using System.Runtime.InteropServices;

namespace Grimlet.Desktop;

/// <summary>A stretch of a mesh's own indices, or of those in another buffer.</summary>
internal readonly record struct IndexRange(int First, int Count, uint OtherBuffer = 0);

/// <summary>One level of detail: its triangles, the same over the hull's points, and how far it strays from the true shape.</summary>
internal readonly record struct Detail(IndexRange Skin, IndexRange Hull, float Error);

/// <summary>A part of a mesh that is culled as one, with its levels of detail from the finest down.</summary>
internal sealed record Chunk(Box Bounds, Detail[] Details)
{
    public Detail CoarsestWithin(float error)
    {
        var level = 0;
        while (level + 1 < Details.Length && Details[level + 1].Error <= error) level++;
        return Details[level];
    }
}

/// <summary>A mesh arranged for drawing. Making one needs no graphics context.</summary>
internal sealed class PreparedMesh
{
    private const int WholeUpTo = 6000;
    private const int ChunkTriangles = 1500;
    private const int FewTriangles = 24;

    private readonly int[] source;
    private readonly Vertex[] given;

    /// <summary>Only simplifying adds vertices and points; every other mesh is drawn from its data's own, not from copies.</summary>
    private List<Vertex>? grown;

    private List<int>? grownPointOf;

    public PreparedMesh(MeshData data, bool simplifies = true)
    {
        (given, source) = (data.Vertices, data.Indices);
        Hull = new Hull(data);
        var triangles = Enumerable.Range(0, source.Length / 3).ToArray();
        // A mesh that is not simplified has its triangles once over its vertices and once over its hull's points.
        if (triangles.Length > WholeUpTo || !simplifies) Indices.Capacity = source.Length * 2;
        if (triangles.Length > WholeUpTo) Split(triangles);
        else if (triangles.Length > 0 && simplifies) AddWhole();
        else if (triangles.Length > 0) AddChunk(triangles);
        Bounds = Box.Around(Chunks.SelectMany(chunk => (Vector3[])[chunk.Bounds.Min, chunk.Bounds.Max]));
    }

    public ReadOnlySpan<Vertex> Vertices => grown is null ? given : CollectionsMarshal.AsSpan(grown);
    public Hull Hull { get; }
    public List<int> Indices { get; } = [];
    public List<Chunk> Chunks { get; } = [];
    public Box Bounds { get; }

    private void AddWhole()
    {
        var bounds = Box.Around(source.Select(corner => Vertices[corner].Position));
        (grown, grownPointOf) = ([.. given], [.. Hull.PointOf]);
        List<Detail> details = [AddDetail(source, 0)];
        var simplifier = new Simplifier(grown, grownPointOf, Hull.Points, source);
        var radius = bounds.Half.Length();
        for (var error = radius / 128; error < radius / 2 && details[^1].Skin.Count > FewTriangles * 3; error *= 1.6f)
        {
            var corners = simplifier.Reduce(error);
            if (corners.Length < details[^1].Skin.Count * 0.8f) details.Add(AddDetail(corners, error));
        }
        Chunks.Add(new Chunk(bounds, [.. details]));
    }

    /// <summary>Halves the triangles along the box's longest side until the pieces are small, sorting them where they lie.</summary>
    private void Split(int[] triangles)
    {
        Split(triangles.AsSpan(), new float[triangles.Length]);
    }

    private void Split(Span<int> triangles, float[] keys)
    {
        if (triangles.Length <= ChunkTriangles)
        {
            triangles.Sort();
            AddChunk(triangles);
            return;
        }
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var triangle in triangles) (min, max) = (Vector3.Min(min, First(triangle)), Vector3.Max(max, First(triangle)));
        var half = Box.Around(min, max).Half;
        var axis = half.X >= half.Y && half.X >= half.Z ? 0 : half.Y >= half.Z ? 1 : 2;
        var along = keys.AsSpan(0, triangles.Length);
        for (var i = 0; i < triangles.Length; i++) along[i] = First(triangles[i])[axis];
        along.Sort(triangles);
        Split(triangles[..(triangles.Length / 2)], keys);
        Split(triangles[(triangles.Length / 2)..], keys);

        Vector3 First(int triangle) => given[source[triangle * 3]].Position;
    }

    private void AddChunk(ReadOnlySpan<int> triangles)
    {
        var (first, (min, max)) = (Indices.Count, (new Vector3(float.MaxValue), new Vector3(float.MinValue)));
        foreach (var triangle in triangles)
        {
            for (var corner = triangle * 3; corner < triangle * 3 + 3; corner++)
            {
                Indices.Add(source[corner]);
                (min, max) = (Vector3.Min(min, given[source[corner]].Position), Vector3.Max(max, given[source[corner]].Position));
            }
        }
        var skin = new IndexRange(first, Indices.Count - first);
        for (var i = skin.First; i < skin.First + skin.Count; i++) Indices.Add(Hull.PointOf[Indices[i]]);
        Chunks.Add(new Chunk(Box.Around(min, max), [new Detail(skin, new IndexRange(first + skin.Count, skin.Count), 0)]));
    }

    private Detail AddDetail(int[] corners, float error) =>
        new(Append(corners), Append(Array.ConvertAll(corners, corner => grownPointOf![corner])), error);

    private IndexRange Append(int[] indices)
    {
        Indices.AddRange(indices);
        return new IndexRange(Indices.Count - indices.Length, indices.Length);
    }
}
