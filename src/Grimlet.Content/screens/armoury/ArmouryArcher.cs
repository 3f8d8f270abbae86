/*
 * Builds the armoury's archer as a tree of named parts whose meshes come from small shape
 * functions, and gives its root a ClipPlayer with two clips. Build hangs the chest on the figure,
 * and the head, cape and arms on the chest, so a turn of one part carries what hangs below it. The
 * clips find parts by name, so a name changed in Build has to change in ShowBow and Idle too. Each
 * shape is modelled around its own part's origin, which is the joint it turns about. Two empty
 * children on the left arm serve as holders, which the armoury screen fills with previews.
 */
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>The hooded archer at full length, three units tall, with a holder for his bow and one for his bracer.</summary>
public static class ArmouryArcher
{
    public const string BowHolder = "BowHolder";
    public const string BracerHolder = "BracerHolder";

    /// <summary>
    /// LegStretch lengthens the legs and raises the chest by the same factor, so the two stay
    /// joined: the chest sits at 1.25 * 1.2 = 1.5, just inside the tunic's top at 1.3 * 1.2 = 1.56.
    /// </summary>
    private const float LegStretch = 1.2f, HeadScale = 0.82f;

    private static readonly Color Cloak = ArcherModel.Cloth, Lining = ArcherModel.ClothShade, Tunic = Cloak, Trousers = 0x4A3E5E;
    private static readonly Color Leather = 0x9A5E32, DarkLeather = 0x5E3824, Brass = 0xFFC44A;
    private static readonly Color Skin = ArcherModel.Skin, Hair = 0xB4562A, Scarf = 0xD0403E;

    /// <summary>
    /// An elbow is measured from its shoulder and a wrist from its elbow, not from the chest. The
    /// left wrist therefore rests at (-0.42 - 0.16 - 0.36, 0.6 - 0.38 + 0.03, 0.04 + 0.26) =
    /// (-0.94, 0.25, 0.3) in the chest's space, before any turn.
    /// </summary>
    private static readonly Vector3 LeftElbow = new(-0.16f, -0.38f, 0.04f), LeftWrist = new(-0.36f, 0.03f, 0.26f);
    private static readonly Vector3 RightElbow = new(0.3f, -0.32f, -0.08f), RightWrist = new(-0.24f, -0.27f, 0.22f);

    /// <summary>
    /// He first crouches and leans one way, then springs up past his full height and swings the bow
    /// arm out, and settles to scale 1 at 0.85. The pose is kept to 1.3, which leaves 0.6 of the
    /// 1.9 seconds after it.
    /// </summary>
    private static Clip ShowBow => ClipBuilder.Once("ShowBow", 1.9f)
        .At(0.3f).Squash("Figure", 0.92f).Turn("Chest", x: 12, y: -14).Turn("Head", x: 14).Turn("ArmL", x: 16)
        .At(0.65f, Ease.OutBack).Squash("Figure", 1.04f).Turn("Chest", x: -7, y: 10).Turn("Head", x: -14, y: -24)
        .Turn("ArmL", x: -50, z: -42)
        .Turn("HandL", x: 48, z: 26).Turn("Cape", x: 16)
        .At(0.85f).Squash("Figure", 1)
        .At(1.3f).Keep();

    /// <summary>
    /// Swings that run twice in the six seconds still end where they began, so the loop has no
    /// jump. The blink needs its key at 2.4: without it the lids would start to close long before.
    /// They flatten to a tenth at 2.5 and are open again at 2.62.
    /// </summary>
    private static Clip Idle => ClipBuilder.Loop("Idle", 6)
        .Breathe("Chest", 0.016f, cycles: 2).Swing("Figure", y: 5).Swing("Head", y: 13, z: 2, phase: 0.2f)
        .Swing("ArmL", x: 3, z: 2, cycles: 2, phase: 0.15f).Swing("ArmR", z: 2, cycles: 2).Swing("Cape", x: 3, z: 3, cycles: 2, phase: 0.3f)
        .At(2.4f).Scale("Eyes", 1).At(2.5f).Scale("Eyes", 1, 0.1f, 1).At(2.62f).Scale("Eyes", 1);

