namespace Grimlet.Desktop;

/// <summary>The meshes that are on the graphics device.</summary>
internal sealed class MeshStore(Device device, Workshop workshop)
{
    private const long Budget = 128 << 20;

    private readonly ResourceCache<Mesh, GpuMesh> cache = new(device, Budget);
    private readonly HashSet<Mesh> onOrder = [];

    /// <summary>Null while it is being made.</summary>
    public GpuMesh? Get(Mesh mesh, bool isStatic = false)
    {
        GpuMesh? known;
        while (!cache.TryGet(mesh, out known))
        {
            if (onOrder.Add(mesh)) Order(mesh, isStatic);
            if (!workshop.TakeNext()) break;
        }
        return known;
    }

    /// <summary>While a scene loads, the garbage that each piece of scenery leaves is cleared as soon as the piece is built.</summary>
    public bool IsLoading { get; set; }

    public void FreeUnused() => cache.FreeUnusedSince(device.Frame);

    public void Trim() => cache.Trim();

    /// <summary>
    /// A piece of scenery's garbage is cleared where it is built. Left to the drawing thread, which looks only between its waits,
    /// it piled up with the next piece's and the other hands' garbage, and a load's peak was about 10 MB higher.
    /// </summary>
    private PreparedMesh Prepare(Mesh mesh, bool isStatic)
    {
        var prepared = new PreparedMesh(mesh.Data, simplifies: !isStatic);
        if (!isStatic) return prepared;
        mesh.Release();
        if (IsLoading) Garbage.Limit();
        return prepared;
    }

    /// <summary>
    /// A mesh that cannot be built draws as nothing. A piece of scenery takes tens of megabytes to build, mostly in large arrays
    /// that only a full collection frees, so the pieces are built in turn: side by side they held 30 MB more, and were no sooner.
    /// </summary>
    private void Order(Mesh mesh, bool isStatic) => workshop.Order("Building a mesh", () => Prepare(mesh, isStatic), prepared =>
    {
        onOrder.Remove(mesh);
        cache.Put(mesh, new GpuMesh(device, prepared ?? new PreparedMesh(new MeshData([], []))));
    }, isLarge: isStatic);
}
