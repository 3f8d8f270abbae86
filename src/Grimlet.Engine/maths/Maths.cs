namespace Grimlet.Engine;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>To the nearest integer; an exact half goes to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var t = Fraction(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The unit vector, or zero for a vector without length.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxDistance ? to : from + (to - from) * (maxDistance / distance);
    }
}
