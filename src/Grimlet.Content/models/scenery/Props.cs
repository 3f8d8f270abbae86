/*
 * Models the small scenery, some of which the landmarks use as well. Most properties pass their
 * parts to Finished, which drops faces that look straight down, except those above height 3, then
 * gives flat facets and ends in Cached. Crystals, Crack and Tuft call Cached themselves, as they
 * need other treatment. Many shapes begin below Y 0, so that no gap shows where the ground is a
 * little lower.
 */
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>The plants, stones and fences that the regions are dressed with. Each stands on the origin.</summary>
internal static class Props
{
    public static readonly Color Bone = 0xECE0C8;
    public static readonly Color Snow = 0xF4F8FF;

    public static Shape Pumpkin => Finished([
        Lathe(0xF07C20, [(0.3f, 0), (0.46f, 0.26f), (0.34f, 0.54f), (0, 0.52f)], 10).Striped(0xD86418, 10),
        Rod(0x4C7434, new(0, 0.5f, 0), new(0.06f, 0.75f, 0), 0.06f, sides: 4)]);

    /// <summary>
    /// The lean comes first, then the step outwards, then the turn, so the five stalks lean away
    /// from the middle.
    /// </summary>
    public static Shape Reeds => Finished(Many(5, i => Group(
        Cone(0x6C9868, 0.05f, 1.3f, 3), Cylinder(0x7C5038, 0.07f, 0.3f, sides: 4).At(0, 0.85f, 0)).Scaled(0.75f + i % 3 * 0.15f)
            .Turned(x: 10).At(0, 0, 0.2f).Turned(y: 72 * i)));

    /// <summary>About two units wide, centred, facing +Z.</summary>
    public static Shape Skull => Finished([
        Ellipsoid(Bone, 1, 0.9f, 1, 8).At(0, 0.25f, 0), Box(Bone, 1.1f, 0.7f, 1, 0.12f).At(0, -0.45f, 0.38f),
        Ellipsoid(0x2C1828, 0.27f, 0.3f, 0.2f, 6).At(0.38f, 0.15f, 0.8f).MirroredX(), Cone(0x2C1828, 0.14f, 0.28f, 3).At(0, -0.3f, 0.9f),
        Many(3, i => Box(0x2C1828, 0.05f, 0.3f, 0.05f).At((i - 1) * 0.24f, -0.62f, 0.88f))]);

    /// <summary>
    /// The glowing core ends at 0.46, above the inner edge of the crater at 0.42 but below its rim
    /// at 0.55, so it fills the mouth without sticking out.
    /// </summary>
    public static Shape Vent => Finished([
        Lathe(0x3C3040, [(0.8f, 0), (0.36f, 0.55f), (0.26f, 0.42f)], 6).Roughened(0.06f),
        Cylinder(0xFF9428, 0.3f, 0.46f, sides: 6).Glowing()]);

    /// <summary>
    /// Laid flat before the filter runs, since the test needs the final direction of the faces.
    /// What remains is the upper side, raised a little to keep it off the ground.
    /// </summary>
    public static Shape Crack =>
        Extrude(0xFF7020, [(-1.1f, 0), (-0.4f, 0.25f), (0.1f, -0.05f), (1, 0.3f), (0.1f, -0.2f), (-0.4f, 0.12f)], 0.04f)
        .Turned(x: 90).Scaled(0.8f).At(0, 0.03f, 0).Glowing().Where((_, normal) => normal.Y > 0.5f).Cached();

    /// <summary>
    /// The tiers narrow from 2.3 to 0.86 and climb by 1.25. Snow is painted before a tier is
    /// lifted, so 0.45 is a height within the tier, and its lower skirt keeps the colour of the
    /// needles.
    /// </summary>
    public static Shape Pine(Color needles, bool snowy = false) => Finished([
        Lathe(0x5A3830, [(0.42f, -0.6f), (0.28f, 1.6f)], 5),
        Many(4, i => Lathe(needles.Shaded(0.88f + 0.08f * i),
            [(0.3f, 0.3f), (2.3f - 0.48f * i, 0), (1.8f - 0.38f * i, 0.45f), (0, 2.4f - 0.1f * i)], 7)
            .PaintedByFace((centre, normal, color) => snowy && normal.Y > 0 && centre.Y > 0.45f ? Snow : color)
            .Turned(y: 25 * i).At(0, 1.2f + 1.25f * i, 0)).Roughened(0.1f)]);

