/*
 * Turns a model sprite into an inked picture by way of two workshop jobs with a drawing step
 * between them. Order builds the model, Prepare gathers its shown parts, meshes and bounds into a
 * Sitter, and Take renders that at two or three times the size asked for. The result is shrunk and
 * passed to Inked, which draws the outline from the picture's alpha. The draw list is shared by
 * all portraits, so one Take must end before another begins.
 */
using System.Runtime.Intrinsics;

namespace Grimlet.Desktop;

/// <summary>Takes the pictures of model sprites.</summary>
internal sealed class PortraitStudio(Device device, Workshop workshop, ViewDrawer drawer)
{
    /// <summary>As a fraction of the picture's side.</summary>
    private const float InkWidth = 0.016f;

    private const int LargestIcon = 256;
    private const float Margin = 1.08f;

    private static readonly Atmosphere Lighting = new()
    {
        Sun = new Vector3(0.55f, 0.7f, 0.55f),
        Lit = new Color(1.14f, 1.06f, 0.94f),
        ShadeDown = new Color(0.52f, 0.46f, 0.62f),
        ShadeUp = new Color(0.66f, 0.68f, 0.86f),
    };

    private readonly DrawList list = new();

    /// <summary>Only the drawing itself is done on this thread. A portrait that cannot be taken is delivered as null.</summary>
    public void Order(ModelSprite sprite, int side, Action<Raster?> deliver)
    {
        // At side 256 the render is 768 pixels wide and is shrunk by 3 before the second job. At
        // side 300 it is 600 wide and goes over whole, to be halved in that job.
        var (what, supersampling) = ($"Drawing the sprite {sprite}", side <= LargestIcon ? 3 : 2);
        if (Workshop.Attempt(what, sprite.BuildModel) is not { } model)
        {
            deliver(null);
            return;
        }

        workshop.Order(what, () => Prepare(model), sitter =>
        {
            if (sitter is null)
            {
                deliver(null);
                return;
            }

            // Icons come by the hundred and would pile up unshrunk; a large picture would hold up the frame.
            var shrunkHere = side <= LargestIcon ? supersampling : 1;
            var picture = Take(sprite, sitter, side * supersampling).Shrunk(shrunkHere);
            workshop.Order(what, () => Inked(picture.Shrunk(supersampling / shrunkHere), MathF.Max(1, side * InkWidth)), deliver);
        });
    }

    private static Sitter Prepare(SceneObject model)
    {
        // Made an array because the parts are gone through several times. Meshes are listed once
        // each, so parts that share one also share its upload, and the bounds are taken in world
        // space so that nested transforms count.
        var parts = ShownParts(model).ToArray();
        return new Sitter(
            parts,
            parts.Select(part => part.Mesh).Distinct().ToDictionary(mesh => mesh, mesh => new PreparedMesh(mesh.Data, simplifies: false)),
            Box.Around(parts.SelectMany(part => part.Mesh.Data.Vertices.Select(vertex => part.Transform.ToWorldPoint(vertex.Position)))));
    }

    private Raster Take(ModelSprite sprite, Sitter sitter, int pixels)
    {
        var bounds = sitter.Bounds;
        // The sprite's own focus sets the framing if it has one; depth comes from the bounds
        // either way. The floor keeps the view from having no size when the model has no width or
        // height.
        var (centre, radius) = sprite.Focus ?? (bounds.Centre, MathF.Max(MathF.Max(bounds.Half.X, bounds.Half.Y) * Margin, 0.001f));
        var reach = bounds.Half.Z + radius;
        // The eye stands a radius in front of the box, and the depth of twice the reach leaves as
        // much behind it, so no part of the box is cut off.
        var eye = centre with { Z = bounds.Centre.Z + reach };
        list.Begin(new View(eye, Rotations.About(Vector3.UnitY, 180), new Vector2(radius), isFlat: true, 0, 2 * reach, pixels, pixels)
        {
            Atmosphere = Lighting,
            IsStudio = true,
        });
        var meshes = sitter.Meshes.ToDictionary(entry => entry.Key, entry => new GpuMesh(device, entry.Value));
        foreach (var part in sitter.Parts)
        {
            list.Add(meshes[part.Mesh], part.Material, part.Transform.Matrix, part.Tint, isStatic: false, list.Whole);
        }

        using var target = new RenderTarget(device, pixels, pixels);
        // The ground must be clear, since Inked reads the silhouette from alpha.
        drawer.Draw(list, target, Color.Clear);
        foreach (var mesh in meshes.Values) mesh.Dispose();
        return target.Read();
    }

    /// <summary>
    /// An inactive child hides everything below it, while a disabled part hides only itself.
    /// Whether the item passed in is active is not asked.
    /// </summary>
    private static IEnumerable<MeshView> ShownParts(SceneObject item) =>
        item.Components.OfType<MeshView>().Where(part => part.Enabled)
            .Concat(item.Children.Where(child => child.Active).SelectMany(ShownParts));

    /// <summary>Lays the picture over its own silhouette, grown by a width in pixels.</summary>
    private static Raster Inked(Raster picture, float width)
    {
        // The picture must be square, as its width serves for both sides. Spread's radius is at
        // most width + 1, so pixels beyond this reach would get nothing.
        var (side, pixels, reach) = (picture.Width, picture.Pixels, (int)width + 1);
        var ink = new float[pixels.Length];
        for (var at = 0; at < pixels.Length; at++)
        {
            if (Cover(at) < 0.3f) continue;
            var (x, y) = (at % side, at / side);
            ink[at] = 1;
            // Pixels on the border lack a neighbour to read, so they are inked but spread nothing.
            if (x == 0 || y == 0 || x == side - 1 || y == side - 1) continue;
            // Only pixels with a neighbour that is not fully opaque spread; the ink of inner ones
            // would fall within that of the edge.
            if (Cover(at - 1) + Cover(at + 1) + Cover(at - side) + Cover(at + side) < 4) Spread(x, y, width + Cover(at));
        }
        // A second pass, because the first reads the alpha of neighbours, which must still be
        // unchanged.
        for (var at = 0; at < pixels.Length; at++)
        {
            // Ink fills just what the pixel leaves open: with a cover of 0.25 under full ink, 0.75
            // is added.
            var under = ink[at] * (1 - Cover(at));
            if (under > 0) pixels[at] = Sum(pixels[at], Palette.Ink.Shaded(under).WithAlpha(under).Packed);
        }
        return picture;

        float Cover(int at) => (pixels[at] >> 24) / 255f;

        void Spread(int x, int y, float radius)
        {
            for (var row = Math.Max(0, y - reach); row <= Math.Min(side - 1, y + reach); row++)
            {
                for (var column = Math.Max(0, x - reach); column <= Math.Min(side - 1, x + reach); column++)
                {
                    ref var amount = ref ink[row * side + column];
                    // Full up to one pixel short of the radius, then fading: with radius 5.1,
                    // distance 4 gives 1 and distance 5 gives 0.1. Taking the maximum keeps
                    // overlapping discs from adding up.
                    amount = MathF.Max(amount, Maths.Clamp01(radius - float.Hypot(column - x, row - y)));
                }
            }
        }
    }

    /// <summary>
    /// Adds byte by byte and stops at 255, so that rounding cannot carry into the next channel.
    /// </summary>
    private static uint Sum(uint a, uint b) =>
        Vector128.AddSaturate(Vector128.CreateScalar(a).AsByte(), Vector128.CreateScalar(b).AsByte()).AsUInt32()[0];

    private sealed record Sitter(MeshView[] Parts, Dictionary<Mesh, PreparedMesh> Meshes, Box Bounds);
}
