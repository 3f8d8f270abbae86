using System.Diagnostics;
using Grimlet.Game;

namespace Grimlet.Desktop;

internal sealed partial class Renderer
{
    /// <summary>In canvas units. A larger sprite is too costly to make on the chance that it is shown at its own size.</summary>
    private const float LargestSpare = 400;

    /// <summary>A loading screen stays for 15 frames after its load.</summary>
    private const int CoveredFrames = 13;

    /// <summary>The work between two pictures of a loading screen.</summary>
    private static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(45);

    private IEnumerator<Pause>? warmUp;
    private long loadedAt;
    private float progress;
    private bool isRehearsed;

    /// <summary>Where the warm-up may stop for a picture of the loading screen.</summary>
    private readonly struct Pause;

    public bool IsWarmingUp => warmUp is not null;

    /// <summary>The world must stand still until the warm-up ends, or the loading screen would go too soon.</summary>
    public bool HoldsWorld => IsWarmingUp && Time.FrameCount - loadedAt >= CoveredFrames;

    /// <summary>
    /// Over the next pictures, frees what earlier scenes showed and makes all that this one may, so that no later frame waits.
    /// </summary>
    public void BeginScene()
    {
        (loadedAt, progress) = (Time.FrameCount, 0);
        if (device.IsSoftware) Garbage.KeepFrameBlocks(false);
        warmUp = (Scenes.CurrentName == SceneNames.Title ? MakeWhatShows() : WarmUp()).GetEnumerator();
    }

    /// <summary>With no loading screen to show meanwhile, it goes on to the end.</summary>
    private void ContinueWarmUp()
    {
        var (isCovered, clock) = (Camera.All.Any(camera => camera.Order == CanvasOrder.Loaders), Stopwatch.StartNew());
        while (warmUp is not null && (!isCovered || clock.Elapsed < Slice))
        {
            workshop.Allow(Slice / 3);
            if (!warmUp.MoveNext()) warmUp = null;
            Garbage.Limit();
        }
    }

    /// <summary>The line along its foot keeps growing while the world, and with it the loading screen, stands still.</summary>
    private void DrawLoadingScreen(RenderTarget screen)
    {
        workshop.Allow(TimeSpan.Zero);
        foreach (var camera in Camera.All.Where(camera => camera.Order >= CanvasOrder.Loaders)) Draw(camera, screen, Color.Black);
        device.Clip(new PixelRect(0, 0, (int)(screen.Width * progress), screen.Height / 120));
        device.Wipe(Palette.Ectoplasm);
    }

    /// <summary>
    /// The title shows all it has at once, and is wanted on screen without delay; but its first pictures would each draw all its
    /// scenery and a look of the sieve besides.
    /// </summary>
    private IEnumerable<Pause> MakeWhatShows()
    {
        workshop.Allow(TimeSpan.Zero);
        foreach (var camera in Camera.All) Paint(camera, View.Of(camera, picture!.Width, picture.Height));
        do yield return default;
        while (!workshop.TakeAll());
        if (device.IsSoftware) Garbage.KeepFrameBlocks();
        foreach (var pause in LookFromStations()) yield return pause;
    }

    private IEnumerable<Pause> WarmUp()
    {
        Garbage.Clear();
        var found = new AssetSearch();
        yield return default;

        Order(found);
        for (var ordered = workshop.Orders; workshop.Orders > 0; workshop.TakeAll())
        {
            progress = MathF.Max(progress, 1 - (float)workshop.Orders / ordered);
            yield return default;
        }
        progress = 1;
        meshes.IsLoading = false;
        Garbage.Clear();

        foreach (var glyph in found.Glyphs)
        {
            glyphs.Get(glyph.Typeface, glyph.Character, glyph.Size * sprites.PixelsPerUnit, glyph.Outline / glyph.Size);
            yield return default;
        }
        atlas.EndStocking();

        // From here on the world is drawn, and the blocks that its frames take are wanted in the heap.
        if (device.IsSoftware) Garbage.KeepFrameBlocks();
        if (!isRehearsed) Rehearse(picture!);
        isRehearsed = true;
        foreach (var pause in LookFromStations()) yield return pause;
        MakeTargets(found);

        // Building a level leaves much garbage, and this is the one moment when nobody notices it being cleared.
        Garbage.Clear();
    }

