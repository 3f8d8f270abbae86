using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Grimlet.Desktop;

/// <summary>The player's window. The game is drawn at the size it has there, so it stays sharp, between bars if need be.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconSide = 128;

    private readonly GlWindow window;
    private readonly Task<Raster> icon;
    private bool wasShown;

    /// <summary>Calls <paramref name="whenOpen"/> once the driver has answered, before the slow making of the renderer.</summary>
    public GameWindow(int width, int height, Action whenOpen)
    {
        // Its first drawing takes long, and so readies the code for the title's while the graphics driver starts.
        icon = Task.Run(DrawIcon);

        // A finger must not arrive a second time as the mouse, and the click that brings the window forward counts too.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        window = GlWindow.OnDisplay("Grimlet Siege", width, height);
        LostWindow.Watch(window.Handle);
        whenOpen();
        Renderer = new Renderer(window.Gl);
        SDL_SetWindowMinimumSize(window.Handle, width / 4, height / 4);
        SDL_GL_SetSwapInterval(Renderer.IsSoftware ? 0 : 1);
    }

    public Renderer Renderer { get; }

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
            return new Letterbox(Screen.Size, new Vector2(width, height));
        }
    }

    /// <summary>The game's pixel under a mouse position. On a dense display such points are larger than pixels.</summary>
    public Vector2 FromPoints(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        return Letterbox.ToGame(new Vector2(x / width, y / height));
    }

    public void Show()
    {
        var box = Letterbox;
        var area = PixelRect.Nearest(box.Corner, box.Corner + box.Size);
        var picture = Renderer.Draw(area.Width, area.Height);
        if (!wasShown) Appear();
        if (box.Size != box.Window)
        {
            window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            window.Gl.ClearColor(0, 0, 0, 1);
            window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        picture.CopyToWindow(area);
        SDL_GL_SwapWindow(window.Handle);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }

    private static Raster DrawIcon()
    {
        using var reader = new StreamReader(typeof(GameWindow).Assembly.GetManifestResourceStream("icon.svg")!);
        return Raster.FromSvg(reader.ReadToEnd(), IconSide, IconSide);
    }

    private void Appear()
    {
        using var image = icon.Result.ToBitmap();
        var surface = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, image.GetPixels(), image.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(window.Handle);
        wasShown = true;
    }
}
