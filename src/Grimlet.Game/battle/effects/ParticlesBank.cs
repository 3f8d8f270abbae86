namespace Grimlet.Game;

/// <summary>Keeps a scene's selection effect where anyone can reach it.</summary>
public sealed class ParticlesBank : Component
{
    public required SceneObject SelectOne;

    /// <summary>The latest bank to be created.</summary>
    public static ParticlesBank? Instance { get; private set; }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }
}
