/*
 * Draws the map's separate sprites from SVG markup, each handed to Draw with a name, a canvas size
 * and a function that returns the markup. Within a drawing, later shapes cover earlier ones, so
 * the order of the markup is the order of depth. The three flags come from one method that varies
 * the tone, and Dipped wraps a finished flag in a transform, sharing the result under a key made
 * from the flag's name.
 */
using static Grimlet.Content.Sprites;

namespace Grimlet.Content;

/// <summary>The loose drawings that stand on the map.</summary>
public static class MapPieces
{
    /// <summary>
    /// The side wall runs from x 7 to 119, just as wide as the top ellipse that is painted over it,
    /// so a change to one radius has to be made to both.
    /// </summary>
    public static Sprite Plinth { get; } = Draw("plinth", 126, 84, () => Inked("""
        <ellipse cx="66" cy="60" rx="60" ry="23" fill="#1C1229" stroke="none" opacity=".3"/>
        <path d="M7 36V48A56 29 0 0 0 119 48V36Z" fill="#564A80"/><ellipse cx="63" cy="36" rx="56" ry="30" fill="url(#v-D4CEEC-8C84B4)"/>
        <path d="M20 30Q30 14 60 13" fill="none" stroke="#fff" stroke-width="4" opacity=".6"/>
        """, 5));

    /// <summary>Where a level will be, once it is reached.</summary>
    public static Sprite Site { get; } = Draw("site", 84, 48, () => Inked("""
        <ellipse cx="42" cy="24" rx="38" ry="20" fill="#564A80"/><ellipse cx="42" cy="22" rx="24" ry="10" fill="#7C72A4" stroke="none"/>
        """, 4));

    /// <summary>
    /// Painted as mound, then hole, then coin, so that the coin lies on the front of the earth.
    /// </summary>
    public static Sprite DugHole { get; } = Draw("dug hole", 104, 56, () => Inked("""
        <path d="M6 32Q10 12 34 12Q56 2 76 12Q98 14 98 32Q92 50 52 50T6 32Z" fill="#8A5C3C"/>
        <ellipse cx="52" cy="30" rx="31" ry="11" fill="#2A1A28"/>
        <ellipse cx="80" cy="42" rx="9" ry="5" fill="url(#gold)" stroke-width="3"/>
        """, 4));

    /// <summary>
    /// The tone's name becomes part of the sprite's name and so of Dipped's key, which is why each
    /// flag needs a tone with a different name.
    /// </summary>
    public static Sprite EasyFlag { get; } = Flag(Tone.Green);
    public static Sprite MediumFlag { get; } = Flag(Tone.Blue);
    public static Sprite HardFlag { get; } = Flag(Tone.Red);

    /// <summary>White, to be tinted.</summary>
    public static Sprite Cloud { get; } = Draw("cloud", 320, 170, () => Repeat(7, i => $"""
        <ellipse cx="{76 + i * 28}" cy="{85 + (i * 5 % 3 - 1) * 20}" rx="74" ry="{62 - Math.Abs(i - 3) * 6}" fill="url(#glow-FFFFFF)"/>
        """));

    /// <summary>
    /// Four blades a quarter turn apart about (85, 85), the middle of the canvas. A blade's
    /// farthest corner, (108, 6), is about 82 from there, so the sprite can be turned about its
    /// middle without leaving the square. The hub comes last to cover the place where the spars
    /// meet.
    /// </summary>
    public static Sprite Sails { get; } = Draw("sails", 170, 170, () => Inked(Repeat(4, i => $"""
        <g transform="rotate({i * 90} 85 85)"><path d="M85 66V6H108V62Z" fill="#FFF0D0"/>
        <path d="M86 26H107M86 45H107" stroke-width="2.5"/><path d="M85 85V4" stroke-width="6"/></g>
        """) + """<circle cx="85" cy="85" r="9" fill="#C2803E"/>""", 4));

    /// <summary>A flag as it bends under a finger.</summary>
    public static Sprite Dipped(Sprite flag) => Sprites.Shared($"dipped {flag.Name}", () => Draw($"dipped {flag.Name}", 100, 124, () =>
        $"""<g transform="translate(16 112) skewX(-4) scale(.92 .86) translate(-16 -112)">{Sprites.Fitted(flag, 50, 62, 100)}</g>"""));

    /// <summary>
    /// The pole's foot is at (16, 112), the point about which Dipped skews and shrinks the flag so
    /// that the foot stays planted. Move the pole and that transform has to follow.
    /// </summary>
    private static Sprite Flag(Tone tone) => Draw($"flag {tone.Name}", 100, 124, () => Inked($"""
        <path d="M17 18Q36 6 54 18T95 20L83 43L95 66Q74 76 54 64T17 64Z" fill="{tone.Paint}"/>
        <path d="M54 21Q62 26 70 26V67Q62 66 54 61Z" fill="#1C1229" stroke="none" opacity=".15"/>
        <rect x="11" y="12" width="10" height="100" rx="4" fill="url(#wood)"/><circle cx="16" cy="11" r="8" fill="url(#gold)"/>
        """, 4.5f));
}
