/*
 * Holds the battle screen's own drawings, written as SVG and mostly kept in static properties.
 * Larger pictures are put together from smaller ones: Crest mirrors one half and embeds icons over
 * it, HeadShot fits given lettering under a grimlet, and Key draws one button at two heights.
 * HeadShot is shared by the name of its lettering, so different words need different names.
 * Repeated pieces such as links and leaves are placed by index.
 */
using static Grimlet.Content.Sprites;

namespace Grimlet.Content;

/// <summary>The drawings that only the battle screen uses.</summary>
internal static class BattleArt
{
    /// <summary>
    /// The radius of 58 plus half the stroke makes 63, which keeps the ring inside its half size of
    /// 64.
    /// </summary>
    public static Sprite Ring { get; } =
        Draw("ring", 128, 128, () => """<circle cx="64" cy="64" r="58" fill="none" stroke="#fff" stroke-width="10"/>""");

    /// <summary>
    /// One arc near the upper right is turned four times by 90 degrees about the centre. Each
    /// covers about 55 degrees, which leaves gaps of about 35.
    /// </summary>
    public static Sprite ReticleRing { get; } = Draw("reticle ring", 160, 160, () => Inked(Repeat(4, i =>
        $"""<g transform="rotate({i * 90} 80 80)">{Line("M100 17A66 66 0 0 1 143 60", "#fff", 13, 5.5f)}</g>""")));

    /// <summary>
    /// The borders of 56 enclose the two arrowheads, which end at 48 and begin again at 92. The
    /// empty middle can therefore be stretched to move the heads apart without distorting them.
    /// </summary>
    public static Sprite ReticleSides { get; } =
        Draw("reticle sides", 140, 24, () => Inked("""
            <path d="M3 3L48 12L3 21ZM137 3L92 12L137 21Z" fill="#fff"/>
            """, 4), new Vector4(56, 2, 56, 2));

    public static Sprite ReticleDot { get; } = Draw("reticle dot", 18, 18, () => Inked("""
        <circle cx="9" cy="9" r="7" fill="#fff"/>
        """, 3.5f));

    public static Sprite Tail { get; } = Draw("tail", 72, 48, () => Inked("""<path d="M8 8H64L36 43Z" fill="url(#rim)"/>""", 5));

    /// <summary>
    /// The raised key takes its lift from the pause panel's label height, so the drawn face and the
    /// label on it rise by the same amount. The pressed key has no lift.
    /// </summary>
    public static Sprite KeyUp { get; } = Key("key up", Tone.Purple, lift: PausePanel.RaisedLabelHeight);
    public static Sprite KeyDown { get; } = Key("key down", Tone.Gold, lift: 0);

    /// <summary>
    /// The links repeat every 76, and bars of 38 lie over them, reaching from inside one link into
    /// the next: the bar from 48 to 86 joins the link ending at 55 to the one starting at 79. The
    /// first bar starts at -28, above the picture, so the chain seems to come from further up.
    /// </summary>
    public static Sprite Chain { get; } = Draw("chain", 44, 600, () => Inked(
        Repeat(8, i => Line($"M9 {i * 76 + 16}a13 13 0 0 1 26 0v26a13 13 0 0 1-26 0Z", "#9490B8", 7, 4))
        + Repeat(8, i => Line($"M22 {i * 76 - 28}v38", "#C4BEDC", 8, 4))));

    public static Sprite Locked { get; } = Draw("locked", 128, 128, () => Embed(Icons.Lock, 64, 64, 0.6f));

    public static Sprite Demolish { get; } = Draw("demolish", 128, 128, () => Inked("""
        <g fill="url(#v-C4BEDC-7C74A0)"><path d="M26 112L30 56L46 66L54 52L66 76L80 70L86 112Z"/>
        <path d="M88 98L108 94L112 112H92Z"/><path d="M14 36L28 28L36 42L22 48Z"/></g>
        <path d="M54 80L50 92L60 98L56 110" fill="none" stroke-width="3.5"/>
        """, 5) + Embed(Icons.Hammer, 84, 46, 0.6f, turn: -85));

    /// <summary>Banners, laurels and a crown, to stand behind the word of victory.</summary>
    public static Sprite Crest { get; } = Draw("crest", 760, 400, () =>
    {
        // Draws the left banner and laurel. The six pairs of leaves are turned about (380, 240) by
        // -22 to -97 degrees in steps of 15, which bends them into a branch.
        var half = Inked($"""
            <g transform="rotate(-38 380 400)"><path d="M374 26H290L314 72L290 118H374Z" fill="url(#red)"/>
            <path d="M366 38H312M366 106H312" stroke="#FFD878" stroke-width="4"/>
            <rect x="372" y="10" width="14" height="380" fill="url(#wood)"/>
            <path d="M379-34L396 6L379 20L362 6Z" fill="url(#steel)"/></g>
            {Repeat(6, i => $"""
                <g transform="rotate({-22 - i * 15} 380 240) translate(380 66)" fill="url(#green)" stroke-width="5">
                <path d="M0 0Q10-38 52-32Q42 4 0 0Z"/><path d="M0 0Q22 32 54 18Q34-10 0 0Z"/></g>
                """)}
            """);
        // The flip sends x to 760 - x, so 314 lands on 446 and the halves meet at 380. The icons
        // come last and cover the place where they meet.
        return $"""
            {half}<g transform="translate(760 0) scale(-1 1)">{half}</g>{Embed(Icons.Shield, 380, 220, 2.1f)}
            {Embed(Icons.Bow, 380, 208, 0.95f)}{Embed(Icons.Crown, 380, 70, 1.05f)}
            """;
    });

    /// <summary>A grimlet with an arrow through his helmet, on a burst, over some lettering.</summary>
    public static Sprite HeadShot(Sprite words) => Shared($"head shot {words.Name}", () => Draw("head shot", 340, 240, () => $"""
        {Inked($"""<path d="{StarPath(170, 92, 88, 60, 11)}" fill="url(#v-FF9A3A-D83838)"/>""", 5)}
        {Embed(Icons.Arrow, 170, 52, 1.15f, turn: 32)}{Embed(Icons.Grimlet, 170, 84, 0.92f, turn: 10)}
        {Embed(words, 170, 176, MathF.Min(340 / words.Size.X, 130 / words.Size.Y))}
        """));

    /// <summary>
    /// Lift raises the face and lengthens the side below it, while the bottom stays put: (34 -
    /// lift) + (102 + lift) is 136 for any lift. The side shows 9 + lift beneath the face, so a
    /// pressed key looks sunk and doesn't shift. The shadow doesn't depend on lift.
    /// </summary>
    private static SvgSprite Key(string name, Tone tone, float lift) => Draw(name, 236, 160, () => $"""
        <rect x="2" y="40" width="232" height="106" rx="32" fill="#120B1E"/>
        {Inked($"""<rect x="9" y="{34 - lift}" width="218" height="{102 + lift}" rx="26" fill="#{tone.Edge.Hex}"/>""")}
        <rect x="12" y="{37 - lift}" width="212" height="90" rx="23" fill="{tone.Paint}"/>
        <rect x="22" y="{44 - lift}" width="192" height="28" rx="14" fill="#fff" opacity=".24"/>
        """);
}
