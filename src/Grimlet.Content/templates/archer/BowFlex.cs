namespace Grimlet.Content;

/// <summary>
/// Shows the bow in the archer's hand, bent by however far its "Nock" joint is drawn back. Any model fits that has its grip at
/// the origin, its limbs along Y and a straight string in a child named "String", which is replaced by one that follows the nock.
/// </summary>
public sealed class BowFlex : Visual
{
    public const string NockJoint = "Nock";
    public const float DrawLength = 0.44f;

    /// <summary>The stiff middle, from the grip up and down.</summary>
    private const float Riser = 0.1f;

    /// <summary>Radians a unit of limb, at full draw.</summary>
    private const float FullCurvature = 0.56f;

    /// <summary>A bent mesh is made once for each of these steps of the draw.</summary>
    private const int Steps = 14;

    private static readonly Mesh cord = Shapes.Cylinder(0xFFF1CE, 0.0035f, 1, sides: 5).Turned(x: 90);
    private static readonly Material cordMaterial = ArcherModel.Near with { Outline = 0.002f, Glow = 0.6f };

    /// <summary>Makes the model, plain or evolved.</summary>
    public required Func<bool, SceneObject> model;

    [Transient] private readonly List<Piece> pieces = [];
    [Transient] private readonly List<(Transform Transform, Vector3 Unbent)> ornaments = [];
    [Transient] private Transform nock = null!;
    [Transient] private Piece? straightString;

    /// <summary>Where the arrow meets the string when the bow is at rest.</summary>
    public static Vector3 NockAtRest => new(0, 0.085f, -0.24f);

    private int Step => Maths.Round((NockAtRest.Z - nock.LocalPosition.Z) / DrawLength * Steps);

    public override void Paint(IPainter painter)
    {
        var step = Step;
        foreach (var piece in pieces) painter.Mesh(piece.BentBy(step), piece.Material, Transform.Matrix, piece.View.Tint);
        if (straightString is null) return;

        var (low, high) = straightString.BentBy(0).Data.Bounds;
        var middle = (low + high) / 2;
        PaintCord(painter, Bend(middle with { Y = low.Y }, step));
        PaintCord(painter, Bend(middle with { Y = high.Y }, step));
    }

    protected override void OnCreated()
    {
        nock = Object.Child(NockJoint).Transform;
        var look = model(Find<Bow>() is { evolved: true });
        foreach (var view in look.FindAll<MeshView>())
        {
            var piece = new Piece(view, view.Transform.Matrix);
            view.Enabled = false;
            if (view.Object.Name == "String") straightString = piece;
            else pieces.Add(piece);
        }
        foreach (var light in look.FindAll<Visual>().Where(visual => visual.Enabled))
        {
            ornaments.Add((light.Transform, light.Transform.Position));
        }
        Object.AddChild(look);

        // Named now, with the recoil's overshoot, so that they are made while the scene loads.
        foreach (var step in Enumerable.Range(-Steps / 3, Steps + Steps / 2)) pieces.ForEach(piece => piece.BentBy(step));
    }

    protected override void OnEnabled() => Listen(Frame.Late, CarryOrnaments);

    private static Vector3 Bend(Vector3 point, int step) => point + Turn(point, step).Shift;

    /// <summary>Each limb curls back along a circle.</summary>
    private static (Vector3 Shift, Quaternion Rotation) Turn(Vector3 point, int step)
    {
        var along = MathF.Abs(point.Y) - Riser;
        if (step == 0 || along <= 0) return (Vector3.Zero, Quaternion.Identity);
        var (side, radius) = (MathF.Sign(point.Y), Steps / (FullCurvature * step));
        var (sin, cos) = MathF.SinCos(along / radius);
        var bent = new Vector3(point.X, side * (Riser + (radius + point.Z) * sin), (radius + point.Z) * cos - radius);
        return (bent - point, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -side * along / radius));
    }

    private void CarryOrnaments()
    {
        foreach (var (ornament, unbent) in ornaments) ornament.Position = Transform.ToWorldPoint(Bend(unbent, Step));
    }

    private void PaintCord(IPainter painter, Vector3 tip)
    {
        var span = tip - nock.LocalPosition;
        var pose = Matrix4x4.CreateScale(1, 1, span.Length()) * Matrix4x4.CreateFromQuaternion(Rotations.Look(span));
        pose.Translation = nock.LocalPosition;
        painter.Mesh(cord, cordMaterial, pose * Transform.Matrix, Color.White);
    }

    private sealed record Piece(MeshView View, Matrix4x4 Pose)
    {
        private readonly Dictionary<int, Mesh> bent = [];

        public Material Material { get; } = ArcherModel.CloseUp(View.Material);

        public Mesh BentBy(int step) => bent.TryGetValue(step, out var mesh) ? mesh : bent[step] = MakeBent(step);

        private Mesh MakeBent(int step) =>
            new(() => new MeshData([.. View.Mesh.Data.Vertices.Select(vertex => Bent(vertex, step))], View.Mesh.Data.Indices));

        private Vertex Bent(Vertex vertex, int step)
        {
            var point = Vector3.Transform(vertex.Position, Pose);
            var (shift, rotation) = Turn(point, step);
            var normal = Vector3.TransformNormal(vertex.Normal, Pose).Normalized();
            return vertex with { Position = point + shift, Normal = Vector3.Transform(normal, rotation) };
        }
    }
}
