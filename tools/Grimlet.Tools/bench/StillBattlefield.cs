using System.Diagnostics;

namespace Grimlet.Tools;

/// <summary>
/// The running battle's own battlefield, still, from the same view and under the same HUD, with all that the battle adds to
/// it left out: what a frame of this battle costs beyond it is what the battle costs. It is drawn in the same world, between
/// the battle's frames, by a renderer of its own, so that the battle's renderer meets the battle as a player's does.
/// </summary>
internal sealed class StillBattlefield : IDisposable
{
    private const int SettlingFrames = 30;

    private readonly OffscreenRenderer renderer = new();
    private readonly SceneObject[] battlefield;

    /// <summary>Made ready as the battle was, behind its loading screen.</summary>
    public StillBattlefield()
    {
        var hub = LevelSettings.instance;
        battlefield = [hub.scenario, hub.baseElements];
        Draw(() =>
        {
            renderer.BeginScene();
            for (var i = 0; i < SettlingFrames || renderer.IsWarmingUp; i++) renderer.Draw();
        });
    }

    /// <summary>The wall time of each frame, in milliseconds.</summary>
    public void Draw(double[] frames) => Draw(() =>
    {
        for (var i = 0; i < frames.Length; i++)
        {
            var began = Stopwatch.GetTimestamp();
            renderer.Draw();
            frames[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }
    });

    public PassClock? Clock
    {
        get => renderer.Clock;
        set => renderer.Clock = value;
    }

    public void Dispose() => renderer.Dispose();

    /// <summary>
    /// A world camera leaves out a tree whose root is on the hidden layer, and the canvases show trees of their own. The world
    /// does not step meanwhile, so nothing else reads the layers.
    /// </summary>
    private void Draw(Action draw)
    {
        var shown = Layers.Mask(Layers.Interface, Layers.Preview, Layers.Hidden);
        var hidden = Scenes.Roots.Where(root => (shown & 1 << root.Layer) == 0 && !battlefield.Contains(root))
            .Select(root => (Root: root, root.Layer)).ToList();
        foreach (var (root, _) in hidden) root.Layer = Layers.Hidden;
        try
        {
            draw();
        }
        finally
        {
            foreach (var (root, layer) in hidden) root.Layer = layer;
        }
    }
}
