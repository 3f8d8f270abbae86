/*
 * Places the trees, litter, landmarks and bridges of the map and writes those that a tile needs.
 * PlaceProps runs once, behind a Lazy, and makes one list for the whole map, so neighbouring tiles
 * agree on what stands at their seam. PropsIn then picks from that list by distance and adds the
 * region drawings that the props refer to by id.
 */
using static Grimlet.Content.MapLayout;

namespace Grimlet.Content;

public static partial class MapArt
{
    private const float PropInk = 4;

    // How far a prop may reach to the side of its foot.
    private const float PropReach = 60;
    /// <summary>
    /// Also the default reach of a Prop, so bridges and landmarks get it without asking.
    /// </summary>
    private const float LandmarkReach = 300;

    /// <summary>
    /// Filled on first use and then shared by the tiles. Lazy lets only one thread run PlaceProps
    /// while others wait for its result.
    /// </summary>
    private static readonly Lazy<List<Prop>> props = new(PlaceProps);

    /// <summary>The groups of a region's drawing, each with its foot at the origin.</summary>
    private static string PropDrawings(string region)
    {
        // The file needs a plain <defs> tag without attributes. In "<svg><defs>AB</defs></svg>"
        // the tag is at 5, so the slice runs from 11 to 13 and gives "AB".
        var file = ContentFiles.ReadText($"sprites/map/{region}.svg");
        var start = file.IndexOf("<defs>", StringComparison.Ordinal) + "<defs>".Length;
        return file[start..file.IndexOf("</defs>", StringComparison.Ordinal)];
    }

    /// <summary>The props that show in a tile, with the drawings of the regions that they come from.</summary>
    private static string PropsIn(float left)
    {
        // A region counts from 300 units outside its edges, because a landmark near its border can
        // show in a tile that the region itself does not touch.
        var regions = Regions.Where(region => Touches(left, region.Middle, (region.End - region.Start) / 2 + LandmarkReach));
        var shown = props.Value.Where(prop => Touches(left, prop.Foot.X, prop.Reach));
        return Sprites.Inked($"""
            <defs>{string.Concat(regions.Select(region => PropDrawings(region.Name)))}</defs>{string.Concat(shown.Select(prop => prop.Svg))}
            """, PropInk);
    }

    private static List<Prop> PlaceProps()
    {
        // One seeded sequence serves the whole map, so an extra draw, or a prop that is newly
        // accepted or refused, changes the props that come after it.
        var chance = new Chance(24);
        List<Prop> placed = [new("bridge", new Vector2(Marsh.Start, 880)), new("span", new Vector2(Wastes.Start, 790))];
        foreach (var region in Regions)
        {
            placed.AddRange(region.Landmarks.Select(mark => new Prop(mark.Id, new Vector2(mark.X, mark.Y), mark.Scale)));
            for (var grove = 0; grove < 70; grove++)
            {
                // Every third grove lines the far edge of the land.
                var middle = Anywhere(region, grove % 3 == 0 ? Skyline + 90 : Shore);
                for (var i = 0; i < 9; i++)
                {
                    // Scatters a grove wider than it is deep, as ground seen at a slant. Try may
                    // refuse a spot, so nine is the most that a grove can get.
                    Try(region, chance.Pick(region.Groves), middle + chance.InCircle() * new Vector2(95, 55), tall: true);
                }
            }
            // Litter comes after the groves and takes the room that they leave.
            for (var i = 0; i < 260; i++) Try(region, chance.Pick(region.Litter), Anywhere(region, Shore), tall: false);
        }
        // A lower foot is nearer to the viewer and has to be painted later. PropsIn keeps this
        // order.
        return [.. placed.OrderBy(prop => prop.Foot.Y)];

        Vector2 Anywhere(MapRegion region, float lowest) => new(chance.Range(region.Start, region.End), chance.Range(Skyline, lowest));

        void Try(MapRegion region, string id, Vector2 foot, bool tall)
        {
            // Y grows downwards, so this point is above the foot. Testing it too keeps a tree from
            // covering a road or level behind it.
            var crown = foot - new Vector2(0, tall ? 60 : 10);
            // A grove can spill over a border, where this region's props do not belong.
            if (RegionAt(foot.X) != region || !IsFree(foot) || !IsClear(foot) || !IsClear(crown)) return;
            if (placed.Exists(other => Vector2.Distance(other.Foot, foot) < (tall ? 34 : 44))) return;
            // Props grow towards the shore. Halfway, at y 618.5, the factor is 0.93, and chance
            // makes that 0.79 to 1.07.
            var nearness = Maths.Fraction(Skyline, Shore, foot.Y);
            placed.Add(new Prop(id, foot, chance.Range(0.85f, 1.15f) * float.Lerp(0.78f, 1.08f, nearness), PropReach, tall));
        }
    }

    /// <summary>
    /// Border gives points 14 apart, close enough to stand for the river's line. The water reaches
    /// at most 34 to each side, so 62 leaves a bank of 28.
    /// </summary>
    private static bool IsFree(Vector2 foot) => foot.Y > SkylineAt(foot.X) + 14 && foot.Y < ShoreAt(foot.X) - 14
        && new[] { Marsh.Start, Wastes.Start }.All(river => Border(river).All(point => Vector2.Distance(point, foot) > 62));

    /// <summary>
    /// The road with its ink is 58 wide, so 52 from its middle leaves 23 free.
    /// </summary>
    private static bool IsClear(Vector2 point) => DistanceToRoad(point) > 52 && DistanceToLandmarks(point) > 0
        && Levels.All(level => Vector2.Distance(level, point) > 92) && Chests.All(chest => Vector2.Distance(chest, point) > 64);

    private sealed record Prop(string Id, Vector2 Foot, float Scale = 1, float Reach = LandmarkReach, bool CastsShadow = false)
    {
        public string Svg => $"""
            <g transform="translate({Foot.X:0} {Foot.Y:0}) scale({Scale:0.00})">{Shadow}<use xlink:href="#{Id}"/></g>
            """;

        /// <summary>
        /// Lies at the foot and is written before the drawing, inside the same group, so it is
        /// underneath and scales along.
        /// </summary>
        private string Shadow => CastsShadow ? """<ellipse cx="5" rx="30" ry="9" fill="#1C1229" stroke="none" fill-opacity=".25"/>""" : "";
    }
}
