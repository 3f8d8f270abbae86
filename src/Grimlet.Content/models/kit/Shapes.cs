namespace Grimlet.Content;

/// <summary>The primitives of every model. Import them with <c>using static</c>. Round ones stand on the Y axis.</summary>
public static partial class Shapes
{
    /// <summary>Where a profile turns more sharply than this many degrees, it gets an edge instead of a curve.</summary>
    private const float CreaseAngle = 50;

    public static Shape Group(params ReadOnlySpan<Shape> parts)
    {
        var all = parts.ToArray();
        return new Shape(surface => Array.ForEach(all, part => part.Emit(surface)));
    }

    public static Shape Many(int count, Func<int, Shape> part) => Deferred(() => Group([.. Enumerable.Range(0, count).Select(part)]));

    /// <summary>Puts off even the describing of a costly shape until its mesh is built.</summary>
    public static Shape Deferred(Func<Shape> describe) => new(surface => describe().Emit(surface));

    /// <summary>
    /// A profile of (radius, height) points, from the bottom outwards and up, spun about Y. An arc below 360 is centred on -Z.
    /// </summary>
    public static Shape Lathe(Color color, (float Radius, float Y)[] profile, int sides = 10, float arc = 360) => new(surface =>
    {
        var normals = profile.Zip(profile.Skip(1), (a, b) => new Vector3(b.Y - a.Y, a.Radius - b.Radius, 0).Normalized()).ToArray();
        for (var i = 0; i < normals.Length; i++)
        {
            surface.Sheet(sides, 1, (side, end) =>
            {
                var (radius, y) = profile[i + end];
                var neighbour = normals[Math.Clamp(i + 2 * end - 1, 0, normals.Length - 1)];
                var normal = Rotations.Angle(normals[i], neighbour) < CreaseAngle ? (normals[i] + neighbour).Normalized() : normals[i];
                if (radius == 0 && MathF.Abs(normal.Y) > 0.8f) normal = new Vector3(0, MathF.Sign(normal.Y), 0);
                var step = arc >= 360 ? side % sides : side;
                var (sin, cos) = MathF.SinCos((180 + arc * ((float)step / sides - 0.5f)) * Rotations.ToRadians);
                return new SurfacePoint(new Vector3(radius * sin, y, radius * cos),
                    new Vector3(normal.X * sin, normal.Y, normal.X * cos), color);
            });
        }
    });

    public static Shape Ball(Color color, float radius, int sides = 10) => Ellipsoid(color, radius, radius, radius, sides);

    public static Shape Ellipsoid(Color color, float x, float y, float z, int sides = 10) =>
        Lathe(color, Arc(-90, 90, Math.Max(4, sides * 2 / 3)), sides).Scaled(x, y, z);

    /// <summary>The upper half of an ellipsoid, closed below.</summary>
    public static Shape Dome(Color color, float radius, float height, int sides = 10) =>
        Lathe(color, [(0, 0), .. Arc(0, 90, Math.Max(2, sides / 3))], sides).Scaled(radius, height, radius);

    /// <summary>Stands on the origin; a different top radius tapers it.</summary>
    public static Shape Cylinder(Color color, float radius, float height, float? topRadius = null, int sides = 10) =>
        Lathe(color, [(0, 0), (radius, 0), (topRadius ?? radius, height), (0, height)], sides);

    public static Shape Cone(Color color, float radius, float height, int sides = 8) =>
        Lathe(color, [(0, 0), (radius, 0), (0, height)], sides);

    /// <summary>A ring that lies flat.</summary>
    public static Shape Torus(Color color, float radius, float thickness, int sides = 12, float arc = 360) =>
        Lathe(color, [.. Arc(-180, 180, 5, exactPoles: false).Select(p => (radius + p.Radius * thickness, p.Y * thickness))], sides, arc)
            .Smoothed(point => point - (point with { Y = 0 }).Normalized() * radius);

    /// <summary>A faceted gem or crystal that stands on its lower tip.</summary>
    public static Shape Crystal(Color color, float radius, float height, int sides = 5) =>
        Lathe(color, [(0, 0), (radius, height * 0.3f), (radius * 0.8f, height * 0.68f), (0, height)], sides).Flat(0.14f);

    /// <summary>Centred on the origin, with its edges cut off by the bevel.</summary>
    public static Shape Box(Color color, float width, float height, float depth, float bevel = 0) => new(surface =>
    {
        var inner = new Vector3(width, height, depth) / 2 - new Vector3(bevel);
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var i = 0; i < 6; i++)
        {
            var (n, u, v) = (axes[i % 3] * (i < 3 ? 1 : -1), axes[(i + 1) % 3], axes[(i + 2) % 3]);
            surface.Face(color, n, On(n, u + v), On(n, u - v), On(n, -u - v), On(n, v - u));
            if (bevel <= 0) continue;
            foreach (var side in (Vector3[])[u, -u])
            {
                surface.Face(color, n + side, On(n, side + v), On(n, side - v), On(side, n - v), On(side, n + v));
                if (i % 3 != 0) continue;
                foreach (var end in (Vector3[])[v, -v])
                {
                    surface.Face(color, n + side + end, On(n, side + end), On(side, n + end), On(end, n + side));
                }
            }
        }

        Vector3 On(Vector3 face, Vector3 corner) => (face + corner) * inner + face * bevel;
    });

    private static Shape Smoothed(this Shape shape, Func<Vector3, Vector3> normal) => new(target =>
    {
        var surface = Surface.Lend();
        shape.Emit(surface);
        surface.Change(point => point with { Normal = normal(point.Position).Normalized() });
        target.Append(surface);
        surface.GiveBack();
    });

    private static (float Radius, float Y)[] Arc(float from, float to, int steps, bool exactPoles = true) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => MathF.SinCos(float.Lerp(from, to, (float)i / steps) * Rotations.ToRadians))
            .Select(angle => (exactPoles && MathF.Abs(angle.Cos) < 1e-4f ? 0 : angle.Cos, angle.Sin)),
    ];
}
