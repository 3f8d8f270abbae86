/*
 * Makes shapes by carrying a cross-section along a path, giving an outline depth or bending a
 * sheet over two parameters. Tube, Extrude and Patch only wrap a function that runs when a mesh is
 * built, so arrays passed to them must stay unchanged until then. Surface winds each triangle to
 * agree with its normals, so the normals given here decide which way a face looks. Extrude relies
 * on Triangulate to fill outlines that are not convex.
 */
namespace Grimlet.Content;

public static partial class Shapes
{
    /// <summary>A tapered rod between two points, closed at both ends.</summary>
    public static Shape Rod(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6)
    {
        var span = to - from;
        return Cylinder(color, radius, span.Length(), endRadius, sides).Pointing(span.X, span.Y, span.Z).At(from);
    }

    /// <summary>A smooth tube through points of a given radius: horns, tails, vines, limbs. A radius of 0 closes it to a tip.</summary>
    public static Shape Tube(Color color, (float X, float Y, float Z, float Radius)[] knots, int sides = 6, int smoothness = 2) =>
        new(surface =>
    {
        var path = new Spline([.. knots.Select(knot => new Vector3(knot.X, knot.Y, knot.Z))]);
        // Radii are spread evenly over 0 to 1, so three knots lie at 0, 0.5 and 1. At least two
        // are needed, or this divides by zero.
        var radii = new Curve([.. knots.Select((knot, i) => ((float)i / (knots.Length - 1), knot.Radius))]);
        var rings = (knots.Length - 1) * smoothness;
        var frames = new (Vector3 Centre, Vector3 Along, Vector3 Across, float Radius)[rings + 1];
        // Each ring takes the vector of the ring before and squares it to its own direction, which
        // keeps the tube from twisting. A start parallel to the path would leave nothing to
        // normalise.
        var across = new Vector3(0.93f, 0.11f, 0.35f);
        for (var i = 0; i <= rings; i++)
        {
            var t = (float)i / rings;
            var along = (path.At(t + 0.01f) - path.At(t - 0.01f)).Normalized();
            across = (across - along * Vector3.Dot(across, along)).Normalized();
            frames[i] = (path.At(t), along, across, radii.At(t));
        }

        surface.Sheet(sides, rings, Point);
        // The caps have points and flat normals of their own, so their rims stay sharp. At radius
        // 0 a cap has no area and Triangle drops it.
        surface.Face(color, -frames[0].Along, [.. Enumerable.Range(0, sides).Select(side => Point(side, 0).Position)]);
        surface.Face(color, frames[rings].Along, [.. Enumerable.Range(0, sides).Select(side => Point(side, rings).Position)]);

        SurfacePoint Point(int side, int ring)
        {
            var frame = frames[ring];
            // Sheet asks for one column more than there are sides; the remainder makes the last
            // equal the first exactly, so ToMeshData can share the seam's vertices.
            var normal = Vector3.Transform(frame.Across, Rotations.About(frame.Along, 360f * (side % sides) / sides));
            return new SurfacePoint(frame.Centre + normal * frame.Radius, normal, color);
        }
    });

    /// <summary>An outline in the XY plane, convex or not, given depth along Z. A bevel draws both faces in, to a blade's edge.</summary>
    public static Shape Extrude(Color color, (float X, float Y)[] outline, float depth, float bevel = 0) => new(surface =>
    {
        var rim = outline.Select(point => new Vector3(point.X, point.Y, 0)).ToList();
        // The sum is twice the signed area, negative for a clockwise outline. Both the outward
        // directions below and Triangulate need it anticlockwise.
        if (Enumerable.Range(0, rim.Count).Sum(i => Vector3.Cross(rim[i], rim[(i + 1) % rim.Count]).Z) < 0) rim.Reverse();
        var outwards = rim.Select((point, i) => Vector3.Cross(rim[(i + 1) % rim.Count] - point, Vector3.UnitZ).Normalized()).ToArray();
        var face = rim.Select((point, i) => point - (outwards[i] + outwards[(i + rim.Count - 1) % rim.Count]).Normalized() * bevel)
            .ToList();

        foreach (var lift in (Vector3[])[Vector3.UnitZ * depth / 2, -Vector3.UnitZ * depth / 2])
        {
            foreach (var (a, b, c) in Triangulate(rim)) surface.Face(color, lift, face[a] + lift, face[b] + lift, face[c] + lift);
            // Without a bevel the first pass draws walls through the full depth, so the second
            // adds only its face. With one, each pass slopes from the rim at mid-depth to its own
            // face.
            if (bevel <= 0 && lift.Z < 0) continue;
            var foot = bevel > 0 ? Vector3.Zero : -lift;
            for (var i = 0; i < rim.Count; i++)
            {
                var next = (i + 1) % rim.Count;
                surface.Face(color, outwards[i], rim[i] + foot, rim[next] + foot, face[next] + lift, face[i] + lift);
            }
        }
    });

    /// <summary>
    /// A smooth sheet over two parameters from 0 to 1: cloth, leaves, ground. With u along +X and v along +Y it faces +Z.
    /// </summary>
    public static Shape Patch(Color color, int columns, int rows, Func<float, float, Vector3> place) => new(surface =>
        surface.Sheet(columns, rows, (column, row) =>
        {
            const float Near = 0.01f;
            var (u, v) = ((float)column / columns, (float)row / rows);
            // Steps are cut short at the borders, so place is never asked for a parameter outside
            // 0 to 1.
            var normal = Vector3.Cross(
                place(MathF.Min(1, u + Near), v) - place(MathF.Max(0, u - Near), v),
                place(u, MathF.Min(1, v + Near)) - place(u, MathF.Max(0, v - Near)));
            return new SurfacePoint(place(u, v), (normal * 1e4f).Normalized(), color);
        }));

    /// <summary>The outline of a star with its first point up, for <see cref="Extrude"/>.</summary>
    public static (float X, float Y)[] StarOutline(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
        {
            // Five points give ten corners 36 degrees apart, starting at (0, outer) and running
            // clockwise, which Extrude reverses.
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            var radius = i % 2 == 0 ? outer : inner;
            return (sin * radius, cos * radius);
        }),
    ];

    /// <summary>Clips ears off an anticlockwise outline.</summary>
    private static IEnumerable<(int A, int B, int C)> Triangulate(List<Vector3> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        while (left.Count >= 3)
        {
            // When no corner passes, this yields 0, so a corner still goes each time and the loop
            // ends: n corners give n - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool TurnsLeft(int a, int b, int c) => Vector3.Cross(outline[b] - outline[a], outline[c] - outline[a]).Z > 0;

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            // The test is strict, so the triangle's own corners, and others on its border, do not
            // count as inside.
            return TurnsLeft(a, b, c) && !left.Exists(p => TurnsLeft(a, b, p) && TurnsLeft(b, c, p) && TurnsLeft(c, a, p));
        }
    }
}
