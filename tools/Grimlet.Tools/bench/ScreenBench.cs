namespace Grimlet.Tools;

/// <summary>Looks for a stutter on every screen that the tours reach.</summary>
internal static class ScreenBench
{
    /// <summary>What is made on first sight is made all the same, and by fewer frames.</summary>
    private const int DrawsEvery = 4;

    /// <summary>
    /// Each tour's drawn frames take turns with the first level's battlefield, still. A tour's screens differ too much for its
    /// multiple to be compared between turns, so the reference alone is.
    /// </summary>
    public static void Measure(Report report)
    {
        report.Heading("Screens");
        using var reference = new ReferenceScene();
        foreach (var tour in Verbs.Every<ITour>())
        {
            var turns = new Turns(reference.Draw);
            List<FrameCost> frames;
            using (var game = new GameDriver())
            {
                using var meter = new FrameMeter(game) { DrawsEvery = DrawsEvery, Turns = turns };
                tour.Walk(game, _ => { });
                frames = meter.Frames;
            }
            report.Reference(new Yardstick(Turns.Typical(turns.Reference), turns.ReferenceDisagreement,
                $"the first level's battlefield, still, {turns.Count} turns beside the {tour.Name} tour"));
            var drawn = frames.FindAll(frame => frame.Number % DrawsEvery == 0 && !frame.IsLoading);
            report.Drawn($"median frame of the {tour.Name} tour", drawn.Percentile(50, frame => frame.Whole), budget: null);
            report.Longest($"longest frame of the {tour.Name} tour", frames);
        }
    }
}
