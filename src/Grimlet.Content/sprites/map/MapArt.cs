/*
 * Composes the whole map in map coordinates and cuts it into tiles. Tile shifts the result of Land
 * to its own left edge, and Land joins the layers from the sky at the back to the props in front.
 * The layers share the curves SkylineAt, ShoreAt and Border, which prop placement uses as well, so
 * a change to one of them moves everything that follows it. Random detail comes from fixed seeds
 * that do not depend on the tile, and this is what makes neighbours match where they overlap.
 */
using static Grimlet.Content.MapLayout;
using static Grimlet.Content.Sprites;

namespace Grimlet.Content;

/// <summary>The map's picture. It is one drawing, cut into tiles so that only what is scrolled into view has to be rasterised.</summary>
public static partial class MapArt
{
    /// <summary>
    /// Tiles begin 750 apart, though each is drawn 756 wide.
    /// </summary>
    public const float TileStep = 750;

    /// <summary>Each tile reaches a little under the next, so that no seam shows between them.</summary>
    private const float Overlap = 6;

    /// <summary>
    /// The sky's gradients run sideways, so these stacked bands make the fade downwards. They all
    /// end at y 300, and band b has opacity 1 / (20 - b). After two bands 19/20 * 18/19 = 18/20 of
    /// the zenith is left, so each band takes an equal twentieth and the last covers it fully.
    /// </summary>
    private const int SkyBands = 20;
    /// <summary>
    /// The mean height of the land's far edge; SkylineAt swings 20 to either side of it.
    /// </summary>
    private const float Skyline = 262;
    private const float Shore = 975;
    /// <summary>
    /// The distance from the land's edge down to the waterline.
    /// </summary>
    private const float CliffHeight = 42;

    /// <summary>From here down the rivers run straight, under their bridges and over the cliff.</summary>
    private const float BridgeLine = 790;

    /// <summary>
    /// The division is cut to a whole number, so Width has to be a multiple of TileStep for the
    /// tiles to reach the end of the map.
    /// </summary>
    public static IReadOnlyList<Sprite> Tiles { get; } = [.. Enumerable.Range(0, (int)(Width / TileStep)).Select(Tile)];

    /// <summary>
    /// The dusk lies outside the shifted group and is therefore in the tile's own coordinates. The
    /// index counts from 0, the name from 1.
    /// </summary>
    private static Sprite Tile(int index) => Draw($"map {index + 1}", TileStep + Overlap, Canvas.Height, () => $"""
        <g transform="translate({-index * TileStep} 0)">{Land(index * TileStep)}</g>
        <rect y="900" width="{TileStep + Overlap}" height="180" fill="url(#dusk)"/>
        <linearGradient id="dusk" x2="0" y2="1"><stop stop-color="#1C1229" stop-opacity="0"/>
        <stop offset="1" stop-color="#1C1229" stop-opacity=".35"/></linearGradient>
        """);

    /// <summary>
    /// The order is the painting order. Rivers also needs the clip path "land" that Ground defines.
    /// </summary>
    private static string Land(float left) => Sky(left) + Sea(left) + Ground(left) + Rivers(left) + Highway() + PropsIn(left);

    /// <summary>
    /// True when something at x that extends by reach to both sides can show in the tile. For the
    /// tile at 750 and a reach of 60, x has to lie between 690 and 1566. A reach that is too small
    /// cuts shapes off at a seam.
    /// </summary>
    private static bool Touches(float left, float x, float reach) => x > left - reach && x < left + TileStep + Overlap + reach;

    /// <summary>
    /// Small shapes spread evenly along a stretch, of which only those near the tile are written: parsing is most of a tile's cost.
    /// Each has its own chance, so that it is the same in two tiles.
    /// </summary>
    private static string Strew(float left, float from, float to, int count, float reach, Func<float, Chance, string> shape) =>
        Repeat(count, i =>
        {
            // The seed depends on the count, the index and the start, but not on the tile. Up to a
            // count of 260 the product fits an int; beyond that it would overflow.
            var chance = new Chance((count + i) * (count + i) * 7919 + (int)from);
            // Shape i falls somewhere within its own slot, which avoids both gaps and clumps. With
            // 70 stars between 1150 and 2950 a slot is about 26 wide.
            var x = float.Lerp(from, to, (i + chance.Value) / count);
            // The shape goes on drawing from the same chance, after the value that set its x.
            return Touches(left, x, reach) ? shape(x, chance) : "";
        });

