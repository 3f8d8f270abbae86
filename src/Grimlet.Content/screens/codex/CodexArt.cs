/*
 * Draws the codex's pictures as SVG text. Each drawing is a lambda given to Sprites.Draw with a
 * name and a size; fixed ones are static properties, and those that depend on a size or an emblem
 * are methods whose name or key carries that argument. The private helpers return fragments of
 * markup, not sprites, to be spliced into a larger drawing: Half and Leaf for the book, Candle for
 * the desk, Rune for the circle and Contents for the emblem behind the question mark.
 */
namespace Grimlet.Content;

/// <summary>The old book, the desk it lies on, and what is drawn in it.</summary>
internal static class CodexArt
{
    /// <summary>
    /// Spliced into the markup as a colour, so it has to stay in a form that SVG accepts, hash sign
    /// included.
    /// </summary>
    private const string Sepia = "#6E4526";

    /// <summary>
    /// The frame is inset by 4 and its stroke of 5 reaches 2.5 outwards, so 1.5 units stay free and
    /// the edge is not clipped.
    /// </summary>
    public static Sprite Plate { get; } = Sprites.Draw("codex plate", 160, 160, () => $"""
        <rect x="4" y="4" width="152" height="152" rx="16" fill="url(#v-E8CC96-CDA56A)" stroke="{Sepia}" stroke-width="5"/>
        <circle cx="80" cy="80" r="70" fill="url(#glow-FFF8E0)"/>
        <path d="M13 36V13H36M124 13H147V36M147 124V147H124M36 147H13V124" fill="none" stroke="#A02432" stroke-width="3.5"
          stroke-linejoin="round"/>
        """);

    /// <summary>
    /// Two mirrored strokes stop at 216 and 264, leaving 8 units clear on each side of the diamond,
    /// which spans 224 to 256.
    /// </summary>
    public static Sprite Rule { get; } = Sprites.Draw("codex rule", 480, 24, () => $"""
        <path d="M0 12Q120 6 216 12Q120 16 0 12M480 12Q360 6 264 12Q360 16 480 12" fill="{Sepia}"/>
        <path d="M240 2L256 12L240 22L224 12Z" fill="#A02432"/>
        """);

    /// <summary>
    /// The 24 runes stand 15 degrees apart. Each is placed at height 30, a radius of 226 from the
    /// centre, midway between the rings of 248 and 204; reaching 12 units in and out, it touches
    /// neither.
    /// </summary>
    public static Sprite Circle { get; } = Sprites.Draw("codex circle", 512, 512, () => $"""
        <g fill="none" stroke="{Sepia}" stroke-linecap="round" stroke-linejoin="round" opacity=".55">
        <circle cx="256" cy="256" r="248" stroke-width="5"/><circle cx="256" cy="256" r="204" stroke-width="3"/>
        <path d="{Sprites.StarPath(256, 256, 204, 132, 8)}" stroke-width="2.5"/>
        <circle cx="256" cy="256" r="120" stroke-width="2" stroke-dasharray="3 10"/>
        {Sprites.Repeat(24, i => $"""
            <path transform="rotate({i * 15} 256 256) translate(256 30)" d="{Rune(i)}" stroke-width="3.5"/>
            """)}</g>
        """);

    /// <summary>
    /// The rays alternate in colour and length, with tips at 178 and 212 from the centre, inside
    /// the half-width of 220. Their feet at 138 are hidden by the rim of radius 142, so the rays
    /// have to be drawn first. The lid comes last because it covers the top of the iris.
    /// </summary>
    public static Sprite Eye { get; } = Sprites.Draw("codex eye", 440, 440, () => $"""
        <g transform="translate(220 220)"><circle r="210" fill="url(#glow-F0A040)" opacity=".5"/>
        {Sprites.Repeat(16, i => $"""
            <path transform="rotate({i * 22.5f})" d="M-13 -138L0 {-178 - i % 2 * 34}L13 -138Z" fill="{(i % 2 == 0 ? Sepia : "#A02432")}"/>
            """)}
        {Sprites.Inked("""
            <circle r="142" fill="url(#rim)"/><circle r="124" fill="url(#v-5A2A5E-2A1F45)"/>
            <path d="M-112 0Q0-112 112 0Q0 104-112 0Z" fill="url(#cream)"/><circle cy="-2" r="50" fill="url(#ectoplasm)"/>
            <path d="M0-42Q22-2 0 38Q-22-2 0-42Z" fill="#1C1229"/><circle cx="-21" cy="-21" r="9" fill="#fff" stroke="none"/>
            <path d="M-112 0Q0-112 112 0Q0-66-112 0Z" fill="url(#skin)"/>
            """)}</g>
        """);

