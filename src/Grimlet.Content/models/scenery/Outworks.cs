/*
 * Models the moat, the drawbridge and a camp, measured from the wall, with distances ahead running
 * towards -Z. Moat takes its colours from the region and lays its bank and water with Strip, which
 * sweeps a profile along the wall. The bridge's planks reach out to the moat's far bank, so a
 * change to Reach concerns both.
 */
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>What lies at the foot of the wall, where the archer cannot see it but the builder can.</summary>
internal static class Outworks
{
    /// <summary>How far ahead the moat's outer bank ends.</summary>
    public const float Reach = 7.7f;

    private static readonly Color Planks = 0xA87040;
    private static readonly Color Canvas = 0xF8E8C8;

    public static Shape Moat(Region region) => Deferred(() =>
    {
        var (water, bank, glow) = region.Pool;
        // Only the outer edge of the water, near Z -6.8, passes the -6.45 limit and takes this
        // colour, which then blends inwards to the next row. Glow has a floor of 0.55, so a dim
        // pool still shows.
        var surf = water.Mix(Color.White, 0.35f);
        return
        [
            Strip(bank, (Reach, 0), (7.1f, 0.24f), (6.6f, 0.06f)).Flat(),
            Strip(water, (6.8f, 0.09f), (6.1f, 0.09f), (2, 0.09f)).Painted((point, color) => color.Mix(surf, point.Z < -6.45f ? 1 : 0))
                .Flat(0.06f).Glowing(MathF.Max(0.55f, glow * 0.85f)),
        ];
    });

    /// <summary>
    /// Nine planks of 0.54 at steps of 0.6 leave narrow gaps and end at Z -7.7, which equals
    /// -Reach. Their undersides, at 0.14, stay above the water's 0.09.
    /// </summary>
    public static Shape Drawbridge(Color stone) => Group(
        Many(9, i => Box(Planks.Shaded(1 - i % 3 * 0.08f), 3.7f, 0.2f, 0.54f).At(0, 0.24f, -2.9f - 0.6f * i)),
        Group(
            Box(Planks.Shaded(0.65f), 0.28f, 0.3f, 5.4f).At(1.85f, 0.36f, -5.3f),
            Rod(0x484460, new(1.85f, 0.5f, -7), new(2, 3.9f, -2.6f), 0.06f),
            Box(stone, 0.85f, 0.7f, 0.85f, 0.1f).At(2.5f, 0.3f, -7.5f),
            Crystal(Masonry.Lamplight, 0.26f, 0.6f).Glowing().At(2.5f, 0.55f, -7.5f)).MirroredX()).Flat().Glowing(0.25f);

    /// <summary>The garrison's tents and stores, about three units in radius.</summary>
    public static Shape Camp(Color stripe) => Group(
        Lathe(Canvas, [(1.7f, 0), (1.55f, 1.2f), (1.8f, 1.15f), (0, 2.7f)], 10).Striped(stripe, 10),
        Masonry.Arch(0x382838, 0.9f, 1.15f).At(0, 0, 1.58f), Masonry.Pennant(stripe, 2.6f).Scaled(0.55f).At(0, 2.5f, 0),
        Many(3, i => Box(Planks.Shaded(1.1f - 0.1f * i), 0.8f, 0.8f, 0.8f, 0.06f).Turned(y: 25 * i)
            .At(2.4f + i % 2 * 0.3f, 0.4f, 0.9f * i - 1)),
        Many(2, i => Lathe(Planks.Shaded(0.8f), [(0.32f, 0), (0.42f, 0.45f), (0.32f, 0.9f), (0, 0.86f)], 7).At(-2.3f, 0, 0.9f * i)),
        Group(Box(0x8C88A0, 0.3f, 0.25f, 0.3f).At(0, 0.1f, 0.5f).Around(6), Crystal(Palette.Fire, 0.3f, 0.8f).Glowing()).At(-1.1f, 0, 2.7f))
        .Flat();

    /// <summary>Along the whole wall, through a profile of distances ahead and heights.</summary>
    private static Shape Strip(Color color, params (float Ahead, float Y)[] profile) => new(surface =>
        surface.Sheet(44, profile.Length - 1, (column, row) =>
        {
            // X runs from -44 to 44. The profile is read backwards, so row 0 is its last point,
            // the one nearest the wall in Moat's lists.
            var (x, (ahead, y)) = ((column - 22) * 2f, profile[^(row + 1)]);
            // The wobble depends on X alone, so bank and water shift together and keep their
            // overlap.
            return new SurfacePoint(new Vector3(x, y, 0.25f * Noise.Smooth(x / 3, 0) - ahead), Vector3.UnitY, color);
        }));
}
