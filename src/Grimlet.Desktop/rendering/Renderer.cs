using Silk.NET.OpenGL;

namespace Grimlet.Desktop;

/// <summary>Draws the running cameras. What it holds on the graphics device goes with the context.</summary>
internal sealed partial class Renderer : IDisposable
{
    /// <summary>How long a frame of play waits for what it shows for the first time. What is not ready by then shows later.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(8);

    /// <summary>How long a frame of play spends on handing over what has arrived unasked, such as a large sprite's texture.</summary>
    private static readonly TimeSpan HandOver = TimeSpan.FromMilliseconds(3);

    private readonly Workshop workshop = new();
    private readonly Device device;
    private readonly MeshStore meshes;
    private readonly SpriteStore sprites;
    private readonly GlyphStore glyphs;
    private readonly SoundStock sounds;
    private readonly Atlas atlas;
    private readonly ViewDrawer drawer;
    private readonly Painter painter;
    private readonly SmoothingPass? smoothing;
    private readonly DrawList list = new();
    private RenderTarget? picture;

    public Renderer(GL gl)
    {
        device = new Device(gl);
        meshes = new MeshStore(device, workshop);
        sounds = new SoundStock(workshop);
        atlas = new Atlas(device);
        drawer = new ViewDrawer(device);
        sprites = new SpriteStore(device, atlas, workshop, new PortraitStudio(device, workshop, drawer));
        smoothing = device.Samples == 0 ? new SmoothingPass(device) : null;
        glyphs = new GlyphStore(atlas);
        painter = new Painter(list, meshes, sprites, glyphs, atlas);
    }

    public bool IsSoftware => device.IsSoftware;

    public PassClock? Clock
    {
        get => device.Clock;
        set => device.Clock = value;
    }

    /// <summary>The target returned holds the picture until the next call. A still picture waits for all that it shows.</summary>
    public RenderTarget Draw(int width, int height, bool isStill = false)
    {
        var screen = BeginFrame(width, height);
        var showsAll = isStill || IsWarmingUp;
        if (IsWarmingUp) ContinueWarmUp();
        workshop.Allow(showsAll ? Timeout.InfiniteTimeSpan : Patience);

        if (IsWarmingUp) DrawLoadingScreen(screen);
        else DrawCameras(screen);
        screen.Begin(Color.Black);
        screen.Resolve();
        if (!IsWarmingUp) meshes.Trim();
        sprites.Trim();
        return screen;
    }

    /// <summary>Draws what the last camera painted once more, without painting: a still picture that outlives its world.</summary>
    public RenderTarget DrawAgain(int width, int height)
    {
        var screen = BeginFrame(width, height);
        drawer.Draw(list, smoothing?.DraftFor(screen) ?? screen, Color.Black);
        smoothing?.Draw(screen);
        screen.Begin(Color.Black);
        screen.Resolve();
        return screen;
    }

    public void Dispose() => glyphs.Dispose();

    private RenderTarget BeginFrame(int width, int height)
    {
        device.Frame++;
        atlas.ScreenBytes = 4L * width * height;
        sprites.PixelsPerUnit = height / Canvas.Height;
        return picture = RenderTarget.Fit(picture, device, width, height, device.Samples);
    }

    private void DrawCameras(RenderTarget screen)
    {
        workshop.TakeReady(HandOver);
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } texture) Draw(cameras[i], sprites.TargetOf(texture), Color.Clear);
        }
        for (var i = DrawSmoothedWorlds(screen); i < cameras.Count; i++)
        {
            if (cameras[i].Target is null) Draw(cameras[i], screen, Color.Black);
        }
    }

    /// <summary>Draws the cameras below the first canvas, whose text needs no smoothing, and says which camera is next.</summary>
    private int DrawSmoothedWorlds(RenderTarget screen)
    {
        if (smoothing is null) return 0;
        var (next, drewAny) = (0, false);
        for (; next < Camera.All.Count && Camera.All[next] is not { Target: null, PaintsInOrder: true }; next++)
        {
            if (Camera.All[next].Target is not null) continue;
            Draw(Camera.All[next], smoothing.DraftFor(screen), Color.Black);
            drewAny = true;
        }
        if (!drewAny) return next;
        smoothing.Draw(screen);
        device.Lap("smoothing");
        return next;
    }

    private void Draw(Camera camera, RenderTarget target, Color ground)
    {
        Paint(camera, View.Of(camera, target.Width, target.Height));
        device.Lap("painting");
        drawer.Draw(list, target, ground);
    }

    private void Paint(Camera camera, in View view)
    {
        painter.Begin(camera, view);
        try
        {
            camera.Paint(painter);
        }
        catch (Exception error)
        {
            ErrorLog.Write(error, $"Painting for {camera}");
        }
    }
}
