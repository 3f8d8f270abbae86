/*
 * Draws the calendar's seven tombs, their broken forms and the graveyard behind them as SVG
 * markup. Headstone dresses each of the six outlines for a day, and Crypt builds both the whole
 * and the broken crypt from one body with a different roof and doorway. Foot is shared by the
 * whole and broken headstones so that they stand on the same ground. Yard scales its scene to the
 * size asked for and shares the sprite by that size.
 */
using static Grimlet.Content.Sprites;

namespace Grimlet.Content;

/// <summary>The calendar's tombs and the yard they stand in.</summary>
public static class GraveyardArt
{
    private const string Stone = "url(#v-B4AED4-665E8C)";

    /// <summary>
    /// Must stay above Tombs, whose initializer reads it. Each outline is closed and ends at y 250,
    /// below the top of Foot at 232, so the plinth hides the bottom edge.
    /// </summary>
    private static readonly string[] outlines =
    [
        "M42 250V104Q42 22 130 22T218 104V250Z",
        "M42 250V74L130 14L218 74V250Z",
        "M42 250V70H62Q66 24 130 24T198 70H218V250Z",
        "M50 250L34 84L76 26H184L226 84L210 250Z",
        "M42 250V30H74V50H108V24H152V50H186V30H218V250Z",
        "M42 250V110Q42 50 130 10Q218 50 218 110V250Z",
    ];

    /// <summary>Six headstones, then the crypt of the seventh day.</summary>
    public static Sprite[] Tombs { get; } = [.. outlines.Select(Headstone), Crypt("crypt", CryptRoof, Door)];

    /// <summary>
    /// Keeps the whole stone's sides and base, x 42 to 218 and y 250, so that one can take the
    /// other's place without a jump. The fallen pieces come after Foot to lie in front of it, and
    /// the tick is added outside Inked.
    /// </summary>
    public static Sprite BrokenTomb { get; } = Draw("broken tomb", 260, 300, () => Inked($"""
        <ellipse cx="130" cy="170" rx="100" ry="80" fill="url(#glow-5CFFC8)" stroke="none" opacity=".35"/>
        <path d="M42 250V150L70 172L92 146L120 186L150 158L176 182L218 128V250Z" fill="{Stone}"/>
        <path d="M120 186L112 210L124 224M176 182L184 204" fill="none" stroke-width="3.5"/>{Foot}
        <path d="M6 276L14 250L44 246L54 278Z M210 280L220 256L250 262L254 282Z" fill="{Stone}"/>
        """, 5) + Fitted(Icons.Tick, 206, 214, 66));

    /// <summary>
    /// The same body as the whole crypt, with a jagged roof and, in place of the door's bars, a
    /// glow that fills the open doorway.
    /// </summary>
    public static Sprite BrokenCrypt { get; } = Crypt("broken crypt", $"""
        <path d="M22 170L70 120L110 150L150 104L200 160L270 126L358 170Z" fill="{Stone}"/>
        """,
        """<circle cx="190" cy="360" r="84" fill="url(#glow-5CFFC8)" stroke="none" opacity=".6"/>""");

    /// <summary>
    /// Just the left eye is drawn, and BothSides adds its mirror image within the width of 120.
    /// </summary>
    public static Sprite Eyes { get; } = Draw("eyes", 120, 60, () => BothSides(120, """
        <circle cx="36" cy="30" r="30" fill="url(#glow-5CFFC8)"/><path d="M18 20L52 32Q32 48 18 20Z" fill="#E8FFF6"/>
        """));

    /// <summary>
    /// The face sits in a group without a stroke, so it stays free of the outline that the body
    /// gets.
    /// </summary>
    public static Sprite Ghost { get; } = Icon("ghost", """
        <path d="M24 62Q24 10 66 10T106 62Q106 96 118 112Q98 122 88 108Q76 124 62 110Q44 124 36 106Q22 112 14 100Q24 88 24 62Z"
              fill="url(#v-F4FFFA-7CF0CC)"/>
        <g fill="#1C1229" stroke="none"><ellipse cx="50" cy="52" rx="7" ry="11"/><ellipse cx="78" cy="52" rx="7" ry="11"/>
        <ellipse cx="64" cy="78" rx="8" ry="9"/></g>
        """);

