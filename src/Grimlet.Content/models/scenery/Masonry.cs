/*
 * Makes the building pieces that the landmark models put together. Wall and RoundTower divide
 * their size into whole courses and shade the blocks by noise taken from their place, so a piece
 * keeps its pattern from one build to the next. The other pieces are profiles turned on a lathe or
 * extruded, with openings built on Arch. Callers move a finished piece with At, usually setting
 * doors and windows at the Z of the wall they belong to.
 */
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>Walls, towers and roofs for the castle and the landmarks. Each stands on the origin and faces +Z.</summary>
internal static class Masonry
{
    public static readonly Color Lamplight = 0xFFD060;

    /// <summary>Coursed blocks of slightly different shades.</summary>
    public static Shape Wall(Color stone, float width, float height, float depth, float course = 0.9f) => Deferred(() =>
    {
        // Rounding to whole blocks makes them fill the wall exactly, and the minimum of 1 avoids a
        // division by zero on small walls. A wall 4.2 wide and 7.5 high gets 8 rows of 2 blocks,
        // each 2.1 by 0.9375.
        var (rows, columns) = (Math.Max(1, Maths.Round(height / course)), Math.Max(1, Maths.Round(width / course / 1.9f)));
        var (blockWidth, blockHeight) = (width / columns, height / rows);
        // Odd rows have one block more and start half a block to the left, so the joints
        // alternate.
        var face = Many(rows, row => Many(columns + row % 2, column =>
        {
            // Clamping cuts the end blocks of odd rows to halves: with two blocks of 2.1 the edges
            // are 0, 1.05, 3.15 and 4.2.
            var left = MathF.Max(0, (column - row % 2 / 2f) * blockWidth);
            var right = MathF.Min(width, (column + 1 - row % 2 / 2f) * blockWidth);
            // The blocks lie 0.03 ahead of the box so that the surfaces do not coincide, and the
            // margin around them lets the darker box show as mortar.
            var (centre, half) = (new Vector3((left + right - width) / 2, (row + 0.5f) * blockHeight, depth / 2 + 0.03f),
                new Vector2(right - left, blockHeight) / 2 - new Vector2(course * 0.04f));
            return new Shape(surface => surface.Face(stone.Shaded(1 + 0.1f * Noise.Offset(centre, 1).X), Vector3.UnitZ,
                centre + new Vector3(-half.X, -half.Y, 0), centre + new Vector3(half.X, -half.Y, 0),
                centre + new Vector3(half, 0), centre + new Vector3(-half.X, half.Y, 0)));
        }));
        // Blocks cover the front and back; the sides show the plain box.
        return [Box(stone.Shaded(0.8f), width, height, depth).At(0, height / 2, 0), face, face.Turned(y: 180)];
    });

    /// <summary>
    /// Courses are about 0.95 high and stretched to fit: a height of 2 gives two of 1. A height
    /// that rounds to no course gives no tower. Odd courses turn by half a side to stagger the
    /// joints.
    /// </summary>
    public static Shape RoundTower(Color stone, float radius, float height, int sides = 10) => Many(Maths.Round(height / 0.95f), row =>
        Lathe(stone, [(radius * 1.015f, 0), (radius, height / Maths.Round(height / 0.95f))], sides)
            .PaintedByFace((centre, _, color) => color.Shaded(1
                + 0.11f * Noise.Smooth(MathF.Floor(MathF.Atan2(centre.X, centre.Z) * sides / MathF.Tau + sides % 2 / 2f), row)))
            .Flat(0).Turned(y: row % 2 * 180f / sides).At(0, row * height / Maths.Round(height / 0.95f), 0));

    /// <summary>The overhanging top of a round tower, with its merlons.</summary>
    public static Shape Battlements(Color stone, float radius) =>
    [
        Lathe(stone, [(radius, -0.6f), (radius + 0.45f, 0), (radius + 0.45f, 0.55f), (0, 0.55f)], 10).Flat(),
        Box(stone.Shaded(1.06f), radius * 0.45f, 0.8f, 0.5f, 0.07f).At(0, 0.9f, radius + 0.15f).Around(8),
    ];

    /// <summary>
    /// With four sides, callers turn it by 45 degrees to line up with square walls.
    /// </summary>
    public static Shape Spire(Color tiles, float radius, float height, int sides = 8) =>
        Lathe(tiles, [(0, 0), (radius, 0), (radius * 0.55f, height * 0.3f), (0, height)], sides).Flat(0.07f);

    /// <summary>Walls with their gables to the front and back, under a roof that overhangs them.</summary>
    public static Shape House(Color walls, Color roof, float width, float height, float depth, float pitch) =>
    [
        Extrude(walls, [(-width / 2, -1), (width / 2, -1), (width / 2, height), (0, height + pitch), (-width / 2, height)], depth),
        Extrude(roof, [(0, 0), (width * 0.62f, -pitch * 1.24f), (width * 0.62f, 0.4f - pitch * 1.24f), (0, 0.45f)], depth + 0.9f)
            .At(0, height + pitch, 0).MirroredX().Flat(),
    ];

    /// <summary>A pointed opening, for a door or a window.</summary>
    public static Shape Arch(Color color, float width, float height, float depth = 0.2f) => Extrude(
        color, [(-width / 2, 0), (width / 2, 0), (width / 2, height - width * 0.55f), (width * 0.3f, height - width * 0.2f),
            (0, height), (-width * 0.3f, height - width * 0.2f), (-width / 2, height - width * 0.55f)], depth);

    /// <summary>
    /// The pane is 0.3 deep against the frame's 0.2, so it stands out by 0.05.
    /// </summary>
    public static Shape Window(Color light, float width = 0.7f, float height = 1.2f) =>
        [Arch(0x382838, width + 0.3f, height + 0.3f).At(0, -0.12f, 0), Arch(light, width, height, 0.3f).Glowing()];

    /// <summary>A pole with a swallow-tailed flag.</summary>
    public static Shape Pennant(Color cloth, float height) =>
    [
        Cylinder(0x4C3430, 0.07f, height, sides: 4), Ball(Palette.Gold, 0.15f, 5).At(0, height, 0),
        Extrude(cloth, [(0, 0), (0.9f, -0.12f), (2, 0), (1.45f, 0.4f), (2, 0.85f), (0.9f, 0.8f), (0, 0.95f)], 0.05f)
            .At(0, height - 1.15f, 0),
    ];
}
