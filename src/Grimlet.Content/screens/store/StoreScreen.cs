/*
 * Builds the store screen with its awning, tabs and five zones, and hands the lot to one
 * ShopPanel. Zones, tabs and dots are all made from zoneLooks, so an index means the same zone in
 * each of them. Column divides a row evenly for the tabs and cards, Shelf and Ladder fill a
 * currency zone, and MainZone lays out offers and wheel. The tabs are tied to the ShopPanel's
 * methods once it exists.
 */
using static Grimlet.Game.ItemShopVideo;
using static Grimlet.Game.PopUpManager;

namespace Grimlet.Content;

/// <summary>The store: a market stall with a tab for each zone. Its top is left free for the menu's bar.</summary>
public static class StoreScreen
{
    private const float Gap = 14;
    /// <summary>
    /// Sizes of each currency pack and of chest; the store tables and pack art need at least this
    /// many entries.
    /// </summary>
    private const int Packs = 4;

    /// <summary>
    /// The order is relied on below, where zones, tabs and dots are picked by number. The names
    /// also form the tab terms, as in STORE_OFFERS.
    /// </summary>
    private static readonly (string Name, Sprite Icon)[] zoneLooks =
        [("Offers", Icons.Gift), ("Chests", Icons.WoodenChest), ("Orbs", Icons.Orbs), ("Gold", Icons.Gold), ("Gems", Icons.Gems)];

    public static ShopPanel Build(ISceneItem parent)
    {
        var root = parent.AddGroup("Store").Hidden();
        root.AddBackdrop();
        root.AddImage("Awning", At.Top(0, 0, 0, 170), StoreArt.Awning(root.Size.X));
        // Leaves 15 at either side up to a width of 1700; a screen 1600 wide gives 1570.
        var width = MathF.Min(root.Size.X - 30, 1700);
        var tabRow = root.AddGroup("Tabs", At.Top(0, 166, width - 150, 104));
        var panel = root.AddPanel("Panel", At.Bottom(0, 12, width, 806));
        Widget[] zones = [.. zoneLooks.Select(zone => panel.AddGroup($"{zone.Name}Zone", At.Fill(44, 48, 44, 56)).Hidden())];
        Button[] tabs = [.. zoneLooks.Select((zone, i) =>
            tabRow.AddTab($"{zone.Name}Tab", Column(tabRow, i, zoneLooks.Length), $"STORE_{zone.Name.ToUpperInvariant()}", zone.Icon))];
        SceneObject[] dots = [.. tabs.Select(tab => tab.AddBadge("Dot", At.TopRight(-8, -14, 46, 46)).Object)];
        var (chests, orbs, gold, gems) = (zones[1], zones[2], zones[3], zones[4]);

        var shop = root.Object.Add(new ShopPanel
        {
            panelMain = MainZone(zones[0]),
            itemChestList = [.. Enumerable.Range(0, Packs).Select(size => StoreCards.Chest(chests, Column(chests, size, Packs), size))],
            itemOrbsList = Shelf(orbs, StoreCards.Orbs),
            itemGoldList = Shelf(gold, StoreCards.Gold),
            itemGemsList = Shelf(gems, StoreCards.Gems),
            orbsByVideo = Ladder(orbs, VIDEO_REWARD.ORBS),
            goldByVideo = Ladder(gold, VIDEO_REWARD.GOLD),
            gemsByVideo = Ladder(gems, VIDEO_REWARD.GEMS),
            mainPanel = zones[0].Object,
            chestPanel = zones[1].Object,
            orbsPanel = zones[2].Object,
            goldPanel = zones[3].Object,
            gemsPanel = zones[4].Object,
            mainButton = tabs[0].AsMenuTab(),
            chestButton = tabs[1].AsMenuTab(),
            orbsButton = tabs[2].AsMenuTab(),
            goldButton = tabs[3].AsMenuTab(),
            gemsButton = tabs[4].AsMenuTab(),
            backButton = root.AddBackButton("StoreBack"),
            mainNotification = dots[0],
            chestNotification = dots[1],
            orbsNotification = dots[2],
            goldNotification = dots[3],
            gemsNotification = dots[4],
            selectItemSound = Sounds.SelectItem,
            buyGemsSound = Sounds.GemsPaid,
            buyGoldSound = Sounds.GoldBought,
            buyChestSound = Sounds.ChestBought,
            videoRewardSound = Sounds.VideoReward,
            buyRealMoneySound = Sounds.Purchase,
        });
        root.AddLettering("Title", At.TopLeft(150, 14, root.Size.X > 1600 ? 380 : 250, 124), "STORE_TITLE");
        // In the order of zoneLooks. Zip stops at the shorter list, so a tab without an entry here
        // would do nothing when clicked.
        Action[] choices = [shop.OnTabMain, shop.OnTabChest, shop.OnTabOrbs, shop.OnTabGold, shop.OnTabGems];
        foreach (var (tab, choose) in tabs.Zip(choices)) tab.OnClick(choose);
        return shop;
    }

