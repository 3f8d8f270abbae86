using SkiaSharp;

namespace Grimlet.Desktop;

/// <summary>Draws whichever world is running, with no window. Use it from the thread that made it.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GlWindow window = GlWindow.Unseen();
    private readonly Renderer renderer;

    public OffscreenRenderer() => renderer = new Renderer(window.Gl);

    public bool IsWarmingUp => renderer.IsWarmingUp;

    /// <summary>Times the passes of each frame drawn for timing, and slows them for it. Null times nothing.</summary>
    public PassClock? Clock
    {
        get => renderer.Clock;
        set => renderer.Clock = value;
    }

    /// <summary>The picture at the screen's size. Supersampling draws it that many times larger first, for smooth edges.</summary>
    public SKBitmap Capture(int supersampling = 1)
    {
        window.MakeCurrent();
        var picture = renderer.Draw(Screen.Width * supersampling, Screen.Height * supersampling, isStill: true);
        return picture.Read().Shrunk(supersampling).ToBitmap();
    }

    /// <summary>Starts to make all that the scene may show, as the window does after each load.</summary>
    public void BeginScene() => renderer.BeginScene();

    /// <summary>Draws what the window would before the world's next step, and waits until it is complete, for timing.</summary>
    public void Draw()
    {
        window.MakeCurrent();
        Clock?.Begin(window.Gl);
        do renderer.Draw(Screen.Width, Screen.Height);
        while (renderer.HoldsWorld);
        window.Gl.Finish();
        Clock?.End(window.Gl);
    }

    /// <summary>Draws the last world's last picture once more at that size, and waits until it is complete, for timing.</summary>
    public void DrawAgain(int width, int height)
    {
        window.MakeCurrent();
        renderer.DrawAgain(width, height);
        window.Gl.Finish();
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
