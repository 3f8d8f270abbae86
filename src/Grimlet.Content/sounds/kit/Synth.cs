namespace Grimlet.Content;

/// <summary>Raw sources and the noises of things. Import them with <c>using static</c>.</summary>
public static partial class Synth
{
    /// <summary>Between two frequencies, evenly in pitch.</summary>
    public static float Glide(float from, float to, float progress) => from == to ? from : from * MathF.Pow(to / from, progress);

    /// <summary>The frequency of a note such as "A4", "F#3" or "Bb2".</summary>
    public static float Pitch(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + (note[^1] - '4'));
    }

    public static Sound Sine(float seconds, float hertz, float? end = null, float vibrato = 0) =>
        Oscillator(seconds, hertz, end, vibrato, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>Its jump is rounded over a sample either side, which keeps high notes from aliasing.</summary>
    public static Sound Saw(float seconds, float hertz, float? end = null, float vibrato = 0) =>
        Oscillator(seconds, hertz, end, vibrato, static (phase, step) =>
        {
            var (after, before) = (MathF.Max(0, 1 - phase / step), MathF.Max(0, 1 - (1 - phase) / step));
            return 2 * phase - 1 + after * after - before * before;
        });

    public static Sound Hiss(float seconds, int seed = 1) => Sound.From(seconds, () =>
    {
        var chance = new Chance(seed);
        return _ => chance.Spread(1);
    });

    /// <summary>Scattered ticks around a pitch: fire, gravel, splinters.</summary>
    public static Sound Crackle(float seconds, float perSecond, float hertz, int seed = 1) => Sound.From(seconds, () =>
    {
        var chance = new Chance(seed);
        var level = 0f;
        return _ => chance.Spread(level = chance.Value < perSecond / Sound.Rate ? chance.Range(1f, 4f) : level * 0.992f);
    }).BandPass(hertz, resonance: 1.2f).Envelope(0.002f, 0.02f);

    public static Sound Whoosh(float seconds, float from, float to, int seed = 1) =>
        Hiss(seconds, seed).BandPass(from, to, 2.2f).Envelope(seconds * 0.3f, seconds * 0.65f) * 3;

    public static Sound Boom(float seconds, float hertz = 55) =>
        (Sine(seconds, hertz * 1.8f, hertz * 0.55f).Struck(6) + Hiss(seconds).LowPass(2600, 90).Struck(4) * 2.2f).Driven(2.2f);

    /// <summary>A knock on wood.</summary>
    public static Sound Knock(float hertz) =>
        Sine(0.11f, hertz * 1.1f, hertz).Struck(6) + Sine(0.06f, hertz * 2.7f).Struck() * 0.4f
            + Hiss(0.03f).BandPass(hertz * 5).Struck() * 1.4f;

    /// <summary>Struck metal.</summary>
    public static Sound Clang(float hertz, float seconds) =>
        Partials(hertz, seconds, (1, 0.6f), (1.47f, 0.5f), (2.09f, 0.5f), (2.56f, 0.35f), (3.9f, 0.25f))
            + Hiss(0.03f).HighPass(3000).Struck() * 0.6f;

    /// <summary>Rope or wood under a growing strain.</summary>
    public static Sound Creak(float seconds, float from, float to) =>
        (Saw(seconds, from, to, 0.06f).BandPass(700, 1100, 7) * 4 + Saw(seconds, from * 1.37f, to * 1.2f).BandPass(1900, resonance: 6) * 2)
        .Tremolo(9, 0.4f).Envelope(0.05f, seconds * 0.4f);

    public static Sound Zap(float seconds, float hertz = 110) =>
        (Saw(seconds, hertz * 3, hertz, 0.2f).HighPass(500).Tremolo(47, 0.8f) + Crackle(seconds, 260, 4200)).Driven(2).Struck(3);

    public static Sound Bubble(float hertz) => Sine(0.09f, hertz, hertz * 2.3f).Struck(3);

    /// <summary>A throat that glides in pitch while the mouth moves from one vowel (a, e, i, o or u) to another.</summary>
    public static Sound Cry(float seconds, float hertz, float end, string vowels, float rasp = 0.25f)
    {
        var throat = (Saw(seconds, hertz, end, 0.035f) + Hiss(seconds) * rasp).Tremolo(38, rasp);
        var (from, to) = (Formants(vowels[0]), Formants(vowels[^1]));
        return (throat.BandPass(from.Low, to.Low, 4) + throat.BandPass(from.High, to.High, 6) * 0.9f
            + throat.BandPass(3000, resonance: 6) * 0.3f)
            .Driven(3).Envelope(0.02f, seconds * 0.5f);

        static (float Low, float High) Formants(char vowel) => vowel switch
        {
            'a' => (880, 1400),
            'e' => (580, 2100),
            'i' => (340, 2600),
            'o' => (540, 950),
            _ => (360, 800),
        };
    }

    /// <summary>One sound after another at even steps.</summary>
    public static Sound Series(int count, float step, Func<int, Sound> sound) =>
        Enumerable.Range(0, count).Select(i => sound(i).At(i * step)).Aggregate(static (a, b) => a + b);

    /// <summary>Notes such as "C5 E5 G5" played in turn, or together with a step of 0.</summary>
    public static Sound Notes(string notes, float step, float seconds, Instrument instrument)
    {
        var names = notes.Split(' ');
        return Series(names.Length, step, i => instrument(Pitch(names[i]), seconds));
    }

    /// <summary>Struck sines at ratios of a frequency, each dying the sooner the higher it is.</summary>
    public static Sound Partials(float hertz, float seconds, params (float Ratio, float Level)[] partials) => partials
        .Where(partial => hertz * partial.Ratio < 16000)
        .Select(partial => Sine(seconds / MathF.Sqrt(partial.Ratio), hertz * partial.Ratio).Struck() * partial.Level)
        .Aggregate(static (a, b) => a + b);

    private static Sound Oscillator(float seconds, float hertz, float? end, float vibrato, Func<float, float, float> wave) =>
        Sound.From(seconds, () =>
    {
        var phase = 0f;
        return t =>
        {
            var waver = vibrato == 0 ? 1 : 1 + vibrato * MathF.Min(1, t * 4) * MathF.Sin(MathF.Tau * 5.5f * t);
            var step = Glide(hertz, end ?? hertz, t / seconds) * waver / Sound.Rate;
            phase += step;
            if (phase >= 1) phase -= 1;
            return wave(phase, step);
        };
    });
}
