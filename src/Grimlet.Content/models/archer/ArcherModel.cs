/*
 * Models the hands and arms seen from close up, and adapts materials for that view. The finger
 * helpers lay tubes along knots, from which the two hands are put together, and Arm builds both
 * sleeves with different lengths of bare linen. The shape helpers make a new shape each time they
 * are used, while the public meshes are created once and deferred. CloseUp stands apart from the
 * modelling and works on a single material or on each view of a model.
 */
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>What the archer sees of himself: two sleeves and two hands in fingerless gloves. +Z is the way he shoots.</summary>
public static partial class ArcherModel
{
    internal static readonly Color Cloth = 0x2F8A5E;
    internal static readonly Color ClothShade = 0x1F6350;
    internal static readonly Color Linen = 0xEAD9B4;
    internal static readonly Color Glove = 0x6E4030;
    private static readonly Color GloveEdge = 0x44261E;
    internal static readonly Color Skin = 0xF4B78C;

    /// <summary>So close to the eye, a character's outline would be a finger thick, and the shadow map too coarse.</summary>
    public static Material Near { get; } = CloseUp(Material.Character);

    /// <summary>The left fist, closed around an upright grip at the origin.</summary>
    public static Mesh BowHand { get; } = Deferred(() =>
    [
        Ellipsoid(Glove, 0.045f, 0.078f, 0.075f, 14).Turned(y: 12).At(-0.042f, -0.018f, -0.035f),
        Ellipsoid(Glove, 0.05f, 0.055f, 0.045f, 12).At(-0.008f, -0.025f, -0.07f),
        Many(4, i => GripFinger(0.0205f - 0.0012f * i).At(0, 0.036f - 0.036f * i, 0)),
        Tube(Glove, [(-0.01f, -0.01f, -0.085f, 0.03f), (0.032f, 0.018f, -0.06f, 0.026f), (0.052f, 0.034f, -0.028f, 0.023f)], 8),
        Finger(Skin, [(0.05f, 0.033f, -0.032f, 0.02f), (0.056f, 0.04f, -0.004f, 0.02f), (0.046f, 0.04f, 0.022f, 0.018f)]),
        Ellipsoid(GloveEdge, 0.012f, 0.056f, 0.036f).Turned(y: 12).At(-0.08f, -0.018f, -0.03f),
        Many(3, i => Ball(Palette.RimTop, 0.0075f, 6).At(-0.091f, 0.012f - 0.03f * i, -0.028f)),
    ]);

    /// <summary>The right hand, with two fingers hooked around a string that runs upright through the origin.</summary>
    public static Mesh DrawHand { get; } = Deferred(() =>
    [
        Ellipsoid(Glove, 0.03f, 0.062f, 0.062f, 14).Turned(y: -14).At(0.058f, -0.025f, -0.082f),
        HookedFinger.At(0, 0.021f, 0),
        HookedFinger.At(0, -0.021f, 0),
        Many(2, i => CurledFinger.At(0, -0.052f - 0.027f * i, -0.012f * i)),
        Tube(Glove, [(0.055f, 0, -0.115f, 0.025f), (0.028f, 0.024f, -0.092f, 0.02f)], 8),
        Finger(Skin, [(0.03f, 0.023f, -0.094f, 0.017f), (0.012f, 0.022f, -0.07f, 0.0165f), (0.006f, 0.01f, -0.048f, 0.015f)]),
    ]);

    /// <summary>From the wrist at the origin back along -Z; bare linen as far as a bracer reaches.</summary>
    public static Mesh BowArm { get; } = Deferred(() => Arm(sleeveFrom: 0.37f));

    /// <summary>
    /// Scaling comes last, so it shortens the linen too: the sleeve starts 0.14 * 0.88 = 0.123 from
    /// the wrist.
    /// </summary>
    public static Mesh DrawArm { get; } = Deferred(() => Arm(sleeveFrom: 0.14f).Scaled(0.88f));

    /// <summary>
    /// Glove and skin meet at the same knot, with the glove slightly thicker, so the finger seems
    /// to come out of it. The skin then passes in front of the string at z 0.02 and curls back to
    /// 0.002.
    /// </summary>
    private static Shape HookedFinger =>
    [
        Finger(Glove, [(0.056f, 0, -0.06f, 0.019f), (0.044f, 0, -0.018f, 0.018f)]),
        Finger(Skin,
            [(0.044f, 0, -0.018f, 0.0155f), (0.026f, 0, 0.014f, 0.0155f), (-0.004f, 0, 0.02f, 0.015f), (-0.022f, 0, 0.002f, 0.014f)]),
    ];

