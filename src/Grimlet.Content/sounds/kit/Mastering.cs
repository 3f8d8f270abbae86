using System.Runtime.CompilerServices;

namespace Grimlet.Content;

/// <summary>Turns recipes into clips: room, level, clean ends. A clip takes the name of the property that makes it.</summary>
public static class Mastering
{
    /// <summary>The integrated loudness of every piece of music, in LUFS.</summary>
    public const float MusicLoudness = -26.5f;

    /// <summary>How far above its whole a piece of music's loudest tenth of a second may stand, in LU.</summary>
    public const float MusicMoments = 2.5f;

    /// <summary>The least that a cue's loudest tenth of a second reaches, so that it is heard over the music.</summary>
    public const float QuietestCue = -20;

    private const float LongestTail = 0.7f;
    private const float LoopOverlap = 0.25f;
    private const float HighestPeak = 0.9f;

    /// <summary>
    /// A one-shot with its loudest sample at <paramref name="peak"/>, and that share of <paramref name="room"/> reverberation.
    /// </summary>
    public static SoundClip Clip(this Sound sound, float peak, float room = 0, [CallerMemberName] string name = "") =>
        Mastered(sound, room, name, sides =>
        {
            // A quiet recipe is lifted to be heard over the music, as far as its peak allows.
            var loudest = Loudness.Of(sides).Loudest + 20 * MathF.Log10(peak / PeakOf(sides));
            return MathF.Min(MathF.Max(HighestPeak, peak), peak * Loudness.GainFrom(MathF.Min(loudest, QuietestCue), QuietestCue));
        });

    /// <summary>
    /// A one-shot whose loudest tenth of a second is at <paramref name="loudest"/> LUFS, as far as a peak of 0.9 allows: for a
    /// family of sounds that are heard side by side, such as cries, whose loudness differs however alike their peaks are.
    /// </summary>
    public static SoundClip Heard(this Sound sound, float loudest, float room = 0, [CallerMemberName] string name = "") =>
        Mastered(sound, room, name,
            sides => MathF.Min(HighestPeak, PeakOf(sides) * Loudness.GainFrom(Loudness.Of(sides).Loudest, loudest)));

    /// <summary>Another take of a sound, as loud to the ear as <paramref name="model"/> is, as far as a peak of 0.9 allows.</summary>
    public static SoundClip Like(this Sound sound, SoundClip model, float room = 0, [CallerMemberName] string name = "") =>
        Mastered(sound, room, name, sides =>
            MathF.Min(HighestPeak, PeakOf(sides) * Loudness.GainFrom(Loudness.Of(sides).Loudest, Loudness.Of(model.Samples).Loudest)));

    /// <param name="peakOf">The peak that the clip is given, from its sides at their first level.</param>
    private static SoundClip Mastered(Sound sound, float room, string name, Func<float[][], float> peakOf)
    {
        // A playing clip holds one of few channels, so a faint room gets a short tail.
        var tail = MathF.Min(LongestTail, 2 * room);
        var seconds = sound.Seconds + tail;
        return new SoundClip(name, seconds, () =>
        {
            var dry = sound.HighPass(25).Render();
            Array.Resize(ref dry, Sound.Count(seconds));
            float[][] sides = [Reverb.Apply([.. dry], room, 0.72f, side: 0), Reverb.Apply(dry, room, 0.72f, side: 1)];
            var fade = Sound.Count(MathF.Max(0.01f, tail / 2));
            foreach (var side in sides)
            {
                for (var i = 0; i < side.Length; i++) side[i] *= MathF.Min(1, MathF.Min(i / 24f, (side.Length - 1f - i) / fade));
            }
            return Interleave(sides, peakOf(sides));
        });
    }

    private static float PeakOf(float[][] sides) => sides.Max(side => side.Max(MathF.Abs));

    /// <summary>Takes out the rumble below hearing and any bias, in place, as every effect is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] HighPassed(float[] samples)
    {
        var cut = Biquad.Cut(25, 0.7071f);
        for (var i = 0; i < samples.Length; i++) samples[i] = (float)cut.Next(samples[i]);
        return samples;
    }

    /// <summary>A steady sound whose end is blended into its beginning.</summary>
    public static SoundClip Loop(this Sound sound, float peak, [CallerMemberName] string name = "") =>
        new(name, sound.Seconds - LoopOverlap, () =>
    {
        var samples = sound.HighPass(25).Render();
        var overlap = Sound.Count(LoopOverlap);
        var loop = samples[..^overlap];
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            loop[i] = loop[i] * rising + samples[loop.Length + i] * falling;
        }
        return Interleave([loop, loop], peak);
    }, loops: true);

    internal static short[] Interleave(float[][] sides, float peak, int? length = null)
    {
        var gain = peak * short.MaxValue / sides.Max(side => side.Take(length ?? side.Length).Max(MathF.Abs));
        var samples = new short[(length ?? sides[0].Length) * 2];
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)(sides[i % 2][i / 2] * gain);
        return samples;
    }
}
