using Microsoft.Extensions.Time.Testing;

// The game lives in statics, so a process runs one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Grimlet.Tests;

/// <summary>An empty world for one test, which fails if an error or a mended save is left in the log.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        World = new World(1280, 720, seed: 1, Clock);
        ErrorLog.Written += Errors.Add;
        ErrorLog.Mended += Mends.Add;
    }

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 1, 15, 10, 0, 0, TimeSpan.Zero));
    protected World World { get; }
    protected List<string> Errors { get; } = [];

    /// <summary>What the game found damaged in its save and put right. A test that damages a file empties it.</summary>
    protected List<string> Mends { get; } = [];

    public virtual void Dispose()
    {
        World.Dispose();
        ErrorLog.Written -= Errors.Add;
        ErrorLog.Mended -= Mends.Add;
        Assert.Empty(Errors);
        Assert.Empty(Mends);
    }

    protected static SceneObject Spawn(string name = "Thing") => Scenes.Add(new SceneObject(name));

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step();
    }

    protected void Play(float seconds) => Step(Maths.Round(seconds * Time.FramesPerSecond));
}
