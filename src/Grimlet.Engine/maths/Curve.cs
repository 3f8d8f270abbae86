namespace Grimlet.Engine;

/// <summary>A value over time: straight lines between keys in rising order, level beyond the first and the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : IAsset
{
    public float At(float time)
    {
        var (from, to, weight) = Keys.Around(keys, time);
        return float.Lerp(from, to, weight);
    }
}

/// <summary>A colour over time, read like a <see cref="Curve"/>.</summary>
public sealed class Gradient(params (float Time, Color Value)[] keys) : IAsset
{
    public Color At(float time)
    {
        var (from, to, weight) = Keys.Around(keys, time);
        return Color.Lerp(from, to, weight);
    }
}

file static class Keys
{
    public static (T From, T To, float Weight) Around<T>((float Time, T Value)[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time) next++;
        var previous = keys[Math.Max(0, next - 1)];
        return (previous.Value, keys[next].Value, Maths.Fraction(previous.Time, keys[next].Time, time));
    }
}