    /// <summary>A gradient along the whole map, through one colour of each region.</summary>
    private static string Along(string id, Func<MapRegion, Color> colour, float blend = 260) => $"""
        <linearGradient id="{id}" gradientUnits="userSpaceOnUse" x2="{Width}">{string.Concat(Regions.Select(region => $"""
            <stop offset="{(region.Start + blend) / Width}" stop-color="#{colour(region).Hex}"/>
            <stop offset="{(region.End - blend) / Width}" stop-color="#{colour(region).Hex}"/>
            """))}</linearGradient>
        """;

    /// <summary>
    /// The weights add up to 1, so the result stays between -1 and 1 and callers can multiply it by
    /// the swing they want. The length is not the full period, which is 2π times as long: about 942
    /// for 150.
    /// </summary>
    private static float Wave(float x, float length, float phase = 0) =>
        MathF.Sin(x / length + phase) * 0.65f + MathF.Sin(x / length * 2.7f + phase * 3) * 0.35f;

    /// <summary>
    /// Gives bare pairs of numbers. After an M or L, SVG joins such pairs with straight lines, so
    /// the caller writes the letter. One decimal keeps the text short.
    /// </summary>
    private static string Through(IEnumerable<Vector2> points) => string.Join(' ', points.Select(point => $"{point.X:0.#} {point.Y:0.#}"));

    /// <summary>
    /// Runs from one step before 0 to the first step beyond Width, so that line ends and their ink
    /// stay out of sight. It is lazy: height is called again each time the points are walked
    /// through.
    /// </summary>
    private static IEnumerable<Vector2> Across(float step, Func<float, float> height) =>
        Enumerable.Range(-1, (int)(Width / step) + 3).Select(i => new Vector2(i * step, height(i * step)));

    private static float SkylineAt(float x) => Skyline + Wave(x, 150) * 20;

    /// <summary>
    /// The last term pulls the shore up at the left end of the map, by 260 at x 0, by 65 at 165 and
    /// by nothing from 330 on.
    /// </summary>
    private static float ShoreAt(float x) => Shore + Wave(x, 120, 1) * 20 - MathF.Pow(MathF.Max(0, 1 - x / 330), 2) * 260;

    /// <summary>
    /// The near hills get their jagged edge from x / 11 % 2, which is 0 and 1 by turns only because
    /// the points are 11 apart. Change both numbers together.
    /// </summary>
    private static string Sky(float left)
    {
        // Used up point by point along the far hills. The hills are written in full for each tile,
        // so the sequence, and with it the outline, is the same in all of them.
        var jitter = new Chance(3);
        return Along("zenith", region => region.Zenith) + Along("horizon", region => region.Horizon)
            + $"""<rect width="{Width}" height="300" fill="url(#zenith)"/>"""
            + Repeat(SkyBands, band => $"""
                <rect y="{(band + 1) * 10}" width="{Width}" height="{290 - band * 10}"
                      fill="url(#horizon)" fill-opacity="{1f / (SkyBands - band)}"/>
                """)
            + Strew(left, 1150, 2950, 70, 5, (x, chance) => $"""
                <circle cx="{x}" cy="{chance.Range(0f, 170f)}" r="{chance.Range(1f, 2.8f)}" fill="#fff" fill-opacity=".8"/>
                """)
            + Orb(700, 190, 62, 0xFFE8A8) + Orb(2200, 158, 54, 0xE0FFF4) + Orb(3400, 205, 46, 0xFFFFFF) + Orb(4540, 180, 58, 0xFFB050)
            + """
                <g fill="#A8D8D0" opacity=".6"><circle cx="2182" cy="142" r="12"/><circle cx="2220" cy="170" r="8"/></g>
                """
            + Strew(left, 0, Width, 30, 280, (x, chance) => $"""
                <rect x="{x}" y="{chance.Range(50f, 190f)}" width="{chance.Range(120f, 280f)}" height="18" rx="9"
                      fill="#{RegionAt(x).Mist.Hex}" fill-opacity=".16"/>
                """)
            + Along("far", region => region.Hills.Mix(region.Horizon, 0.45f)) + Along("near", region => region.Hills)
            + $"""
                <path d="M0 400L{Through(Across(50, x => 196 + Wave(x, 90, 2) * 26 + jitter.Spread(10)))}V400Z" fill="url(#far)"/>
                <path d="M0 400L{Through(Across(11, x => 230 + Wave(x, 130, 4) * 14 + x / 11 % 2 * 15))}V400Z" fill="url(#near)"/>
                """;

        // The glow is four times as wide as the disc and goes underneath it.
        static string Orb(float x, float y, float radius, Color colour) => $"""
            <circle cx="{x}" cy="{y}" r="{radius * 4}" fill="{Paints.Glow(colour)}" opacity=".6"/>
            <circle cx="{x}" cy="{y}" r="{radius}" fill="#{colour.Hex}"/>
            """;
    }

