/*
 * Turns one costume into meshes and then into as many jointed models as are asked for, which share
 * those meshes. The static methods shape each part around the joint that it turns about, the
 * fields hold the results, and Build hangs them on each other. Offsets are in units of a grimlet
 * of size 1, because the size is applied once at the root. Build gives the parts their common
 * material before it adds the face, which has one of its own.
 */
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>
/// One kind's meshes, and the jointed model that they make: Whole holds LegL, LegR and Body; Body holds Head, Cape, ArmL and
/// ArmR; the head holds Features, EarL, EarR and Visor, and the arms hold Weapon and Shield. A size of 1 is about 2.2 units tall.
/// </summary>
internal sealed class GrimletBody(Costume costume)
{
    public const float HeadRadius = 0.54f;
    /// <summary>
    /// Both the legs and the body hang at this height, and Leg puts the boots this far below the
    /// joint, so that the soles meet the ground at 0.
    /// </summary>
    public const float HipHeight = 0.5f;

    /// <summary>From the neck.</summary>
    public static readonly Vector3 HeadCentre = new(0, 0.44f, 0.04f);

    /// <summary>Never wholly in shade, so that a grimlet stands out under any sky.</summary>
    public static readonly Material Hide = Material.Character with { Glow = 0.3f, Rim = 1.4f };

    /// <summary>Outlined, eyes and teeth would run together into a blot at a distance.</summary>
    private static readonly Material Unlined = Hide with { Outline = 0, Rim = 0, CastsShadow = false };

    /// <summary>
    /// Measured from the right shoulder; the left arm negates X. The arm's end, the hand and the
    /// weapon's joint all use it and so stay together.
    /// </summary>
    private static readonly Vector3 Fist = new(0.32f, -0.3f, 0.28f);

    /// <summary>
    /// The offset is baked in because the head's joint is at the neck: the head then nods about the
    /// neck, not about its own middle.
    /// </summary>
    private readonly Mesh head = Deferred(() => Group(Skull(costume), costume.Headgear).At(HeadCentre));
    private readonly Mesh features = Deferred(() => Features(costume));
    private readonly Mesh torso = Deferred(() => Torso(costume));
    private readonly Mesh leg = Leg(costume);
    private readonly Mesh rightArm = Arm(costume);
    /// <summary>
    /// The arm is flipped before the off hand's shape is added, so that the shape itself is not
    /// mirrored.
    /// </summary>
    private readonly Mesh leftArm = Arm(costume).FlippedX() + costume.OffHand.At(Fist with { X = -Fist.X });
    private readonly Mesh rightEar = Ear(costume);
    private readonly Mesh leftEar = Ear(costume).FlippedX();
    private readonly Mesh weapon = costume.Weapon;
    private readonly Mesh? cape = costume.Cape is { } shape ? (Mesh)shape : null;
    private readonly Mesh? visor = costume.Visor is { } shape ? (Mesh)shape : null;

    /// <summary>A shield is made of the four quarters that it shatters into, each around its own middle.</summary>
    private readonly (Mesh Mesh, Vector3 Middle)[] shieldPieces = costume.Shield is not { } shield ? [] :
    [
        .. from x in (float[])[-1, 1]
           from y in (float[])[-1, 1]
           let middle = new Vector3(x, y, 0) * 0.22f
           select ((Mesh)shield.Where((centre, _) => centre.X < 0 == x < 0 && centre.Y < 0 == y < 0).At(-middle), middle),
    ];

    public Costume Costume => costume;
    public Mesh Weapon => weapon;

    public SceneObject Build()
    {
        // A scale at the root enlarges the offsets below it too, so none of them needs the size.
        var model = new SceneObject("Model").Scaled(costume.Size);
        var whole = model.AddChild("Whole");
        // Girth moves the legs apart but does not thicken them; at 1.55 they stand at 0.31 from
        // the middle.
        whole.Part("LegL", leg, new Vector3(-0.2f * costume.Girth, HipHeight, 0));
        whole.Part("LegR", leg, new Vector3(0.2f * costume.Girth, HipHeight, 0));
        var body = whole.Part("Body", torso, Vector3.UnitY * HipHeight);
        if (cape is not null) body.Part("Cape", cape, new Vector3(0, 0.68f, -0.24f * costume.Girth));

        // The middle of the head comes to 0.5 + 0.66 + 0.44 = 1.6 above the ground.
        var skull = body.Part("Head", head, new Vector3(0, 0.66f, 0));
        skull.Part("EarL", leftEar, HeadCentre + new Vector3(-0.5f, 0, 0));
        skull.Part("EarR", rightEar, HeadCentre + new Vector3(0.5f, 0, 0));
        if (visor is not null) skull.Part("Visor", visor, HeadCentre);

        var shoulder = new Vector3(0.38f * costume.Girth, 0.52f, 0);
        var held = body.Part("ArmR", rightArm, shoulder).Part("Weapon", weapon, Fist).Turned(x: 14, z: -14);
        // The pattern does not match when Flame is null, so no light is made. The light belongs to
        // the weapon and moves with it.
        if (costume.Flame is var (color, height)) held.Shine(color.WithAlpha(0.7f), 1.3f, Vector3.UnitY * height, flicker: 0.15f);
        var left = body.Part("ArmL", leftArm, shoulder with { X = -shoulder.X });
        if (shieldPieces.Length > 0) AddShield(left);

        // This must come before Features is added, or it would replace the unlined material and
        // outline the eyes and teeth.
        foreach (var part in model.FindAll<MeshView>()) part.Material = Hide;
        skull.Part("Features", features, HeadCentre, Unlined);
        return model;
    }

