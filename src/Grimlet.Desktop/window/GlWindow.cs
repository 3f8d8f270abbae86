/*
 * Starts SDL's video, opens a window and gives it an OpenGL context, so that a caller gets either
 * a working object or a StartupException. Each factory sets its driver hint, then calls
 * StartVideo, then the constructor; the order matters because SDL reads the hint while video
 * starts. The object owns the context, the window and one count on the video subsystem, and
 * Dispose gives them back.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Grimlet.Desktop;

/// <summary>An SDL window with a current OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    private GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        // SDL applies these attributes when it creates the window and the context, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            // No caller will get the object to dispose of, so the constructor itself undoes what
            // was opened, including the StartVideo before it.
            Dispose();
            throw new StartupException("Grimlet Siege needs OpenGL 3.3, which this computer's graphics driver does not offer.");
        }
        // Creating the context also made it current, so the functions are looked up with it in
        // place.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>A window on the player's display, hidden until its first picture is ready.</summary>
    public static GlWindow OnDisplay(string title, int width, int height)
    {
        // Left to itself, SDL falls back on a driver that shows nothing; and Wayland, with nowhere to look, complains aloud.
        var hasWayland = Array.Exists(["WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"], name => Environment.GetEnvironmentVariable(name) is [_, ..]);
        var drivers = hasWayland ? "x11,wayland" : "x11";
        // At default priority an SDL_VIDEO_DRIVER environment variable still wins over this list.
        if (OperatingSystem.IsLinux()) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_DEFAULT);
        StartVideo("Grimlet Siege found no display to open its window on.");
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return new GlWindow(title, width, height, Flags);
    }

    /// <summary>A context for pictures alone. On Linux it needs no display.</summary>
    public static GlWindow Unseen()
    {
        // Override priority beats the environment, so a driver chosen there cannot make this need
        // a display.
        if (OperatingSystem.IsLinux()) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo("Pictures cannot be drawn here, as no video driver would start.");
        return new GlWindow("", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void MakeCurrent() => SDL_GL_MakeCurrent(Handle, context);

    public void Dispose()
    {
        // The null checks serve the constructor's failure path, where the window or the context
        // may be missing.
        if (context is not null) SDL_GL_DestroyContext(context);
        if (Handle is not null) SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(string complaint)
    {
        Garbage.MakeAllocatorThrifty();
        // Keeps SDL from catching interrupt and terminate signals and turning them into quit
        // events. It is read during initialisation, so it comes first.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new StartupException(complaint);
    }
}
