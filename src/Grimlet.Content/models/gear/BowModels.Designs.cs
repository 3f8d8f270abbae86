/*
 * Describes each bow as data for the rest of the class. DesignOf turns a type into a Design, from
 * which Whole draws the limb as a tube through the bends, adds the ornament and mirrors that half
 * in Y for the lower limb. An ornament is therefore modelled once, at positive heights, and
 * appears on both limbs. Each call builds its ornament shapes anew; it is the mesh cache beside
 * Build that keeps the finished bow.
 */
using static Grimlet.Content.Shapes;
using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Content;

public static partial class BowModels
{
    /// <summary>
    /// Shared by the fallback bow's limb and the two knobs on it, so that they look like one piece.
    /// </summary>
    private static readonly Color Bone = 0xEFE0BC;
    /// <summary>
    /// Forward offsets at heights 0.18, 0.39 and 0.6. The tip is fixed at z = -0.235 for all bows,
    /// so a profile should arrive near it: this one is at -0.18 by 0.6.
    /// </summary>
    private static readonly (float, float, float) Round = (0.01f, -0.05f, -0.18f);
    /// <summary>
    /// Swells forward to 0.05 at mid-limb before it sweeps back, which gives a double curve.
    /// </summary>
    private static readonly (float, float, float) Winged = (0.04f, 0.05f, -0.12f);
    /// <summary>
    /// Leans back from the start, with a slope that changes little on the way to the tip.
    /// </summary>
    private static readonly (float, float, float) Flat = (-0.01f, -0.08f, -0.17f);

