/*
 * Draws weapons, gear and other objects, and the head of Grimlet. Blade and Shaft are upright
 * drawings that several icons turn and place with an SVG transform. GrimletHead and Mirrored also
 * serve the chests, so their coordinates have to stay within the same 128 wide space, centred on
 * 64.
 */
using static Grimlet.Content.Sprites;

namespace Grimlet.Content;

public static partial class Icons
{
    /// <summary>
    /// The sword stands upright and runs from y -6 to 132, beyond the 128 units of the icon, so it
    /// has to be turned to fit. At 45 degrees its tip, 70 above the centre, lands at about 113 14.
    /// The guard is painted after the grip and covers its upper end.
    /// </summary>
    private const string Blade = """
        <path d="M64-6L77 12V84H51V12Z" fill="url(#steel)"/><path d="M64 2L74 13V82H64Z" fill="#7C78A8" stroke="none" opacity=".45"/>
        <rect x="57" y="92" width="14" height="26" fill="url(#wood)"/><rect x="36" y="82" width="56" height="14" rx="7" fill="url(#gold)"/>
        <circle cx="64" cy="122" r="10" fill="url(#gold)"/>
        """;

    /// <summary>
    /// An upright arrow, also longer than the icon. It brings its own stroke width, which shrinks
    /// with it when Bow scales it.
    /// </summary>
    private const string Shaft = """
        <g stroke-width="5"><path d="M64 92L80 106V130L64 120L48 130V106Z" fill="url(#red)"/>
        <rect x="59" y="20" width="10" height="106" rx="4" fill="#E0AC68"/><path d="M64-8L82 32L64 25L46 32Z" fill="url(#steel)"/></g>
        """;

    public static Sprite Sword { get; } = Icon("sword", $"""<g transform="rotate(45 64 64)">{Blade}</g>""");
    public static Sprite Swords { get; } = Icon("swords", $"""
        <g transform="rotate(-45 64 64)">{Blade}</g><g transform="rotate(45 64 64)">{Blade}</g>
        """);
    public static Sprite Arrow { get; } = Icon("arrow", $"""<g transform="rotate(45 64 64)">{Shaft}</g>""");

    /// <summary>
    /// Transforms apply from right to left: the point 64 58 of the shaft moves to the origin, is
    /// scaled and turned there, and then lands at 70 58. The arrow thus lies at right angles to the
    /// string, with its tip near 110 18.
    /// </summary>
    public static Sprite Bow { get; } = Icon("bow", () => $"""
        {Line("M20 14L114 108", Cream, 2.5f, 2.5f)}{Line("M14 16Q34 22 56 16Q88 12 102 26T112 72Q106 94 112 114", "url(#wood)", 11)}
        <g transform="translate(70 58) rotate(45) scale(.86) translate(-64 -58)">{Shaft}</g>
        """);

    /// <summary>
    /// The angles come out as 17, -17 and 0 for i = 0, 1 and 2, so the middle arrow is painted last
    /// and lies over the outer two. The quiver follows and hides the lower ends of the shafts.
    /// </summary>
    public static Sprite Quiver { get; } = Icon("quiver", () => $"""
        <g transform="rotate(24 64 64)" stroke-width="5">{Repeat(3, i => $"""
            <g transform="rotate({(i + 2) % 3 * 17 - 17} 64 80)"><path d="M64 54V26"/>
            <path d="M64 12L74 3V25L64 35L54 25V3Z" fill="url(#red)"/></g>
            """)}<path d="M41 52H87L83 112Q64 128 45 112Z" fill="url(#wood)"/>
        <rect x="37" y="46" width="54" height="15" rx="6" fill="url(#gold)"/>
        <path d="M44 94H84V104H44Z" fill="url(#gold)" stroke-width="4"/></g>
        """);

