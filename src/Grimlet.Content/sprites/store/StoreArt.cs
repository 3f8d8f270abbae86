/*
 * Draws the prize wheel in separate layers, the map pin and the store's cards, awnings and boards,
 * all as SVG text handed to Draw or Icon. Wheel stacks face, prizes, rim and pointer in that
 * order, so each layer covers the edges of the one before. Static initializers run from top to
 * bottom, so the sector tones and the wheel's layers must stay declared above what uses them.
 * Card, Awning and Board depend on their arguments, and put these into the key they give to
 * Shared.
 */
using static Grimlet.Content.Sprites;

namespace Grimlet.Content;

/// <summary>The furniture of the store, the wheel and the quest board.</summary>
public static class StoreArt
{
    /// <summary>
    /// One tone for each sector, clockwise from the top. Index i colours the sector on which Wheel
    /// lays the prize of SpinPanel.Sectors[i], so both need six entries in matching order.
    /// </summary>
    private static readonly Tone[] sectorTones = [Tone.Red, Tone.Purple, Tone.Green, Tone.Red, Tone.Ectoplasm, Tone.Blue];

    /// <summary>
    /// Each sector is drawn at the top and turned into place. Its corners lie 30 degrees either
    /// side of upright: 350 * sin 30 = 175, so x is 360 - 175 = 185 and 360 + 175 = 535. The
    /// dividers sit at the odd multiples of 30 degrees, and come in a second pass so that no sector
    /// covers them.
    /// </summary>
    public static Sprite WheelFace { get; } = Draw("wheel face", 720, 720, () => Inked(Repeat(6, i => $"""
        <g transform="rotate({i * 60} 360 360)"><path d="M360 360L185 56.9A350 350 0 0 1 535 56.9Z" fill="{sectorTones[i].Paint}"/>
        <circle cx="360" cy="140" r="120" fill="url(#glow-FFFFFF)" stroke="none" opacity=".55"/></g>
        """) + Repeat(6, i => $"""
        <g transform="rotate({i * 60 + 30} 360 360)">{Line("M360 360V14", "#FFD858", 7, 4)}
        <circle cx="360" cy="48" r="11" fill="url(#gold)"/></g>
        """), 5));

    /// <summary>
    /// Three strokes on one radius, 70, 58 and 38 wide, leave 6 units of outline and 10 of rim
    /// showing on either side of the wood. The ring reaches in to radius 337 and so hides the edge
    /// of a face of radius 350. The 18 lamps start at 10 degrees, which puts one at the end of each
    /// divider.
    /// </summary>
    public static Sprite WheelRim { get; } = Draw("wheel rim", 820, 820, () => Inked($"""
        <circle cx="410" cy="410" r="338" fill="none" stroke-width="22" opacity=".22"/>
        <circle cx="410" cy="410" r="372" fill="none" stroke-width="70"/>
        <circle cx="410" cy="410" r="372" fill="none" stroke="url(#rim)" stroke-width="58"/>
        <circle cx="410" cy="410" r="372" fill="none" stroke="url(#wood)" stroke-width="38"/>
        {Repeat(18, i => $"""
            <g transform="rotate({i * 20 + 10} 410 410)"><circle cx="410" cy="38" r="32" fill="url(#glow-5CFFC8)" stroke="none"/>
            <circle cx="410" cy="38" r="11" fill="#C8FFEC" stroke-width="4"/></g>
            """)}
        <circle cx="410" cy="410" r="78" fill="url(#rim)"/><circle cx="410" cy="410" r="62" fill="url(#panel)" stroke-width="4"/>
        """) + Fitted(Icons.Grimlet, 410, 408, 124));

    public static Sprite WheelPointer { get; } = Draw("wheel pointer", 120, 150, () => Inked("""
        <path d="M60 142L18 66Q0 8 60 8T102 66Z" fill="url(#gold)"/><path d="M26 50Q26 22 52 19" fill="none" stroke="#fff" opacity=".7"/>
        """, 7) + Fitted(Icons.Gems, 60, 58, 52));

    /// <summary>
    /// The iron plates come after the beam, to cover the joints where the legs meet it. The width
    /// given to BothSides must match the sprite's, 620, to keep the stand symmetrical.
    /// </summary>
    public static Sprite WheelStand { get; } = Draw("wheel stand", 620, 520, () => Inked($"""
        {BothSides(620, """<path d="M280 10H330L170 470H90Z" fill="url(#wood)"/>""")}
        <rect x="20" y="452" width="580" height="60" rx="16" fill="url(#wood)"/>
        {BothSides(620, """
            <rect x="96" y="446" width="70" height="70" rx="10" fill="url(#iron)"/><circle cx="131" cy="481" r="9" fill="url(#gold)"/>
            """)}
        """, 7));

