namespace Grimlet.Engine;

/// <summary>A seeded source of chance. Looks draw from their own, so that a spark more or less never changes a battle.</summary>
public sealed class Chance(int seed)
{
    private readonly Random source = new(seed);

    public static Chance Rules { get; private set; } = new(0);
    public static Chance Looks { get; private set; } = new(0);

    /// <summary>From 0 to 1.</summary>
    public float Value => source.NextSingle();

    /// <summary>Never <paramref name="end"/>, unless the range is empty.</summary>
    public int Range(int first, int end) => end <= first ? first : source.Next(first, end);

    public float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>From minus to plus <paramref name="amount"/>.</summary>
    public float Spread(float amount) => Range(-amount, amount);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public Vector3 OnSphere()
    {
        var height = Spread(1);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * radius, height, sin * radius);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value);

    public Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        source.NextBytes(bytes);
        return new Guid(bytes);
    }

    internal static void Reset(int seed) => (Rules, Looks) = (new Chance(seed), new Chance(seed ^ 0x5EED1005));
}
