/*
 * Builds the scenery behind the title as one loose tree, which TitleScene then adds to the scene.
 * The land, sky and road come from the title's own plan, while the castle, camera and trees have
 * fixed places. Nine enemies are spread along the first road, and a Patrol on each moves it every
 * frame and wraps it back to the start, so the march never ends.
 */
namespace Grimlet.Content;

/// <summary>What lies behind the title: the castle at dusk, and a war band marching past it.</summary>
internal static class TitleBackdrop
{
    /// <summary>
    /// Shared by the walk clip and the Patrol, so that the steps match the ground covered.
    /// </summary>
    private const float MarchSpeed = 1.1f;

    /// <summary>
    /// The embers are placed relative to this as well, so they move along with the camera.
    /// </summary>
    private static readonly Vector3 Eye = new(3, 2.1f, -46);

    public static SceneObject Build()
    {
        var ground = new LevelGround(DataFiles.Read<LevelPlan>("data/title.json"));
        // The region is a changed copy, which leaves the shared Forest with its Roadside as it
        // was.
        var (region, root) = (Region.Forest with { Roadside = [] }, new SceneObject("TitleBackdrop"));
        var sky = Skyscape.Named(ground.Plan.Sky);
        var terrain = new Terrain(ground, region, sky.Bearing);
        var camera = root.AddChild("Camera", Eye).Turned(-6.5f, -25);
        camera.Add(new Camera
        {
            ShowsSky = true,
            FieldOfView = 44,
            Mask = Layers.WorldCameraMask,
            OwnAtmosphere = sky.Atmosphere with
            {
                Sun = new(0.45f, 0.5f, -0.74f),
                FogStart = 30,
                FogEnd = 260,
                Shadows = (new Vector3(-4, 0, -22), 36),
            },
        });

        root.Scenery("Castle", Castle.Rampart(region.Stone) + Castle.Keep(region.Stone));
        root.Scenery("Undergrowth", terrain.Undergrowth());
        root.Scenery("Trees", Trees(region));
        root.Scenery("Land", terrain.Ground(), Scenery.Flat);
        root.Scenery("Mountains", terrain.Mountains().Scaled(1, 1.5f, 1).Turned(y: 160), Scenery.Distant);
        sky.AddHeavens(root, Rotations.FromEuler(2, 146, 0));
        root.Ambience("Embers", Eye + new Vector3(-4, -1, 10), Effects.Embers(new Vector3(18, 3, 10), 22, size: 0.11f) with { WarmUp = 3 });

        ELEMENT_TYPE[] band =
        [
            ELEMENT_TYPE.ENEMY_VIKINGO, ELEMENT_TYPE.ENEMY_ESCUDERO, ELEMENT_TYPE.ENEMY_BRUJO, ELEMENT_TYPE.ENEMY_MEDIEVAL,
            ELEMENT_TYPE.ENEMY_HEREJE,
            ELEMENT_TYPE.ENEMY_VIKINGO_GRANDE, ELEMENT_TYPE.ENEMY_GALO, ELEMENT_TYPE.ENEMY_LEGIONARIO_ROMANO, ELEMENT_TYPE.ENEMY_SAMURAI,
        ];
        foreach (var (i, kind) in band.Index())
        {
            var marcher = root.AddChild(EnemyModels.Build(kind));
            marcher.Get<ClipPlayer>().Opening = GrimletClips.Walk(kind, MarchSpeed);
            // Even gaps, the one across the wrap included: on a road of 91 points the nine start
            // at 0, 10, 20 and so on to 80, and 90 is 0 again.
            var start = (ground.Roads[0].Length - 1f) * i / band.Length;
            marcher.Add(new Patrol { road = ground.Roads[0], speed = MarchSpeed, travelled = start });
        }
        return root;
    }

    /// <summary>Placed by eye, to frame the castle and to hide where the road begins and ends.</summary>
    private static Shape Trees(Region region) => Shapes.Deferred(() =>
    {
        (float X, float Z, float Size)[] places =
        [
            (-19, -28.5f, 1.2f), (-23, -24, 1.1f), (-27, -28, 1.4f), (-30, -20, 1.2f), (-36, -24, 1.3f), (-25, -15, 0.9f),
            (-40, -14, 1.2f), (-33, -10, 1), (-46, -20, 1.4f), (-48, -8, 1.3f), (-55, -14, 1.5f), (-52, 2, 1.5f),
            (-60, -2, 1.6f), (-44, 8, 1.5f), (-34, 12, 1.5f), (-66, -12, 1.6f),
            (12, -22, 1.1f), (15, -14, 1), (20, -9, 1.2f), (11, -29, 1), (-17, -9, 0.7f),
        ];
        // Steps of three through the region's trees and turns of 70 degrees keep neighbours from
        // looking alike. With eight kinds the order is 0, 3, 6, 1, 4, 7, 2, 5; with three, only
        // the first would appear.
        return Shapes.Many(places.Length,
            i => region.Trees[i * 3 % region.Trees.Length].Scaled(places[i].Size).Turned(y: i * 70).At(places[i].X, 0, places[i].Z));
    });

    /// <summary>Walks a road from its start to its end, over and over.</summary>
    private sealed class Patrol : Component
    {
        /// <summary>
        /// Needs at least two points, since March takes a remainder by the length less one.
        /// </summary>
        public required Vector3[] road;
        public float speed;
        /// <summary>
        /// Counted in points of the road, which lie about a unit apart, so the whole part is an
        /// index and the rest a share of the leg.
        /// </summary>
        public float travelled;

        protected override void OnEnabled() => Listen(Frame.Update, March);

        private void March()
        {
            travelled = (travelled + speed * Time.Delta) % (road.Length - 1);
            Transform.Position = PointAt(travelled);
            // Looks from a little behind to a little ahead, which spreads a turn over several
            // steps instead of snapping at each point.
            Transform.Rotation = Rotations.Look(PointAt(travelled + 0.8f) - PointAt(travelled - 0.8f));
        }

        private Vector3 PointAt(float distance)
        {
            // Only the index is clamped. At -0.4 the blend runs backwards past the first point
            // along the first leg, so March still finds a direction at either end of the road.
            var index = Math.Clamp((int)distance, 0, road.Length - 2);
            return Vector3.Lerp(road[index], road[index + 1], distance - index);
        }
    }
}
