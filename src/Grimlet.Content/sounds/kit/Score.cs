using System.Globalization;
using System.Runtime.CompilerServices;

namespace Grimlet.Content;

/// <summary>A piece of music that loops without a seam, written over one chord a bar. A step is an eighth note.</summary>
/// <param name="chords">Names such as "Dm Bb F A", one for each bar.</param>
public sealed class Score(float stepsPerMinute, int stepsPerBar, string chords)
{
    private const float Tail = 3;

    private readonly string[] bars = Words(chords);
    private readonly List<Action<Stage>> parts = [];

    private float StepSeconds => 60 / stepsPerMinute;

    /// <summary>A tune: bars between "|", notes such as "D5" or "F#4:3" (three steps long), "-" for a rest.</summary>
    public Score Melody(Instrument instrument, float level, float pan, int firstBar, string tune, int octaves = 0) => With(stage =>
    {
        foreach (var (index, bar) in tune.Split('|').Index())
        {
            var step = 0f;
            foreach (var word in Words(bar).Select(word => word.Split(':')))
            {
                var length = word.Length > 1 ? float.Parse(word[1], CultureInfo.InvariantCulture) : 1;
                if (word[0] != "-")
                {
                    Play(stage, instrument, Synth.Pitch(word[0]) * MathF.Pow(2, octaves), firstBar + index, step, length, level, pan);
                }
                step += length;
            }
            if (step != stepsPerBar) throw new InvalidDataException($"The bar \"{bar}\" has {step} steps, not {stepsPerBar}.");
        }
    });

    /// <summary>
    /// A figure repeated over the chords, a character a step: 1, 3, 5 and 8 are the chord's root, third, fifth and octave,
    /// T the tenth, C the whole chord, "_" holds and "." rests.
    /// </summary>
    public Score Figure(Instrument instrument, float level, float pan, int octave, string figure, Range? within = null) => With(stage =>
    {
        foreach (var (bar, step, symbol) in Beats(figure, within))
        {
            var minor = bars[bar].EndsWith('m');
            var root = Synth.Pitch(bars[bar].TrimEnd('m') + octave);
            var third = minor ? 3 : 4;
            var length = 1 + figure.Skip(step + 1).TakeWhile(next => next == '_').Count();
            int[] tones = symbol switch { '1' => [0], '3' => [third], '5' => [7], '8' => [12], 'T' => [12 + third], _ => [0, third, 7] };
            foreach (var tone in tones) Play(stage, instrument, root * MathF.Pow(2, tone / 12f), bar, step, length, level, pan);
        }
    });

    /// <summary>A rhythm of any number of characters to the bar: X is a strong stroke, x a soft one.</summary>
    public Score Rhythm(Sound stroke, float level, float pan, string rhythm, Range? within = null) => With(stage =>
    {
        var samples = stroke.Render();
        foreach (var (bar, step, symbol) in Beats(rhythm, within))
        {
            stage.Add(samples, (bar + (float)step / rhythm.Length) * stepsPerBar * StepSeconds, symbol == 'X' ? level : level / 2, pan);
        }
    });

    /// <summary>Every piece is brought to one loudness, so that none stands out of the others or crowds the effects.</summary>
    public SoundClip Loop([CallerMemberName] string name = "")
    {
        var seconds = bars.Length * stepsPerBar * StepSeconds;
        return new SoundClip(name, seconds, () =>
        {
            var stage = new Stage(Sound.Count(seconds + Tail));
            foreach (var part in parts)
            {
                part(stage);
                stage.Notes.Clear();
            }
            // Filtering before the wrap keeps the seam whole, for the filter's own tail is wrapped with the rest.
            var sides = stage.Sides.Index().Select(side => Mastering.HighPassed(Reverb.Apply(side.Item, 0.3f, 0.84f, side.Index))).ToArray();
            foreach (var side in sides) Wrap(side, Sound.Count(seconds));
            var loudness = Loudness.Of(sides, Sound.Count(seconds));
            // Turning the loud moments down lowers the whole a little too, so it is done again until they stand where they should.
            for (var pass = 0; pass < 4 && loudness.Loudest > loudness.Integrated + Mastering.MusicMoments + 0.1f; pass++)
            {
                Leveller.Even(sides, Sound.Count(seconds), loudness.Integrated + Mastering.MusicMoments);
                loudness = Loudness.Of(sides, Sound.Count(seconds));
            }
            var peak = MathF.Pow(10, loudness.Peak / 20) * Loudness.GainFrom(loudness.Integrated, Mastering.MusicLoudness);
            return Mastering.Interleave(sides, peak, Sound.Count(seconds));
        }, loops: true);
    }

    /// <summary>What rings on past the end is heard at the beginning.</summary>
    private static void Wrap(float[] samples, int length)
    {
        for (var i = length; i < samples.Length; i++) samples[i - length] += samples[i];
    }

    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private IEnumerable<(int Bar, int Step, char Symbol)> Beats(string pattern, Range? within) =>
        from bar in Enumerable.Range(0, bars.Length).Take(within ?? Range.All)
        from beat in pattern.Index()
        where beat.Item is not ('.' or '_')
        select (bar, beat.Index, beat.Item);

    private void Play(Stage stage, Instrument instrument, float hertz, int bar, float step, float length, float level, float pan)
    {
        var key = (instrument, hertz, length);
        if (!stage.Notes.TryGetValue(key, out var note)) stage.Notes[key] = note = instrument(hertz, length * StepSeconds * 0.95f).Render();
        stage.Add(note, (bar * stepsPerBar + step) * StepSeconds, step == 0 ? level : level * 0.85f, pan);
    }

    private Score With(Action<Stage> part)
    {
        parts.Add(part);
        return this;
    }

    private sealed class Stage(int length)
    {
        public float[][] Sides { get; } = [new float[length], new float[length]];
        public Dictionary<(Instrument, float, float), float[]> Notes { get; } = [];

        public void Add(float[] samples, float seconds, float level, float pan)
        {
            var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
            var start = Sound.Count(seconds);
            for (var i = 0; i < samples.Length && start + i < length; i++)
            {
                Sides[0][start + i] += samples[i] * level * left;
                Sides[1][start + i] += samples[i] * level * right;
            }
        }
    }
}
