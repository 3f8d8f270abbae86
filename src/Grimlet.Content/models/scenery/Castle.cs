/*
 * Assembles the gatehouse out of primitives from Shapes and Masonry, in two separate models:
 * Rampart for the wall with its gate and turrets, and Keep for the towers behind. Both are
 * deferred, so their parts are described only when a mesh is built. Helpers model each part about
 * its own origin, except Parapet and Blocks, which already work in the castle's coordinates. Pairs
 * are placed on one side and then mirrored across X = 0.
 */
using static Grimlet.Content.Masonry;
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>The gatehouse that the archer holds. Its front faces -Z, and its walk lies just under his eye.</summary>
internal static class Castle
{
    /// <summary>
    /// Parapet, Blocks, Brink and much of Rampart measure from these two, but the turrets and Keep
    /// have fixed positions, which must be changed by hand to match.
    /// </summary>
    private const float Walk = 4.5f;
    private const float Front = -2.5f;

    /// <summary>The middle of the parapet's outer edge.</summary>
    public static readonly Vector3 Brink = new(0, Walk + 0.5f, Front);

    private static readonly Color Banner = 0xC03840;
    private static readonly Color Tiles = 0x4C58A8;

    /// <summary>
    /// MirroredX has to follow At: mirrored first, both copies would land in the same place. Gate
    /// is modelled facing +Z, hence its half turn, while Turret already has its window towards -Z.
    /// </summary>
    public static Shape Rampart(Color stone) => Deferred(() =>
    [
        Wall(stone, 84, Walk, 4.4f, 1.05f).At(0, 0, Front + 2.2f),
        Many(20, i => Box(stone.Shaded(0.78f - i % 3 * 0.04f), 4.1f, 0.1f, 4).At((i - 9.5f) * 4.2f, Walk, Front + 2.3f)),
        Parapet(stone),
        Outworks.Drawbridge(stone),
        Gate(stone).Turned(y: 180).At(0, 0, Front),
        Turret(stone).At(11.5f, 0, -1).MirroredX(),
        Turret(stone).At(28, 0, -1).MirroredX(),
        HangingBanner.Turned(y: 180).At(4.6f, Walk - 0.2f, Front - 0.12f).MirroredX(),
    ]);

    /// <summary>What rises behind the rampart, for views from outside.</summary>
    public static Shape Keep(Color stone) => Deferred(() =>
    [
        Wall(stone, 13, 13, 9, 1.05f).At(0, 0, 13), Many(7, i => Box(stone, 1.1f, 1, 0.8f, 0.08f).At((i - 3) * 1.9f, 13.5f, 8.8f)),
        Many(6, i => Window(Lamplight, 0.9f, 1.7f).At((i % 3 - 1) * 3.3f, 6.6f + i / 3 * 3.2f, 8.45f)),
        Steeple(stone, 2.2f, 16).At(7.4f, 0, 9).MirroredX(), Steeple(stone, 3.1f, 22).At(-1, 0, 16),
        Steeple(stone, 1.9f, 12).At(16, 0, 10).MirroredX(),
    ]);

    /// <summary>
    /// Hangs down from its origin, so it is placed by its top edge. The gold piece is 0.06 deeper
    /// than the cloth and so stands out 0.03 on either side.
    /// </summary>
    private static Shape HangingBanner =>
    [
        Extrude(Banner, [(-0.7f, 0), (0.7f, 0), (0.7f, -2.4f), (0, -3), (-0.7f, -2.4f)], 0.08f),
        Extrude(Palette.Gold, [(0, 0.75f), (0.42f, 0.1f), (0.12f, 0.2f), (0.12f, -0.7f), (-0.12f, -0.7f), (-0.12f, 0.2f), (-0.42f, 0.1f)],
            0.14f).At(0, -1.35f, 0),
    ];

