/*
 * Supplies the models for the strategic objects and the icons made from them. The barricade and
 * the barrel are lists of pieces, each built on first use and then kept, and Build shows their
 * unworn first stage. A type that is neither gets the mushroom, which is put together from parts
 * instead. Icon poses what Build returns. Models stand on y = 0.
 */
using static Grimlet.Content.Shapes;
using Piece = Grimlet.Content.Wreckable.Piece;

namespace Grimlet.Content;

/// <summary>The strategic objects to look at. The enemies come from -Z.</summary>
public static class DefenceModels
{
    private static readonly Color Wood = 0x80543C;
    private static readonly Color Heartwood = 0xF0D098;
    private static readonly Color Paint = 0xE04830;
    private static readonly Color Hoop = 0x4C4868;

    /// <summary>Chest high to a grimlet, so that the archer can shoot at those it holds.</summary>
    internal static Wreckable Barricade => field ??= new(
    [
        new(Trestle, -1.6f, 0.6f, 0), new(Trestle, 1.6f, 0.6f, 0),
        new(Plank(3.6f).Turned(z: 2), 0, 0.38f, 0.24f),
        Stake(-0.4f, 1.4f), Stake(1.15f, 1.3f), Stake(-1.15f, 1.3f), Stake(0.4f, 1.45f),
        new(Plank(3.4f).Turned(z: -3), 0, 0.82f, 0.2f),
        Stake(0.78f, 1.15f), Stake(-0.78f, 1.2f), Stake(0, 1.25f),
        new(Buckler, 0, 0.68f, 0.36f),
    ]);

    /// <summary>
    /// Order decides the wear: Wreckable drops pieces from the end. Of the 15 here, the first worn
    /// stage lays down 15 * 1 / 5 = 3, which are warning stars, and the last lays down 9, so that
    /// six staves stand.
    /// </summary>
    internal static Wreckable Barrel => field ??= new(
    [
        .. Enumerable.Range(0, 8).Select(Stave),
        new(Torus(Hoop, 0.76f, 0.07f, 10), 0, 0.32f, 0), new(Torus(Hoop, 0.76f, 0.07f, 10), 0, 1.48f, 0),
        new(Cylinder(Wood, 0.64f, 0.08f, sides: 8) + Fuse, 0, 1.68f, 0),
        new(Warning, 0, 0.9f, 0.86f), new(Warning, 0, 0.9f, -0.86f),
        new(Warning.Turned(y: 90), 0.86f, 0.9f, 0), new(Warning.Turned(y: 90), -0.86f, 0.9f, 0),
    ]);

    /// <summary>
    /// In the barrel's own space: the lid at 1.68 plus the fuse's last point (0.25, 0.48), and 0.02
    /// beyond it. Move it along with either.
    /// </summary>
    internal static Vector3 FuseTip => new(0.27f, 2.18f, 0);

    private static Shape Fuse => Tube(Heartwood, [(0, 0, 0, 0.07f), (0.04f, 0.3f, 0, 0.06f), (0.25f, 0.48f, 0, 0.05f)], 4);

    /// <summary>
    /// Half a pole is 0.85 long and leans 42 degrees, so it reaches 0.63 down; the trestles are
    /// placed 0.6 high and their feet just enter the ground. The 0.12 sets the crossing poles side
    /// by side.
    /// </summary>
    private static Shape Trestle =>
    [
        Pole(1.7f, 0.14f).Turned(x: 42), Pole(1.7f, 0.14f).Turned(x: -42).At(0.12f, 0, 0), Ball(0xE8D0A0, 0.24f, 6).At(0.06f, 0, 0),
    ];

    private static Shape Buckler => Group(
        Cylinder(0xE0E6F8, 0.42f, 0.06f), Dome(0x3878D8, 0.35f, 0.16f), Dome(Palette.Gold, 0.13f, 0.25f, 6)).Turned(x: 90);

    private static Shape Warning => Extrude(Palette.Electric, StarOutline(7, 0.36f, 0.19f), 0.08f).Glowing(0.7f);

    public static SceneObject Build(ELEMENT_TYPE type) => type switch
    {
        ELEMENT_TYPE.STRATEGIC_BARRICADE => new SceneObject("Model").Showing(Barricade.Stages[0]),
        ELEMENT_TYPE.STRATEGIC_EXPLOSIVE => new SceneObject("Model").Showing(Barrel.Stages[0]),
        _ => Mushroom(),
    };

