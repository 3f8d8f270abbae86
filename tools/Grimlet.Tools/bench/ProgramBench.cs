/*
 * Measures the built program from outside, on a virtual display: the time to its first window,
 * then its peak memory and its processor use while hidden. Run starts a fresh process for each
 * measurement, hands it to a callback once the window shows, and afterwards kills it and deletes
 * its data folder. Without the display tools the section only leaves a remark.
 */
using System.Diagnostics;

namespace Grimlet.Tools;

/// <summary>The built program itself, in its window.</summary>
internal static class ProgramBench
{
    private const int Starts = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Measure(Report report)
    {
        report.Heading("The program in its window");
        if (!VirtualDisplay.IsAvailable)
        {
            report.Remark("NOT MEASURED: this needs Xvfb and xdotool.");
            return;
        }

        using var display = new VirtualDisplay();
        List<double> seconds = [];
        for (var i = 0; i < Starts; i++) Run(display, (_, _, waited) => seconds.Add(waited.TotalSeconds));
        // Of three sorted times, index 3 / 2 = 1 is the middle one.
        report.AtMost($"title shown, median of {Starts} starts", seconds.Order().ElementAt(Starts / 2), 2, "s");

        Run(display, (game, window, _) =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(4));
            display.Do("mousemove 640 500 click 1");
            Thread.Sleep(TimeSpan.FromSeconds(12));
            // Process keeps the figures it has read, so they must be refreshed before the peak is
            // taken.
            game.Refresh();
            report.AtMost("peak memory, into the first battle", MemoryBench.Megabytes(game.PeakWorkingSet64), MemoryBench.Budget, "MB");

            display.Do($"windowunmap {window}");
            Thread.Sleep(TimeSpan.FromSeconds(2));
            report.AtMost("share of a processor while minimised", ProcessorShare(game) * 100, 2, "%");
        });
    }

    /// <summary>The window appears together with its first picture.</summary>
    private static void Run(VirtualDisplay display, Action<Process, string, TimeSpan> onceShown)
    {
        // The clock starts before the process does, so launching counts too, and an empty folder
        // gives each start no earlier saves.
        var (folder, clock) = (Directory.CreateTempSubdirectory("grimlet-"), Stopwatch.StartNew());
        using var game = display.Start(Path.Combine(AppContext.BaseDirectory, "GrimletSiege"), "--data-dir", folder.FullName);
        try
        {
            string window;
            // Polls until a visible window is found; an early exit or 30 seconds without one ends
            // the wait with an exception.
            while ((window = display.Do("search --onlyvisible --name Grimlet")) == "")
            {
                if (game.HasExited || clock.Elapsed > Patience) throw new PlayException("The program showed no window.");
                Thread.Sleep(20);
            }
            onceShown(game, window, clock.Elapsed);
            // Catches a program that died during the measurement, whose figures would otherwise
            // pass for good ones.
            if (game.HasExited) throw new PlayException($"The program ended by itself: {game.StandardError.ReadToEnd()}");
        }
        finally
        {
            game.Kill();
            // The process must be gone before its folder is deleted, since it could still be
            // writing there.
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static double ProcessorShare(Process game)
    {
        var span = TimeSpan.FromSeconds(3);
        game.Refresh();
        var before = game.TotalProcessorTime;
        Thread.Sleep(span);
        game.Refresh();
        // Processor time over wall time: 0.06 s in 3 s is 0.02, or 2% of one processor. Several
        // busy threads can bring it above 1.
        return (game.TotalProcessorTime - before) / span;
    }
}
