namespace Grimlet.Tools;

// The drawn frames, each judged in frames of a still scene drawn in the same stretch of the run: what a frame costs in
// software says as much about the machine, and about what else runs on it, as about the game.
internal sealed partial class Report
{
    /// <summary>The longest frame anywhere, in frames of the reference.</summary>
    private const double LongestBudget = 5;

    /// <summary>How far the reference's two measures may disagree, as a share, before the machine is too busy to judge by it.</summary>
    private const double Steadiness = 0.15;

    private readonly List<DrawnFigure> drawn = [];
    private Yardstick? yardstick;

    /// <summary>A figure of frames that were drawn, printed now in milliseconds. A budget is in frames of the reference.</summary>
    public void Drawn(string what, double milliseconds, double? budget, IReadOnlyList<FrameCost>? longest = null)
    {
        drawn.Add(new DrawnFigure(heading, what, milliseconds, budget, longest ?? [], yardstick));
        Console.WriteLine($"{Row(what, milliseconds, "ms")}  {(budget is { } times ? $"judged at the end: at most {times} x" : "")}"
            .TrimEnd());
    }

    /// <summary>What the drawn figures that follow, up to the next heading, are judged by.</summary>
    public void Reference(Yardstick reference)
    {
        yardstick = reference;
        Note($"reference: {reference.What}", reference.Milliseconds, "ms");
    }

    public void JudgeDrawn()
    {
        if (drawn.Count == 0) return;
        Heading("Drawn frames, in frames of the reference drawn beside them");
        var isSteady = true;
        foreach (var section in drawn.GroupBy(figure => figure.Heading))
        {
            Console.WriteLine($" {section.Key}");
            foreach (var group in section.GroupBy(figure => figure.Reference))
            {
                isSteady &= group.Key is { } reference && Steady(reference);
                foreach (var figure in group) JudgeFrame(figure);
            }
        }
        if (!isSteady)
        {
            Remark($"NOT JUDGED, where marked so: the two halves of a reference differed by more than {Steadiness * 100}%, so the "
                + "machine was too busy to judge by it, or there was none. The other budgets stand.");
        }
    }

    private static bool Steady(Yardstick reference)
    {
        var isSteady = reference.Move <= Steadiness;
        Console.WriteLine($"{Row($"reference, {reference.Milliseconds:0.00} ms: its halves apart", reference.Move * 100, "%")}  "
            + $"{$"at most {Steadiness * 100} %",-16} {(isSteady ? "ok" : "TOO BUSY")}");
        return isSteady;
    }

    private void JudgeFrame(DrawnFigure figure)
    {
        if (figure.Reference is not { } reference)
        {
            Console.WriteLine($"{Row(figure.What, figure.Milliseconds, "ms")}  no reference, not judged");
            return;
        }
        var times = figure.Milliseconds / reference.Milliseconds;
        var row = $"{Row(figure.What, figure.Milliseconds, "ms")}{times,7:0.00} x";
        if (figure.Budget is not { } budget)
        {
            Console.WriteLine(row);
            return;
        }

        var (isKept, isSteady) = (times <= budget, reference.Move <= Steadiness);
        Console.WriteLine($"{row}  {$"at most {budget} x",-16} {(!isSteady ? "not judged" : isKept ? "ok" : "MISSED")}");
        if (isKept || !isSteady) return;
        Misses.Add($"{figure.Heading}: {figure.What} is {figure.Milliseconds:0.00} ms, {times:0.00} times its reference's "
            + $"{reference.Milliseconds:0.00} ms, and should be at most {budget} times.");
        foreach (var frame in figure.Longest.Where(frame => frame.Whole > budget * reference.Milliseconds))
        {
            Remark($"frame {frame.Number} of {frame.Scene}: {frame.Rules:0} ms of rules, {frame.Picture:0} ms of drawing");
        }
    }

    private sealed record DrawnFigure(
        string Heading, string What, double Milliseconds, double? Budget, IReadOnlyList<FrameCost> Longest, Yardstick? Reference);
}
