namespace Grimlet.Engine;

/// <summary>
/// A tree that stays outside the scene and is built when first needed. It is live: an instance is a deep copy of the
/// tree as it is then. Any object, in the scene or not, can be copied the same way with the static methods.
/// </summary>
public sealed class Template(Func<SceneObject> build) : IAsset
{
    public SceneObject Root => field ??= build();

    public T Get<T>() where T : class => Root.Get<T>();

    public SceneObject Instantiate(SceneObject? parent = null) => Instantiate(Root, parent);

    /// <summary>A copy that is outside the scene, so that it can be prepared before any hook runs.</summary>
    public static SceneObject Copy(SceneObject original) => new TreeCopier().Copy(original);

    /// <summary>A copy in the scene, with the original's local pose unless a world position or rotation is given.</summary>
    public static SceneObject Instantiate(
        SceneObject original, SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null, bool active = true)
    {
        var copy = Copy(original);
        copy.Active = false;
        if (parent is null) Scenes.Add(copy);
        else parent.AddChild(copy);
        if (position is { } place) copy.Transform.Position = place;
        if (rotation is { } turn) copy.Transform.Rotation = turn;
        copy.Active = active;
        return copy;
    }

    /// <summary>Copies a component's whole object and returns the component of the copy.</summary>
    public static T Instantiate<T>(
        T original, SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null, bool active = true)
        where T : Component => Instantiate(original.Object, parent, position, rotation, active).Get<T>();
}
