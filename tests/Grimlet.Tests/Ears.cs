namespace Grimlet.Tests;

/// <summary>Listens to the mixer of the game running now, and keeps the name of every clip that starts, in order.</summary>
internal sealed class Ears : IDisposable
{
    private readonly Action<SoundClip>? note;
    private Mixer mixer = Mixer.Current;

    /// <param name="note">Also told of each clip as it starts, to note what goes with it.</param>
    public Ears(Action<SoundClip>? note = null)
    {
        this.note = note;
        mixer.Started += Hear;
    }

    public List<string> Heard { get; } = [];

    /// <summary>Listens to the game started since, as after a restart.</summary>
    public void Follow()
    {
        mixer.Started -= Hear;
        mixer = Mixer.Current;
        mixer.Started += Hear;
    }

    public void Dispose() => mixer.Started -= Hear;

    private void Hear(SoundClip clip)
    {
        Heard.Add(clip.Name);
        note?.Invoke(clip);
    }
}
