using System.CommandLine;

namespace Grimlet.Tools;

internal static class SoundsVerb
{
    public static Command Create() =>
        new Command("sounds", "Measures the loudness of every sound and piece of music, and judges the mix.").Doing(_ =>
        {
            var report = SoundReport.Measure();
            foreach (var line in report.Table()) Console.WriteLine(line);
            foreach (var line in report.HeardSummary()) Console.WriteLine(line);
            return report.Faults();
        });
}
