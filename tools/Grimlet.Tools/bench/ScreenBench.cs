namespace Grimlet.Tools;

/// <summary>Looks for a stutter on every screen that the tours reach.</summary>
internal static class ScreenBench
{
    /// <summary>What is made on first sight is made all the same, and by fewer frames.</summary>
    private const int DrawsEvery = 4;

    /// <summary>
    /// A tour has no battlefield of its own, and runs in a world that leaves no room for another: each is judged by the first
    /// level's battlefield, still, drawn just before and just after it.
    /// </summary>
    public static void Measure(Report report)
    {
        report.Heading("Screens");
        var before = ReferenceScene.Measure();
        foreach (var tour in Verbs.Every<ITour>())
        {
            List<FrameCost> frames;
            using (var game = new GameDriver())
            {
                using var meter = new FrameMeter(game) { DrawsEvery = DrawsEvery };
                tour.Walk(game, _ => { });
                frames = meter.Frames;
            }
            var after = ReferenceScene.Measure();
            report.Reference(new Yardstick((before + after) / 2, Math.Abs(after / before - 1),
                $"the first level's battlefield, still, {before:0.00} ms before and {after:0.00} ms after the {tour.Name} tour"));
            var drawn = frames.FindAll(frame => frame.Number % DrawsEvery == 0 && !frame.IsLoading);
            report.Drawn($"median frame of the {tour.Name} tour", drawn.Percentile(50, frame => frame.Whole), budget: null);
            report.Longest($"longest frame of the {tour.Name} tour", frames);
            before = after;
        }
    }
}
