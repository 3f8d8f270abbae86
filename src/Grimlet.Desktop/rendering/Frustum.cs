namespace Grimlet.Desktop;

/// <summary>The four sides of a view, one in each lane of the vectors, with their normals pointing inwards.</summary>
internal readonly struct Frustum(in Matrix4x4 toClip)
{
    private readonly Vector4 x = Sides(toClip.M11, toClip.M12, toClip.M14);
    private readonly Vector4 y = Sides(toClip.M21, toClip.M22, toClip.M24);
    private readonly Vector4 z = Sides(toClip.M31, toClip.M32, toClip.M34);
    private readonly Vector4 w = Sides(toClip.M41, toClip.M42, toClip.M44);

    public bool Touches(in Box box)
    {
        var reach = Vector4.Abs(x) * box.Half.X + Vector4.Abs(y) * box.Half.Y + Vector4.Abs(z) * box.Half.Z;
        return Vector4.GreaterThanOrEqualAll(x * box.Centre.X + y * box.Centre.Y + z * box.Centre.Z + w + reach, Vector4.Zero);
    }

    private static Vector4 Sides(float across, float up, float depth) => new(depth + across, depth - across, depth + up, depth - up);
}

/// <summary>An upright bounding box.</summary>
internal readonly record struct Box(Vector3 Centre, Vector3 Half)
{
    public Vector3 Min => Centre - Half;
    public Vector3 Max => Centre + Half;

    public static Box Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public static Box Around(IEnumerable<Vector3> points)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in points) (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Around(min, max);
    }

    /// <summary>From the least and the greatest of some points, empty where none were taken.</summary>
    public static Box Around(Vector3 min, Vector3 max) => min.X > max.X ? default : Between(min, max);

    public Box Placed(in Matrix4x4 pose) => new(
        Vector3.Transform(Centre, pose),
        (Vector4.Abs(pose.X) * Half.X + Vector4.Abs(pose.Y) * Half.Y + Vector4.Abs(pose.Z) * Half.Z).AsVector3());

    public float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(point - Centre) - Half, Vector3.Zero).Length();
}
