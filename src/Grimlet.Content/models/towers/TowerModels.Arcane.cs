/*
 * Assembles the three towers whose weapon is mounted straight on the model, with no turret. Each
 * method builds a keep and a fixed weapon shape, hands both to Mount, and then hangs the moving
 * pieces on the joint it gets back. Part returns the new joint, so chained calls nest: Orbit sits
 * under Core, and Clapper under Bell. Pieces that must move by themselves are therefore parts,
 * while the rest is merged into one shape.
 */
using static Grimlet.Content.Shapes;
using static Grimlet.Content.TowerKeeps;

namespace Grimlet.Content;

// The towers that never turn: the coil, the crystal and the bell.
public static partial class TowerModels
{
    /// <summary>
    /// Three windings, or four from level 3, share the same span: the radius falls from 0.56 to 0.3
    /// while the height climbs from 0.35 to 1.15. The count must stay above 1, since both steps
    /// divide by windings - 1.
    /// </summary>
    private static void Coil(SceneObject model, TowerRank rank)
    {
        Color copper = 0xE8843C;
        Shape keep = [Keep(rank, 0x8090D0, 0xF0B020, 1.15f, 0.75f, sides: 8), Cornice(rank, Iron, 0.98f, sides: 6)];
        var windings = rank.Level > 2 ? 4 : 3;
        Shape mast =
        [
            Lathe(Iron, [(0.62f, 0), (0.3f, 0.25f), (0.14f, 1.3f), (0.3f, 1.42f)], 6),
            Lathe(Palette.Electric, [(0.32f, 0.3f), (0.2f, 1.15f)], 6).Glowing(),
            Many(windings, i => Torus(copper, 0.56f - 0.26f * i / (windings - 1), 0.11f, 9).At(0, 0.35f + 0.8f * i / (windings - 1), 0)),
            rank.From(2, Group(
                    Tube(rank.Metal, [(0.75f, 0, 0, 0.13f), (1.02f, 0.7f, 0, 0.1f), (0.8f, 0.9f + 0.17f * rank.Level, 0, 0.05f)], 4, 1),
                    Crystal(Palette.Electric, 0.15f, 0.38f, 4).Glowing().At(0.8f, 0.82f + 0.17f * rank.Level, 0))
                .Turned(y: rank.Level > 2 ? 35 : 0).MirroredX()),
            rank.From(3, Rod(rank.Metal, new Vector3(0.55f, 0, 0.55f), new Vector3(0.72f, 0.7f, 0.72f), 0.12f, 0, 4).MirroredX()),
        ];
        var orb = Ball(0xFFC820, 0.42f).Fading(0xFFFFD8, -0.3f, 0.3f).Glowing();
        var core = Mount(model, rank, keep, mast).Part("Core", orb, Vector3.UnitY * 1.72f);
        Shape bolt = Extrude(
            Palette.Electric, [(0.1f, 0.3f), (-0.16f, -0.04f), (0, -0.04f), (-0.1f, -0.3f), (0.16f, 0.06f), (0, 0.06f)], 0.06f);
        var hoop = rank.From(4, Torus(rank.Metal, 0.56f, 0.05f, 10).Turned(x: 28));
        // Level 1 has two bolts and level 4 has five. The hoop joins the same part, so it moves
        // with them.
        core.Part("Orbit", bolt.Glowing().At(0, 0, 0.68f).Around(rank.Level + 1) + hoop);
    }

    private static void IceCrystal(SceneObject model, TowerRank rank)
    {
        // The icicles under the cornice repeat three lengths, 0.3, 0.44 and 0.58, and stand half a
        // step round so that none hangs over the banner.
        Shape keep =
        [
            Keep(rank, 0xA0CCFF, 0x3890E0, 1.2f, 0.85f),
            Cornice(rank, Props.Snow, 1.1f),
            Many(8, i => Cone(0xC8F4FF, 0.12f, 0.3f + i % 3 * 0.14f, 4).Turned(x: 180)
                .At(0, rank.Deck - 0.14f, 0.98f).Turned(y: 45 * i + 22.5f)),
            rank.From(2, Many(3, i => Shard(0.2f, 0.9f - 0.2f * i).Turned(z: 10 - 22 * i).At(1.15f, 0.1f, 0.12f * i)).MirroredX()),
        ];
        // Five claws are 72 degrees apart, so the turn of 36 leaves the front between two of them.
        var claws = Shard(0.2f, 0.6f + 0.14f * rank.Level).Turned(x: 26).At(0, -0.1f, 0.58f).Turned(y: 36).Around(rank.Level > 2 ? 7 : 5);
        var weapon = Mount(model, rank, keep, [claws, Lathe(rank.Metal, [(0.55f, 0), (0.42f, 0.18f), (0, 0.1f)], 6)]);
        // The heart is 1.9 tall and is lowered by 0.9 when it is hung, which puts the joint near
        // its middle and not at its foot.
        Shape heart = [Shard(0.56f, 1.9f, 6), rank.From(3, Shard(0.22f, 1.05f).Turned(z: -38).At(0.15f, 0.5f, 0).Around(3))];
        var core = weapon.Part("Core", heart.At(0, -0.9f, 0), Vector3.UnitY * 1.15f);
        Shape moons =
        [
            rank.From(2, Shard(0.13f, 0.5f, 4).At(0, 0.15f, 1).Around(rank.Level + 1)),
            rank.From(4, Torus(rank.Metal, 0.98f, 0.05f, 12).At(0, 0.32f, 0)),
        ];
        // Both moons and ring are empty at level 1, so the part is left out there. Code that looks
        // for Orbit on this tower must allow for its absence.
        if (rank.Level > 1) core.Part("Orbit", moons);
    }

