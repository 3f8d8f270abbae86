/*
 * Assembles vector drawings as text. The landscape places fragments that the smaller methods
 * return, and what comes later in the text covers what came before. Stars, peaks and firs take
 * their irregular places from a fixed function of an index, not from a random generator, so one
 * width gives one picture. The landscape is drawn for the screen's width, while the medallion and
 * the arrow have fixed sizes and are made once.
 */
namespace Grimlet.Content;

/// <summary>The drawings of the loading screens and the logo.</summary>
public static class Skyline
{
    /// <summary>
    /// The turrets' glow carries the same colour in its name, so the two need changing together.
    /// </summary>
    private const string Lamp = "#FFC85A";
    /// <summary>
    /// The tip is 200 above the origin, which is why the scale of a fir is its height divided by
    /// 200. The lowest boughs end 20 above the origin.
    /// </summary>
    private const string Fir = "M0-200L30-140H16L46-84H28L64-20H-64L-28-84H-46L-16-140H-30Z";

    /// <summary>The castle on its hill, and a forest full of eyes, as large as the screen.</summary>
    public static Sprite Dusk
    {
        get
        {
            // The key holds the width, so a screen of another width gets its own drawing. Reading
            // the width once keeps the key and the drawing in agreement.
            var width = Canvas.FullSize.X;
            return Sprites.Shared($"skyline {width}", () => Sprites.Draw("skyline", width, Canvas.Height, () => Landscape(width)));
        }
    }

    /// <summary>
    /// The 12 studs stand 30 degrees apart, starting at 15. Their distance from the middle, 260 -
    /// 43 = 217, is halfway between the circles of 204 and 230, so they sit centred on the rim.
    /// </summary>
    public static Sprite Medallion { get; } = Sprites.Draw("medallion", 520, 520, () => Sprites.Inked($"""
        <path d="{Sprites.StarPath(260, 260, 254, 226, 20)}" fill="url(#v-C9822A-8A5018)"/>
        <circle cx="260" cy="260" r="230" fill="url(#rim)"/><circle cx="260" cy="260" r="204" fill="url(#v-2A1F45-4A3A6E)"/>
        <circle cx="260" cy="270" r="192" fill="url(#glow-5CFFC8)" stroke="none" opacity=".6"/>
        {Sprites.Repeat(12, i => $"""
            <circle cx="260" cy="43" r="6" fill="#FFF4DC" stroke-width="3" transform="rotate({i * 30 + 15} 260 260)"/>
            """)}
        """, 8));

    /// <summary>
    /// The shaft ends at 994, past the notch of the head at 984; the head is drawn later and covers
    /// that end.
    /// </summary>
    public static Sprite LogoArrow { get; } = Sprites.Draw("logo arrow", 1120, 130, () => Sprites.Inked("""
        <path d="M16 12H140L196 58V72L140 118H16L62 65Z" fill="url(#red)"/>
        <path d="M74 14L116 56M74 116L116 74" fill="none" stroke-width="5"/>
        <rect x="44" y="52" width="950" height="26" rx="13" fill="url(#wood)"/>
        <rect x="196" y="46" width="26" height="38" rx="7" fill="url(#gold)"/>
        <path d="M1110 65L956 10L984 65L956 120Z" fill="url(#steel)"/>
        <path d="M1096 65H986L966 110Z" fill="#6A6490" stroke="none" opacity=".5"/>
        """, 10));

    /// <summary>
    /// Painted from back to front. Heights are fixed for a drawing 1080 high; only places across
    /// follow the width. The castle's hill tops out at 900 - 290 = 610, so a foot at 650 sinks the
    /// walls into it. Three pairs of eyes lie between 0.04 and 0.21 of the width and three between
    /// 0.785 and 0.955, which leaves the middle free.
    /// </summary>
    private static string Landscape(float width) => $"""
        <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#1E1440"/><stop offset=".38" stop-color="#5A3284"/>
        <stop offset=".62" stop-color="#D0588C"/><stop offset=".8" stop-color="#FFB070"/></linearGradient>
        <rect width="{width}" height="1080" fill="url(#sky)"/>{Stars(width)}{Moon(width * 0.84f, 220)}
        {Peaks(width, 800, 250, 330, "#A0528C")}{Peaks(width, 860, 190, 240, "#74407E")}
        <g fill="#3A2660"><ellipse cx="{width * 0.14f}" cy="900" rx="560" ry="290"/>{Castle(width * 0.14f, 650)}
        <ellipse cx="{width * 0.92f}" cy="960" rx="620" ry="250"/></g>
        {Firs(width, 930, 210, 74, "#2C1E50")}{Firs(width, 1080, 250, 118, "#1A1232")}
        {Sprites.Repeat(6, i => Eyes(width * (i < 3 ? 0.04f + i * 0.085f : 0.53f + i * 0.085f), 965 + i * 37 % 80))}
        """;

    /// <summary>From 0 to 1, and the same at every start.</summary>
    private static float Scatter(int index) => MathF.Abs(MathF.Sin(index * 12.9898f) * 4375.85f) % 1;

    /// <summary>
    /// The offsets of 100 keep the three series apart only while there are at most 100 stars.
    /// Height and opacity share an index, so stars fade from 0.9 at the top towards 0.1 at 480.
    /// </summary>
    private static string Stars(float width) => Sprites.Repeat(90, i => $"""
        <circle cx="{Scatter(i) * width}" cy="{Scatter(i + 100) * 480}" r="{1.2f + Scatter(i + 200) * 2}" fill="#FFF4DC"
                opacity="{0.9f - Scatter(i + 100) * 0.8f}"/>
        """);