    private static string Sea(float left)
    {
        // The waterline follows the shore 42 lower. It is kept as text because three paths use it.
        var coast = Through(Across(15, x => ShoreAt(x) + CliffHeight));
        // The foam is stroked along the waterline before the cliff is filled. The cliff then hides
        // its upper half, and only 28 and 10 units of foam show below. The cliff's own top is
        // covered later by the ground.
        return Along("sea", region => region.Sea) + Along("cliff", region => region.Cliff, 30) + $"""
            <rect y="600" width="{Width}" height="480" fill="url(#sea)"/>
            <g fill="none" stroke="#C8ECFF" stroke-linecap="round" stroke-linejoin="round">
            <path d="M{coast}" stroke-width="56" opacity=".16"/><path d="M{coast}" stroke-width="20" opacity=".5"/>
            {Strew(left, 0, Width, 60, 40, Ripple)}</g>
            <path d="M-20 500L{coast}V500Z" fill="url(#cliff)" stroke="#1C1229" stroke-width="5" stroke-linejoin="round"/>
            <g stroke="#1C1229" stroke-width="4" opacity=".3">{Strew(left, 0, Width, 170, 10, Fissure)}</g>
            """;

        // The shore swings down to 995 and the waterline to 1037, so from 1048 on the ripples are
        // on open water.
        static string Ripple(float x, Chance chance) =>
            $"""<path d="M{x} {chance.Range(1048f, 1076f)}q9 8 18 0q9 8 18 0" stroke-width="3" stroke-opacity=".35"/>""";

        // Starts on the land's edge and is at most 40 long, which is less than the height of the
        // cliff.
        static string Fissure(float x, Chance chance) => $"""<path d="M{x} {ShoreAt(x)}l{chance.Spread(5)} {chance.Range(18f, 40f)}"/>""";
    }

    private static string Ground(float left)
    {
        // Goes along the skyline to the right and back along the shore, which has to be reversed
        // or the outline would cross itself.
        var outline = $"M{Through(Across(15, SkylineAt))} {Through(Across(15, ShoreAt).Reverse())}Z";
        return $"""
            <clipPath id="land"><path d="{outline}"/></clipPath><g clip-path="url(#land)">{string.Concat(Regions.Select(Turf))}</g>
            <path d="{outline}" fill="none" stroke="#1C1229" stroke-width="5" stroke-linejoin="round"/>
            """;

        // Each turf runs from its left border to the end of the map, and the next region paints
        // over the rest, so Regions has to go from left to right. The first region starts at -100
        // to keep its wavy border out of sight. Patches begin 130 in, their largest half width,
        // and what sticks out on the right is covered by the next turf.
        string Turf(MapRegion region) => $"""
            <path d="M{Through(Border(region.Start == 0 ? -100 : region.Start))}H{Width + 100}V200Z"
                  fill="{Paints.Vertical(region.Ground, region.Shade)}"/>
            """ + Strew(left, region.Start + 130, region.End, 46, 130, (x, chance) => $"""
            <ellipse cx="{x}" cy="{chance.Range(Skyline, Shore)}" rx="{chance.Range(50f, 130f)}"
                     ry="{chance.Range(14f, 34f)}" fill-opacity=".3"
                     fill="#{(chance.Value < 0.5f ? region.Shade.Shaded(0.85f) : region.Ground.Shaded(1.12f)).Hex}"/>
            """);
    }

    /// <summary>The winding line between two regions, from the skyline down to the shore.</summary>
    private static IEnumerable<Vector2> Border(float x, float top = 200, float bottom = 1040) => Enumerable.Range(0, 61)
        .Select(i => float.Lerp(top, bottom, i / 60f))
        .Select(y => new Vector2(x + Wave(y, 105, x) * 50 * Maths.SmoothStep(0, 200, BridgeLine - y), y));

