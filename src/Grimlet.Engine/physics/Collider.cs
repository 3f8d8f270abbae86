namespace Grimlet.Engine;

/// <summary>
/// A volume that queries find and that reports contacts to the <see cref="IContactListener"/> components on its object. It
/// never pushes anything. Sizes are in the object's own units; a radius grows with its largest scale.
/// </summary>
public sealed class Collider : Component
{
    [Transient] private Volume shape;
    [Transient] private long shapeStep = -1;
    private VolumeKind kind;
    private Func<float, float, float>? groundHeight;

    public Vector3 Centre { get; set; }

    /// <summary>Of a sphere or a capsule.</summary>
    public float Radius { get; set; }

    /// <summary>A box's edges, or the line between the centres of a capsule's two caps.</summary>
    public Vector3 Size { get; set; }

    public int Layer => Object.Layer;
    public string Tag => Object.Tag;
    public Vector3 WorldCentre => Transform.ToWorldPoint(Centre);

    internal bool IsGround => kind == VolumeKind.Ground;

    /// <summary>Kept only while a component beside it listens.</summary>
    [field: Transient] internal ContactSet? Contacts { get; private set; }

    /// <summary>Counts its activations, so that a pooled object never inherits a contact from its last use.</summary>
    [field: Transient] internal int Life { get; private set; }

    [field: Transient] internal (Vector3 From, Vector3 To)? PendingSweep { get; set; }

    public static Collider Sphere(float radius, Vector3 centre = default) => new() { Radius = radius, Centre = centre };

    /// <summary>Upright; the height includes both caps.</summary>
    public static Collider Capsule(float radius, float height, Vector3 centre = default) =>
        new() { Radius = radius, Size = Vector3.UnitY * MathF.Max(0, height - 2 * radius), Centre = centre };

    public static Collider Capsule(Vector3 from, Vector3 to, float radius) =>
        new() { Radius = radius, Size = to - from, Centre = (from + to) / 2 };

    public static Collider Box(Vector3 size, Vector3 centre = default) => new() { kind = VolumeKind.Box, Size = size, Centre = centre };

    /// <summary>Endless, at its object's height, plus what a function of the world's x and z adds.</summary>
    public static Collider Ground(Func<float, float, float>? height = null) => new() { kind = VolumeKind.Ground, groundHeight = height };

    /// <summary>Moves the object at once, with contacts all along the way. Setting a position is only a jump.</summary>
    public void MoveTo(Vector3 position)
    {
        var from = PendingSweep is { } earlier && earlier.To == Transform.Position ? earlier.From : Transform.Position;
        Transform.Position = position;
        PendingSweep = (from, Transform.Position);
    }

    protected override void OnEnabled()
    {
        Life++;
        FindListener();
        PhysicsWorld.Current.Colliders.Add(this);
        if (IsGround) PhysicsWorld.Current.Ground = this;
    }

    protected override void OnFirstFrame() => FindListener();

    protected override void OnDisabled()
    {
        PendingSweep = null;
        Contacts?.Clear();
        PhysicsWorld.Current.Colliders.Remove(this);
    }

    /// <summary>Measured once a step, and only when something asks.</summary>
    internal ref readonly Volume ShapeAt(long step)
    {
        if (shapeStep != step) (shape, shapeStep) = (Measure(), step);
        return ref shape;
    }

    internal void ForgetShape() => shapeStep = -1;

    internal Volume Measure()
    {
        if (IsGround) return new Volume(kind, WorldCentre, 0) { Height = groundHeight };
        ref readonly var pose = ref Transform.Matrix;
        var (x, y, z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        var half = Size / 2;
        if (kind == VolumeKind.Box) return new Volume(kind, WorldCentre, 0, x * half.X, y * half.Y, z * half.Z);
        var scale = MathF.Sqrt(MathF.Max(x.LengthSquared(), MathF.Max(y.LengthSquared(), z.LengthSquared())));
        return new Volume(kind, WorldCentre, Radius * scale, Vector3.TransformNormal(half, pose));
    }

    private void FindListener()
    {
        if (Contacts is null && Find<IContactListener>() is not null) Contacts = new ContactSet(this);
    }
}
