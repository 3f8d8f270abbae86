namespace Grimlet.Tools;

// The drawn frames, judged in frames of the reference scene once it has been drawn after them as well as before.
internal sealed partial class Report
{
    /// <summary>The longest frame anywhere, in frames of the reference.</summary>
    private const double LongestBudget = 5;

    /// <summary>How far the reference may move between its two runs, as a share, before the machine is too busy to judge by.</summary>
    private const double Steadiness = 0.15;

    private readonly List<DrawnFigure> drawn = [];
    private readonly List<double> references = [];

    /// <summary>A figure of frames that were drawn, printed now in milliseconds. A budget is in frames of the reference.</summary>
    public void Drawn(string what, double milliseconds, double? budget, IReadOnlyList<FrameCost>? longest = null)
    {
        drawn.Add(new DrawnFigure(heading, what, milliseconds, budget, longest ?? []));
        Console.WriteLine($"{Row(what, milliseconds, "ms")}  {(budget is { } times ? $"judged at the end: at most {times} x" : "")}"
            .TrimEnd());
    }

    /// <summary>The median frame of one run of the reference scene.</summary>
    public void Reference(string when, double median)
    {
        references.Add(median);
        Heading($"Reference scene: the first level's battlefield, still, {when} the drawn frames");
        Note("frame, median", median, "ms");
    }

    public void JudgeDrawn()
    {
        if (drawn.Count == 0) return;
        if (references.Count < 2)
        {
            Heading("Drawn frames: NOT JUDGED, as the reference scene was not drawn both before and after them.");
            return;
        }

        var (before, after) = (references[0], references[^1]);
        var (reference, moved) = ((before + after) / 2, Math.Abs(after / before - 1));
        var isSteady = moved <= Steadiness;
        Heading($"Drawn frames, in frames of the reference scene: {reference:0.00} ms, the mean of {before:0.00} and {after:0.00} ms");
        Console.WriteLine($"{Row("the reference's move between its two runs", moved * 100, "%")}  {$"at most {Steadiness * 100} %",-16} "
            + (isSteady ? "ok" : "TOO BUSY"));

        foreach (var section in drawn.GroupBy(figure => figure.Heading))
        {
            Console.WriteLine($" {section.Key}");
            foreach (var figure in section) JudgeFrame(figure, reference, isSteady);
        }
        if (!isSteady)
        {
            Remark($"NOT JUDGED: the reference moved by more than {Steadiness * 100}% between its two runs, so the machine was too "
                + "busy to judge the drawn frames by it. The other budgets stand.");
        }
    }

    private void JudgeFrame(DrawnFigure figure, double reference, bool isSteady)
    {
        var times = figure.Milliseconds / reference;
        var row = $"{Row(figure.What, figure.Milliseconds, "ms")}{times,7:0.00} x";
        if (figure.Budget is not { } budget)
        {
            Console.WriteLine(row);
            return;
        }

        var isKept = times <= budget;
        Console.WriteLine($"{row}  {$"at most {budget} x",-16} {(!isSteady ? "not judged" : isKept ? "ok" : "MISSED")}");
        if (isKept || !isSteady) return;
        Misses.Add($"{figure.Heading}: {figure.What} is {figure.Milliseconds:0.00} ms, {times:0.00} times the reference scene's "
            + $"{reference:0.00} ms, and should be at most {budget} times.");
        foreach (var frame in figure.Longest.Where(frame => frame.Whole > budget * reference))
        {
            Remark($"frame {frame.Number} of {frame.Scene}: {frame.Rules:0} ms of rules, {frame.Picture:0} ms of drawing");
        }
    }

    private sealed record DrawnFigure(string Heading, string What, double Milliseconds, double? Budget, IReadOnlyList<FrameCost> Longest);
}
