namespace Grimlet.Engine;

/// <summary>A sound of a stated length, synthesised when first needed and never on the frame's thread.</summary>
public sealed class SoundClip(string name, float seconds, Func<short[]> synthesise, bool loops = false) : IAsset
{
    public const int SampleRate = 44100;

    private Lazy<short[]> samples = new(synthesise);
    private int requested;
    private SoundClip[]? takes;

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

    /// <summary>Lets go of the samples. They are made again if asked for.</summary>
    public void Release() => (samples, requested) = (new Lazy<short[]>(synthesise), 0);

    /// <summary>The samples if they are made; otherwise nothing, and they are begun in the background.</summary>
    internal short[]? SamplesIfReady()
    {
        if (samples is { IsValueCreated: true } made) return made.Value;
        if (Interlocked.Exchange(ref requested, 1) == 0) Task.Run(() => ErrorLog.Guard(() => _ = Samples));
        return null;
    }

    public override string ToString() => name;
}
