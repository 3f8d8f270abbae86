/*
 * Assembles landmark models from primitives, Props pieces and masonry helpers. Of picks one
 * property by name, and reading it builds that model anew. Coordinates are the model's own, with
 * the ground at Y 0, until Add turns and places the result. Order matters within a chain, since
 * Scaled, Turned and Around work about the origin and At then moves the piece away from it.
 * LightOf and SmokeOf hold points measured on these models, so the two must change together.
 */
using static Grimlet.Content.Masonry;
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

// Those of the frozen pass and the ash wastes.
internal static partial class Landmarks
{
    private static readonly Color Basalt = 0x5C5080;
    private static readonly Color Obsidian = 0x50447C;
    private static readonly Color Glacier = 0x98DCFF;
    private static readonly Color Lava = 0xFF8424;

    /// <summary>
    /// The house is 9 deep, which puts its front at Z 4.5, where the logs, snow and upper window
    /// sit. The four logs lie at heights 0.3, 0.92, 1.54 and 2.16, under the wall top of 2.4.
    /// </summary>
    private static Shape Lodge =>
    [
        House(0x84543C, Props.Snow, 7.5f, 2.4f, 9, 4.4f),
        Many(4, i => Rod(Timber, new(-3.9f, 0.3f + 0.62f * i, 4.5f), new(3.9f, 0.3f + 0.62f * i, 4.5f), 0.28f)).Flat(),
        Rod(0xB03838, new(4.7f, 1.5f, 5), new(-1.2f, 8.6f, 5), 0.24f, sides: 4).MirroredX(), Window(Lamplight, 1.4f, 2.4f).At(0, 0, 4.75f),
        Window(Lamplight).At(0, 3.8f, 4.5f),
        Rod(Props.Snow, new(4.9f, 1.9f, 4.5f), new(0, 7.6f, 4.5f), 0.55f, 0.4f, 5).Flat().MirroredX(),
        Shield(0x3C78C0).At(2.4f, 1.5f, 4.85f).MirroredX(),
    ];

    /// <summary>
    /// The shields follow the rim of Hull, which narrows and rises towards its ends: the outermost,
    /// at X 3.5, hang at Y 2.475 and Z 1.775, the middle ones at 2.175 and 2.135. Each sail strip
    /// ends where the next begins, so a change to the width factor 0.9 keeps the sail whole.
    /// </summary>
    private static Shape Longship => Group(
        Hull(0x84543C, 0xB08058),
        Many(6, i => Shield(i % 2 == 0 ? 0xC03838 : 0xF0C040)
            .At((i - 2.5f) * 1.4f, 2.1f + MathF.Abs(i - 2.5f) * 0.15f, 2.15f - MathF.Pow(i - 2.5f, 2) * 0.06f)),
        Tube(0x84543C, [(5.4f, 2.6f, 0, 0.6f), (6.6f, 4.4f, 0, 0.42f), (6.2f, 6.2f, 0, 0.4f), (6.9f, 7, 0, 0.55f), (8.2f, 6.7f, 0, 0.2f)],
            5).Flat(),
        Tube(0x84543C, [(-5.4f, 2.6f, 0, 0.6f), (-6.6f, 4.4f, 0, 0.35f), (-5.8f, 5.6f, 0, 0)], 5).Flat(),
        Cylinder(Timber, 0.2f, 8.4f, sides: 5).At(0, 2, 0),
        Many(7, i => Patch(i % 2 == 0 ? 0xC83838 : 0xFFF0E0, 1, 4,
            (u, v) => new((i + u - 3.5f) * 0.9f, 4.6f + 5 * v, 0.3f + MathF.Sin(v * MathF.PI)))).TwoSided(),
        Many(5, i => Props.Crystals(Glacier, 0.35f).Scaled(1.9f).At((i - 2) * 2.6f, 0, 2.4f))).Turned(z: 5);

    /// <summary>
    /// Each stone is scaled, pushed back 4.5 and only then turned, so the five stand on an arc from
    /// -84 to 84 degrees and look at its centre. Scaling after the push would change the arc's
    /// radius as well. The turn of a mark takes (i + mark) % 4, so the three on one stone differ.
    /// </summary>
    private static Shape RuneStones => Many(5, i => Group(
        Arch(0x54589C, 2.4f, 7, 1.1f).Roughened(0.12f, i).PaintedByFace((_, normal, color) => normal.Y > 0.4f ? Props.Snow : color).Flat(),
        Many(3, mark =>
            Group(Box(Palette.Ice, 0.16f, 1.3f, 0.1f), Box(Palette.Ice, 0.16f, 0.9f, 0.1f).At(0, 0.4f, 0)
                .Turned(z: 50 + 80 * ((i + mark) % 4)).At(0, 0.25f, 0)).At(0, 1.6f + 1.7f * mark, 0.66f)).Glowing())
        .Scaled(1.35f - MathF.Abs(i - 2) * 0.3f).At(0, -0.3f, -4.5f).Turned(y: (i - 2) * 42));

