/*
 * Dresses six of the kinds that Of can return, as plain data without state. Headgear and garments
 * are merged into the head and torso meshes, whereas a visor, cape or shield becomes a child of
 * its own in GrimletBody, and leaving one out leaves out that child. Within a shape the order of
 * calls matters: it is turned about its own origin before At moves it, and mirrored after it has
 * been moved to one side. GrimletBody does not widen garments by Girth, so a stout kind passes its
 * width to them itself.
 */
using static Grimlet.Content.GrimletGear;
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

// Those of the south and the east.
internal static partial class Costumes
{
    /// <summary>
    /// Without a tunic the chest takes the skin's colour, while the sleeves are still cloth. The
    /// shoulder piece is not mirrored, so the left side alone has it; its three spikes stand at
    /// -10, 24 and 58 degrees before the whole is turned by 35. The trident's prongs lie at x =
    /// -0.24, 0 and 0.24, with the middle one 0.1 higher. The object in the off hand hangs down
    /// from the fist at its origin and is merged into the left arm's mesh.
    /// </summary>
    private static Costume Gladiator => new()
    {
        Voice = Throat.Brash,
        Size = 1.05f,
        Skin = 0x7CAC3C,
        Sleeves = 0xE8DCC0,
        Belt = Bronze,
        Headgear =
        [
            Band(0x18A8A8, 0.53f, 0.11f).At(0, 0.22f, -0.01f),
            Tube(0x583848, [(0, 0.42f, -0.05f, 0.1f), (0, 0.72f, -0.08f, 0.16f), (-0.3f, 0.86f, -0.2f, 0.12f), (-0.52f, 0.56f, -0.3f, 0)],
                5),
        ],
        Garments =
        [
            Skirt(0x18A8A8, length: 0.18f), Box(Leather, 0.11f, 0.78f, 0.74f).Turned(z: 40).At(0, 0.38f, 0),
            Group(Dome(Bronze, 0.3f, 0.26f, 7), Many(3, i => Cone(Ivory, 0.07f, 0.34f, 4).At(0, 0.2f, 0).Turned(z: 34 * i - 10)))
                .Turned(z: 35).At(-0.5f, 0.52f, 0),
        ],
        Weapon =
        [
            Shaft(0.6f, 1.15f), Box(Steel, 0.52f, 0.07f, 0.07f).At(0, 1.12f, 0),
            Many(3, i => Group(Cylinder(Steel, 0.035f, 0.3f, sides: 4), Cone(Steel, 0.08f, 0.22f, 4).At(0, 0.28f, 0))
                .At((i - 1) * 0.24f, i == 1 ? 1.22f : 1.12f, 0)),
        ],
        OffHand = Lathe(0xE0C890, [(0, -0.62f), (0.3f, -0.56f), (0.22f, -0.28f), (0, 0)], 8).Striped(0xA08050, 8).Turned(z: -16),
    };

    /// <summary>
    /// The girth of 1.3 is repeated in the skirt and the pauldrons, and must be changed in all
    /// three. The half-round visor is turned by 180 degrees to cover the face, and since it hides
    /// the body's eyes it brings glowing ones of its own. The helmet's spikes fan from -54 to 54
    /// degrees. Those of the mace start 0.24 from its centre, inside the ball's radius of 0.27, so
    /// that no gap shows; the top one is at 0.92 + 0.24 = 1.16.
    /// </summary>
    private static Costume HeavyGladiator => new()
    {
        Voice = Throat.Booming,
        Size = 1.42f,
        Girth = 1.3f,
        Skin = 0x6CA040,
        Sleeves = Iron,
        Legs = Bronze,
        Belt = Bronze,
        Ears = -10,
        Headgear =
        [
            Cap(Bronze, Bronze, 0.46f), Lathe(Bronze, [(0.5f, 0.2f), (0.84f, 0.12f), (0.86f, 0.17f), (0.52f, 0.32f)], 12).Turned(x: -10),
            NeckGuard(Bronze),
            Many(5, i => Cone(Steel, 0.09f, 0.36f, 5).At(0, 0.46f, 0).Turned(z: (i - 2) * 27).At(0, 0.22f, 0)),
        ],
        Visor =
        [
            Lathe(Iron, [(0.5f, -0.46f), (0.6f, -0.24f), (0.63f, 0), (0.59f, 0.24f)], 6, 180).Turned(y: 180),
            Group(Cylinder(Palette.Ink, 0.15f, 0.04f, sides: 7), Dome(0xFFF0A0, 0.07f, 0.07f, 5).Glowing()).Turned(x: 90).At(0, 0.04f, 0.6f)
                .Turned(y: 20).MirroredX(),
            Cone(Steel, 0.11f, 0.2f, 4).Turned(x: 90).At(0, -0.11f, 0.57f),
            Many(3, i => Box(Palette.Ink, 0.05f, 0.17f, 0.03f).Turned(x: 24).At((i - 1) * 0.13f, -0.33f, 0.565f)),
        ],
        Garments =
        [
            Skirt(Leather, 1.3f).Striped(Crimson, 10), Pauldrons(Iron, 0.29f, 1.3f),
            Box(Leather, 0.1f, 0.86f, 0.95f).Turned(z: 48).At(0, 0.38f, 0).MirroredX(),
        ],
        Weapon =
        [
            Shaft(0.25f, 0.8f, Leather), Ball(Iron, 0.27f, 7).At(0, 0.92f, 0), Cone(Steel, 0.08f, 0.22f, 4).At(0, 1.16f, 0),
            Cone(Steel, 0.08f, 0.22f, 4).At(0, 0.24f, 0).Turned(x: 90).Around(6).At(0, 0.92f, 0),
        ],
    };