    /// <summary>The long, low barricade is made stockier and brighter, to fill a square button.</summary>
    public static Sprite Icon(ELEMENT_TYPE type) => new ModelSprite($"{type}", () =>
    {
        var model = Build(type).Turned(x: 12, y: -12);
        if (type != ELEMENT_TYPE.STRATEGIC_BARRICADE) return model;
        // The 3.6 plank becomes about 2.9 wide and the 1.45 stake about 1.9 high.
        model.Transform.LocalScale = new Vector3(0.8f, 1.3f, 1);
        model.Get<MeshView>().Tint = new Color(1.4f, 1.3f, 1.1f);
        return model;
    });

    private static SceneObject Mushroom()
    {
        Color flesh = 0xF4E8C8;
        Shape eye = [Ellipsoid(Palette.Ink, 0.1f, 0.14f, 0.06f, 6), Box(0x785838, 0.24f, 0.06f, 0.08f).Turned(z: 22).At(0, 0.15f, 0)];
        Shape face = eye.Turned(y: 22).At(0.19f, 0.72f, 0.41f).MirroredX() + Ball(Palette.Ink, 0.08f, 6).At(0, 0.44f, 0.51f);
        // The underside ends at the rim (1, 0) where the top begins, so the two close without a
        // gap. The upper ring of spots is turned 40 degrees before it is repeated.
        Shape cap =
        [
            Lathe(0x58A838, [(0, 0.05f), (1, 0)], 12).Glowing(0.6f),
            Lathe(0x7838B8, [(1, 0), (1.12f, 0.14f), (0.92f, 0.5f), (0.5f, 0.8f), (0, 0.9f)], 12).Fading(0xB860E0, 0.1f, 0.9f),
            Spot(0.2f).Turned(x: 54).At(0, 0.42f, 0.95f).Around(7),
            Spot(0.22f).Turned(x: 24).At(0, 0.78f, 0.48f).Turned(y: 40).Around(4),
        ];
        Shape sprout = [Cylinder(flesh, 0.1f, 0.32f, sides: 5), Dome(0x9848D0, 0.27f, 0.22f, 7).At(0, 0.28f, 0)];

        var model = new SceneObject("Model");
        // Sizes fall from 1.2 to 0.75. Each sprout is moved out first and turned about the stalk
        // afterwards, at 55, 140, 225 and 310 degrees.
        model.Part("Sprouts", Many(4, i => sprout.Scaled(1.2f - 0.15f * i).Turned(x: 16).At(0, 0, 0.85f).Turned(y: 55 + 85 * i)));
        // The cap is a child of the stalk and moves with it. The stalk's top at 1.3 is sunk into
        // the cap, and the backward tilt bares the face.
        model.Part("Stalk", Lathe(flesh, [(0.42f, 0), (0.58f, 0.28f), (0.44f, 0.75f), (0.34f, 1.3f)]) + face)
            .Part("Cap", cap, Vector3.UnitY * 1.15f).Turned(x: -10);
        return model;
    }

    private static Shape Spot(float radius) => Dome(Palette.Poison, radius, 0.08f, 6).Glowing();

    /// <summary>
    /// The 0.35 point is part of the length, which must exceed it. The result is centred, as a
    /// Piece needs.
    /// </summary>
    internal static Shape Pole(float length, float radius) =>
        Group(Cylinder(Wood, radius, length - 0.35f, sides: 6), Cone(Heartwood, radius, 0.35f, 6).At(0, length - 0.35f, 0))
            .Flat(0.08f).At(0, -length / 2, 0);

    /// <summary>
    /// Half the length puts the foot on the ground. The top leans towards the enemies at -Z, and
    /// outwards by 4 degrees for each unit of x.
    /// </summary>
    private static Piece Stake(float x, float length) => new(Pole(length, 0.19f).Turned(x: -12, z: -x * 4), x, length / 2, -0.05f);

    private static Shape Plank(float length) =>
        [Box(0xA07450, length, 0.28f, 0.12f, 0.03f), Cone(Hoop, 0.07f, 0.06f, 4).Turned(x: 90).At(1.15f, 0, 0.06f).MirroredX()];

    /// <summary>
    /// Eight wedges of 45 degrees close the circle. The mesh is shifted back by the same middle
    /// that becomes its place, so both must use the same angle.
    /// </summary>
    private static Piece Stave(int index)
    {
        var middle = Vector3.Transform(new Vector3(0, 0.9f, -0.75f), Rotations.About(Vector3.UnitY, 45 * index));
        // At the hoops' heights, 0.32 and 1.48, this profile is 0.76 in radius, which is what the
        // hoops are given.
        var stave = Lathe(Paint.Shaded(1 - index % 2 * 0.16f), [(0.66f, 0), (0.84f, 0.58f), (0.84f, 1.22f), (0.66f, 1.8f)], 2, 45);
        return new Piece(Group(stave, stave.Scaled(0.88f, 1, 0.88f).TwoSided()).Turned(y: 45 * index).At(-middle), middle);
    }
}
