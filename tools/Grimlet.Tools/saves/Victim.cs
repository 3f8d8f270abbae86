using System.Diagnostics;

namespace Grimlet.Tools;

/// <summary>A <see cref="Shopper"/> in a process of its own, killed with no warning.</summary>
public static class Victim
{
    private const int MostDeeds = 30;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Some die while they start and make good what the last one left, some at play, and most around a write.</summary>
    public static (List<Deed> Journal, long KilledAt) RunAndKill(string folder, Chance chance)
    {
        var (deeds, longestSeconds) = chance.Value switch
        {
            < 0.15f => (0, 2),
            < 0.45f => (chance.Range(2, MostDeeds), 3),
            _ => (chance.Range(2, MostDeeds), 0.006f),
        };
        List<string> lines = [];
        using var underWay = new ManualResetEventSlim();
        using var process = new Process { StartInfo = ThisProgram(Shopper.Verb, folder, "--seed", $"{chance.Range(0, 1_000_000)}") };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not null) lines.Add(line.Data);
            if (line.Data is null || lines.Count >= deeds) underWay.Set();
        };
        process.Start();
        process.BeginOutputReadLine();

        if (deeds > 0) underWay.Wait(Patience);
        var endedByItself = process.WaitForExit(TimeSpan.FromSeconds(chance.Value * longestSeconds));
        var killedAt = Stopwatch.GetTimestamp();
        process.Kill();
        process.WaitForExit();

        var lastWords = lines.Where(line => line is not ['{', ..]);
        if (endedByItself) throw new PlayException($"The game stopped by itself: {string.Join('\n', lastWords)}");
        return ([.. lines.Select(Deed.Read).OfType<Deed>()], killedAt);
    }

    /// <summary>The tools in a process of their own, whether they run as a program or inside a test host.</summary>
    public static ProcessStartInfo ThisProgram(params string[] arguments)
    {
        var (host, tools) = (Environment.ProcessPath!, typeof(Victim).Assembly.Location);
        if (Path.GetFileNameWithoutExtension(host) != Path.GetFileNameWithoutExtension(tools))
        {
            (host, arguments) = (Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [tools, .. arguments]);
        }
        return new ProcessStartInfo(host, arguments) { RedirectStandardOutput = true };
    }
}
