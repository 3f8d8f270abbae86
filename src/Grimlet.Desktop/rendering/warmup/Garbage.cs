using System.Runtime.InteropServices;

namespace Grimlet.Desktop;

internal static class Garbage
{
    private const long MostTolerated = 16 << 20;

    /// <summary>In bytes: where the allocator of Linux is told to map a block apart, and what it keeps free at its heap's top.</summary>
    private const int SmallestMapped = 256 << 10, UsuallyKeptAtTop = 128 << 10;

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
        ((delegate* unmanaged<int, int, int>)tune)(SmallestMappedBlock, SmallestMapped);
        ((delegate* unmanaged<int, int, int>)tune)(MostArenas, 2);
    }

    /// <summary>
    /// A software renderer takes and frees blocks of some megabytes for every frame's vertices and bins. Mapped apart, as
    /// <see cref="MakeAllocatorThrifty"/> has it, and the heap's top given back after nearly every frame, they cost the drawing
    /// thread 2 to 5 ms of page faults in a frame of the busiest battle. So the heap keeps blocks of up to 4 MB (the largest
    /// that a frame takes is 3.5 MB) and up to 8 MB free at its top (by which it swings between frames); higher limits buy no
    /// speed, and only leave larger holes that it never gives back.
    /// <para>
    /// While a scene loads, its large blocks are the textures and buffers that it keeps for as long as it lasts. In the heap
    /// they pin holes between them that are never given back, and every reading after a battle was about 20 MB higher. So a
    /// load maps its large blocks apart until it first draws its world. Apart to its very end, they left the frames of the
    /// battle after it 10 to 15% slower.
    /// </para>
    /// </summary>
    public static unsafe void KeepFrameBlocks(bool keep = true)
    {
        const int KeptAtTop = -1;
        const int SmallestMappedBlock = -3;
        if (FindInAllocator("mallopt") is not { } tune) return;
        ((delegate* unmanaged<int, int, int>)tune)(SmallestMappedBlock, keep ? 4 << 20 : SmallestMapped);
        ((delegate* unmanaged<int, int, int>)tune)(KeptAtTop, keep ? 8 << 20 : UsuallyKeptAtTop);
    }

    private static nint? FindInAllocator(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var entry) ? entry : null;
}
