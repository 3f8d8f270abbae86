/*
 * Draws the floor, the dais and the tone-coloured cards of the chest screen as SVG markup, with
 * Repeat working out the regular parts from an index. Floor and Dais are single sprites made with
 * the class, while Card makes one for each tone and shares it by the tone's name. Shapes are
 * listed from back to front.
 */
using static Grimlet.Content.Sprites;

namespace Grimlet.Content;

/// <summary>The drawings of the chest screen.</summary>
public static class ChestArt
{
    /// <summary>
    /// Perspective comes from spreading the 17 seams: they stand 120 apart at the top and 250 apart
    /// at the bottom, so the middle one, i = 8, runs straight down at x 960 and the others fan out.
    /// The cross seams also widen towards the viewer.
    /// </summary>
    public static Sprite Floor { get; } = Draw("vault floor", 1920, 330, () => $"""
        <rect y="6" width="1920" height="324" fill="url(#v-3A2C5C-171026)"/><rect width="1920" height="12" fill="#1C1229"/>
        <g stroke="#1C1229" stroke-width="4" opacity=".5"><path d="M0 56H1920M0 124H1920M0 218H1920"/>
        {Repeat(17, i => $"""<path d="M{i * 120} 12L{960 + (i - 8) * 250} 330"/>""")}</g>
        """);

    /// <summary>
    /// The lower tier is painted before the upper one, which stands on it. The nine coins split at
    /// i = 5: five run down the left side from x 60 to 184 and four climb the right from 620 to
    /// 728, leaving the front clear. Odd coins sit 9 lower to break the line.
    /// </summary>
    public static Sprite Dais { get; } = Draw("dais", 800, 280, () => Inked($"""
        <path d="M10 150V190A390 84 0 0 0 790 190V150Z" fill="url(#v-5A4E84-322850)"/>
        <ellipse cx="400" cy="150" rx="390" ry="84" fill="#7468A0"/>
        <path d="M70 88V130A330 74 0 0 0 730 130V88Z" fill="url(#rim)"/>
        <ellipse cx="400" cy="88" rx="330" ry="74" fill="url(#v-8C2038-D03C48)"/>
        <ellipse cx="400" cy="88" rx="296" ry="60" fill="none" stroke="#FFD878" stroke-width="4" stroke-dasharray="3 14"/>
        <ellipse cx="400" cy="84" rx="270" ry="52" fill="url(#glow-1C1229)" stroke="none"/>
        <g fill="url(#gold)" stroke-width="4">{Repeat(9, i => $"""
            <ellipse cx="{(i < 5 ? 60 + i * 31 : 440 + i * 36)}" cy="{(i < 5 ? 166 + i * 9 : 260 - i * 12) + i % 2 * 9}" rx="21" ry="10"/>
            """)}</g>
        """));

    /// <summary>
    /// The rays and the glow share the centre (175, 200), and twelve rays at 30 degrees close the
    /// circle. Hex carries no leading #, so the markup adds it. The gem comes last to sit over the
    /// frame's top edge.
    /// </summary>
    public static Sprite Card(Tone tone) => Shared($"card {tone.Name}", () => Draw($"card {tone.Name}", 350, 470, () => $"""
        {Frames.Plate(350, 470, 36, "url(#rim)", 10, Paints.Vertical(tone.Dark, tone.Edge.Mix(Palette.Ink, 0.4f)))}
        <g fill="#{tone.Light.Hex}" opacity=".2">
        {Repeat(12, i => $"""<path d="M175 200L157 54H193Z" transform="rotate({i * 30} 175 200)"/>""")}</g>
        <circle cx="175" cy="200" r="150" fill="{Paints.Glow(tone.Light)}"/>
        <rect x="30" y="30" width="290" height="410" rx="12" fill="none" stroke="#{tone.Light.Hex}" stroke-width="3" opacity=".6"/>
        <rect x="42" y="362" width="266" height="70" rx="20" fill="#1C1229" opacity=".45"/>
        {Inked($"""<path d="M175 4L205 26L175 54L145 26Z" fill="{tone.Paint}"/>""", 5)}
        """));
}
