using Silk.NET.OpenGL;

namespace Grimlet.Desktop;

/// <summary>Draws the running cameras. What it holds on the graphics device goes with the context.</summary>
internal sealed class Renderer : IDisposable
{
    private const float CanvasHeight = 1080;

    private readonly Device device;
    private readonly MeshStore meshes;
    private readonly SpriteStore sprites;
    private readonly GlyphStore glyphs;
    private readonly Atlas atlas;
    private readonly ViewDrawer drawer;
    private readonly Painter painter;
    private readonly DrawList list = new();
    private Surface? screen;

    public Renderer(GL gl)
    {
        device = new Device(gl);
        meshes = new MeshStore(device);
        atlas = new Atlas(device);
        drawer = new ViewDrawer(device);
        sprites = new SpriteStore(device, atlas, new PortraitStudio(device, meshes, drawer));
        glyphs = new GlyphStore(atlas);
        painter = new Painter(list, meshes, sprites, glyphs, atlas);
    }

    public bool IsSoftware => device.IsSoftware;

    public bool WarmUpNewScene(int width, int height) => false;

    /// <summary>The surface returned holds the picture until the next call.</summary>
    public Surface Draw(int width, int height)
    {
        device.Frame++;
        sprites.PixelsPerUnit = height / CanvasHeight;
        screen = Surface.Fit(screen, device, width, height, device.Samples);
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } texture) Draw(cameras[i], sprites.SurfaceOf(texture), Color.Clear);
        }
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is null) Draw(cameras[i], screen, Color.Black);
        }
        screen.Begin(Color.Black);
        screen.Resolve();
        meshes.Trim();
        sprites.Trim();
        return screen;
    }

    public void Dispose()
    {
        sprites.Dispose();
        glyphs.Dispose();
    }

    private void Draw(Camera camera, Surface surface, Color ground)
    {
        painter.Begin(camera, View.Of(camera, surface.Width, surface.Height));
        try
        {
            camera.Paint(painter);
        }
        catch (Exception error)
        {
            ErrorLog.Write(error, $"Painting for {camera}");
        }
        drawer.Draw(list, surface, ground);
    }
}
