namespace Grimlet.Engine;

/// <summary>The roots of the running scene, and changes from one scene to the next.</summary>
public static class Scenes
{
    private static readonly List<SceneObject> roots = [];
    private static readonly Dictionary<string, Action> builders = [];
    private static SceneLoad? pending;

    public static string CurrentName { get; private set; } = "";
    public static IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Raised at the end of the frame in which a scene was built.</summary>
    public static Signal Loaded { get; } = new();

    /// <summary>Names a scene. Its builder composes objects and hands each finished root to <see cref="Add"/>.</summary>
    public static void Register(string name, Action build) => builders[name] = build;

    /// <summary>Brings a finished tree to life.</summary>
    public static SceneObject Add(SceneObject root)
    {
        if (root.Parent is not null || root.IsSceneRoot) throw new InvalidOperationException($"{root.Path} is not a loose root.");
        Enlist(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>Changes scene at the end of this frame, in place of any load under way.</summary>
    public static void Load(string name) => Begin(name, frames: 0).Release();

    /// <summary>Begins a load that stops at 0.9 until it is released.</summary>
    public static SceneLoad LoadInBackground(string name) => Begin(name, frames: 3);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        roots.SelectMany(root => root.Tree()).FirstOrDefault(item => item.IsActiveInScene && item.Name == name);

    public static IEnumerable<T> FindAll<T>() where T : class => roots.ToArray().SelectMany(root => root.FindAll<T>());

    internal static void Enlist(SceneObject root)
    {
        root.IsSceneRoot = true;
        roots.Add(root);
    }

    internal static void Delist(SceneObject root)
    {
        root.IsSceneRoot = false;
        roots.Remove(root);
    }

    internal static void AdvanceLoad()
    {
        if (pending is not { } load || !load.Advance()) return;
        pending = null;
        DestroyRoots(static root => !root.Lasting);
        CurrentName = load.Name;
        ErrorLog.Guard(builders[load.Name]);
        load.IsDone = true;
        Loaded.Raise();
    }

    internal static void Reset()
    {
        DestroyRoots(static _ => true);
        builders.Clear();
        pending = null;
        CurrentName = "";
    }

    private static SceneLoad Begin(string name, int frames) =>
        builders.ContainsKey(name) ? pending = new SceneLoad(name, frames) : throw new ArgumentException($"There is no scene {name}.");

    /// <summary>
    /// Newest first, and all are disabled before any is destroyed, so that a hook still finds what its object depends on.
    /// </summary>
    private static void DestroyRoots(Predicate<SceneObject> doomed)
    {
        while (roots.FindAll(doomed) is { Count: > 0 } batch)
        {
            batch.Reverse();
            foreach (var root in batch) root.Active = false;
            foreach (var root in batch) root.DestroyNow();
        }
    }
}
