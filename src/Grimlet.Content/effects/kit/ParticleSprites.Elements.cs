/*
 * Paints the elements' pictures as SVG on the 128 by 128 canvas that Square sets up. ElementLook
 * gives all but Arc to its looks, and Scatter passes them on to layers without setting a tint, so
 * the colours here are the ones meant to be seen. Later shapes cover earlier ones, so each picture
 * runs from its outermost colour to its innermost.
 */
using static Grimlet.Content.Sprites;

namespace Grimlet.Content;

// Each has a darker rim of its own colour, so that it reads on snow, ash and grass alike.
public static partial class ParticleSprites
{
    public static Sprite Flame { get; } = Square("flame", () => """
        <path d="M68 3Q64 28 86 46Q92 40 92 32Q110 58 106 84Q100 124 64 124T22 84Q20 62 36 44Q38 54 44 58Q38 24 68 3Z"
        fill="url(#v-F0482A-FF8A2A)"/>
        <path d="M62 38Q64 58 82 70Q104 114 64 118Q26 114 38 74Q44 80 51 80Q46 56 62 38Z" fill="#FFBE32"/>
        <path d="M64 74Q88 110 64 114Q42 110 64 74Z" fill="#FFF6C0"/>
        """);

    public static Sprite Bolt { get; } = Square("bolt", () => """
        <path d="M84 5L70 50H98L44 123L58 72H30Z" fill="url(#v-FFFFE0-FFE85A)" stroke="#D8881A" stroke-width="5" stroke-linejoin="round"/>
        """);

    /// <summary>A forked crack of lightning that stands on its lower edge.</summary>
    public static Sprite Arc { get; } = Square("arc", () =>
    {
        // Both forks start on corners of the trunk, 76 82 and 48 58, so a corner and its fork have
        // to move together. The strokes narrow from 12 to 7 to 3; in another order the wide ones
        // would hide the white core.
        const string Path = "M64 122L50 98L76 82L48 58L72 40L58 22L70 6M76 82L98 66L92 50L110 38M48 58L28 48L32 30";
        return $"""
            <g fill="none" stroke-linejoin="round" stroke-linecap="round">
            <path d="{Path}" stroke="#FFB82A" stroke-width="12" opacity=".55"/>
            <path d="{Path}" stroke="#FFE85A" stroke-width="7"/><path d="{Path}" stroke="#fff" stroke-width="3"/></g>
            """;
    });

    /// <summary>
    /// One arm is turned in steps of 60 degrees and the set is drawn twice, which leaves a blue rim
    /// of (17 - 8) / 2 = 4.5. The wide stroke's round cap reaches 53 + 8.5 = 61.5 from the centre,
    /// inside the canvas's 64.
    /// </summary>
    public static Sprite Flake { get; } = Square("flake", () =>
    {
        var arms = Repeat(6, i => $"""<path d="M64 64V11M48 22L64 37L80 22" transform="rotate({i * 60} 64 64)"/>""");
        return $"""
            <g fill="none" stroke-linecap="round"><g stroke="#3AA0E8" stroke-width="17">{arms}</g>
            <g stroke="#EAFCFF" stroke-width="8">{arms}</g></g>
            """;
    });

    /// <summary>
    /// Only the fill is translucent; the rim stays solid and ends at 56 + 4 = 60 from the centre.
    /// </summary>
    public static Sprite Bubble { get; } = Square("bubble", () => """
        <circle cx="64" cy="64" r="56" fill="url(#v-D4FF84-7CD040)" fill-opacity=".85" stroke="#2E7A2A" stroke-width="8"/>
        <ellipse cx="44" cy="40" rx="17" ry="11" transform="rotate(-40 44 40)" fill="#fff"/>
        <path d="M100 72A38 38 0 0 1 72 100" fill="none" stroke="#E8FFB8" stroke-width="7" stroke-linecap="round"/>
        """);

    public static Sprite Star { get; } = Square("star", () => $"""
        <path d="{StarPath(64, 67, 59, 28)}" fill="#C890FF" stroke="#6A34B8" stroke-width="7" stroke-linejoin="round"/>
        <path d="{StarPath(64, 67, 34, 16)}" fill="#FAF0FF"/>
        """);

    /// <summary>
    /// The middle layer is turned about the shared centre, so its spikes don't line up with those
    /// behind it.
    /// </summary>
    public static Sprite Burst { get; } = Square("burst", () => $"""
        <path d="{StarPath(64, 64, 61, 33, 9)}" fill="#F0604A" stroke="#A02430" stroke-width="3" stroke-linejoin="round"/>
        <path d="{StarPath(64, 64, 44, 24, 9)}" transform="rotate(12 64 64)" fill="#FFC83A"/>
        <path d="{StarPath(64, 64, 26, 15, 7)}" fill="#FFFBE0"/>
        """);
}