    public static Shape Broadleaf(Color leaves) => Finished([
        Tube(0x64402E, [(0, -0.6f, 0, 0.5f), (0.1f, 1.4f, 0, 0.3f), (-0.1f, 3, 0, 0.25f)], 5, 1),
        Group(Ball(leaves, 1.9f, 7).At(0, 4.1f, 0), Ball(leaves.Shaded(0.9f), 1.3f, 6).At(1.35f, 3.1f, 0.4f),
            Ball(leaves.Shaded(0.94f), 1.2f, 6).At(-1.3f, 3.3f, -0.3f))
            .Roughened(0.2f)]);

    /// <summary>
    /// Strands reach down 2, 2.5 or 3. The fade runs to -3 for all, so the shorter ones stop before
    /// its end. The tilt of -7 degrees swings their lower ends outwards.
    /// </summary>
    public static Shape Willow(Color leaves) => Finished([
        Tube(0x5C4C64, [(0, -0.6f, 0, 0.65f), (0.3f, 1.6f, 0, 0.36f), (0, 4, 0, 0.3f)], 5, 1),
        Group(Ball(leaves, 1.75f, 7).At(0, 4.7f, 0), Ball(leaves.Shaded(0.92f), 1.2f, 5).At(0, 3.9f, 1.4f).Around(3)).Roughened(0.18f),
        Many(8, i => Lathe(leaves.Shaded(0.86f), [(0, -2 - i % 3 * 0.5f), (0.55f, -0.5f), (0, 0.7f)], 3)
            .Fading(leaves.Shaded(1.2f), -0.5f, -3)
            .Turned(x: -7).At(0, 3.8f, 1.9f).Turned(y: 45 * i))]);

    /// <summary>
    /// Without embers the fade goes from bark to bark and changes nothing. With them it starts at 4
    /// and would end at 6.5, just over the trunk's tip at 6.3.
    /// </summary>
    public static Shape DeadTree(Color bark, bool embers = false) => Finished(Group(
        Tube(bark, [(0, -0.6f, 0, 0.7f), (0.25f, 1.4f, 0, 0.38f), (-0.3f, 3.2f, 0.1f, 0.3f), (0.3f, 4.8f, 0, 0.16f), (-0.1f, 6.3f, 0, 0)],
            5, 1),
        Tube(bark, [(0, 2.3f, 0, 0.24f), (1.3f, 3, 0.2f, 0.17f), (1.7f, 4.2f, 0, 0.1f), (2.6f, 4.6f, 0, 0)], 4, 1),
        Tube(bark, [(-0.2f, 3.1f, 0, 0.22f), (-1.4f, 3.6f, -0.2f, 0.15f), (-1.7f, 4.9f, 0, 0.09f), (-2.3f, 5.2f, 0.2f, 0)], 4, 1),
        Tube(bark, [(0, 4, 0, 0.15f), (0.2f, 4.6f, 1.1f, 0.1f), (0.6f, 5.5f, 1.4f, 0)], 4, 1))
        .Fading(embers ? Palette.Fire : bark, 4, 6.5f));

    /// <summary>
    /// Without a top colour, the faces that look up keep the stone's own. Painting follows the
    /// roughening, so it judges the faces as they finally lie.
    /// </summary>
    public static Shape Rock(Color stone, Color? top = null) => Finished(
        Group(Dome(stone, 0.7f, 0.62f, 6), Dome(stone.Shaded(0.9f), 0.4f, 0.34f, 5).At(0.7f, 0, 0.25f)).Roughened(0.1f).At(0, -0.06f, 0)
            .PaintedByFace((_, normal, color) => normal.Y > 0.7f ? top ?? color : color));

