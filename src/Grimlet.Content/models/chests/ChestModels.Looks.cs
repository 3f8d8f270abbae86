/*
 * Makes the meshes and colours of the six chest looks. Look turns four colours and a crest
 * function into deferred body, lid and padlock meshes, plus the colours of chains and light. The
 * body is modelled from the ground up and includes the hoard, while the lid is modelled from its
 * underside. Crests add to the lid alone, and their paired ornaments are modelled on one side and
 * mirrored.
 */
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

public static partial class ChestModels
{
    private const int Gilt = 0xFFC83A;
    private const int Bone = 0xFFF0D0;

    // A crest is modelled around the middle of the lid's underside.
    public static ChestLook Free { get; } = Look(0x58A8E8, 0xDCDCF0, 0xA8A4C4, 0xBFE8FF, () => []);
    public static ChestLook Wooden { get; } = Look(0xB87638, 0x7C7698, 0x9490AC, 0xFFD890, () => []);
    public static ChestLook Grimlets { get; } = Look(0x6CB040, 0xA8682E, 0x8C8468, 0x9BFF7A, GrimletFace);
    public static ChestLook Epic { get; } = Look(0xD83C44, Gilt, 0xFFE088, 0xFFC860, Crown);
    public static ChestLook Magic { get; } = Look(0x8450DC, 0xA8E8FF, 0xD8F4FF, 0x8FB8FF, Crystals);
    public static ChestLook Evil { get; } = Look(0x463658, 0xD83C44, 0x6C6488, 0x5CFFC8, HornsAndFangs);

    /// <summary>
    /// The crest is joined before the lid moves forward by Depth / 2, so both shift together and
    /// the hinge edge ends up at the origin, about which the lid turns. The crest function runs
    /// only when the lid mesh is made.
    /// </summary>
    private static ChestLook Look(Color wood, Color metal, Color chains, Color light, Func<Shape> crest) => new(
        Deferred(() => Trunk(wood, metal)),
        Deferred(() => (Lid(wood, metal) + crest()).At(0, 0, Depth / 2)),
        Deferred(() => Padlock(metal.Mix(Gilt, 0.6f))),
        chains,
        light);

    /// <summary>
    /// Three planks, each a third of Height, are shaded 0.84, 0.92 and 1 from the bottom up. The
    /// metal bands are a little larger than the wood so that they stand out from it.
    /// </summary>
    private static Shape Trunk(Color wood, Color metal) =>
    [
        Many(3, i => Box(wood.Shaded(0.84f + i * 0.08f), Width - 0.08f, Height / 3, Depth - 0.08f, 0.035f)
            .At(0, (i + 0.5f) * Height / 3, 0)),
        Many(2, i => Box(metal, Width + 0.08f, 0.15f, 0.15f, 0.04f).At(0, Height - 0.03f, (i - 0.5f) * (Depth - 0.05f))),
        Box(metal, 0.15f, 0.15f, Depth, 0.04f).At(Width / 2 - 0.03f, Height - 0.03f, 0).MirroredX(),
        Box(metal, Width + 0.06f, 0.13f, Depth + 0.06f, 0.04f).At(0, 0.1f, 0),
        Many(2, i => Corner(metal).At(Width / 2 - 0.07f, 0, (i - 0.5f) * (Depth - 0.14f))).MirroredX(),
        Torus(metal, 0.17f, 0.04f).Turned(z: 90).At(Width / 2 + 0.03f, 0.48f, 0).MirroredX(),
        Box(metal, 0.4f, 0.42f, 0.08f, 0.04f).At(0, 0.68f, Depth / 2),
        Ball(Palette.Ink, 0.06f).At(0, 0.68f, Depth / 2 + 0.03f),
        Hoard().At(0, Height - 0.02f, 0),
    ];

    private static Shape Corner(Color metal) =>
    [
        Box(metal, 0.24f, Height - 0.05f, 0.24f, 0.05f).At(0, Height / 2 - 0.05f, 0),
        Many(2, i => Ball(metal.Shaded(1.25f), 0.045f, 6).At(0, 0.32f + i * 0.33f, 0.12f)),
    ];

    /// <summary>
    /// Turning 2.4 radians per coin, close to the golden angle, scatters the fourteen coins without
    /// visible rows, while their sideways reach grows from 0.2 to 0.85 and they sink from 0.27 to
    /// 0.127.
    /// </summary>
    private static Shape Hoard() =>
    [
        Dome(Gilt, 1, 0.26f, 12).Scaled(1, 1, 0.6f).Glowing(0.6f),
        Many(14, i => Cylinder(0xFFE878, 0.13f, 0.04f, sides: 8).Turned(x: 20 + i * 47 % 40, y: i * 67).Glowing(0.5f)
            .At(MathF.Sin(i * 2.4f) * (0.2f + i * 0.05f), 0.27f - i * 0.011f, MathF.Cos(i * 2.4f) * 0.36f)),
        Crystal(Palette.Gems, 0.13f, 0.3f).Turned(z: 30).At(0.5f, 0.14f, 0.25f).Glowing(0.5f),
        Ball(Palette.Orbs, 0.13f).At(-0.55f, 0.25f, 0.22f).Glowing(0.5f),
    ];

