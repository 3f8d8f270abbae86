using System.Diagnostics;

namespace Grimlet.Tools;

/// <summary>
/// The running battle's own battlefield, still, from the same view and under the same HUD, with all that the battle adds to
/// it left out: what a frame of this battle costs beyond it is what the battle costs. It is drawn in the same world, between
/// the battle's frames, by the battle's own renderer, which already holds all of it; another would hold it all again.
/// </summary>
/// <param name="clock">Times the passes of the battlefield's frames instead of the battle's, and slows them.</param>
internal sealed class StillBattlefield(PassClock? clock = null)
{
    private readonly SceneObject[] battlefield = [LevelSettings.instance.scenario, LevelSettings.instance.baseElements];

    /// <summary>
    /// The wall time of each frame, in milliseconds. A world camera leaves out a tree whose root is on the hidden layer, and the
    /// canvases show trees of their own. The world does not step meanwhile, so nothing else reads the layers.
    /// </summary>
    public void Draw(double[] frames)
    {
        var (renderer, shown) = (Pictures.Renderer, Layers.Mask(Layers.Interface, Layers.Preview, Layers.Hidden));
        var hidden = Scenes.Roots.Where(root => (shown & 1 << root.Layer) == 0 && !battlefield.Contains(root))
            .Select(root => (Root: root, root.Layer)).ToList();
        var battleClock = renderer.Clock;
        foreach (var (root, _) in hidden) root.Layer = Layers.Hidden;
        renderer.Clock = clock;
        try
        {
            for (var i = 0; i < frames.Length; i++)
            {
                var began = Stopwatch.GetTimestamp();
                renderer.Draw();
                frames[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            }
        }
        finally
        {
            renderer.Clock = battleClock;
            foreach (var (root, layer) in hidden) root.Layer = layer;
        }
    }
}
