/*
 * Holds the particle pictures that the effect layers name as their Sprite, each written as an SVG
 * body and passed to Draw with a name and a canvas size, or to Square for the usual 128 by 128.
 * Stored sprites are created once, when the class is initialised, and shared by the layers that
 * use them. Tinted pictures keep their shading by using pale greys beside white, while Coin and
 * Ghost carry colours of their own.
 */
using static Grimlet.Content.Sprites;

namespace Grimlet.Content;

/// <summary>The pictures of particles. These are white, to be tinted; the elements' own are painted.</summary>
public static partial class ParticleSprites
{
    /// <summary>
    /// The last arc ends at 28 42, where the path starts, so the outline closes without a straight
    /// edge. Smoke and Splat both draw it, so a change here shows in both.
    /// </summary>
    private const string Cloud =
        "M28 42A24 24 0 0 1 70 22A21 21 0 0 1 102 48A20 20 0 0 1 100 86A19 19 0 0 1 68 104A25 25 0 0 1 26 82A21 21 0 0 1 28 42Z";

    /// <summary>
    /// Looked up at each read, not stored here like the others.
    /// </summary>
    public static Sprite Glow => SoftSprites.Glow;

    /// <summary>
    /// The paler copy is scaled first and then shifted: 28 42 lands near 27 38, but 100 86 near 90
    /// 76. The darker cloud therefore shows mostly below and to the right, as shade.
    /// </summary>
    public static Sprite Smoke { get; } = Square("smoke", () => $"""
        <path d="{Cloud}" fill="#CEC6DA"/><path d="{Cloud}" transform="translate(3 1) scale(.87)" fill="#EEEAF4"/>
        <g fill="#fff"><circle cx="50" cy="38" r="17"/><circle cx="78" cy="40" r="14"/><circle cx="36" cy="62" r="15"/>
        <circle cx="58" cy="56" r="17"/></g>
        """);

    /// <summary>
    /// The round head is at the top and the tail tapers downwards. Sparks draws it with Stretched
    /// facing, so turning the picture over would turn the streaks round too.
    /// </summary>
    public static Sprite Spark { get; } = Draw("spark", 32, 64, () => """<path d="M16 1Q31 8 28 20L16 63L4 20Q1 8 16 1Z" fill="#fff"/>""");

    public static Sprite Twinkle { get; } = Square("twinkle", () => """
        <circle cx="64" cy="64" r="44" fill="url(#glow-FFFFFF)"/>
        <path d="M64 2Q69 59 126 64Q69 69 64 126Q59 69 2 64Q59 59 64 2Z" fill="#fff"/>
        """);

    /// <summary>The spiky flash of a blow.</summary>
    public static Sprite Impact { get; } = Square("impact", () => $"""
        <path d="{StarPath(64, 64, 63, 15, 5)}" fill="#fff"/>
        <path d="{StarPath(64, 64, 42, 18, 7)}" transform="rotate(33 64 64)" fill="#fff"/>
        """);

    /// <summary>
    /// The gradient spans the circle's radius of 95, so the solid band lies about 83 to 91 from the
    /// centre, and everything within 52 is clear.
    /// </summary>
    public static Sprite Ring { get; } = Draw("ring", 192, 192, () => """
        <radialGradient id="r"><stop offset=".55" stop-color="#fff" stop-opacity="0"/>
        <stop offset=".84" stop-color="#fff" stop-opacity=".4"/>
        <stop offset=".87" stop-color="#fff"/><stop offset=".96" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient><circle cx="96" cy="96" r="95" fill="url(#r)"/>
        """);

    /// <summary>
    /// Wedges 30 degrees apart alternate in width: even ones run from 88 to 104 at the rim, odd
    /// ones from 92 to 100. The gradient is in user space so that they all fade from the hub at 96
    /// 96; otherwise it would be fitted to each wedge's own box.
    /// </summary>
    public static Sprite Rays { get; } = Draw("rays", 192, 192, () => $"""
        <radialGradient id="r" gradientUnits="userSpaceOnUse" cx="96" cy="96" r="95">
        <stop offset=".2" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
        <g fill="url(#r)">
        {Repeat(12, i => $"""<path d="M96 96L{88 + i % 2 * 4} 1H{104 - i % 2 * 4}Z" transform="rotate({i * 30} 96 96)"/>""")}</g>
        """);

    /// <summary>A column of light that stands on its lower edge.</summary>
    public static Sprite Shaft { get; } = Draw("shaft", 64, 128, () => """
        <radialGradient id="r" cy="1" r="1" gradientTransform="translate(.25 0) scale(.5 1)"><stop stop-color="#fff"/>
        <stop offset=".45" stop-color="#fff" stop-opacity=".5"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
        <rect width="64" height="128" fill="url(#r)"/>
        """);

    /// <summary>
    /// The white facet shares three corners with the grey outline, so move those together.
    /// </summary>
    public static Sprite Shard { get; } = Draw("shard", 64, 64, () => """
        <path d="M34 2L52 36L30 62L12 30Z" fill="#B0C4E0"/><path d="M34 2L33 38L30 62L12 30Z" fill="#fff"/>
        """);

    /// <summary>A blot on the ground: soot, frost or slime.</summary>
    public static Sprite Splat { get; } = Square("splat", () => $"""
        <g fill="#fff"><path d="{Cloud}" transform="translate(13 13) scale(.8)"/>{Repeat(7, i => $"""
            <g transform="rotate({i * 51 + i % 3 * 9} 64 64)"><path d="M54 34Q62 28 60 {18 + i % 3 * 4}H68Q66 28 74 34Z"/>
            <circle cx="64" cy="{12 + i % 3 * 5}" r="{7 - i % 2 * 2}"/></g>
            """)}</g>
        """);

    /// <summary>
    /// Round caps add 9 to each end, so the arms reach from 3 to 61 on a canvas of 64.
    /// </summary>
    public static Sprite Cross { get; } = Draw("cross", 64, 64, () => """
        <path d="M32 12V52M12 32H52" stroke="#fff" stroke-width="18" stroke-linecap="round"/>
        """);

    public static Sprite Coin { get; } = Draw("coin", 64, 64, () => $"""
        <circle cx="32" cy="32" r="28" fill="url(#gold)" stroke="#7A3E12" stroke-width="5"/>
        <circle cx="32" cy="32" r="18" fill="#F5A623"/><path d="{StarPath(32, 33, 14, 6.5f)}" fill="#FFF4B8"/>
        """);

    /// <summary>What is left of a grimlet.</summary>
    public static Sprite Ghost { get; } = Square("ghost", () => """
        <path d="M64 10Q90 10 96 34L124 26Q116 52 98 58Q98 92 78 104Q62 112 70 124Q44 120 42 98Q30 82 30 58Q12 52 4 26L32 34Q38 10 64 10Z"
              fill="url(#v-F0FFFA-5CFFC8)" stroke="#17806A" stroke-width="4" stroke-linejoin="round"/>
        <g fill="#143C40"><path d="M40 38L58 46Q56 58 47 56T40 38ZM88 38L70 46Q72 58 81 56T88 38Z"/>
        <ellipse cx="64" cy="74" rx="8" ry="11"/></g>
        """);

    /// <summary>
    /// Bodies have to be drawn in coordinates from 0 to 128, with the middle at 64 64. The prefix
    /// is added only here; sprites that call Draw directly keep bare names such as "ring".
    /// </summary>
    private static SvgSprite Square(string name, Func<string> body) => Draw($"particle-{name}", 128, 128, body);
}
