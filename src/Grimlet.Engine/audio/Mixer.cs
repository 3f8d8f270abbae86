namespace Grimlet.Engine;

/// <summary>Sums the playing sources for whoever owns the sound device.</summary>
public sealed class Mixer
{
    /// <summary>Above this level peaks are rounded off instead of clipped.</summary>
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Voice[] tails = [new(), new(), new(), new()];
    private int nextTail;

    public static Mixer Current => World.Current.System<Mixer>();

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
            var excess = MathF.Abs(sample) - Knee;
            if (Paused) sample = 0;
            else if (excess > 0) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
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
