/*
 * Makes the shapes of suns, moons, stars, clouds and sky lights for Skyscape to combine. Each is
 * modelled around the origin, facing +Z, and then pushed out and swung to its yaw and pitch by
 * Hung; Curtains alone works out its places point by point. A small offset along Z before hanging
 * decides what covers what: stars go behind the orb, clouds in front. The random ones create their
 * Chance inside the deferred function, so building them again gives the same result.
 */
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>What hangs in the sky beyond the mountains. It shines by itself, which also keeps the fog off it.</summary>
internal static class Sky
{
    /// <summary>Between the wave counter and the counters in the corner.</summary>
    public const float OrbYaw = -17;

    private const float OrbPitch = 4.8f;
    /// <summary>
    /// Lies beyond the longest fog end in use, 340. At this distance a disc of radius 19 spans
    /// about 5 degrees.
    /// </summary>
    private const float Distance = 430;

    public static Shape Stars => Deferred(() =>
    {
        // Only the front faces of the extruded star are kept, since its sides and back are not
        // seen. The fixed seed gives each starry sky the same stars.
        var (chance, star) = (new Chance(5), Extrude(0xE8F4FF, StarOutline(4, 1, 0.35f), 0.1f).Where((_, normal) => normal.Z > 0.5f));
        return Many(90, _ => Hung(star.Scaled(chance.Range(0.8f, 2)).At(0, 0, -8), chance.Spread(50), chance.Range(3.5f, 14f)));
    });

    public static Shape Disc(Color color, float radius, float pitch = OrbPitch) => Hung(Round(color, radius), OrbYaw, pitch);

    /// <summary>
    /// Drawn at radius 1 and scaled as a whole, so the seas grow with the moon. A sea's distance
    /// from the centre plus its radius must stay below 1, or it sticks out; the farthest reaches
    /// about 0.69.
    /// </summary>
    public static Shape Moon(Color color, float radius)
    {
        (float X, float Y, float Radius)[] seas =
        [
            (-0.35f, 0.3f, 0.23f), (0.38f, -0.12f, 0.15f), (-0.12f, -0.46f, 0.12f),
            (0.27f, 0.54f, 0.08f),
        ];
        Shape face = [Round(color, 1), .. seas.Select(sea => Round(color.Shaded(0.87f), sea.Radius).At(sea.X, sea.Y, 0.1f))];
        return Hung(face.Scaled(radius), OrbYaw, OrbPitch);
    }

    /// <summary>
    /// Both edges share the sine, so they meet in points at the two tips. Halfway, the outer edge
    /// is at 17 and the inner at 0.42 of that, about 7.
    /// </summary>
    public static Shape Crescent(Color color) => Hung(
        Patch(color, 1, 14, (u, v) => new Vector3(MathF.Sin(v * MathF.PI) * (0.42f + 0.58f * u), -MathF.Cos(v * MathF.PI), 0) * 17)
            .Turned(z: -28),
        OrbYaw, OrbPitch);

    /// <summary>
    /// The dark disc is slightly off centre, so the bright ring around it varies in width from
    /// about 0.05 to 0.13 of the radius.
    /// </summary>
    public static Shape Eclipsed(Color flames, float radius) => Hung(
        Group(
            Extrude(flames, StarOutline(18, 1.42f, 1.08f), 0.01f), Round(flames.Mix(Color.White, 0.6f), 1.09f).At(0, 0, 0.1f),
            Round(0x240818, 1).At(0.03f, 0.02f, 0.2f)).Scaled(radius),
        OrbYaw, OrbPitch);

    /// <summary>The light around a sun or moon, to be added to the sky.</summary>
    public static Shape Corona(Color color, float radius, float pitch = OrbPitch) => Hung(
        Lathe(color, [(1, 0), (0.7f, 0), (0.4f, 0), (0, 0)], 18)
            .Painted((point, light) => light.Shaded(MathF.Min(1, 2 * MathF.Pow(1 - point.Length(), 2)))).Scaled(radius).Turned(x: 90)
            .At(0, 0, -4),
        OrbYaw, pitch);

    /// <summary>Falling stars, to be added to the sky.</summary>
    public static Shape Comets(Color color, int count) => Deferred(() =>
    {
        var chance = new Chance(count);
        var comet = Extrude(color, [(0, -1.5f), (1.3f, 0.5f), (0, 34), (-1.3f, 0.5f)], 0.1f).Fading(Color.Black, 0, 34).Turned(z: 52);
        // Spreads the comets evenly over 72 degrees: three of them hang at yaws -19.2, 4.8 and
        // 28.8. The tails fade to black, which adds nothing to the sky.
        return Many(count, i => Hung(comet.Scaled(chance.Range(0.7f, 1.3f)), (i + 0.7f) * 72 / count - 36, chance.Range(4f, 6.5f)));
    });

    /// <summary>The northern lights, to be added to the sky.</summary>
    public static Shape Curtains(Color hem, Color top) => Many(2, layer => new Shape(surface => surface.Sheet(70, 3, (column, row) =>
    {
        // Columns run from -45.5 to 45.5 degrees. The two tables below hold four entries, one for
        // each row of points that three strips need.
        var (yaw, folds) = ((column - 35) * 1.3f, 0.6f + 0.4f * Noise.Smooth(column * 0.7f, layer));
        var pitch = 3.4f + 2 * layer + 1.3f * MathF.Sin(column * 0.24f + 2.2f * layer) + ((float[])[0, 0.4f, 1.9f, 4.2f])[row];
        var light = ((Color[])[Color.Black, hem, hem.Mix(top, 0.7f).Shaded(0.7f), Color.Black])[row].Shaded(folds);
        var place = Vector3.Transform(-Vector3.UnitZ * (Distance + 12), Rotations.FromEuler(pitch, yaw + row * 0.5f, 0));
        return new SurfacePoint(place, Vector3.UnitZ, light);
    }))).Glowing();

    public static Shape Clouds(Color top, Color belly, int seed) => Deferred(() =>
    {
        var chance = new Chance(seed);
        return Many(13, i =>
        {
            var width = chance.Range(18f, 34f);
            var puffs = Many(4, puff =>
                Dome(belly, width * chance.Range(0.45f, 0.7f), chance.Range(3f, 8f), 9).At((puff - 1.5f) * width * 0.55f, 0, 0));
            // Flattened to a tenth of its depth and brought 20 to 32 nearer than the orb, each
            // cloud one step in front of the last.
            var cloud = puffs.Scaled(1, 1, 0.1f).Fading(top, 0, 5).At(0, 0, 20 + i);
            // Yaws step by 10 from -60 to 60, and the remainder by 3 sorts neighbours into three
            // heights, 2.2 degrees apart.
            return Hung(cloud, (i - 6) * 10 + chance.Spread(3), chance.Range(4f, 6f) + i % 3 * 2.2f);
        });
    });

    /// <summary>
    /// Lathe spins the outline about the Y axis, which leaves the disc lying flat, so it is stood
    /// up to face the viewer.
    /// </summary>
    private static Shape Round(Color color, float radius) => Lathe(color, [(radius, 0), (0, 0)], 32).Turned(x: 90);

    /// <summary>Yaw is to the right of straight ahead, pitch above the horizon.</summary>
    private static Shape Hung(Shape shape, float yaw, float pitch) => shape.Glowing().At(0, 0, -Distance).Turned(x: pitch, y: yaw);
}