    public static SceneObject Build()
    {
        var root = new SceneObject("Archer");
        root.Add(new ClipPlayer { Clips = [ShowBow, Idle] });
        // The stretch is applied to the leg shape and not to the part, because the chest and all
        // that hangs on it would inherit a scaled part.
        var figure = root.Part("Figure", Deferred(() => Legs().Scaled(0.94f, LegStretch, 1))).Turned(y: -10);
        var chest = figure.Part("Chest", Deferred(Chest), new Vector3(0, 1.25f * LegStretch, 0));
        chest.Part("Cape", Deferred(Cape), new Vector3(0, 0.7f, -0.08f), Material.Scenery);
        // Head is the bare joint that the clips turn. The scaled hood is a child of it, and the
        // eyes hang on the hood so that they shrink with the face.
        var head = chest.AddChild("Head", new Vector3(0, 1.07f, 0.03f)).Part("Hood", Deferred(Head)).Scaled(HeadScale);
        head.Part("Eyes", Deferred(Eyes), new Vector3(0, 0.025f, 0.455f), Material.Scenery);

        var rightArm = chest.Part("ArmR", Sleeve(RightElbow), new Vector3(0.42f, 0.6f, 0));
        // The right fist is merged into the forearm as no clip turns it by itself. It sits at 1.15
        // times the wrist, a little beyond the end of the rod.
        rightArm.Part("ForearmR", Forearm(RightWrist) + Cuff(RightWrist) + Fist().At(RightWrist * 1.15f), RightElbow);
        // The chain ends at the forearm, so the variable holds ForearmL and not ArmL, and places
        // below are measured from the elbow.
        var leftForearm = chest.Part("ArmL", Sleeve(LeftElbow), new Vector3(-0.42f, 0.6f, 0))
            .Part("ForearmL", Forearm(LeftWrist), LeftElbow);
        // The first rotation lines the holder up with the forearm, and the second rolls it by -55
        // degrees about that line. Swapping the factors would roll it about the forearm part's own
        // axis instead.
        leftForearm.AddChild(BracerHolder, LeftWrist * 1.1f)
            .Transform.LocalRotation = Rotations.Look(LeftWrist) * Rotations.FromEuler(0, 0, -55);
        // The left hand is a part of its own, since ShowBow turns it, and the bow's holder hangs
        // on it to follow that turn.
        leftForearm.Part("HandL", Fist(), LeftWrist * 1.2f).AddChild(BowHolder).Turned(y: -68, x: -4);
        return root;
    }

    private static Shape Legs()
    {
        Shape boot =
        [
            Lathe(DarkLeather, [(0, 0), (0.15f, 0), (0.125f, 0.2f), (0.15f, 0.48f), (0, 0.48f)], 14),
            Ellipsoid(DarkLeather, 0.15f, 0.115f, 0.25f, 14).At(0, 0.1f, 0.12f),
            Cylinder(Leather, 0.17f, 0.15f, 0.2f, 14).At(0, 0.42f, 0),
            Torus(Leather, 0.135f, 0.025f).At(0, 0.24f, 0),
            Box(Brass, 0.07f, 0.07f, 0.03f, 0.01f).At(0, 0.24f, 0.155f),
        ];
        // The boot is turned while it still stands at the origin and then moved out, so it pivots
        // on its heel and the toe points outwards. In the other order it would swing round the
        // body.
        var leg = boot.Turned(y: 20).At(0.27f, 0, 0)
            + Tube(Trousers, [(0.27f, 0.5f, 0, 0.13f), (0.24f, 0.75f, 0.04f, 0.16f), (0.16f, 1.15f, 0, 0.19f)], 12);
        // One leg is modelled at positive x and mirrored for the other. The skirt, its brass hem
        // and the ring of seven leather plates share the depth factor 0.78, and the plates are set
        // round before they are flattened, so that they follow the same oval.
        return
        [
            leg.MirroredX(),
            Lathe(Tunic, [(0, 0.92f), (0.46f, 0.88f), (0.4f, 1.1f), (0.33f, 1.3f)], 18).Scaled(1, 1, 0.78f),
            Torus(Brass, 0.455f, 0.022f, 18).Scaled(1, 1, 0.78f).At(0, 0.89f, 0),
            Box(Leather, 0.2f, 0.3f, 0.04f, 0.02f).Turned(x: -16).At(0, 1.06f, 0.42f).Around(7).Scaled(1, 1, 0.78f),
            Cylinder(DarkLeather, 0.385f, 0.14f, 0.37f, 18).Scaled(1, 1, 0.8f).At(0, 1.18f, 0),
            Box(Brass, 0.19f, 0.17f, 0.06f, 0.025f).At(0, 1.25f, 0.31f),
            Box(DarkLeather, 0.09f, 0.07f, 0.03f).At(0, 1.25f, 0.335f),
            (Box(DarkLeather, 0.18f, 0.2f, 0.12f, 0.04f) + Ball(Brass, 0.028f).At(0, 0.02f, 0.065f)).Turned(y: -40).At(-0.32f, 1.1f, 0.28f),
        ];
    }

