/*
 * Draws currency, rewards and rating stars. Coin, Gem and Orb are markup constants that serve at
 * full size as icons of their own and again, scaled down, in the piles, the purse and a chest.
 * Pile and StarOf hold the arrangements that several icons have in common. Later markup covers
 * earlier markup, so the order within each text matters.
 */
using static Grimlet.Content.Sprites;

namespace Grimlet.Content;

/// <summary>The pictures that many screens share.</summary>
public static partial class Icons
{
    /// <summary>
    /// The outer circle has no stroke width of its own, so it takes that of the group around it.
    /// Whoever scales the coin sets a larger one there to keep the rim from getting thin. As a
    /// constant the text is there before any static initialiser runs, so the order of the class's
    /// parts does not matter.
    /// </summary>
    private const string Coin = """
        <circle cx="64" cy="64" r="56" fill="url(#v-FFE888-E08A1E)"/>
        <circle cx="64" cy="64" r="41" fill="url(#v-F5A82A-FFD858)" stroke="#B4661A" stroke-width="5"/>
        <path d="M42 82L38 48L53 60L64 41L75 60L90 48L86 82Z" fill="#FFF2B0" stroke="#B4661A" stroke-width="4"/>
        <path d="M20 48A47 47 0 0 1 48 20" fill="none" stroke="#fff" stroke-width="5" opacity=".85"/>
        """;

    /// <summary>
    /// The facets have no outline and cover the inner half of the first one, so the silhouette is
    /// drawn again at the end without a fill. The upper right facet has no path: the base colour
    /// shows there.
    /// </summary>
    private const string Gem = """
        <path d="M34 18H94L121 52L64 118L7 52Z" fill="#F0489A"/>
        <g stroke="none"><path d="M34 18L44 52H7Z" fill="#FF8CC8"/><path d="M64 18L84 52H44Z" fill="#FFC8E6"/>
        <path d="M34 18H64L44 52ZM64 18H94L84 52Z" fill="#FF70B4"/><path d="M84 52H121L64 118Z" fill="#B41E6C"/>
        <path d="M7 52H44L64 118Z" fill="#DC3486"/><path d="M44 52H84L64 118Z" fill="#FF62AC"/></g>
        <path d="M34 18H94L121 52L64 118L7 52Z" fill="none"/>
        <path d="M36 24L39 35L50 38L39 41L36 52L33 41L22 38L33 35Z" fill="#fff" stroke="none"/>
        """;

    private const string Orb = """
        <circle cx="64" cy="64" r="55" fill="url(#v-A8F0FF-2C64DC)"/><circle cx="64" cy="72" r="42" fill="url(#glow-C8FAFF)" stroke="none"/>
        <path d="M66 68Q56 68 58 58Q64 46 78 56Q90 72 72 86Q48 96 38 70Q34 44 60 34" fill="none" stroke="#fff" stroke-width="8"/>
        <path d="M22 48A45 45 0 0 1 40 26" fill="none" stroke="#fff" stroke-width="5" opacity=".7"/>
        """;

    public static Sprite Gold { get; } = Icon("gold", Coin);
    public static Sprite Gems { get; } = Icon("gems", Gem);
    public static Sprite Orbs { get; } = Icon("orbs", Orb);
    public static Sprite GoldPile { get; } = Icon("gold pile", () => Pile(Coin));
    public static Sprite GemPile { get; } = Icon("gem pile", () => Pile(Gem));
    public static Sprite OrbPile { get; } = Icon("orb pile", () => Pile(Orb));

    public static Sprite Energy { get; } = Icon("energy", """
        <path d="M52 22H76V44Q106 54 106 82Q106 122 64 122T22 82Q22 54 52 44Z" fill="url(#blue)"/>
        <rect x="46" y="6" width="36" height="20" rx="7" fill="url(#wood)"/>
        <path d="M72 52L46 86H61L56 110L83 75H67Z" fill="url(#gold)" stroke-width="4"/>
        <path d="M33 78Q34 64 46 57" fill="none" stroke="#fff" stroke-width="5" opacity=".8"/>
        """);

    public static Sprite Ectoplasm { get; } = Icon("ectoplasm", """
        <path d="M70 5Q68 26 88 46T106 82Q106 122 64 122T22 82Q22 60 42 42T70 5Z" fill="url(#ectoplasm)"/>
        <path d="M99 84Q98 115 64 115Q42 115 33 100Q76 118 99 84Z" fill="#12A884" stroke="none" opacity=".6"/>
        <g fill="#0E5A54" stroke="none"><ellipse cx="52" cy="80" rx="6" ry="9"/><ellipse cx="77" cy="80" rx="6" ry="9"/>
        <ellipse cx="64.5" cy="98" rx="5" ry="4"/></g><path d="M34 70Q38 56 50 47" fill="none" stroke="#fff" opacity=".85"/>
        """);

