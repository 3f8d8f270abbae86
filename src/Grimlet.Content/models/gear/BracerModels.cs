/*
 * Models each bracer standing on its wrist, with the forearm along Y and the outer side towards
 * +Z. Upright picks the parts for a type: a Cuff, which every design has, and decorations set
 * against its outer surface by the small helpers. Those helpers carry heights and depths that
 * match the cuff's profile, so a change to Cuff means going over them as well. Build lays the
 * result along the arm and caches its mesh by type, while Icon scales and tilts the upright shape
 * instead.
 */
using System.Collections.Concurrent;
using static Grimlet.Content.Shapes;
using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Content;

/// <summary>
/// The bracers, around a forearm whose wrist is at the origin and which runs back along -Z. One covers z = -0.05, where the arm's
/// radius is 0.055, to z = -0.35, where it is 0.068. The archer sees its +Y side.
/// </summary>
public static class BracerModels
{
    /// <summary>
    /// Objects of the same type share one mesh, so it must not be altered for a single wearer.
    /// </summary>
    private static readonly ConcurrentDictionary<ELEMENT_TYPE, Mesh> meshes = [];

    /// <summary>
    /// The turn sends +Y to -Z and +Z to +Y: height above the wrist becomes distance back along the
    /// arm, and the outer side comes to face the archer.
    /// </summary>
    public static SceneObject Build(ELEMENT_TYPE type) =>
        new SceneObject("Model").Showing(meshes.GetOrAdd(type, _ => Deferred(() => Upright(type).Turned(x: -90))));

    /// <summary>
    /// Scaled more across than along, so the cuff looks stouter than when worn. The last turn is
    /// separate so that it tilts the already angled shape as a whole.
    /// </summary>
    public static Sprite Icon(ELEMENT_TYPE type) =>
        GearIcons.Of($"{type}", () => Upright(type).Scaled(5.2f, 4, 5.2f).Turned(x: 28, y: -14).Turned(z: 24));

    /// <summary>Standing on its wrist, with its outer side towards +Z.</summary>
    private static Shape Upright(ELEMENT_TYPE type) => type switch
    {
        BRACER_HARD_LEATHER =>
            [Cuff(0x7C4024, 0x3C2420), Plate(0x9C5C30, 0.05f), Many(6, i => Stud(0xD8DCEC, 0.12f + i / 2 * 0.07f, i % 2 * 44 - 22))],
        BRACER_DARK_ELVEN =>
        [
            Cuff(0x3C2C60, 0xA878E8), Emblem(0x8858D0, [(0, -0.11f), (0.045f, 0), (0, 0.19f), (-0.045f, 0)]), Jewel(Palette.Poison, 0.022f),
            Many(3, i => Spike(Palette.Poison, 0.13f + 0.07f * i, 62, 0.07f)).MirroredX(),
        ],
        BRACER_MITHRIL =>
        [
            Cuff(0xC8D4F0, 0x7880C8), Plate(0x5860B0, 0.046f),
            Emblem(Palette.Electric, [(0.022f, 0.09f), (-0.032f, -0.008f), (-0.004f, -0.008f), (-0.02f, -0.09f),
                (0.034f, 0.02f), (0.006f, 0.02f)], 0.012f).Glowing(),
        ],
        BRACER_ELVEN =>
        [
            Cuff(0x48985C, 0xF0D880), Jewel(0xFFF8C0, 0.018f, y: 0.12f),
            Many(3, i => Extrude(i == 1 ? 0xF0D880 : 0x98DC68, [(0, 0), (0.028f, 0.09f), (0, 0.23f), (-0.028f, 0.09f)], 0.014f, 0.008f)
                .Turned(x: 7, z: (i - 1) * -14).At(0, 0.12f, 0.072f).Turned(y: (i - 1) * 22)),
        ],
        BRACER_GOBLIN =>
        [
            Cuff(0x7C8440, 0x8C5830), Box(0xA8A0A0, 0.07f, 0.08f, 0.02f, 0.004f).Turned(z: 14).At(0.012f, 0.14f, 0.066f),
            Emblem(0xD89038, [.. StarOutline(8, 0.056f, 0.042f).Select(point => (point.X, point.Y + 0.05f))]),
            Jewel(Palette.Explosive, 0.018f, y: 0.245f), Spike(0xA8A0A0, 0.2f, -70, 0.06f),
        ],
        BRACER_GUARDIAN =>
        [
            Cuff(0x3C60B0, Palette.Gold),
            Emblem(0xF0ECFF, [(-0.058f, 0.07f), (0, 0.095f), (0.058f, 0.07f), (0.048f, -0.03f), (0, -0.1f), (-0.048f, -0.03f)]),
            Emblem(0xA860F0, StarOutline(5, 0.044f, 0.02f), 0.014f).Glowing(0.7f),
        ],
        BRACER_DRAGON =>
        [
            Cuff(0x8C2028, 0xFFC848), Many(9, i => Ellipsoid(0xE84830, 0.026f, 0.042f, 0.012f, 6).Turned(x: 14)
                .At(0, 0.13f + i / 3 * 0.06f, 0.07f + i / 3 * 0.003f).Turned(y: (i % 3 - 1) * 38)),
            Tube(0xFFF0D0, [(0.05f, 0.3f, 0.05f, 0.02f), (0.09f, 0.35f, 0.07f, 0.014f), (0.09f, 0.43f, 0.07f, 0)], 5).MirroredX(),
            Jewel(Palette.Fire, 0.024f),
        ],
        BRACER_ADAMANTIUM =>
        [
            Cuff(0x446880, 0xD8F0FF).Flat(0.1f),
            Many(5, i => Crystal(0xA0E8FF, 0.022f, 0.15f - MathF.Abs(i - 2) * 0.03f).Glowing(0.55f).Turned(x: 32)
                .At(0, 0.2f - MathF.Abs(i - 2) * 0.03f, 0.05f).Turned(y: (i - 2) * 30)),
        ],
        BRACER_VOODOO =>
        [
            Cuff(0x583060, 0xD8B878), Props.Skull.Scaled(0.046f).At(0, 0.18f, 0.07f),
            Ball(Palette.Stun, 0.01f, 5).Glowing().At(0.017f, 0.187f, 0.115f).MirroredX(),
            Many(3, i => Extrude(i == 1 ? 0xF0489A : 0x38C8B8, [(0, 0), (0.022f, 0.1f), (0, 0.19f), (-0.022f, 0.1f)], 0.008f)
                .Turned(x: 12, z: (i - 1) * 26).At(0, 0.21f, 0.078f)),
        ],
        _ => [Cuff(0xC88848, 0x8C5430), Many(3, i => Rod(0xF8E8C0, new(-0.026f, 0.11f + 0.06f * i, 0.064f + 0.003f * i),
            new(0.026f, 0.16f + 0.06f * i, 0.067f + 0.003f * i), 0.006f, sides: 4)).MirroredX()],
    };

