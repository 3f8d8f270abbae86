namespace Grimlet.Desktop;

/// <summary>
/// Coarsens a mesh by sliding points onto their neighbours. A point remembers the planes of all the faces it has stood for,
/// and may only go where it stays near every one of them. Parts never vanish, and holes never open.
/// </summary>
internal sealed class Simplifier
{
    /// <summary>The cosine of the most that a face may turn.</summary>
    private const float LeastAgreement = 0.5f;

    private readonly List<Vertex> vertices;
    private readonly List<int> pointOf;
    private readonly int[] corners;
    private readonly bool[] isGone;
    private readonly Vector3[] firstNormals;
    private readonly Point[] points;
    private readonly List<int> ring = [];
    private readonly List<int> otherRing = [];

    // Kept from one slide to the next: a mesh slides its points by the thousand, and each slide's garbage would add up.
    private readonly List<int> vanishing = [];
    private readonly Dictionary<int, int> successors = [];

    /// <summary>The vertices that coarser levels need are added to the two lists.</summary>
    public Simplifier(List<Vertex> vertices, List<int> pointOf, HullPoint[] hull, int[] indices)
    {
        (this.vertices, this.pointOf, corners, isGone) = (vertices, pointOf, [.. indices], new bool[indices.Length / 3]);
        points = Array.ConvertAll(hull, point => new Point(point));
        firstNormals = [.. Enumerable.Range(0, isGone.Length).Select(face => NormalOf(face))];
        for (var face = 0; face < isGone.Length; face++)
        {
            var (a, b, c) = (PointAt(face, 0), PointAt(face, 1), PointAt(face, 2));
            isGone[face] = a == b || b == c || c == a;
            if (isGone[face]) continue;
            for (var i = 0; i < 3; i++) points[PointAt(face, i)].Join(face, firstNormals[face], vertices[corners[face * 3 + i]]);
        }
        for (var face = 0; face < isGone.Length; face++)
        {
            if (!isGone[face]) GuardOpenEdges(face);
        }
    }

    /// <summary>Goes on from the last call, as far as an error allows, and gives the triangles that are left.</summary>
    public int[] Reduce(float error)
    {
        for (var changed = true; changed;)
        {
            changed = false;
            for (var point = 0; point < points.Length; point++) changed |= TryRemove(point, error);
        }
        return [.. corners.Where((_, corner) => !isGone[corner / 3])];
    }

    private int PointAt(int face, int corner) => pointOf[corners[face * 3 + corner % 3]];

    private int CornerOf(int face, int point) =>
        PointAt(face, 0) == point ? 0 : PointAt(face, 1) == point ? 1 : PointAt(face, 2) == point ? 2 : -1;

    /// <summary>Not of unit length. One point may be supposed to stand at another.</summary>
    private Vector3 NormalOf(int face, int moved = -1, int target = -1)
    {
        return Vector3.Cross(Place(1) - Place(0), Place(2) - Place(0));

        Vector3 Place(int corner) => points[PointAt(face, corner) == moved ? target : PointAt(face, corner)].Position;
    }

    private int FacesAlong(int from, int to)
    {
        var count = 0;
        foreach (var face in points[from].Faces) count += CornerOf(face, to) < 0 ? 0 : 1;
        return count;
    }