    /// <summary>The siege as the book's author saw it: a file of grimlets, the castle, and an arrow on its way.</summary>
    public static Sprite Woodcut { get; } = Sprites.Draw("codex woodcut", 580, 220, () => $"""
        <g stroke="{Sepia}" stroke-width="3.5" stroke-linejoin="round" stroke-linecap="round" fill="#E8CC96">
        <path d="M20 186L96 92L140 140L200 70L290 160L340 122L410 186Z" stroke="none" opacity=".7"/>
        <path d="M62 14A28 28 0 1 0 88 56A24 24 0 0 1 62 14Z"/>
        <path d="M420 190V104H434V116H448V104H462V116H476V104H490V190Z"/>
        <path d="M486 190V72H548V190Z" fill="#DDB97E"/><path d="M476 72L517 22L558 72ZM517 22V4L544 11L517 17" fill="#A02432"/>
        <path d="M438 190V160Q453 136 468 160V190ZM511 116V98Q517 88 523 98V116Z" fill="{Sepia}"/>
        <path d="M498 140h16m8 14h16m-38 16h14M428 132h14" stroke-width="2.5"/>
        <path d="M446 88Q396 24 330 62" fill="none" stroke-width="2.5" stroke-dasharray="2 10"/>
        <path d="M324 66L288 94M324 66l2-10m-2 10l10 1"/><path d="M280 100L287 86L296 97Z" fill="#A02432"/>
        {Sprites.Repeat(4, i => $"""
            <g transform="translate({62 + i * 88} {190 - i % 2 * 3}) rotate({i % 2 * 8 - 3})" fill="{Sepia}">
            <path d="M-11-34H11L15-13H-15ZM-6-13L-11 0h6M6-13L11 0h6M10-28L29-24M27-4L33-76l-4-2l5-12l3 13Z"/>
            <path d="M-15-52L-33-60L-16-42Q0-26 16-42L27-60L15-52Q0-72-15-52Z"/>
            <path d="M-9-51l8 4l-7 3ZM12-51l-8 4l7 3Z" fill="#FBECC8" stroke="none"/></g>
            """)}
        <path d="M8 192Q290 184 572 192M60 204h110m40 0h170m40 0h90M150 215h90m40 0h130" fill="none" stroke-width="3"/></g>
        """);

    /// <summary>A section's emblem, faded to a stain, under a question mark.</summary>
    public static Sprite Unknown(Sprite emblem, bool pushed) => Sprites.Draw($"unknown {emblem.Name} {pushed}", 128, 128, () => $"""
        <g opacity=".14">{Contents((SvgSprite)emblem)}</g>
        <path d="M46 48C46 24 84 24 84 48C84 64 64 62 64 80M64 99V100" fill="none" stroke="{(pushed ? "#A02432" : Sepia)}"
          stroke-width="12" stroke-linecap="round"/>
        """);

    /// <summary>
    /// Seven boards of 160 starting at -20 reach 1100, so they run past the height of 1080 at both
    /// ends. Candles are placed from the middle, not from the edges: at a width of 1920 the outer
    /// two stand at 1990 and -80, off the desk, yet their glow of radius 330 still reaches it. The
    /// width is in the key because the drawing depends on it.
    /// </summary>
    public static Sprite Desk(float width) => Sprites.Shared($"codex desk {width}", () => Sprites.Draw("codex desk", width, 1080, () => $"""
        {Sprites.Repeat(7, i => $"""
            <rect x="-9" y="{i * 160 - 20}" width="{width + 18}" height="160" fill="{(i % 2 == 0 ? "#3E2630" : "#46292F")}"
              stroke="#1C1229" stroke-width="6"/>
            <path d="M0 {i * 160 + 30}Q{width * 0.3f} {i * 160 + 70 - i % 3 * 30} {width} {i * 160 + 40}
              M0 {i * 160 + 100}Q{width * 0.7f} {i * 160 + 60 + i % 3 * 30}
              {width} {i * 160 + 96}" fill="none" stroke="#1C1229" stroke-width="3" opacity=".3"/>
            """)}
        <ellipse cx="{width / 2}" cy="560" rx="{width * 0.7f}" ry="800" fill="url(#glow-B06AE0)" opacity=".4"/>
        {Candle(width / 2 - 870, 800)}{Candle(width / 2 + 872, 330)}{Candle(width / 2 + 1030, 520)}{Candle(width / 2 - 1040, 600)}
        """));

    /// <summary>Open at the middle: leather boards with brass corners, a thick block of leaves, and a ribbon.</summary>
    public static Sprite Book(Vector2 size) => Sprites.Shared($"codex book {size}", () => Sprites.Draw("codex book", size.X, size.Y, () =>
    {
        // Half draws the right side from the spine outwards, and the same text is used again
        // mirrored. The 6 units taken off the width keep the brass corners from being clipped:
        // they reach 2 past the board, plus half a stroke of 5. Stains and ribbon are drawn
        // outside the halves, so they appear once. The height is cut by 30 because the ribbon's
        // tails end 20 below the boards.
        var half = Half(size.X / 2 - 6, size.Y - 30);
        return $"""
            <linearGradient id="leaf"><stop stop-color="#A87C48"/><stop offset=".07" stop-color="#E6CB98"/>
            <stop offset=".22" stop-color="#FBECC8"/>
            <stop offset=".85" stop-color="#F6E0B2"/><stop offset="1" stop-color="#DDB97E"/></linearGradient>
            <g transform="translate({size.X / 2} 4)">{half}<g transform="scale(-1 1)">{half}</g>
            <circle cx="{size.X * 0.36f}" cy="730" r="62" fill="none" stroke="{Sepia}" stroke-width="9" stroke-dasharray="190 24 90 40"
              opacity=".08"/>
            <ellipse cx="{-size.X * 0.33f}" cy="230" rx="130" ry="100" fill="url(#glow-A87C48)" opacity=".25"/>
            {Sprites.Inked($"""
                <path d="M-14 56Q0 62 14 56L22 {size.Y - 10}L2 {size.Y - 32}L-16 {size.Y - 10}Z" fill="url(#v-7C1A30-D0403E)"/>
                """, 4)}</g>
            """;
    }));

