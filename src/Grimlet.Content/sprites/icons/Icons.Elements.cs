/*
 * Draws the icons of the elements and effects, as layers painted from back to front. Fixed shapes
 * are plain text, while those with stars or turned copies are built in a lambda with StarPath,
 * Line and Repeat.
 */
using static Grimlet.Content.Sprites;

namespace Grimlet.Content;

public static partial class Icons
{
    public static Sprite Fire { get; } = Icon("fire", """
        <path d="M62 5Q70 30 88 44Q92 36 92 30Q112 56 108 82Q104 122 64 122T20 82Q18 58 36 40Q38 52 46 56Q42 26 62 5Z"
              fill="url(#v-FFA83A-F0542A)"/>
        <path d="M64 58Q70 74 80 82Q92 112 64 114Q38 112 46 86Q50 92 55 92Q54 72 64 58Z" fill="url(#v-FFD84A-FFF6C0)" stroke="none"/>
        """);

    public static Sprite Electric { get; } = Icon("electric", """
        <path d="M58 6H98L76 48H106L42 122L56 72H24Z" fill="url(#v-FFF8A8-FFC82A)"/>
        <path d="M63 15L38 64" fill="none" stroke="#fff" stroke-width="5"/>
        """);

    public static Sprite Ice { get; } = Icon("ice", () =>
    {
        // Six arms, 60 degrees apart, each drawn from the centre outwards.
        var arms = Repeat(6, i => $"""<path d="M64 64V12M47 23L64 38L81 23" transform="rotate({i * 60} 64 64)"/>""");
        // The same arms are stroked 19 wide and then 9 wide, which leaves a border of 5 on each
        // side. The inner radius 14.7 is about 17 * cos 30°, so the six-pointed star in the middle
        // comes out as a plain hexagon.
        return $"""
            <g fill="none" stroke-width="19">{arms}</g><g fill="none" stroke="#7FE0FF" stroke-width="9">{arms}</g>
            <path d="{StarPath(64, 64, 17, 14.7f, 6)}" fill="#E8FCFF" stroke="none"/>
            """;
    });

    public static Sprite Poison { get; } = Icon("poison", """
        <g fill="url(#v-C4FA7A-58B02E)"><circle cx="54" cy="78" r="43"/><circle cx="100" cy="34" r="20"/><circle cx="54" cy="16" r="11"/>
        </g>
        <path d="M25 72A30 30 0 0 1 46 49M90 32A10 10 0 0 1 98 24" fill="none" stroke="#fff" opacity=".85"/>
        <g fill="#3E8A28" stroke="none" opacity=".6"><circle cx="68" cy="94" r="10"/><circle cx="46" cy="102" r="5"/>
        <circle cx="78" cy="72" r="5"/></g>
        """);

    /// <summary>
    /// The trail goes first so that the large star hides part of it. The star turns about its own
    /// centre, 64 56, and so stays in place.
    /// </summary>
    public static Sprite Stun { get; } = Icon("stun", () => $"""
        {Line("M22 58Q0 78 30 92Q80 106 112 78Q122 64 106 56", "#E8D4FF", 6, 4.5f)}
        <path d="{StarPath(64, 56, 48, 23)}" transform="rotate(10 64 56)" fill="url(#v-E4C4FF-A864F0)"/>
        <path d="{StarPath(94, 98, 21, 10)}" fill="#F4E6FF" stroke-width="5"/>
        """);

    /// <summary>
    /// The yellow star's tips reach 35, just as far out as the notches of the red one.
    /// </summary>
    public static Sprite Explosive { get; } = Icon("explosive", () => $"""
        <path d="{StarPath(64, 65, 60, 35, 9)}" fill="url(#v-FF7C5A-D83838)"/>
        <path d="{StarPath(64, 65, 35, 19, 9)}" fill="#FFC83A" stroke="none"/><circle cx="64" cy="65" r="12" fill="#FFF6D0" stroke="none"/>
        """);
}