    public static Sprite Bracer { get; } = Sprites.Icon("bracer", """
        <g transform="rotate(35 64 64)"><path d="M32 22Q64 8 96 22L86 108Q64 120 42 108Z" fill="url(#wood)"/>
        <path d="M30 18Q64 4 98 18L96 36Q64 24 32 36ZM39 94Q64 104 89 94L87 110Q64 122 41 110Z" fill="url(#gold)"/>
        <path d="M64 44L79 65L64 86L49 65Z" fill="url(#ectoplasm)"/></g>
        """);

    /// <summary>
    /// The last path darkens the right half only, which makes a ridge down the middle. At the side
    /// it stops 2 units short of the blue edge, half the width of that outline, so the ink is not
    /// tinted.
    /// </summary>
    public static Sprite Shield { get; } = Icon("shield", """
        <path d="M64 7Q86 22 112 20Q116 96 64 122Q12 96 16 20Q42 22 64 7Z" fill="url(#steel)"/>
        <path d="M64 22Q80 32 100 33Q100 86 64 108Q28 86 28 33Q48 32 64 22Z" fill="url(#blue)" stroke-width="4"/>
        <path d="M64 25Q80 34 98 35Q97 85 64 105Z" fill="#1C1229" stroke="none" opacity=".18"/>
        """);

    public static Sprite Heart { get; } = Icon("heart", """
        <path d="M64 116Q8 80 8 44Q10 16 36 16Q56 16 64 36Q72 16 92 16Q118 16 120 44Q120 80 64 116Z" fill="url(#red)"/>
        <path d="M22 46Q23 30 37 29" fill="none" stroke="#fff" opacity=".8"/>
        """);

    public static Sprite Hammer { get; } = Icon("hammer", """
        <g transform="rotate(38 64 64)"><rect x="55" y="30" width="18" height="98" rx="7" fill="url(#wood)"/>
        <rect x="26" y="10" width="76" height="40" rx="8" fill="url(#steel)"/>
        <rect x="52" y="7" width="24" height="46" rx="4" fill="url(#gold)" stroke-width="5"/></g>
        """);

    public static Sprite Tower { get; } = Icon("tower", """
        <path d="M34 50H94L102 120H26Z" fill="url(#v-C4BEDC-7C74A0)"/>
        <path d="M22 12H42V26H54V12H74V26H86V12H106V44L96 54H32L22 44Z" fill="url(#steel)"/>
        <path d="M50 120V98A14 14 0 0 1 78 98V120Z" fill="url(#wood)" stroke-width="5"/>
        <path d="M40 70H56M72 76H88M36 88H42" stroke-width="4" opacity=".4"/>
        """);

    /// <summary>
    /// The rings go from the largest to the smallest, since each disc covers the middle of the one
    /// before.
    /// </summary>
    public static Sprite Target { get; } = Icon("target", """
        <circle cx="64" cy="64" r="56" fill="url(#red)"/><g stroke="none"><circle cx="64" cy="64" r="40" fill="#FFF4DC"/>
        <circle cx="64" cy="64" r="27" fill="url(#red)"/><circle cx="64" cy="64" r="12" fill="#FFE878"/></g>
        """);

    /// <summary>
    /// The pole is painted over the cloth and hides its left edge at x 28.
    /// </summary>
    public static Sprite Flag { get; } = Icon("flag", """
        <path d="M28 20Q50 8 72 20T118 22L104 48L118 74Q94 84 72 72T28 72Z" fill="url(#red)"/>
        <rect x="18" y="14" width="13" height="108" rx="5" fill="url(#wood)" stroke-width="5"/>
        <circle cx="24.5" cy="13" r="9" fill="url(#gold)" stroke-width="5"/>
        """);