    /// <summary>The archer's own embrasure is wide and low, so that the foot of the road stays in sight.</summary>
    private static Shape Parapet(Color stone) =>
    [
        Blocks(stone, 18, Walk + 0.38f), Box(stone.Shaded(0.95f), 38, 0.46f, 0.5f).At(22.7f, Walk + 0.23f, Front + 0.2f).MirroredX(),
        Box(stone.Shaded(0.55f), 7.6f, 0.38f, 0.46f).At(0, Walk + 0.19f, Front + 0.2f),
        Group(Blocks(stone, 3, Walk + 0.6f), Blocks(stone, 2, Walk + 0.82f).At(0.1f, 0, 0)).At(2.42f, 0, 0).MirroredX(),
        Many(21, i => Box(stone.Shaded(1 - i % 3 * 0.05f), 0.95f, 0.55f, 0.54f).At(4.2f + i * 1.8f, Walk + 0.72f, Front + 0.2f))
            .MirroredX(),
    ];

    /// <summary>A course of worn stones, two deep, for where the wall is seen from an arm's length.</summary>
    private static Shape Blocks(Color stone, int count, float height) => Many(count * 2, i =>
    {
        // Halving i gives the column and its remainder the row, the second row lying 0.26 further
        // back and 0.12 aside. Three columns stand at -0.42, 0 and 0.42.
        var place = new Vector3((i / 2 - (count - 1) / 2f) * 0.42f + i % 2 * 0.12f, height, Front + 0.07f + i % 2 * 0.26f);
        // Chance comes from the position, so a stone looks the same at every build, but changes if
        // it is moved to another cell of the noise.
        var chance = Noise.Offset(place, 3);
        // Only a Z above 0.7 mixes in the second colour: 0.9 gives a share of 0.2. Turning before
        // placing tilts each stone about its own centre.
        return Box(stone.Shaded(0.92f + 0.13f * chance.X).Mix(0x78A060, MathF.Max(0, chance.Z - 0.7f)), 0.41f, 0.22f, 0.255f, 0.03f)
            .Turned(y: 3 * chance.Y, z: 2 * chance.Z).At(place);
    });

    /// <summary>
    /// Outer bars are shortened by 0.42 a step and lowered by half of that, so all end at -0.05
    /// below, while their tops fall from 3.25 in the middle to 2.41.
    /// </summary>
    private static Shape Gate(Color stone) =>
    [
        Arch(stone.Shaded(1.15f), 4.6f, 4.1f, 0.5f), Arch(0x6C4028, 3.5f, 3.5f, 0.6f),
        Many(5, i => Box(0x40281C, 0.07f, 3.3f - MathF.Abs(i - 2) * 0.42f, 0.1f).At((i - 2) * 0.6f, 1.6f - MathF.Abs(i - 2) * 0.21f, 0.3f)),
        Many(2, i => Box(0x383040, 3.4f, 0.2f, 0.12f).At(0, 0.6f + i * 1.1f, 0.32f)),
    ];

    private static Shape Turret(Color stone) =>
    [
        RoundTower(stone, 2.2f, 5.7f), Battlements(stone, 2.2f).At(0, 5.7f, 0), Window(Lamplight, 0.4f).At(0, 3, -2.1f),
        Spire(Tiles, 2.05f, 3.2f, 10).Striped(Tiles.Shaded(1.18f), 10).At(0, 6.3f, 0), Pennant(Banner, 2.2f).Scaled(0.8f).At(0, 9.2f, 0),
    ];

    /// <summary>
    /// Unlike Turret, whose numbers suit one size, this derives its spire, window depth and pennant
    /// from the radius and height.
    /// </summary>
    private static Shape Steeple(Color stone, float radius, float height) =>
    [
        RoundTower(stone, radius, height), Spire(Tiles, radius * 1.4f, radius * 3).At(0, height, 0),
        Window(Lamplight).At(0, height - 2.6f, 0.1f - radius), Pennant(Banner, 2.4f).At(0, height + radius * 3 - 0.5f, 0),
    ];
}
