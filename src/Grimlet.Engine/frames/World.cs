namespace Grimlet.Engine;

/// <summary>One run of the engine. A process has one at a time; disposing it leaves nothing behind for the next.</summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly Queue<Component> newcomers = [];
    private readonly List<(SceneObject Object, double Due)> doomed = [];
    private readonly Dictionary<Type, object> systems = [];

    public World(int width, int height, int seed, TimeProvider clock)
    {
        if (current is not null) throw new InvalidOperationException("A world is already running.");
        current = this;
        Screen.Reset(width, height);
        Time.Reset(clock);
        Chance.Reset(seed);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>Where the host reports the pointer and fingers.</summary>
    public TouchQueue Input { get; } = new();

    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>The world's one object of a kind, made when first asked for and disposed of with the world.</summary>
    public T System<T>() where T : class, new() =>
        (T)(systems.TryGetValue(typeof(T), out var system) ? system : systems[typeof(T)] = new T());

    public void Step()
    {
        Input.BeginFrame();
        Run(Frame.Input);
        Time.Advance();
        Run(Frame.Update);
        Routines.Step();
        StartNewcomers();
        Tweens.Step();
        Run(Frame.Animation);
        Run(Frame.Physics);
        Run(Frame.Late);
        Routines.EndFrame();
        DestroyDoomed();
        Scenes.AdvanceLoad();
        Run(Frame.Ended);
    }

    /// <summary>Gives their first frame to the components enabled since the last call.</summary>
    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component)) component.Start();
    }

    public void Dispose()
    {
        if (current != this) return;
        Scenes.Reset();
        foreach (var system in systems.Values.OfType<IDisposable>().ToArray()) system.Dispose();
        Frame.Reset();
        current = null;
    }

    internal void AwaitFirstFrame(Component component) => newcomers.Enqueue(component);

    internal void Doom(SceneObject target, float delay) => doomed.Add((target, Time.Exact + delay));

    private void Run(Signal phase)
    {
        StartNewcomers();
        phase.Raise();
        StartNewcomers();
    }

    private void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= Time.Exact + Wait.Tolerance) doomed[i].Object.DestroyNow();
        }
        doomed.RemoveAll(static entry => !entry.Object.IsAlive);
    }
}