    /// <summary>Marks what is there, orders what is not, and frees the rest before the new arrives.</summary>
    private void Order(AssetSearch found)
    {
        workshop.Allow(TimeSpan.Zero);
        meshes.IsLoading = true;
        foreach (var mesh in found.Scenery) meshes.Get(mesh, isStatic: true);
        sounds.KeepOnly(found.Sounds);
        foreach (var mesh in found.Meshes) meshes.Get(mesh);
        foreach (var (sprite, size) in found.ShownSprites) sprites.Get(sprite, size);
        foreach (var (sprite, size) in found.HiddenSprites) sprites.StockHidden(sprite, size);
        foreach (var sprite in found.SpareSprites.Where(sprite => sprite.Size is { X: <= LargestSpare, Y: <= LargestSpare }))
        {
            sprites.StockAnySize(sprite);
        }

        meshes.FreeUnused();
        sprites.FreeTargets();
        drawer.Forget();
        atlas.BeginStocking();
    }

    /// <summary>
    /// Draws the world, unseen, from each place where its camera will rest, which settles its shadows and its sifting. A camera
    /// with no stations rests where it stands.
    /// </summary>
    private IEnumerable<Pause> LookFromStations()
    {
        foreach (var camera in Camera.All.Where(camera => camera is { PaintsInOrder: false, Target: null }).ToArray())
        {
            foreach (var station in camera.Stations is [] ? [camera.Transform] : camera.Stations)
            {
                for (var i = 0; i < ScenerySieve.StepsToSift; i++)
                {
                    yield return default;
                    Paint(camera, View.Of(camera, picture!.Width, picture.Height, station));
                    drawer.Prepare(list);
                }
            }
        }
    }

    /// <summary>A render target is costly to make in the middle of play, and cheap until it is drawn on.</summary>
    private void MakeTargets(AssetSearch found)
    {
        if (found.HasModelsOnCanvases) drawer.Reserve(picture!.Width, picture.Height);
        foreach (var camera in Camera.All)
        {
            if (camera.Target is { } texture) sprites.TargetOf(texture);
        }
    }

    /// <summary>Draws a speck in every way there is, since a driver compiles a shader anew for each state it is first used in.</summary>
    private void Rehearse(RenderTarget screen)
    {
        Vector3[] places = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX];
        var corners = Array.ConvertAll(places, place => new Vertex(place, -Vector3.UnitZ, 0, 0));
        using var speck = new GpuMesh(device, new PreparedMesh(new MeshData(corners, [0, 1, 2])));
        var air = new Atmosphere { Shadows = (Vector3.Zero, 10) };
        workshop.Allow(Timeout.InfiniteTimeSpan);
        // The shader also differs by whether each side of a texture is a power of two, and by whether it has smaller levels.
        var shapes = Shapes().ToArray();
        uint[] textures = [atlas.White.Texture, sprites.Get(SoftSprites.Glow, Vector2.Zero)!.Value.Texture, .. shapes];
        // A canvas draws a small model with twice the pixels, and a large one multisampled.
        foreach (var (inOrder, size) in ((bool, float)[])[(false, 1), (true, 1), (true, 90)])
        {
            var placed = Matrix4x4.CreateTranslation(-0.5f, -0.5f, 0) * Matrix4x4.CreateScale(size);
            list.Begin(new View(-Vector3.UnitZ, Quaternion.Identity, new Vector2(50), isFlat: true, 0, 10, screen.Width, screen.Height)
            {
                Atmosphere = air,
                PaintsInOrder = inOrder,
                ShowsSky = true,
            });
            foreach (var material in (Material[])[Material.Character, Material.Character with { ReceivesShadow = false }, Material.Light])
            {
                list.Add(speck, material, placed, Color.White, isStatic: true, list.Whole);
                list.Add(speck, material, placed, Color.White.WithAlpha(0.9f), isStatic: false, list.Whole);
            }
            foreach (var texture in textures) list.Add(default, texture, list.Whole, isWidget: false);
            drawer.Draw(list, screen, Color.Black);
        }
        device.Gl.DeleteTextures(shapes);

        IEnumerable<uint> Shapes()
        {
            foreach (var levels in (int[])[0, 1])
            {
                foreach (var (across, up) in ((int, int)[])[(8, 8), (8, 6), (6, 8), (6, 6)]) yield return device.NewTexture(across, up, levels);
            }
        }
    }
}