    private void AddShield(SceneObject arm)
    {
        var shield = arm.AddChild("Shield", new Vector3(-0.1f, -0.36f, 0.52f)).Turned(y: -14);
        // Each quarter is put back at the middle it was shifted by, so that they form the whole
        // shield.
        foreach (var (i, (mesh, middle)) in shieldPieces.Index()) shield.Part($"Piece{i}", mesh, middle);
    }

    /// <summary>
    /// The second ellipsoid is the nose, which goes when the mouth is hidden.
    /// </summary>
    private static Shape Skull(Costume costume) =>
    [
        Ellipsoid(costume.Skin, 0.56f, 0.48f, 0.48f, 11),
        costume.ShowsMouth ? Ellipsoid(costume.Skin.Shaded(0.92f), 0.095f, 0.085f, 0.15f, 6).Turned(x: 20).At(0, -0.075f, 0.5f) : [],
    ];

    private static Shape Features(Costume costume)
    {
        // This is the eye at +X. The pupil is shifted towards the nose and the brow falls towards
        // it, so that the mirrored pair scowls.
        Shape eye =
        [
            Ellipsoid(costume.Eyes, 0.165f, 0.14f, 0.075f, 8).Glowing(),
            Ellipsoid(Palette.Ink, 0.058f, 0.08f, 0.025f, 6).At(-0.03f, -0.012f, 0.066f),
            Extrude(Palette.Ink.Mix(costume.Skin, 0.15f), [(-0.19f, 0.01f), (0.18f, 0.13f), (0.16f, 0.19f), (-0.17f, 0.1f)], 0.14f)
                .At(0, 0, 0.01f),
        ];
        Shape mouth =
        [
            Extrude(0x381424, [(-0.3f, 0.06f), (-0.16f, -0.07f), (0.16f, -0.07f), (0.3f, 0.06f), (0, 0.02f)], 0.14f).Turned(x: 24),
            Cone(0xFFFFFF, 0.055f, 0.18f, 4).Glowing(0.7f).At(0.15f, -0.08f, 0.075f).MirroredX(),
        ];
        return [eye.Turned(y: 22).At(0.215f, 0.06f, 0.41f).MirroredX(), costume.ShowsMouth ? mouth.At(0, -0.235f, 0.365f) : []];
    }

    /// <summary>
    /// The tip points along +X, so a positive angle raises it and a negative one lets it droop: at
    /// -24 it hangs about 0.25 low. The pink face lies at 0.064, just clear of the ear's half
    /// thickness of 0.06.
    /// </summary>
    private static Shape Ear(Costume costume) => Group(
        Extrude(costume.Skin, [(-0.04f, -0.16f), (0.22f, -0.13f), (0.62f, 0.04f), (0.24f, 0.15f), (-0.04f, 0.13f)], 0.12f, 0.04f),
        new Shape(surface =>
            surface.Face(0xD88878, Vector3.UnitZ, new(0.08f, -0.07f, 0.064f), new(0.42f, 0.02f, 0.064f), new(0.08f, 0.07f, 0.064f))))
        .Turned(y: 10, z: costume.Ears);

    /// <summary>
    /// The belt's radius of 0.455 times 0.9 is 0.41, which is where the buckle sits for a girth of
    /// 1. Garments stay outside the scaled group and keep their own width.
    /// </summary>
    private static Shape Torso(Costume costume) =>
    [
        Group(
            Lathe(costume.Tunic ?? costume.Skin, [(0, -0.1f), (0.34f, -0.05f), (0.43f, 0.18f), (0.39f, 0.46f), (0.24f, 0.7f), (0, 0.74f)],
                10),
            Lathe(costume.Belt, [(0.4f, 0.05f), (0.455f, 0.07f), (0.455f, 0.19f), (0.4f, 0.21f)], 10))
                .Scaled(costume.Girth, 1, costume.Girth * 0.9f),
        Box(Palette.Gold, 0.17f, 0.16f, 0.06f).At(0, 0.13f, 0.41f * costume.Girth),
        costume.Garments,
    ];

    /// <summary>
    /// The boot reaches up to -0.28 and the leg down to -0.4, so the joint between them is covered.
    /// </summary>
    private static Shape Leg(Costume costume) =>
        [Lathe(costume.Legs, [(0.1f, -0.4f), (0.14f, 0)], 6), Dome(0x603830, 0.17f, 0.22f, 7).Scaled(1, 1, 1.45f).At(0, -HipHeight, 0.07f)];

    private static Shape Arm(Costume costume) =>
    [
        Tube(costume.Sleeves ?? costume.Skin, [(0, 0, 0, 0.13f), (0.22f, -0.22f, 0, 0.115f), (Fist.X, Fist.Y, Fist.Z - 0.06f, 0.1f)], 6, 1),
        Ball(costume.Skin, 0.14f, 6).At(Fist),
    ];
}