    /// <summary>
    /// The first four arguments are all colours, in the order wood, trim, grip and light, so
    /// swapping two still compiles. Ornaments are placed by hand against their own bow's bends:
    /// after a change of bends or radius they must be moved too. Rows of pieces often subtract a
    /// term in i * i from z to follow the limb's backward curve, as the elven leaves do at 0.05,
    /// 0.028 and -0.038. Recurve shifts the limb's last point from the tip's z: 0.14 curls it
    /// forward to -0.095, and the goblin bow's -0.07 takes it back to -0.305. A type with no arm of
    /// its own gets the bone bow.
    /// </summary>
    private static Design DesignOf(ELEMENT_TYPE type) => type switch
    {
        BOW_HUNTER => new(0xA8642C, 0xF0D8A8, 0x3C8048, Palette.Ectoplasm, 0.031f, Round, 0.09f,
        [
            Many(3, i => Torus(0x3C8048, 0.03f, 0.009f, 8).Turned(x: -16).At(0, 0.34f + 0.025f * i, -0.032f - 0.009f * i)),
            Many(2, i => Fin(i == 0 ? 0xE85838 : 0xFFF0D8, [(0, 0), (0.03f, 0.07f), (0, 0.19f), (-0.03f, 0.08f)], 0.012f)
                .Turned(x: 15 + 35 * i).At(0, 0.6f, -0.17f)),
        ]),
        BOW_DARK_ELVEN => new(0x7C50C8, 0xC8A0FF, 0x241C38, Palette.Poison, 0.027f, Winged, 0.14f,
        [
            Thorn(Palette.Poison, 0.25f, 0.05f, 0.13f), Thorn(Palette.Poison, 0.38f, 0.05f, 0.2f, 50),
            Thorn(Palette.Poison, 0.5f, -0.02f, 0.16f, 35),
            Gem(Palette.Poison, 0.18f, 0.04f, 0.038f),
        ]),
        BOW_BONE_CRUSHER => new(0xC8B494, 0x74788C, 0x54302C, 0xFF5860, 0.043f, Flat, 0.02f,
        [
            Props.Skull.Scaled(0.085f).Turned(y: -120).At(0, 0.3f, -0.035f), Ball(0x74788C, 0.07f, 7).At(0, 0.77f, -0.23f),
            Cone(0xD8DCEC, 0.026f, 0.07f, 4).At(0, 0.06f, 0).Turned(x: 70).Around(5).At(0, 0.77f, -0.23f),
            Thorn(0xD8DCEC, 0.5f, -0.1f, 0.14f),
        ]),
        BOW_MITHRIL => new(0xD4DCF4, 0x9488E0, 0x5858A8, Palette.Stun, 0.026f, Round, 0.05f,
        [
            Fin(0xB0BCE8, [(0.2f, 0.02f), (0.36f, 0.07f), (0.56f, 0), (0.72f, -0.13f), (0.56f, -0.13f), (0.39f, -0.04f)], 0.02f),
            Extrude(Palette.Stun, StarOutline(5, 0.08f, 0.038f), 0.07f, 0.02f).Glowing(0.6f).Turned(y: 90).At(0, 0.4f, -0.02f),
        ]),
        BOW_ELVEN => new(0xE8D890, 0x58B058, 0x48905C, Palette.Electric, 0.025f, Winged, 0.16f,
        [
            Many(3, i => Fin(0x60C058, [(0, 0), (0.045f, 0.06f), (0.02f, 0.17f), (-0.035f, 0.08f)], 0.016f)
                .Turned(x: -25 - 15 * i).At(0, 0.22f + 0.15f * i, 0.05f - 0.022f * i * i)),
            Fin(Palette.Electric, [(0.62f, -0.13f), (0.7f, -0.02f), (0.72f, -0.06f), (0.86f, 0.04f), (0.74f, -0.12f), (0.72f, -0.09f)],
                0.02f).Glowing(),
        ]),
        BOW_DRAGON => new(0xC83028, 0xFFC848, 0x48202C, Palette.Fire, 0.036f, Winged, 0.1f,
        [
            Fin(0xFF8838, [(0.2f, 0.05f), (0.3f, 0.2f), (0.37f, 0.14f), (0.5f, 0.22f), (0.53f, 0.1f),
                (0.68f, 0.1f), (0.62f, -0.12f), (0.4f, 0.04f)], 0.016f),
            Many(3, i => Rod(0x881C24, new(0, 0.26f + 0.12f * i, 0.05f - 0.02f * i * i), new(0, 0.3f + 0.19f * i, 0.22f - 0.027f * i * i),
                0.016f, 0.005f, 4)), Gem(Palette.Fire, 0.19f, 0.04f),
        ]),
        BOW_DARK_IRON => new(0x686C90, 0xB8BCD8, 0x28243C, Palette.Ectoplasm, 0.036f, Flat, -0.03f,
        [
            Many(3, i => Group(Box(0x8C90B0, 0.075f, 0.11f, 0.11f, 0.015f), Box(Palette.Ectoplasm, 0.082f, 0.06f, 0.022f).Glowing(),
                Thorn(0x9CA0B8, 0, 0.05f, 0.09f, 90))
                .Scaled(1 - 0.1f * i).Turned(x: -20).At(0, 0.25f + 0.17f * i, -0.03f - 0.068f * i)),
        ]),
        BOW_GOBLIN => new(0x74883C, 0xB8B0A0, 0x8C5830, Palette.Explosive, 0.033f, (0.05f, -0.1f, -0.08f), -0.07f,
        [
            Many(2, i => Cylinder(Palette.Explosive, 0.026f, 0.19f, sides: 6).Turned(x: -12).At(0.028f - 0.056f * i, 0.2f, 0.07f)),
            Torus(0xE8D0A0, 0.055f, 0.011f, 8).At(0, 0.28f, 0.04f), Ball(0x383448, 0.07f, 7).At(0, 0.58f, -0.02f),
            Gem(0xFFD060, 0.66f, 0.02f, 0.024f), Thorn(0xB8B0A0, 0.42f, -0.09f, 0.12f, 100),
        ]),
        BOW_HORUS => new(0xF8C038, 0x2868D0, 0x1C9CA8, 0xFFF0A0, 0.03f, Round, 0.07f,
        [
            Many(6, i => Fin(i % 2 == 0 ? 0x2868D0 : 0x30C0C0,
                [(0, 0), (0.035f, 0.02f), (0.03f, 0.2f - 0.012f * i), (-0.035f, 0.16f - 0.012f * i), (-0.035f, 0.02f)], 0.018f)
                .Turned(x: -8 - 11 * i).At(0, 0.25f + 0.07f * i, 0.005f - 0.016f * i - 0.004f * i * i)),
            Cylinder(0xE84830, 0.055f, 0.08f, sides: 10).Glowing(0.5f).At(0, -0.04f, 0).Turned(z: 90).At(0, 0.19f, 0.01f),
        ]),
        BOW_GUARDIAN => new(0x4880C8, 0xF0FAFF, 0x283C78, Palette.Ice, 0.033f, Round, 0.04f,
        [
            Many(4, i => Crystal(0xA8ECFF, 0.036f, 0.25f - MathF.Abs(i - 1) * 0.045f).Glowing(0.5f).Turned(x: 75 - 16 * i)
                .At(0, 0.24f + 0.12f * i, -0.02f - 0.03f * i - 0.008f * i * i)),
        ]),
        _ => new(Bone, 0xC8B088, 0x8C2A34, 0xFFE8B0, 0.032f, Round, 0.045f,
        [
            Ellipsoid(Bone, 0.04f, 0.034f, 0.052f, 8).Turned(x: -20).At(0, 0.39f, -0.05f),
            Ellipsoid(Bone, 0.032f, 0.028f, 0.042f, 8).Turned(x: -30).At(0, 0.6f, -0.18f),
            Torus(0x8C2A34, 0.03f, 0.008f, 8).Turned(x: -20).At(0, 0.44f, -0.076f), Thorn(0xFFF8E8, 0.26f, 0.01f, 0.11f, 50),
        ]),
    };
}
