/*
 * Builds the grimlets' gear from a few primitives, with colours and sizes as parameters. Hand-held
 * pieces are modelled around a grip at the origin, with their length along Y. Most worn pieces are
 * already placed in the wearer's own space, with +Y up and +Z to the front, so their offsets must
 * agree with each other: Cap's shell starts at radius 0.55 and height 0.27, inside the Band that
 * it sets from 0.2 to 0.31. Nothing is cached here.
 */
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>The weapons, shields and pieces of dress that the grimlets' costumes share.</summary>
internal static class GrimletGear
{
    public static readonly Color Steel = 0xC4C8DC;
    public static readonly Color Iron = 0x7C80A0;
    public static readonly Color Bronze = 0xE8A438;
    public static readonly Color Wood = 0x96602E;
    public static readonly Color Leather = 0x7C4428;
    public static readonly Color Crimson = 0xD8303C;
    public static readonly Color Ivory = 0xFFF2D8;

    /// <summary>
    /// The blade runs from y = 0.16 to its point at length. Its shoulders sit at length - 0.2, so a
    /// length of 0.36 or less would fold the outline. The grip spans -0.22 to 0.14, just short of
    /// the crossguard.
    /// </summary>
    public static Shape Sword(Color blade, Color hilt, float length, float width = 0.09f) =>
    [
        Extrude(blade, [(-width, 0.16f), (width, 0.16f), (width * 1.1f, length - 0.2f), (0, length), (-width * 1.1f, length - 0.2f)],
            0.07f, width * 0.6f),
        Box(hilt, 0.42f, 0.08f, 0.1f).At(0, 0.16f, 0), Cylinder(hilt, 0.05f, 0.36f, sides: 4).At(0, -0.22f, 0),
    ];

    /// <summary>
    /// A cylinder rises from its base, so lowering it by below leaves the hand at the origin.
    /// </summary>
    public static Shape Shaft(float below, float above, Color? color = null) =>
        Cylinder(color ?? Wood, 0.045f, below + above, sides: 5).At(0, -below, 0);

    public static Shape AxeBlade(Color metal) =>
        Extrude(metal, [(-0.06f, -0.08f), (0.16f, -0.08f), (0.36f, -0.28f), (0.46f, 0), (0.38f, 0.28f), (0.16f, 0.09f), (-0.06f, 0.09f)],
            0.09f, 0.04f);

    public static Shape SpearHead(Color metal) => Extrude(metal, [(0, -0.06f), (0.11f, 0.1f), (0, 0.45f), (-0.11f, 0.1f)], 0.07f, 0.06f);

    /// <summary>
    /// The paint is chosen while the shield still lies flat around Y, so it must come before the
    /// turn. Faces below y = 0 are the leather back; those beyond 0.8 of the radius or within 0.26
    /// of it, the edge and the boss, take the rim colour.
    /// </summary>
    public static Shape RoundShield(Color face, Color rim, float radius) => Lathe(
        face, [(0, -0.03f), (radius, -0.03f), (radius, 0.05f), (radius * 0.84f, 0.08f),
            (radius * 0.25f, 0.12f), (radius * 0.16f, 0.2f), (0, 0.23f)], 12)
        .PaintedByFace((centre, _, color) => centre.Y < 0 ? Leather : (centre with { Y = 0 }).Length() / radius is > 0.8f or < 0.26f
            ? rim : color).Turned(x: 90);

    /// <summary>A skullcap that comes down to the brow.</summary>
    public static Shape Cap(Color color, Color band, float height = 0.42f) =>
        [Lathe(color, [(0.55f, 0), (0.5f, height * 0.45f), (0.3f, height * 0.85f), (0, height)], 10).At(0, 0.27f, -0.02f),
            Band(band, 0.57f, 0.11f).At(0, 0.2f, -0.02f)];

    public static Shape Band(Color color, float radius, float height) =>
        Lathe(color, [(radius * 0.85f, 0), (radius, 0), (radius, height), (radius * 0.85f, height)], 10);

    /// <summary>Covers the back and the sides of the head.</summary>
    public static Shape NeckGuard(Color color, float flare = 0.62f, float arc = 210) =>
        Lathe(color, [(flare, -0.34f), (0.58f, 0), (0.56f, 0.26f)], 7, arc).TwoSided();

    /// <summary>A brush that arches from front to back.</summary>
    public static Shape Crest(Color color, float radius, float height) => Extrude(color,
    [
        .. Enumerable.Range(0, 7).Select(i => OnArc(i, radius + height * (i % 2 == 0 ? 1 : 0.92f))),
        .. Enumerable.Range(0, 7).Select(i => OnArc(6 - i, radius)),
    ], 0.16f, 0.03f).Turned(y: 90);

    public static Shape Beard(Color color, float length) => Tube(color,
        [(0, -0.3f, 0.26f, 0.27f), (0, -0.38f - length * 0.4f, 0.42f, 0.24f), (0, -0.38f - length, 0.46f, 0)], 6, 1).Scaled(1.35f, 1, 1);

    public static Shape Moustache(Color color, float droop) =>
        Tube(color, [(0.02f, -0.13f, 0.52f, 0.06f), (0.24f, -0.17f, 0.5f, 0.09f), (0.44f, -0.17f - droop, 0.44f, 0)], 5, 1).MirroredX();

    /// <summary>
    /// At the default length the hem has a radius of 0.46 + 0.15 * 0.2 = 0.49.
    /// </summary>
    public static Shape Skirt(Color color, float girth = 1, float length = 0.15f) =>
        Lathe(color, [(0, -length), (0.46f + length * 0.2f, -length), (0.41f, 0.14f)], 10).Scaled(girth, 1, girth * 0.9f);

    public static Shape Pauldrons(Color color, float radius = 0.23f, float girth = 1) =>
        Dome(color, radius, radius * 0.8f, 7).Turned(z: -28).At(0.42f * girth, 0.53f, 0).MirroredX();

    /// <summary>
    /// The half width goes from 0.34 at the shoulders to width at the hem. The sine bows the middle
    /// backwards, and the ripple grows with v, so the top edge stays smooth.
    /// </summary>
    public static Shape Cloak(Color color, float length = 0.95f, float width = 0.6f) =>
        Patch(color, 4, 2, (u, v) => new((u - 0.5f) * 2 * float.Lerp(0.34f, width, v), -v * length,
            -0.16f * v - 0.16f * MathF.Sin(u * MathF.PI) + 0.04f * v * MathF.Cos(u * 12.6f))).TwoSided();

    /// <summary>Alternates two colours around the Y axis.</summary>
    public static Shape Striped(this Shape shape, Color other, int stripes) =>
        shape.PaintedByFace((centre, _, color) =>
            (int)MathF.Floor(MathF.Atan2(centre.X, centre.Z) / MathF.Tau * stripes + stripes) % 2 == 0 ? other : color);

    private static (float, float) OnArc(int step, float radius)
    {
        // Steps 0 to 6 run from -72 to 90 degrees, measured from straight up. After Crest's turn
        // the 90 degree end is at the back, so the brush reaches lower there than at the brow.
        var (sin, cos) = MathF.SinCos((step * 27 - 72) * Rotations.ToRadians);
        return (sin * radius, cos * radius);
    }
}