    private void GuardOpenEdges(int face)
    {
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (PointAt(face, i), PointAt(face, i + 1));
            if (FacesAlong(from, to) > 1) continue;
            var outwards = Vector3.Cross(points[to].Position - points[from].Position, NormalOf(face));
            points[from].KeepNear(outwards);
            points[to].KeepNear(outwards);
        }
    }

    private void FindRing(int point, List<int> found)
    {
        found.Clear();
        foreach (var face in points[point].Faces)
        {
            for (var i = 0; i < 3; i++)
            {
                if (PointAt(face, i) != point && !found.Contains(PointAt(face, i))) found.Add(PointAt(face, i));
            }
        }
    }

    private bool TryRemove(int point, float error)
    {
        FindRing(point, ring);
        var best = -1;
        foreach (var neighbour in ring)
        {
            var cost = points[point].CostOfJoining(points[neighbour]);
            if (cost < error && KeepsShape(point, neighbour)) (best, error) = (neighbour, cost);
        }
        if (best >= 0) Slide(point, best);
        return best >= 0;
    }

    private bool KeepsShape(int point, int target)
    {
        FindRing(target, otherRing);
        var shared = 0;
        foreach (var neighbour in ring) shared += otherRing.Contains(neighbour) ? 1 : 0;
        if (shared != FacesAlong(point, target) || ring.Count + otherRing.Count - shared <= 4) return false;
        foreach (var face in points[point].Faces)
        {
            if (CornerOf(face, target) >= 0) continue;
            var normal = NormalOf(face, point, target);
            if (Vector3.Dot(firstNormals[face], normal) <= LeastAgreement * firstNormals[face].Length() * normal.Length()) return false;

            // Otherwise the outline would fold over this face and blot it out.
            if (Vector3.Dot(points[target].Push, normal) <= 0) return false;
        }
        return true;
    }

    private void Slide(int point, int target)
    {
        // A vertex becomes the one it shared the vanishing edge with; across a hard edge there is none, and it is copied.
        successors.Clear();
        vanishing.Clear();
        foreach (var face in points[point].Faces)
        {
            if (CornerOf(face, target) >= 0) vanishing.Add(face);
        }
        foreach (var face in vanishing)
        {
            successors[corners[face * 3 + CornerOf(face, point)]] = corners[face * 3 + CornerOf(face, target)];
            isGone[face] = true;
            for (var i = 0; i < 3; i++) points[PointAt(face, i)].Faces.Remove(face);
        }
        foreach (var face in points[point].Faces)
        {
            ref var vertex = ref corners[face * 3 + CornerOf(face, point)];
            if (successors.TryAdd(vertex, vertices.Count))
            {
                vertices.Add(vertices[vertex] with { Position = points[target].Position });
                pointOf.Add(target);
            }
            vertex = successors[vertex];
        }
        points[target].Absorb(points[point]);
    }

    private sealed class Point
    {
        private readonly List<Plane> planes = [];

        /// <summary>
        /// The points that it stands for follow it in a chain, and their planes count as its own. Chained, not copied: a point
        /// takes no planes once the sliding begins, and copying them at every slide made most of a mesh's garbage.
        /// </summary>
        private Point? next;
        private Point last;
        private Vector4 darkest = Vector4.One;
        private Vector4 lightest;

        public Point(HullPoint point)
        {
            (Position, Push, last) = (point.Position, point.Push, this);
            KeepNear(point.Push); // Saves the tip of a spike, which could slide down it and stay near all its faces.
        }

        public Vector3 Position { get; }
        public Vector3 Push { get; }
        public List<int> Faces { get; } = [];

        public void Join(int face, Vector3 normal, in Vertex vertex)
        {
            Faces.Add(face);
            KeepNear(normal);
            var color = new Vector4(vertex.Color & 255, vertex.Color >> 8 & 255, vertex.Color >> 16 & 255, vertex.Color >> 24) / 255;
            (darkest, lightest) = (Vector4.Min(darkest, color), Vector4.Max(lightest, color));
        }

        public void KeepNear(Vector3 normal)
        {
            if (normal.LengthSquared() < 1e-20f) return;
            normal = Vector3.Normalize(normal);
            planes.Add(new Plane(normal, -Vector3.Dot(normal, Position)));
        }

        /// <summary>A colour that is dragged along counts by how far it goes and how much it stands out.</summary>
        public float CostOfJoining(Point other)
        {
            var contrast = (Vector4.Max(lightest, other.lightest) - Vector4.Min(darkest, other.darkest)).Length();
            var cost = MathF.Min(contrast, 1) * Vector3.Distance(Position, other.Position);
            for (var point = this; point is not null; point = point.next)
            {
                foreach (var plane in point.planes) cost = MathF.Max(cost, MathF.Abs(Plane.DotCoordinate(plane, other.Position)));
            }
            return cost;
        }

        public void Absorb(Point other)
        {
            Faces.AddRange(other.Faces);
            (last.next, last) = (other, other.last);
            other.Faces.Clear();
        }
    }
}
