using System.Diagnostics;

namespace Grimlet.Tools;

/// <summary>Times each frame of a driven game, without the player who drives it, and draws and sounds it as the window would.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly GameDriver game;
    private readonly float[] sound = new float[2 * SoundClip.SampleRate / Time.FramesPerSecond];
    private World? watched;
    private (long Time, long Bytes) start;
    private long bytesBeforeSave;
    private bool sceneIsNew;

    public FrameMeter(GameDriver game)
    {
        this.game = game;
        game.Stepping += Begin;
        game.Stepped += End;
    }

    public List<FrameCost> Frames { get; } = [];

    /// <summary>One frame in so many is drawn; 0 draws none.</summary>
    public int DrawsEvery { get; set; }

    /// <summary>When set, the frames drawn take turns with those of a still reference.</summary>
    public Turns? Turns { get; set; }

    /// <summary>Raised before each frame, outside its time.</summary>
    public event Action? Preparing;

    private static long Allocated => GC.GetAllocatedBytesForCurrentThread();

    private static bool IsLoading => Camera.All.Any(camera => camera.Order == CanvasOrder.Loaders);

    public void Dispose()
    {
        game.Stepping -= Begin;
        game.Stepped -= End;
    }

    private void Begin()
    {
        Preparing?.Invoke();
        if (watched != World.Current) Watch(World.Current);
        start = (Stopwatch.GetTimestamp(), Allocated);
    }

    private void Watch(World world)
    {
        (watched, sceneIsNew) = (world, true);
        Scenes.Loaded.Add(() => sceneIsNew = true);
        // Saving is all that happens at a frame's very end.
        Frame.Ended.Prepend(() => bytesBeforeSave = Allocated);
    }

    private void End()
    {
        var (rules, saveBytes) = (Stopwatch.GetElapsedTime(start.Time).TotalMilliseconds, Allocated - bytesBeforeSave);
        var isLoading = sceneIsNew || IsLoading;
        var isDrawn = DrawsEvery > 0 && (sceneIsNew || Pictures.Renderer.IsWarmingUp || Time.FrameCount % DrawsEvery == 0);
        var picture = DrawsEvery > 0 ? Show(isDrawn) : 0;
        sceneIsNew = false;

        var stage = LevelSettings.instance.Exists() ? LevelSettings.instance.stageInfo : null;
        Frames.Add(new FrameCost(Scenes.CurrentName, Time.FrameCount, rules, picture, bytesBeforeSave - start.Bytes, saveBytes)
        {
            IsLoading = isLoading,
            Wave = stage is { checkingEnemies: true } ? stage.waveIndex + 1 : 0,
        });
        if (isDrawn) Turns?.Add(Frames[^1].Whole);
    }

    private double Show(bool isDrawn)
    {
        Mixer.Current.Render(sound);
        var (renderer, began) = (Pictures.Renderer, Stopwatch.GetTimestamp());
        if (sceneIsNew) renderer.BeginScene();
        if (isDrawn) renderer.Draw();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
