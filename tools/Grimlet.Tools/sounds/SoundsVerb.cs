/*
 * Prints the loudness table and summary, then the voice counts, and returns the faults of both as
 * one sequence. The loudness report comes first because measuring it makes the clips whose audible
 * lengths the voice count then reads.
 */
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
            // CountVoices runs and prints here, while Faults is a lazy iterator whose checks wait
            // until the caller enumerates the result.
            return report.Faults().Concat(CountVoices());
        });

    /// <summary>After the loudness, so that every clip is made and knows where it falls silent.</summary>
    private static List<string> CountVoices()
    {
        var count = VoiceCount.Measure();
        Console.WriteLine();
        foreach (var line in VoiceCount.Lengths()) Console.WriteLine(line);
        foreach (var line in count.Table()) Console.WriteLine(line);
        return [.. count.Faults(), .. SoundKinds.Unmatched.Select(name => $"the kinds of sounds name {name}, which no sound bears")];
    }
}
