/*
 * Assembles the two siege engines, which turn to face a target, and the shots that go with them.
 * Each method builds the keep and a fixed frame, passes them to MountTurning with a resting
 * heading, and hangs the moving pieces on the weapon joint that comes back. The throwing piece
 * carries a Muzzle child, so that point follows the arm or barrel as it tilts. The frame's
 * measures and the joints' positions are separate numbers that must be changed together.
 */
using static Grimlet.Content.Shapes;
using static Grimlet.Content.TowerKeeps;

namespace Grimlet.Content;

// The siege engines: the catapult and the cannon.
public static partial class TowerModels
{
    private static readonly Color Iron = 0x5C587C;

    /// <summary>
    /// A property, so each read builds a new shape; Catapult uses one as the shot lying in its
    /// spoon.
    /// </summary>
    internal static Shape FireBall =>
        Ball(0xFF6A1E, 0.36f, 7).Roughened(0.04f).Flat(0.12f).Fading(0xFFE060, -0.2f, 0.36f).Glowing();

    /// <summary>
    /// The ring reaches 0.36, just past the ball's 0.32, so only its outer rim shows as a glowing
    /// band.
    /// </summary>
    internal static Shape Bomb => [Ball(0x38324C, 0.32f, 8), Torus(Palette.Explosive, 0.3f, 0.06f, 8).Glowing()];

    private static void Catapult(SceneObject model, TowerRank rank)
    {
        Shape keep =
        [
            Keep(rank, 0xC8B0A0, Palette.Fire, 1.15f, 0.95f),
            Cornice(rank, 0xE0CCB8, 1.25f),
            Flags(rank, Palette.Fire, 1.1f),
        ];
        // The turret is turned by 62 + 90 = 152 degrees and the weapon back by 90, so the catapult
        // rests 62 degrees from the front.
        var weapon = MountTurning(model, rank, keep, Deferred(() => CatapultFrame(rank)), heading: 62);
        Shape wheel =
        [
            Cylinder(Timber.Shaded(0.7f), 0.4f, 0.14f, sides: 8).Flat(0.12f),
            Extrude(rank.Metal, StarOutline(4, 0.42f, 0.13f), 0.08f).Turned(x: 90).At(0, 0.16f, 0),
        ];
        // Both wheels are one part with its joint on their common axle, so a turn about X rolls
        // them together.
        weapon.Part("Winch", wheel.Turned(z: -90).At(0.6f, 0, 0).MirroredX(), new Vector3(0, 0.42f, -0.45f));

        // The origin is the axle, so the beam reaches from 0.15 below it to 1.35 above, with the
        // spoon at the far end.
        Shape beam =
        [
            Box(0xF0C890, 0.24f, 1.5f, 0.22f).At(0, 0.6f, 0),
            Box(rank.Metal, 0.3f, 0.14f, 0.28f).At(0, 0.95f, 0),
            Group(
                Lathe(Iron, [(0, -0.18f), (0.32f, -0.1f), (0.44f, 0.14f), (0, 0)], 8),
                Lathe(rank.Metal, [(0.42f, 0.06f), (0.5f, 0.18f), (0.36f, 0.16f)], 8)).Turned(x: 70).At(0, 1.55f, 0.05f),
        ];
        // The joint matches the rod in CatapultFrame at y 0.42, z 0.12; move one and the arm
        // leaves its axle. At rest it leans back by 42 degrees. Upright, the beam's face is at z
        // 0.23, just short of the red pad at 0.27.
        var arm = weapon.Part("Arm", beam, new Vector3(0, 0.42f, 0.12f)).Turned(x: -42);
        arm.AddChild("Muzzle", new Vector3(0, 1.66f, 0.34f)).Part("Spare", FireBall.Scaled(0.95f));
    }

