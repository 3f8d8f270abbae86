/*
 * Composes lights, ornaments, ribbons and castle walls as SVG text. Fixed drawings are static
 * properties, while Ribbon and Wall take measurements and go through Sprites.Shared, whose key
 * must name whatever changes the picture. Bodies are lambdas that run when a sprite is first
 * drawn, and Paints then defines the gradients they name. Elements paint over those before them,
 * so the order within a body decides what covers what.
 */
namespace Grimlet.Content;

public static partial class Frames
{
    /// <summary>White, to be tinted, like the disc, the rays, the sparkle and the vignette.</summary>
    public static Sprite Glow { get; } = Sprites.Draw("glow", 256, 256, () => """
        <circle cx="128" cy="128" r="128" fill="url(#glow-FFFFFF)"/>
        """);

    public static Sprite Disc { get; } = Sprites.Draw("disc", 128, 128, () => """<circle cx="64" cy="64" r="63" fill="#fff"/>""");

    /// <summary>
    /// Sixteen wedges meet in the middle, 22.5 degrees apart, with outer ends that alternate
    /// between 72 and 28 units wide. The fade gradient is in user space, so it stays centred on 256
    /// 256 for each wedge instead of following the wedge's own box.
    /// </summary>
    public static Sprite Rays { get; } = Sprites.Draw("rays", 512, 512, () => """
        <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="256" cy="256" r="256">
        <stop stop-color="#fff"/><stop offset=".45" stop-color="#fff" stop-opacity=".55"/>
        <stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient><circle cx="256" cy="256" r="200" fill="url(#glow-FFFFFF)"/>
        """ + Sprites.Repeat(16, i => $"""
        <path d="M256 256L{(i % 2 == 0 ? "220 0H292" : "242 0H270")}Z" transform="rotate({i * 22.5f} 256 256)" fill="url(#fade)"/>
        """));

    public static Sprite Sparkle { get; } = Sprites.Draw("sparkle", 64, 64, () => """
        <circle cx="32" cy="32" r="22" fill="url(#glow-FFFFFF)"/>
        <path d="M32 0Q35 29 64 32Q35 35 32 64Q29 35 0 32Q29 29 32 0Z" fill="#fff"/>
        """);

    public static Sprite Divider { get; } = Sprites.Draw("divider", 480, 24, () => """
        <path d="M0 12L216 9V15ZM480 12L264 9V15ZM240 1L254 12L240 23L226 12Z" fill="#E8B454"/>
        """);

    /// <summary>An arched band with swallow tails, made to measure.</summary>
    public static Sprite Ribbon(Tone tone, Vector2 size) => Sprites.Shared($"ribbon {tone.Name} {size}", () =>
    {
        // The drawing is always 130 high and takes its width from the proportions asked for: a
        // size of 600 by 65 gives 1200 by 130. A height of 0 would make the width infinite.
        var width = size.X * 130 / size.Y;
        var (right, middle) = (width - 62, width / 2);
        // The tails come first so that the band, which starts at 62, covers their inner ends. Its
        // control point at -8 lifts the middle of the upper edge to 4, against 16 at the ends.
        return Sprites.Draw($"ribbon {tone.Name}", width, 130, () => Sprites.Inked($"""
            {Tail("")}{Tail($"translate({width} 0) scale(-1 1)")}
            <path d="M62 16Q{middle} -8 {right} 16V104Q{middle} 86 62 104Z" fill="{tone.Paint}"/>
            <path d="M68 26Q{middle} 3 {right - 6} 26M68 94Q{middle} 76 {right - 6} 94" fill="none" stroke="#FFD878" stroke-width="3"
                  opacity=".85"/>
            """));

        // Drawn for the left end; the right one is the same shape mirrored across the full width.
        // The small triangle is the fold that joins the tail to the band's lower corner.
        string Tail(string transform) => $"""
            <g transform="{transform}"><path d="M4 44L96 36V122L6 126L32 84Z" fill="{Paints.Vertical(tone.Dark, tone.Edge)}"/>
            <path d="M62 104L96 122V98Z" fill="#{tone.Edge.Shaded(0.55f).Hex}" stroke-width="5"/></g>
            """;
    });

