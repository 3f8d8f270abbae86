/*
 * Models the land of one level from the site's heights, the plan's roads and pools, and the
 * region's colours. Ground joins the grid of land, the road strips, the pools and the moat, while
 * Mountains makes the distant skyline as a shape of its own. Both are deferred, so their parts are
 * put together inside the lambda and not in the call itself. The noise and the chance draw on the
 * plan's seed, so one plan gives the same land each time.
 */
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>The land of one level: ground, roads, pools, mountains and all that grows there.</summary>
/// <param name="saddle">The bearing of the sun or moon, where the skyline is kept low.</param>
internal sealed partial class Terrain(LevelGround site, Region region, float saddle)
{
    private LevelPlan Plan => site.Plan;

    /// <summary>
    /// Each road lies 0.004 higher than the one before, which keeps strips that cross or share a
    /// stretch from flickering through each other.
    /// </summary>
    public Shape Ground() => Deferred(() =>
    [
        Land(),
        .. site.Roads.Select((road, i) => Road(road, lift: 0.004f * i)),
        .. Plan.Pools.Select(Pool),
        Outworks.Moat(region),
    ]);

    /// <summary>
    /// The closing filter keeps just the faces turned towards the middle of the land, so the
    /// mountains are open at the back and can't be viewed from behind.
    /// </summary>
    public Shape Mountains() => Deferred(() =>
    {
        // Made inside the lambda so that each build restarts the same sequence. Adding, dropping
        // or reordering a draw changes the peaks that follow.
        var chance = new Chance(Plan.Seed);
        return Many(22, i =>
        {
            var (far, bearing) = (i % 2 == 0, (i - 10.5f) * 6.5f + chance.Spread(2.5f));
            // Lower towards the middle, where the valley opens.
            var height = chance.Range(0.75f, 1.2f) * (far ? 33 : 19) * (0.62f + MathF.Min(0.6f, MathF.Abs(bearing) / 45));
            // Taken before the next line lowers the height, so a peak near the saddle keeps its
            // width. Within 3 degrees it has 0.6 of its height, beyond 10 degrees all of it.
            var radius = height * chance.Range(1.05f, 1.45f);
            height *= float.Lerp(0.6f, 1, Maths.SmoothStep(3, 10, MathF.Abs(bearing - saddle)));
            return Lathe(region.Mountains.Foot,
                [(radius * 1.3f, -6), (radius * 0.72f, height * 0.35f), (radius * 0.33f, height * 0.68f), (0, height)], 7)
                .Roughened(height * 0.07f, i)
                .PaintedByFace((centre, _, foot) => foot.Mix(region.Mountains.Peak, Maths.SmoothStep(0.3f, 0.66f, centre.Y / height)))
                .Flat().Turned(y: chance.Range(0f, 50f)).At(0, 0, far ? -270 : -185).Turned(y: bearing);
        }).Where((centre, normal) => Vector3.Dot(centre with { Y = -60 }, normal) < 0);
    });

    /// <summary>A grid that is fine under the battle and coarse towards the horizon.</summary>
    private Shape Land() => new Shape(surface => surface.Sheet(56, 44, (column, row) =>
    {
        var (across, along) = (column / 28f - 1, row / 44f);
        // The odd powers keep the sign and hardly count near the middle: halfway to the side x is
        // 31 + 5.9, at the edge 62 + 190 = 252.
        var place = new Vector3(across * 62 + MathF.Pow(across, 5) * 190, 0, 16 - along * 98 - MathF.Pow(along, 7) * 190);
        place += Noise.Offset(place, Plan.Seed) * new Vector3(0.75f, 0, 0.75f);
        // The height is read after the noise has shifted the point, so the vertex rests on the
        // ground where it ends up.
        return new SurfacePoint(place with { Y = site.Height(place) }, Vector3.UnitY, region.Ground.Low);
    })).PaintedByFace((centre, _, low) => low
        .Mix(region.Ground.High, Maths.SmoothStep(-0.6f, 0.6f, Noise.Smooth(centre.X / 9, centre.Z / 9, Plan.Seed)))
        .Mix(region.Ground.Patch, Maths.SmoothStep(0.25f, 0.7f, Noise.Smooth(centre.X / 6, centre.Z / 6, Plan.Seed + 9)))).Flat(0.03f);

    /// <summary>It runs on from the last waypoint to the gate.</summary>
    private Shape Road(Vector3[] road, float lift)
    {
        // Starts one step before the first waypoint, so a road needs at least two. Only roads that
        // end where the last road ends are led on to the origin: from z = -10 the extra points are
        // -8, -6, -4, -2 and 0.
        Vector3[] line =
        [
            2 * road[0] - road[1], .. road,
            .. Enumerable.Range(1, road[^1] == site.Roads[^1][^1] ? 5 : 0).Select(i => road[^1] * (1 - i / 5f)),
        ];
        var (middle, verge) = region.Road;
        return
        [
            Ribbon([verge, verge], LevelGround.RoadHalfWidth + 0.45f, 0.02f),
            Ribbon([middle.Mix(verge, 0.22f), middle, middle, middle.Mix(verge, 0.22f)], LevelGround.RoadHalfWidth, 0.05f),
        ];

        Shape Ribbon(Color[] across, float halfWidth, float height) => new Shape(surface =>
            surface.Sheet(across.Length - 1, line.Length - 1, (column, i) =>
            {
                // Columns spread evenly from -1 to 1 times the half width; four colours give -1,
                // -1/3, 1/3 and 1.
                var edge = Sideways(line, i) * (2f * column / (across.Length - 1) - 1) * halfWidth;
                var ragged = 1 + 0.13f * Noise.Offset(line[i] + edge, Plan.Seed).X;
                return new SurfacePoint(line[i] + edge * ragged + Vector3.UnitY * (height + lift), Vector3.UnitY, across[column]);
            })).Flat(0.028f);
    }

    /// <summary>
    /// Crosses up with the line from the previous point to the next, so bends are shared between
    /// both stretches. At the ends the point itself stands in for the missing neighbour.
    /// </summary>
    private static Vector3 Sideways(Vector3[] line, int i) =>
        Vector3.Cross(Vector3.UnitY, line[Math.Min(line.Length - 1, i + 1)] - line[Math.Max(0, i - 1)]).Normalized();

    private Shape Pool(LevelPlan.Pool pool)
    {
        var (water, bank, glow) = region.Pool;
        Shape rings =
        [
            Lathe(bank, [(pool.Radius + 0.7f, 0), (pool.Radius + 0.25f, 0.22f), (pool.Radius - 0.15f, 0.03f)], 14).Flat(),
            Lathe(water, [(pool.Radius, 0.08f), (pool.Radius * 0.65f, 0.08f), (0, 0.08f)], 14)
                .Painted((point, color) => color.Mix(Color.White, 0.3f * (1 - point.Length() / pool.Radius))).Flat(0.05f).Glowing(glow),
        ];
        // Bank and water are warped together, so they stay joined along the uneven shore. This
        // comes before the move to the pool's place, so the noise is read around the pool's own
        // centre.
        return rings.Warped(point => point * new Vector3(Shore(point), 1, Shore(point))).At(pool.At.World);

        float Shore(Vector3 point) => 0.88f + 0.16f * Noise.Smooth(point.X / 2.2f, point.Z / 2.2f, Plan.Seed);
    }
}
