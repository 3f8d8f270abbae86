namespace Grimlet.Tools;

/// <summary>
/// Prints each figure beside its budget, and keeps those that miss it. A drawn frame is judged at the end, as a multiple of
/// a still scene's frame drawn beside it, since its milliseconds say as much about the machine.
/// </summary>
internal sealed partial class Report
{
    private string heading = "";

    public List<string> Misses { get; } = [];

    public void Heading(string text)
    {
        (heading, yardstick) = (text, null);
        Console.WriteLine(text);
    }

    public void AtMost(string what, double value, double budget, string unit) =>
        Judge(what, value, unit, "at most", budget, value <= budget);

    public void AtLeast(string what, double value, double budget, string unit) =>
        Judge(what, value, unit, "at least", budget, value >= budget);

    /// <summary>A figure that has no budget, perhaps beside another to compare it with.</summary>
    public void Note(string what, double value, string unit, double? beside = null) =>
        Console.WriteLine((Row(what, value, unit) + (beside is { } other ? $"{other,9:0.00} {unit}" : "")).TrimEnd());

    public void Remark(string text) => Console.WriteLine($"    {text}");

    /// <summary>The budgets that the rules and physics keep in any battle.</summary>
    public void Rules(IReadOnlyList<FrameCost> frames)
    {
        AtMost("rules and physics, mean", frames.Average(frame => frame.Rules), 1, "ms");
        AtMost("rules and physics, 99th percentile", frames.Percentile(99, frame => frame.Rules), 4, "ms");
        AtMost("allocation a frame, without saves", frames.Average(frame => frame.Bytes) / 1024, 2, "KB");
        Note("allocation a frame, by saves", frames.Average(frame => frame.SaveBytes) / 1024, "KB");
    }

    /// <param name="budget">The most that the median of the turns' frames may be, in frames of their reference.</param>
    public void Pictures(IReadOnlyList<FrameCost> frames, BattleTurns turns, double budget)
    {
        Reference(turns.Yardstick);
        Drawn("whole frame, median", Turns.Median(turns.Turns.Scene), budget);
        Drawn("whole frame, 99th percentile", frames.Percentile(99, frame => frame.Whole), budget: null);
    }

    public void Longest(string what, IEnumerable<FrameCost> frames)
    {
        var longest = frames.Where(frame => !frame.IsLoading).OrderByDescending(frame => frame.Whole).Take(5).ToList();
        Drawn(what, longest[0].Whole, LongestBudget, longest);
    }

    private static string Row(string what, double value, string unit) => $"  {what,-46}{value,9:0.00} {unit,-3}";

    private void Judge(string what, double value, string unit, string bound, double budget, bool isKept)
    {
        Console.WriteLine($"{Row(what, value, unit)}  {$"{bound} {budget} {unit}",-16} {(isKept ? "ok" : "MISSED")}");
        if (!isKept) Misses.Add($"{heading}: {what} is {value:0.00} {unit}, and should be {bound} {budget}.");
    }
}
