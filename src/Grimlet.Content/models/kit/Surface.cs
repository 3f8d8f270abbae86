namespace Grimlet.Content;

public readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0);

/// <summary>The triangles that a <see cref="Shape"/> is computed into.</summary>
public sealed class Surface
{
    private BlockList<SurfacePoint> points = new();

    /// <summary>The room that points had before they were last rebuilt, for the next rebuild.</summary>
    private BlockList<SurfacePoint>? formerPoints;
    private readonly BlockList<int> indices = new();

    /// <summary>While a mesh is built, the surfaces that its parts are worked on apart from it, taken back once appended.</summary>
    [ThreadStatic]
    private static Stack<Surface>? spares;

    internal bool IsEmpty => points.Count == 0;

    /// <summary>Runs the building of a mesh, which lends its surfaces to its parts. Nothing lent outlives it.</summary>
    internal static T Lending<T>(Func<T> build)
    {
        var outer = spares;
        spares = [];
        try
        {
            return build();
        }
        finally
        {
            spares = outer;
        }
    }

    /// <summary>An empty surface, one given back earlier in the same mesh if there is one, with the room it had.</summary>
    internal static Surface Lend() => spares is { Count: > 0 } ? spares.Pop() : new Surface();

    /// <summary>Lets go of the room kept for another rebuild, as for a surface that is kept to be appended again and again.</summary>
    internal Surface Settled()
    {
        formerPoints = null;
        return this;
    }

    /// <summary>Empties it for another part of the same mesh, once all of it has been appended elsewhere.</summary>
    internal void GiveBack()
    {
        points.Truncate(0);
        indices.Truncate(0);
        spares?.Push(this);
    }

    public int Add(SurfacePoint point)
    {
        points.Add(point);
        return points.Count - 1;
    }

