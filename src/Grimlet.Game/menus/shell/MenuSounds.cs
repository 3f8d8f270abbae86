/*
 * Passes a clip to the SoundManager, for menu code that imports Play with using static.
 */
namespace Grimlet.Game;

internal static class MenuSounds
{
    public static void Play(SoundClip clip) => SoundManager.instance.PlayClip(clip);
}
