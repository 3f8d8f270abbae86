/*
 * Covers the land with trees, undergrowth, paving, fences and camps. Scatter proposes places on a
 * grid, a test passed in by the caller accepts or rejects each, and the accepted ones become
 * shapes set on the ground. IsFree is the common test that keeps growth off the outworks, the
 * camps and whatever FreeRadius measures. Random numbers come from one seeded sequence per method,
 * so a level looks the same each time, but adding, removing or reordering a draw changes
 * everything drawn after it.
 */
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

// All that grows or stands on the land.
internal sealed partial class Terrain
{
    /// <summary>
    /// Decides both whether a camp fits and how far growth keeps from it. A flank without that much
    /// room gets no camp. Camps must not test places with IsFree, which itself reads Camps and
    /// would never return.
    /// </summary>
    private const float CampRadius = 3.4f;

    /// <summary>One on each flank, out of the archer's view.</summary>
    private Vector3[] Camps => field ??=
    [
        .. from side in (int[])[-1, 1]
           let place = new Vector3(side * (19 + 2 * Noise.Smooth(side, 0, Plan.Seed)), 0, -12.5f)
           where site.FreeRadius(place) > CampRadius
           select place,
    ];

    public Shape Trees() => Deferred(() =>
    {
        // Undergrowth uses another offset from the same seed, so changes to the trees do not
        // disturb it.
        var chance = new Chance(Plan.Seed + 1);
        return
        [
            .. Scatter(chance, spacing: 5.2f, reach: 105, Grows).Select(Tree),
            .. Camps.Select(place => Outworks.Camp(place.X < 0 ? 0xC03840 : 0x4C68C0).Turned(y: -place.X).At(OnGround(place))),
        ];

        // Trees grow with distance to fill the view: the second factor is 0.95 at 26 and 1.25 at
        // 104.
        Shape Tree(Vector3 place) => chance.Pick(region.Trees)
            .Scaled(chance.Range(0.8f, 1.2f) * (0.85f + place.Length() / 260)).Turned(y: chance.Range(0f, 360f)).At(place);

        // Thick around the field, and thinner with the distance, where the nearer ones hide the gaps.
        float Density(Vector3 place) => region.Wooded * (1.25f - place.Length() / 102) + 0.4f * Maths.SmoothStep(52, 36, place.Length())
            + 0.25f * Noise.Smooth(place.X / 14, place.Z / 14, Plan.Seed + 4);

        // The gap to a road widens with depth, 8 at Z -24 and 13 from -39 on. The line kept open
        // to the landmark runs 18 percent past it, so no tree stands close behind it either.
        bool Grows(Vector3 place) => place.Z < -9.5f && chance.Value < Density(place) && site.DistanceToSight(place) > 5.2f
            && IsFree(place, 2.2f) && site.DistanceToRoad(place) > MathF.Min(13, -place.Z / 3) && !HidesTheSun(place)
            && LevelGround.DistanceToSegment(place, Vector3.Zero, Plan.Landmark.At.World * 1.18f) > 6.5f
            && Plan.Pools.All(pool => LevelGround.DistanceToSegment(place, Vector3.Zero, pool.At.World) > 3.5f);
    });

    public Shape Undergrowth() => Deferred(() =>
    {
        var chance = new Chance(Plan.Seed + 2);
        return
        [
            .. Scatter(chance, 4.2f, 56, place => chance.Value < (place.Length() < 38 ? 0.62f : 0.25f) && IsFree(place, 1.1f))
            .Select(Clump),
            .. Scatter(chance, 1.8f, 42, place => chance.Value < Lushness(place) && IsFree(place, 0.2f))
                .Select(place => Plant(region.Tufts, place, 0.85f)),
            .. site.Roads.SelectMany(road => Stones(road, chance)),
            .. Fences(),
        ];

        // Most where the archer looks straight down on it.
        static float Lushness(Vector3 place) => float.Lerp(0.95f, 0.2f, Maths.SmoothStep(16, 34, place.Length()));

        Shape Plant(Shape[] kinds, Vector3 place, float size) =>
            chance.Pick(kinds).Scaled(size * chance.Range(0.8f, 1.25f)).Turned(y: chance.Spread(45)).At(place);

        // Away from the sight lines things grow larger, with smaller ones at their feet.
        Shape Clump(Vector3 place)
        {
            var size = 1 + 0.7f * Maths.SmoothStep(0, 4, site.DistanceToSight(place));
            // The angles come from the place itself and use no random draw. The two neighbours
            // stand 130 degrees apart, and only within 30 of the origin.
            var around = Enumerable.Range(0, place.Length() < 30 ? 2 : 0)
                .Select(i => place + Vector3.Transform(Vector3.UnitX * 1.1f * size, Rotations.About(Vector3.UnitY, i * 130 + place.X * 90)))
                .Where(beside => IsFree(beside with { Y = 0 }, 0.6f));
            return [Plant(region.Undergrowth, place, size), .. around.Select(beside => Plant(region.Undergrowth, beside, 0.58f * size))];
        }
    });

