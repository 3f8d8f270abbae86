using System.CommandLine;

namespace Grimlet.Tools;

internal static class BenchVerb
{
    /// <summary>What is drawn comes first, so that it meets code that has never run, as a player does.</summary>
    private static readonly (string Name, Action<Report> Measure)[] Sections =
    [
        ("program", ProgramBench.Measure),
        ("wave", WaveBench.MeasureDrawn),
        ("staged", StagedBench.MeasureDrawn),
        ("memory", MemoryBench.Measure),
        ("screens", ScreenBench.Measure),
        ("rules", report =>
        {
            WaveBench.MeasureRules(report);
            StagedBench.MeasureRules(report);
        }),
    ];

    public static Command Create()
    {
        Option<string[]> only = new("--only") { Description = "The sections to measure.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Sections.Select(section => section.Name)]);

        return new Command("bench", "Measures speed and memory against their budgets.") { only }.Doing(arguments =>
        {
            var (report, chosen) = (new Report(), arguments.GetValue(only) ?? []);
            foreach (var (name, measure) in Sections.Where(section => chosen.Length == 0 || chosen.Contains(section.Name)))
            {
                Verbs.Attempt(name, report.Misses, () => measure(report));
            }
            return report.Misses;
        });
    }
}
