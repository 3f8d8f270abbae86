namespace Grimlet.Engine;

/// <summary>A scene change under way. It takes a fixed number of frames, so that runs repeat on any machine.</summary>
public sealed class SceneLoad
{
    public const float HeldProgress = 0.9f;

    private readonly int frames;
    private int elapsed;
    private bool released;

    internal SceneLoad(string name, int frames) => (Name, this.frames) = (name, frames);

    public string Name { get; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : elapsed >= frames ? HeldProgress : HeldProgress * elapsed / frames;

    /// <summary>Lets the scene take over.</summary>
    public void Release() => released = true;

    internal bool Advance() => ++elapsed >= frames && released;
}
