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

    /// <summary>Brings a point nearer, at most half the way, and gives the scale at which a thing there looks as large as before.</summary>
    public float Approach(ref Vector3 point, float distance)
    {
        if (parallel is { } direction)
        {
            point += direction * distance;
            return 1;
        }
        var share = MathF.Min(0.5f, distance / Vector3.Distance(position, point));
        point = Vector3.Lerp(point, position, share);
        return 1 - share;
    }
}
