namespace Grimlet.Content;

// Motions laid over the keys. Cycles are counted over the whole clip, and a phase is a share of one cycle.
public sealed partial class ClipBuilder
{
    /// <summary>Rocks to and fro by these degrees; a pair moves together, like wings.</summary>
    public ClipBuilder Swing(string joint, float x = 0, float y = 0, float z = 0, float cycles = 1, float phase = 0) =>
        Layer(joint, Channel.Rotation, time => new Vector3(x, y, z) * Sine(time, cycles, phase));

    /// <summary>Rocks a pair half a cycle apart, like legs.</summary>
    public ClipBuilder Stride(string pair, float x = 0, float y = 0, float z = 0, float cycles = 1, float phase = 0) =>
        Swing(pair[..^1] + "R", x, y, z, cycles, phase).Swing(pair[..^1] + "L", x, -y, -z, cycles, phase + 0.5f);

    /// <summary>Drifts to and fro by these lengths.</summary>
    public ClipBuilder Bob(string joint, float x = 0, float y = 0, float z = 0, float cycles = 1, float phase = 0) =>
        Layer(joint, Channel.Position, time => new Vector3(x, y, z) * Sine(time, cycles, phase));

    /// <summary>Bounces off the ground, once a cycle.</summary>
    public ClipBuilder Hop(string joint, float height, float cycles = 1, float phase = 0) =>
        Layer(joint, Channel.Position, time => Vector3.UnitY * height * MathF.Abs(Sine(time, cycles / 2, phase / 2)));

    /// <summary>Stretches and squashes by a share of its height.</summary>
    public ClipBuilder Breathe(string joint, float amount, float cycles = 1, float phase = 0) =>
        Layer(joint, Channel.Scale, time => Squashed(1 + amount * Sine(time, cycles, phase)));

    /// <summary>Turns steadily by these degrees over the clip.</summary>
    public ClipBuilder Spin(string joint, float x = 0, float y = 0, float z = 0) =>
        Layer(joint, Channel.Rotation, time => new Vector3(x, y, z) * (time / length));

    /// <summary>Shakes by these degrees between two times, swelling and dying away.</summary>
    public ClipBuilder Tremble(string joint, float from, float to, float x = 0, float y = 0, float z = 0, float perSecond = 9) =>
        Layer(joint, Channel.Rotation, time =>
            new Vector3(x, y, z) * MathF.Sin((time - from) * perSecond * MathF.Tau) * Swell(Maths.Fraction(from, to, time)));

    /// <summary>Rings like a struck spring from one time, and is still by another.</summary>
    public ClipBuilder Wobble(string joint, float from, float to, float x = 0, float y = 0, float z = 0, float swings = 3) =>
        Layer(joint, Channel.Rotation, time =>
        {
            var progress = Maths.Fraction(from, to, time);
            return new Vector3(x, y, z) * MathF.Sin(progress * swings * MathF.Tau) * (1 - progress) * (1 - progress);
        });

    /// <summary>Any motion, as a function of the clip's seconds.</summary>
    public ClipBuilder Layer(string joint, Channel channel, Func<float, Vector3> motion)
    {
        foreach (var (side, signs) in Sides(joint, channel))
        {
            layers.Add(new Track(side, channel, signs == Vector3.One ? motion : time => motion(time) * signs));
        }
        return this;
    }

    private static float Swell(float progress) => MathF.Min(1, 5 * MathF.Min(progress, 1 - progress));

    private float Sine(float time, float cycles, float phase) => MathF.Sin((time / length * cycles + phase) * MathF.Tau);
}
