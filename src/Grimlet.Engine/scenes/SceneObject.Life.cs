namespace Grimlet.Engine;

public sealed partial class SceneObject
{
    // One shared stack serves nested changes too, so that switching a pooled object on or off allocates nothing.
    [ThreadStatic] private static List<Component>? affected;

    private bool active = true;

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/> for whether it really runs.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>In the scene, and switched on along with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsInScene => Root.IsSceneRoot;
    public bool IsAlive { get; private set; } = true;

    /// <summary>A root with this flag outlives scene changes.</summary>
    public bool Lasting { get; set; }

    internal bool IsSceneRoot { get; set; }

    /// <summary>Destroys the object and its children at the end of the frame, or after some game time.</summary>
    public void Destroy(float delay = 0) => World.Current.Doom(this, delay);

    public void DestroyNow()
    {
        if (!IsAlive) return;
        Active = false;
        var tree = Tree();
        foreach (var item in tree) item.IsAlive = false;
        foreach (var item in tree)
        {
            foreach (var component in item.components.ToArray()) component.Die();
        }
        Detach();
    }

    /// <summary>All of the tree is created, parents first, before any of it is enabled.</summary>
    internal void RefreshActivity()
    {
        var stack = affected ??= [];
        var first = stack.Count;
        Propagate(Parent?.IsActiveInScene ?? IsSceneRoot, stack);
        var end = stack.Count;
        for (var i = first; i < end; i++) stack[i].Create();
        for (var i = first; i < end; i++) stack[i].Refresh();
        stack.RemoveRange(first, end - first);
    }

    private void Propagate(bool parentRuns, List<Component> stack)
    {
        var runs = parentRuns && active && IsAlive;
        if (runs == IsActiveInScene) return;
        IsActiveInScene = runs;
        stack.AddRange(components);
        foreach (var child in children) child.Propagate(runs, stack);
    }
}