    /// <summary>
    /// The spearhead sits at 1.9, the same number that the shaft is given, so a longer spear needs
    /// both changed. The crest is widened along X before it is lifted, which thickens it without
    /// moving it. The emblem lies at z = 0.15 to stand out from the shield's face, and breaks into
    /// quarters together with it. ShieldSize is stated apart from the shape and does not follow it.
    /// </summary>
    private static Costume Spartan => new()
    {
        Voice = Throat.Stern,
        Size = 1.12f,
        Skin = 0x80B040,
        Legs = Bronze,
        Headgear =
        [
            Cap(Bronze, Bronze, 0.46f), NeckGuard(Bronze, 0.52f, 265), Box(Bronze, 0.09f, 0.3f, 0.06f).Turned(x: -8).At(0, 0.12f, 0.55f),
            Cylinder(Bronze, 0.06f, 0.34f, sides: 5).At(0, 0.66f, 0),
            Crest(0x881C30, 0.32f, 0.42f).Fading(Crimson, 0.1f, 0.5f).Scaled(1.5f, 1, 1).At(0, 0.66f, -0.05f),
        ],
        Garments = Skirt(Leather, length: 0.18f).Striped(Bronze, 10),
        Cape = Cloak(Crimson, 1.05f, 0.8f),
        Weapon = [Shaft(0.7f, 1.9f), SpearHead(Steel).At(0, 1.9f, 0)],
        Shield =
        [
            RoundShield(Bronze, 0xFFD070, 0.6f),
            Extrude(Crimson, [(0, 0.42f), (0.34f, -0.3f), (0.19f, -0.3f), (0, 0.16f), (-0.19f, -0.3f), (-0.34f, -0.3f)], 0.05f)
                .At(0, 0, 0.15f),
        ],
        ShieldSize = new(1.12f),
    };

    /// <summary>
    /// The shield is three boards bent around an axis 0.9 behind it: each is moved out, turned by
    /// -18.5, 0 or 18.5 degrees and moved back, so the middle one stays at z = 0 and the outer ones
    /// recede by about 0.05. Together they are about 0.87 wide and 1.2 high, which ShieldSize
    /// rounds to 0.9 by 1.2. The second gold emblem is the first turned upside down. The crest gets
    /// its quarter turn first, to run from ear to ear, and its tilt in a separate call after that.
    /// </summary>
    private static Costume Legionary => new()
    {
        Voice = Throat.Clipped,
        Size = 1.04f,
        Tunic = Steel,
        Sleeves = Crimson,
        Headgear =
        [
            Cap(Steel, Palette.Gold), NeckGuard(Steel, 0.72f, 150),
            Crest(Crimson, 0.44f, 0.42f).Turned(y: 90, z: 0).Turned(z: -9).At(0, 0.3f, -0.04f),
            Extrude(Steel, [(-0.13f, 0.24f), (0.13f, 0.24f), (0.1f, -0.2f), (-0.1f, -0.32f)], 0.05f).Turned(y: 62).At(0.5f, -0.04f, 0.25f)
                .MirroredX(),
        ],
        Garments = [Skirt(Crimson).Striped(Leather, 10), Pauldrons(Steel), Band(Iron, 0.43f, 0.04f).Scaled(1, 1, 0.9f).At(0, 0.36f, 0)],
        Weapon = Sword(Steel, Palette.Gold, 0.85f, 0.11f),
        Shield = Group(
            Many(3, i => Box(Crimson, 0.31f, 1.2f, 0.08f).At(0, 0, 0.9f).Turned(y: (i - 1) * 18.5f).At(0, 0, -0.9f)),
            Dome(Palette.Gold, 0.15f, 0.14f, 7).Turned(x: 90).At(0, 0, 0.04f),
            Many(2, i => Extrude(Palette.Gold, [(0, 0.18f), (0.26f, 0.5f), (0.06f, 0.38f), (0, 0.54f), (-0.06f, 0.38f), (-0.26f, 0.5f)],
                0.04f).Turned(z: 180 * i).At(0, 0, 0.05f))),
        ShieldSize = new(0.9f, 1.2f),
    };

