using System.Diagnostics.CodeAnalysis;

namespace Grimlet.Engine;

/// <summary>A scene object, or something that belongs to one and dies with it.</summary>
public interface ISceneItem
{
    SceneObject Object { get; }

    bool IsAlive { get; }
}

public static class SceneItems
{
    /// <summary>True when the reference is set and what it points to has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this ISceneItem? item) => item is { IsAlive: true };
}
