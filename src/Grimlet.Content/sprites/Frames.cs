/*
 * Builds panels, tiles, slots, buttons and bars as SVG. Those that stretch carry a Vector4 of
 * margins that keep their shape while the rest is pulled to size, so corner details and margins
 * have to be changed together. Fixed faces are static properties; faces coloured by a Tone are
 * looked up in Sprites.Shared by the tone's name. A face is stacked from back to front, often a
 * shadow, then the nested layers of Plate, then highlights.
 */
namespace Grimlet.Content;

/// <summary>The stretchable faces that screens are made of.</summary>
public static partial class Frames
{
    /// <summary>
    /// Includes the '#', which a colour's Hex needs to have written in front of it.
    /// </summary>
    private const string Ink = "#1C1229";

    /// <summary>
    /// The plate is 470 high in a drawing of 480, and the shadow shows in the 10 units below it.
    /// The mirrored brackets therefore use 470, not 480, for the lower corners. Brackets reach 82
    /// units in, which the border of 90 has to allow for.
    /// </summary>
    public static Sprite Panel { get; } = Sprites.Draw("panel", 480, 480, () => $"""
        <rect y="10" width="480" height="470" rx="50" fill="{Ink}" opacity=".45"/>
        {Plate(480, 470, 48, "url(#rim)", 11, "url(#panel)")}
        <rect x="24" y="24" width="432" height="422" rx="26" fill="none" stroke="#fff" stroke-opacity=".09" stroke-width="4"/>
        {Bracket("")}{Bracket("translate(480 0) scale(-1 1)")}{Bracket("translate(0 470) scale(1 -1)")}
        {Bracket("translate(480 470) scale(-1 -1)")}
        """, new Vector4(90));

    /// <summary>A small plate with a gold rim, for icons and readouts that stand on their own.</summary>
    public static Sprite Tile { get; } = Rimmed("tile", "url(#rim)", "url(#panel)");

    /// <summary>
    /// Shares the shape of Tile. The rim's name holds its top and bottom colours, from which Paints
    /// makes the gradient.
    /// </summary>
    public static Sprite SteelTile { get; } = Rimmed("steel tile", "url(#v-C4BEDC-6E6690)", "url(#panel)");
    public static Sprite LitTile { get; } = Rimmed("lit tile", "url(#gold)", "url(#v-9A78E0-5A3EA4)");

    /// <summary>
    /// A stroke lies half on either side of its shape, so an inset of 2.5 with a stroke of 5 puts
    /// the outline exactly on the edge of the drawing, where none of it is cut off.
    /// </summary>
    public static Sprite Parchment { get; } = Sprites.Draw("parchment", 320, 320, () => $"""
        <rect x="2.5" y="2.5" width="315" height="315" rx="26" fill="url(#parchment)" stroke="{Ink}" stroke-width="5"/>
        <rect x="10" y="10" width="300" height="300" rx="19" fill="none" stroke="#B8864A" stroke-opacity=".22" stroke-width="10"/>
        <rect x="15" y="15" width="290" height="290" rx="14" fill="none" stroke="#A87438" stroke-opacity=".4" stroke-width="2"/>
        """, new Vector4(36));

    /// <summary>A dark well sunk into a panel.</summary>
    public static Sprite Inset { get; } = Sprites.Draw("inset", 240, 240, () => $"""
        <rect y="4" width="240" height="236" rx="28" fill="#fff" opacity=".13"/>
        <rect x="2" y="2" width="236" height="232" rx="26" fill="url(#v-1F1634-2E2250)" stroke="{Ink}" stroke-width="4"/>
        <path d="M4 30Q4 4 30 4H210Q236 4 236 30Q232 14 210 14H30Q8 14 4 30Z" fill="#000" opacity=".22"/>
        """, new Vector4(36));

    /// <summary>Round at both ends, whatever its height.</summary>
    public static Sprite Pill { get; } = Sprites.Draw("pill", 120, 84, () => $"""
        <rect y="5" width="120" height="79" rx="39" fill="{Ink}" opacity=".4"/>{Plate(120, 79, 39, "url(#rim)", 5, "url(#v-2A1F45-43346A)")}
        """, new Vector4(42, 41, 42, 41));

