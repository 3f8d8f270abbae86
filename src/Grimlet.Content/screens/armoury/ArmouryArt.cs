/*
 * Draws the armoury's own pictures as SVG text: two sprites for item slots, kept in static
 * properties, and the hall behind the archer, made to the width of the screen. Hall puts together
 * the window, banners, floor and dais, each drawn about its own origin and then moved into place.
 * It is shared under a key that holds the width and not archerX, so archerX has to follow from the
 * width, as it does in ArmouryScreen. Later shapes cover earlier ones, so the order within each
 * string matters.
 */
namespace Grimlet.Content;

internal static class ArmouryArt
{
    /// <summary>
    /// A faint arrow made of open strokes without a fill, so the slot's own face shows through.
    /// </summary>
    public static Sprite EmptySlot { get; } = Sprites.Draw("empty quiver slot", 128, 128, () => """
        <path d="M30 98L92 36M70 32H96V58M28 82H46V100" fill="none" stroke="#7A68A8" stroke-width="8" stroke-linecap="round"
          stroke-linejoin="round" opacity=".4"/>
        """);

    /// <summary>
    /// A gold rim with a glow around it, for an equipped item's slot, which it is laid over with a margin of 16. Unlike the usual
    /// selection it puts nothing over the slot's face, which would look dimmed.
    /// </summary>
    public static Sprite Equipped { get; } = Sprites.Draw("equipped slot", 192, 192, () => Sprites.Repeat(4, i => $"""
        <rect x="{14 - i * 4}" y="{14 - i * 4}" width="{164 + i * 8}" height="{164 + i * 8}" rx="{32 + i * 4}" fill="none"
          stroke="#FFD84A" stroke-opacity=".{5 - i}" stroke-width="4"/>
        """) + """
        <rect x="18" y="18" width="156" height="156" rx="28" fill="none" stroke="#FFE08A" stroke-width="6"/>
        <rect x="21.5" y="21.5" width="149" height="149" rx="25" fill="none" stroke="#C9822A" stroke-width="1.5"/>
        """, new Vector4(60));

    /// <summary>What stands before the wall: a moonlit arch between two banners, a plank floor, and a dais for the archer.</summary>
    public static Sprite Hall(float width, float archerX) => Sprites.Shared($"armoury hall {width}", () =>
        Sprites.Draw("armoury hall", width, Canvas.Height, () => $"""
            <g transform="translate({archerX} 0)">{Window()}{(width < 1600 ? "" : Banner(-308) + Banner(308))}</g>{Floor(width)}
            <g transform="translate({archerX} 950)">{Dais()}</g>
            """));

    /// <summary>
    /// Painted from back to front: stone, joints, sky, moon and stars, then the far and the near
    /// hills. The hills stop at 207 to either side and at 817 below, just short of the sky's 210
    /// and 820, which leaves the inked edge of the opening visible. The inner group turns the ink
    /// off for everything in the sky.
    /// </summary>
    private static string Window() => Sprites.Inked("""
        <path d="M-250 860V400Q-250 190 0 130Q250 190 250 400V860Z" fill="url(#v-9A8AA8-5A4A6E)"/>
        <path d="M-250 420H-210M210 420H250M-250 560H-210M210 560H250M-250 700H-210M210 700H250M-212 272L-178 294M212 272L178 294
          M-122 180L-102 214M122 180L102 214" fill="none" stroke-width="4"/>
        <path d="M-210 820V404Q-210 224 0 172Q210 224 210 404V820Z" fill="url(#v-2C2468-F0906E)"/>
        <g stroke="none"><circle cx="112" cy="330" r="130" fill="url(#glow-FFF4DC)" opacity=".5"/>
        <circle cx="112" cy="330" r="44" fill="#FFF4DC"/>
        <g fill="#FFF4DC"><circle cx="-130" cy="330" r="4"/><circle cx="-60" cy="240" r="3"/><circle cx="-170" cy="440" r="3"/>
        <circle cx="170" cy="450" r="3"/><circle cx="30" cy="220" r="4"/></g>
        <path d="M-207 690L-130 580L-60 670L40 560L130 680L207 610V817H-207Z" fill="#7A4A86"/>
        <path d="M-207 770L-176 690L-150 760L-120 700L-80 780L80 780L126 700L150 750L180 680L207 750V817H-207Z" fill="#33285A"/></g>
        """);

    /// <summary>
    /// The x is measured from the middle of the arch. At 308 the cloth, 52 to either side, spans
    /// 256 to 360 and so hangs just outside the arch, whose edge is at 250. Hall leaves the banners
    /// out below a width of 1600.
    /// </summary>
    private static string Banner(float x) => $"""<g transform="translate({x} 190)">{Sprites.Inked("""
        <path d="M-52 0H52V330L0 280L-52 330Z" fill="url(#v-C8384A-7C1A30)"/>
        <path d="M-38 14V296L0 260L38 296V14" fill="none" stroke="#FFC85A" stroke-width="4"/>
        <path d="M0 70L24 112H7V186L20 208L0 200L-20 208L-7 186V112H-24Z" fill="url(#gold)" stroke-width="4"/>
        <rect x="-68" y="-12" width="136" height="20" rx="10" fill="url(#wood)"/>
        """, 5)}</g>""";

    /// <summary>
    /// The 31 seams lie 90 apart at the wall and 150 apart at the front, which gives the floor its
    /// perspective. At a width of 1920 the middle seam is upright at 960 and the next runs from
    /// 1050 to 1110. The skirting sticks out by 10 at both ends to keep the ends of its outline out
    /// of view.
    /// </summary>
    private static string Floor(float width) => $"""
        <rect y="850" width="{width}" height="230" fill="url(#v-5A3828-2E1C22)"/>
        {Sprites.Repeat(31, i => $"""
            <path d="M{width / 2 + (i - 15) * 90} 850L{width / 2 + (i - 15) * 150} 1080" stroke="#1C1229" stroke-width="4" opacity=".5"/>
            """)}
        <rect x="-10" y="832" width="{width + 20}" height="28" fill="url(#v-6E5A78-40324E)" stroke="#1C1229" stroke-width="5"/>
        """;

    /// <summary>
    /// The glow comes first so that it spreads from behind the stone. The dark ellipse comes last,
    /// as the shadow at the archer's feet on the carpet.
    /// </summary>
    private static string Dais() => """<ellipse rx="420" ry="130" fill="url(#glow-FFB060)" opacity=".5"/>""" + Sprites.Inked("""
        <path d="M-230 0V36A230 58 0 0 0 230 36V0Z" fill="url(#iron)"/><ellipse rx="230" ry="58" fill="url(#v-B4A8C8-8478A4)"/>
        <ellipse rx="190" ry="44" fill="url(#v-A02838-C8404A)" stroke="#FFC85A" stroke-width="5"/>
        <ellipse rx="120" ry="24" fill="#1C1229" opacity=".4" stroke="none"/>
        """);
}