    /// <summary>The whole wheel with its prizes, for the cards that lead to it.</summary>
    public static Sprite Wheel { get; } = Draw("wheel", 860, 900, () => Fitted(WheelFace, 430, 480, 720) + Repeat(6, i =>
        $"""<g transform="rotate({i * 60} 430 480)">{Fitted(Prize(SpinPanel.Sectors[i]), 430, 260, 170)}</g>""")
        + Fitted(WheelRim, 430, 480, 820) + Fitted(WheelPointer, 430, 90, 140));

    public static Sprite Pin { get; } = Icon("pin", """
        <circle cx="64" cy="64" r="48" fill="url(#red)" stroke-width="16"/>
        <circle cx="50" cy="48" r="12" fill="#fff" stroke="none" opacity=".7"/>
        """);

    /// <summary>
    /// Any reward not named here, including one added later, shows the free chest instead of
    /// throwing.
    /// </summary>
    public static Sprite Prize(SpinPanel.SpinReward reward) => reward switch
    {
        SpinPanel.SpinReward.Gems => Icons.Gems,
        SpinPanel.SpinReward.Orbs => Icons.Orbs,
        SpinPanel.SpinReward.Gold1 => Icons.Gold,
        SpinPanel.SpinReward.Gold2 => Icons.GoldPile,
        _ => Icons.FreeChest,
    };

    /// <summary>A ware's card: lit from the middle, with a dark band for its name and a dark foot for its price.</summary>
    public static Sprite Card(Tone tone, Vector2 size) =>
        Shared($"card {tone.Name} {size}", () => Draw($"card {tone.Name}", size.X, size.Y, () => $"""
        {Frames.Plate(size.X, size.Y, 34, "url(#rim)", 6, Paints.Vertical(tone.Dark, tone.Edge.Mix(Palette.Ink, 0.35f)))}
        <ellipse cx="{size.X / 2}" cy="{size.Y * 0.38f}" rx="{size.X / 2 - 15}" ry="{size.Y * 0.3f}" fill="{Paints.Glow(tone.Light)}"/>
        <path d="M14.5 104V34Q14.5 14.5 34 14.5H{size.X - 34}Q{size.X - 14.5f} 14.5 {size.X - 14.5f} 34V104Q{size.X / 2} 128 14.5 104Z"
              fill="#1C1229" opacity=".42"/>
        <path d="M14.5 104Q{size.X / 2} 128 {size.X - 14.5f} 104" fill="none" stroke="#FFD878" stroke-width="3" opacity=".7"/>
        <rect x="14.5" y="{size.Y - 150}" width="{size.X - 29}" height="135.5" rx="20" fill="#1C1229" opacity=".35"/>
        """));

    /// <summary>A market stall's striped canopy.</summary>
    public static Sprite Awning(float width) => Shared($"awning {width}", () => Draw("awning", width, 170, () =>
    {
        // Setting the lowest bit makes the count odd, so that both outer stripes are red, and at
        // least 1, so that the division below is defined. A width of 520 gives 4 | 1 = 5 stripes
        // of 104.
        var count = (int)(width / 130) | 1;
        var pitch = width / count;
        // The shadows go first and reach down to 164, while the scallops end at 144, so a rim of
        // 20 shows beneath the cloth.
        return Repeat(count, i => $"""
            <ellipse cx="{(i + 0.5f) * pitch}" cy="118" rx="{pitch / 2}" ry="46" fill="#1C1229" opacity=".35"/>
            """)
            + Inked(Repeat(count, i => $"""
                <path d="M{i * pitch} -10h{pitch}V100a{pitch / 2} 44 0 0 1 {-pitch} 0Z"
                      fill="url(#v-{(i % 2 == 0 ? "3A1028-C8323E" : "44283C-E8C89A")})"/>
                """), 5);
    }));

    /// <summary>Planks in an iron-cornered frame.</summary>
    public static Sprite Board(Vector2 size) => Shared($"board {size}", () => Draw("board", size.X, size.Y, () =>
    {
        // Seven planks fill the height between margins of 10: a board 720 high has planks of 100.
        var pitch = (size.Y - 20) / 7;
        // The remainder of i * 97 shifts the grain from plank to plank, starting it at 40, 137,
        // 234, 131 and so on. The grain's second half is size.X - 720 long, so it runs on to the
        // right only on boards wider than 720.
        return Inked(Repeat(7, i => $"""
            <rect x="8" y="{10 + i * pitch}" width="{size.X - 16}" height="{pitch}" rx="12"
                  fill="url(#v-{(i % 2 == 0 ? "9A5E30-74421F" : "8C542C-683A1E")})"/>
            <path d="M{40 + i * 97 % 200} {pitch * (i + 0.45f)}q200 -14 400 0t{size.X - 720} 6" fill="none" stroke-width="3" opacity=".2"/>
            {BothSides(size.X, $"""<circle cx="26" cy="{10 + (i + 0.5f) * pitch}" r="6" fill="url(#steel)" stroke-width="3"/>""")}
            """), 5);
    }));
}