    /// <summary>
    /// Borders of 31 above and below leave 2 of the 64 units of height to stretch, so the ends stay
    /// round.
    /// </summary>
    public static Sprite Trough { get; } = Sprites.Draw("trough", 96, 64, () => $"""
        <rect x="2.5" y="2.5" width="91" height="59" rx="29" fill="url(#v-170F28-352858)" stroke="{Ink}" stroke-width="5"/>
        """, new Vector4(32, 31, 32, 31));

    /// <summary>White, to be tinted.</summary>
    public static Sprite Rounded { get; } =
        Sprites.Draw("rounded", 64, 64, () => """<rect width="64" height="64" rx="24" fill="#fff"/>""", new Vector4(26));

    /// <summary>A round plate with a gold rim.</summary>
    public static Sprite Medallion { get; } = Sprites.Draw("medallion", 160, 160, () => Plate(160, 160, 80, "url(#rim)", 6, "url(#panel)"));

    /// <summary>A bright frame to lay over whatever is chosen.</summary>
    public static Sprite Selection { get; } = Sprites.Draw("selection", 160, 160, () => Sprites.Repeat(4, i => $"""
        <rect x="12" y="12" width="136" height="136" rx="28" fill="none" stroke="#FFD84A" stroke-opacity=".22" stroke-width="{24 - i * 4}"/>
        """) + """<rect x="12" y="12" width="136" height="136" rx="28" fill="none" stroke="#FFF6C0" stroke-width="7"/>""", new Vector4(48));

    public static Sprite CommonSlot => Slot(Tone.Grey);
    public static Sprite RareSlot => Slot(Tone.Blue);
    /// <summary>
    /// Makes a new Tone at each read, but the drawing is found by the name "epic", so only the
    /// first one is used to draw.
    /// </summary>
    public static Sprite EpicSlot => Slot(new Tone("epic", 0xF0A0FF, 0xA83CE0, 0x5E1E96));

    /// <summary>
    /// The name alone is the key: two tones with the same name share the drawing of whichever came
    /// first. The face runs from the edge colour mixed with ink down to the plain edge colour,
    /// which makes it look hollow.
    /// </summary>
    public static Sprite Slot(Tone tone) => Sprites.Shared($"slot {tone.Name}", () => Sprites.Draw($"slot {tone.Name}", 200, 200, () => $"""
        {Plate(200, 200, 32, tone.Paint, 7, Paints.Vertical(tone.Edge.Mix(Palette.Ink, 0.5f), tone.Edge))}
        <circle cx="100" cy="104" r="82" fill="{Paints.Glow(tone.Light)}" opacity=".55"/>
        """, new Vector4(36)));

    /// <summary>
    /// The block in the edge colour ends at 112 and the face at 97. What shows between them is the
    /// side of the button, 12 units high once the ink outline has taken its 3.
    /// </summary>
    public static Sprite Button(Tone tone) =>
        Sprites.Shared($"button {tone.Name}", () => Sprites.Draw($"button {tone.Name}", 200, 120, () => $"""
        <rect y="8" width="200" height="112" rx="32" fill="{Ink}" opacity=".35"/>
        <rect x="3" y="3" width="194" height="109" rx="28" fill="#{tone.Edge.Hex}" stroke="{Ink}" stroke-width="6"/>
        <rect x="6" y="6" width="188" height="91" rx="25" fill="{tone.Paint}"/>
        <rect x="8" y="8" width="184" height="87" rx="23" fill="none" stroke="#fff" stroke-opacity=".22" stroke-width="3"/>
        <rect x="15" y="13" width="170" height="32" rx="16" fill="#fff" opacity=".26"/>
        <ellipse cx="26" cy="23" rx="8" ry="5" transform="rotate(-35 26 23)" fill="#fff" opacity=".8"/>
        """, new Vector4(44, 44, 44, 48)));

    /// <summary>
    /// The face is an ellipse set 5 units above the middle of the circle. At the top it meets the
    /// inside of the outline at 7.5, and at the bottom it leaves 10 units of edge colour as the
    /// side. There is no border, so it has no protected margins.
    /// </summary>
    public static Sprite RoundButton(Tone tone) =>
        Sprites.Shared($"round {tone.Name}", () => Sprites.Draw($"round {tone.Name}", 120, 120, () => $"""
        <circle cx="60" cy="60" r="56" fill="#{tone.Edge.Hex}" stroke="{Ink}" stroke-width="7"/>
        <ellipse cx="60" cy="55" rx="51.5" ry="47.5" fill="{tone.Paint}"/>
        <path d="M20 44Q30 14 60 14T100 44Q60 30 20 44Z" fill="#fff" opacity=".3"/>
        """));