    public static Sprite Rubble { get; } = Icon("rubble", $"""
        <path d="M14 76L40 20L98 28L116 88L58 112Z" fill="{Stone}" stroke-width="10"/>
        """);

    /// <summary>
    /// A property with a body, not a stored string, as are CryptRoof and Door: the sprites above
    /// can read it whatever the order of initialization.
    /// </summary>
    private static string Foot => $"""
        <rect x="26" y="232" width="208" height="44" rx="10" fill="url(#v-7C749E-4A4464)"/>
        <path d="M14 290Q20 268 30 280L36 260L46 282Q130 270 212 282L224 258L230 280Q242 268 248 290Q130 304 14 290Z"
              fill="url(#v-4E9A62-245A48)" stroke-width="4"/>
        """;

    /// <summary>
    /// The cross is drawn first and reaches down to y 60, so that the gable, whose peak is at 52,
    /// hides its foot.
    /// </summary>
    private static string CryptRoof => $"""
        {Line("M190 60V12M170 30H210", "#C4BEDC", 11, 5)}<path d="M14 170L190 52L366 170Z" fill="{Stone}"/>
        <path d="M84 154L190 84L296 154Z" fill="#4A4464" stroke-width="4"/>{Fitted(Icons.Skull, 190, 124, 60)}
        """;

    /// <summary>
    /// Bars across the doorway that Crypt cuts from x 110 to 270, with the upright on its centre
    /// line at 190.
    /// </summary>
    private static string Door => """<path d="M190 250V470M110 330H270M110 420H270" stroke="#5A4A86" stroke-width="8"/>""";

    /// <summary>
    /// The size is part of the key, so each size asked for gets a drawing of its own.
    /// </summary>
    public static Sprite Yard(Vector2 size) => Shared($"graveyard {size}", () => Draw("graveyard", size.X, size.Y, () =>
    {
        var (width, height) = (size.X, size.Y);
        // Painted from the sky forwards: stars, moon and bats, hills, trees, fence, ground, mist,
        // tufts and pumpkins. The moon and bats keep fixed distances from the right edge, while
        // the ground scales with the height. The fence has a picket every 34 units and one more
        // for the start, so a width of 1000 gives 30, the last at 986. Tufts take the fractions of
        // i * 0.618034 and i * i * 0.41421, which scatter them the same way each time: i = 2 lands
        // at 0.236 of the width and about 0.805 of the height. The border comes after the clipped
        // group so that the clip can't trim it.
        return $"""
            <clipPath id="frame"><rect width="{width}" height="{height}" rx="26"/></clipPath><g clip-path="url(#frame)">
            <rect width="{width}" height="{height * 0.45f}" fill="url(#v-161038-4C5CA0)"/>{SceneryArt.Stars(width, height * 0.3f)}
            {SceneryArt.Moon(width - 130, 110, 70)}{SceneryArt.Bat(width - 170, 100, 0.9f, -14)}{SceneryArt.Bat(width - 420, 60, 0.6f, 10)}
            {SceneryArt.Hills(width, height * 0.3f, 36, "#262858")}
            {SceneryArt.DeadTree(30, height * 0.4f, 0.9f)}{SceneryArt.DeadTree(width - 20, height * 0.48f, -0.8f)}
            {Repeat((int)(width / 34) + 1, i => $"""
                <path d="M{i * 34} {height * 0.44f}v-100l-5 -2l8 -20l8 20l-5 2v100Z" fill="#17122E"/>
                """)}
            <path d="M0 {height * 0.44f - 82}H{width}" stroke="#17122E" stroke-width="6"/>
            {SceneryArt.Hills(width, height * 0.41f, 12, "url(#v-2C6660-101C34)")}
            {SceneryArt.Hills(width, height * 0.8f, 14, "url(#v-224E50-101C34)")}
            {Repeat(6, i => $"""
                <ellipse cx="{width * i / 5}" cy="{height * (0.5f + i % 2 * 0.42f)}" rx="300" ry="60"
                      fill="url(#glow-9CF0E0)" opacity=".25"/>
                """)}
            {Repeat(34, i => Tuft(i * 0.618034f % 1 * width, height * (0.45f + i * i * 0.41421f % 1 * 0.54f)))}
            {Pumpkin(64, height * 0.68f, 1)}{Pumpkin(width * 0.66f, height * 0.62f, 0.7f)}
            </g><rect x="2" y="2" width="{width - 4}" height="{height - 4}" rx="26" fill="none" stroke="#1C1229" stroke-width="5"/>
            """;
    }));

