using System.Runtime.CompilerServices;

namespace Grimlet.Content;

/// <summary>
/// Evens out a loop's loud moments: no tenth of a second of it may stand more than a few LU above the whole, so that a cue
/// that clears the music's average also clears its drum strokes and its fullest chords.
/// </summary>
internal static class Leveller
{
    private const float StepSeconds = 0.01f;

    /// <summary>Steps in the window that is judged: a tenth of a second, as the loudest moments are measured.</summary>
    private const int Window = 10;

    /// <summary>The gain falls at most this much a step ahead of a loud moment, and rises at most the other after it, in dB.</summary>
    private const float Fall = 1.5f, Rise = 0.4f;

    /// <summary>Turns down, in place, every moment of the first <paramref name="length"/> samples whose tenth of a second is
    /// louder than <paramref name="ceiling"/> LUFS. The loop's end leads into its beginning, so its seam stays whole.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Even(float[][] sides, int length, float ceiling)
    {
        var hop = Sound.Count(StepSeconds);
        var steps = length / hop;
        var power = new double[steps];
        foreach (var side in sides)
        {
            var (shelf, cut) = Loudness.Weighting();
            for (var i = 0; i < length; i++)
            {
                var weighted = cut.Next(shelf.Next(side[i]));
                power[Math.Min(steps - 1, i / hop)] += weighted * weighted;
            }
        }
        // The gain that brings each window down to the ceiling, and for each step the least of the windows it is in.
        var most = Math.Pow(10, (ceiling + 0.691) / 10) * Window * hop;
        var gains = new double[steps];
        Array.Fill(gains, 1.0);
        var sum = Enumerable.Range(0, Window).Sum(i => power[i % steps]);
        for (var start = 0; start < steps; start++)
        {
            var gain = Math.Min(1, Math.Sqrt(most / Math.Max(sum, 1e-30)));
            for (var i = 0; i < Window; i++) gains[(start + i) % steps] = Math.Min(gains[(start + i) % steps], gain);
            sum += power[(start + Window) % steps] - power[start];
        }
        // Only ever lowered, so every window stays under the ceiling: falls begin early, rises come slowly. Twice round, for the seam.
        var (fall, rise) = (Math.Pow(10, Fall / 20), Math.Pow(10, Rise / 20));
        for (var i = 2 * steps - 1; i >= 0; i--) gains[i % steps] = Math.Min(gains[i % steps], gains[(i + 1) % steps] * fall);
        for (var i = 1; i < 2 * steps; i++) gains[i % steps] = Math.Min(gains[i % steps], gains[(i - 1) % steps] * rise);
        foreach (var side in sides)
        {
            for (var i = 0; i < length; i++)
            {
                var at = (double)i / hop;
                var step = Math.Min(steps - 1, (int)at);
                var blend = Math.Min(1, at - step);
                side[i] *= (float)(gains[step] + (gains[(step + 1) % steps] - gains[step]) * blend);
            }
        }
    }
}