    /// <summary>
    /// The three studs step down and back with the strap, from (0.1, 0.39, 0.355) to (-0.14, 0.19,
    /// 0.311), so moving the strap means moving them as well.
    /// </summary>
    private static Shape Chest() =>
    [
        Lathe(Leather, [(0.33f, 0), (0.38f, 0.25f), (0.43f, 0.5f), (0.34f, 0.72f), (0, 0.8f)], 18).Scaled(1, 1, 0.76f),
        Tube(DarkLeather, [(0.33f, 0.62f, 0.18f, 0.05f), (0.08f, 0.38f, 0.31f, 0.05f), (-0.2f, 0.16f, 0.25f, 0.05f),
            (-0.36f, 0.07f, 0.03f, 0.05f)], 8),
        Many(3, i => Ball(Brass, 0.026f).At(0.1f - i * 0.12f, 0.39f - i * 0.1f, 0.355f - i * 0.022f)),
        Mantle(),
        Torus(Scarf, 0.25f, 0.1f, 16).Turned(x: 12).At(0, 0.79f, 0.07f),
        Extrude(Scarf, [(-0.2f, 0.06f), (0.02f, -0.22f), (0.2f, 0.06f)], 0.07f, 0.02f).Turned(x: -22).At(0, 0.7f, 0.37f),
        Quiver().Turned(z: -26).At(0.08f, 0.12f, -0.46f),
    ];

    /// <summary>The hood's shoulder piece, cut into points.</summary>
    private static Shape Mantle() => Lathe(Cloak, [(0, 0.56f), (0.62f, 0.52f), (0.53f, 0.7f), (0.28f, 0.86f), (0, 0.88f)], 24)
        .Warped(point => point with { Y = point.Y - (point.Y < 0.53f ? 0.06f * MathF.Cos(12 * MathF.Atan2(point.X, point.Z)) : 0) })
        .Scaled(1, 1, 0.66f);

    /// <summary>
    /// The arrows fan out by 13 degrees to either side. The middle one, i = 1, stands upright, 0.07
    /// higher and 0.05 further forward, with feathers of another colour.
    /// </summary>
    private static Shape Quiver() =>
    [
        Cylinder(Leather, 0.11f, 0.95f, 0.16f, 12),
        Torus(Brass, 0.16f, 0.03f).At(0, 0.93f, 0),
        Many(3, i => Group(
            Rod(0xE6C08A, Vector3.Zero, new Vector3(0, 0.5f, 0), 0.018f),
            Extrude(i == 1 ? Palette.Text : Scarf, [(0, 0.2f), (0.07f, 0.3f), (0.07f, 0.52f), (0, 0.45f), (-0.07f, 0.52f), (-0.07f, 0.3f)],
                0.025f))
            .Turned(z: (i - 1) * -13).At((i - 1) * 0.06f, 0.88f + i % 2 * 0.07f, i % 2 * 0.05f)),
    ];

    /// <summary>A thin sheet takes no outline, so a dark cord runs round its edge.</summary>
    private static Shape Cape()
    {
        // Half of the outline is enough, as CapePoint is symmetrical about 0.5. The side stops at
        // 5/6 because the hem begins with the corner, and the steps of 1/6 and 1/36 match the
        // patch's 6 by 36 divisions, so the cord follows the sheet.
        var side = Enumerable.Range(0, 6).Select(step => CapePoint(0, step / 6f));
        var edge = side.Concat(Enumerable.Range(0, 19).Select(step => CapePoint(step / 36f, 1)));
        var cord = Tube(Palette.Ink, [.. edge.Select(point => (point.X, point.Y, point.Z, 0.016f))], smoothness: 1);
        return Patch(Lining, 36, 6, CapePoint).TwoSided() + cord.MirroredX();
    }

    private static Vector3 CapePoint(float across, float down)
    {
        // Across runs from 0 to 1 and becomes -1.5 to 1.5 radians, nearly a half circle behind the
        // back.
        var (sin, cos) = MathF.SinCos((across - 0.5f) * 3);
        // The cape widens from 0.42 at the shoulders to about 0.84 at the hem. The folds are
        // multiplied by down, so they vanish at the top edge.
        var radius = 0.42f + 0.42f * down + 0.05f * down * MathF.Sin(MathF.Abs(across - 0.5f) * 28);
        // The middle of the hem, (0.5, 1), comes out at (0, -1.69, -0.588): 1.65 + 0.04 down, and
        // 0.84 * 0.7 back.
        return new Vector3(sin * radius, -down * (1.65f + 0.04f * MathF.Cos((across - 0.5f) * 28)), -cos * radius * 0.7f);
    }

