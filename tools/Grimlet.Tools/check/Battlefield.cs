/*
 * Turns one level plan into a list of conditions, each with whether it holds and the demand to
 * print if not. Roads tests the paths, Places the spacing of pads, covers and pools, and Sight
 * what towers and covers would hide. They share the plan and the LevelGround made from it, and
 * work in world space, where ahead is negative Z. The conditions are worked out lazily as the
 * caller reads them, and each path needs at least one waypoint by then.
 */
namespace Grimlet.Tools;

/// <summary>What a level's roads, pads and covers must keep to, so that all can be walked, built on and seen.</summary>
internal sealed class Battlefield(LevelPlan plan)
{
    /// <summary>More than the widest enemy and a waypoint measure together.</summary>
    private const float WaypointGap = 2.6f;

    private const float PadRadius = 2.15f;
    private const float CoverRadius = 1.3f;
    private const float GateReach = 11;
    private const float LongestHidden = 6;

    /// <summary>The height of a small enemy's face.</summary>
    private const float FaceHeight = 1.6f;

    /// <summary>The bulk of a top tower.</summary>
    private const float TowerRadius = 1.2f, TowerHeight = 4;

    /// <summary>How far from a tower's axis a line of sight must pass to see the middle of the tower behind it.</summary>
    private const float TowerClearance = 1.8f;

    /// <summary>
    /// The camera's field of view depends on the aspect, so a path has to fit the picture at each
    /// of these.
    /// </summary>
    private static readonly float[] Aspects = [4 / 3f, 16 / 9f, 19.5f / 9];
    /// <summary>
    /// Measured from the collider of a cover built by the template, so that the sight test follows
    /// any change to its size.
    /// </summary>
    private static readonly Vector3 CoverSize = CoverTemplate.Build(default, default).Get<Collider>().Size;

    private readonly LevelGround site = new(plan);

    private IEnumerable<Spot> TowerPads => plan.Pads.Where(pad => pad.Kind == BASE_TYPE.TOWER).Select(pad => pad.At);
    private IEnumerable<Spot> RoadPads => plan.Pads.Where(pad => pad.Kind == BASE_TYPE.STRATEGIC).Select(pad => pad.At);

    /// <summary>
    /// Yields conditions that hold as well as those that do not; the caller filters them.
    /// </summary>
    public IEnumerable<(bool Holds, string Demand)> Conditions() => Roads().Concat(Places()).Concat(Sight());

    /// <summary>The waypoint that a stop, a throw or a hold is put on.</summary>
    public static Vector3 Nearest(Vector3[] waypoints, Spot mark) => waypoints.MinBy(point => Vector3.Distance(point, mark.World));

    /// <summary>
    /// The invariant culture keeps the decimal point a point, which the comma between the two
    /// numbers relies on.
    /// </summary>
    private static string Name(Spot spot) => FormattableString.Invariant($"[{spot.Right}, {spot.Ahead}]");

    private static bool Hides(Spot obstacle, float radius, float height, Vector3 place)
    {
        // The line of sight is taken to start above the world's origin, and along is the share of
        // the way at which it passes the obstacle. With a tower 10 ahead and a place 20 ahead,
        // along is 0.5; from an eye 6 high the line is then at 3.8, under a tower of 4, so the
        // place is hidden. From 8 high it passes at 4.8 and is clear. An obstacle beyond the place
        // has an along of 1 or more and hides nothing.
        var along = Vector3.Dot(obstacle.World, place) / place.LengthSquared();
        return along < 1 && Vector3.Distance(place * along, obstacle.World) < radius
            && float.Lerp(LevelGround.Eye.Y, FaceHeight, along) < height;
    }

    /// <summary>Within the picture from the rampart, and short of its edge, where the aim cannot go.</summary>
    private static bool IsInView(Vector3 place, float aspect)
    {
        var gaze = Rotations.FromEuler(CameraPlacements.BattlePitch, 180, 0);
        // Undoing the camera's rotation puts the place in the camera's own axes, with its depth in
        // Z.
        var seen = Vector3.Transform(place + Vector3.UnitY * FaceHeight - LevelGround.Eye, Quaternion.Conjugate(gaze));
        // Nine tenths of half the picture's height at that depth. A place behind the camera has a
        // negative depth, so this is negative too and both comparisons fail.
        var half = 0.9f * seen.Z * MathF.Tan(CameraPlacements.FieldOfViewAt(aspect) / 2 * Rotations.ToRadians);
        return MathF.Abs(seen.X) < half * aspect && MathF.Abs(seen.Y) < half;
    }

    /// <summary>
    /// Takes every tower pad as built up to a top tower, which is the worst case for the view.
    /// </summary>
    private bool IsHidden(Vector3 place) => TowerPads.Any(pad => Hides(pad, TowerRadius, TowerHeight, place))
        || plan.Covers.Any(cover => Hides(cover, CoverSize.X / 2, CoverSize.Y, place));

    private IEnumerable<(bool, string)> Roads()
    {
        foreach (var (index, points) in site.Waypoints.Index())
        {
            yield return (-points[0].Z is >= 30 and <= 45, $"path {index} must start 30 to 45 units ahead");
            yield return (points[^1].Length() < GateReach, $"path {index} must end at the gate");
            yield return (Aspects.All(aspect => points.All(point => IsInView(point, aspect))),
                $"path {index} must stay in the archer's view");
            // Pairs each waypoint with the next one, so three points give two legs.
            yield return (points.Zip(points.Skip(1)).All(leg => Vector3.Distance(leg.First, leg.Second) > WaypointGap),
                $"the waypoints of path {index} must lie {WaypointGap} units apart");
            foreach (var mark in Marks(plan.Paths[index]))
            {
                // A mark takes effect at its nearest waypoint, so one that is 3 units from any
                // waypoint would move the halt or throw noticeably and fails.
                yield return (Vector3.Distance(Nearest(points, mark), mark.World) < WaypointGap, $"{Name(mark)} must lie on path {index}");
            }
        }
    }

