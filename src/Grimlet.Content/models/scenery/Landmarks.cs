/*
 * Puts a level's landmark into the scene and models a good part of them. Add is the way in: it has
 * Of choose the shape for the site's name, makes a scenery object of it, turns and places that,
 * and hands it to Enliven for motion, smoke and light. The models are properties that build their
 * shape when read, and they share the colours and the Steps, Column and Hull helpers with the rest
 * of the class. A model, its entry in Of and its points in LightOf and SmokeOf belong together.
 */
using static Grimlet.Content.Masonry;
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>
/// A new name needs its own arm in Of, or it falls through to DarkKeep. The values are implicit, so
/// inserting a name shifts the numbers of those after it.
/// </summary>
public enum LandmarkName
{
    Cottage, Windmill, StoneCircle, Watchtower, ToadstoolHouse, ElderOak,
    Crypt, WitchHut, Wreck, Mourner, Belfry, Chapel,
    Lodge, Longship, RuneStones, Mammoth, GiantSword, IcePalace,
    Temple, Forge, DragonBones, Pagoda, SkullRock, DarkKeep,
}

/// <summary>The one great sight of each level. This file has those of the forest and the marsh.</summary>
internal static partial class Landmarks
{
    /// <summary>The ground that one keeps clear around itself.</summary>
    public const float Radius = 6.5f;

    private static readonly Color Timber = 0x6C4430;
    private static readonly Color Plaster = 0xF0DCB8;
    private static readonly Color Granite = 0x9890AC;
    /// <summary>
    /// Also the colour of several lights in LightOf, so model and glow change together.
    /// </summary>
    private static readonly Color Ghostlight = 0x80FFD8;

    /// <summary>Never wholly in shade or fog, so that it stands out from the woods.</summary>
    private static readonly Material Spotlit = Material.Scenery with { Glow = 0.12f };

    public static void Add(SceneObject root, LevelPlan.Site site)
    {
        var landmark = root.Scenery("Landmark", Of(site.Kind), Spotlit).Turned(y: site.Turn);
        landmark.Transform.LocalPosition = site.At.World;
        Enliven(landmark, site.Kind);
    }

    /// <summary>
    /// Passed as a lambda, so that only the chosen arm is evaluated; a table of ready shapes would
    /// build them all. The last arm also catches values without an arm of their own.
    /// </summary>
    private static Shape Of(LandmarkName name) => Deferred(() => name switch
    {
        LandmarkName.Cottage => Cottage,
        LandmarkName.Windmill => Windmill,
        LandmarkName.StoneCircle => StoneCircle,
        LandmarkName.Watchtower => Watchtower,
        LandmarkName.ToadstoolHouse => ToadstoolHouse,
        LandmarkName.ElderOak => ElderOak,
        LandmarkName.Crypt => Crypt,
        LandmarkName.WitchHut => WitchHut,
        LandmarkName.Wreck => Wreck,
        LandmarkName.Mourner => Mourner,
        LandmarkName.Belfry => Belfry,
        LandmarkName.Chapel => Chapel,
        LandmarkName.Lodge => Lodge,
        LandmarkName.Longship => Longship,
        LandmarkName.RuneStones => RuneStones,
        LandmarkName.Mammoth => Mammoth,
        LandmarkName.GiantSword => GiantSword,
        LandmarkName.IcePalace => IcePalace,
        LandmarkName.Temple => Temple,
        LandmarkName.Forge => Forge,
        LandmarkName.DragonBones => DragonBones,
        LandmarkName.Pagoda => Pagoda,
        LandmarkName.SkullRock => SkullRock,
        _ => DarkKeep,
    });

