/*
 * Draws the icons for buttons and settings. Simple signs are a single closed path that Control
 * fills and outlines, open strokes go through Line, and the rest write their own markup. Icon
 * takes either finished text or a lambda, whose text is put together only when the lambda is
 * called. Shapes that repeat come from Repeat, which hands a running index to the function that
 * draws one of them.
 */
using static Grimlet.Content.Sprites;

namespace Grimlet.Content;

public static partial class Icons
{
    /// <summary>
    /// A flat colour for strokes and small dots. The larger cream shapes use the separate paint
    /// url(#cream), so changing one does not change the other.
    /// </summary>
    private const string Cream = "#FFF4DC";

    public static Sprite Tick { get; } = Icon("tick", () => Line("M22 68L50 96L106 32", "url(#green)", 22, 7));
    public static Sprite Cross { get; } = Icon("cross", () => Line("M30 30L98 98M98 30L30 98", Cream, 24, 8));
    public static Sprite Plus { get; } = Icon("plus", () => Line("M64 22V106M22 64H106", Cream, 24, 8));
    /// <summary>
    /// Back and Next are reflections of each other, with each x turned into 128 - x: 10 becomes 118
    /// and 60 becomes 68. Edit them together.
    /// </summary>
    public static Sprite Back { get; } = Control("back", "M10 64L60 16V44H114V84H60V112Z");
    public static Sprite Next { get; } = Control("next", "M118 64L68 16V44H14V84H68V112Z");
    public static Sprite Pause { get; } = Control("pause", "M26 18H54V110H26ZM74 18H102V110H74Z");
    public static Sprite Play { get; } = Control("play", "M32 14L114 64L32 114Z");
    public static Sprite Home { get; } = Control("home", "M64 10L120 64H104V114H77V80H51V114H24V64H8Z");
    public static Sprite Replay { get; } = Control("replay", "M116 12V60H68L84 44A29 29 0 1 0 88 82L110 93A53 53 0 1 1 101 27Z");
    public static Sprite Music { get; } = Control("music", "M42 24L112 10V88A19 16 0 1 1 98 73V40L56 48V100A19 16 0 1 1 42 85Z");

    public static Sprite Sound { get; } = Icon("sound", () => $"""
        <path d="M10 46H32L64 18V110L32 82H10Z" fill="url(#cream)" stroke-width="8"/>
        {Line("M82 48Q92 64 82 80M100 30Q124 64 100 98", Cream, 8)}
        """);

    public static Sprite ArrowUp { get; } = Icon("arrow up", """
        <path d="M64 8L116 64H86V118H42V64H12Z" fill="url(#green)" stroke-width="7"/>
        <path d="M34 55L63 23" stroke="#fff" stroke-width="5" opacity=".7"/>
        """);

    public static Sprite Gear { get; } = Icon("gear", () =>
    {
        // Four bars run right through the centre and are turned by 0, 45, 90 and 135 degrees, so
        // their ends make eight teeth.
        var body = Repeat(4, i => $"""<rect x="52" y="10" width="24" height="108" rx="5" transform="rotate({i * 45} 64 64)"/>""")
            + """<circle cx="64" cy="64" r="40"/>""";
        // The body is painted twice. The first pass has a thick outline around each piece, and the
        // second, without outlines, covers the lines inside, so that only 6.5 units of ink remain
        // around the joined shape.
        return $"""
            <g stroke-width="13">{body}</g><g fill="#DCD8EE" stroke="none">{body}</g>
            <circle cx="64" cy="64" r="28" fill="#9C96BC" stroke="none"/><circle cx="64" cy="64" r="16" fill="#3A2C5E"/>
            """;
    });

    /// <summary>
    /// The shackle is painted first and ends at y 60, so the case, which begins at y 54, hides its
    /// open ends.
    /// </summary>
    public static Sprite Lock { get; } = Icon("lock", () => $"""
        {Line("M40 60V40A24 24 0 0 1 88 40V60", "url(#steel)", 12, 6)}<rect x="20" y="54" width="88" height="66" rx="14" fill="url(#gold)"/>
        <path d="M60 88A10 10 0 1 1 68 88L71 105H57Z" fill="#1C1229" stroke="none"/>
        <path d="M31 80V66H44" fill="none" stroke="#fff" stroke-width="4" opacity=".8"/>
        """);

    /// <summary>
    /// The film holes fill five columns of two. The whole number division i / 2 has to come before
    /// the multiplication: hole 3 gets column 1 and row 1, which puts it at x 38.5 and y 91.
    /// </summary>
    public static Sprite Video { get; } = Icon("video", () => $"""
        <rect x="8" y="20" width="112" height="88" rx="14" fill="url(#purple)"/>
        {Repeat(10, i => $"""
            <rect x="{19 + i / 2 * 19.5f}" y="{28 + i % 2 * 63}" width="12" height="9" rx="2" fill="{Cream}" stroke="none"/>
            """)}
        <path d="M50 44L86 64L50 84Z" fill="url(#cream)" stroke-width="5"/>
        """);

    public static Sprite Clock { get; } = Icon("clock", """
        <circle cx="64" cy="64" r="56" fill="url(#rim)"/><circle cx="64" cy="64" r="42" fill="url(#cream)" stroke-width="4"/>
        <path d="M64 38V65L82 76" fill="none" stroke-width="8"/><path d="M30 64H35M93 64H98M64 93V98" stroke="#B4661A" stroke-width="4"/>
        """);

    public static Sprite Info { get; } = Icon("info", () => $"""
        {Line("M52 58H66V104M50 106H82", Cream, 17, 7)}<circle cx="64" cy="23" r="15" fill="{Cream}" stroke-width="7"/>
        """);

    public static Sprite Question { get; } = Icon("question", () => $"""
        {Line("M40 38Q42 16 65 16T88 38Q88 52 74 59Q64 64 64 74", Cream, 17, 7)}
        <circle cx="64" cy="108" r="13" fill="{Cream}" stroke-width="7"/>
        """);

    /// <summary>
    /// The clapper and the knob come before the bell, which covers the clapper down to y 102 and
    /// leaves 18 units of it showing.
    /// </summary>
    public static Sprite Bell { get; } = Icon("bell", """
        <circle cx="64" cy="106" r="14" fill="url(#rim)"/><circle cx="64" cy="16" r="9" fill="url(#rim)"/>
        <path d="M14 102Q30 86 30 58Q30 20 64 20T98 58Q98 86 114 102Z" fill="url(#gold)"/>
        <path d="M42 60Q42 38 56 33" fill="none" stroke="#fff" stroke-width="5" opacity=".8"/>
        """);

    /// <summary>
    /// The path goes into the attribute unchanged and may hold several closed outlines, as the two
    /// bars of Pause do.
    /// </summary>
    private static SvgSprite Control(string name, string path) => Icon(name, $"""<path d="{path}" fill="url(#cream)" stroke-width="8"/>""");
}
