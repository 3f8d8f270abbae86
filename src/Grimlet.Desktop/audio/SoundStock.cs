namespace Grimlet.Desktop;

/// <summary>Has a scene's sounds made before they are played, and lets go of earlier music when new music is wanted.</summary>
internal sealed class SoundStock(Workshop workshop)
{
    private const float ShortestMusic = 20;

    private SoundClip[] music = [];

    public void KeepOnly(List<SoundClip> wanted)
    {
        SoundClip[] tunes = [.. wanted.Where(clip => clip.Seconds >= ShortestMusic)];
        if (tunes.Except(music).Any())
        {
            foreach (var tune in music.Except(tunes)) tune.Release();
            music = tunes;
        }

        // One tune after the other, for making one takes three times the memory of keeping it.
        Order(tunes);
        foreach (var clip in wanted.Except(tunes)) Order([clip]);
    }

    private void Order(SoundClip[] clips) =>
        workshop.Order("Making a sound", () => Array.ConvertAll(clips, clip => clip.Samples), _ => { });
}
