namespace Grimlet.Engine;

/// <summary>Sums the playing sources for whoever owns the sound device.</summary>
public sealed class Mixer
{
    /// <summary>When many sounds fall together the whole mix is turned down to this level, instead of clipping.</summary>
    private const float Ceiling = 0.85f;

    /// <summary>What is left of that turning down after one sample: it wears off in about a quarter of a second.</summary>
    private const float Release = 1 - 2f / SoundClip.SampleRate;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    /// <summary>A voice that is started anew fades out what it played on one of these: enough for many channels taken at once.</summary>
    private readonly Voice[] tails = [.. Enumerable.Range(0, 16).Select(_ => new Voice())];
    private int nextTail;
    private float loudest = Ceiling;

    public static Mixer Current => World.Current.System<Mixer>();

    /// <summary>Raised on the caller's thread for every clip that starts, heard or not, so that tools can tell what was played.</summary>
    public event Action<SoundClip>? Started;

    /// <summary>Silences the whole output.</summary>
    public bool Paused { get; set; }

    /// <summary>Fills a buffer with left and right samples in turn, at <see cref="SoundClip.SampleRate"/>. Safe on any thread.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output)) voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in output)
        {
            loudest = MathF.Max(MathF.Abs(sample), MathF.Max(Ceiling, loudest * Release));
            sample = Paused ? 0 : sample * Ceiling / loudest;
        }
    }

    internal void Start(Voice voice, SoundClip clip, bool loop)
    {
        lock (gate)
        {
            if (voices.Contains(voice)) FadeOut(voice);
            else voices.Add(voice);
            voice.Begin(clip, loop);
        }
        Started?.Invoke(clip);
    }

    internal void Stop(Voice voice)
    {
        lock (gate) voice.Stopping = true;
    }

    private void FadeOut(Voice voice)
    {
        var tail = tails[nextTail = (nextTail + 1) % tails.Length];
        tail.Inherit(voice);
        if (!voices.Contains(tail)) voices.Add(tail);
    }
}