    internal static At Column(Widget row, int index, int count)
    {
        // One gap is added to the width because the last column needs none after it. For 5 columns
        // in 1612 the pitch is 325.2 and a column 311.2, and 5 * 311.2 + 4 * 14 = 1612.
        var pitch = (row.Size.X + Gap) / count;
        return At.Centre(At.Spread(index, count, pitch), 0, pitch - Gap, 0);
    }

    /// <summary>
    /// Column 0 is left for the zone's video card, which Ladder puts there, so size 0 goes to
    /// column 1 of five.
    /// </summary>
    private static T[] Shelf<T>(Widget zone, Func<Widget, At, int, T> card) =>
        [.. Enumerable.Range(0, Packs).Select(size => card(zone, Column(zone, size + 1, Packs + 1), size))];

    private static ItemShopVideo Ladder(Widget zone, VIDEO_REWARD reward) =>
        StoreCards.Video(zone, Column(zone, 0, Packs + 1), reward, "Store");

    private static PanelMain MainZone(Widget zone)
    {
        var spinWidth = zone.Size.X * 0.235f;
        // Two offers, the wheel and two gaps fill the zone: a width of 1000 gives 235 for the
        // wheel and 368.5 for an offer, and 2 * 368.5 + 2 * 14 + 235 = 1000.
        var offerWidth = (zone.Size.X - spinWidth) / 2 - Gap;
        var small = zone.AddGroup("Small", At.Left(0, 0, offerWidth, 0));
        var big = zone.AddGroup("Big", At.Left(offerWidth + Gap, 0, offerWidth, 0));
        // Both cards of a slot fill it completely, so they cover each other unless one is hidden.
        Offer[] smallOffers = [Card(small, OFFER_TYPE.STARTER_PACK), Card(small, OFFER_TYPE.GRIMLET)];
        Offer[] bigOffers = [Card(big, OFFER_TYPE.EVENT), Card(big, OFFER_TYPE.MEGA)];
        // Made after the cards, so that the slot's one timer lies over whichever card is showing.
        var (smallTimer, bigTimer) = (Timer(small), Timer(big));
        return zone.Object.Add(new PanelMain
        {
            smallOffers = smallOffers,
            timeSmallPanel = smallTimer.Object,
            timeSmallText = smallTimer.Caption,
            bigOffers = bigOffers,
            timeBigPanel = bigTimer.Object,
            timeBigText = bigTimer.Caption,
            itemShopSpin = StoreCards.Spin(zone, At.Right(0, 0, spinWidth, 0), "StoreSpin"),
        });

        static Offer Card(Widget slot, OFFER_TYPE type) => OfferCards.InStore(slot, At.Fill(), type);

        static Image Timer(Widget slot) => slot.AddTimer("Timer", At.TopLeft(24, 96, 200, 52));
    }
}
