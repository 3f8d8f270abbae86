namespace Grimlet.Engine;

/// <summary>
/// Looks along its object's +Z, with +X to the right. Cameras draw one over another in rising <see cref="Order"/>.
/// Viewport points run from 0 to 1 and screen points in pixels, both from the bottom left; their Z is the depth in world units.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> running = [];

    /// <summary>The running cameras, in drawing order.</summary>
    public static IReadOnlyList<Camera> All => running;

    /// <summary>Read when the camera is enabled.</summary>
    public int Order { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>Half the height of the view in world units; above zero the camera is orthographic.</summary>
    public float HalfHeight { get; set; }

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 600;

    /// <summary>One bit for each layer shown. An object on another layer is left out with everything below it.</summary>
    public int Mask { get; set; } = ~0;

    /// <summary>When set, the camera shows this tree alone.</summary>
    public SceneObject? Subject { get; set; }

    /// <summary>Paints in tree order, later over earlier, as a canvas does; otherwise depth decides.</summary>
    public bool PaintsInOrder { get; set; }

    /// <summary>Begins with the sky; otherwise it draws over the earlier cameras, or over nothing in a texture.</summary>
    public bool ShowsSky { get; set; }

    /// <summary>The places where it will come to rest, which a renderer may prepare for.</summary>
    public Transform[] Stations { get; set; } = [];

    public RenderTexture? Target { get; set; }
    public Atmosphere? OwnAtmosphere { get; set; }

    public Atmosphere Atmosphere => OwnAtmosphere ?? (Subject is null ? AtmosphereSource.Current?.Atmosphere : null) ?? Atmosphere.Studio;
    public float Aspect => Target is null ? Screen.Aspect : Target.Size.X / Target.Size.Y;
    public bool IsOrthographic => HalfHeight > 0;

    /// <summary>World to camera space, where +Z is depth.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        return new Vector3(new Vector2(local.X, local.Y) / ViewSizeAt(local.Z) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (new Vector2(point.X, point.Y) - new Vector2(0.5f)) * ViewSizeAt(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, point.Z), Transform.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorld(Vector2 pixel, float depth) => ViewportToWorld(new Vector3(pixel / Screen.Size, depth));

    public Ray RayThrough(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(pixel, Near + 10) - origin));
    }

    /// <summary>Has every running visual that this camera shows paint itself, in tree order.</summary>
    public void Paint(IPainter painter)
    {
        if (Subject is not null) PaintTree(Subject, painter);
        else for (var i = 0; i < Scenes.Roots.Count; i++) PaintTree(Scenes.Roots[i], painter);
    }

    protected override void OnEnabled() => running.Insert(running.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisabled() => running.Remove(this);

    private Vector2 ViewSizeAt(float depth) =>
        new Vector2(Aspect, 1) * 2 * (IsOrthographic ? HalfHeight : depth * MathF.Tan(FieldOfView * Rotations.ToRadians / 2));

    private void PaintTree(SceneObject item, IPainter painter)
    {
        if (!item.IsActiveInScene || (Mask & 1 << item.Layer) == 0) return;
        var (components, children) = (item.Components, item.Children);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true } and IPaintScope scope) scope.Enter(painter);
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Visual { IsRunning: true } visual) visual.Paint(painter);
        }
        for (var i = 0; i < children.Count; i++) PaintTree(children[i], painter);
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is { IsRunning: true } and IPaintScope scope) scope.Leave(painter);
        }
    }
}