    /// <summary>Wound to face the way of its points' normals. One without area is dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Facing(a, b, c);
        if (facing.LengthSquared() < 1e-14f) return;
        var outwards = Vector3.Dot(facing, points[a].Normal + points[b].Normal + points[c].Normal) >= 0;
        indices.Add(a);
        indices.Add(outwards ? b : c);
        indices.Add(outwards ? c : b);
    }

    /// <summary>A flat convex polygon that faces roughly along a direction.</summary>
    public void Face(Color color, Vector3 towards, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++) normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        normal = normal.Normalized() * (Vector3.Dot(normal, towards) < 0 ? -1 : 1);
        var first = points.Count;
        foreach (var corner in corners) Add(new SurfacePoint(corner, normal, color));
        for (var i = 2; i < corners.Length; i++) Triangle(first, first + i - 1, first + i);
    }

    /// <summary>A sheet of quads over (columns + 1) by (rows + 1) points.</summary>
    public void Sheet(int columns, int rows, Func<int, int, SurfacePoint> point)
    {
        var first = points.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var here = Add(point(column, row));
                if (row == 0 || column == 0) continue;
                var below = first + (row - 1) * (columns + 1) + column;
                Triangle(below - 1, below, here);
                Triangle(below - 1, here, here - 1);
            }
        }
    }

    internal void Append(Surface other)
    {
        indices.Reserve(indices.Count + other.indices.Count);
        for (var i = 0; i < other.indices.Count; i++) indices.Add(points.Count + other.indices[i]);
        points.AddRange(other.points);
    }

    internal void Change(Func<SurfacePoint, SurfacePoint> change)
    {
        for (var block = 0; block < points.Blocks; block++)
        {
            foreach (ref var point in points.Block(block)) point = change(point);
        }
    }

    internal void Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        Change(point => point with
        {
            Position = Vector3.Transform(point.Position, matrix),
            Normal = Vector3.TransformNormal(point.Normal, normals).Normalized(),
        });
        if (matrix.GetDeterminant() < 0) indices.Reverse();
    }

    /// <summary>Normals follow by moving two near neighbours in each point's tangent plane as well.</summary>
    internal void Warp(Func<Vector3, Vector3> move) => Change(point =>
    {
        const float Near = 0.01f;
        var across = Vector3.Cross(point.Normal, MathF.Abs(point.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();
        var along = Vector3.Cross(point.Normal, across);
        var moved = move(point.Position);
        var normal = Vector3.Cross(move(point.Position + across * Near) - moved,
            move(point.Position + along * Near) - moved) / (Near * Near);
        return point with { Position = moved, Normal = normal.LengthSquared() > 1e-10f ? Vector3.Normalize(normal) : point.Normal };
    });

    /// <summary>The lining lies a hair behind the surface, so that the two get outlines of their own.</summary>
    internal void TurnInsideOut()
    {
        Change(point => point with { Position = point.Position - point.Normal * 0.015f, Normal = -point.Normal });
        indices.Reverse();
    }

    internal void Flatten() => Rebuild((point, _, normal) => point with { Normal = normal });

    internal void PaintFaces(Func<Vector3, Vector3, Color, Color> paint) =>
        Rebuild((point, centre, normal) => point with { Color = paint(centre, normal, point.Color) });

    internal void KeepFaces(Func<Vector3, Vector3, bool> keep)
    {
        var kept = 0;
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            if (!keep(Centre(a, b, c), Facing(a, b, c).Normalized())) continue;
            (indices[kept], indices[kept + 1], indices[kept + 2]) = (a, b, c);
            kept += 3;
        }
        indices.Truncate(kept);
    }

    /// <summary>Equal points are shared and unused ones dropped, for every vertex costs a software renderer time.</summary>
    internal MeshData ToMeshData()
    {
        // A vertex is known by the first corner that has it, so the table holds numbers of corners, and once they are all counted
        // the vertices go straight into an array of their number.
        var most = Math.Min(points.Count, indices.Count);
        var firstCorners = new int[(int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(16, most * 3 / 2))];
        var (remapped, count) = (new int[indices.Count], 0);
        for (var i = 0; i < remapped.Length; i++)
        {
            var vertex = VertexAt(i);
            for (var slot = vertex.GetHashCode() & (firstCorners.Length - 1); ; slot = (slot + 1) & (firstCorners.Length - 1))
            {
                var corner = firstCorners[slot] - 1;
                if (corner < 0) (firstCorners[slot], remapped[i]) = (i + 1, count++);
                else if (VertexAt(corner).Equals(vertex)) remapped[i] = remapped[corner];
                else continue;
                break;
            }
        }

        var vertices = new Vertex[count];
        for (int i = 0, next = 0; next < count; i++)
        {
            if (remapped[i] == next) vertices[next++] = VertexAt(i);
        }
        return new MeshData(vertices, remapped);
    }

    private Vertex VertexAt(int corner)
    {
        var (position, normal, color, glow) = points[indices[corner]];
        return new Vertex(position, normal, color.Packed, glow);
    }

    /// <summary>
    /// Gives every corner a point of its own, made from its old one and its face. Where each corner has one already, as after
    /// an earlier rebuild, the points are remade where they lie.
    /// </summary>
    private void Rebuild(Func<SurfacePoint, Vector3, Vector3, SurfacePoint> corner)
    {
        var separate = points;
        if (!IsSeparate())
        {
            separate = formerPoints ?? new BlockList<SurfacePoint>();
            separate.Truncate(0);
            separate.Reserve(indices.Count);
        }
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var (centre, normal) = (Centre(a, b, c), (Facing(a, b, c) * 1e4f).Normalized());
            var (first, second, third) = (points[a], points[b], points[c]);
            (first, second, third) = (corner(first, centre, normal), corner(second, centre, normal), corner(third, centre, normal));
            if (separate == points) (points[a], points[b], points[c]) = (first, second, third);
            else
            {
                separate.Add(first);
                separate.Add(second);
                separate.Add(third);
            }
        }
        if (separate != points) (formerPoints, points) = (points, separate);
        for (var i = 0; i < indices.Count; i++) indices[i] = i;
    }

    private bool IsSeparate()
    {
        if (points.Count != indices.Count) return false;
        for (var i = 0; i < indices.Count; i++)
        {
            if (indices[i] != i) return false;
        }
        return true;
    }

    private Vector3 Centre(int a, int b, int c) => (points[a].Position + points[b].Position + points[c].Position) / 3;

    private Vector3 Facing(int a, int b, int c) =>
        Vector3.Cross(points[b].Position - points[a].Position, points[c].Position - points[a].Position);
}
