using System.Diagnostics;

namespace Grimlet.Tools;

/// <summary>
/// The first level's battlefield as the archer sees it, with its pads, and with no game behind it: nothing moves, and every
/// frame draws the same picture. It is the measure for the screens, which have no battlefield of their own. It is made in a
/// world of its own, which ends once it is ready, and then drawn again as it was, by turns with the screens of other worlds.
/// It has a renderer of its own, so that the screens still meet theirs as a player's game does.
/// </summary>
internal sealed class ReferenceScene : IDisposable
{
    private const int Level = 1;

    /// <summary>Long enough for the weather to fill the air before it stops.</summary>
    private const float SecondsBeforeStill = 2;

    private const int SettlingFrames = 30;

    private readonly OffscreenRenderer renderer = new();
    private readonly PlayOptions size = new();

    /// <summary>Made ready as a battle's is behind its loading screen. No other world may run meanwhile.</summary>
    public ReferenceScene()
    {
        try
        {
            using var studio = new Studio(size.Width, size.Height, furnished: false);
            var level = LevelTemplates.Numbered(Level);
            Studio.Place(level.Scenery.Root);
            Studio.Place(level.Pads.Root);

            var rampart = level.ArcherPosition.Get<CharacterPosition>().iphonePos;
            var camera = Scenes.Add(new SceneObject("Camera")).Add(new Camera
            {
                FieldOfView = CameraPlacements.FieldOfView,
                Mask = Layers.WorldCameraMask,
                ShowsSky = true,
                Stations = [rampart],
            });
            (camera.Transform.Position, camera.Transform.Rotation) = (rampart.Position, rampart.Rotation);
            studio.PlayUntil(SecondsBeforeStill);

            renderer.BeginScene();
            for (var i = 0; i < SettlingFrames || renderer.IsWarmingUp; i++) renderer.Draw();
        }
        catch
        {
            renderer.Dispose();
            throw;
        }
    }

    /// <summary>The wall time of each frame, in milliseconds.</summary>
    public void Draw(double[] frames)
    {
        for (var i = 0; i < frames.Length; i++)
        {
            var began = Stopwatch.GetTimestamp();
            renderer.DrawAgain(size.Width, size.Height);
            frames[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }
    }

    public void Dispose() => renderer.Dispose();
}
