namespace Grimlet.Desktop;

internal static class Program
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    private static int Main(string[] arguments)
    {
        Options? options = null;
        try
        {
            options = Options.Parse(arguments);
            if (!options.WantsHelp) return Play(options);
            Console.WriteLine($"Usage: {Options.Usage}");
            return 0;
        }
        catch (Exception error) when (error is StartupException or DataFolderException)
        {
            Console.Error.WriteLine(error.Message);
            return options is null ? BadUsage : Failed;
        }
    }

    private static int Play(Options options)
    {
        using var folder = DataFolder.Open(options.DataDirectory);
        using var app = new GrimletApp(options.Width, options.Height, Random.Shared.Next(), TimeProvider.System);
        DesktopServices.Install(folder, new DesktopDevice(Platform.Language, Platform.OpenLink, GameLoop.AskToQuit));
        try
        {
            // The window is left for the end of the process to take away: destroying it under Wine waits two seconds for a
            // window manager's answer, which may never come, and it goes with the process anyway.
            var window = OpenWindowWhileStarting(app, options);
            using (var sound = new SoundOutput(Mixer.Current)) new GameLoop(window, app.World).Run(sound);
            app.Dispose();
            return 0;
        }
        catch (Exception error) when (error is not StartupException)
        {
            // Left uncaught, it would end the process before the last save is written.
            ErrorLog.Write(error);
            Console.Error.WriteLine($"Grimlet Siege had to stop; errors.log in {folder.Location} says why.");
            return Failed;
        }
    }

    /// <summary>The first frame writes to the data folder, so it runs only once the game is sure to be shown.</summary>
    private static GameWindow OpenWindowWhileStarting(GrimletApp app, Options options)
    {
        var starting = Task.Run(app.Start);
        try
        {
            return new GameWindow(options.Width, options.Height, whenOpen: () => starting = StepAfter(starting));
        }
        finally
        {
            starting.GetAwaiter().GetResult();
        }

        async Task StepAfter(Task start)
        {
            await start.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
            app.World.Step();
        }
    }
}
