namespace Grimlet.Content;

/// <summary>A model that is put together from the very pieces it breaks into.</summary>
/// <param name="Pieces">Those that wear out first come last.</param>
internal sealed record Wreckable(Wreckable.Piece[] Pieces)
{
    private const int StageCount = 4;

    /// <summary>From whole to nearly broken: at each stage more pieces lie on the ground, and the others lean further.</summary>
    public Mesh[] Stages =>
        field ??= [.. Enumerable.Range(0, StageCount).Select(stage => (Mesh)Shapes.Many(Pieces.Length, i => Worn(i, stage)))];

    /// <summary>Adds the child "Model", with a child for each stage, and the child "Polvo", which puffs dust.</summary>
    public void AddStages(SceneObject root)
    {
        var model = root.AddChild("Model");
        foreach (var (i, stage) in Stages.Index()) model.Part($"Stage{i}", stage).Active = i == 0;
        root.Effect("Polvo", Vector3.UnitY, Effects.Smoke(0xD8C8B0, 7, 1.1f), Effects.Debris(0xB08860, 7, 7, 0.25f));
    }

    /// <summary>The pieces are thrown from a little below the ground, so that all of them rise.</summary>
    public EjectParts AddPieces(SceneObject root, string name, float force)
    {
        var holder = root.AddChild(name, -Vector3.UnitY);
        holder.Active = false;
        foreach (var (i, piece) in Pieces.Index()) holder.Part($"Piece{i}", piece.Mesh, piece.Place + Vector3.UnitY);
        return holder.Add(new EjectParts { force = force, torque = 5, vOne = new Vector3(2, 1.5f, 2) });
    }

    private Shape Worn(int index, int stage)
    {
        var (shape, place) = Pieces[index];
        var stray = Noise.Offset(place, index);
        var standing = Pieces.Length - Pieces.Length * stage / (StageCount + 1);
        if (index < standing) return shape.Turned(stray.Z * 4 * stage, 0, stray.X * 5 * stage).At(place);
        return shape.Scaled(0.6f).Turned(x: 85).Turned(y: stray.Y * 70).At(place.X + stray.X * 0.4f, 0.16f, 0.9f + stray.Z * 0.4f);
    }

    /// <param name="Shape">Modelled around its own middle.</param>
    public sealed record Piece(Shape Shape, Vector3 Place)
    {
        public Piece(Shape shape, float x, float y, float z) : this(shape, new Vector3(x, y, z)) { }

        public Mesh Mesh { get; } = Shape;
    }
}
