/*
 * Draws the juggler, his arm, the host made of both, and the stage they belong to. Host lays the
 * arms down first, then the body, then the prizes, so the shoulders vanish behind the tunic and
 * the prizes lie over the hands. Juggler and Arm must stay declared above Host, because static
 * initializers run in order. Stage takes its sky from SceneryArt and hangs it with Curtain and
 * Swag.
 */
using static Grimlet.Content.Sprites;

namespace Grimlet.Content;

public static class TheatreArt
{
    /// <summary>
    /// He has no arms here; Host adds them. The head goes between two inked groups, over the collar
    /// and under the hat. The gold half of the tunic is painted over a whole purple one.
    /// </summary>
    public static Sprite Juggler { get; } = Draw("juggler", 280, 320, () => Inked($"""
        {BothSides(280, $"""
            {Line("M120 250L112 292", "url(#skin)", 16, 4)}
            <path d="M128 288V312H84Q60 308 62 286Q76 298 98 286Z" fill="url(#red)"/><circle cx="61" cy="283" r="7" fill="url(#gold)"/>
            """)}
        <path d="M104 168H176Q196 214 190 262L164 250L140 268L116 250L90 262Q84 214 104 168Z" fill="url(#purple)"/>
        <path d="M140 168H176Q196 214 190 262L164 250L140 268Z" fill="url(#gold)"/>
        <rect x="88" y="226" width="104" height="14" rx="5" fill="url(#wood)"/>
        <rect x="129" y="222" width="22" height="22" rx="5" fill="url(#steel)"/>
        <path d="M96 166L88 196L114 186L122 208L140 190L158 208L166 186L192 196L184 166Z" fill="url(#cream)"/>
        """, 4.5f) + Fitted(Icons.Grimlet, 140, 116, 184) + Inked($"""
        <path d="M94 84Q78 54 44 62Q76 8 126 48Q124 22 146 10Q152 32 158 48Q204 8 236 62Q202 54 186 84Z" fill="url(#red)"/>
        <path d="M126 48Q124 22 146 10Q152 32 158 48L154 78H128Z" fill="url(#purple)"/>
        <path d="M90 76Q140 56 190 76V104Q140 94 90 104Z" fill="url(#purple)"/>
        <g fill="url(#gold)"><circle cx="43" cy="66" r="9"/><circle cx="237" cy="66" r="9"/><circle cx="147" cy="12" r="9"/></g>
        """, 4.5f));

    public static Sprite Arm { get; } = Draw("juggler's arm", 140, 110, () => Inked($"""
        {Line("M16 55Q56 96 104 52", "#86C04C", 19, 6)}
        <path d="M88 52Q78 30 88 26L98 38L102 18Q112 14 114 34L126 24Q138 30 124 52Q108 72 88 52Z" fill="url(#skin)"/>
        """));

    /// <summary>The juggler standing still, with a prize in each hand.</summary>
    public static Sprite Host { get; } = Draw("host", 320, 330, () => BothSides(320, Fitted(Arm, 238, 196, 94))
        + Fitted(Juggler, 160, 168, 280) + Fitted(Icons.Gold, 56, 144, 58, -14) + Fitted(Icons.Gems, 264, 146, 60, 14));

    /// <summary>
    /// Only positions across follow the size; heights are fixed numbers, with the floor ending at
    /// 1080.
    /// </summary>
    public static Sprite Stage(Vector2 size) => Shared($"stage {size}", () => Draw("stage", size.X, size.Y, () =>
    {
        var (width, middle) = (size.X, size.X / 2);
        // Painted from back to front: the hills are filled down to 1200, so the floor must follow
        // to cover their lower part. Floor lines spread from 90 apart to 150 for depth. Swags
        // start at middle % 240 - 240, which puts a joint on the middle and the first swag across
        // the left edge: at width 2000 they start at -200 and the tenth ends at 2200.
        return $"""
            <rect width="{width}" height="1080" fill="url(#v-161038-4A3A8E)"/>{SceneryArt.Stars(width, 600)}
            {SceneryArt.Moon(middle + 380, 330, 80)}{SceneryArt.Hills(width, 640, 70, "#2C2460")}
            {SceneryArt.Hills(width, 720, 40, "#1F1848")}
            <rect y="790" width="{width}" height="290" fill="url(#v-A86834-5A3020)" stroke="#1C1229" stroke-width="6"/>
            {Repeat(31, i => $"""
                <path d="M{middle + (i - 15) * 90} 790L{middle + (i - 15) * 150} 1080" stroke="#3A1E18" stroke-width="4" opacity=".5"/>
                """)}
            <path d="M{middle - 70} 0H{middle + 70}L{middle + 380} 860H{middle - 380}Z" fill="#FFF2B0" opacity=".13"/>
            <ellipse cx="{middle}" cy="860" rx="380" ry="62" fill="#FFF2B0" opacity=".3"/>
            <ellipse cx="{middle}" cy="868" rx="140" ry="20" fill="#1C1229" opacity=".4"/>
            {Inked(BothSides(width, Curtain(width * 0.24f)) + Repeat((int)(width / 240) + 2, i => Swag(middle % 240 + i * 240 - 240)))}
            """;
    }));

    /// <summary>
    /// Draws the left curtain; BothSides supplies the right one. The folds go from widest to
    /// narrowest, shares 1 down to 0.24, so each leaves a strip of the one behind it in view. The
    /// cord comes last and ends at 0.37 of the width, just past the widest fold's waist at 0.36.
    /// </summary>
    private static string Curtain(float width) => Repeat(5, i =>
    {
        var share = 1 - i * 0.19f;
        var (top, waist, foot) = (width * share, width * share * 0.36f, width * share * 0.56f);
        return $"""
            <path d="M-10 0H{top}Q{top} 430 {waist} 640Q{foot} 800 {foot} 1090H-10Z"
                  fill="url(#v-{(i % 2 == 0 ? "D83C44-8C1A34" : "B82838-70142C")})"/>
            """;
    }) + Line($"M-10 606Q{width * 0.2f} 668 {width * 0.37f} 638", "#FFC84A", 18);

    /// <summary>
    /// The width of 240 must equal the step in Stage, or the swags would gap or overlap. The cloth
    /// hangs to 125, half way between its ends at 60 and the control point at 190.
    /// </summary>
    private static string Swag(float x) => $"""
        <path d="M{x} -10H{x + 240}V60Q{x + 120} 190 {x} 60Z" fill="url(#v-8C1A34-D83C44)"/>
        <path d="M{x + 4} 52Q{x + 120} 172 {x + 236} 52" fill="none" stroke="#FFC84A" stroke-width="8"/>
        """;
}