    /// <summary>
    /// The wood alternates in bands 0.2 deep. Adding 10 keeps the value positive, since the cast
    /// cuts towards zero and would otherwise make one double band around the middle. The studs are
    /// moved out to 0.74 and then turned in steps of 29 degrees, which lays them along the end
    /// straps.
    /// </summary>
    private static Shape Lid(Color wood, Color metal) =>
    [
        Vault(wood, Width - 0.08f, 1).PaintedByFace((centre, _, color) => color.Shaded((int)(centre.Z * 5 + 10) % 2 == 0 ? 1 : 1.12f)),
        Vault(metal, 0.22f, 1.1f).At(Width / 2 - 0.07f, -0.02f, 0).MirroredX(),
        Vault(metal, 0.26f, 1.08f).At(0, -0.02f, 0),
        Box(metal, Width + 0.08f, 0.13f, 0.15f, 0.04f).At(0, 0.1f, Depth / 2 - 0.02f),
        Box(0x8C2038, Width - 0.4f, 0.1f, Depth - 0.25f, 0.04f),
        Many(4, i => Ball(metal.Shaded(1.25f), 0.045f, 6).At(Width / 2 - 0.07f, 0, 0.74f).Turned(x: -29 * (i + 1))).MirroredX(),
    ];

    /// <summary>
    /// Nine points in steps of 22.5 degrees span a half ellipse from front to back. A swell above 1
    /// enlarges it, so that straps lie outside the wood. The outline is extruded and then turned so
    /// that its length runs along X.
    /// </summary>
    private static Shape Vault(Color color, float length, float swell)
    {
        const int Staves = 8;
        var arch = Enumerable.Range(0, Staves + 1).Select(i => MathF.SinCos(i * MathF.PI / Staves));
        return Extrude(color, [.. arch.Select(at => (at.Cos * (Depth / 2 - 0.02f) * swell, at.Sin * LidHeight * swell))], length)
            .Turned(y: 90);
    }

    private static Shape Padlock(Color metal) =>
    [
        Box(metal, 0.46f, 0.4f, 0.16f, 0.06f).At(0, -0.1f, 0),
        Torus(0xC8C4DC, 0.14f, 0.045f).Turned(x: 90).At(0, 0.14f, 0),
        Ball(Palette.Ink, 0.06f).At(0, -0.06f, 0.06f),
        Box(Palette.Ink, 0.05f, 0.14f, 0.04f).At(0, -0.15f, 0.08f),
    ];

    /// <summary>
    /// Only the glowing part is tilted; the pupil stays upright and sits 0.06 forward, so that it
    /// shows in front.
    /// </summary>
    private static Shape Eye(Color color) => Ellipsoid(color, 0.23f, 0.12f, 0.08f).Glowing().Turned(z: 18)
        + Ellipsoid(Palette.Ink, 0.045f, 0.1f, 0.04f).At(0, 0, 0.06f);

    /// <summary>
    /// One side only, at x 0.34, 0.56 and 0.78, with the middle fang longer (0.32 against 0.2); the
    /// callers mirror them.
    /// </summary>
    private static Shape Fangs() =>
        Many(3, i => Cone(Bone, 0.085f, 0.2f + i % 2 * 0.12f, 6).Turned(z: 180).At(0.34f + i * 0.22f, 0.06f, 0.79f));

    // The ears are round in section, so that they still read as ears when the open lid shows them end on.
    private static Shape GrimletFace() => Group(
        Lathe(0x8CC84C, [(0, 0), (0.22f, 0.12f), (0.16f, 0.46f), (0, 0.8f)], 10).Scaled(1, 1, 0.7f).Turned(z: -62)
            .At(Width / 2 - 0.06f, 0.3f, 0.1f),
        Eye(0xFFF0A0).Turned(x: -30).At(0.56f, 0.4f, 0.58f),
        Fangs()).MirroredX();

    private static Shape Crown() =>
    [
        Cylinder(Gilt, 0.36f, 0.2f, 0.42f).At(0, LidHeight, 0),
        (Cone(Gilt, 0.13f, 0.34f, 5) + Ball(Bone, 0.055f, 6).At(0, 0.35f, 0)).Turned(x: 14).At(0, LidHeight + 0.16f, 0.33f).Around(6),
        Crystal(Palette.Gems, 0.15f, 0.36f).Glowing(0.5f).Turned(x: -30).At(0.58f, 0.26f, 0.68f).MirroredX(),
    ];

    /// <summary>
    /// The five crystals form a fan: their heights run 0.55, 0.75, 0.95, 0.75, 0.55 and their leans
    /// 40, 20, 0, -20, -40.
    /// </summary>
    private static Shape Crystals() =>
    [
        Many(5, i => Crystal(Palette.Orbs, 0.17f, 0.95f - Math.Abs(i - 2) * 0.2f).Flat(0.1f).Glowing(0.55f)
            .Turned(z: (2 - i) * 20).At((i - 2) * 0.17f, LidHeight - 0.2f, 0)),
        Extrude(Gilt, StarOutline(5, 0.2f, 0.09f), 0.08f, 0.02f).Glowing(0.6f).Turned(x: -32).At(0.58f, 0.4f, 0.59f).MirroredX(),
    ];

    private static Shape HornsAndFangs() => Group(
        Tube(Bone, [(0.8f, 0.45f, 0.1f, 0.2f), (1.3f, 0.7f, 0.1f, 0.16f), (1.42f, 1.1f, 0.1f, 0.1f), (1.2f, 1.45f, 0.1f, 0)], 8),
        Eye(Palette.Ectoplasm).Turned(x: -30).At(0.56f, 0.4f, 0.58f),
        Fangs()).MirroredX();
}
