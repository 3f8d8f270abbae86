namespace Grimlet.Desktop;

internal sealed partial class Renderer
{
    /// <summary>In canvas units. A larger sprite is too costly to make on the chance that it is shown at its own size.</summary>
    private const float LargestSpare = 400;

    private bool isRehearsed;

    /// <summary>Frees what earlier scenes showed and makes all that this one may, so that no later frame waits for it.</summary>
    public void WarmUp(int width, int height)
    {
        var screen = BeginFrame(width, height);
        var found = new AssetSearch();
        sprites.FreeTargets();
        foreach (var sprite in found.EffectSprites) sprites.Get(sprite, Vector2.Zero);
        foreach (var sprite in found.SpareSprites.Where(sprite => sprite.Size is { X: <= LargestSpare, Y: <= LargestSpare }))
        {
            sprites.Get(sprite, sprite.Size);
        }
        foreach (var widget in found.Widgets)
        {
            if ((widget.Object.FindAbove<Canvas>() ?? Canvas.All.FirstOrDefault())?.Camera is not { } camera) continue;
            ErrorLog.Guard(() => widget.Paint(new WarmingPainter(camera, meshes, sprites, glyphs)));
        }
        atlas.KeepOnlyInUse();
        Garbage.Clear();

        meshes.KeepOnly(found.Meshes);
        foreach (var scenery in Scenes.FindAll<MeshView>().Where(view => view.IsStatic)) scenery.Mesh.Release();
        if (!isRehearsed) Rehearse(screen);
        isRehearsed = true;
        for (var i = 0; i < ScenerySieve.FramesToFinish; i++) Draw(width, height);

        // Building a level leaves much garbage, and this is the one moment when nobody notices it being cleared.
        Garbage.Clear();
    }

    /// <summary>Draws a speck in every way there is, since a driver compiles a shader anew for each state it is first used in.</summary>
    private void Rehearse(RenderTarget screen)
    {
        Vector3[] places = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX];
        var corners = Array.ConvertAll(places, place => new Vertex(place, -Vector3.UnitZ, 0, 0));
        var speck = meshes.Get(new Mesh(() => new MeshData(corners, [0, 1, 2])));
        var air = new Atmosphere { Shadows = (Vector3.Zero, 10) };
        using var oddlySized = new RenderTarget(device, 3, 3);
        uint[] textures = [atlas.White.Texture, sprites.Get(SoftSprites.Glow, Vector2.Zero).Texture, oddlySized.Texture];
        foreach (var inOrder in (bool[])[false, true])
        {
            list.Begin(new View(-Vector3.UnitZ, Quaternion.Identity, new Vector2(50), isFlat: true, 0, 10, screen.Width, screen.Height)
            {
                Atmosphere = air,
                PaintsInOrder = inOrder,
                ShowsSky = true,
            });
            foreach (var material in (Material[])[Material.Character, Material.Character with { ReceivesShadow = false }, Material.Light])
            {
                list.Add(speck, material, Matrix4x4.Identity, Color.White, isStatic: true, list.Whole);
                list.Add(speck, material, Matrix4x4.Identity, Color.White.WithAlpha(0.9f), isStatic: false, list.Whole);
            }
            foreach (var texture in textures) list.Add(default, texture, list.Whole, isWidget: false);
            drawer.Draw(list, screen, Color.Black);
        }
    }
}