    /// <summary>
    /// The sleeve widens from an outer radius of 0.062 at y = 0.06 to 0.076 at y = 0.33. The
    /// second, darker lathe goes down inside from the upper rim and closes at y = 0.2, so the open
    /// end looks hollow without showing through. The two rings cover the rims.
    /// </summary>
    private static Shape Cuff(Color body, Color edge) =>
    [
        Lathe(body, [(0.05f, 0.06f), (0.062f, 0.06f), (0.076f, 0.33f), (0.066f, 0.33f)], 14),
        Lathe(body.Shaded(0.35f), [(0.066f, 0.33f), (0.058f, 0.2f), (0, 0.2f)], 14),
        Torus(edge, 0.063f, 0.011f, 14).At(0, 0.068f, 0), Torus(edge, 0.076f, 0.012f, 14).At(0, 0.325f, 0),
    ];

    /// <summary>
    /// Centred at 0.195, halfway up the cuff. The 3 degree tilt matches the cuff's slope, 0.014
    /// outwards over 0.27 of height.
    /// </summary>
    private static Shape Plate(Color color, float halfWidth) =>
        Ellipsoid(color, halfWidth, 0.12f, 0.026f, 10).Turned(x: 3).At(0, 0.195f, 0.058f);

    /// <summary>
    /// Lift raises one emblem above another, as the guardian's star needs at 0.014 to stand out
    /// from its shield.
    /// </summary>
    private static Shape Emblem(Color color, (float, float)[] outline, float lift = 0) =>
        Extrude(color, outline, 0.022f, 0.004f).Turned(x: 3).At(0, 0.195f, 0.072f + lift);

    private static Shape Jewel(Color color, float radius, float y = 0.195f) =>
        Ball(color, radius, 6).Flat(0.15f).Glowing().At(0, y, 0.084f);

    /// <summary>
    /// The depth grows with height to follow the widening cuff: 0.076 at y = 0.12, about 0.082 at y
    /// = 0.26. Turning after the move swings the stud around the arm; before it, the stud would
    /// only spin in place.
    /// </summary>
    private static Shape Stud(Color color, float y, float bearing) =>
        Ball(color, 0.012f, 6).At(0, y, 0.076f + (y - 0.12f) * 0.04f).Turned(y: bearing);

    /// <summary>
    /// Leans 50 degrees outwards first, then swings to its bearing, so it points away from the arm
    /// at any angle. A positive bearing goes towards +X.
    /// </summary>
    private static Shape Spike(Color color, float y, float bearing, float length) =>
        Cone(color, 0.015f, length, 5).Turned(x: 50).At(0, y, 0.062f).Turned(y: bearing);
}
