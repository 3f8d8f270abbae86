namespace Grimlet.Engine;

/// <summary>A source's place in its clip, as the sound thread sees it.</summary>
internal sealed class Voice
{
    /// <summary>Changes of loudness take about 10 ms, so that a stop or a pause makes no click.</summary>
    private const float GainStep = 100f / SoundClip.SampleRate;

    /// <summary>A start rises over 3 ms: a loop begins mid-wave, and a jump from silence to it is a click.</summary>
    private const float StartStep = 1000f / 3 / SoundClip.SampleRate;

    /// <summary>The last stretch before a clip's audible end, in samples of both sides, over which the voice falls silent.</summary>
    private const float EndFade = 2 * SoundClip.EndFade * SoundClip.SampleRate;

    private SoundClip? clip;
    private int position;
    private float gain;
    private bool starting;

    public float Volume { get; set; } = 1;
    public bool Paused { get; set; }
    public bool Loops { get; private set; }
    public bool Stopping { get; set; }

    public void Begin(SoundClip sound, bool loop) => (clip, Loops, position, gain, starting, Paused, Stopping) = (sound, loop, 0, 0, true, false, false);

    /// <summary>Takes over what is left of another voice, to fade it out while that one starts anew.</summary>
    public void Inherit(Voice other) =>
        (clip, Loops, position, gain, starting, Stopping) = (other.clip, other.Loops, other.position, other.gain, false, true);

    /// <summary>Adds the next samples, and says whether there is more to come.</summary>
    public bool AddTo(Span<float> output)
    {
        var target = Paused || Stopping ? 0 : Volume;
        if (clip?.SamplesIfReady() is not { Length: > 0 } samples) return !Stopping;
        var end = Loops ? samples.Length : clip.AudibleLength(samples);
        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            if (gain == 0 && (Paused || Stopping)) return !Stopping;
            if (position >= end && !Loops) return false;
            position %= samples.Length;
            var step = starting && target > gain ? StartStep : GainStep;
            gain += Math.Clamp(target - gain, -step, step);
            starting &= gain < target;
            var level = Loops ? gain : gain * MathF.Min(1, (end - position) / EndFade);
            output[i] += samples[position++] * level / short.MaxValue;
            output[i + 1] += samples[position++] * level / short.MaxValue;
        }
        return true;
    }
}
