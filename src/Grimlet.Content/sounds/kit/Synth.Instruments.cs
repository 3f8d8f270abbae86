/*
 * Instruments layer tones and noise, then shape them with filters and envelopes into a Sound that
 * computes nothing until rendered. Score's Play asks for 95% of a note's length and keeps each
 * rendering for reuse. Several instruments add time of their own, so their release rings on past
 * the length asked for.
 */
namespace Grimlet.Content;

/// <summary>Plays a note of a frequency and a length.</summary>
public delegate Sound Instrument(float hertz, float seconds);

public static partial class Synth
{
    /// <summary>A plucked string: a burst of noise that circles in a line one period long and dulls at each turn.</summary>
    public static Sound Pluck(float hertz, float seconds) => Sound.From(seconds + 0.25f, () =>
    {
        // The averaging delays by half a sample; the all-pass makes up the fraction, so that high notes stay in tune.
        var period = Sound.Rate / hertz - 0.5f;
        // Taking off 0.1 leaves the all-pass 0.1 to 1.1 samples to make up, which keeps its
        // coefficient well inside 1: a period of 100.3 gives a line of 100 and 0.7 / 1.3, about
        // 0.54.
        var line = new float[(int)(period - 0.1f)];
        var tuning = (1 - (period - line.Length)) / (1 + (period - line.Length));
        var chance = new Chance((int)hertz);
        for (var i = 0; i < line.Length; i++) line[i] = chance.Spread(0.45f) + 0.8f * MathF.Sin(MathF.Tau * i / line.Length);
        var (place, previous, lastIn, lastOut) = (0, 0f, 0f, 0f);
        return _ =>
        {
            var sample = line[place];
            // Twice 0.4965 is 0.993, so even the lowest partials lose 0.7% a turn and halve in
            // about 100 turns.
            var dulled = 0.4965f * (sample + previous);
            (lastOut, lastIn, previous) = (tuning * (dulled - lastOut) + lastIn, dulled, sample);
            line[place] = lastOut;
            place = (place + 1) % line.Length;
            return sample;
        };
    }).LowPass(4200).Envelope(0.002f, 0.25f);

    public static Sound Horn(float hertz, float seconds) =>
        (Saw(seconds + 0.08f, hertz, vibrato: 0.005f) + Saw(seconds + 0.08f, hertz * 1.004f) * 0.6f)
        .LowPass(hertz * 4.5f, hertz * 2.6f, 1.1f).Envelope(0.045f, 0.12f) * 0.6f;

    public static Sound Bell(float hertz, float seconds) =>
        Partials(hertz, seconds + 0.4f, (1, 1), (2, 0.3f), (3.01f, 0.2f), (4.2f, 0.12f), (5.4f, 0.06f));

    public static Sound Flute(float hertz, float seconds) =>
        (Sine(seconds + 0.05f, hertz, vibrato: 0.007f) + Sine(seconds + 0.05f, hertz * 2, vibrato: 0.007f) * 0.22f
            + Sine(seconds + 0.05f, hertz * 3) * 0.08f + Hiss(seconds).BandPass(hertz * 2, resonance: 5) * 0.35f)
                .Envelope(0.04f, 0.1f) * 0.7f;

    /// <summary>A nasal double reed.</summary>
    public static Sound Reed(float hertz, float seconds) =>
        Saw(seconds + 0.03f, hertz, vibrato: 0.008f).BandPass(1100, resonance: 1.1f).LowPass(3200).Envelope(0.025f, 0.07f) * 1.5f;

    /// <summary>A soft bowed section.</summary>
    public static Sound Strings(float hertz, float seconds) =>
        (Saw(seconds + 0.3f, hertz * 0.997f) + Saw(seconds + 0.3f, hertz * 1.003f, vibrato: 0.004f))
            .LowPass(1300).Envelope(0.3f, 0.45f) * 0.45f;

    /// <summary>
    /// A steepness of 1.6 still leaves e^-1.6, about a fifth, before the closing fade, where the
    /// default 5 leaves under 1%.
    /// </summary>
    public static Sound Bass(float hertz, float seconds) =>
        (Sine(seconds, hertz) + Saw(seconds, hertz).LowPass(900, 250) * 0.7f).Struck(1.6f);

    /// <summary>
    /// Each layer is struck before the sum, so the noise dies within the first 30% of the length.
    /// </summary>
    public static Sound Drum(float hertz, float seconds) =>
        Sine(seconds, hertz * 1.5f, hertz * 0.7f).Struck(6) + Hiss(seconds * 0.3f).LowPass(hertz * 12, hertz * 3).Struck() * 0.9f;

    /// <summary>
    /// Taking no pitch, it can't serve as an Instrument; Score.Rhythm accepts the Sound it returns.
    /// </summary>
    public static Sound Snare(float seconds = 0.18f) => Hiss(seconds).BandPass(2800, resonance: 0.7f).Struck()
        + Sine(0.09f, 220, 170).Struck() * 0.45f;

    public static Sound Cymbal(float seconds) => Hiss(seconds, 3).HighPass(5500).Struck() * 0.5f;
}
