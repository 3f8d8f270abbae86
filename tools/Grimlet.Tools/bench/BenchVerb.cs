using System.CommandLine;

namespace Grimlet.Tools;

internal static class BenchVerb
{
    /// <summary>What is drawn comes first, so that it meets code that has never run, as a player does.</summary>
    private static readonly Section[] Sections =
    [
        new("program", ProgramBench.Measure),
        new("wave", WaveBench.MeasureDrawn),
        new("staged", StagedBench.MeasureDrawn),
        new("memory", MemoryBench.Measure),
        new("screens", ScreenBench.Measure),
        new("rules", report =>
        {
            WaveBench.MeasureRules(report);
            StagedBench.MeasureRules(report);
        }),
        new("passes", StagedBench.MeasurePasses, IsAsked: true),
    ];

    public static Command Create()
    {
        Option<string[]> only = new("--only") { Description = "The sections to measure.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Sections.Select(section => section.Name)]);

        return new Command("bench", "Measures speed and memory against their budgets.") { only }.Doing(arguments =>
        {
            var (report, chosen) = (new Report(), arguments.GetValue(only) ?? []);
            foreach (var section in Sections.Where(section => chosen.Length == 0 ? !section.IsAsked : chosen.Contains(section.Name)))
            {
                // The program never holds two worlds, so no section meets the garbage of the last one's.
                GC.Collect();
                GC.WaitForPendingFinalizers();
                GC.Collect();
                Verbs.Attempt(section.Name, report.Misses, () => section.Measure(report));
            }
            report.JudgeDrawn();
            return report.Misses;
        });
    }

    /// <summary>A section that is asked for runs only when named.</summary>
    private sealed record Section(string Name, Action<Report> Measure, bool IsAsked = false);
}
