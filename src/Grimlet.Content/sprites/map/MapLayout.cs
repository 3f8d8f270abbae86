/*
 * Holds the fixed geometry and colours of the map: the level markers, four regions running from
 * left to right, and the road and chest places worked out from them. Smooth turns the markers and
 * a few extra points into Road, and RoomAt then weighs six places beside each marker against the
 * road, the landmarks and the markers to fill Chests. Static initializers run from top to bottom,
 * so Levels, the four regions, Regions, Road and Chests must keep that order, or one would read
 * another while it is still null.
 */
namespace Grimlet.Content;

/// <summary>Where things are on the map, in canvas units from its top left.</summary>
public static class MapLayout
{
    public const float Width = 6000;

    /// <summary>
    /// Six markers fall in each region. Road slices this array at 6 and 18 to slip in its extra
    /// points at x 1450 and 4230, so adding or reordering levels means changing those slices too.
    /// </summary>
    public static Vector2[] Levels { get; } =
    [
        new(520, 850), new(720, 690), new(640, 460), new(930, 400), new(1170, 610), new(1240, 850),
        new(1680, 850), new(1870, 680), new(1790, 430), new(2110, 390), new(2300, 590), new(2530, 820),
        new(2960, 820), new(3120, 610), new(3330, 420), new(3600, 560), new(3700, 830), new(4000, 710),
        new(4440, 840), new(4670, 670), new(4610, 420), new(4930, 440), new(5100, 780), new(5440, 720),
    ];

    /// <summary>
    /// Not one of Road's points, so DistanceToRoad and the choice of chest places take no account
    /// of it.
    /// </summary>
    public static Vector2 RoadsEnd { get; } = new(5820, 900);
    /// <summary>
    /// Lies 108 above the foot of the mill landmark at (930, 850), so the two have to move
    /// together.
    /// </summary>
    public static Vector2 MillHub { get; } = new(930, 742);
    /// <summary>
    /// Lies 200 above the foot of the volcano landmark at (5080, 350) and has to move with it.
    /// </summary>
    public static Vector2 Crater { get; } = new(5080, 150);

    /// <summary>
    /// Road's first point repeats the castle's foot at (372, 690), so they change together. Ids
    /// repeat within Groves and Litter: pine fills three of the five places, so an even pick would
    /// favour it.
    /// </summary>
    public static MapRegion Forest { get; } = new("forest", 0, 1450)
    {
        Zenith = 0x4A3A8C,
        Horizon = 0xFFB07A,
        Hills = 0x6A4A86,
        Ground = 0x7CB052,
        Shade = 0x468A50,
        Cliff = 0x80543C,
        Sea = 0x2C5490,
        Road = 0xECC488,
        Mist = 0xFFE4E0,
        Groves = ["pine", "pine", "pine", "maple", "oak"],
        Litter = ["tuft", "tuft", "tuft", "flowers", "flowers", "bush", "toadstool", "stone"],
        Landmarks =
        [
            ("castle", 372, 690, 1, 150), ("mill", 930, 850, 1, 95), ("cottage", 790, 915, 0.85f, 62), ("cottage", 1050, 925, 0.7f, 55),
            ("pond", 920, 565, 1, 95), ("elder", 1240, 400, 1, 115), ("henge", 440, 375, 0.9f, 95), ("tent", 770, 325, 0.7f, 50),
        ],
    };

    /// <summary>
    /// Rooms may overlap, since DistanceToLandmarks takes the smallest distance. The hut's circle,
    /// of radius 90, lies wholly inside the larger bog's, of radius 170, so the bog alone decides
    /// the distance there.
    /// </summary>
    public static MapRegion Marsh { get; } = new("marsh", 1450, 2760)
    {
        Zenith = 0x12183C,
        Horizon = 0x3E8490,
        Hills = 0x1E3C54,
        Ground = 0x4E7E72,
        Shade = 0x2C5058,
        Cliff = 0x4C4452,
        Sea = 0x1C3C5C,
        Road = 0xA8A490,
        Mist = 0xC8F0E4,
        Groves = ["snag", "snag", "willow", "tomb", "cross", "tomb"],
        Litter = ["reeds", "reeds", "tuft", "glowcap", "tomb", "cross", "puddle", "pumpkin"],
        Landmarks =
        [
            ("chapel", 2480, 470, 1, 140), ("crypt", 2060, 640, 0.9f, 85), ("bog", 2130, 850, 1.1f, 170), ("hut", 2170, 850, 1, 90),
            ("bog", 1620, 560, 0.6f, 95), ("railing", 2430, 520, 1, 60), ("railing", 2570, 505, 1, 60), ("wreck", 1900, 1062, 0.9f, 0),
        ],
    };