    /// <summary>
    /// Only the upper corners are round; the lower ones are square, so a tab can stand flush on
    /// what is below. The strip of edge colour stops at 6, 94 and 154, just inside the outline.
    /// </summary>
    public static Sprite Tab(Tone tone) => Sprites.Shared($"tab {tone.Name}", () => Sprites.Draw($"tab {tone.Name}", 160, 100, () => $"""
        <path d="M3 97V34Q3 3 34 3H126Q157 3 157 34V97Z" fill="{tone.Paint}" stroke="{Ink}" stroke-width="6" stroke-linejoin="round"/>
        <rect x="14" y="12" width="132" height="26" rx="13" fill="#fff" opacity=".25"/>
        <rect x="6" y="86" width="148" height="8" fill="#{tone.Edge.Hex}" opacity=".6"/>
        """, new Vector4(40, 20, 40, 42)));

    /// <summary>
    /// The radius is half the height, which makes both ends half circles. Borders of 25 leave 2 of
    /// the 52 units of height to stretch.
    /// </summary>
    public static Sprite BarFill(Tone tone) =>
        Sprites.Shared($"fill {tone.Name}", () => Sprites.Draw($"fill {tone.Name}", 96, 52, () => $"""
        <rect width="96" height="52" rx="26" fill="{tone.Paint}"/>
        <rect x="14" y="6" width="68" height="14" rx="7" fill="#fff" opacity=".4"/>
        """, new Vector4(26, 25, 26, 25)));

    /// <summary>Ink, a rim, ink again and a face.</summary>
    public static string Plate(float width, float height, float radius, string rim, float rimWidth, string face)
    {
        // Each layer covers the middle of the one before, so only its border stays visible. A rim
        // of 11 gives insets of 0, 5, 16 and 19.5: 5 of ink, 11 of rim, 3.5 of ink, then the face.
        return Layer(0, Ink) + Layer(5, rim) + Layer(5 + rimWidth, Ink) + Layer(8.5f + rimWidth, face);

        // The radius shrinks with the inset, which keeps the corners concentric. The plate's
        // radius must be at least the rim's width plus 8.5, or that of the face turns negative. A
        // radius of half the size, as in Medallion, gives circles throughout.
        string Layer(float inset, string paint) =>
            $"""
            <rect x="{inset}" y="{inset}" width="{width - 2 * inset}" height="{height - 2 * inset}" rx="{radius - inset}" fill="{paint}"/>
            """;
    }

    /// <summary>
    /// The plate is 155 high in a drawing of 160, which leaves 5 units of shadow below it.
    /// </summary>
    private static SvgSprite Rimmed(string name, string rim, string face) => Sprites.Draw(name, 160, 160, () => $"""
        <rect y="6" width="160" height="154" rx="34" fill="{Ink}" opacity=".4"/>{Plate(160, 155, 33, rim, 6, face)}
        <path d="M18 36Q18 18 36 18H124Q142 18 142 36Q138 24 124 24H36Q22 24 18 36Z" fill="#fff" opacity=".14"/>
        """, new Vector4(42));

    /// <summary>
    /// Drawn for the top left corner; the transform flips it into the others. Shapes take the ink
    /// outline from the group unless they set their own stroke, as the highlight does.
    /// </summary>
    private static string Bracket(string transform) => $"""
        <g transform="{transform}" stroke="{Ink}" stroke-width="4.5" stroke-linejoin="round">
        <path d="M3 72V48Q3 3 48 3H72L82 12L70 24H54Q46 46 24 54V70L12 82Z" fill="#F2BC54"/>
        <path d="M10 52Q10 10 52 10" fill="none" stroke="#FFF0B4" stroke-width="4" stroke-linecap="round"/>
        <circle cx="28" cy="28" r="7.5" fill="#5CFFC8" stroke-width="3.5"/></g>
        """;
}