    /// <summary>
    /// Everything is placed from the moon's centre. The three dark shapes climb to the right, at
    /// heights 90, 56 and -46, and shrink from 1.2 to 0.8.
    /// </summary>
    private static string Moon(float x, float y) => $"""
        <g transform="translate({x} {y})"><circle r="300" fill="url(#glow-FFE6C0)" opacity=".5"/>
        <circle r="104" fill="url(#v-FFFAE6-FFD8A8)"/>
        <g fill="#E0B08C" opacity=".45"><circle cx="-34" cy="-28" r="22"/><circle cx="36" cy="26" r="28"/>
        <circle cx="-28" cy="52" r="12"/></g>
        {Sprites.Repeat(3, i => $"""
            <path transform="translate({-170 + i * 115} {90 - i * i * 34}) rotate({i * 14 - 16}) scale({1.2f - i * 0.2f})" fill="#241844"
                  d="M0-4L-6-14L-9-4Q-24-26-52-14Q-38-10-36 4Q-24-2-18 10Q-8 4 0 18Q8 4 18 10Q24-2 36 4Q38-10 52-14Q24-26 9-4L6-14Z"/>
            """)}</g>
        """;

    /// <summary>
    /// Two more than fit across, so that the range runs past both edges. Neighbours stand less than
    /// 1.5 pitches apart and each reaches a whole pitch to either side, so no gap opens between
    /// them.
    /// </summary>
    private static string Peaks(float width, float foot, float height, float pitch, string color) =>
        Sprites.Repeat((int)(width / pitch) + 2, i =>
        {
            // The foot and the pitch also serve as seeds, so changing either reshuffles the range.
            // A peak rises between 55% and 100% of the height.
            var (x, top) = ((i + Scatter(i + (int)foot) * 0.5f - 0.4f) * pitch, foot - height * (0.55f + 0.45f * Scatter(i + (int)pitch)));
            return $"""
                <path d="M{x - pitch} 1080V{foot}L{x} {top}L{x + pitch} {foot}V1080Z" fill="{color}"/>
                <path d="M{x} {top}L{x + pitch} {foot}H{x + pitch * 0.2f}Z" fill="#FFB890" opacity=".12"/>
                """;
        });

    /// <summary>
    /// The rectangle closes the gaps below the boughs and gives the trees common ground.
    /// </summary>
    private static string Firs(float width, float foot, float height, float pitch, string color) =>
        $"""<g fill="{color}"><rect y="{foot - 76}" width="{width}" height="300"/>""" + Sprites.Repeat((int)(width / pitch) + 2, i =>
        {
            var x = (i + Scatter(i + (int)foot) * 0.6f - 0.5f) * pitch;
            var towardsEdge = MathF.Abs(2 * x / width - 1);
            // Firs grow from the middle towards the edges. With a height of 210 they are about 115
            // to 178 tall in the middle and 189 to 252 at an edge, so the height is no upper
            // limit.
            var scale = height / 200 * (0.55f + 0.3f * Scatter(i + (int)pitch) + 0.35f * towardsEdge);
            return $"""<path transform="translate({x} {foot}) scale({scale})" d="{Fir}"/>""";
        }) + "</g>";

    /// <summary>
    /// The origin is at the foot and the colour comes from the group around it. The battlements run
    /// from -140 to 138, within walls that end at 150 on each side.
    /// </summary>
    private static string Castle(float x, float foot) => $"""
        <g transform="translate({x} {foot})"><rect x="-150" y="-130" width="300" height="160"/>
        {Sprites.Repeat(7, i => $"""<rect x="{-140 + i * 42}" y="-152" width="26" height="26"/>""")}
        {Turret(-150, 190, 34)}{Turret(150, 170, 34)}{Turret(-10, 280, 50)}
        <path d="M-26-22V-66Q0-104 26-66V-22Z" fill="{Lamp}" opacity=".85"/></g>
        """;

    /// <summary>
    /// The origin moves to the top of the tower, so the roof has negative heights. The extra 30
    /// brings its base level with that of the castle's wall.
    /// </summary>
    private static string Turret(float x, float height, float radius) => $"""
        <g transform="translate({x} {-height})"><rect x="{-radius}" width="{2 * radius}" height="{height + 30}"/>
        <path d="M{-radius - 14} 2L0 {-radius * 2.2f}L{radius + 14} 2Z"/><rect x="-2" y="{-radius * 2.2f - 40}" width="4" height="46"/>
        <path transform="translate(2 {-radius * 2.2f - 40})" d="M0 0Q20-4 46 12Q20 16 0 24Z" fill="#D8405A"/>
        <circle cy="42" r="44" fill="url(#glow-FFC85A)" opacity=".45"/><path d="M-8 56V36Q0 22 8 36V56Z" fill="{Lamp}"/></g>
        """;

    private static string Eyes(float x, float y) => $"""
        <g transform="translate({x} {y})"><circle r="52" fill="url(#glow-C8FF5A)" opacity=".22"/>
        <path d="M-28-9L-6 1Q-22 14-28-9ZM28-9L6 1Q22 14 28-9Z" fill="#E8FF7A"/></g>
        """;
}
