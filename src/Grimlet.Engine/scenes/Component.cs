namespace Grimlet.Engine;

/// <summary>A behaviour or a piece of data on a scene object. An exception in a hook is logged and the frame goes on.</summary>
public abstract class Component : ISceneItem
{
    private List<(Signal Signal, Action Handler)>? subscriptions;
    private List<Routine>? routines;
    private bool enabled = true;
    private bool created;
    private bool started;
    private bool removed;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public bool IsAlive => !removed && Object is { IsAlive: true };

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null) Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Shorthand for the object's switch.</summary>
    public bool Active
    {
        get => Object.Active;
        set => Object.Active = value;
    }

    public T Get<T>() where T : class => Object.Get<T>();

    public T? Find<T>() where T : class => Object.Find<T>();

    /// <summary>
    /// Runs a routine's first step at once. It stops when the object is deactivated, and never starts on an inactive one.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (Object.IsActiveInScene && !removed)
        {
            routines ??= [];
            routines.RemoveAll(static old => !old.IsRunning);
            routines.Add(routine);
            World.Current.Routines.Start(routine);
        }
        return routine;
    }

    /// <summary>A routine that does one thing after some game time.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action) => Run(Routine.Once(wait, action));

    public void StopRoutines()
    {
        if (routines is null) return;
        foreach (var routine in routines) routine.Stop();
        routines.Clear();
    }

    /// <summary>Takes the component off its object at once.</summary>
    public void Remove()
    {
        Die();
        Object.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on {Object?.Path}";

    /// <summary>Once, when the object is first active in the scene.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after the code that enabled the component has returned and before its first frame step or contact.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Subscribes until the component is next disabled. Call it from <see cref="OnEnabled"/>.</summary>
    protected void Listen(Signal signal, Action handler)
    {
        if (!IsRunning) return;
        (subscriptions ??= []).Add((signal, handler));
        signal.Add(handler);
    }

    internal void Create()
    {
        if (created || removed || !Object.IsActiveInScene) return;
        created = true;
        Guard(static self => self.OnCreated());
    }

    internal void Refresh()
    {
        var objectRuns = created && !removed && Object.IsActiveInScene;
        if (!objectRuns) StopRoutines();
        if (IsRunning == (objectRuns && enabled)) return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            if (!started) World.Current.AwaitFirstFrame(this);
            Guard(static self => self.OnEnabled());
        }
        else
        {
            Unsubscribe();
            Guard(static self => self.OnDisabled());
        }
    }

    internal void Start()
    {
        if (started || !IsRunning) return;
        started = true;
        Guard(static self => self.OnFirstFrame());
    }

    internal void Die()
    {
        if (removed) return;
        removed = true;
        Refresh();
        if (created) Guard(static self => self.OnDestroyed());
    }

    private void Unsubscribe()
    {
        if (subscriptions is null) return;
        foreach (var (signal, handler) in subscriptions) signal.Remove(handler);
        subscriptions.Clear();
    }

    private void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            ErrorLog.Write(error, ToString());
        }
    }
}
