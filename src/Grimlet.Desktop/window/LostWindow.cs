using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Grimlet.Desktop;

/// <summary>
/// Notices a window destroyed by another program, which tells the game nothing: on X11 the next drawing fails, and the library's
/// answer to that is to end the process on the spot; under Wine the game would go on unseen for ever. Either way the game must
/// save and end as when its window is closed.
/// </summary>
internal static unsafe partial class LostWindow
{
    /// <summary>Room enough for the attributes that X11 tells of a window, which are only asked for to learn whether it is there.</summary>
    private const int AttributesSize = 256;

    /// <summary>The X11 window under a Wine window, as the Wine driver names it among the window's properties.</summary>
    private const string WineWindowProperty = "__wine_x11_whole_window";

    private static nint x11Display;
    private static ulong x11Window;
    private static bool isDoubted;
    private static delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> earlierHandler;
    private static nint wineWindow;
    private static bool wasUnderWine;

    public static bool IsLost { get; private set; }

    /// <summary>Starts watching a window that has just been opened.</summary>
    public static void Watch(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        if (OperatingSystem.IsLinux())
        {
            x11Display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            x11Window = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            if (x11Display != 0 && x11Window != 0) earlierHandler = XSetErrorHandler(&OnXError);
        }
        else if (OperatingSystem.IsWindows())
        {
            wineWindow = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0);
        }
    }

    /// <summary>Asked once a frame. Wine drops the property when its X11 window is destroyed from outside; Windows never has it.</summary>
    public static bool Check()
    {
        if (wineWindow != 0)
        {
            var hasX11Window = GetPropW(wineWindow, WineWindowProperty) != 0;
            IsLost |= wasUnderWine && !hasX11Window;
            wasUnderWine |= hasX11Window;
        }
        if (isDoubted)
        {
            isDoubted = false;
            var attributes = stackalloc byte[AttributesSize];
            IsLost |= XGetWindowAttributes(x11Display, x11Window, attributes) == 0;
        }
        return IsLost;
    }

    /// <summary>
    /// A failed request about the window may mean that it is gone. Nothing may be asked of X11 in here, so the main loop finds out;
    /// left to the earlier handler, the error would end the process.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnXError(nint display, XErrorEvent* error)
    {
        if (error->resourceId != x11Window) return earlierHandler is null ? 0 : earlierHandler(display, error);
        isDoubted = true;
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowAttributes(nint display, ulong window, byte* attributes);

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint GetPropW(nint window, string name);

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int type;
        public nint display;
        public ulong resourceId;
        public ulong serial;
        public byte errorCode;
        public byte requestCode;
        public byte minorCode;
    }
}