    /// <summary>
    /// The layers are stacked by depth: a dark hollow inside the hood, the face in front of it, and
    /// the scarf bulging past the face to hide its lower half. The rim is half a ring, mirrored,
    /// and a slightly thicker ball covers the seam at its top.
    /// </summary>
    private static Shape Head() =>
    [
        Ellipsoid(Cloak, 0.47f, 0.48f, 0.46f, 20).At(0, 0.04f, -0.06f),
        Tube(Cloak, [(0, 0.2f, -0.05f, 0.32f), (0.04f, 0.5f, -0.2f, 0.17f), (0.22f, 0.6f, -0.42f, 0.08f), (0.42f, 0.44f, -0.5f, 0)], 12, 3),
        Ellipsoid(0x1E2A2C, 0.38f, 0.39f, 0.16f, 16).At(0, 0.01f, 0.25f),
        Tube(Cloak.Shaded(1.15f),
            [(0, 0.4f, 0.47f, 0.06f), (0.24f, 0.28f, 0.39f, 0.065f), (0.39f, 0, 0.31f, 0.07f), (0.31f, -0.27f, 0.28f, 0.065f),
            (0, -0.4f, 0.28f, 0.06f)], 8, 3).MirroredX(),
        Ball(Cloak.Shaded(1.15f), 0.064f).At(0, 0.4f, 0.47f),
        Ellipsoid(Skin, 0.29f, 0.31f, 0.22f, 18).At(0, -0.03f, 0.27f).Glowing(0.25f),
        Many(4, i => Tube(Hair, [(0, 0.3f, 0.34f, 0.07f), (0.03f, 0.22f, 0.42f, 0.06f), (0.09f, 0.14f + i % 2 * 0.03f, 0.45f, 0)], 6)
            .Turned(z: 36 - i * 24).At(-0.03f, 0, 0)),
        Ellipsoid(Scarf, 0.315f, 0.19f, 0.25f, 18).At(0, -0.2f, 0.285f),
        Tube(Scarf.Shaded(1.12f), [(-0.3f, -0.07f, 0.35f, 0.03f), (-0.17f, -0.1f, 0.47f, 0.032f), (0, -0.075f, 0.525f, 0.034f),
            (0.17f, -0.1f, 0.47f, 0.032f), (0.3f, -0.07f, 0.35f, 0.03f)], 8, 3),
    ];

    /// <summary>
    /// The eyes are centred on height 0, so the blink in Idle closes them towards their middle
    /// instead of sliding them down the face. The brows belong to the same part and are squeezed
    /// along with them.
    /// </summary>
    private static Shape Eyes() => Group(
        Ellipsoid(Color.White, 0.062f, 0.052f, 0.028f, 12).At(0.118f, 0, 0.005f).Glowing(0.8f),
        Ellipsoid(0x1C3A2C, 0.034f, 0.042f, 0.02f).At(0.112f, -0.002f, 0.024f),
        Ball(Color.White, 0.01f, 6).At(0.1f, 0.012f, 0.043f).Glowing(),
        Box(Hair.Shaded(0.55f), 0.16f, 0.036f, 0.03f, 0.01f).Turned(y: 14, z: 14).At(0.12f, 0.058f, 0.028f)).MirroredX();

    /// <summary>
    /// The ball at the elbow fills the gap that would open where the separate forearm bends away
    /// from the sleeve.
    /// </summary>
    private static Shape Sleeve(Vector3 elbow) =>
        Rod(Tunic, Vector3.Zero, elbow, 0.165f, 0.125f, 12) + Ball(Tunic, 0.13f, 12).At(elbow);

    private static Shape Forearm(Vector3 wrist) => Rod(ArcherModel.Linen, Vector3.Zero, wrist, 0.105f, 0.075f, 12);

    /// <summary>
    /// Covers the last 30 per cent of the forearm and is wider than the linen beneath, so the two
    /// surfaces don't cross. The left arm goes without, as the bracer's holder is there.
    /// </summary>
    private static Shape Cuff(Vector3 wrist) => Rod(ArcherModel.Glove, wrist * 0.7f, wrist, 0.11f, 0.095f, 12);

    private static Shape Fist() =>
        Ellipsoid(ArcherModel.Glove, 0.115f, 0.125f, 0.115f, 12)
            + Many(3, i => Ellipsoid(Skin, 0.08f, 0.036f, 0.06f, 8).At(0, 0.065f - i * 0.065f, 0.075f));
}
