/*
 * Runs a private Xvfb server and starts programs on it by setting their DISPLAY to its name. The
 * server lives from construction to Dispose.
 */
using System.Diagnostics;

namespace Grimlet.Tools;

/// <summary>An X server of our own, with a pointer to move.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    /// <summary>
    /// With -displayfd 1 the server picks a free display number and prints it to standard output,
    /// so none has to be guessed.
    /// </summary>
    private readonly Process server = Launch("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset"], display: null);
    private readonly string name;

    /// <summary>
    /// The read blocks until the server is ready; a number 99 gives ":99", and null means it exited
    /// first.
    /// </summary>
    public VirtualDisplay() => name = $":{server.StandardOutput.ReadLine() ?? throw new PlayException("Xvfb would not start.")}";

    public static bool IsAvailable => ((string[])["Xvfb", "xdotool"]).All(program =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program))));

    public Process Start(string program, params string[] arguments) => Launch(program, arguments, name);

    /// <summary>Runs xdotool, and gives what it printed.</summary>
    public string Do(string words)
    {
        // Words are split at single spaces, so an argument cannot itself contain one.
        using var tool = Start("xdotool", words.Split(' '));
        var answer = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return answer.Trim();
    }

    public void Dispose()
    {
        // Dispose alone would only release the handle and leave the server running.
        server.Kill();
        server.Dispose();
    }

    private static Process Launch(string program, string[] arguments, string? display) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["LANG"] = "C.UTF-8" },
        })!;
}
