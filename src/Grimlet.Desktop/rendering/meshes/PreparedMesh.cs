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
    private readonly List<int> pointOf;

    public PreparedMesh(MeshData data, bool simplifies = true)
    {
        (Vertices, source) = ([.. data.Vertices], data.Indices);
        Hull = new Hull(data);
        pointOf = [.. Hull.PointOf];
        var triangles = Enumerable.Range(0, source.Length / 3).ToArray();
        if (triangles.Length > WholeUpTo) Split(triangles);
        else if (triangles.Length > 0 && simplifies) AddWhole();
        else if (triangles.Length > 0) AddChunk(triangles);
        Bounds = Box.Around(Chunks.SelectMany(chunk => (Vector3[])[chunk.Bounds.Min, chunk.Bounds.Max]));
    }

    public List<Vertex> Vertices { get; }
    public Hull Hull { get; }
    public List<int> Indices { get; } = [];
    public List<Chunk> Chunks { get; } = [];
    public Box Bounds { get; }

    private void AddWhole()
    {
        var bounds = Box.Around(source.Select(corner => Vertices[corner].Position));
        List<Detail> details = [AddDetail(source, 0)];
        var simplifier = new Simplifier(Vertices, pointOf, Hull.Points, source);
        var radius = bounds.Half.Length();
        for (var error = radius / 128; error < radius / 2 && details[^1].Skin.Count > FewTriangles * 3; error *= 1.6f)
        {
            var corners = simplifier.Reduce(error);
            if (corners.Length < details[^1].Skin.Count * 0.8f) details.Add(AddDetail(corners, error));
        }
        Chunks.Add(new Chunk(bounds, [.. details]));
    }

    private void Split(int[] triangles)
    {
        if (triangles.Length <= ChunkTriangles)
        {
            Array.Sort(triangles);
            AddChunk(triangles);
            return;
        }
        var places = Array.ConvertAll(triangles, triangle => Vertices[source[triangle * 3]].Position);
        var half = Box.Around(places).Half;
        var axis = half.X >= half.Y && half.X >= half.Z ? 0 : half.Y >= half.Z ? 1 : 2;
        Array.Sort(Array.ConvertAll(places, place => place[axis]), triangles);
        Split(triangles[..(triangles.Length / 2)]);
        Split(triangles[(triangles.Length / 2)..]);
    }

    private void AddChunk(int[] triangles)
    {
        var corners = new int[triangles.Length * 3];
        for (var i = 0; i < corners.Length; i++) corners[i] = source[triangles[i / 3] * 3 + i % 3];
        Chunks.Add(new Chunk(Box.Around(corners.Select(corner => Vertices[corner].Position)), [AddDetail(corners, 0)]));
    }

    private Detail AddDetail(int[] corners, float error) =>
        new(Append(corners), Append(Array.ConvertAll(corners, corner => pointOf[corner])), error);

    private IndexRange Append(int[] indices)
    {
        Indices.AddRange(indices);
        return new IndexRange(Indices.Count - indices.Length, indices.Length);
    }
}