    /// <summary>
    /// The main house is 6.5 deep, hence the Z of 3.25 for its door and windows. The wing is turned
    /// by 90 degrees, so its width of 3.6 runs along Z and its window sits at 1.8. The chimney is
    /// 7.4 high, and SmokeOf starts the smoke just above it at 7.5.
    /// </summary>
    private static Shape Cottage =>
    [
        House(Plaster, 0xC8543C, 6, 3.2f, 6.5f, 3), House(Plaster, 0xB04838, 3.6f, 2.4f, 4, 1.7f).Turned(y: 90).At(-4.2f, 0, 0),
        Window(Lamplight, 0.8f, 0.9f).At(-4.6f, 0.7f, 1.8f), Wall(Granite, 6.2f, 0.6f, 6.6f, 0.6f),
        Box(Timber, 6.1f, 0.28f, 6.6f).At(0, 3.2f, 0), Box(Timber, 0.3f, 3.2f, 6.6f).At(2.9f, 1.6f, 0).MirroredX(),
        Arch(Timber, 1.3f, 2.4f).At(-1, 0, 3.25f), Window(Lamplight, 1, 1.2f).At(1.3f, 1.1f, 3.25f),
        Window(Lamplight, 0.8f, 1.1f).At(0, 3.8f, 3.25f),
        Wall(Granite, 1.1f, 7.4f, 1.1f, 0.6f).At(1.9f, 0, -1),
        Many(3, i => Props.Pumpkin.Scaled(1.6f - 0.3f * i).At(2 + i, 0, 4.6f - 0.5f * i)),
    ];

    /// <summary>
    /// Has no sails, as Enliven adds them as a moving part. The roof starts at 8.4, a little below
    /// the top of the plaster at 8.5, so no gap shows.
    /// </summary>
    private static Shape Windmill =>
    [
        RoundTower(Granite, 3, 2), Lathe(Plaster, [(2.9f, 2), (1.9f, 8.5f)], 8).Flat(), Spire(0xC8543C, 2.7f, 3.4f).At(0, 8.4f, 0),
        Arch(Timber, 1.4f, 2.5f).At(0, 0, 3), Window(Lamplight).At(0, 4, 2.5f),
    ];

    /// <summary>
    /// Laid out flat, with one arm along +Z that Around repeats about the Y axis, and then stood up
    /// so that the axle points along Z. The outer slats, at 1.5 and 5.3, fall on the two ends of
    /// the cloth. The arms are 5.4 long, so with the hub at 7.6 they clear the ground by 2.2.
    /// </summary>
    private static Shape Sails => Group(
        Group(
            Box(Timber, 0.25f, 0.2f, 5.4f).At(0, 0, 2.7f), Box(0xFFF0D8, 1.4f, 0.08f, 3.8f).At(0.75f, 0, 3.4f),
            Many(5, i => Box(Timber, 1.5f, 0.16f, 0.1f).At(0.75f, 0, 1.5f + i * 0.95f))).Around(4),
        Cylinder(Timber, 0.45f, 1.6f).At(0, -1.3f, 0)).Turned(x: 90);

    /// <summary>
    /// The first gate stands at the back, so five of them leave an opening at the front. Uprights
    /// end at 4.7 and lintels begin at 4.6, which lets them overlap. Roughening comes after Around,
    /// so it works on the placed stones and not on one that is then copied.
    /// </summary>
    private static Shape StoneCircle =>
    [
        Group(Box(Granite, 1.2f, 5, 1.1f, 0.2f).At(1.2f, 2.2f, 0).MirroredX(), Box(Granite.Shaded(1.1f), 4, 1, 1.3f, 0.2f).At(0, 5.1f, 0))
            .At(0, 0, -4.8f).Around(5).Roughened(0.12f).Flat(),
        Cylinder(Granite, 1.6f, 0.9f, sides: 7).Flat(), Crystal(Palette.Ectoplasm, 0.7f, 2.6f).Glowing().At(0, 1.5f, 0),
    ];

    /// <summary>
    /// The ruined wall steps down from 4.5 through 3.1 to 1.7 as it leaves the tower. The bushes
    /// climb by 1.3 each and swing between X -2.4 and -1.4.
    /// </summary>
    private static Shape Watchtower =>
    [
        RoundTower(Granite, 2.8f, 9.5f), Battlements(Granite, 2.8f).At(0, 9.5f, 0), Pennant(0x6C3CA0, 3.5f).At(0, 10, 0),
        Arch(0x2C2038, 1.6f, 2.8f).At(0, 0, 2.75f), Window(Ghostlight).At(0, 6, 2.7f),
        Many(3, i => Wall(Granite, 1.8f, 4.5f - 1.4f * i, 1.2f).At(3.4f + 1.8f * i, 0, 0)),
        Many(4, i => Props.Bush(0x3C8A50).Scaled(1.6f).At(-2.4f + i % 2, i * 1.3f, 1.6f - i % 2 * 0.1f)),
    ];