    /// <summary>
    /// The point is the left end of the foot. The steps end 19 to the right at the same height, and
    /// the tallest blade rises 31.
    /// </summary>
    private static string Tuft(float x, float y) => $"""
        <path d="M{x} {y}l-9-20l12 11l4-22l7 21l12-13l-7 23Z" fill="#4E9A72" opacity=".4"/>
        """;

    /// <summary>
    /// Drawn around its own origin, so the translation sets the middle of the body and the scale
    /// shrinks glow, lines and all. The stem comes before the body, which covers its lower end.
    /// </summary>
    private static string Pumpkin(float x, float y, float scale) => $"""
        <g transform="translate({x} {y}) scale({scale})"><circle r="110" fill="url(#glow-FF9A3A)" opacity=".35"/>{Inked("""
            <path d="M-5-30Q-6-48 8-52L12-44Q5-40 6-30Z" fill="url(#skin)"/><ellipse rx="44" ry="34" fill="url(#v-FF9A3A-C84E1E)"/>
            <ellipse rx="22" ry="34" fill="none" stroke-width="2.5" opacity=".4"/>
            <path d="M-26-2L-17-16L-8-2ZM26-2L17-16L8-2ZM-24 9L-10 13L-5 8L0 14L5 8L10 13L24 9Q0 38-24 9Z" fill="#FFF0A0"
                  stroke-width="2.5"/>
            """, 4.5f)}</g>
        """;

    /// <summary>
    /// Select passes the index as day, so days 0 to 5 are named tomb 1 to tomb 6. The outline is
    /// used three times: shifted right as the stone's thickness, then as its face, then shrunk to
    /// 0.86 about (130, 150) as an engraved line, whose base at y 236 falls behind Foot. Even days
    /// have the crack on the right and the moss on the left, odd days the reverse.
    /// </summary>
    private static Sprite Headstone(string outline, int day) => Draw($"tomb {day + 1}", 260, 300, () => Inked($"""
        <path d="{outline}" transform="translate(11 2)" fill="#443C66"/><path d="{outline}" fill="{Stone}"/>
        <path d="{outline}" transform="translate(130 150) scale(.86) translate(-130 -150)" fill="none" stroke="#fff" stroke-width="3"
              opacity=".25"/>
        <path d="{(day % 2 == 0 ? "M214 130L194 142L200 158L186 170" : "M46 150L64 160L58 176L72 190")}" fill="none" stroke-width="3.5"
              opacity=".6"/>
        <path d="M{(day % 2 == 0 ? 48 : 168)} 232q0-30 16-22q8-14 16 4q14-2 12 18Z" fill="#5CA060" stroke="none"/>{Foot}
        """, 5));

    /// <summary>
    /// The roof and door arrive as markup and are placed by order: the door over the dark arch, and
    /// the roof after the pillars but before the beam at y 166, which covers its lower edge. Just
    /// the left pillar is written out, and BothSides mirrors it across the width of 380.
    /// </summary>
    private static Sprite Crypt(string name, string roof, string door) => Draw(name, 380, 560, () => Inked($"""
        <rect x="46" y="180" width="288" height="300" fill="url(#v-8C84B0-544C78)"/>
        <path d="M110 476V320Q110 250 190 250T270 320V476Z" fill="url(#v-17122E-2E2250)"/>{door}
        {BothSides(380, $"""
            <rect x="38" y="190" width="48" height="286" fill="{Stone}"/><path d="M54 220V450M70 220V450" stroke-width="3" opacity=".3"/>
            <rect x="30" y="186" width="64" height="22" rx="6" fill="#B4AED4"/>
            <rect x="30" y="454" width="64" height="22" rx="6" fill="#8C84B0"/>
            """)}
        {roof}<rect x="12" y="166" width="356" height="24" rx="8" fill="{Stone}"/>
        <rect x="24" y="474" width="332" height="30" rx="8" fill="#8C84B0"/>
        <rect x="6" y="500" width="368" height="50" rx="10" fill="url(#v-7C749E-4A4464)"/>
        """, 5.5f));
}
