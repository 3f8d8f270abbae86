/*
 * Stateless maths for rounding, angles, projection onto lines, mesh area and ballistic flight. The
 * projections share InverseLerp, which gives a point's place along a line as a fraction, and the
 * vector roundings all rest on RoundFloatDecimals. The flight methods take Y as up and gravity as
 * a positive number.
 */
namespace Grimlet.Game;

public static partial class TolvarUtils
{
    /// <summary>The first multiple of the factor, from 0 up, that reaches the amount; or the one before it.</summary>
    public static float GetMultiply(float factor, float amount, bool isBelow) =>
        (MathF.Max(0, MathF.Ceiling(amount / factor)) - (isBelow ? 1 : 0)) * factor;

    public static float EasedCosFromTo(float t, float a, float b) => float.Lerp(a, b, Ease.InOutSine.At(t));

    public static Vector3 RoundVector(Vector3 v) => Vector3.Round(v, MidpointRounding.ToEven);

    /// <summary>Rounds down; <paramref name="decimals"/> is a scale such as 100.</summary>
    public static float RoundFloatDecimals(float r, float decimals) => MathF.Floor(r * decimals) / decimals;

    public static Vector2 RoundVector2(Vector2 v, float decimals) =>
        new(RoundFloatDecimals(v.X, decimals), RoundFloatDecimals(v.Y, decimals));

    public static Vector3 RoundVector3(Vector3 v, float decimals) =>
        new(RoundVector2(v.AsVector2(), decimals), RoundFloatDecimals(v.Z, decimals));

    /// <summary>Where the ray through a pixel of the first camera meets the plane z = 0.</summary>
    public static Vector3 GetWorldPos(Vector2 screenPos)
    {
        var (origin, direction) = Camera.All[0].RayThrough(screenPos);
        // Steps along the ray until z is 0: from z = -10 with direction z = 1 it moves 10
        // directions forward. A ray parallel to the plane never meets it, so its origin is
        // returned.
        return direction.Z == 0 ? origin : origin - direction * (origin.Z / direction.Z);
    }

    public static Vector3 FindPointInRadius(Vector3 center, float radius, float t) =>
        center + Vector3.Transform(Vector3.UnitX * radius, Rotations.About(Vector3.UnitZ, t));

    /// <summary>
    /// The line runs on past both ends; equal ends return early because InverseLerp would divide by
    /// zero.
    /// </summary>
    public static Vector3 GetProjectionPointRay(Vector3 point, Vector3 origin, Vector3 end) =>
        origin == end ? origin : Vector3.Lerp(origin, end, InverseLerp(origin, end, point));

    public static Vector3 GetProjectionPointSegment(Vector3 point, Vector3 origin, Vector3 end) =>
        origin == end ? origin : Vector3.Lerp(origin, end, Maths.Clamp01(InverseLerp(origin, end, point)));

    /// <summary>
    /// True when b lies counterclockwise of a by less than half a turn: (1, 0) and (0, 1) give -1.
    /// Parallel vectors give false.
    /// </summary>
    public static bool IsLeft(Vector2 a, Vector2 b) => a.Y * b.X - a.X * b.Y < 0;

    /// <summary>
    /// Takes off one turn at most: 270 becomes -90, 180 stays, and negative angles pass unchanged.
    /// </summary>
    public static float SimplifyAngle(float angle) => angle > 180 ? angle - 360 : angle;

    public static Vector3 SimplifyEuler(Vector3 euler) => new(SimplifyAngle(euler.X), SimplifyAngle(euler.Y), SimplifyAngle(euler.Z));

    public static float DistanceLerp(Vector3 a, Vector3 b, float step) => Vector3.Distance(a, b) / step;

    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value) => Vector3.Dot(value - a, b - a) / (b - a).LengthSquared();

    public static float FloatDistance(float a, float b) => MathF.Abs(a - b);

    /// <summary>
    /// Not clamped: 15 from 0..10 to 0..100 gives 150. from1 and to1 must differ.
    /// </summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    /// <summary>
    /// Each three indices form a triangle, whose area is half the length of the cross product of
    /// two edges.
    /// </summary>
    public static float CalculateSurfaceArea(Mesh mesh) => (float)mesh.Data.Indices
        .Select(index => mesh.Data.Vertices[index].Position)
        .Chunk(3)
        .Sum(corners => (double)Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);

    /// <summary>The launch velocity that reaches a target at an angle in radians; zero when none does.</summary>
    public static Vector3 CalculateVelocityToPosition(Vector3 source, Vector3 target, float angle)
    {
        var offset = (target - source) with { Y = 0 };
        var length = offset.Length();
        offset.Y = length * MathF.Tan(angle);
        // How far gravity must pull the shot below its straight launch line by the time it reaches
        // the target.
        var drop = offset.Y - (target.Y - source.Y);
        var speedSquared = length * length * Physics.Gravity / (2 * MathF.Pow(MathF.Cos(angle), 2) * drop);
        // A target above the launch line makes the square negative, which the clamp turns into
        // zero speed.
        return offset.Normalized() * MathF.Sqrt(Math.Clamp(speedSquared, 0, float.MaxValue));
    }

    /// <summary>
    /// The displacement from the launch point, so the caller adds the start position.
    /// </summary>
    public static Vector3 CalculatePositionAtTime(Vector3 v, float t) => v * t - Vector3.UnitY * (Physics.Gravity * t * t / 2);

    public static Vector3 CalculateVelocityAtTime(Vector3 v, float t, float angle) =>
        new(v.X * MathF.Cos(angle), v.Y * MathF.Sin(angle) - Physics.Gravity * t, v.Z * MathF.Cos(angle));
}