    public static Shape Crag(Color stone, Color top) => Finished(
        Group(Lathe(stone, [(2.2f, -0.8f), (1.7f, 2.2f), (1.2f, 4), (0, 4.7f)], 6),
            Lathe(stone.Shaded(0.9f), [(1.4f, -0.8f), (1, 1.7f), (0, 2.3f)], 5).At(1.9f, 0, 0.8f))
            .Roughened(0.28f).PaintedByFace((_, normal, color) => normal.Y > 0.55f ? top : color));

    /// <summary>
    /// Shrinks to 1, 0.73 and 0.46 and turns by 130 degrees each time, so the three do not stand
    /// evenly.
    /// </summary>
    public static Shape Fangs(Color stone) => Finished(Many(3, i =>
        Tube(stone, [(0, -0.8f, 0, 1.3f), (0.2f, 2.4f, 0, 0.85f), (0.9f, 5, 0, 0.4f), (2, 7, 0, 0)], 5, 1).Scaled(1 - 0.27f * i)
            .At(i * 0.8f, 0, 0).Turned(y: 130 * i)));

    /// <summary>
    /// The first column is in the middle and the others stand around it at 180, 300, 60 and 240
    /// degrees. The integer division i / 4 is 1 only for the last; without its extra 60 degrees
    /// that one would land on 180, inside the second.
    /// </summary>
    public static Shape Columns(Color stone) => Finished(Many(5, i =>
        Cylinder(stone.Shaded(1 + i % 3 * 0.1f), 0.85f, 5.4f - 0.85f * i, sides: 6).At(0, -0.8f, i == 0 ? 0 : 1.4f)
            .Turned(y: 60 + 120 * i + i / 4 * 60)));

    /// <summary>
    /// The tallest stands nearly upright, and the others lean out by 30 degrees at even thirds
    /// around it.
    /// </summary>
    public static Shape Crystals(Color color, float glow) =>
        Many(4, i => Crystal(color, 0.24f, 1.4f - 0.25f * i).At(0, -0.2f, 0).Turned(x: i == 0 ? 4 : 30, y: 120 * i)).Glowing(glow).Cached();

    public static Shape Bush(Color leaves) => Finished(
        Group(Dome(leaves, 0.75f, 0.85f, 6), Dome(leaves.Shaded(1.08f), 0.55f, 0.6f, 6).At(0.65f, 0, 0.2f),
            Dome(leaves.Shaded(0.92f), 0.5f, 0.5f, 5).At(-0.6f, 0, 0.2f)).Roughened(0.08f));

    public static Shape Stump(Color bark) => Finished([
        Lathe(bark, [(0.62f, -0.1f), (0.42f, 0.2f), (0.4f, 0.6f)], 6), Lathe(0xD8B078, [(0.4f, 0.6f), (0, 0.62f)], 6)]);

    public static Shape Toadstools(Color cap, float glow) => Finished(Many(2, i => Group(
        Lathe(Bone, [(0.1f, 0), (0.07f, 0.36f)], 4), Dome(cap, 0.3f, 0.22f, 6).Glowing(glow).At(0, 0.34f, 0)).Scaled(1 - 0.4f * i)
            .At(0.36f * i, 0, 0.15f * i)));

    /// <summary>
    /// Steps of 95 degrees instead of 90 keep the four blossoms from forming a regular cross.
    /// </summary>
    public static Shape Flowers(Color petals) => Finished([
        Tuft(0x58A048),
        Many(4, i => Lathe(petals, [(0, 0), (0.12f, 0.07f), (0, 0.12f)], 4).At(0, 0.4f + i % 2 * 0.14f, 0.28f).Turned(y: 95 * i))]);