    /// <summary>
    /// The floes have room 0, so DistanceToLandmarks treats them as bare points and keeps no space
    /// around them.
    /// </summary>
    public static MapRegion Pass { get; } = new("pass", 2760, 4230)
    {
        Zenith = 0x5A78C8,
        Horizon = 0xFFD8D0,
        Hills = 0x9CA4DC,
        Ground = 0xF0F4FF,
        Shade = 0xB0C8F0,
        Cliff = 0x6C9CD4,
        Sea = 0x3470B0,
        Road = 0xC8B4B4,
        Mist = 0xFFFFFF,
        Groves = ["fir", "fir", "fir", "fir", "icicles"],
        Litter = ["drift", "drift", "drift", "snowrock", "icicles"],
        Landmarks =
        [
            ("peak", 2950, 370, 1.05f, 140), ("peak", 3150, 300, 0.8f, 100), ("peak", 3590, 320, 1, 130), ("peak", 3830, 400, 1.35f, 180),
            ("peak", 4050, 330, 0.85f, 110), ("lake", 3370, 790, 1, 175), ("longship", 3380, 800, 0.85f, 60),
            ("beacon", 3860, 580, 0.9f, 70),
            ("snowman", 3500, 925, 0.9f, 50), ("igloo", 2900, 600, 0.9f, 70), ("floe", 3150, 1055, 1, 0), ("floe", 3900, 1062, 0.7f, 0),
        ],
    };

    /// <summary>
    /// Ends at Width, which closes the map. The citadel's foot at (5450, 630) is also Road's last
    /// point.
    /// </summary>
    public static MapRegion Wastes { get; } = new("wastes", 4230, Width)
    {
        Zenith = 0x3C1028,
        Horizon = 0xF8603A,
        Hills = 0x5C1C34,
        Ground = 0x7A5458,
        Shade = 0x463040,
        Cliff = 0x3A2434,
        Sea = 0x3C2448,
        Road = 0xC49878,
        Mist = 0xD89890,
        Groves = ["spire", "spire", "cinder", "cinder"],
        Litter = ["crack", "crack", "bones", "slag", "slag", "vent"],
        Landmarks =
        [
            ("volcano", 5080, 350, 0.85f, 160), ("citadel", 5450, 630, 1.1f, 220), ("lava", 4850, 860, 0.9f, 120),
            ("ribs", 4860, 650, 0.8f, 85), ("yurt", 5200, 930, 0.85f, 60), ("yurt", 5320, 945, 0.7f, 50), ("lava", 5770, 480, 0.7f, 100),
            ("skull", 4420, 560, 0.9f, 90), ("serpent", 4700, 1066, 0.85f, 0),
        ],
    };

    /// <summary>
    /// Sorted by Start, as RegionAt relies on, with each region's End equal to the next one's Start
    /// so that no x falls in a gap.
    /// </summary>
    public static MapRegion[] Regions { get; } = [Forest, Marsh, Pass, Wastes];

    /// <summary>Points close together along the road, from the castle's gate to the last level.</summary>
    public static Vector2[] Road { get; } = Smooth(
        [new(372, 690), new(390, 780), .. Levels[..6], new(1450, 880), .. Levels[6..18], new(4230, 790), .. Levels[18..], new(5450, 630)]);

    /// <summary>Beside each marker, where the road, the landmarks and the other markers' flags leave most room.</summary>
    public static Vector2[] Chests { get; } = [.. Levels.Select(level => ChestOffsets.Select(offset => level + offset).MaxBy(RoomAt))];

    /// <summary>
    /// Computed on each read rather than stored: Chests, declared above, reads it during static
    /// initialization, when a stored array down here would still be null.
    /// </summary>
    private static Vector2[] ChestOffsets => [new(-140, -50), new(-140, 10), new(-130, 70), new(150, -10), new(140, 40), new(125, 85)];

    /// <summary>
    /// Takes the last region that starts at or before x, so a border belongs to the region on its
    /// right: 1450 gives Marsh. End isn't checked, so an x past Width gives Wastes, and a negative
    /// x falls back to Forest.
    /// </summary>
    public static MapRegion RegionAt(float x) => Regions.LastOrDefault(region => region.Start <= x) ?? Forest;

    /// <summary>
    /// Measures to the nearest sampled point, not to the line between samples, so the result can be
    /// slightly too large between two of them.
    /// </summary>
    public static float DistanceToRoad(Vector2 point) => Road.Min(step => Vector2.Distance(step, point));

    /// <summary>Below zero within a landmark's room.</summary>
    public static float DistanceToLandmarks(Vector2 point) => Regions.SelectMany(region => region.Landmarks)
        .Min(mark => Vector2.Distance(point, new Vector2(mark.X, mark.Y - mark.Room * 0.2f)) - mark.Room);

    /// <summary>
    /// The tightest of four limits, so one bad neighbour is enough to spoil a place. The third
    /// keeps chests off the lower edge: beside the first level, at y 850, the offset (125, 85)
    /// gives y 935 and a score of -10 at best. The last measures to a point up and right of each
    /// marker, the level's own included.
    /// </summary>
    private static float RoomAt(Vector2 point) => new[]
    {
        DistanceToRoad(point), DistanceToLandmarks(point) + 40, (930 - point.Y) * 2,
        Levels.Min(level => Vector2.Distance(level + new Vector2(25, -60), point)) - 50,
    }.Min();

    private static Vector2[] Smooth(Vector2[] points)
    {
        // Ten steps for each point, plus one sample so that both ends of the curve are included:
        // Road's 29 points give 290 steps and 291 samples. The cast to float keeps i / steps from
        // being an integer division, which would give 0 until the last sample. The points ride at
        // z 0 because the spline works in three dimensions.
        var (curve, steps) = (new Spline([.. points.Select(point => new Vector3(point, 0))]), points.Length * 10);
        return [.. Enumerable.Range(0, steps + 1).Select(i => curve.At((float)i / steps).AsVector2())];
    }
}