    public static Sprite Book { get; } = Icon("book", """
        <rect x="20" y="24" width="88" height="96" rx="10" fill="url(#parchment)"/>
        <path d="M20 110V20Q20 8 32 8H108V102H32Q20 102 20 110Z" fill="url(#red)"/>
        <path d="M35 10V100" stroke-width="4"/><path d="M90 8H108V26ZM90 102H108V84Z" fill="url(#gold)" stroke-width="4"/>
        <path d="M46 55Q71 28 96 55Q71 82 46 55Z" fill="url(#gold)" stroke-width="5"/>
        <ellipse cx="71" cy="55" rx="4.5" ry="11" fill="#1C1229" stroke="none"/>
        """);

    /// <summary>
    /// The rollers overlap the sheet by 8 units at each end and so cover its cut edges. The tick
    /// repeats the dark shade of Tone.Green as a literal, so a new green has to be set here as
    /// well.
    /// </summary>
    public static Sprite Scroll { get; } = Icon("scroll", """
        <path d="M24 20H104V108H24Z" fill="url(#parchment)"/>
        <g fill="url(#v-F0D8A4-C8985A)"><rect x="14" y="8" width="100" height="20" rx="10"/>
        <rect x="14" y="100" width="100" height="20" rx="10"/></g>
        <path d="M64 46H92M64 64H92M38 83H84" stroke="#A87438" stroke-width="5"/>
        <path d="M36 55L44 65L56 44" fill="none" stroke="#38A838" stroke-width="7"/>
        """);

    public static Sprite Skull { get; } = Icon("skull", """
        <path d="M64 10Q114 10 114 58Q114 82 94 90V110Q64 124 34 110V90Q14 82 14 58Q14 10 64 10Z" fill="url(#v-FFFFFF-D8CCB4)"/>
        <path d="M30 52L56 62Q54 78 41 77T30 52ZM98 52L72 62Q74 78 87 77T98 52ZM64 78L70 90H58Z" fill="#1C1229" stroke-width="3"/>
        <path d="M50 102V114M64 103V116M78 102V114M74 12L68 26L76 34" fill="none" stroke-width="4"/>
        """);

    /// <summary>
    /// The head needs two mirrored groups: ears and horns go under the face and helmet, while eyes
    /// and tusks go over the mouth. GrimletHead is put together anew each time it is read.
    /// </summary>
    public static Sprite Grimlet { get; } = Icon("grimlet", () => GrimletHead);

    /// <summary>The elements of <see cref="Grimlet"/>, for larger drawings that he appears in.</summary>
    public static string GrimletHead => $"""
        <g stroke-width="4.5">{Mirrored("""
            <path d="M34 64L3 54Q8 86 34 92Z" fill="url(#skin)"/><path d="M27 70L13 64Q17 79 28 83Z" fill="#C87868" stroke="none"/>
            <path d="M38 46Q12 40 20 8Q28 28 46 30Z" fill="url(#cream)"/>
            """)}<ellipse cx="64" cy="82" rx="40" ry="37" fill="url(#skin)"/>
        <path d="M27 58Q28 22 64 22T101 58Z" fill="url(#steel)"/><rect x="22" y="52" width="84" height="12" rx="6" fill="url(#rim)"/>
        <path d="M42 98Q64 106 86 98Q78 113 64 113T42 98Z" fill="#4A1428" stroke-width="3.5"/>{Mirrored("""
            <path d="M36 73L58 81Q54 91 44 89T36 73Z" fill="#FFF0A0" stroke-width="3"/>
            <circle cx="48" cy="83" r="3.5" fill="#1C1229" stroke="none"/>
            <path d="M33 71L59 80"/><path d="M48 107L50 95L57 110Z" fill="#fff" stroke-width="2.5"/>
            """)}<ellipse cx="64" cy="91" rx="6.5" ry="5.5" fill="#5A9638" stroke="none"/></g>
        """;

    /// <summary>
    /// Takes the left half of a drawing, in the icon's own coordinates, and has BothSides supply
    /// the other for a width of 128. Shapes that lie across the middle, such as the nose, belong
    /// outside it, or they would be painted twice.
    /// </summary>
    private static string Mirrored(string half) => BothSides(128, half);
}
