/*
 * Holds the drawings for the tutorial's hand as SVG markup, each turned into a sprite once, when
 * the class is initialised. The glove is layered from two shared outlines, and Fingertip gives the
 * point on it that HandScreen uses as its pivot. Contact and Dial share a size and centre because
 * one is laid over the other.
 */
namespace Grimlet.Content;

internal static class TutorialArt
{
    /// <summary>
    /// Shared by the shadow, the fill and the ink line, which must coincide. The pointing finger
    /// spans x 58 to 102, and Fingertip takes its middle, 80, so a change of shape here has to be
    /// carried over there.
    /// </summary>
    private const string GloveOutline =
        "M58 142V34C58 4 102 4 102 34V96C104 74 138 76 138 100C142 82 171 86 171 112C176 98 200 103 200 128V164"
        + "C200 194 186 208 178 224H86C74 206 52 192 36 170L18 144C6 124 32 108 47 127Z";

    /// <summary>
    /// Starts at y 236, below the glove's lower edge at 224; the gold cuff, from 212 to 250, is
    /// drawn later and hides the gap.
    /// </summary>
    private const string Sleeve = "M84 236H180L192 290Q132 308 72 290Z";

    /// <summary>Where the glove touches, as a pivot.</summary>
    public static Vector2 Fingertip => new(80f / 220, 1 - 20f / 320);

    /// <summary>A white glove seen from its back, pointing straight up.</summary>
    public static Sprite Glove { get; } = Sprites.Draw("tutorial glove", 220, 320, () => $"""
        <g transform="translate(3 12)" fill="#{Palette.Ink.Hex}" stroke="#{Palette.Ink.Hex}" stroke-width="8" opacity=".3">
        <path d="{GloveOutline}"/><path d="{Sleeve}"/></g>
        """ + Sprites.Inked($"""
        <path d="{Sleeve}" fill="url(#v-2E7A46-4FB060)"/>
        <path d="M108 252L103 284M156 252L161 284" fill="none" stroke="#1F5634" stroke-width="5"/>
        <path d="{GloveOutline}" fill="url(#v-FFFFFF-F1E8F6)" stroke="none"/>
        <path d="M200 128V164C200 194 186 208 178 224H86C78 212 66 202 54 190C100 216 184 206 186 110Q200 112 200 128Z
            M102 34V122H91V34Q91 20 84 12Q102 14 102 34Z" fill="#CFC2E6" stroke="none"/>
        <path d="{GloveOutline}" fill="none"/>
        <path d="M102 96V126M138 100V128M171 112V132M58 142Q60 156 68 166" fill="none" stroke-width="6"/>
        <path d="M110 156L114 192M136 156V192M162 158L157 192" fill="none" stroke="#A596C8" stroke-width="6"/>
        <rect x="72" y="212" width="120" height="38" rx="17" fill="url(#gold)"/>
        <path d="M88 223H112" stroke="#FFF8D0" stroke-width="6"/>
        <path d="M132 213L149 231L132 249L115 231Z" fill="url(#ectoplasm)" stroke-width="5"/>
        """, 8));

    /// <summary>
    /// The radius of 84 and half the stroke reach 89.5, inside the 96 from centre to edge, so the
    /// ring isn't cut off.
    /// </summary>
    public static Sprite Ripple { get; } = Sprites.Draw("tutorial ripple", 192, 192, () => """
        <circle cx="96" cy="96" r="84" fill="#FFE08A" fill-opacity=".16" stroke="#FFF4DC" stroke-width="11"/>
        """);

    /// <summary>The mark under a finger that is down.</summary>
    public static Sprite Contact { get; } = Sprites.Draw("tutorial contact", 132, 132, () => $"""
        <circle cx="66" cy="66" r="54" fill="#FFF4DC" fill-opacity=".55" stroke="#{Palette.Ink.Hex}" stroke-width="21"/>
        """);

    /// <summary>
    /// Has the radius of Contact's ring but a stroke of 12 against 21, which leaves 4.5 of ink
    /// showing on either side as the dial fills.
    /// </summary>
    public static Sprite Dial { get; } = Sprites.Draw("tutorial dial", 132, 132, () => $"""
        <circle cx="66" cy="66" r="54" fill="none" stroke="#{Palette.Ectoplasm.Hex}" stroke-width="12"/>
        """);

    /// <summary>
    /// Four chevrons pointing left, with opacity falling from 1 to 0.52. The left end is the one at
    /// the finger, so they point along the drag and are strongest near the hand.
    /// </summary>
    public static Sprite Trail { get; } = Sprites.Draw("tutorial trail", 270, 56, () => Sprites.Inked(Sprites.Repeat(4, i =>
        $"""<g opacity="{1 - i * 0.16f}">{Sprites.Line($"M{112 + i * 48} 11l-18 17l18 17", "#FFF4DC", 10, 4)}</g>""")));
}