    /// <summary>
    /// Measures the bearing in degrees, with 0 straight ahead and places of positive X negative:
    /// (10, 0, -40) gives about -14. Ground no higher than 2 may be planted even in line with the
    /// sun.
    /// </summary>
    private bool HidesTheSun(Vector3 place) =>
        MathF.Abs(MathF.Atan2(-place.X, -place.Z) / Rotations.ToRadians - saddle) < 4.5f && site.Height(place) > 2;

    /// <summary>
    /// Camps lie at Y 0 and the distance counts height, so a raised place would seem farther off
    /// than it is. That is why Clump sets Y to 0 first.
    /// </summary>
    private bool IsFree(Vector3 place, float radius) => place.Z < -Outworks.Reach - radius / 2 && site.FreeRadius(place) > radius
        && Camps.All(camp => Vector3.Distance(camp, place) > CampRadius + radius);

    /// <summary>
    /// Sunk by 0.03, so that no gap shows under the foot.
    /// </summary>
    private Vector3 OnGround(Vector3 place) => place with { Y = site.Height(place) - 0.03f };

    /// <summary>Places on a jittered grid, within the wedge that either camera can see.</summary>
    private List<Vector3> Scatter(Chance chance, float spacing, float reach, Func<Vector3, bool> suits)
    {
        List<Vector3> places = [];
        for (var ahead = 9.5f; ahead < reach; ahead += spacing)
        {
            // The strip widens with depth, 46.6 to each side at 30 ahead, until nine tenths of the
            // reach caps it.
            var halfWidth = MathF.Min(reach * 0.9f, 28 + ahead * 0.62f);
            for (var x = -halfWidth; x < halfWidth; x += spacing)
            {
                // Shifts stay below half the spacing, so neighbours in a row keep at least 0.16 of
                // it between them. The test sees the place at Y 0; only accepted ones are raised
                // to the ground.
                var place = new Vector3(x + chance.Spread(spacing * 0.42f), 0, -ahead + chance.Spread(spacing * 0.42f));
                if (suits(place)) places.Add(OnGround(place));
            }
        }
        return places;
    }

    /// <summary>Pebbles all along a road, and the remains of its paving, which thicken towards the gate.</summary>
    private IEnumerable<Shape> Stones(Vector3[] road, Chance chance)
    {
        var color = region.Road.Middle.Mix(region.Stone, 0.45f);
        var pebble = Lathe(color.Shaded(0.9f), [(0.2f, 0), (0, 0.1f)], 5).Flat().Cached();
        // Holds the points of the roads listed before this one. Where roads run together, only the
        // first lays paving, though each still drops its pebbles.
        var pavedAlready = site.Roads.TakeWhile(other => other != road).SelectMany(other => other).ToList();
        for (var i = 2; i < road.Length; i++)
        {
            var sideways = Sideways(road, i);
            yield return pebble.Scaled(chance.Range(0.6f, 1.3f)).At(road[i] + sideways * chance.Spread(1.9f) + Vector3.UnitY * 0.05f);
            if (pavedAlready.Exists(point => Vector3.Distance(point, road[i]) < 3)) continue;
            for (var lane = -1; lane <= 1; lane++)
            {
                // Keeps about 95 slabs in 100 within 10 of the origin, and 10 in 100 beyond 19.
                if (chance.Value > float.Lerp(0.95f, 0.1f, Maths.SmoothStep(10, 19, road[i].Length()))) continue;
                yield return Lathe(color.Shaded(chance.Range(0.92f, 1.1f)), [(0.45f, 0), (0.38f, 0.05f), (0, 0.05f)], chance.Range(5, 7))
                    .Flat(0).Scaled(chance.Range(0.7f, 1.05f)).Turned(y: chance.Spread(180))
                    .At(road[i] + sideways * (lane * 0.95f + (i % 2 - 0.5f) * 0.4f) + Vector3.UnitY * 0.06f);
            }
        }
    }

    /// <summary>Only on the far side of a road, where they hide nobody.</summary>
    private IEnumerable<Shape> Fences()
    {
        List<Vector3> taken = [];
        foreach (var road in site.Roads)
        {
            // A road needs at least eight points to get any fence, as both ends are left open.
            for (var i = 4; i < road.Length - 3; i++)
            {
                var (sideways, along) = (Sideways(road, i), (road[i + 1] - road[i - 1]).Normalized());
                // A positive product means that sideways points away from the origin. With
                // sideways along +X, a road point at X 6 puts the fence at 8.8, and one at -6 puts
                // it at -8.8.
                var place = road[i] + sideways * (Vector3.Dot(sideways, road[i]) > 0 ? 2.8f : -2.8f);
                if (taken.Exists(other => Vector3.Distance(other, place) < 7)) continue;
                if (Plan.Pads.Any(pad => Vector3.Distance(pad.At.World, place) < 4.4f)) continue;
                // A piece runs along the road, so its middle and both ends must be free. Only a
                // place that passes joins taken, so a rejected one does not block the next point.
                if (!IsFree(place, 0.95f) || !IsFree(place + along * 1.5f, 0.7f) || !IsFree(place - along * 1.5f, 0.7f)) continue;
                taken.Add(place);
                yield return region.Roadside.Turned(Rotations.Look(along)).At(place);
            }
        }
    }
}
