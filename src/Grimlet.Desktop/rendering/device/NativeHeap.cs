using System.Runtime.InteropServices;

namespace Grimlet.Desktop;

/// <summary>
/// A software renderer takes and frees blocks of some megabytes for every frame's vertices and bins. By default the C library
/// maps the largest of them anew now and then, and gives the top of its heap back to the system after nearly every frame, and
/// the drawing thread pays for it in page faults: 2 to 5 ms of a frame of the busiest battle. Kept in the heap, the same memory
/// serves the next frame. Both limits sit just above what a frame of the busiest battle needs, since more buys no speed and
/// only lets the heap hold larger blocks that it never gives back.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// The largest that the C library lets come from its heap rather than a mapping of its own: the renderer's largest block of
    /// every frame is 3.5 MB, and what is larger is taken seldom and is better mapped and given back whole.
    /// </summary>
    private const int LargestFromHeap = 4 << 20;

    /// <summary>
    /// How much free memory the heap may keep at its top before it gives it back: between frames its top swings by up to 8 MB.
    /// More keeps the program larger.
    /// </summary>
    private const int KeptFree = 8 << 20;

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
