namespace Grimlet.Desktop;

/// <summary>Puts a draw list on a target: by depth for a world, in painting order for a canvas.</summary>
internal sealed class ViewDrawer(Device device)
{
    private readonly MeshPass meshes = new(device);
    private readonly QuadPass quads = new(device);
    private readonly SkyPass sky = new(device);

    // Multisampling sees triangles that miss every pixel's centre, and hardware has no need of the help.
    private readonly ScenerySieve? sieve = device.IsSoftware ? new ScenerySieve(device) : null;
    private readonly ModelLayer? layer = device.Samples == 0 ? new ModelLayer(device) : null;
    private readonly DrawOrder order = new();
    private readonly List<int> translucent = [];

    // A view with no scenery has a map of its own, so that it never costs the scenery's shadows their place.
    private ShadowMap? sceneryShadows;
    private ShadowMap? otherShadows;

    public void Draw(DrawList list, RenderTarget target, Color ground)
    {
        var shadows = CastShadows(list);
        if (shadows is not null) device.Lap("shadows");
        if (!list.Meshes.IsEmpty) meshes.Begin(list.View, shadows);
        var isSifted = !list.View.PaintsInOrder && sieve?.TryQueue(list, meshes) == true;
        target.Begin(ground);
        quads.Begin(list.View);
        if (list.View.PaintsInOrder) DrawInOrder(list, target);
        else DrawByDepth(list, isSifted);
        quads.Flush();
        device.Lap(list.View.PaintsInOrder ? "canvases" : "translucent things and sprites");
    }

    /// <summary>Does the costly part of first drawing a world from some place.</summary>
    public void Prepare(DrawList list)
    {
        CastShadows(list);
        sieve?.Sift(list);
    }

    /// <summary>Makes what a model on a canvas of that size needs, so that the frame that first shows one need not.</summary>
    public void Reserve(int width, int height) => layer?.Reserve(width, height);

    /// <summary>Frees what only served the last scene.</summary>
    public void Forget()
    {
        sieve?.Forget();
        layer?.Free();
    }

    /// <summary>What the meshes cover from one item on, up to the next widget.</summary>
    private static PixelRect PatchOfModel(DrawList list, int first)
    {
        PixelRect patch = default;
        foreach (ref readonly var item in list.Items[first..])
        {
            if (item.IsWidget) break;
            if (item.IsMesh) patch = patch.Joined(ModelLayer.PatchOf(list.Meshes[item.Index], list.View).Within(item.Clip));
        }
        return patch;
    }

    private ShadowMap? CastShadows(DrawList list)
    {
        if (list.View.Atmosphere.Shadows.Radius <= 0 || list.View.PaintsInOrder || list.Meshes.IsEmpty) return null;
        var map = ShadowMap.HasScenery(list)
            ? sceneryShadows ??= new ShadowMap(device, 2048)
            : otherShadows ??= new ShadowMap(device, 1024);
        map.Update(list);
        return map;
    }

    private void DrawByDepth(DrawList list, bool isSifted)
    {
        var items = list.Items;
        order.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            var index = items[i].Index;
            if (!items[i].IsMesh || !list.Meshes[index].IsSolid) order.Add(-items[i].Depth, i);
            else if (!isSifted || !ScenerySieve.Takes(list.Meshes[index])) meshes.Add(list.Meshes[index]);
        }
        if (!list.Meshes.IsEmpty || !list.Quads.IsEmpty || list.View.ShowsSky) device.ClearDepth();
        device.Lap("sifting and sorting");
        meshes.DrawSolids();
        if (list.View.ShowsSky) sky.Draw(list.View, behindDepth: true);
        device.Lap("sky");

        order.Sort();
        for (var i = 0; i < order.Count; i++)
        {
            ref readonly var item = ref items[order[i]];
            if (item.IsMesh) DrawTranslucent(list, item);
            else quads.Add(list.Quads[item.Index], item);
        }
    }

    private void DrawInOrder(DrawList list, RenderTarget target)
    {
        var items = list.Items;
        if (list.View.ShowsSky)
        {
            device.Clip(list.Whole);
            sky.Draw(list.View, behindDepth: false);
        }

        // A model keeps its depth across its own sparks and halos, but what follows a widget is another model, and lies on top.
        var (depthIsStale, isLayered) = (true, false);
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (!item.IsMesh)
            {
                quads.Add(list.Quads[item.Index], item);
                depthIsStale |= item.IsWidget;
                continue;
            }

            quads.Flush();
            var beginsModel = depthIsStale && (i == 0 || !items[i - 1].IsMesh);
            if (beginsModel) isLayered = list.View.IsFlat && layer?.Open(PatchOfModel(list, i)) == true;
            if (list.Meshes[item.Index].IsSolid) meshes.Add(list.Meshes[item.Index]);
            else translucent.Add(i);
            if (i + 1 < items.Length && items[i + 1].IsMesh && items[i + 1].Clip == item.Clip) continue;

            if (isLayered) layer!.Begin(list.View);
            if (depthIsStale) device.ClearDepth();
            depthIsStale = false;
            if (!isLayered) device.Clip(item.Clip);
            meshes.DrawSolids();
            foreach (var index in translucent) meshes.DrawTranslucent(list.Meshes[items[index].Index]);
            translucent.Clear();
            if (!isLayered) continue;

            layer!.End();
            target.Begin(Color.Clear);
            quads.Add(layer!.QuadIn(list.View), item with { Texture = layer.Texture });
            quads.Flush();
        }
    }

    private void DrawTranslucent(DrawList list, in DrawItem item)
    {
        if (!list.View.Frustum.Touches(list.Meshes[item.Index].Bounds)) return;
        quads.Flush();
        device.Clip(item.Clip);
        meshes.DrawTranslucent(list.Meshes[item.Index]);
    }
}
