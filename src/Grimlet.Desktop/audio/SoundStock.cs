namespace Grimlet.Desktop;

/// <summary>Has a scene's sounds made before they are played, and lets go of the music of other scenes.</summary>
internal sealed class SoundStock(Workshop workshop)
{
    private const float ShortestMusic = 20;

    private SoundClip[] music = [];

    public void KeepOnly(List<SoundClip> wanted)
    {
        foreach (var tune in music.Except(wanted)) tune.Release();
        music = [.. wanted.Where(clip => clip.Seconds >= ShortestMusic)];

        // One tune after the other, for making one takes three times the memory of keeping it.
        Order(music);
        foreach (var clip in wanted.Except(music)) Order([clip]);
    }

    private void Order(SoundClip[] clips) =>
        workshop.Order("Making a sound", () => Array.ConvertAll(clips, clip => clip.Samples), _ => { });
}
