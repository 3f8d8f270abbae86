namespace Grimlet.Tests;

/// <summary>Listens to the mixer of the game running now, and keeps the name of every clip that starts, in order.</summary>
internal sealed class Ears : IDisposable
{
    private readonly Mixer mixer = Mixer.Current;

    public Ears() => mixer.Started += Hear;

    public List<string> Heard { get; } = [];

    public void Dispose() => mixer.Started -= Hear;

    private void Hear(SoundClip clip) => Heard.Add(clip.Name);
}
