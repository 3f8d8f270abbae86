/*
 * Builds the picture of each store offer by layering a shadow, a scene chosen by the offer's type,
 * the offer's chest and a spill of gold, gems and orbs. Offer looks up the chest in the current
 * store tables and turns it into an icon through Chest, while Scene supplies what stands behind
 * it. The scenes reuse the pack pictures from Gold, Gems and Orbs by index, so the order and
 * length of those lists matter here. The result is shared by offer type.
 */
using static Grimlet.Content.Sprites;
using static Grimlet.Game.GachaManager;
using static Grimlet.Game.PopUpManager;

namespace Grimlet.Content;

public static partial class PackArt
{
    /// <summary>
    /// A chest type without a case of its own gets the free chest's icon instead of an exception.
    /// </summary>
    public static Sprite Chest(CHEST_TYPES chest) => chest switch
    {
        CHEST_TYPES.WOODEN_CHEST => Icons.WoodenChest,
        CHEST_TYPES.EPIC_CHEST => Icons.EpicChest,
        CHEST_TYPES.MAGIC_CHEST => Icons.MagicChest,
        CHEST_TYPES.EVIL_CHEST => Icons.EvilChest,
        _ => Icons.FreeChest,
    };

    /// <summary>A scene of the offer's own behind its chest and a spill of all three currencies.</summary>
    public static Sprite Offer(OFFER_TYPE type) => Shared($"offer {type}", () => Draw($"offer {type}", 440, 330, () => $"""
        <ellipse cx="220" cy="304" rx="205" ry="22" fill="#1C1229" opacity=".35"/>{Scene(type)}
        {Fitted(Chest(StoreTables.Current.OfferOf(type).Chest), 220, 228, 186)}
        {Heap(Icons.Gems, 102, 296, 2, 46)}{Heap(Icons.Orbs, 342, 296, 2, 44)}{Stack(156, 312, 2)}{Fitted(Icons.Gold, 286, 306, 38, 18)}
        {Gleam(120, 150, 13)}{Gleam(330, 120, 10)}{Gleam(300, 200, 8)}
        """));

    /// <summary>
    /// Pieces added later lie in front. The event's moon has its circle of radius 240 cut to 122 by
    /// a text replacement, which relies on the exact markup from SceneryArt.Moon: if that text
    /// changes, Replace finds nothing and the large circle stays, without an error. Types not
    /// listed get the grandest pack of each currency, index 3.
    /// </summary>
    private static string Scene(OFFER_TYPE type) => type switch
    {
        OFFER_TYPE.STARTER_PACK => Fitted(Icons.Target, 220, 104, 180) + Fitted(Icons.Bow, 108, 176, 170, -75)
            + Fitted(Icons.Quiver, 336, 170, 180, 10) + Stack(50, 296, 5) + Stack(394, 298, 3),
        OFFER_TYPE.EVENT => SceneryArt.Moon(220, 128, 104, 0xFF6A58).Replace("r=\"240\"", "r=\"122\"") + SceneryArt.Bat(196, 70, 1.1f, -12)
            + SceneryArt.Bat(286, 104, 0.7f, 16) + SceneryArt.Bat(92, 60, 0.8f, -20) + SceneryArt.Bat(368, 48, 0.9f, 12)
            + Fitted(Gems[2], 84, 208, 180) + Fitted(Orbs[2], 356, 208, 180),
        OFFER_TYPE.GRIMLET => Fitted(Icons.Swords, 220, 120, 250) + Fitted(Icons.Grimlet, 220, 104, 210, -6)
            + Fitted(Gold[1], 80, 214, 180) + Fitted(Gems[1], 356, 214, 180),
        _ => BothSides(440, Banner) + Fitted(Gold[3], 220, 150, 300) + Fitted(Gems[3], 84, 224, 168) + Fitted(Orbs[3], 356, 222, 168),
    };

    /// <summary>
    /// The left banner alone, since Scene passes it to BothSides. The crown sits at x 67, midway
    /// between the cloth's edges at 30 and 104.
    /// </summary>
    private static string Banner => Inked($"""
        {Line("M50 240V22M22 36H112", "#C2803E", 6, 4)}<circle cx="50" cy="18" r="9" fill="url(#gold)"/>
        <path d="M30 36H104V150L67 126L30 150Z" fill="url(#red)"/>
        """, 4.5f) + Fitted(Icons.Crown, 67, 78, 48);
}
