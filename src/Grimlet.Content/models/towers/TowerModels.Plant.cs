/*
 * Assembles the plant tower, a turning weapon whose stalk carries a head with two jaws. Plant
 * builds the keep with its leaves, mounts the stalk through MountTurning, and hangs Head on the
 * weapon, then Snout, Chin and Muzzle on Head. Turning the head thus carries the whole mouth,
 * while each jaw can still open on its own hinge.
 */
using static Grimlet.Content.Shapes;
using static Grimlet.Content.TowerKeeps;

namespace Grimlet.Content;

public static partial class TowerModels
{
    private static readonly Color Stem = 0x3C9C48;

    private static void Plant(SceneObject model, TowerRank rank)
    {
        // Four leaves, or six from level 3, are turned by half a step, 45 or 30 degrees, so that
        // none covers the front.
        Shape keep =
        [
            Keep(rank, 0xA8B8A0, 0x58B030, 1.05f, 0.9f, sides: 8),
            Cornice(rank, 0xC06C48, 1.12f),
            Cylinder(Palette.Poison, 0.85f, 0.03f, sides: 8).Glowing(0.8f).At(0, rank.Deck, 0),
            Leaf(1 + 0.07f * rank.Level).At(0, rank.Deck, 0.15f).Turned(y: 180f / (rank.Level > 2 ? 6 : 4)).Around(rank.Level > 2 ? 6 : 4),
        ];
        Shape bud =
        [
            Tube(Stem, [(0.25f, 0, 0, 0.11f), (0.75f, 0.35f, 0, 0.08f), (0.9f, 0.8f, 0, 0.07f)], 4, 1),
            Crystal(0xB050D8, 0.22f, 0.55f).Fading(Palette.Poison, 0.3f, 0.55f).Glowing(0.3f).At(0.9f, 0.68f, 0),
        ];
        Shape stalk =
        [
            Tube(Stem, [(0, 0, 0, 0.3f), (0, 0.45f, -0.3f, 0.19f), (0, 0.85f, -0.42f, 0.16f), (0, 1.1f, -0.25f, 0.2f)], 5),
            rank.From(3, bud.MirroredX()),
        ];
        // Odd at each level. The ring appears only from level 2, so 7, 9 and 11 petals are seen.
        var petals = 3 + rank.Level * 2;
        var petal = Cone(rank.Level > 3 ? rank.Metal : Palette.Poison, 0.24f, 0.4f + 0.07f * rank.Level, 4)
            .Scaled(1, 1, 0.4f).At(0, 0.36f, 0);
        Shape throat =
        [
            Ellipsoid(Palette.Poison, 0.3f, 0.22f, 0.36f, 6).Glowing().At(0, 0, 0.3f),
            rank.From(2, Many(petals, i => petal.Turned(x: -12).Turned(z: 360f * i / petals))),
        ];
        // The stalk ends at y 1.1, z -0.25, and the head's joint sits 0.05 above that point; a
        // change to the stalk's tip must be carried over here.
        var head = MountTurning(model, rank, keep, stalk, heading: 40).Part("Head", throat, new Vector3(0, 1.15f, -0.25f));
        // The first spike stands upright in the middle, and the other four lean out by 48 degrees
        // around it.
        Shape crown =
        [
            Jaw(0.52f),
            Many(5, i => Cone(Palette.Poison, 0.12f, 0.14f + 0.05f * rank.Level, 4).At(0, 0.55f, 0)
                .Turned(x: i == 0 ? 0 : 48).Turned(y: 90 * i + 45).Scaled(1, 0.88f, 1.2f).At(0, 0, 0.55f)),
        ];
        head.Part("Snout", crown).Turned(x: -24);
        // The same jaw turned upside down. With the snout raised by 24 degrees and the chin
        // lowered by 18, the mouth rests 42 degrees open.
        head.Part("Chin", Jaw(0.36f).Turned(z: 180).Scaled(0.92f)).Turned(x: 18);
        // Hung on the head and not on a jaw, so it keeps its place when the mouth moves.
        head.AddChild("Muzzle", new Vector3(0, 0, 0.8f));
    }

    /// <summary>The upper one, hinged at the origin.</summary>
    private static Shape Jaw(float height) => Group(
        Dome(0x7840C0, 0.6f, height, 9).Fading(0xC058D8, 0.1f, 0.5f)
            .PaintedByFace((_, normal, skin) => normal.Y < -0.9f ? 0x601840 : skin),
        Lathe(0x78D040, [(0.54f, -0.04f), (0.65f, 0), (0.57f, 0.1f)], 9),
        Many(5, i => Cone(Palette.Text, 0.1f, 0.24f, 3).Turned(x: 180).At(0, 0, 0.5f).Turned(y: (i - 2) * 36)))
        .Scaled(1, 1, 1.2f).At(0, 0, 0.55f);

    /// <summary>Arches away along +Z.</summary>
    private static Shape Leaf(float length) =>
        Lathe(Stem, [(0.1f, 0), (0.4f, length * 0.4f), (0.3f, length * 0.75f), (0, length * 1.1f)], 4).Fading(0x98E050, 0, length)
            .Scaled(1, 1, 0.25f).Turned(x: 90).Warped(point => point + Vector3.UnitY * 0.36f * MathF.Sin(point.Z / length * 2.7f)).Flat();
}