    /// <summary>Before a wall of dark rock, as bone is lost against snow.</summary>
    private static Shape Mammoth =>
    [
        Many(5, i => Props.Crag(0x505890, Props.Snow).Scaled(1.5f, 2 - MathF.Abs(i - 2) * 0.3f, 1).At((i - 2.3f) * 3.4f, 0, i % 2 - 7.5f)),
        Ribcage(6).Scaled(1.15f).Turned(y: 55).At(-3.2f, 0, -2),
        Group(
            Ellipsoid(Props.Bone, 1.9f, 2.3f, 1.9f, 7).At(0, 2, 0), Ball(0x383050, 0.5f, 6).At(0.95f, 2.3f, 1.3f).MirroredX(),
            Ellipsoid(0x383050, 0.4f, 0.6f, 0.4f, 5).At(0, 1.5f, 1.6f),
            Tube(0xFFF4E0,
                [(0.9f, 1, 1, 0.55f), (2.2f, 0.6f, 3, 0.5f), (3.3f, 2.2f, 4.4f, 0.4f), (2.8f, 4.6f, 4.4f, 0.25f), (1.5f, 5.6f, 3.8f, 0)])
                    .MirroredX()).Flat().Scaled(1.3f).At(1.6f, 0, 1),
    ];

    /// <summary>
    /// The sword is modelled upright with its blade starting at Y 0, then leaned and raised as one
    /// group. The glowing strip is 0.64 deep against the blade's 0.6, so it shows on both faces.
    /// </summary>
    private static Shape GiantSword =>
    [
        Props.Crag(0x7480AC, Props.Snow).Scaled(2, 0.6f, 1.7f),
        Many(6, i => Props.Crystals(Glacier, 0.4f).Scaled(2.4f).At(0, 0, 3.8f).Turned(y: 60 * i + 15)),
        Group(
            Extrude(0x5070B8, [(-0.9f, 0), (0.9f, 0), (1.1f, 8), (-1.1f, 8)], 0.6f, 0.6f),
            Box(Palette.Gold, 5, 0.7f, 0.9f, 0.2f).At(0, 8.2f, 0), Ball(Palette.Gold, 0.55f, 6).At(2.6f, 8.2f, 0).MirroredX(),
            Box(0xD8F8FF, 0.3f, 6.6f, 0.64f).Glowing().At(0, 4.4f, 0),
            Cylinder(0x843C3C, 0.38f, 2.4f, sides: 6).At(0, 8.5f, 0), Ball(Palette.Gold, 0.7f, 6).At(0, 11.2f, 0),
            Ball(Palette.Ice, 0.5f, 6).Glowing().At(0, 8.2f, 0.3f)).Flat().Turned(z: -12).At(0, 1, 0),
    ];

    private static Shape IcePalace =>
    [
        Many(7, i =>
        {
            // Heights come out as 3, 6, 7, 10, 7, 6 and 3, because the odd towers gain 1 on top of
            // the fall from the middle.
            var (height, radius) = (9 - MathF.Abs(i - 3) * 2 + i % 2, i == 3 ? 2 : 1.3f);
            // The odd towers stand at Z -0.6 and the even ones at 1. With a spacing of 2.05 and a
            // radius of at least 1.3 the neighbours overlap into one front.
            return Group(
                Cylinder(Glacier, radius, height, radius * 0.8f, 6).Fading(Props.Snow, 0, height * 1.5f).Flat(0.1f),
                Crystal(0x68B4F8, radius * 1.15f, radius * 3.2f, 6).At(0, height - radius * 0.7f, 0),
                Arch(0x3858B0, 0.55f, 1.5f).At(0, height * 0.55f, radius * 0.85f)).At((i - 3) * 2.05f, 0, i % 2 * -1.6f + 1);
        }).Glowing(0.75f),
        Window(0xE8FCFF, 1.7f, 3.2f).At(0, 0, 3),
    ];

