/*
 * Shelf and Cut turn a frequency and a q into coefficients already divided by a0, and Next runs
 * them over a signal, one sample a call. An instance remembers its last two inputs and outputs, so
 * each channel needs its own, fed in order.
 */
using System.Runtime.CompilerServices;

namespace Grimlet.Content;

/// <summary>A filter of two poles and two zeros, in double precision.</summary>
internal sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
{
    private double x1, x2, y1, y2;

    public static Biquad Shelf(float hertz, float decibels, float q)
    {
        var k = Math.Tan(Math.PI * hertz / Sound.Rate);
        var high = Math.Pow(10, decibels / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + k / q + k * k;
        return new Biquad((high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    public static Biquad Cut(float hertz, float q)
    {
        var k = Math.Tan(Math.PI * hertz / Sound.Rate);
        var a0 = 1 + k / q + k * k;
        // The numerator 1, -2, 1 sums to zero, so a constant bias dies away.
        return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double Next(double x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }
}
