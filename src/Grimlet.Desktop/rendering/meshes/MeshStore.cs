namespace Grimlet.Desktop;

/// <summary>The meshes that are on the graphics device.</summary>
internal sealed class MeshStore(Device device)
{
    private const long Budget = 128 << 20;

    private readonly ResourceCache<Mesh, GpuMesh> cache = new(device, Budget);

    public GpuMesh Get(Mesh mesh) => cache.TryGet(mesh, out var known) ? known : Upload(mesh, new PreparedMesh(DataOf(mesh)));

    /// <summary>Frees all others, and makes those that are missing.</summary>
    public void KeepOnly(List<Mesh> wanted)
    {
        var missing = wanted.FindAll(mesh => !cache.TryGet(mesh, out _));
        cache.FreeUnusedSince(device.Frame);

        // The models' own code stays on this thread; only what is ours runs beside it.
        Queue<(Mesh Mesh, Task<PreparedMesh> Work)> underWay = [];
        foreach (var mesh in missing)
        {
            var data = DataOf(mesh);
            underWay.Enqueue((mesh, Task.Run(() => new PreparedMesh(data))));
            while (underWay.TryPeek(out var first) && first.Work.IsCompleted) Upload(first.Mesh, underWay.Dequeue().Work.Result);
        }
        foreach (var (mesh, work) in underWay) Upload(mesh, work.Result);
    }

    public void Trim() => cache.Trim();

    /// <summary>A mesh that cannot be built is reported once, and draws as nothing.</summary>
    private static MeshData DataOf(Mesh mesh)
    {
        try
        {
            return mesh.Data;
        }
        catch (Exception error)
        {
            ErrorLog.Write(error, "Building a mesh");
            return new MeshData([], []);
        }
    }

    private GpuMesh Upload(Mesh mesh, PreparedMesh prepared) => cache.Put(mesh, new GpuMesh(device, prepared));
}
