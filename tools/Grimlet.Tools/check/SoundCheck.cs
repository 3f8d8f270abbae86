namespace Grimlet.Tools;

/// <summary>Synthesises everything, and measures it for silence, clipping and clicks at the ends or the seam.</summary>
internal sealed class SoundCheck : IContentCheck
{
    private const float ShortestMusic = 45;

    public IEnumerable<string> Faults() => Sounds.All.Concat(Music.All).ToList().AsParallel().AsOrdered().SelectMany(Measure)
        .Concat(Music.All.Where(clip => clip.Seconds < ShortestMusic)
            .Select(clip => $"the music {clip} lasts only {clip.Seconds:0} s").AsParallel());

    private static IEnumerable<string> Measure(SoundClip clip)
    {
        var samples = clip.Samples;
        var peak = samples.Max(sample => Math.Abs((int)sample));
        var steepest = Enumerable.Range(2, samples.Length - 2).Max(i => Math.Abs(samples[i] - samples[i - 2]));
        if (peak < short.MaxValue / 10) yield return $"the sound {clip} is all but silent";
        if (peak > short.MaxValue * 0.95f) yield return $"the sound {clip} clips";
        if (Math.Abs(samples[0] - samples[^2]) > steepest / 2) yield return $"the sound {clip} clicks where it begins or repeats";
        if (MathF.Abs(samples.Length / 2f / SoundClip.SampleRate - clip.Seconds) > 0.01f)
        {
            yield return $"the sound {clip} is not as long as it says";
        }
    }
}