    /// <summary>A torchlit castle wall in a colour, as large as the screen.</summary>
    public static Sprite Wall(Color color)
    {
        var (width, height) = (Canvas.FullSize.X, Canvas.Height);
        // The width is in the key because a change of screen width needs another drawing. The
        // torches come after the shadow, which would otherwise darken them near the edges.
        return Sprites.Shared($"wall {color.Hex} {width}", () => Sprites.Draw("wall", width, height, () => $"""
            <rect width="{width}" height="{height}" fill="#{color.Shaded(0.6f).Hex}"/>{Stones(width, color)}
            <ellipse cx="{width / 2}" cy="480" rx="{width * 0.55f}" ry="700" fill="{Paints.Glow(color.Shaded(1.9f))}" opacity=".45"/>
            {Shadowed(width, height, Ink, 0.85f)}{Torch(width * 0.045f)}{Torch(width * 0.955f)}
            """));
    }

    private static string Stones(float width, Color color) => Sprites.Repeat(11, row => Sprites.Repeat((int)(width / 200) + 2, column =>
    {
        // A number from 0 to 16 that depends only on the position, so a wall looks the same each
        // time. Row 1, column 1 gives 101 % 17 = 16.
        var grain = (row * 37 + column * 53 + row * column * 11) % 17;
        // Odd rows shift by half a stone, and each row by up to 39 more. Row 3 moves 139 to the
        // left, which the two extra columns make up for at the right edge.
        var (x, y) = (column * 200 - row % 2 * 100 - row * 13 % 40, row * 100 - 10);
        // Only grains 0, 6 and 12 have a crack, which starts 60, 90 or 120 units into the stone.
        var crack = grain % 6 != 0 ? "" : $"""
            <path d="M{x + 60 + grain * 5} {y + 4}l-12 26l14 14l-8 22" fill="none" stroke="{Ink}" stroke-width="3" opacity=".3"/>
            """;
        return $"""
            <rect x="{x + 4}" y="{y + 4}" width="192" height="92" rx="14" fill="#{color.Shaded(0.8f + grain * 0.012f).Hex}"/>
            <rect x="{x + 14}" y="{y + 9}" width="172" height="7" rx="3.5" fill="#fff" opacity=".05"/>{crack}
            """;
    }));

    /// <summary>
    /// The origin is the foot of the flame, so the fire has negative heights and the shaft positive
    /// ones. The cup is drawn last to hide where they meet.
    /// </summary>
    private static string Torch(float x) => $"""
        <g transform="translate({x} 470)"><circle cy="-50" r="300" fill="url(#glow-FF9A3A)" opacity=".4"/>{Sprites.Inked("""
            <path d="M-11 20H11L6 130H-6Z" fill="url(#wood)"/><rect x="-18" y="66" width="36" height="16" rx="5" fill="url(#iron)"/>
            <path d="M2-104Q8-72 26-52T20 0H-20Q-42-28-22-60Q-18-46-10-44Q-16-78 2-104Z" fill="url(#v-FFC83A-F0602A)"/>
            <path d="M0-52Q22-22 10 0H-10Q-20-22 0-52Z" fill="#FFF4B4" stroke="none"/><path d="M-32-4H32L20 28H-20Z" fill="url(#iron)"/>
            """, 5)}</g>
        """;

    /// <summary>
    /// Clear out to 45 % of the radius. The radius of .72 is just over the .707 from the middle to
    /// a corner, so corners get nearly the full opacity.
    /// </summary>
    private static string Shadowed(float width, float height, string color, float opacity) => $"""
        <radialGradient id="edge" r=".72"><stop offset=".45" stop-color="{color}" stop-opacity="0"/>
        <stop offset="1" stop-color="{color}" stop-opacity="{opacity}"/></radialGradient>
        <rect width="{width}" height="{height}" fill="url(#edge)"/>
        """;
}
