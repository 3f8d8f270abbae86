namespace Grimlet.Game;

/// <summary>Plays and stops all the emitters on and below its object together.</summary>
public sealed class ParticleSystemManager : Component
{
    [Transient] private ParticleEmitter[]? partSystems;

    private ParticleEmitter[] Emitters => partSystems ??= [.. Object.FindAll<ParticleEmitter>()];

    public void Play()
    {
        foreach (var emitter in Emitters) emitter.Play();
    }

    public void Stop()
    {
        foreach (var emitter in Emitters)
        {
            emitter.Clear();
            emitter.Stop();
        }
    }
}
