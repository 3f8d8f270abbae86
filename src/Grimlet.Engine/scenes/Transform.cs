namespace Grimlet.Engine;

/// <summary>A pose. Y is up, +Z is forward and +X is right; Euler angles are degrees, applied Z, X, Y.</summary>
public sealed class Transform : ISceneItem
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private bool stale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public bool IsAlive => Object.IsAlive;
    public Transform? Parent => Object.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Invalidate(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value; Invalidate(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Invalidate(); }
    }

    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get { Update(); return rotation; }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a turned child sits under an uneven scale.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get { Update(); return ref matrix; }
    }

    /// <summary>What running shakes add to the pose. It shows in the world pose only, so it never fights a tween or a clip.</summary>
    internal (Vector3 Shift, Vector3 Turn) Shake
    {
        get;
        set { field = value; Invalidate(); }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>Under a scale of zero no answer is right, and the origin is given.</summary>
    public Vector3 ToLocalPoint(Vector3 world) => Matrix4x4.Invert(Matrix, out var inverse)
        ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns +Z towards a world point; a point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = point - Position;
        if (direction.LengthSquared() > 1e-12f) Rotation = Rotations.Look(direction);
    }

    public void TurnLocal(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.About(axis, degrees));

    public void Turn(Vector3 worldAxis, float degrees) => Rotation = Rotations.About(worldAxis, degrees) * Rotation;

    internal void SetWorldPose(Vector3 position, Quaternion worldRotation, Vector3 scale)
    {
        Position = position;
        Rotation = worldRotation;
        var inherited = Parent?.Scale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0) LocalScale = scale / inherited;
    }

    /// <summary>A stale transform has only stale descendants, so the walk can stop at one.</summary>
    internal void Invalidate()
    {
        if (stale) return;
        stale = true;
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++) children[i].Transform.Invalidate();
    }

    private void Update()
    {
        if (!stale) return;
        stale = false;
        rotation = Shake.Turn == Vector3.Zero ? localRotation : localRotation * Rotations.FromEuler(Shake.Turn);
        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = localPosition + Shake.Shift;
        if (Parent is not { } parent) return;
        matrix *= parent.Matrix;
        rotation = parent.rotation * rotation;
    }
}