    /// <summary>
    /// The helmet's crescent is drawn as one half that begins at x = 0, so that the mirrored half
    /// joins it without a seam; it is tilted and raised only afterwards. The banner stands behind
    /// the back at z = -0.62, and its cloth reaches from 1.55 to 2.45 on a pole of 2.5. The star is
    /// 0.07 thick against the cloth's 0.04, and therefore shows on both sides.
    /// </summary>
    private static Costume Samurai => new()
    {
        Voice = Throat.Fierce,
        Size = 1.1f,
        Tunic = 0x444070,
        Sleeves = 0xE85028,
        Legs = 0x444070,
        Belt = Ivory,
        Headgear =
        [
            Cap(0x444070, 0xE85028), NeckGuard(0xE85028, 0.88f, 220), Moustache(0x282030, 0.3f),
            Extrude(Palette.Gold, [(0, 0), (0.34f, 0.12f), (0.54f, 0.42f), (0.5f, 0.82f), (0.4f, 0.46f), (0.22f, 0.26f), (0, 0.2f)], 0.05f)
                .MirroredX().Turned(x: -8).At(0, 0.28f, 0.58f),
        ],
        Garments =
        [
            Skirt(0xE85028, length: 0.26f).Striped(0x444070, 10),
            Box(0xE85028, 0.4f, 0.07f, 0.42f).Turned(z: -42).At(0.56f, 0.54f, 0).MirroredX(),
            Group(Shaft(0, 2.5f, 0x444070), Box(Ivory, 0.5f, 0.9f, 0.04f).At(-0.27f, 2, 0),
                Extrude(0xE85028, StarOutline(5, 0.19f, 0.11f), 0.07f).At(-0.27f, 2.1f, 0)).Turned(z: 9).At(-0.1f, 0, -0.62f),
        ],
        Weapon =
        [
            Extrude(0xE8F0FF, [(-0.05f, 0.16f), (0.05f, 0.16f), (0.08f, 0.8f), (0.24f, 1.5f), (0.1f, 1.36f), (-0.03f, 0.82f)], 0.05f,
                0.02f),
            Cylinder(Palette.Gold, 0.13f, 0.04f, sides: 6).At(0, 0.14f, 0), Shaft(0.3f, 0.14f, 0x444070),
        ],
    };

    /// <summary>
    /// Hiding the mouth also removes the nose, and the mask covers the lower face up to y = -0.05,
    /// just below the middle of the eyes. The cape is a pair of mirrored scarf ends. The throwing
    /// star is centred 0.42 above the fist with points 0.5 long, so the lowest reaches the hand;
    /// its hub is centred before it is turned to run through the star. Turning the second blade by
    /// 150 degrees points it down and forward.
    /// </summary>
    private static Costume Assassin => new()
    {
        Voice = Throat.Hissing,
        Size = 0.92f,
        Girth = 0.82f,
        Eyes = 0xFF7868,
        Tunic = 0x48487C,
        Sleeves = 0x48487C,
        Legs = 0x2C2C48,
        Belt = 0xE83078,
        Ears = 38,
        ShowsMouth = false,
        Headgear =
        [
            Cap(0x48487C, 0x48487C, 0.36f), NeckGuard(0x48487C, 0.48f, 240),
            Tube(0x48487C, [(0, 0.46f, -0.1f, 0.3f), (0, 0.7f, -0.4f, 0.14f), (0, 0.56f, -0.85f, 0)], 6, 1),
            Lathe(0xE83078, [(0, -0.56f), (0.42f, -0.46f), (0.58f, -0.22f), (0.6f, -0.05f), (0, -0.05f)], 10).Scaled(1, 1, 1.04f),
        ],
        Cape = Extrude(0xE83078, [(0, 0), (0.3f, -0.02f), (1, 0.2f), (0.84f, 0.02f), (1.06f, -0.12f), (0.4f, -0.22f), (0, -0.16f)], 0.04f)
            .Turned(y: 35).MirroredX(),
        Weapon = Group(Extrude(Steel, StarOutline(4, 0.5f, 0.17f), 0.08f, 0.07f),
            Cylinder(0xE83078, 0.1f, 0.12f, sides: 6).At(0, -0.06f, 0).Turned(x: 90)).At(0, 0.42f, 0),
        OffHand = Sword(Iron, 0x2C2C48, 0.62f, 0.06f).Turned(x: 150),
    };
}
