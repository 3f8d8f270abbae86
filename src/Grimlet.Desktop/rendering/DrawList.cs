using System.Runtime.InteropServices;

namespace Grimlet.Desktop;

/// <summary>A corner as the quad shader takes it. The colour is premultiplied, and has no opacity where light is added.</summary>
internal readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

internal readonly record struct Quad(QuadVertex A, QuadVertex B, QuadVertex C, QuadVertex D);

internal readonly record struct MeshDraw(GpuMesh Mesh, Material Material, Matrix4x4 Pose, Color Tint, bool IsStatic, Box Bounds)
{
    public bool IsSolid => Material.Blend == Blend.Opaque && Tint.A >= 1;
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(Pose.X.AsVector3(), Pose.Y.AsVector3()), Pose.Z.AsVector3()) < 0;
    public float Scale => MathF.Sqrt(MathF.Max(Pose.X.LengthSquared(), MathF.Max(Pose.Y.LengthSquared(), Pose.Z.LengthSquared())));
}

/// <summary>A mesh, or a quad with its texture, by its place in the list of its kind.</summary>
internal readonly record struct DrawItem(int Index, uint Texture, PixelRect Clip, float Depth, bool IsWidget = false)
{
    public bool IsMesh => Texture == 0;
}

/// <summary>All that was painted for one view, in painting order.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly List<MeshDraw> meshes = [];
    private readonly List<Quad> quads = [];
    private View view;

    public ref readonly View View => ref view;
    public PixelRect Whole => new(0, 0, view.Width, view.Height);
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);
    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(meshes);
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Begin(in View next)
    {
        view = next;
        items.Clear();
        meshes.Clear();
        quads.Clear();
    }

    public void Add(GpuMesh mesh, Material material, in Matrix4x4 pose, Color tint, bool isStatic, PixelRect clip)
    {
        if (tint.A <= 0 || mesh.IsEmpty) return;
        var bounds = mesh.Bounds.Placed(pose);
        if (bounds.Half == Vector3.Zero) return;
        items.Add(new DrawItem(meshes.Count, 0, clip, view.DepthOf(bounds.Centre)));
        meshes.Add(new MeshDraw(mesh, material, pose, tint, isStatic, bounds));
    }

    public void Add(in Quad quad, uint texture, PixelRect clip, bool isWidget)
    {
        items.Add(new DrawItem(quads.Count, texture, clip, view.PaintsInOrder ? 0 : SortingDepth(quad), isWidget));
        quads.Add(quad);
    }

    /// <summary>Quads painted one after another in one plane, such as a bar and its fill, keep their order by sharing a depth.</summary>
    private float SortingDepth(in Quad quad)
    {
        const float Thickness = 0.002f;
        var centre = (quad.A.Position + quad.C.Position) / 2;
        if (items.Count == 0 || items[^1].IsMesh) return view.DepthOf(centre);
        ref readonly var last = ref Quads[^1];
        var normal = Vector3.Cross(last.C.Position - last.A.Position, last.D.Position - last.B.Position);
        var height = Vector3.Dot(centre - last.A.Position, normal);
        return height * height < Thickness * Thickness * normal.LengthSquared() ? items[^1].Depth : view.DepthOf(centre);
    }
}
