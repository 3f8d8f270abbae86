using System.Runtime.InteropServices;

namespace Grimlet.Desktop;

/// <summary>
/// A software renderer takes and frees blocks of some megabytes for every frame's vertices and bins. By default the C library
/// hands such blocks back to the system and maps them anew, and the drawing thread pays for it in page faults: 2 to 5 ms of a
/// frame of the busiest battle. Kept in the heap, the same memory serves the next frame.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>The largest that the C library lets come from its heap rather than a mapping of its own.</summary>
    private const int LargestFromHeap = 32 << 20;

    /// <summary>How much free memory the heap may keep at its top before it gives it back. More keeps the program larger.</summary>
    private const int KeptFree = 32 << 20;

    public static void KeepLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetOption(MapThreshold, LargestFromHeap);
            SetOption(TrimThreshold, KeptFree);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
