/*
 * Builds the hidden contents window and returns the component that holds its widgets. One layout
 * serves chests and offers: the upper part has the picture, card counts and gold, and the Extras
 * strip below has an offer's gold, gems and orbs. The card counts come from StoreCards, so they
 * look like those on the store's chest cards.
 */
namespace Grimlet.Content;

/// <summary>The list of what a chest or an offer holds. The window is resized for each, so all of it hangs from the top edge.</summary>
public static class ContentsWindow
{
    public static WindowCheckPurchase Build(ISceneItem parent)
    {
        var root = parent.AddGroup("PackContents").Hidden();
        root.AddBlocker("Dimmer", opacity: 0.7f);
        // The panel starts at the offer size. Its pivot is the middle of its top edge, so a new
        // height moves the bottom edge and leaves the top where it is.
        var (width, height) = (WindowCheckPurchase.OfferSize.X, WindowCheckPurchase.OfferSize.Y);
        // Its top edge, ribbon and close button lie where the offer pop-up's do, and cover them.
        var panel = root.AddWidget("Panel", At.Centre(0, -40, width, height), new Image { Sprite = Frames.Panel, Pivot = new(0.5f, 1) });
        var title = panel.AddRibbon("Title", At.Top(0, -50, 860, 130)).Caption;
        panel.AddShine(At.TopLeft(30, 100, 340, 340), Palette.RimTop.WithAlpha(0.7f));
        var chest = panel.AddIcon("Chest", At.TopLeft(70, 140, 260, 260));
        var cards = panel.AddInset("Cards", At.TopRight(55, 125, 620, 200));
        var counts = StoreCards.AddCardCounts(cards, 116);
        var chestGold = panel.AddInset("ChestGold", At.TopRight(55, 337, 620, 90)).AddAmount("Gold", At.Centre(30, 2, 360, 66), Icons.Gold);
        // Placed from the bottom edge, unlike the picture, cards and gold above it.
        var extras = panel.AddParchment("Extras", At.Bottom(0, 75, -110, 170));
        // The order of the icons decides which row is which: gold, gems and orbs are read below as
        // rows 0, 1 and 2.
        Widget[] rows = [.. new[] { Icons.Gold, Icons.Gems, Icons.Orbs }.Select((icon, i) =>
            extras.AddAmount($"Extra{i + 1}", At.Centre(At.Spread(i, 3, 295) + 15, 0, 270, 84), icon))];
        return root.Object.Add(new WindowCheckPurchase
        {
            windowBack = panel,
            titleText = title,
            closePurchaseButton = panel.AddCloseButton("PackContentsClose"),
            gemButtonIcon = panel.AddIcon("SoldForGems", At.TopLeft(275, 335, 80, 80), Icons.Gems).Object,
            chestIcon = chest,
            commonReward = counts[0],
            rareReward = counts[1],
            epicReward = counts[2],
            goldReward = chestGold.Caption,
            offerInfo = extras.Object,
            goldStat = rows[0].Object,
            gemsStat = rows[1].Object,
            orbsStat = rows[2].Object,
            goldOfferText = rows[0].Caption,
            gemsOfferText = rows[1].Caption,
            orbsOfferText = rows[2].Caption,
        });
    }
}
