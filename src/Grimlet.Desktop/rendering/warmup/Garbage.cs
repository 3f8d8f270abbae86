using System.Runtime.InteropServices;

namespace Grimlet.Desktop;

internal static class Garbage
{
    /// <summary>Hands all freed memory back to the system: the managed heap's, and on Linux that of the textures and buffers too.</summary>
    public static unsafe void Clear()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