    /// <summary>
    /// The sizes are 1.15, 0.77 and 0.39. The formula for X gives -5.5 for the second house and 5.5
    /// for the third, so they flank the first. The spots are tilted over a sphere and then
    /// flattened by 0.7, because the cap is 3.2 high for a radius of 4.6; without that they would
    /// leave its surface.
    /// </summary>
    private static Shape ToadstoolHouse =>
    [
        Many(3, i => Group(
            Lathe(Plaster, [(2.3f, -0.3f), (2.4f, 1.4f), (1.6f, 5)], 9).Flat(),
            Dome(i == 1 ? 0xF08830 : 0xE04038, 4.6f, 3.2f, 12).Flat().At(0, 4.8f, 0),
            Many(9, spot => Dome(Plaster, 0.65f, 0.2f, 6).At(0, 4.5f, 0).Turned(x: spot % 2 == 0 ? 68 : 40, y: 40 * spot).Scaled(1, 0.7f, 1)
                .At(0, 4.8f, 0)),
            Arch(Timber, 1.3f, 2.3f, 0.5f).At(0, 0, 2.2f), Window(Lamplight, 0.6f, 0.9f).At(0, 3, 1.95f)).Scaled(1.15f - 0.38f * i)
                .At(i == 0 ? 0 : 15 * i - 20.5f - 4 * (i - 1), 0, 1.5f * i)),
    ];

    /// <summary>
    /// Roots start at 30 degrees and repeat every 60, which keeps the front clear for the glowing
    /// face. Crown balls shrink from 3.4 to 2.5 and sink from 12 to 9.3 towards the sides.
    /// </summary>
    private static Shape ElderOak =>
    [
        Group(
            Tube(Timber, [(0, -1, 0, 3.2f), (0.2f, 2, 0, 2.1f), (-0.2f, 5.5f, 0, 1.9f), (0, 9, 0, 1.2f)], 8, 1),
            Tube(Timber, [(0, 1.5f, 1, 1.1f), (0, 0.5f, 3.4f, 0.7f), (0.6f, -0.2f, 5.6f, 0.2f)], 5, 1).Turned(y: 30).Around(6),
            Tube(Timber, [(1, 5.5f, 0, 0.9f), (4, 6.6f, 0.5f, 0.6f), (5.5f, 9, 0, 0.4f)], 5, 1).MirroredX()).Flat(),
        Many(7, i => Ball(i % 2 == 0 ? 0xE8702C : 0xF0A034, 3.4f - MathF.Abs(i - 3) * 0.3f, 7)
            .At((i - 3) * 2.2f, 12 - MathF.Abs(i - 3) * 0.9f, i % 2 * 1.5f - 1)).Roughened(0.35f).Flat(),
        Extrude(Lamplight, [(0.3f, 0), (1.3f, 0.2f), (1.3f, 0.9f)], 0.7f).Glowing().At(0, 4.2f, 1.6f).MirroredX(),
        Extrude(Lamplight,
            [(-1.2f, 0.8f), (-0.7f, -0.2f), (0.7f, -0.2f), (1.2f, 0.8f), (0.6f, 0.35f), (0.3f, 0.7f), (0, 0.3f), (-0.3f, 0.7f),
                (-0.6f, 0.35f)], 0.8f).Glowing().At(0, 2.4f, 1.85f),
    ];

    /// <summary>
    /// The steps bring the floor to 0.9. Columns of 4.3 then end at 5.2, exactly where the gable is
    /// placed, so these three numbers go together.
    /// </summary>
    private static Shape Crypt =>
    [
        Steps(Granite, 9, 3), House(Granite, 0x6064A8, 6, 4.6f, 5, 1.8f).At(0, 0.9f, -0.6f),
        Many(4, i => Column(0xB8B8CC, 0.34f, 4.3f).At((i - 1.5f) * 1.8f, 0.9f, 2.7f)),
        Extrude(0xB0B0C8, [(-3.5f, 0), (3.5f, 0), (3.5f, 0.4f), (0, 2.2f), (-3.5f, 0.4f)], 1.6f).At(0, 5.2f, 2.5f),
        Window(Ghostlight, 1.3f, 3.2f).At(0, 1, 1.95f), Props.Skull.Scaled(0.55f).At(0, 6.1f, 3.2f),
        Props.GraveCross(0xB8B8CC).Scaled(1.8f).At(0, 7.3f, 2.4f),
    ];