    /// <summary>
    /// The fade is bounded by fractions of the height, so short and long shards are shaded alike.
    /// </summary>
    private static Shape Shard(float radius, float height, int sides = 5) =>
        Crystal(0x38A8F0, radius, height, sides).Fading(0xD8FAFF, height * 0.25f, height * 1.1f).Glowing(0.55f);

    /// <summary>
    /// Build also picks this tower for any element that has no case of its own.
    /// </summary>
    private static void Belfry(SceneObject model, TowerRank rank)
    {
        Color stone = 0xC0A8D0;
        Color tiles = 0x8048D0;
        // Used twice: on the bell at each level, and from level 3 on the roof, where it is scaled
        // to 1 and then 1.33.
        var star = Extrude(Palette.Stun, StarOutline(5, 0.3f, 0.14f), 0.14f, 0.04f).Glowing();
        var post = rank.Level > 1 ? stone : Timber;
        Shape keep = [Keep(rank, stone, tiles, 1.15f, 1), Cornice(rank, stone.Shaded(0.8f), 1.2f)];
        // Only the +X half of the paired pieces is modelled, and MirroredX supplies the other. The
        // crossbeam spans 1.41 to 1.59, so the bell's joint at 1.45 lies inside it.
        Shape frame =
        [
            Group(Box(post, 0.24f, 1.6f, 0.3f).At(0, 0.8f, 0), Box(post.Shaded(0.8f), 0.36f, 0.25f, 0.6f).At(0, 0.12f, 0))
                .At(0.88f, 0, 0).MirroredX(),
            Box(Timber.Shaded(0.8f), 2, 0.18f, 0.22f).At(0, 1.5f, 0),
            Extrude(tiles, [(0, 1.78f), (0.6f, 1.55f), (1.2f, 1.48f), (1.28f, 1.72f), (0.65f, 1.76f), (0, 2.08f)], 0.62f)
                .MirroredX().Flat(),
            rank.From(2, Cone(rank.Metal, 0.13f, 0.4f, 4).At(1.12f, 1.7f, 0).MirroredX()),
            rank.From(3, Bell(rank.Metal, 6).Scaled(0.33f).At(1.22f, 1.45f, 0).MirroredX()),
            rank.From(3, star.Scaled(rank.Level / 3f).At(0, 1.78f, 0.36f)),
            rank.From(4, Extrude(rank.Metal, [(0, 0), (0.3f, 0.15f), (0.42f, 0.8f), (0.2f, 0.55f), (0, 0.75f)], 0.1f)
                .At(1, 0.2f, 0).MirroredX()),
        ];
        // Modelled downwards from its joint, so that turning the part swings it. The clapper has
        // its own joint 0.4 lower and its ball 0.8 below that, which puts the ball's middle at
        // -1.2, just under the lip at -1.08.
        Shape bell =
        [
            Bell(rank.Level switch { 1 => 0xD8A048, 2 => 0xF0A040, _ => rank.Metal }, 10),
            Torus(Palette.Stun, 0.64f, 0.07f, 10).Glowing().At(0, -1.04f, 0),
            star.Scaled(0.8f).Turned(x: -10).At(0, -0.58f, 0.44f),
        ];
        Mount(model, rank, keep, frame).Part("Bell", bell, Vector3.UnitY * 1.45f)
            .Part("Clapper", Ball(Iron, 0.16f, 6).At(0, -0.8f, 0), -Vector3.UnitY * 0.4f);
    }

    /// <summary>Hangs from the origin.</summary>
    private static Shape Bell(Color metal, int sides) =>
        Lathe(metal, [(0, -0.9f), (0.66f, -1.08f), (0.47f, -0.78f), (0.4f, -0.32f), (0.25f, -0.12f), (0, -0.04f)], sides).Glowing(0.2f);
}
