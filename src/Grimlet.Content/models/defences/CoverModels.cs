/*
 * Builds the wreckable covers out of placed pieces. Of picks one by region, and each is made on
 * first use and kept, so callers receive the same shared instance for a region. The tomb and ice
 * walls get their blocks from Courses, which calls back with place, width and height, while the
 * palisade and the basalt list their posts by hand.
 */
using static Grimlet.Content.Shapes;
using Piece = Grimlet.Content.Wreckable.Piece;

namespace Grimlet.Content;

/// <summary>Each region's cover, filling a wall of <see cref="Size"/> as nearly as its stuff allows.</summary>
internal static class CoverModels
{
    /// <summary>
    /// The block courses are divided out of this size; posts may go over it, such as the 2.8 log
    /// against a height of 2.5.
    /// </summary>
    public static readonly Vector3 Size = new(3.2f, 2.5f, 0.9f);

    private static Wreckable Palisade => field ??= new(
    [
        Log(-1.35f, 2.45f), Log(1.35f, 2.5f), Log(-0.27f, 2.8f), Log(0.81f, 2.6f),
        new(Box(0x6C4430, 3.3f, 0.24f, 0.14f).Turned(z: -3), 0, 0.6f, 0.32f),
        Log(-0.81f, 2.62f), Log(0.27f, 2.72f),
        new(Box(0x6C4430, 3.3f, 0.24f, 0.14f).Turned(z: 4), 0, 1.7f, 0.32f),
        new(Rag, 0, 1.3f, 0.42f),
        new(Props.Skull.Scaled(0.3f), 0, 1.3f, 0.5f),
    ]);

    /// <summary>
    /// Courses hold 3, 4, 3 and 4 blocks, and each row is 0.1 narrower than the one below, which
    /// makes the blocks about 1.07, 0.78, 1 and 0.73 wide. Faces looking upwards turn green, the
    /// rest keep the stone's colour.
    /// </summary>
    private static Wreckable TombWall => field ??= new(
    [
        .. Courses((place, width, height) => Block(0x98A4B8, place, width, height)
            .PaintedByFace((_, normal, stone) => normal.Y > 0.4f ? 0x68A070 : stone)),
        new([Masonry.Arch(0xB8C0D4, 1.2f, 1.9f, 0.3f).At(0, -0.95f, 0), Cross.At(0, 0.1f, 0.16f)], 0, 0.95f, 0.5f),
    ]);

    private static Wreckable IceWall => field ??= new(
    [
        .. Courses((place, width, height) => Block(0x4898E0, place, width, height).Glowing(0.25f)
            .PaintedByFace((_, normal, ice) => normal.Y > 0.4f ? Props.Snow : ice)),
        new(Props.Crystals(Palette.Ice, 0.5f).Scaled(0.7f).At(0, -0.4f, 0), -1.2f, 0.4f, 0.6f),
    ]);

    private static Wreckable Basalt => field ??= new(
    [
        Column(-1.25f, 0, 2.25f), Column(1.25f, 0, 2.4f), Column(0, 0, 2.7f), Column(0.62f, -0.2f, 2.55f), Column(-0.62f, -0.2f, 2.5f),
        Column(0.68f, 0.42f, 1.25f), Column(-0.62f, 0.42f, 0.85f),
        new(Props.Skull.Scaled(0.32f), 0.68f, 1.3f, 0.5f),
    ]);

    private static Shape Rag => Extrude(
        0x68A838, [(-0.6f, 0.6f), (0.6f, 0.65f), (0.55f, -0.6f), (0.25f, -0.35f), (0, -0.75f), (-0.25f, -0.4f), (-0.55f, -0.65f)], 0.05f);

    private static Shape Cross =>
        Group(Box(Palette.Ectoplasm, 0.13f, 0.9f, 0.04f), Box(Palette.Ectoplasm, 0.55f, 0.13f, 0.04f).At(0, 0.16f, 0)).Glowing(0.7f);

    /// <summary>
    /// Regions without an arm of their own get the basalt.
    /// </summary>
    public static Wreckable Of(RegionName region) => region switch
    {
        RegionName.Forest => Palisade,
        RegionName.Marsh => TombWall,
        RegionName.Frost => IceWall,
        _ => Basalt,
    };

    private static Piece Log(float x, float length) => new(DefenceModels.Pole(length, 0.32f), x, length / 2, 0);

    /// <summary>
    /// Lathed from 0 up, then lowered by half its height, so that the piece's origin is its middle;
    /// placing it at height / 2 sets the foot back on the ground.
    /// </summary>
    private static Piece Column(float x, float z, float height) => new(
        Lathe(0x9888A4, [(0.44f, 0), (0.43f, 0.55f), (0.42f, height - 0.1f), (0.34f, height), (0, height)], 6).Roughened(0.03f).Flat(0.1f)
            .Fading(Palette.Fire, 0.55f, -0.1f).Glowing(0.2f).At(0, -height / 2, 0),
        x, height / 2, z);

    /// <summary>
    /// Shade, depth and turn come from one noise sample at the block's place. Width and height are
    /// left exact, so that the courses still fit together.
    /// </summary>
    private static Shape Block(Color color, Vector3 place, float width, float height)
    {
        var stray = Noise.Offset(place, 5);
        return Box(color.Shaded(1 + 0.12f * stray.X), width, height, Size.Z + 0.1f * stray.Y, 0.08f).Turned(y: 5 * stray.Z);
    }

    /// <summary>Four courses in bond, the lowest first.</summary>
    private static IEnumerable<Piece> Courses(Func<Vector3, float, float, Shape> block) =>
        from row in Enumerable.Range(0, 4)
        let count = 3 + row % 2
        let width = (Size.X - 0.1f * row) / count
        from column in Enumerable.Range(0, count)
        let place = new Vector3((column - (count - 1) / 2f) * width, (row + 0.5f) * Size.Y / 4, 0)
        select new Piece(block(place, width, Size.Y / 4), place);
}