    /// <summary>
    /// The three steps end at Y 0.9, where the columns start. Front heights are 6.5 three times,
    /// then 4.1 and 1.8, so the gable at 7.4 (0.9 + 6.5) rests on the first three and breaks off
    /// before the fourth. The rear heights, 3 + i * 7 % 4, give 3, 6, 5, 4 and 3.
    /// </summary>
    private static Shape Temple =>
    [
        Steps(0xB8A098, 11, 3), Many(5, i => Column(0xE0CCB8, 0.55f, i < 3 ? 6.5f : 11 - 2.3f * i).At((i - 2) * 1.95f, 0.9f, 3)),
        Many(5, i => Column(0x9C8484, 0.55f, 3 + i * 7 % 4).At((i - 2) * 1.95f, 0.9f, -3)),
        Extrude(0xE0CCB8, [(-4.8f, 0), (0.9f, 0), (0.4f, 1), (1.1f, 1.7f), (0, 3), (-4.8f, 0.8f)], 1.6f).At(0, 7.4f, 3),
        Box(0x9C4840, 5.3f, 0.45f, 0.1f).At(-2.1f, 7.8f, 3.82f),
        Many(6, i => Box(0xE0CCB8, 0.3f, 0.45f, 0.2f).At(i * 0.9f - 4.4f, 7.8f, 3.82f)),
        Extrude(0x9C8078, [(-3.7f, 0.95f), (0.1f, 0.95f), (0.4f, 1.6f), (-0.15f, 2.5f)], 0.1f).At(0, 7.4f, 3.82f),
        Cylinder(0xE0CCB8, 0.55f, 3.5f, sides: 8).Flat().Turned(z: 90, y: 25).At(6, 0.5f, 5), Props.Vent.Scaled(2.4f).At(0, 0.9f, 0),
    ];

    /// <summary>
    /// The chimneys are 11 and 8.5 high. SmokeOf puts the plume over the second: 8.5 plus the
    /// vent's 0.55 * 1.8 is 9.49, just under its 9.6. The four-sided roof is turned by 45 degrees
    /// before it is squashed, so that its edges run along the walls.
    /// </summary>
    private static Shape Forge =>
    [
        Wall(0x947880, 8, 4.5f, 6), Cone(Basalt, 5.8f, 2.6f, 4).Turned(y: 45).Scaled(1, 1, 0.8f).Flat().At(0, 4.5f, 0),
        Window(Lava, 3, 3.3f).At(0, 0, 3.1f),
        Many(2, i => Group(RoundTower(0x947880, 1.1f, 11 - 2.5f * i, 8), Props.Vent.Scaled(1.8f).At(0, 11 - 2.5f * i, 0),
            Crystal(Lava, 0.6f, 2).Glowing().At(0, 11.4f - 2.5f * i, 0)).At(i * 5.4f - 2.7f, 0, -1)),
        Extrude(0x505878,
            [(-1.1f, 0), (1.1f, 0), (0.5f, 0.6f), (0.6f, 1.2f), (2.2f, 2), (-1.4f, 2), (-1.4f, 1.4f), (-0.5f, 1.1f), (-0.5f, 0.6f)], 1.2f)
                .At(4.4f, 0, 4.6f),
    ];

    /// <summary>
    /// The four wing bones share their first two points and then fan out, from an end at (-6, 10.5)
    /// to one at (-9, 3.9). Ribcage scales its ribs by a sine, here from 0.79 at one end through
    /// nearly 1 to 0.70 at the other.
    /// </summary>
    private static Shape DragonBones =>
    [
        Ribcage(7).Scaled(1.15f).Turned(y: 70).At(-2.5f, 0, -1.5f),
        Many(4, i => Tube(Props.Bone,
            [(-2, 5, -2, 0.3f), (-1, 9.5f, -3, 0.26f), (-3 - 1.4f * i, 11.5f - 1.3f * i, -3, 0.18f), (-6 - i, 10.5f - 2.2f * i, -3, 0)], 4,
            1)).Flat(),
        Group(
            Ellipsoid(Props.Bone, 1.5f, 1.3f, 1.8f, 6).At(0, 1.9f, 0),
            Box(Props.Bone, 1.7f, 0.8f, 3, 0.25f).Turned(x: -6).At(0, 1.9f, 2.4f),
            Box(Props.Bone, 1.5f, 0.4f, 3.6f, 0.15f).Turned(x: 12).At(0, 0.6f, 1.8f),
            Many(4, i => Cone(0xFFFFFF, 0.17f, 0.8f, 4).Turned(x: 180).At(0.65f, 1.65f, 1.7f + 0.6f * i)).MirroredX(),
            Ball(Lava, 0.42f, 5).Glowing().At(0.95f, 2.4f, 0.95f).MirroredX(),
            Tube(Basalt, [(0.8f, 2.6f, -0.5f, 0.45f), (1.6f, 3.8f, -1.5f, 0.3f), (1.3f, 5.2f, -2.6f, 0)], 5).MirroredX()).Flat()
                .Scaled(1.35f).Turned(y: 35).At(3, 0, 1.5f),
    ];

