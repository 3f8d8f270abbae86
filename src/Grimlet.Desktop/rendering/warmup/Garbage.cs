using System.Runtime.InteropServices;

namespace Grimlet.Desktop;

internal static class Garbage
{
    private const long MostTolerated = 16 << 20;

    /// <summary>Large buffers are otherwise left lying for long, and a load makes them by the hundred.</summary>
    public static void Limit()
    {
        if (GC.GetTotalMemory(forceFullCollection: false) > GC.GetGCMemoryInfo(GCKind.FullBlocking).PromotedBytes + MostTolerated) Clear();
    }

    /// <summary>Hands all freed memory back to the system: the managed heap's, and on Linux that of the textures and buffers too.</summary>
    public static unsafe void Clear()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (FindInAllocator("malloc_trim") is { } trim) ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>Left to itself, the allocator of Linux keeps freed textures, and a reserve for every thread.</summary>
    public static unsafe void MakeAllocatorThrifty()
    {
        const int SmallestMappedBlock = -3;
        const int MostArenas = -8;
        if (FindInAllocator("mallopt") is not { } tune) return;
        ((delegate* unmanaged<int, int, int>)tune)(SmallestMappedBlock, 256 << 10);
        ((delegate* unmanaged<int, int, int>)tune)(MostArenas, 2);
    }

    private static nint? FindInAllocator(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var entry) ? entry : null;
}
