namespace Grimlet.Engine;

internal enum VolumeKind { Capsule, Box, Ground }

/// <summary>
/// A collider's form in the world. A capsule is all that lies within <see cref="Radius"/> of the segment Centre ± X, so a sphere
/// and a point are capsules too. A box has the half edges X, Y and Z. The ground is all that lies below a height.
/// </summary>
internal readonly record struct Volume(
    VolumeKind Kind, Vector3 Centre, float Radius, Vector3 X = default, Vector3 Y = default, Vector3 Z = default)
{
    /// <summary>The radius of a ball around the centre that holds all of it.</summary>
    public float Reach { get; } = Kind == VolumeKind.Ground ? float.PositiveInfinity : Radius + (X + Y + Z).Length();

    public Func<float, float, float>? Height { get; init; }

    public static Volume Ball(Vector3 centre, float radius) => new(VolumeKind.Capsule, centre, radius);

    public Volume MovedBy(Vector3 offset) => this with { Centre = Centre + offset };

    public float GroundHeightAt(Vector3 point) => Centre.Y + (Height?.Invoke(point.X, point.Z) ?? 0);

    /// <summary>Half its width, seen along a unit direction.</summary>
    public float ExtentAlong(Vector3 axis) =>
        Radius + MathF.Abs(Vector3.Dot(X, axis)) + MathF.Abs(Vector3.Dot(Y, axis)) + MathF.Abs(Vector3.Dot(Z, axis));

    /// <summary>The nearest point of a box, or of a capsule's segment.</summary>
    public Vector3 NearestTo(Vector3 point)
    {
        var offset = point - Centre;
        return Centre + Along(X, offset) + Along(Y, offset) + Along(Z, offset);
    }

    public Vector3 NormalAt(Vector3 point)
    {
        if (Kind != VolumeKind.Ground) return (point - NearestTo(point)).Normalized();
        const float Probe = 0.1f;
        var here = GroundHeightAt(point);
        return Vector3.Normalize(
            new Vector3(here - GroundHeightAt(point + Vector3.UnitX * Probe), Probe, here - GroundHeightAt(point + Vector3.UnitZ * Probe)));
    }

    private static Vector3 Along(Vector3 half, Vector3 offset) =>
        half == Vector3.Zero ? half : half * Math.Clamp(Vector3.Dot(offset, half) / half.LengthSquared(), -1, 1);
}
