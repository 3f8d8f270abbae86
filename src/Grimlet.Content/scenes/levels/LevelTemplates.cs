/*
 * Turns a level plan into four templates, for the stage, scenery, pads and camera places, together
 * with the enemy kinds in its waves. All four draw on one LevelGround, so the waypoints, pads and
 * views agree. The stage carries the paths, whose waypoints tell enemies what to do on leaving
 * them, and the waves as timed lists of enemies.
 */
namespace Grimlet.Content;

/// <summary>Turns a level's plan into the templates that the battle's hub builds it from.</summary>
public static class LevelTemplates
{
    private const float WaypointRadius = 0.3f;

    public static LevelBattle Numbered(int number) => Of(LevelPlan.Numbered(number));

    public static LevelBattle Tutorial() => Of(LevelPlan.Tutorial());

    public static LevelBattle Of(LevelPlan plan)
    {
        // Worked out once, by whichever template is built first. The campaign makes a LevelBattle
        // for every level at start-up, so a level that is not played costs little more than
        // reading its file.
        var site = new Lazy<LevelGround>(() => new LevelGround(plan));
        return new LevelBattle(
            new Template(() => Stage(site.Value)),
            new Template(() => Scenery.Build(site.Value)),
            new Template(() => Pads(site.Value)),
            new Template(() => CameraPlacements.Build(site.Value)),
            plan.EnemyKinds);
    }

    private static SceneObject Stage(LevelGround site)
    {
        var root = new SceneObject("Stage");
        root.Add(new StageInfo
        {
            paths = [.. site.Plan.Paths.Select((path, i) => AddPath(root.AddChild($"Path{i}"), path, site.Waypoints[i]))],
            waves = [.. site.Plan.Waves.Select(Wave)],
            constructionMusic = Music.Construction,
            actionMusic = Region.Named(site.Plan.Region).Music,
            hornSound = Sounds.WaveHorn,
            waveClearedSound = Sounds.WaveCleared,
        });
        return root;
    }

    private static PathLogic AddPath(SceneObject holder, LevelPlan.Path path, Vector3[] places)
    {
        // ToArray matters: the query adds children to the holder, and running it again would add
        // them twice.
        var waypoints = places.Select((place, i) =>
        {
            var waypoint = holder.AddChild($"Waypoint{i}", place);
            waypoint.Layer = Layers.Waypoint;
            waypoint.Add(Collider.Sphere(WaypointRadius, Vector3.UnitY * 0.6f));
            return waypoint.Add<WayPointLogic>();
        }).ToArray();

        // Order counts, because a mark takes the nearest waypoint that is still MOVING: stops
        // choose first, then the throw, then the hold.
        foreach (var stop in path.Stops) Mark(stop, ENEMY_STATE.STOP);
        if (path.Throw is { } throwing) Mark(throwing, ENEMY_STATE.THROW);
        if (path.Hold is { } hold) Mark(hold, ENEMY_STATE.TUTORIAL_FROZEN);
        waypoints[^1].exitState = ENEMY_STATE.FINISH;
        return holder.Add(new PathLogic { wayPointsInit = [.. waypoints.Select(waypoint => waypoint.Transform)] });

        // The first and last waypoints are left out, and a taken one is passed over, so two close
        // spots mark neighbours. A path needs at least as many inner waypoints as marks, or MinBy
        // finds none and the assignment throws.
        void Mark(Spot spot, ENEMY_STATE state) => waypoints[1..^1]
            .Where(waypoint => waypoint.exitState == ENEMY_STATE.MOVING)
            .MinBy(waypoint => Vector3.Distance(waypoint.Transform.Position, spot.World))!.exitState = state;
    }

    /// <summary>
    /// Merges the groups into one list by time. Three enemies from 2 at every 1.5 come at 2, 3.5
    /// and 5, and a single one at 3 goes in second. Equal times keep the order of the groups.
    /// </summary>
    private static StageInfo.Wave Wave(LevelPlan.Wave wave) => new()
    {
        ectoplasm = wave.Ectoplasm,
        enemyList =
        [
            .. from company in wave.Groups
               from i in Enumerable.Range(0, company.Count)
               let time = company.At + i * company.Every
               orderby time
               select new StageInfo.EnemyInfo { enemy = company.Enemy, time = time, pathIndex = company.Path },
        ],
    };

    private static SceneObject Pads(LevelGround site)
    {
        var root = new SceneObject("Pads");
        foreach (var (i, pad) in site.Plan.Pads.Index())
        {
            var built = root.AddChild(PadTemplate.Build($"Pad{i + 1}", pad.Kind, panelUp: pad.At.Ahead < 26));
            built.Transform.LocalPosition = pad.At.World;
            // Where no road passes within its half width, RoadDirection is left with its tiny
            // starting vector, so Look still gets a direction.
            if (pad.Kind == BASE_TYPE.STRATEGIC) built.Transform.LocalRotation = Rotations.Look(RoadDirection(site, pad.At.World));
        }
        return root;
    }

    /// <summary>The way the enemies walk at a place, so that a barricade there stands across their road.</summary>
    private static Vector3 RoadDirection(LevelGround site, Vector3 place) => site.Roads
        .Select(road => road.Zip(road.Skip(1)).MinBy(leg => Vector3.Distance(leg.First, place)))
        .Where(leg => Vector3.Distance(leg.First, place) < LevelGround.RoadHalfWidth)
        .Aggregate(Vector3.UnitZ * 0.01f, (sum, leg) => sum + leg.Second - leg.First);
}