    /// <summary>What parts the regions: a river, the ragged edge of the snow, and a stream of lava.</summary>
    private static string Rivers(float left)
    {
        // More than the rivers need: the wave moves them by up to 50, and the widest bank adds 70.
        const float Reach = 200;
        return (Touches(left, Marsh.Start, Reach) ? River(Marsh.Start, 0x3C8CC8, 0xBCECFF) : "")
            + (Touches(left, Pass.Start, Reach) ? Snowline() : "")
            + (Touches(left, Wastes.Start, Reach) ? River(Wastes.Start, 0xF8601E, 0xFFE060) : "");

        // Remainders of the index stand in for chance, so no seed is needed. Every fourth blot may
        // reach far to the left as a tongue of snow: blot 4 moves by 148 % 5 * 30 = 90 and is 48
        // by 13 in radius. The colour passes from Ground to Shade on the way down.
        static string Snowline() => $"""
            <g clip-path="url(#land)">{string.Concat(Border(Pass.Start).Select((point, i) => $"""
                <ellipse cx="{point.X - i * 37 % 5 * (i % 4 == 0 ? 30 : 5)}" cy="{point.Y}" rx="{26 + i * 13 % 30}" ry="{9 + i % 5}"
                         fill="#{Pass.Ground.Mix(Pass.Shade, i / 60f).Hex}"/>
                """))}</g>
            """;

        static string River(float x, Color water, Color gleam)
        {
            // An array, because it is walked several times and sliced. The dashed gleams skip the
            // first 16 and 20 points: near the skyline the river is under 7 wide to each side, and
            // lines moved by 13 and 12 would run on land.
            Vector2[] course = [.. Border(x, SkylineAt(x) + 2, ShoreAt(x))];
            // The fall hangs from here. Border is straight below BridgeLine, so the mouth is right
            // at x, and the fall's 34 to each side matches the full width of the water.
            var mouth = course[^1];
            return $"""
                <path d="{Banks(course, 70)}" fill="#{water.Hex}" opacity=".16" clip-path="url(#land)"/>
                <path d="{Banks(course, 34)}" fill="#{water.Hex}" stroke="#1C1229" stroke-width="5" stroke-linejoin="round"/>
                <path d="{Banks(course, 14)}" fill="#{gleam.Hex}" opacity=".3"/>
                <g fill="none" stroke="#{gleam.Hex}" stroke-width="4" stroke-linecap="round">
                <path d="M{Through(course[16..])}" stroke-dasharray="34 50" transform="translate(-13 0)"/>
                <path d="M{Through(course[20..])}" stroke-dasharray="20 70" transform="translate(12 0)"/></g>
                <g transform="translate({mouth.X} {mouth.Y})">
                <path d="M-34-6V56H34V-6" fill="{Paints.Vertical(water, gleam)}" stroke="#1C1229" stroke-width="5"/>
                <path d="M-18 2V30M0 12V44M18 0V24" stroke="#{gleam.Hex}" stroke-width="4" stroke-linecap="round"/>
                <ellipse cy="58" rx="110" ry="40" fill="{Paints.Glow(gleam)}"/>
                <g fill="#{gleam.Mix(Color.White, 0.6f).Hex}">
                {Repeat(5, i => $"""<circle cx="{i * 20 - 40}" cy="{60 - i % 2 * 5}" r="{13 + i % 2 * 3}"/>""")}</g></g>
                """;
        }
    }

    /// <summary>The outline of a river, which narrows towards the skyline.</summary>
    private static string Banks(Vector2[] course, float halfWidth)
    {
        // Down one bank and back up the other, closed into one shape.
        return $"M{Through(Bank(-1))} {Through(Bank(1).Reverse())}Z";

        // The side is -1 or 1. The width starts at a fifth and is full from point 21 on: a half
        // width of 34 begins at 6.8.
        IEnumerable<Vector2> Bank(int side) =>
            course.Select((point, i) => point + Vector2.UnitX * side * halfWidth * MathF.Min(1, 0.2f + i / 26f));
    }

    /// <summary>
    /// The road is one line stroked three times. The dark stroke is 11 wider than the coloured one,
    /// which leaves an edge of 5.5 on each side, and the short dashes mark the middle.
    /// </summary>
    private static string Highway() => Along("road", region => region.Road, 60) + $"""
        <g fill="none" stroke-linecap="round" stroke-linejoin="round">
        <path d="M{Through(Road)}" stroke="#1C1229" stroke-width="58" opacity=".45"/>
        <path d="M{Through(Road)}" stroke="url(#road)" stroke-width="47"/>
        <path d="M{Through(Road)}" stroke="#1C1229" stroke-width="6" stroke-dasharray="4 22" opacity=".28"/></g>
        """;
}
