/*
 * Runs the real program as a separate process with SDL's video driver set to none, and checks its
 * message, its exit code and the data folder it was given, which is deleted afterwards.
 */
using System.Diagnostics;

namespace Grimlet.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("grimlet-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AStartWithoutADisplaySaysSoAndWritesNothing()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [typeof(Options).Assembly.Location, "--data-dir", folder.FullName])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "none" },
        };
        using var program = Process.Start(start)!;
        if (!program.WaitForExit(TimeSpan.FromMinutes(1))) program.Kill();

        Assert.Contains("found no display", program.StandardError.ReadToEnd());
        Assert.Equal(1, program.ExitCode);
        // Empty files are allowed, so only files with content fail the test.
        Assert.DoesNotContain(folder.GetFiles(), file => file.Length > 0);
    }
}
