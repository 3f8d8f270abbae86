namespace Grimlet.Engine;

/// <summary>
/// A named node with a transform and components. A new object is outside the scene and runs no hook until
/// <see cref="Scenes.Add"/> takes it, or it is put under an object that is in the scene.
/// </summary>
public sealed partial class SceneObject : ISceneItem
{
    public const string NoTag = "Untagged";

    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private static int lastId;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public int Id { get; } = Interlocked.Increment(ref lastId);
    public string Name { get; set; }
    public string Tag { get; set; } = NoTag;

    /// <summary>0 to 31. Cameras and queries choose by layer.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";
    SceneObject ISceneItem.Object => this;

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes an empty child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = localPosition;
        return AddChild(child);
    }

    /// <summary>Adopts an object, which keeps its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !IsAlive) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{Path} cannot be put under itself.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        var inScene = parent?.IsInScene ?? IsInScene;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && inScene) Scenes.Enlist(this);

        Transform.Invalidate();
        if (keepWorldPose) Transform.SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Reorders this object among its siblings; later ones are drawn on top. Out of range means the nearest end.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first component of a kind, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>The first component of a kind on this object or, failing that, on its nearest ancestor that has one.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a kind on this object and below it, active or not, parents first.</summary>
    public IEnumerable<T> FindAll<T>() where T : class
    {
        List<T> all = [];
        Collect(this);
        return all;

        void Collect(SceneObject item)
        {
            foreach (var component in item.components)
            {
                if (component is T match) all.Add(match);
            }
            foreach (var child in item.children) Collect(child);
        }
    }

    /// <summary>The nearest descendant of that name, which must be there.</summary>
    public SceneObject Child(string name) => FindChild(name) ?? throw new InvalidOperationException($"{Path} has no child {name}.");

    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name) return child;
        }
        foreach (var child in children)
        {
            if (child.FindChild(name) is { } found) return found;
        }
        return null;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> all = [];
        Collect(this);
        return all;

        void Collect(SceneObject item)
        {
            all.Add(item);
            foreach (var child in item.children) Collect(child);
        }
    }

    public override string ToString() => Path;

    internal void Forget(Component component) => components.Remove(component);

    private void Detach()
    {
        if (Parent is not null) Parent.children.Remove(this);
        else if (IsSceneRoot) Scenes.Delist(this);
        Parent = null;
    }
}
