using System.Runtime.CompilerServices;

namespace Grimlet.Content;

/// <summary>How loud a sound is to the ear: both sides weighted as hearing weights them, in LUFS.</summary>
/// <param name="Integrated">The whole sound, with its silences and its quiet parts left out.</param>
/// <param name="Loudest">Its loudest tenth of a second.</param>
/// <param name="Peak">Its loudest sample, in decibels of full scale.</param>
/// <param name="Offset">The mean of its more biased side, as a share of full scale: a bias that a loudspeaker doesn't move for.</param>
public readonly record struct Loudness(float Integrated, float Loudest, float Peak, float Offset)
{
    /// <summary>What silence measures.</summary>
    public const float Silence = -70;

    private const float BlockSeconds = 0.4f, LoudestSeconds = 0.1f, Step = 0.01f;

    /// <summary>The blocks of the whole overlap by three quarters.</summary>
    private const int BlockStride = 10;
    private const float RelativeGate = -10;

    /// <summary>Where a phone's or a laptop's loudspeaker gives out: below it, a sound is barely heard.</summary>
    public const float SmallSpeaker = 250;

    /// <summary>Left and right samples in turn.</summary>
    public static Loudness Of(short[] samples) => Of(Sides(samples));

    /// <summary>As heard through a small loudspeaker: the samples first pass a high-pass of four poles at <see cref="SmallSpeaker"/>.</summary>
    public static Loudness ThroughSmallSpeaker(short[] samples)
    {
        var sides = Sides(samples);
        foreach (var side in sides)
        {
            var (first, second) = (Biquad.Cut(SmallSpeaker, 0.5411961f), Biquad.Cut(SmallSpeaker, 1.3065630f));
            for (var i = 0; i < side.Length; i++) side[i] = (float)second.Next(first.Next(side[i]));
        }
        return Of(sides);
    }

    /// <remarks>Compiled fully at once: it runs but a few times, each over millions of samples.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Loudness Of(float[][] sides, int? length = null)
    {
        var count = length ?? sides[0].Length;
        // Weighted power summed over steps of 10 ms, of which every window is made.
        var hop = Sound.Count(Step);
        var hops = new double[Math.Max(1, count / hop)];
        double offset = 0, whole = 0;
        var peak = 0f;
        foreach (var side in sides)
        {
            var (shelf, cut) = Weighting();
            double sum = 0;
            for (var start = 0; start < count; start += hop)
            {
                double power = 0;
                for (var i = start; i < Math.Min(count, start + hop); i++)
                {
                    var weighted = cut.Next(shelf.Next(side[i]));
                    power += weighted * weighted;
                    sum += side[i];
                    peak = MathF.Max(peak, MathF.Abs(side[i]));
                }
                whole += power;
                if (start / hop < hops.Length) hops[start / hop] += power;
            }
            if (Math.Abs(sum) > Math.Abs(offset)) offset = sum;
        }
        var blocks = Windows(hops, hop, BlockSeconds, whole / Math.Max(1, count)).Where((_, i) => i % BlockStride == 0);
        var heard = blocks.Where(block => Level(block) > Silence).ToList();
        var gate = heard.Count == 0 ? Silence : Level(heard.Average()) + RelativeGate;
        var kept = heard.Where(block => Level(block) > gate).DefaultIfEmpty(0).Average();
        var loudest = Windows(hops, hop, LoudestSeconds, whole / Math.Max(1, count)).Max();
        return new Loudness(Level(kept), Level(loudest), peak == 0 ? -96 : 20 * MathF.Log10(peak), (float)(offset / Math.Max(1, count)));
    }

    /// <summary>The ear's weighting: a shelf that lifts what is above 1.7 kHz by 4 dB, then a cut below 38 Hz.</summary>
    internal static (Biquad Shelf, Biquad Cut) Weighting() =>
        (Biquad.Shelf(1681.97445f, 3.99984385f, 0.70717524f), Biquad.Cut(38.1354709f, 0.50032704f));

    private static float[][] Sides(short[] samples)
    {
        var sides = new float[2][];
        for (var side = 0; side < 2; side++)
        {
            sides[side] = new float[samples.Length / 2];
            for (var i = 0; i < sides[side].Length; i++) sides[side][i] = samples[2 * i + side] / (float)short.MaxValue;
        }
        return sides;
    }

    /// <summary>The gain that brings a loudness to a target.</summary>
    public static float GainFrom(float loudness, float target) => MathF.Pow(10, (target - loudness) / 20);

    private static float Level(double meanSquare) => meanSquare <= 0 ? Silence : MathF.Max(Silence, -0.691f + 10 * MathF.Log10((float)meanSquare));

    /// <summary>Mean squares of windows a step apart; a sound shorter than a window is one window.</summary>
    private static List<double> Windows(double[] hops, int hop, float seconds, double whole)
    {
        var width = (int)MathF.Round(seconds / Step);
        if (hops.Length < width) return [whole];
        List<double> windows = [];
        var running = hops.Take(width).Sum();
        for (var start = 0; ; start++)
        {
            windows.Add(running / (width * hop));
            if (start + width >= hops.Length) return windows;
            running += hops[start + width] - hops[start];
        }
    }
}