    /// <summary>
    /// Folds back to z -0.06 and so stays behind the string.
    /// </summary>
    private static Shape CurledFinger =>
    [
        Finger(Glove, [(0.056f, 0, -0.06f, 0.017f), (0.04f, 0, -0.026f, 0.016f)]),
        Finger(Skin, [(0.04f, 0, -0.026f, 0.014f), (0.016f, 0, -0.032f, 0.014f), (0.018f, 0, -0.06f, 0.013f)]),
    ];

    /// <summary>
    /// Only limits values: an outline of 0.022 becomes 0.005 while a thinner one stays, and a glow
    /// above 0.32 is kept. Applying it twice changes nothing more.
    /// </summary>
    public static Material CloseUp(Material material) => material with
    {
        Outline = MathF.Min(material.Outline, 0.005f),
        Glow = MathF.Max(material.Glow, 0.32f),
        CastsShadow = false,
        ReceivesShadow = false,
    };

    /// <summary>Fits a whole model to be held.</summary>
    public static SceneObject CloseUp(SceneObject model)
    {
        // Each view gets its own adapted material; the model passed in is itself changed and
        // returned, not copied.
        foreach (var view in model.FindAll<MeshView>()) view.Material = CloseUp(view.Material);
        return model;
    }

    /// <summary>
    /// The ball rounds off the tip with the last knot's radius, so knots must hold at least one
    /// entry.
    /// </summary>
    private static Shape Finger(Color color, (float X, float Y, float Z, float Radius)[] knots) =>
        Tube(color, knots, 8) + Ball(color, knots[^1].Radius, 8).At(knots[^1].X, knots[^1].Y, knots[^1].Z);

    private static Shape GripFinger(float radius) =>
    [
        Ball(Glove, radius * 1.2f, 8).At(-0.06f, 0, 0.018f),
        Finger(Glove, [(-0.06f, 0, 0.018f, radius * 1.1f), (-0.036f, 0, 0.052f, radius * 1.1f)]),
        Finger(Skin,
            [(-0.036f, 0, 0.052f, radius), (0.008f, 0, 0.062f, radius), (0.044f, -0.004f, 0.034f, radius),
                (0.05f, -0.008f, 0, radius * 0.9f)]),
    ];

    /// <summary>
    /// Built upwards along Y and then turned onto -Z. The linen runs 0.06 into the sleeve to leave
    /// no gap. A sleeveFrom below 0.14 would put the linen's last knot under the one at 0.2 and
    /// fold the profile back.
    /// </summary>
    private static Shape Arm(float sleeveFrom) => Group(
        Lathe(Glove, [(0, -0.03f), (0.044f, -0.02f), (0.046f, 0.02f), (0.06f, 0.06f), (0, 0.06f)], 14),
        Torus(GloveEdge, 0.047f, 0.008f, 14).At(0, 0.016f, 0),
        Lathe(Linen, [(0.047f, 0.05f), (0.058f, 0.2f), (0.064f, sleeveFrom + 0.06f)], 14),
        Sleeve.At(0, sleeveFrom, 0)).Turned(x: -90);

    /// <summary>
    /// Paint and warp use the same Fold, so the ridges, pushed out by up to 7%, keep the plain
    /// cloth colour and the hollows turn to the shade. The fraction lets the folds grow in above
    /// the cuff, where the trim rings need a round sleeve.
    /// </summary>
    private static Shape Sleeve =>
    [
        Lathe(Cloth,
            [(0.06f, 0.01f), (0.09f, 0), (0.092f, 0.05f), (0.108f, 0.14f), (0.112f, 0.3f), (0.12f, 0.6f), (0.12f, 1.1f), (0, 1.1f)], 20)
            .Painted((point, color) => color.Mix(ClothShade, 0.5f - 0.5f * Fold(point)))
            .Warped(point => point + (point with { Y = 0 }) * 0.07f * Fold(point) * Maths.Fraction(0.05f, 0.14f, point.Y)),
        Torus(Palette.RimBottom, 0.09f, 0.01f, 20),
        Torus(Palette.RimBottom, 0.093f, 0.005f, 20).At(0, 0.05f, 0),
        Crystal(Palette.RimTop, 0.009f, 0.032f, 4).At(0.093f, 0.011f, 0).Around(12),
    ];

    /// <summary>
    /// A wave from -1 to 1. The factor 5 must stay whole, or the folds would not meet where Atan2
    /// jumps from pi to -pi; the height term winds them round the arm.
    /// </summary>
    private static float Fold(Vector3 point) => MathF.Sin(MathF.Atan2(point.X, point.Z) * 5 + point.Y * 9);
}
