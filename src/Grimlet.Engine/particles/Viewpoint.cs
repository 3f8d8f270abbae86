namespace Grimlet.Engine;

/// <summary>What a visual needs of a camera in order to face it.</summary>
public readonly struct Viewpoint(Camera camera)
{
    private readonly Vector3 position = camera.Transform.Position;
    private readonly Vector3? parallel = camera.IsOrthographic ? -camera.Transform.Forward : null;

    public Vector3 Right { get; } = camera.Transform.Right;
    public Vector3 Up { get; } = camera.Transform.Up;

    /// <summary>The direction from a point to the viewer.</summary>
    public Vector3 From(Vector3 point) => parallel ?? (position - point).Normalized();
}
