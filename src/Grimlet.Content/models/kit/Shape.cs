using System.Collections;

namespace Grimlet.Content;

/// <summary>
/// A piece of a model: a value that is never changed, only placed, coloured and combined into new ones. Nothing is computed
/// until the mesh is built. Group with a collection expression: <c>Shape head = [skull, ear.MirroredX()];</c>
/// </summary>
[System.Runtime.CompilerServices.CollectionBuilder(typeof(Shapes), nameof(Shapes.Group))]
public sealed class Shape(Action<Surface> emit) : IEnumerable<Shape>
{
    public static implicit operator Mesh(Shape shape) => new(shape.Build);

    public static Shape operator +(Shape a, Shape b) => [a, b];

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned about the origin by Euler angles. A positive X tips the top forward (+Z), a positive Z tips it towards -X.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => Turned(Rotations.FromEuler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turned so that its +Y points along a direction.</summary>
    public Shape Pointing(float x, float y, float z) => Turned(x: 90).Turned(Rotations.Look(new Vector3(x, y, z)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape FlippedX() => Scaled(-1, 1, 1);

    /// <summary>Itself and its mirror image, as for ears and eyes.</summary>
    public Shape MirroredX() => [this, FlippedX()];

    /// <summary>Copies spaced evenly about the Y axis.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => Turned(y: 360f * i / count));

    public Shape Transformed(Matrix4x4 matrix) => Edited(surface => surface.Transform(matrix));

    /// <summary>Moves every point by a function, to taper, bend or dent.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) => Edited(surface => surface.Warp(move));

    /// <summary>Shifts its points by chance, without opening cracks. Follow with <see cref="Flat"/> for rocks and foliage.</summary>
    public Shape Roughened(float amount, int seed = 0) => Warped(point => point + Noise.Offset(point, seed) * amount);

    /// <summary>Recolours each point from its position and present colour.</summary>
    public Shape Painted(Func<Vector3, Color, Color> paint) =>
        Edited(surface => surface.Change(point => point with { Color = paint(point.Position, point.Color) }));

    /// <summary>Blends into another colour from one height to another.</summary>
    public Shape Fading(Color to, float fromY, float toY) => Painted((point, color) => color.Mix(to, Maths.Fraction(fromY, toY, point.Y)));

    /// <summary>Gives each face one colour, from its centre, normal and present colour: stripes, snow on top, bricks.</summary>
    public Shape PaintedByFace(Func<Vector3, Vector3, Color, Color> paint) => Edited(surface => surface.PaintFaces(paint));

    public Shape Glowing(float glow = 1) => Edited(surface => surface.Change(point => point with { Glow = glow }));

    /// <summary>Faceted, each face a few percent lighter or darker: the look of scenery.</summary>
    public Shape Flat(float jitter = 0.04f) => Edited(surface =>
    {
        surface.Flatten();
        surface.PaintFaces((centre, _, color) => color.Shaded(1 + jitter * Noise.Offset(centre, 7).X));
    });

    /// <summary>Keeps the faces whose centre and normal pass a test, to open a helmet or drop what is never seen.</summary>
    public Shape Where(Func<Vector3, Vector3, bool> keep) => Edited(surface => surface.KeepFaces(keep));

    /// <summary>Seen from inside too, as a hood or a flag is.</summary>
    public Shape TwoSided() => [this, Edited(surface => surface.TurnInsideOut())];

    /// <summary>Computed once however often it is placed, for a prop that a level repeats.</summary>
    public Shape Cached()
    {
        var once = new Lazy<Surface>(() => ToSurface().Settled());
        return new Shape(surface => surface.Append(once.Value));
    }

    public MeshData Build() => Surface.Lending(() => ToSurface().ToMeshData());

    internal void Emit(Surface surface) => emit(surface);

    IEnumerator<Shape> IEnumerable<Shape>.GetEnumerator() => Enumerable.Repeat(this, 1).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<Shape>)this).GetEnumerator();

    private Surface ToSurface()
    {
        var surface = new Surface();
        emit(surface);
        return surface;
    }

    private Shape Edited(Action<Surface> edit) => new(target =>
    {
        // A chain of edits works in place for as long as nothing else is on the surface.
        var surface = target.IsEmpty ? target : Surface.Lend();
        emit(surface);
        edit(surface);
        if (surface == target) return;
        target.Append(surface);
        surface.GiveBack();
    });
}
