namespace Grimlet.Tools;

/// <summary>Synthesises everything, and measures it for silence, loudness, clipping, bias and clicks at the ends or the seam.</summary>
internal sealed class SoundCheck : IContentCheck
{
    private const float ShortestMusic = 45;

    public IEnumerable<string> Faults() => SoundReport.Measure().Faults()
        .Concat(Sounds.All.Concat(Music.All).Where(clip => MathF.Abs(clip.Samples.Length / 2f / SoundClip.SampleRate - clip.Seconds) > 0.01f)
            .Select(clip => $"the sound {clip} is not as long as it says"))
        .Concat(Music.All.Where(clip => clip.Seconds < ShortestMusic).Select(clip => $"the music {clip} lasts only {clip.Seconds:0} s"));
}
