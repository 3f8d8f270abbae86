using System.CommandLine;

namespace Grimlet.Tools;

internal static class BenchVerb
{
    /// <summary>What is drawn comes first, so that it meets code that has never run, as a player does.</summary>
    private static readonly Section[] Sections =
    [
        new("program", ProgramBench.Measure),
        new("wave", WaveBench.MeasureDrawn, IsDrawn: true),
        new("staged", StagedBench.MeasureDrawn, IsDrawn: true),
        new("memory", MemoryBench.Measure),
        new("screens", ScreenBench.Measure, IsDrawn: true),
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
            var sections = Sections.Where(section => chosen.Length == 0 ? !section.IsAsked : chosen.Contains(section.Name)).ToList();
            var (first, last) = (sections.FindIndex(section => section.IsDrawn), sections.FindLastIndex(section => section.IsDrawn));
            foreach (var (i, section) in sections.Index())
            {
                if (i == first) MeasureReference(report, "before");
                Verbs.Attempt(section.Name, report.Misses, () => section.Measure(report));
                if (i == last) MeasureReference(report, "after");
            }
            report.JudgeDrawn();
            return report.Misses;
        });
    }

    private static void MeasureReference(Report report, string when) =>
        Verbs.Attempt("reference", report.Misses, () => report.Reference(when, ReferenceScene.Measure()));

    /// <summary>
    /// A drawn section is judged against the reference scene, which is drawn before the first and after the last. A section
    /// that is asked for runs only when named.
    /// </summary>
    private sealed record Section(string Name, Action<Report> Measure, bool IsDrawn = false, bool IsAsked = false);
}