    /// <summary>
    /// Here x runs from the spine at 0 to the board's side at width. The leaf gradient it refers to
    /// is defined by Book, so the result works only inside a drawing that defines it.
    /// </summary>
    private static string Half(float width, float height)
    {
        // The top page stops 62 short of the board's side and 56 short of its foot, and the leaves
        // under it stick out by 33, 22 and 11. The widest is drawn first, so that each following
        // one leaves a strip of it visible.
        var (edge, foot) = (width - 62, height - 56);
        return Sprites.Inked($"""
            <path d="M0 40H{width - 28}Q{width} 40 {width} 68V{height - 28}Q{width} {height} {width - 28} {height}H0"
              fill="url(#v-7A2840-4A1830)"/>
            <path d="M{width - 120} 38H{width + 2}V160Z M{width - 120} {height + 2}H{width + 2}V{height - 120}Z" fill="url(#rim)"
              stroke-width="5"/>
            {Sprites.Repeat(3, i => $"""
                <path d="{Leaf(edge + 33 - i * 11, 58 - i * 8, foot + 30 - i * 10)}" fill="#DDBE88" stroke="{Sepia}" stroke-width="3"/>
                """)}
            <path d="{Leaf(edge, 32, foot)}" fill="url(#leaf)" stroke="{Sepia}" stroke-width="4"/>
            <path d="M{edge - 130} 52H{edge - 24}V150M{edge - 130} {foot - 22}H{edge - 24}V{foot - 120}M{edge - 24} 84q-32 0-32-32
              M{edge - 24} {foot - 54}q-32 0-32 32"
              fill="none" stroke="#A02432" stroke-width="3" opacity=".6"/>
            """);
    }

    /// <summary>
    /// Outlines one page from the spine along the top to the outer edge and back along the foot.
    /// The top starts at 58 on the spine whatever the arguments; with a top of 32 the curve rises
    /// to about 11 halfway before it settles, which gives the page its swell. The foot lies 22
    /// lower at the spine than at the edge.
    /// </summary>
    private static string Leaf(float edge, float top, float foot) =>
        $"M0 58C90 {top - 44} {edge * 0.5f} {top - 20} {edge} {top}V{foot}C{edge * 0.5f} {foot - 4} 110 {foot - 24} 0 {foot + 22}Z";

    /// <summary>
    /// The point given is the candle's foot, not a corner; the flame and its glow lie above it, at
    /// negative heights.
    /// </summary>
    private static string Candle(float x, float y) => $"""
        <g transform="translate({x} {y})"><circle cy="-150" r="330" fill="url(#glow-FF9A3A)" opacity=".5"/>{Sprites.Inked("""
            <ellipse cy="8" rx="66" ry="24" fill="url(#rim)"/><path d="M-28-120H28V0Q0 16-28 0Z" fill="url(#cream)"/>
            <path d="M-32-122Q0-136 32-122V-84Q22-70 16-96Q8-56-2-98Q-16-84-32-104Z" fill="#FFF8E8" stroke-width="4"/>
            <path d="M2-206Q32-156 14-138Q0-128-14-138Q-28-160 2-206Z" fill="url(#v-FFE878-F0802A)" stroke-width="4"/>
            """, 5)}</g>
        """;

    /// <summary>
    /// The remainders run 0, 2, 4, 1, 3 and repeat, so neighbours differ; even the last of Circle's
    /// 24, with 1, meets the first, with 0. The glyphs are centred on the origin so that Circle can
    /// shift and turn them.
    /// </summary>
    private static string Rune(int index) => (index * 7 % 5) switch
    {
        0 => "M0-12V12M0-12L9-4L0 2",
        1 => "M-8 12L0-12L8 12M-4 3H4",
        2 => "M-7-12V12M7-12V12M-7-4L7 4",
        3 => "M0-12L8 0L0 12L-8 0Z",
        _ => "M0-12V12M-8-10L0 0L8-10",
    };

    /// <summary>
    /// Cuts out what lies between the opening svg tag and the last closing one, so that a whole
    /// drawing can be nested in another. The fragment keeps its own coordinates: Unknown places it
    /// unscaled in a drawing of 128 by 128. In a source with no svg tag the inner search gives -1,
    /// and the outer one throws on that start index.
    /// </summary>
    private static string Contents(SvgSprite drawing)
    {
        var svg = drawing.Source;
        return svg[(svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1)..svg.LastIndexOf("</svg>",
            StringComparison.Ordinal)];
    }
}
