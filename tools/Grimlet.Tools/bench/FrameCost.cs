namespace Grimlet.Tools;

/// <summary>What one frame took, in milliseconds of the wall clock and in bytes allocated by its rules.</summary>
internal readonly record struct FrameCost(string Scene, long Number, double Rules, double Picture, long Bytes, long SaveBytes)
{
    public double Whole => Rules + Picture;

    /// <summary>A loading screen covers it.</summary>
    public bool IsLoading { get; init; }

    /// <summary>The wave that was being fought, counted from 1, or else 0.</summary>
    public int Wave { get; init; }
}

internal static class FrameCosts
{
    public static double Percentile<T>(this IReadOnlyList<T> frames, int percent, Func<T, double> measure) =>
        frames.Select(measure).Order().ElementAt((frames.Count * percent + 99) / 100 - 1);
}