    /// <summary>
    /// OfType drops a throw or hold that is null, so a path without them gives its stops alone.
    /// </summary>
    private static IEnumerable<Spot> Marks(LevelPlan.Path path) => path.Stops.Concat(new[] { path.Throw, path.Hold }.OfType<Spot>());

    private IEnumerable<(bool, string)> Places()
    {
        // The least first-level range of any tower. With the demand to be clear of the road, it
        // leaves a band in which a pad may lie.
        var shortestRange = Tables.Towers.Min(tower => tower.Levels[0].Range);
        foreach (var pad in TowerPads)
        {
            var distance = site.DistanceToRoad(pad.World);
            yield return (distance > LevelGround.RoadHalfWidth + PadRadius, $"the pad at {Name(pad)} must be clear of the roads");
            yield return (distance < shortestRange - 0.5f, $"the pad at {Name(pad)} must bring a road within every tower's range");
        }

        foreach (var pad in RoadPads) yield return (site.DistanceToRoad(pad.World) < 1, $"the pad at {Name(pad)} must lie on a road");
        foreach (var cover in plan.Covers)
        {
            yield return (site.DistanceToRoad(cover.World) > LevelGround.RoadHalfWidth + 0.5f,
                $"the cover at {Name(cover)} must be off the roads");
        }

        (Spot At, float Radius)[] claims =
        [
            .. plan.Pads.Select(pad => (pad.At, PadRadius)), .. plan.Covers.Select(cover => (cover, CoverRadius)),
            .. plan.Pools.Select(pool => (pool.At, pool.Radius)),
        ];
        foreach (var (index, one) in claims.Index())
        {
            // Looks at later claims alone, so a pair is tested once. Two pads must be over 4.3
            // apart, a pad and a cover over 3.45.
            foreach (var other in claims.Skip(index + 1))
            {
                yield return (Vector3.Distance(one.At.World, other.At.World) > one.Radius + other.Radius,
                    $"what stands at {Name(one.At)} must be clear of {Name(other.At)}");
            }
        }
    }

    private IEnumerable<(bool, string)> Sight()
    {
        foreach (var (index, road) in site.Roads.Index())
        {
            // Counts the hidden places in a row, each as one unit, and starts again at a visible
            // one.
            var hidden = 0;
            foreach (var place in road)
            {
                hidden = IsHidden(place) ? hidden + 1 : 0;
                // Fails at exactly the seventh hidden place, so a stretch of nine is reported once
                // and a stretch of six passes.
                yield return (hidden != LongestHidden + 1,
                    $"path {index} must not be hidden for over {LongestHidden} units, as it is up to [{-place.X:0}, {-place.Z:0}]");
            }

            foreach (var mark in Marks(plan.Paths[index]))
            {
                yield return (!IsHidden(Nearest(site.Waypoints[index], mark)),
                    $"an enemy that halts at {Name(mark)} must be in sight");
            }
        }

        foreach (var pad in RoadPads) yield return (!IsHidden(pad.World), $"an enemy held at {Name(pad)} must be in sight");
        var places = CameraPlacements.Build(site).Get<CharacterPosition>();
        // While building, the player looks from one of these two positions and not from the
        // rampart, so towers are tested against both.
        Vector3[] overlooks = [places.iphoneConstructionPos.Position, places.ipadConstructionPos.Position];
        foreach (var pad in TowerPads)
        {
            yield return (pad.Ahead - TowerRadius > CameraPlacements.ParapetShadow, $"a tower at {Name(pad)} must stand clear of the parapet");
            // Goes through each pair in both orders, so it need not know which tower is nearer;
            // the sight tests reject an obstacle that lies beyond its target.
            foreach (var nearer in TowerPads.Where(other => other != pad))
            {
                yield return (!Hides(nearer, TowerClearance, TowerHeight, pad.World), $"a tower at {Name(nearer)} must not hide the one at {Name(pad)}");
                yield return (!overlooks.Any(eye => Covers(eye, nearer.World, pad.World + Vector3.UnitY * TowerHeight / 2)),
                    $"a tower at {Name(nearer)} must not hide the one at {Name(pad)} while the player builds");
            }
        }
    }

    /// <summary>Whether a tower standing at a place is in the way of a line of sight.</summary>
    private static bool Covers(Vector3 eye, Vector3 tower, Vector3 seen)
    {
        // Does the work of Hides for an eye that may stand anywhere. Along is measured on the
        // ground, and the height is then read off the line to the target. From an eye 10 high to a
        // middle 2 high, the line passes a tower halfway at 6 and clears it, but at 0.8 of the way
        // it is at 3.6, below the tower's top.
        var (flat, way) = (new Vector2(seen.X - eye.X, seen.Z - eye.Z), new Vector2(tower.X - eye.X, tower.Z - eye.Z));
        var along = Vector2.Dot(way, flat) / flat.LengthSquared();
        var height = float.Lerp(eye.Y, seen.Y, along);
        // Shares outside 0 to 1 mean a tower behind the eye or beyond the target, which cannot be
        // in the way.
        return along is > 0 and < 1 && Vector2.Distance(flat * along, way) < TowerClearance && height < TowerHeight;
    }
}
