using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Grimlet.Tools;

/// <summary>
/// Runs the real game without a window, on a manual clock, from its title screen. Any entry in the error log fails the
/// step that follows it, and so does a mended save, unless damage was expected.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1) / Time.FramesPerSecond;

    private readonly ConcurrentQueue<string> errors = [];
    private readonly ConcurrentQueue<string> mends = [];
    private DataFolder? folder;
    private GrimletApp? app;
    private int starts;

    public GameDriver(PlayOptions? options = null)
    {
        Options = options ?? new PlayOptions();
        DataDir = Options.DataDir ?? Directory.CreateTempSubdirectory("grimlet-").FullName;
        Clock = new FakeTimeProvider(Options.StartTime);
        ExpectsDamage = Options.ExpectsDamage;
        ErrorLog.Written += errors.Enqueue;
        ErrorLog.Mended += mends.Enqueue;
        try
        {
            Start();
        }
        catch
        {
            Shut();
            throw;
        }
    }

    public PlayOptions Options { get; }
    public string DataDir { get; }
    public FakeTimeProvider Clock { get; }

    /// <summary>Every link that the game asked the device to open.</summary>
    public List<string> OpenedLinks { get; } = [];

    /// <summary>For a test that provokes errors and reads them with <see cref="TakeErrors"/>.</summary>
    public bool ToleratesErrors { get; set; }

    /// <summary>The folder may be damaged: what the game mends there is no fault, and waits in <see cref="TakeMends"/>.</summary>
    public bool ExpectsDamage { get; set; }

    /// <summary>When set, it takes down every touch, wait, clock jump and restart.</summary>
    public Transcript? Transcript { get; set; }

    /// <summary>Raised before each frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameTime);
            Stepping?.Invoke();
            app!.World.Step();
            Transcript?.CountFrame();
            FailOnErrors();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(Maths.Round(seconds * Time.FramesPerSecond));

    public void WaitUntil(
        Func<bool> condition, float patience = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, patience)) throw new PlayException($"Waited {patience} s in vain for {what}.");
    }

    public bool TryWaitUntil(Func<bool> condition, float patience)
    {
        for (var frames = patience * Time.FramesPerSecond; frames > 0 && !condition(); frames--) Step();
        return condition();
    }

    /// <summary>Moves the wall clock either way, with no frame played.</summary>
    public void MoveClock(TimeSpan span)
    {
        Transcript?.ClockJump(span);
        Clock.AdjustTime(Clock.GetUtcNow() + span);
    }

    /// <summary>Closes the game and starts it again on the same folder, which may be tampered with in between.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Close();
        whileClosed?.Invoke();
        Transcript?.Add("restart");
        Start();
    }

    public List<string> TakeErrors()
    {
        List<string> taken = [];
        while (errors.TryDequeue(out var error)) taken.Add(error);
        return taken;
    }

    public List<string> TakeMends()
    {
        List<string> taken = [];
        while (mends.TryDequeue(out var line)) taken.Add(line);
        return taken;
    }

    public void Dispose()
    {
        Shut();
        FailOnErrors();
    }

    private void Start()
    {
        folder = DataFolder.Open(DataDir);
        // A player's second run does not repeat the luck of the first.
        app = new GrimletApp(Options.Width, Options.Height, Options.Seed + 1000 * starts++, Clock);
        DesktopServices.Install(folder, new DesktopDevice(Options.Language, OpenedLinks.Add));
        app.Start();
        Step();
    }

    private void Close()
    {
        app?.Dispose();
        folder?.Dispose();
        (app, folder) = (null, null);
    }

    private void Shut()
    {
        Close();
        ErrorLog.Written -= errors.Enqueue;
        ErrorLog.Mended -= mends.Enqueue;
        if (Options.DataDir is null && Directory.Exists(DataDir)) Directory.Delete(DataDir, recursive: true);
    }

    private void FailOnErrors()
    {
        if (!ToleratesErrors && !errors.IsEmpty)
        {
            throw new PlayException($"The game logged: {string.Join('\n', TakeErrors().Distinct().Take(5))}");
        }
        if (!ToleratesErrors && !ExpectsDamage && !mends.IsEmpty)
        {
            throw new PlayException($"The game found its save damaged: {string.Join('\n', TakeMends().Take(5))}");
        }
    }
}
