namespace Grimlet.Tools;

/// <summary>Looks for a stutter on every screen that the tours reach.</summary>
internal static class ScreenBench
{
    /// <summary>What is made on first sight is made all the same, and by fewer frames.</summary>
    private const int DrawsEvery = 4;

    public static void Measure(Report report)
    {
        report.Heading("Screens");
        foreach (var tour in Verbs.Every<ITour>())
        {
            using var game = new GameDriver();
            using var meter = new FrameMeter(game) { DrawsEvery = DrawsEvery };
            tour.Walk(game, _ => { });
            var drawn = meter.Frames.FindAll(frame => frame.Number % DrawsEvery == 0 && !frame.IsLoading);
            report.Drawn($"median frame of the {tour.Name} tour", drawn.Percentile(50, frame => frame.Whole), budget: null);
            report.Longest($"longest frame of the {tour.Name} tour", meter.Frames);
        }
    }
}
