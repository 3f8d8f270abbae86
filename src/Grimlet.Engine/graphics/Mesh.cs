namespace Grimlet.Engine;

/// <summary>Colour is <see cref="Color.Packed"/>. Glow runs from 0, lit by the sun, to 1, shining in its own colour.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, float Glow);

/// <summary>Triangles a, b, c face the side that cross(b - a, c - a) points to.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    public (Vector3 Min, Vector3 Max) Bounds { get; } = Vertices.Aggregate(
        (Min: new Vector3(float.MaxValue), Max: new Vector3(float.MinValue)),
        static (box, vertex) => (Vector3.Min(box.Min, vertex.Position), Vector3.Max(box.Max, vertex.Position)));
}

/// <summary>Geometry that is built when first drawn, so that a run without pictures never pays for it.</summary>
public sealed class Mesh(Func<MeshData> build) : IAsset
{
    private Lazy<MeshData> data = new(build);

    public MeshData Data => data.Value;

    /// <summary>Lets go of the data, as for a level's scenery once the renderer has its own copy. It is built again if asked for.</summary>
    public void Release() => data = new Lazy<MeshData>(build);
}
