using System.Diagnostics;

namespace Grimlet.Tools;

/// <summary>
/// The first level's battlefield as the archer sees it, with its pads, and with no game behind it: nothing moves, and every
/// frame draws the same picture. What it costs is this machine's measure for the screens drawn next to it. It has a renderer
/// of its own, so that the screens still meet theirs as a player's game does.
/// </summary>
internal static class ReferenceScene
{
    private const int Level = 1;

    /// <summary>Long enough for the weather to fill the air before it stops.</summary>
    private const float SecondsBeforeStill = 2;

    private const int SettlingFrames = 30;
    private const int MeasuredFrames = 90;

    /// <summary>The median of its frames, in milliseconds.</summary>
    public static double Measure()
    {
        using var renderer = new OffscreenRenderer();
        using var studio = Build(renderer);
        var frames = new double[MeasuredFrames];
        for (var i = 0; i < frames.Length; i++)
        {
            var began = Stopwatch.GetTimestamp();
            renderer.Draw();
            frames[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }
        return frames.Order().ElementAt(frames.Length / 2);
    }

    /// <summary>The scene, made ready as a battle's is behind its loading screen. Disposing of it ends its world.</summary>
    private static Studio Build(OffscreenRenderer renderer)
    {
        var size = new PlayOptions();
        var studio = new Studio(size.Width, size.Height, furnished: false);
        try
        {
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
            studio.Dispose();
            throw;
        }
        return studio;
    }
}
