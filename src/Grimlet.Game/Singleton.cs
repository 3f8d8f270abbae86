namespace Grimlet.Game;

/// <summary>
/// A component of which one exists at a time: the first takes <see cref="instance"/>, and a later copy destroys its object.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>Null before creation and after destruction; where that can be so, ask <c>instance.Exists()</c>.</summary>
    public static T instance = null!;

    /// <summary>Whether the object outlives scene changes.</summary>
    protected virtual bool IsLasting => true;

    protected sealed override void OnCreated()
    {
        if (instance.Exists())
        {
            Object.DestroyNow();
            return;
        }
        instance = (T)this;
        Object.Root.Lasting |= IsLasting;
        OnInstanceCreated();
    }

    protected sealed override void OnDestroyed()
    {
        if (instance != this) return;
        OnInstanceDestroyed();
        instance = null!;
    }

    protected virtual void OnInstanceCreated() { }

    protected virtual void OnInstanceDestroyed() { }
}
