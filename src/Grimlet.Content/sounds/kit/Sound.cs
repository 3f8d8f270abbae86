namespace Grimlet.Content;

/// <summary>A recipe for a mono sound. Add two to layer them, multiply for loudness; nothing is computed until it is rendered.</summary>
public sealed class Sound(float seconds, Action<float[]> addTo)
{
    public const int Rate = SoundClip.SampleRate;

    public float Seconds => seconds;

    public static Sound operator +(Sound a, Sound b) => new(MathF.Max(a.Seconds, b.Seconds), samples =>
    {
        a.MixInto(samples, 0);
        b.MixInto(samples, 0);
    });

    public static Sound operator *(Sound sound, float gain) => sound.Changed((sample, _) => sample * gain);

    public static int Count(float seconds) => (int)(seconds * Rate);

    /// <summary>A sound from a function of time. The outer function runs for each rendering, so the inner may keep state.</summary>
    public static Sound From(float seconds, Func<Func<float, float>> generator) => new(seconds, samples =>
    {
        var next = generator();
        for (var i = 0; i < samples.Length; i++) samples[i] = next((float)i / Rate);
    });

    public float[] Render()
    {
        var samples = new float[Count(seconds)];
        addTo(samples);
        return samples;
    }

    /// <summary>Starts later.</summary>
    public Sound At(float delay) => new(seconds + delay, samples => MixInto(samples, Count(delay)));

    /// <summary>Rises, holds and falls to silence at its end.</summary>
    public Sound Envelope(float attack, float release) =>
        Changed((sample, t) => sample * Maths.SmoothStep(0, attack, t) * Maths.SmoothStep(0, release, seconds - t));

    /// <summary>Starts at once and dies away over its length, as a struck thing does.</summary>
    public Sound Struck(float steepness = 5) =>
        Changed((sample, t) => sample * MathF.Exp(-steepness * t / seconds)).Envelope(0.002f, seconds * 0.2f);

    public Sound Tremolo(float hertz, float depth) =>
        Changed((sample, t) => sample * (1 - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * hertz * t))));

    /// <summary>Overdriven, for weight and grit.</summary>
    public Sound Driven(float amount) => Changed((sample, _) => MathF.Tanh(sample * amount));

    /// <summary>The cut-off glides from the first frequency to the second.</summary>
    public Sound LowPass(float hertz, float? end = null, float resonance = 0.7f) =>
        Filtered(hertz, end, resonance, static (low, _, _) => low);

    public Sound BandPass(float hertz, float? end = null, float resonance = 2) =>
        Filtered(hertz, end, resonance, static (_, band, _) => band);

    public Sound HighPass(float hertz) => Filtered(hertz, null, 0.7f, static (_, _, high) => high);

    private void MixInto(float[] target, int start)
    {
        var samples = Render();
        for (var i = Math.Min(samples.Length, target.Length - start) - 1; i >= 0; i--) target[start + i] += samples[i];
    }

    private Sound Changed(Func<float, float, float> change) => new(seconds, samples =>
    {
        addTo(samples);
        for (var i = 0; i < samples.Length; i++) samples[i] = change(samples[i], (float)i / Rate);
    });

    /// <summary>A state-variable filter in the trapezoidal form, which stays stable while its cut-off moves.</summary>
    private Sound Filtered(float from, float? to, float resonance, Func<float, float, float, float> pick) => new(seconds, samples =>
    {
        addTo(samples);
        float bandState = 0, lowState = 0, g = 0;
        var damping = 1 / resonance;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % 32 == 0) g = MathF.Tan(MathF.PI * MathF.Min(18000, Synth.Glide(from, to ?? from, (float)i / samples.Length)) / Rate);
            var band = (bandState + g * (samples[i] - lowState)) / (1 + g * (g + damping));
            var low = lowState + g * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            samples[i] = pick(low, band * damping, samples[i] - damping * band - low);
        }
    });
}
