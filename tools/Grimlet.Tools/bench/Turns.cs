namespace Grimlet.Tools;

/// <summary>
/// Frames of a battle and of a still reference, drawn by turns of a few frames each, so that a load on the machine that comes
/// and goes falls on both alike.
/// </summary>
/// <param name="drawReference">Draws a turn of the reference, and gives each frame's time in milliseconds.</param>
public sealed class Turns(Action<double[]> drawReference)
{
    public const int Length = 8;

    /// <summary>After a turn of the other renderer, a frame meets caches that hold the other's work.</summary>
    public const int Dropped = 2;

    private readonly List<(double[] Scene, double[] Reference)> turns = [];
    private readonly double[] scene = new double[Length];
    private int count;

    /// <summary>The battle's frames that are judged: of each whole turn, all but the first few.</summary>
    public IEnumerable<double> Scene => turns.SelectMany(turn => turn.Scene);

    public IEnumerable<double> Reference => turns.SelectMany(turn => turn.Reference);

    public int Count => turns.Count;

    /// <summary>How far the battle's multiple of the reference differs between the even turns and the odd, as a share.</summary>
    public double Disagreement => Math.Abs(Ratio(turns.Where((_, i) => i % 2 == 0)) / Ratio(turns.Where((_, i) => i % 2 == 1)) - 1);

    /// <summary>How far the reference's own measure differs between the even turns and the odd, as a share.</summary>
    public double ReferenceDisagreement => Math.Abs(
        Typical(turns.Where((_, i) => i % 2 == 0).SelectMany(turn => turn.Reference))
        / Typical(turns.Where((_, i) => i % 2 == 1).SelectMany(turn => turn.Reference)) - 1);

    /// <summary>Takes a frame of the battle, in milliseconds, and at the end of its turn draws the reference's.</summary>
    public void Add(double milliseconds)
    {
        scene[count++] = milliseconds;
        if (count < Length) return;
        count = 0;
        var reference = new double[Length];
        drawReference(reference);
        turns.Add((scene[Dropped..], reference[Dropped..]));
    }

    public static double Median(IEnumerable<double> frames) => frames.Order().ElementAt(frames.Count() / 2);

    /// <summary>
    /// The mean of the middle half of the frames, those between the quartiles. When every core is busy, the system hands out
    /// time in slices of a few milliseconds, and most frames take a whole number of them: a median then stands on one slice or
    /// the next as the share of frames on either side tips, and two halves that agree can have medians a slice apart.
    /// </summary>
    public static double Typical(IEnumerable<double> frames)
    {
        var sorted = frames.Order().ToArray();
        var quarter = sorted.Length / 4;
        return sorted[quarter..^quarter].Average();
    }

    /// <summary>Taking every other turn, each half sees the whole of the battle.</summary>
    private static double Ratio(IEnumerable<(double[] Scene, double[] Reference)> some) =>
        Typical(some.SelectMany(turn => turn.Scene)) / Typical(some.SelectMany(turn => turn.Reference));
}
