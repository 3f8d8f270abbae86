namespace Grimlet.Engine;

/// <summary>
/// The root of a screen: a rectangle that fills the view of its own camera. It stands in the world, 1080 of its units to
/// 10 of the world's, with its origin in the middle. Canvases do not nest.
/// </summary>
public sealed class Canvas : Widget
{
    public const float Height = 1080;
    public const float WorldHeight = 10;
    public const float UnitsPerWorldUnit = Height / WorldHeight;

    private const float CameraDistance = 50;

    private static readonly List<Canvas> running = [];

    private Canvas() { }

    /// <summary>The size of every canvas on this screen.</summary>
    public static Vector2 FullSize => new(Height * Screen.Aspect, Height);

    /// <summary>The running canvases, the lowest first.</summary>
    public static IReadOnlyList<Canvas> All => running;

    /// <summary>On a child of its own. While it is off the canvas runs on, but is not drawn and takes no touches.</summary>
    public Camera Camera { get; private set; } = null!;

    public int Order => Camera.Order;
    public bool IsShown => IsRunning && Camera.IsRunning;

    /// <summary>A loose root, on a layer that the world's cameras leave out. A higher order is drawn later and touched first.</summary>
    public static Canvas Create(string name, int order, int layer)
    {
        var root = new SceneObject(name) { Layer = layer };
        root.Transform.LocalScale = new Vector3(1 / UnitsPerWorldUnit);
        var camera = root.AddChild("Camera", new Vector3(0, 0, -CameraDistance * UnitsPerWorldUnit)).Add(new Camera
        {
            Order = order,
            HalfHeight = WorldHeight / 2,
            Far = 2 * CameraDistance,
            Subject = root,
            PaintsInOrder = true,
        });
        return root.Add(new Canvas { Size = FullSize, Camera = camera });
    }

    /// <summary>The local position of a point of the viewport.</summary>
    public Vector3 FromViewport(Vector3 point) => new((point.AsVector2() - new Vector2(0.5f)) * Size, 0);

    protected override void OnEnabled()
    {
        World.Current.System<TouchRouter>();
        running.Insert(running.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisabled() => running.Remove(this);
}
