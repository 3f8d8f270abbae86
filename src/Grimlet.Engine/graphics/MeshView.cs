namespace Grimlet.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshView : Visual
{
    public required Mesh Mesh { get; set; }
    public Material Material { get; set; } = Material.Character;

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A promise that it never moves, which lets its shadow be drawn once.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Moves the picture within the world, and leaves the object where it is.</summary>
    public Matrix4x4? Distortion { get; set; }

    public override void Paint(IPainter painter) =>
        painter.Mesh(Mesh, Material, Distortion is { } distortion ? Transform.Matrix * distortion : Transform.Matrix, Tint, IsStatic);
}
