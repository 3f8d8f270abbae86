/*
 * Draws the chest icons from one shared shape. Each property gives Icon a name and a lambda, and
 * the lambda calls Chest with a body colour, a paint for the metal and two pieces of markup, one
 * for behind the box and one for its front. The trimmings borrow GrimletHead and Gem from the
 * other icons, so a change to those shows here too.
 */
using static Grimlet.Content.Sprites;

namespace Grimlet.Content;

public static partial class Icons
{
    private const string Keyhole = """
        <path d="M52 56H76V76Q64 90 52 76Z" fill="url(#gold)"/><path d="M64 66V75" stroke-width="5"/>
        """;

    public static Sprite FreeChest { get; } = Icon("free chest", () => Chest(0x58A8E8, "url(#steel)", "", Keyhole));
    public static Sprite WoodenChest { get; } = Icon("wooden chest", () => Chest(0xB87638, "url(#iron)", "", Keyhole));

    /// <summary>
    /// At scale .45 the 128 wide head becomes 57.6 wide and spans x 35 to 92.6, which keeps it
    /// centred on the chest.
    /// </summary>
    public static Sprite GrimletsChest { get; } = Icon("grimlets chest", () => Chest(0x6CB040, "url(#wood)",
        Mirrored("""<path d="M24 50L3 22Q24 22 38 34Z" fill="url(#skin)"/>"""),
        $"""<g transform="translate(35 34) scale(.45)">{GrimletHead}</g>"""));

    /// <summary>
    /// The scale shrinks outlines as well, so the gem's group asks for 14 to get 14 * .2 = 2.8 on
    /// the chest.
    /// </summary>
    public static Sprite EpicChest { get; } = Icon("epic chest", () => Chest(0xD83C44, "url(#gold)",
        """<path d="M46 30L42 10L55 18L64 5L73 18L86 10L82 30Z" fill="url(#gold)"/>""",
        $"""<circle cx="64" cy="67" r="17" fill="url(#gold)"/><g transform="translate(51 55) scale(.2)" stroke-width="14">{Gem}</g>"""));

    public static Sprite MagicChest { get; } = Icon("magic chest", () => Chest(0x8450DC, "url(#v-D8FAFF-58B8F0)",
        """<path d="M44 32L38 12L54 24L64 3L74 24L90 12L84 32Z" fill="url(#blue)"/>""",
        $"""
        <circle cx="64" cy="66" r="34" fill="url(#glow-8FE8FF)" stroke="none"/><path d="{StarPath(64, 68, 21, 10)}" fill="url(#gold)"/>
        """));

    /// <summary>
    /// The second tooth ends at x 64, the middle of the chest, so that it meets its own reflection
    /// there.
    /// </summary>
    public static Sprite EvilChest { get; } = Icon("evil chest", () => Chest(0x463658, "url(#red)",
        Mirrored("""<path d="M26 44Q2 34 10 5Q18 24 40 28Z" fill="url(#cream)"/>"""), Mirrored("""
            <path d="M40 40L59 49Q46 57 40 40Z" fill="#5CFFC8" stroke-width="3"/>
            <path d="M39 68L45 86L51 68ZM52 68L58 80L64 68Z" fill="#fff" stroke-width="3"/>
            """)));

    /// <summary>
    /// SVG paints in the order of the text, so the lid and box hide the lower ends of what is
    /// behind, and the front comes last, over the metal rim. The body is a Color because four tones
    /// are derived from it, while the metal goes into fill as it stands and has to be a complete
    /// paint.
    /// </summary>
    private static string Chest(Color body, string metal, string behind, string front) => $"""
        <ellipse cx="64" cy="115" rx="58" ry="9" fill="#1C1229" stroke="none" opacity=".3"/>
        <g stroke-width="4.5">{behind}<path d="M13 64H115L110 112H18Z" fill="{Paints.Vertical(body.Shaded(0.62f), body.Shaded(0.9f))}"/>
        <path d="M11 64Q9 26 36 26H92Q119 26 117 64Z" fill="{Paints.Vertical(body.Mix(Color.White, 0.22f), body.Shaded(0.88f))}"/>
        <path d="M16 46H112M17 84H111M18 98H110" stroke-width="2.5" opacity=".35"/>
        <path d="M44 33H84" stroke="#fff" stroke-width="4" opacity=".4"/>
        {Mirrored($"""
            <path d="M22 64Q21 34 30 25H42Q35 36 35 64L37 113H25Z" fill="{metal}" stroke-width="3.5"/>
            <path d="M15 98L30 104V115H16Z" fill="{metal}" stroke-width="3.5"/>
            <g fill="#1C1229" stroke="none" opacity=".55"><circle cx="30" cy="46" r="2"/><circle cx="30" cy="84" r="2"/></g>
            """)}<rect x="8" y="58" width="112" height="12" rx="5" fill="{metal}" stroke-width="4"/><g stroke-width="4">{front}</g></g>
        """;
}
