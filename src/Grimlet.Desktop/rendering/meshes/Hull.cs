using System.Runtime.InteropServices;

namespace Grimlet.Desktop;

/// <summary>A place on a mesh, and the move that takes all the faces around it outwards by about one unit.</summary>
internal record struct HullPoint(Vector3 Position, Vector3 Push);

/// <summary>A mesh with the vertices at each place joined into one point, so that an outline cannot crack along a hard edge.</summary>
internal sealed class Hull
{
    private const float Grain = 4096;
    private const float LongestPush = 1.75f;

    public Hull(MeshData data)
    {
        Dictionary<(int, int, int), int> known = new(data.Vertices.Length / 2);
        PointOf = new int[data.Vertices.Length];
        for (var i = 0; i < PointOf.Length; i++)
        {
            var cell = Vector3.Round(data.Vertices[i].Position * Grain);
            ref var point = ref CollectionsMarshal.GetValueRefOrAddDefault(known, ((int)cell.X, (int)cell.Y, (int)cell.Z), out var exists);
            if (!exists) point = known.Count - 1;
            PointOf[i] = point;
        }

        // Each point lies where the first vertex that it joins lies, and the points are numbered in the order of their first vertices.
        Points = new HullPoint[known.Count];
        for (int i = 0, next = 0; next < Points.Length; i++)
        {
            if (PointOf[i] == next) Points[next++] = new HullPoint(data.Vertices[i].Position, Vector3.Zero);
        }
        FindPushes(data.Indices);
    }

    public HullPoint[] Points { get; }

    /// <summary>For each vertex of the mesh, its point.</summary>
    public int[] PointOf { get; }

    private void FindPushes(int[] indices)
    {
        var angles = new float[Points.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            var (first, point) = (i - i % 3, PointOf[indices[i]]);
            var toNext = Points[PointOf[indices[first + (i + 1) % 3]]].Position - Points[point].Position;
            var toLast = Points[PointOf[indices[first + (i + 2) % 3]]].Position - Points[point].Position;
            var normal = Vector3.Cross(toNext, toLast);
            var area = normal.Length();
            if (area < 1e-12f) continue;
            var angle = MathF.Atan2(area, Vector3.Dot(toNext, toLast));
            Points[point].Push += normal * (angle / area);
            angles[point] += angle;
        }

        // The more the faces disagree, the shorter their mean normal, and the further the point must go: a mitre.
        for (var i = 0; i < Points.Length; i++)
        {
            var length = Points[i].Push.Length();
            Points[i].Push = length < 1e-4f ? Vector3.Zero : Points[i].Push / length * MathF.Min(angles[i] / length, LongestPush);
        }
    }
}