    /// <summary>
    /// The side frame is modelled once at x 0.48 and mirrored, while the pieces that span both
    /// sides stand outside that group.
    /// </summary>
    private static Shape CatapultFrame(TowerRank rank) =>
    [
        Cylinder(Timber.Shaded(0.65f), 0.8f, 0.14f, sides: 8),
        Group(
            Box(Timber, 0.22f, 0.26f, 1.9f).At(0, 0.27f, 0),
            Box(Timber, 0.2f, 1.1f, 0.22f).At(0, 0.85f, 0.42f),
            Box(Timber.Shaded(0.85f), 0.15f, 1, 0.15f).Turned(x: -30).At(0, 0.75f, 0.68f),
            rank.From(2, Cone(rank.Metal, 0.15f, 0.36f, 4).At(0, 1.4f, 0.42f)),
            rank.From(3, Cone(rank.Metal, 0.14f, 0.42f, 4).Turned(x: 90).At(0, 0.27f, 0.95f))).At(0.48f, 0, 0).MirroredX(),
        Box(Timber, 1.1f, 0.2f, 0.2f).At(0, 1.25f, 0.42f),
        Box(0xD8402E, 0.5f, 0.3f, 0.3f).At(0, 1.25f, 0.42f),
        Rod(0xE8D0A0, new Vector3(-0.5f, 0.42f, 0.12f), new Vector3(0.5f, 0.42f, 0.12f), 0.2f),
        rank.From(2, Extrude(0xD8402E, [(-0.42f, 0.4f), (0.42f, 0.4f), (0.42f, -0.1f), (0, -0.42f), (-0.42f, -0.1f)], 0.1f)
            .Turned(x: -28).At(0, 0.78f, 0.78f)),
        rank.From(3, Extrude(
                Palette.Fire, [(0, 0), (0.55f, 0.1f), (0.95f, 0.55f), (0.55f, 0.45f), (0.7f, 0.95f), (0.3f, 0.65f), (0, 0.9f)], 0.07f)
            .Fading(Palette.Electric, 0.2f, 1).Glowing(0.5f).Scaled(rank.Level / 4f).Turned(y: 68).At(0.62f, 0.62f, 0.4f).MirroredX()),
    ];

    private static void Cannon(SceneObject model, TowerRank rank)
    {
        Color stone = 0x9894B8;
        // The eight battlements start at 22.5 degrees, so a gap and not a block faces the front.
        // They grow about a fixed middle, and their feet sink slightly into the floor.
        Shape keep =
        [
            Keep(rank, stone, Palette.Explosive, 1.25f, 1.08f),
            Cornice(rank, stone.Shaded(0.9f), 1.3f, sides: 10),
            Box(stone.Shaded(1.15f), 0.48f, 0.26f + 0.03f * rank.Level, 0.26f).At(0, rank.Deck + 0.13f, 1.1f).Turned(y: 22.5f).Around(8),
            Flags(rank, Palette.Explosive, 1.1f),
        ];
        Shape carriage =
        [
            Cylinder(Iron, 0.75f, 0.2f, sides: 8),
            Group(
                Extrude(0xC8402E, [(-0.65f, 0.1f), (0.6f, 0.1f), (0.3f, 0.95f), (-0.25f, 0.95f)], 0.2f).Turned(y: 90),
                Cone(rank.Metal, 0.22f, 0.2f, 6).Turned(z: -90).At(0.1f, 0.72f, 0)).At(0.58f, 0, 0).MirroredX(),
        ];
        var weapon = MountTurning(model, rank, keep, carriage, heading: 52);
        // From 1.21 at level 1 to 1.39 at level 4. Gun, spikes and Muzzle all use it, so the
        // shot's starting point stays ahead of the mouth.
        var length = 1.15f + 0.06f * rank.Level;
        Shape gun =
        [
            Gun(rank, length),
            rank.From(2, Lathe(rank.Metal, [(0.52f, 0.1f), (0.58f, 0.2f), (0.5f, 0.32f)])),
            rank.From(3, Cone(rank.Metal, 0.12f, 0.34f, 4).Turned(x: 65).At(0, length - 0.14f, 0.48f).Around(6)),
            rank.From(4, Gun(rank, length, sides: 6).Scaled(0.5f, 0.72f, 0.5f).At(0.66f, 0.1f, -0.32f).MirroredX()),
        ];
        // The gun is modelled upright along +Y. Tipping it by 52 degrees towards +Z leaves the
        // barrel 38 degrees above level, and Muzzle, being a child, lies 0.1 beyond the mouth
        // along it.
        weapon.Part("Barrel", gun, new Vector3(0, 0.78f, -0.1f)).Turned(x: 52).AddChild("Muzzle", Vector3.UnitY * (length + 0.1f));
    }

    /// <summary>
    /// The muzzle ring begins 0.07 below the barrel's end, so no gap opens between them. The dark
    /// cone sinks 0.15 into the mouth and passes for the bore.
    /// </summary>
    private static Shape Gun(TowerRank rank, float length, int sides = 10) =>
    [
        Lathe(Iron, [(0, -0.62f), (0.38f, -0.48f), (0.55f, -0.1f), (0.38f, length - 0.25f)], sides).Fading(0x8C88B0, 0, length),
        Lathe(rank.Level > 1 ? rank.Metal : Palette.Explosive,
            [(0.38f, length - 0.32f), (0.54f, length - 0.18f), (0.52f, length), (0.34f, length)], sides),
        Lathe(Palette.Ink, [(0.34f, length), (0, length - 0.15f)], sides),
    ];
}