    /// <summary>
    /// The fiery hat band is placed apart from the tilted hut, so its position repeats the tilt by
    /// hand: at 3.4 above the floor, 4 degrees shift it by 0.24 towards -X. The cauldron at (4, 0,
    /// 3) is where SmokeOf sends its fumes up.
    /// </summary>
    private static Shape WitchHut =>
    [
        Tube(0x846458, [(2.4f, -0.3f, 0, 0.3f), (1.7f, 1.8f, 0.3f, 0.24f), (2, 3.6f, 0, 0.3f)], 5, 1).Turned(y: 45).Around(4).Flat(),
        Group(
            Cylinder(0x846458, 3.4f, 0.3f, sides: 8), Cylinder(0xB8987C, 2.1f, 3, 2.4f, 7),
            Window(Palette.Poison, 1, 1.5f).At(0, 0.9f, 2.15f),
            Cone(0x503090, 3.9f, 0.9f, 9).At(0, 2.9f, 0),
            Tube(0x503090, [(0, 3, 0, 2.4f), (0.1f, 5, 0, 1.3f), (0.8f, 6.8f, 0, 0.6f), (2.4f, 7.2f, 0, 0)], 8, 1)).Flat().Turned(z: 4)
                .At(0, 3.5f, 0),
        Cylinder(Palette.Fire, 2.35f, 0.55f, 2.1f, 8).Turned(z: 4).At(-0.24f, 6.9f, 0),
        Lathe(0x484460, [(0, 0), (1.1f, 0.3f), (1.3f, 1), (1, 1.6f), (1.2f, 1.7f)], 8).Flat().At(4, 0, 3),
        Dome(Palette.Poison, 1.05f, 0.3f).Glowing().At(4, 1.6f, 3),
    ];

    /// <summary>
    /// All parts share one group, so that the list and the sinking by 0.9 move them together. Hull
    /// has its bow at +X, which makes the cabin at -3.6 stand astern.
    /// </summary>
    private static Shape Wreck => Group(
        Hull(0x946C60, 0xB09078), Box(0x80605C, 3, 2.2f, 3.2f, 0.15f).At(-3.6f, 3.2f, 0),
        Many(2, i => Window(Ghostlight, 0.5f, 0.8f).At(-4.2f + 1.2f * i, 2.9f, 1.6f)),
        Cylinder(0x684C50, 0.25f, 10, 0.15f, 5).At(0.6f, 1, 0), Box(0x684C50, 6, 0.22f, 0.22f).At(0.6f, 9.4f, 0.2f),
        Extrude(0x8C3C68,
            [(-2.7f, 0), (2.7f, 0), (2.9f, -4), (2, -2.8f), (1.3f, -4.4f), (0.3f, -2.6f), (-0.8f, -4.6f), (-1.7f, -3), (-2.8f, -3.9f)],
            0.08f).Glowing(0.4f).At(0.6f, 9.3f, 0.35f))
        .Turned(x: 8, z: 12).At(0, -0.9f, 0);

    /// <summary>
    /// Steps end at 0.9 and the plinth at 2.9, where the statue begins. The glowing ball hovers
    /// above the hands, and LightOf uses the same point.
    /// </summary>
    private static Shape Mourner =>
    [
        Steps(Granite, 7, 3), Box(Granite, 3.4f, 2, 3.4f, 0.2f).At(0, 1.9f, 0),
        Group(
            Lathe(0xC0C4D8, [(1.7f, 0), (1.1f, 2.6f), (1.35f, 4.3f), (0.5f, 5)], 8),
            Ellipsoid(0xC0C4D8, 0.95f, 1.15f, 1, 7).At(0, 5.5f, 0.3f), Ball(0x202040, 0.62f, 6).At(0, 5.35f, 0.85f),
            Rod(0xC0C4D8, new(1.1f, 4.1f, 0.1f), new(0.2f, 3.2f, 1.7f), 0.5f, 0.35f).MirroredX(),
            Extrude(0xA8B0CC,
                [(0.4f, 3), (2.2f, 0.8f), (2.6f, 2.4f), (3.5f, 2), (3.6f, 3.8f), (4.4f, 4), (3.6f, 7.6f), (2, 6.4f), (0.5f, 4.6f)], 0.5f,
                0.25f).At(0, 0, -0.9f).MirroredX()).Flat().At(0, 2.9f, 0),
        Ball(Ghostlight, 0.55f, 7).Glowing().At(0, 6.6f, 2),
    ];

