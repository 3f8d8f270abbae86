/*
 * Keeps one music request at a time: each is stored first, then started only if GameManager's
 * music volume is above zero, otherwise held until SetVolumeMusic tries again.
 */
namespace Grimlet.Game;

public sealed partial class SoundManager
{
    public SoundSource gameMusic = null!;

    /// <summary>What was asked for while music was switched off, and starts when it is switched on.</summary>
    private (SoundClip? Clip, bool Loop, float Volume)? withheldMusic;

    public void PlayMusic(SoundClip? c, bool loop = true, float volume = 1)
    {
        withheldMusic = (c, loop, volume);
        StartWithheldMusic();
    }

    public void StopMusic()
    {
        withheldMusic = null;
        gameMusic.Stop();
    }

    public void SetVolumeMusic(float newVol)
    {
        gameMusic.Volume = newVol;
        // The check reads GameManager's volume, not newVol, so that must be raised beforehand; a
        // withheld clip then starts at its own volume.
        StartWithheldMusic();
    }

    public void PauseMusic() => gameMusic.Pause();

    public void UnpauseMusic() => gameMusic.Resume();

    public IEnumerator<Wait> PlayMusicDelayed(SoundClip? c, float delay, bool loop = true, float volume = 1) =>
        Delayed(delay, () => PlayMusic(c, loop, volume));

    private void StartWithheldMusic()
    {
        if (withheldMusic is not { } music || GameManager.instance.musicVolume <= 0) return;
        // Clears withheldMusic too, so later volume changes do not restart the clip; the local
        // copy survives.
        StopMusic();
        (gameMusic.Clip, gameMusic.Loop, gameMusic.Volume) = music;
        gameMusic.Play();
    }
}
