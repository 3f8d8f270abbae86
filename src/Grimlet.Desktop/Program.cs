namespace Grimlet.Desktop;

internal static class Program
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    private static int Main(string[] arguments)
    {
        Options? options = null;
        try
        {
            options = Options.Parse(arguments);
            if (options.WantsHelp) Console.WriteLine($"Usage: {Options.Usage}");
            else Play(options);
            return 0;
        }
        catch (Exception error) when (error is StartupException or DataFolderException)
        {
            Console.Error.WriteLine(error.Message);
            return options is null ? BadUsage : CannotStart;
        }
    }

    private static void Play(Options options)
    {
        using var folder = DataFolder.Open(options.DataDirectory);
        using var app = new GrimletApp(options.Width, options.Height, Random.Shared.Next(), TimeProvider.System);
        DesktopServices.Install(folder, new DesktopDevice(Platform.Language, Platform.OpenLink, GameLoop.AskToQuit));
        using var window = OpenWindowWhileStarting(app, options);
        using var sound = new SoundOutput(Mixer.Current);
        new GameLoop(window, app.World).Run(sound);
    }

    /// <summary>The graphics driver and the title scene take about as long as each other.</summary>
    private static GameWindow OpenWindowWhileStarting(GrimletApp app, Options options)
    {
        var title = Task.Run(() =>
        {
            app.Start();
            app.World.Step();
        });
        try
        {
            return new GameWindow(options.Width, options.Height);
        }
        finally
        {
            title.GetAwaiter().GetResult();
        }
    }
}