    /// <summary>
    /// Storeys shrink by 0.16 each, so the quadratic term draws them closer: they start at 0.6,
    /// 3.46, 5.84 and 7.74. Each upper one starts inside the roof below, which hides the joint. The
    /// lit box is deeper than the walls, and the bars deeper still, so that both show.
    /// </summary>
    private static Shape Pagoda =>
    [
        Steps(Basalt, 8, 2),
        Many(4, i => Group(
            Box(0xE04038, 4.6f, 2.4f, 4.6f).At(0, 1.2f, 0), Box(Lamplight, 2.4f, 1.2f, 4.7f).Glowing().At(0, 1.1f, 0).Around(4),
            Many(3, bar => Box(0x301820, 0.12f, 1.3f, 4.8f).At((bar - 1) * 0.7f, 1.1f, 0)),
            Lathe(0x3C6474, [(0, 2.1f), (5.6f, 2.45f), (4, 2.65f), (2.4f, 3.4f), (0, 3.8f)], 4).Turned(y: 45).Flat()).Scaled(1 - 0.16f * i)
                .At(0, 0.6f + 3.1f * i - 0.24f * i * i, 0)),
        Cone(Palette.Gold, 0.25f, 3, 5).At(0, 9.5f, 0),
    ];

    /// <summary>
    /// The eyes follow the skull's sockets: 0.38 * 4.4 gives the X of 1.67. Rescaling the skull
    /// means moving them too.
    /// </summary>
    private static Shape SkullRock =>
    [
        Props.Skull.Painted((_, color) => color * 0xF0E4E0).Scaled(4.4f).Turned(x: -6).At(0, 3.4f, 0),
        Ball(Lava, 0.75f, 6).Glowing().At(1.67f, 4.4f, 4).MirroredX(),
        Tube(Basalt, [(3, 6.4f, 0, 1.2f), (5.6f, 7.4f, 0.5f, 0.9f), (6.4f, 9.8f, 1, 0.5f), (5.2f, 12, 1, 0)], 5).Flat().MirroredX(),
        Cylinder(Lava, 3.4f, 0.12f, sides: 9).Glowing().At(0, 0, 3.4f), Props.Fangs(Basalt).Scaled(0.6f).At(5, 0, 1).MirroredX(),
    ];

    private static Shape DarkKeep =>
    [
        Wall(Obsidian, 10, 5.5f, 5), Window(Palette.Ectoplasm, 2.6f, 4).At(0, 0, 2.6f),
        Many(7, i => Cone(Basalt, 0.5f, 1.6f, 4).At((i - 3) * 1.3f, 5.5f, 2.2f)),
        Many(3, i =>
        {
            var (radius, height) = i == 1 ? (2.4f, 9.5f) : (1.6f, 7.6f);
            // The bone prongs are turned by 36 degrees, half of the 72 between them, which leaves
            // a gap at the front above the window.
            return Group(
                RoundTower(Obsidian, radius, height), Window(Lava).At(0, height - 2.4f, radius), Window(Lava, 0.5f, 1).At(0, 2.6f, radius),
                Tube(Props.Bone, [(0, -1, radius * 0.8f, 0.5f), (0, 0.8f, radius * 1.25f, 0.4f), (0, radius * 1.5f, radius * 0.8f, 0)], 4)
                    .Flat().Turned(y: 36).Around(5).At(0, height, 0),
                Crystal(Palette.Ectoplasm, radius * 0.42f, radius * 1.3f).Glowing().At(0, height + 0.3f, 0))
                    .At((i - 1) * 5.4f, 0, i == 1 ? -1 : 1.5f);
        }),
    ];

    /// <summary>
    /// Made lying flat and then turned, so that the boss points to +Z.
    /// </summary>
    private static Shape Shield(Color paint) =>
        Group(Cylinder(paint, 0.6f, 0.12f, sides: 8), Dome(0xC8C8D8, 0.2f, 0.25f, 5)).Flat().Turned(x: 90);

    /// <summary>Along Z.</summary>
    private static Shape Ribcage(int ribs) => Many(ribs, i => Group(
        Tube(Props.Bone, [(0, 5, 0, 0.3f), (1.9f, 4.3f, 0, 0.28f), (2.8f, 2.2f, 0, 0.22f), (2.2f, -0.3f, 0, 0.1f)], 4).MirroredX(),
        Box(Props.Bone, 0.7f, 0.7f, 1.2f, 0.15f).At(0, 5, 0), Cone(Props.Bone, 0.25f, 1, 4).At(0, 5.2f, 0))
        .Scaled(0.6f + 0.4f * MathF.Sin((i + 1.2f) / (ribs + 0.8f) * MathF.PI)).At(0, 0, (ribs / 2f - i) * 1.15f)).Flat();
}
