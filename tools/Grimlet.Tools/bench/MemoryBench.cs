/*
 * Fights thirty battles in one process, notes the working set after each, and judges how much it
 * grew since the third and how high it peaked.
 */
using System.Diagnostics;

namespace Grimlet.Tools;

/// <summary>A long sitting in this process, which holds all that the program does but its window.</summary>
internal static class MemoryBench
{
    public const double Budget = 500;

    private const int FewBattles = 3;
    private const int Battles = 30;

    public static double Megabytes(long bytes) => bytes / (1024.0 * 1024);

    public static void Measure(Report report)
    {
        using var game = Veteran.Start();
        using var meter = new FrameMeter(game) { DrawsEvery = 10 * Time.FramesPerSecond };
        Veteran.EnterMap(game);

        List<double> after = [];
        for (var battle = 0; battle < Battles; battle++)
        {
            // Levels count from 1 and start over after the last one.
            Veteran.Fight(game, level: battle % Tables.Campaign.Length + 1);
            // Drops the meter's own records, which would otherwise pile up and count as growth.
            meter.Frames.Clear();
            after.Add(Megabytes(Environment.WorkingSet));
        }

        using var process = Process.GetCurrentProcess();
        report.Heading($"Memory over {Battles} battles, through all the levels");
        report.Note($"after {FewBattles} battles", after[FewBattles - 1], "MB");
        report.Note($"after {Battles} battles", after[^1], "MB");
        // From 400 MB to 420 MB is a growth of 5%.
        report.AtMost("growth", (after[^1] / after[FewBattles - 1] - 1) * 100, 10, "%");
        report.AtMost("peak, of all that this run has drawn so far", Megabytes(process.PeakWorkingSet64), Budget, "MB");
    }
}