    /// <summary>
    /// The whole tower leans by 9 degrees. That carries a point at height 8.3 about 1.3 towards -X,
    /// which is the X that LightOf gives its lamp; a new angle needs a new lamp position.
    /// </summary>
    private static Shape Belfry => Group(
        Wall(Granite, 4.2f, 7.5f, 4.2f), Box(Granite, 0.7f, 3, 0.7f).At(1.75f, 9, 1.75f).Around(4),
        Box(0xB0B0C8, 4.8f, 0.4f, 4.8f).At(0, 7.5f, 0),
        Spire(0x6064A8, 3.9f, 4.6f, 4).Turned(y: 45).At(0, 10.4f, 0),
        Lathe(Palette.Gold, [(1.1f, 0), (0.75f, 0.5f), (0.55f, 1.5f), (0, 1.9f)], 8).Glowing(0.4f).At(0, 8.3f, 0),
        Cylinder(Ghostlight, 1.1f, 0.2f, sides: 12).Glowing().Turned(x: 90).At(0, 5.4f, 2.1f),
        Box(Palette.Ink, 0.14f, 0.9f, 0.1f).At(0, 5.8f, 2.35f), Box(Palette.Ink, 0.65f, 0.14f, 0.1f).At(0.28f, 5.4f, 2.35f))
        .Turned(z: 9).At(0, -0.6f, 0);

    /// <summary>
    /// The house's front lies at Z 3.5, and its walls are plain, so a thin Wall is laid over it to
    /// show blocks. Windows and star sit slightly ahead of that.
    /// </summary>
    private static Shape Chapel =>
    [
        House(Granite, 0x5C54A4, 7, 5.5f, 9, 4).At(0, 0, -1), Window(Palette.Stun, 1.8f, 3).At(0, 0, 3.55f),
        Wall(Granite, 6.4f, 4.5f, 0.1f).At(0, 0, 3.46f), Box(Granite.Shaded(1.2f), 6.4f, 0.25f, 0.5f).At(0, 4.2f, 3.5f),
        Extrude(Ghostlight, StarOutline(8, 1.4f, 0.9f), 0.3f).Glowing().At(0, 5.8f, 3.55f),
        Group(Wall(Granite, 2.6f, 9, 2.6f), Spire(0x5C54A4, 2.3f, 5.5f, 4).Turned(y: 45).At(0, 9, 0),
            Many(2, i => Window(Ghostlight, 0.7f, 1.7f).At(0, 2.5f + 3.6f * i, 1.35f))).At(4.4f, 0, 3).MirroredX(),
        Props.GraveCross(0xB8B8CC).Scaled(1.8f).At(0, 9.8f, 3.4f),
    ];

    /// <summary>
    /// Each slab is 0.3 high and 0.9 narrower than the one below, so the top lies at 0.3 * count
    /// and the width must exceed 0.9 * (count - 1).
    /// </summary>
    private static Shape Steps(Color stone, float width, int count) =>
        Many(count, i => Box(stone.Shaded(0.9f + 0.06f * i), width - 0.9f * i, 0.3f, width - 0.9f * i).At(0, 0.15f + 0.3f * i, 0));

    /// <summary>
    /// The two end blocks lie within the height, the upper one centred at height - 0.15, so what
    /// rests on the column can be placed at exactly that height.
    /// </summary>
    private static Shape Column(Color stone, float radius, float height) =>
    [
        Cylinder(stone, radius, height, radius * 0.85f, 8).Flat(),
        Many(2, i => Box(stone, radius * 2.6f, 0.3f, radius * 2.6f).At(0, 0.15f + i * (height - 0.3f), 0)),
    ];

    /// <summary>Planked, with its bow towards +X.</summary>
    private static Shape Hull(Color planks, Color deck) => Dome(planks, 1, 1, 14).Turned(x: 180).Scaled(6.2f, 2.8f, 2.1f)
        .PaintedByFace((centre, normal, color) => normal.Y > 0.9f ? deck : color.Shaded((int)(centre.Y * 1.4f) % 2 == 0 ? 1.1f : 0.85f))
        .Warped(point => point with { Y = point.Y + 2.2f + point.X * point.X * 0.03f }).Flat();
}
