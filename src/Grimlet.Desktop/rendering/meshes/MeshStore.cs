namespace Grimlet.Desktop;

/// <summary>The meshes that are on the graphics device.</summary>
internal sealed class MeshStore(Device device)
{
    private const long Budget = 96 << 20;

    private readonly ResourceCache<Mesh, GpuMesh> cache = new(device, Budget);

    public GpuMesh Get(Mesh mesh) => cache.TryGet(mesh, out var known) ? known : cache.Put(mesh, new GpuMesh(device, Prepare(mesh)));

    public void Trim() => cache.Trim();

    /// <summary>A mesh that cannot be built is reported once, and draws as nothing.</summary>
    private static PreparedMesh Prepare(Mesh mesh)
    {
        try
        {
            return new PreparedMesh(mesh.Data);
        }
        catch (Exception error)
        {
            ErrorLog.Write(error, "Building a mesh");
            return new PreparedMesh(new MeshData([], []));
        }
    }
}
