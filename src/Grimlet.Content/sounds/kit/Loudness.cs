namespace Grimlet.Content;

/// <summary>How loud a sound is to the ear: both sides weighted as hearing weights them, in LUFS.</summary>
/// <param name="Integrated">The whole sound, with its silences and its quiet parts left out.</param>
/// <param name="Loudest">Its loudest tenth of a second.</param>
/// <param name="Peak">Its loudest sample, in decibels of full scale.</param>
/// <param name="Offset">Its mean, as a share of full scale: a bias that a loudspeaker doesn't move for.</param>
public readonly record struct Loudness(float Integrated, float Loudest, float Peak, float Offset)
{
    /// <summary>What silence measures.</summary>
    public const float Silence = -70;

    private const float BlockSeconds = 0.4f, BlockStep = 0.1f, LoudestSeconds = 0.1f, LoudestStep = 0.01f;
    private const float RelativeGate = -10;

    /// <summary>Left and right samples in turn.</summary>
    public static Loudness Of(short[] samples)
    {
        var sides = new float[2][];
        for (var side = 0; side < 2; side++)
        {
            sides[side] = new float[samples.Length / 2];
            for (var i = 0; i < sides[side].Length; i++) sides[side][i] = samples[2 * i + side] / (float)short.MaxValue;
        }
        return Of(sides);
    }

    public static Loudness Of(float[][] sides, int? length = null)
    {
        var count = length ?? sides[0].Length;
        var power = new double[count];
        double sum = 0;
        var peak = 0f;
        foreach (var side in sides)
        {
            var weighted = Weighted(side, count);
            for (var i = 0; i < count; i++)
            {
                power[i] += weighted[i] * weighted[i];
                sum += side[i];
                peak = MathF.Max(peak, MathF.Abs(side[i]));
            }
        }
        // Running sums make every window one subtraction.
        var running = new double[count + 1];
        for (var i = 0; i < count; i++) running[i + 1] = running[i] + power[i];
        var blocks = Windows(running, BlockSeconds, BlockStep);
        var heard = blocks.Where(block => Level(block) > Silence).ToList();
        var gate = heard.Count == 0 ? Silence : Level(heard.Average()) + RelativeGate;
        var kept = heard.Where(block => Level(block) > gate).DefaultIfEmpty(0).Average();
        return new Loudness(Level(kept), Level(Windows(running, LoudestSeconds, LoudestStep).Max()),
            peak == 0 ? -96 : 20 * MathF.Log10(peak), (float)(sum / (count * sides.Length)));
    }

    /// <summary>The gain that brings a loudness to a target.</summary>
    public static float GainFrom(float loudness, float target) => MathF.Pow(10, (target - loudness) / 20);

    private static float Level(double meanSquare) => meanSquare <= 0 ? Silence : MathF.Max(Silence, -0.691f + 10 * MathF.Log10((float)meanSquare));

    /// <summary>Mean squares of windows at even steps; a sound shorter than a window is one window.</summary>
    private static List<double> Windows(double[] running, float seconds, float step)
    {
        var length = running.Length - 1;
        var width = Math.Min(length, Sound.Count(seconds));
        var stride = Math.Max(1, Sound.Count(step));
        List<double> windows = [];
        for (var start = 0; start + width <= length && width > 0; start += stride)
        {
            windows.Add((running[start + width] - running[start]) / width);
        }
        return windows.Count == 0 ? [0] : windows;
    }

    /// <summary>A shelf that lifts the highs by 4 dB, as the head does, then a cut below 38 Hz.</summary>
    private static double[] Weighted(float[] side, int count)
    {
        var shelf = Biquad.Shelf(1681.97445f, 3.99984385f, 0.70717524f);
        var cut = Biquad.Cut(38.1354709f, 0.50032704f);
        var weighted = new double[count];
        for (var i = 0; i < count; i++) weighted[i] = cut.Next(shelf.Next(side[i]));
        return weighted;
    }
}
