/*
 * Builds the fixed stone base that the tower models share, sized by the rank's Deck. Keep stacks a
 * plinth, courses of blocks, a banner and, from level 3, buttresses; Cornice then lays the floor
 * with its top at Deck, where the weapon is mounted. Ornaments pass through rank.From, which gives
 * an empty shape below their level, so the lists need no conditions.
 */
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>The stonework under a tower's weapon. Its front is +Z.</summary>
internal static class TowerKeeps
{
    public static readonly Color Timber = 0xD08C4C;

    private const float Plinth = 0.22f;
    /// <summary>
    /// A wish, not the final size: Courses rounds to whole rows and stretches them to fit.
    /// </summary>
    private const float CourseHeight = 0.36f;

    /// <summary>Tapering courses on a plinth, with a banner that bears one stud for each level.</summary>
    public static Shape Keep(TowerRank rank, Color stone, Color cloth, float foot, float top, int sides = 10) => Deferred(() =>
    [
        Lathe(stone.Shaded(0.72f), [(1.45f, -0.15f), (1.36f, Plinth), (0, Plinth)], 8).Turned(y: 22.5f).Flat(),
        Courses(stone, foot, top, rank.Deck - Plinth, sides).At(0, Plinth, 0),
        Banner(rank, cloth).Turned(x: -MathF.Atan2(foot - top, rank.Deck) * Rotations.ToDegrees).At(0, rank.Deck - 0.2f, top + 0.1f),
        rank.From(3, Buttress(rank, stone, top).Turned(y: 45).Around(4)),
    ]);

    /// <summary>The overhanging floor, edged with the rank's metal.</summary>
    public static Shape Cornice(TowerRank rank, Color color, float radius, int sides = 8) => Group(
        Lathe(color, [(radius - 0.25f, -0.28f), (radius, -0.14f), (radius, 0), (0, 0)], sides),
        rank.From(2, Lathe(rank.Metal, [(radius, -0.17f), (radius + 0.05f, -0.1f), (radius, -0.02f)], sides)))
        .Turned(y: 180f / sides).Flat().At(0, rank.Deck, 0);

    /// <summary>A flag on either side, for the highest rank.</summary>
    public static Shape Flags(TowerRank rank, Color cloth, float apart) =>
        rank.From(4, Masonry.Pennant(cloth, 3.6f).Scaled(0.36f, 0.4f, 0.5f).Turned(y: 40).At(apart, rank.Deck - 0.1f, -0.5f).MirroredX());

    /// <summary>
    /// Level 1 has 1.2 - 0.22 = 0.98 to fill, which makes 3 rows of about 0.327 each. Every other
    /// row is turned by half a block, and each block stops 3.5 degrees short of the next. The dark
    /// core at 0.86 of the radius shows through those joints and closes the view into the keep.
    /// </summary>
    private static Shape Courses(Color stone, float foot, float top, float height, int sides)
    {
        var rows = Maths.Round(height / CourseHeight);
        return Many(rows, row => Many(sides, block =>
        {
            var (radius, rise) = (float.Lerp(foot, top, (row + 1f) / rows), height / rows);
            // The tint hangs on row, block and side count alone, so a keep looks the same at each
            // build.
            var shade = stone.Shaded(1 + 0.2f * Noise.Offset(new Vector3(row, block, sides), 3).X);
            return Lathe(shade, [(radius, 0.045f), (radius, rise - 0.06f), (radius - 0.1f, rise)], 1, 360f / sides - 3.5f)
                .Flat(0).Turned(y: (block + row % 2 / 2f) * 360 / sides).At(0, row * rise, 0);
        })) + Lathe(stone.Shaded(0.4f), [(foot * 0.86f, 0), (top * 0.86f, height)], sides);
    }

    private static Shape Banner(TowerRank rank, Color cloth)
    {
        // The cloth grows by 0.252 a level and the row of studs by 0.28, so the room below the
        // last stud shrinks from 0.48 at level 1 to 0.4 at level 4.
        var drop = rank.Deck * 0.72f - 0.1f;
        (float, float)[] outline = [(-0.3f, 0), (0.3f, 0), (0.3f, 0.2f - drop), (0, -drop), (-0.3f, 0.2f - drop)];
        return
        [
            Extrude(cloth, outline, 0.08f).Glowing(0.25f),
            rank.From(3, Extrude(rank.Metal, outline, 0.04f).Scaled(1.25f, 1.07f, 1)),
            Many(rank.Level, i => Cone(Palette.Text, 0.14f, 0.08f, 4).Glowing(0.6f).Turned(x: 90).At(0, -0.28f - 0.28f * i, 0.04f)),
        ];
    }

    private static Shape Buttress(TowerRank rank, Color stone, float wall) =>
    [
        Extrude(stone.Shaded(0.85f), [(wall - 0.2f, 0), (1.42f, 0), (1.36f, rank.Deck * 0.42f), (wall - 0.2f, rank.Deck * 0.7f)], 0.34f),
        rank.From(4, Cone(rank.Metal, 0.17f, 0.5f, 4).At(1.25f, rank.Deck * 0.43f, 0)),
    ];
}
