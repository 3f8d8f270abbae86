/*
 * Runs the tool as a process of its own with a wrong command line and checks that it fails with
 * one sentence of reason and one line that counts the faults. Each case pairs a line of arguments
 * with words that the sentence must contain, and {folder} in either stands for the temporary
 * folder.
 */
using System.Diagnostics;

namespace Grimlet.Tests;

public sealed class CommandLineTests
{
    /// <summary>A folder that is there, for the cases that need one.</summary>
    private static readonly string Folder = Path.TrimEndingDirectorySeparator(Path.GetTempPath());

    [Theory]
    [InlineData("drive - --seed abc", "--seed takes a whole number, not abc; drive --help lists its options.")]
    [InlineData("drive - --seed", "--seed needs a whole number")]
    [InlineData("soak --minutes x", "--minutes takes a number, not x")]
    [InlineData("campaign --handicap foo", "--handicap takes one of NeverBuilds, NeverShoots, NeverUpgrades or None, not foo")]
    [InlineData("bench --only wave zz", "--only takes one of memory, passes, program, rules, screens, staged or wave, not zz")]
    [InlineData("drive - --language fr", "--language takes one of en or es, not fr")]
    [InlineData("frobnicate", "There is no verb frobnicate; --help says what each does.")]
    [InlineData("", "Name a verb: bench, campaign, check, drive, gallery, soak, sounds or saves")]
    [InlineData("check --frob", "check has no option --frob")]
    [InlineData("check extra", "check takes no extra")]
    [InlineData("drive", "drive needs a SCRIPT")]
    [InlineData("drive {folder}", "{folder} is a folder, not a script.")]
    [InlineData("drive {folder}/none.txt", "There is no script {folder}/none.txt.")]
    [InlineData("check --only Nothing", "No check's name contains Nothing.")]
    [InlineData("gallery {folder} --only nothing-at-all", "Nothing matches nothing-at-all.")]
    public void AWrongCommandLineFailsWithOneSentence(string line, string sentence)
    {
        // Empty entries are dropped, so the empty line starts the tool with no argument at all,
        // not with one empty argument.
        var words = line.Replace("{folder}", Folder).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The dotnet command sets this variable for what it runs, so the tool gets the same host
        // as the tests; without it, dotnet is looked up on the path.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [typeof(GameDriver).Assembly.Location, .. words])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        using var tool = Process.Start(start)!;
        // A script named "-" is read from the input. Closing it gives the end at once, so the tool
        // can't sit waiting for someone to type.
        tool.StandardInput.Close();
        var output = tool.StandardOutput.ReadToEnd() + tool.StandardError.ReadToEnd();
        if (!tool.WaitForExit(TimeSpan.FromMinutes(1))) tool.Kill();

        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // The closing line begins with the verb when it is a known one. For "frobnicate" or an
        // empty line none is found, and the program's own name is expected.
        var verb = words.FirstOrDefault(word => word is "drive" or "soak" or "campaign" or "bench" or "check" or "gallery") ?? "Grimlet.Tools";
        Assert.NotEqual(0, tool.ExitCode);
        // Comparing all that follows the first line also proves that nothing else, such as a stack
        // trace, was printed.
        Assert.Equal([$"{verb}: FAILED, 1 fault(s)"], lines[1..]);
        Assert.Contains(sentence.Replace("{folder}", Folder), lines[0]);
    }
}
