/*
 * Models each arrow upright along Y, then turns it to fit its use. Build and Icon both find the
 * type's row and pass it to Upright, which joins shaft, fins, collar and Head; the row's kind
 * decides on a flask or extra heads, and its element on shape and colour. Build shares one cached
 * mesh among all the objects of a type, while Icon makes a shorter, wider shape of its own.
 */
using System.Collections.Concurrent;
using static Grimlet.Content.Shapes;
using static Grimlet.Game.Damage.DAMAGE_TYPE;

namespace Grimlet.Content;

/// <summary>
/// The arrows, pointing along +Z, with the tip at the origin and the nock at z = -0.95. A shaft's radius is about 0.011. The head
/// has its element's shape; an area arrow carries a flask behind it, and a multiple one two more heads.
/// </summary>
public static class ArrowModels
{
    /// <summary>
    /// Keyed by type alone, so a mesh may depend on nothing else.
    /// </summary>
    private static readonly ConcurrentDictionary<ELEMENT_TYPE, Mesh> meshes = [];

    public static SceneObject Build(ELEMENT_TYPE type) => new SceneObject("Model").Showing(meshes.GetOrAdd(type, _ => Deferred(() =>
    {
        var row = RowOf(type);
        var arrow = Upright(row, length: 0.95f, fins: 3);
        // The prong is tilted about its foot before it is raised, so it branches off the shaft at
        // 0.68. Its tip ends near y = 0.87, behind the main tip at 0.95.
        var prong = Group(Cylinder(0xE0A860, 0.007f, 0.14f, sides: 5), Head(row.Element).Scaled(0.6f).At(0, 0.12f, 0))
            .Turned(z: 28).At(0, 0.68f, 0);
        // Lowering by the full length puts the tip at the origin, and only then does the turn send
        // +Y to +Z.
        return (row.Kind == Arrow.ARROW_TYPES.MULTIPLE ? arrow + prong.MirroredX() : arrow).At(0, -0.95f, 0).Turned(x: 90);
    })));

    /// <summary>Short and stout, so that it reads in a quiver slot.</summary>
    public static Sprite Icon(ELEMENT_TYPE type) => GearIcons.Of($"{type}", () =>
    {
        var row = RowOf(type);
        var arrow = Upright(row, row.Kind == Arrow.ARROW_TYPES.ELEMENTAL ? 0.44f : 0.5f, fins: 2).Scaled(1.2f, 1, 1);
        // The copies stand at -27, 0 and 27 degrees. Lowering each by 0.1 first makes them cross a
        // little above the nock, and the middle one is moved along Z to keep it clear of the
        // others.
        var shown = row.Kind == Arrow.ARROW_TYPES.MULTIPLE
            ? Many(3, i => arrow.At(0, -0.1f, 0).Scaled(i == 1 ? 1 : 0.92f).Turned(z: (i - 1) * 27).At(0, 0, i == 1 ? 0.03f : 0))
            : arrow;
        // An arrow of 0.5 becomes 1.8 long, which at 45 degrees spans about 1.27 each way, within
        // the 1.5 that GearIcons expects.
        return shown.Scaled(3.6f).Turned(z: 45);
    });

    /// <summary>
    /// Single throws unless exactly one row has the type.
    /// </summary>
    private static ArrowRow RowOf(ELEMENT_TYPE type) => Tables.Arrows.Kinds.Single(row => row.Type == type);

    /// <summary>Standing on its nock.</summary>
    private static Shape Upright(ArrowRow row, float length, int fins)
    {
        var color = row.Element == NORMAL ? 0xE0483A : ElementLook.Of(row.Element).Color;
        // Leaves 0.16 for the head. The shaft runs 0.02 further, into the head, so that no gap
        // shows.
        var headAt = length - 0.16f;
        return
        [
            Cylinder(0xE0A860, 0.011f, headAt + 0.02f, sides: 8), Head(row.Element).At(0, headAt, 0),
            Extrude(color, [(0, 0.03f), (0.046f, 0), (0.046f, 0.08f), (0, 0.14f)], 0.006f).Around(fins),
            Cylinder(0xFFF1CE, 0.015f, 0.016f, sides: 8).At(0, 0.145f, 0),
            row.Kind == Arrow.ARROW_TYPES.RADIUS ? Flask(color).At(0, headAt - 0.055f, 0) : [],
        ];
    }

    private static Shape Flask(Color color) => [Ball(color, 0.06f, 10).Glowing(0.5f), Torus(0x4C4468, 0.064f, 0.012f, 10),
        Torus(Palette.Gold, 0.024f, 0.01f, 8).At(0, -0.056f, 0)];

    /// <summary>0.16 long.</summary>
    private static Shape Head(Damage.DAMAGE_TYPE element)
    {
        var look = ElementLook.Of(element);
        Shape head = element switch
        {
            FIRE => Blade(look.Color, [(0, -0.01f), (0.045f, 0.015f), (0.058f, 0.06f), (0.04f, 0.12f), (0.026f, 0.095f), (0, 0.175f),
                (-0.026f, 0.1f), (-0.04f, 0.118f), (-0.056f, 0.05f), (-0.04f, 0.012f)])
                + Ellipsoid(0xFFE070, 0.024f, 0.042f, 0.024f, 6).At(0, 0.045f, 0),
            ELECTRIC => Blade(look.Color, [(-0.02f, -0.02f), (0.06f, 0.085f), (0.018f, 0.085f),
                (0.022f, 0.18f), (-0.058f, 0.05f), (-0.012f, 0.05f)]),
            ICE => Many(6, i => Crystal(i == 0 ? look.Pale : look.Color, 0.017f, i == 0 ? 0.11f : 0.068f, 4).Turned(z: 60 * i))
                .At(0, 0.06f, 0),
            POISON => [Ball(look.Color, 0.046f, 8).At(0, 0.045f, 0), Cone(look.Color, 0.034f, 0.1f, 7).At(0, 0.07f, 0),
                Ball(look.Pale, 0.017f, 6).At(0.052f, 0.1f, 0), Ball(look.Pale, 0.012f, 6).At(-0.045f, 0.11f, 0)],
            STUN => Blade(look.Color, StarOutline(5, 0.08f, 0.038f)).At(0, 0.075f, 0),
            EXPLOSIVE => Group(Blade(look.Color, StarOutline(8, 0.08f, 0.05f)), Ball(0x383048, 0.04f, 8)).At(0, 0.075f, 0),
            _ => Blade(0xE8ECF4, [(0, 0.025f), (0.052f, 0), (0, 0.16f), (-0.052f, 0)]),
        };
        // The plain head alone stays unlit.
        return element == NORMAL ? head : head.Glowing(0.6f);
    }

    private static Shape Blade(Color color, (float, float)[] outline) => Extrude(color, outline, 0.028f, 0.011f);
}
