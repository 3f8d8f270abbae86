namespace Grimlet.Engine;

/// <summary>A sound of a stated length, synthesised when first needed and never on the frame's thread.</summary>
public sealed class SoundClip : IAsset
{
    public const int SampleRate = 44100;

    /// <summary>Below this share of full scale a tail is lost under anything else that plays: -60 dB.</summary>
    public const float Inaudible = 0.001f;

    /// <summary>How long a voice takes to fall silent at the clip's audible end.</summary>
    public const float EndFade = 0.005f;

    /// <summary>The stretch of a clip over which its loudness is kept, in seconds.</summary>
    private const float LevelStep = 0.01f;

    private readonly string name;
    private readonly float seconds;
    private readonly Func<short[]> synthesise;
    private readonly bool loops;
    private Lazy<short[]> samples;
    private int requested;
    private SoundClip[]? takes;
    private Audible? audible;

    public SoundClip(string name, float seconds, Func<short[]> synthesise, bool loops = false)
    {
        (this.name, this.seconds, this.synthesise, this.loops) = (name, seconds, synthesise, loops);
        samples = new Lazy<short[]>(Make);
    }

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Made to repeat without a seam: its ends need not be silent.</summary>
    public bool Loops => loops;

    /// <summary>This clip and the other takes of its sound, of which a player picks one at each play, so that a sound heard
    /// often doesn't tire the ear. A clip alone is its only take.</summary>
    public IReadOnlyList<SoundClip> Takes => takes ??= [this];

    /// <summary>Makes the clips takes of one sound, the first of them standing for it.</summary>
    public static SoundClip[] AsTakes(SoundClip[] clips)
    {
        foreach (var clip in clips) clip.takes = clips;
        return clips;
    }

    /// <summary>Whether the two are the same sound, though perhaps another take of it.</summary>
    public bool IsTakeOf(SoundClip other) => Takes == other.Takes;

    /// <summary>Left and right in turn. Blocks until they are made.</summary>
    public short[] Samples => samples.Value;

    /// <summary>
    /// How long it is heard for: up to where what follows stays below <see cref="Inaudible"/>, with a little to fade out in.
    /// Until the samples are made, and for a loop, its whole length.
    /// </summary>
    public float AudibleSeconds => audible is { } known ? known.Length / 2f / SampleRate : seconds;

    /// <summary>Lets go of the samples. They are made again if asked for.</summary>
    public void Release() => (samples, requested) = (new Lazy<short[]>(Make), 0);

    /// <summary>The loudest sample near a moment, as a share of full scale; 1 until the samples are made, and for a loop.</summary>
    public float LevelAt(float time)
    {
        if (audible is not { } known) return 1;
        var step = (int)(time / LevelStep);
        return step >= 0 && step < known.Levels.Length ? known.Levels[step] / (float)short.MaxValue : 0;
    }

    /// <summary>Where a voice of it stops, counted in samples of both sides, as <see cref="Samples"/> are.</summary>
    internal int AudibleLength(short[] made) => audible?.Length ?? made.Length;

    /// <summary>The samples if they are made; otherwise nothing, and they are begun in the background.</summary>
    internal short[]? SamplesIfReady()
    {
        if (samples is { IsValueCreated: true } made) return made.Value;
        if (Interlocked.Exchange(ref requested, 1) == 0) Task.Run(() => ErrorLog.Guard(() => _ = Samples));
        return null;
    }

    public override string ToString() => name;

    private short[] Make()
    {
        var made = synthesise();
        if (!loops) audible = Audible.Of(made);
        return made;
    }

    /// <param name="Length">In samples of both sides, so always even.</param>
    /// <param name="Levels">The loudest sample of each step of <see cref="LevelStep"/>.</param>
    private sealed record Audible(int Length, short[] Levels)
    {
        public static Audible Of(short[] samples)
        {
            var threshold = Inaudible * short.MaxValue;
            var last = Array.FindLastIndex(samples, sample => Math.Abs((int)sample) > threshold);
            var length = Math.Min(samples.Length, (last / 2 + 1 + (int)(EndFade * SampleRate)) * 2);
            var step = 2 * (int)(LevelStep * SampleRate);
            var levels = new short[(samples.Length + step - 1) / step];
            for (var i = 0; i < samples.Length; i++)
            {
                levels[i / step] = (short)Math.Max(levels[i / step], Math.Min(short.MaxValue, Math.Abs((int)samples[i])));
            }
            return new Audible(last < 0 ? 0 : length, levels);
        }
    }
}
