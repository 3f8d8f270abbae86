namespace Grimlet.Engine;

public enum Channel
{
    /// <summary>Added to the rest position, in the parent's space.</summary>
    Position,

    /// <summary>Euler degrees about the joint's own axes at rest. They may exceed a revolution.</summary>
    Rotation,

    /// <summary>Factors on the rest scale.</summary>
    Scale,
}

/// <summary>A value at a time, and the ease that leads to it from the key before.</summary>
public readonly record struct Key(float Time, Vector3 Value, Ease Ease = Ease.InOutSine);

/// <summary>
/// One channel of one joint over a clip's seconds. Tracks of the same channel add up, and a joint that the body lacks is passed over.
/// </summary>
public sealed record Track(string Joint, Channel Channel, Func<float, Vector3> At)
{
    /// <summary>The joint name of the object that carries the player.</summary>
    public const string Self = "";

    /// <summary>Keys are in rising order; the value is level beyond the first and the last.</summary>
    public static Track Keyed(string joint, Channel channel, params Key[] keys) => new(joint, channel, time =>
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time) next++;
        var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
        return time >= to.Time ? to.Value : Vector3.Lerp(from.Value, to.Value, to.Ease.At(Maths.Fraction(from.Time, to.Time, time)));
    });
}