    /// <summary>Lit like the ground it grows from, whichever way a blade faces.</summary>
    public static Shape Tuft(Color color) => new Shape(surface =>
    {
        for (var i = 0; i < 8; i++)
        {
            // The integer division gives two neighbouring values of i the same lean: -0.285,
            // -0.095, 0.095 and 0.285. More blades would need a new centre than 1.5.
            var lean = (i / 2 - 1.5f) * 0.19f;
            var side = i % 2 == 0 ? 1 : -1;
            Vector3[] corners =
            [
                new(lean / 3 - 0.06f, 0, 0), new(lean / 3 + 0.06f, 0, 0),
                new(lean * 1.2f, 0.62f - MathF.Abs(lean) * 0.7f, lean * 0.4f),
            ];
            // Shades rise with height, from 0.8 at the root to about 1.13 at the tallest tip.
            // ToArray runs the Add calls once and in order, before the triangle refers to their
            // results.
            var points = corners.Select(corner =>
                surface.Add(new(corner, Vector3.Normalize(new(0, 1, 0.3f * side)), color.Shaded(0.8f + corner.Y * 0.6f)))).ToArray();
            surface.Triangle(points[0], points[1], points[2]);
        }
    }).Cached();

    public static Shape Headstone(Color stone) => Finished([
        Extrude(stone, [(-0.42f, -0.1f), (0.42f, -0.1f), (0.42f, 0.75f), (0.25f, 1.02f), (0, 1.1f), (-0.25f, 1.02f), (-0.42f, 0.75f)],
            0.22f).Turned(x: -6, z: 5),
        Dome(0x4C4450, 0.45f, 0.18f, 5).Scaled(1, 1, 1.7f).At(0, 0, 0.85f)]);

    public static Shape GraveCross(Color stone) => Finished(
        Group(Box(stone, 0.2f, 1.3f, 0.18f).At(0, 0.6f, 0), Box(stone, 0.75f, 0.2f, 0.17f).At(0, 0.88f, 0),
            Box(stone.Shaded(0.85f), 0.55f, 0.25f, 0.45f)).Turned(z: -8));

    /// <summary>
    /// Runs along Z. The posts lean by -4, 1 and 6 degrees, and each is tilted about its foot
    /// before it is moved into line. The rails slope by 3 degrees in opposite directions.
    /// </summary>
    public static Shape Fence(Color wood) => Finished([
        Many(3, i => Box(wood, 0.18f, 1.05f, 0.18f).At(0, 0.45f, 0).Turned(z: i * 5 - 4).At(0, 0, (i - 1) * 1.2f)),
        Many(2, i => Box(wood.Shaded(1.15f), 0.08f, 0.15f, 2.9f).Turned(x: 3 - 6 * i).At(0.1f, 0.35f + 0.38f * i, 0))]);

    /// <summary>
    /// Bars run from Z -1.26 to 0.84, which leaves the end at 1.3 free for the lantern.
    /// </summary>
    public static Shape Railing(Color iron, Color light) => Finished([
        Many(6, i => Cone(iron, 0.07f, 1.2f, 3).Turned(z: i % 3 * 4 - 4).At(0, 0, (i - 3) * 0.42f)),
        Box(iron, 0.06f, 0.07f, 2.5f).At(0, 0.6f, -0.1f),
        Lantern(iron, light).At(0, 0, 1.3f)]);

    /// <summary>
    /// Does not go through Finished by itself; Railing does that for the whole piece.
    /// </summary>
    public static Shape Lantern(Color iron, Color light) =>
    [
        Cylinder(iron, 0.08f, 1.3f, sides: 4), Cylinder(light, 0.15f, 0.34f, 0.22f, 4).Glowing().At(0, 1.3f, 0),
        Cone(iron, 0.32f, 0.26f, 4).At(0, 1.64f, 0),
    ];

    /// <summary>
    /// The lean alternates between -22 and 22 degrees, so neighbours cross. The tip colour is
    /// complete at 1.2, short of the point at 1.35.
    /// </summary>
    public static Shape Stakes(Color wood, Color tip) => Finished(Many(5, i =>
        Lathe(wood, [(0.13f, -0.2f), (0.12f, 0.8f), (0, 1.35f)], 4).Fading(tip, 0.8f, 1.2f).Turned(z: i % 2 * 44 - 22)
            .At(0, 0, (i - 2) * 0.5f)));

    /// <summary>Faceted, without the undersides that no camera sees.</summary>
    private static Shape Finished(Shape shape) => shape.Where((centre, normal) => normal.Y > -0.97f || centre.Y > 3).Flat().Cached();
}