    public static Sprite Star { get; } = Icon("star", () => StarOf("url(#gold)", "#C8701A", "#fff"));
    /// <summary>
    /// Has the same geometry as Star, so that one can take the other's place without a shift. The
    /// gleam "none" is a valid stroke and leaves the highlight unpainted.
    /// </summary>
    public static Sprite StarEmpty { get; } = Icon("empty star", () => StarOf("url(#v-3A2C5E-54447E)", "#1C1229", "none"));

    /// <summary>
    /// Each card turns about a point near its own middle, so the angles can change without moving
    /// the cards far.
    /// </summary>
    public static Sprite Card { get; } = Icon("card", () => $"""
        <rect x="22" y="18" width="68" height="94" rx="10" transform="rotate(-14 56 66)" fill="url(#purple)"/>
        <g transform="rotate(9 72 64)"><rect x="38" y="14" width="70" height="98" rx="10" fill="url(#cream)"/>
        <rect x="47" y="23" width="52" height="80" rx="5" fill="url(#blue)" stroke="none"/>
        <path d="{StarPath(73, 64, 22, 10)}" fill="url(#gold)" stroke-width="4"/></g>
        """);

    public static Sprite Crown { get; } = Icon("crown", """
        <path d="M20 98L10 38L40 60L64 22L88 60L118 38L108 98Z" fill="url(#gold)"/>
        <rect x="17" y="92" width="94" height="20" rx="7" fill="url(#rim)"/>
        <g stroke-width="4"><path d="M64 58L74 72L64 86L54 72Z" fill="url(#pink)"/><g fill="#FFF2B0">
        <circle cx="64" cy="19" r="8"/><circle cx="12" cy="35" r="8"/><circle cx="116" cy="35" r="8"/></g></g>
        """);

    /// <summary>
    /// The lid overlaps the box by 8 units, and the ribbon comes last because it runs down over
    /// both.
    /// </summary>
    public static Sprite Gift { get; } = Icon("gift", """
        <path d="M64 38Q26 40 32 16Q50 0 64 38Q78 0 96 16Q102 40 64 38Z" fill="url(#gold)"/>
        <rect x="20" y="56" width="88" height="62" rx="7" fill="url(#red)"/>
        <rect x="12" y="38" width="104" height="26" rx="7" fill="#F8684E"/>
        <rect x="53" y="38" width="22" height="80" fill="url(#gold)" stroke-width="5"/>
        """);

    /// <summary>
    /// The two groups ask for outlines of 10, which their scales bring down to 4.5 for the coin and
    /// 5 for the gem.
    /// </summary>
    public static Sprite Purse { get; } = Icon("purse", $"""
        <path d="M42 36L30 10Q46 18 56 8Q66 18 84 10L74 36Q108 58 106 92Q104 120 58 120T10 92Q8 58 42 36Z" fill="url(#wood)"/>
        <rect x="37" y="31" width="42" height="12" rx="6" fill="url(#red)" stroke-width="5"/>
        <g transform="translate(20 52) scale(.45)" stroke-width="10">{Coin}</g><g transform="translate(62 62) scale(.5)" stroke-width="10">
        {Gem}</g>
        """);

    /// <summary>
    /// Six copies, from the back to the front. At .47 each is about 60 wide, so the one at x 68
    /// just reaches the right edge at 128, and the last, at x 34, sits in the middle over the
    /// others. A stroke of 9 comes out at about 4.2.
    /// </summary>
    private static string Pile(string piece) => string.Concat(new[] { (34, 8), (8, 36), (60, 36), (0, 66), (68, 66), (34, 58) }
        .Select(at => $"""<g transform="translate({at.Item1} {at.Item2}) scale(.47)" stroke-width="9">{piece}</g>"""));

    /// <summary>
    /// The centre is at y 68 because a five-pointed star reaches 61 up but only about 49 down. One
    /// facet is repeated every 72 degrees and darkens one side of each point. It starts at y 12,
    /// inside the tip at y 7, and has to turn about the same centre as the star.
    /// </summary>
    private static string StarOf(string paint, string shade, string gleam) => $"""
        <path d="{StarPath(64, 68, 61, 31)}" fill="{paint}"/>
        {Repeat(5, i => $"""<path d="M64 68V12L80 44Z" transform="rotate({i * 72} 64 68)" fill="{shade}" stroke="none" opacity=".3"/>""")}
        <path d="M26 54L48 50L58 30" fill="none" stroke="{gleam}" stroke-width="4" opacity=".8"/>
        """;
}
