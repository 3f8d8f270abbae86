/*
 * Lets a pool clone, play and destroy an effect. Clones start inactive under the same parent, and
 * Play leaves an emitter that is already playing undisturbed.
 */
namespace Grimlet.Game;

/// <summary>A pooled effect, whose emitter sits on the same object.</summary>
public sealed class FXSettings : Component, TolvarPool.IPooleableObject
{
    public FX_TYPE type;

    public ParticleEmitter particles => Get<ParticleEmitter>();

    public bool IsPlaying => IsRunning && particles.IsPlaying;

    public TolvarPool.IPooleableObject Generate() => Template.Instantiate(this, Object.Parent, active: false);

    public void DestroyObject() => Object.Destroy();

    public void Play()
    {
        if (!particles.IsPlaying) particles.Play();
    }
}
