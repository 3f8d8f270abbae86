/*
 * Builds an offer's card in two shapes, InStore and InPopUp, which differ in layout but end in the
 * same Offer component. Each lays out its own picture, title and contents grid, then calls Finish,
 * which fills the grid from the store tables, adds the buy button and old price and attaches the
 * component. LookOf gives both shapes the same name and tone for a type. The grid must be in place
 * before Finish, which reads its cell size.
 */
using static Grimlet.Game.PopUpManager;

namespace Grimlet.Content;

/// <summary>An offer's card, upright for the store and wide for the pop-up.</summary>
internal static class OfferCards
{
    public static Offer InStore(Widget zone, At place, OFFER_TYPE type)
    {
        var (name, tone) = LookOf(type);
        var card = zone.AddCard(name, place, tone, $"OFFER_{type}");
        card.AddShine(At.Top(0, 70, 380, 380), Color.White.WithAlpha(0.5f));
        card.AddIcon("Picture", At.Top(0, 112, 400, 285), PackArt.Offer(type));
        var contents = card.AddInset("Contents", At.Bottom(0, 156, -44, 130));
        // Two columns of two rows take 2 * 54 + 4 + 2 * 8 = 128 of the inset's 130.
        contents.Object.Add(new Grid { CellSize = new(190, 54), Spacing = new(30, 4), Padding = new(0, 8), Columns = 2 });
        var offer = Finish(card, type, name, card.Caption, contents, At.BottomRight(26, 26, 270, 110), At.BottomLeft(26, 48, -330, 70));
        card.AddRoundButton($"{name}Info", At.TopRight(20, 116, 68, 68), Tone.Blue, Icons.Info).OnClick(offer.OpenInfo);
        return offer;
    }

    /// <summary>
    /// The card starts hidden and fills the panel it is given, so the cards of several offers can
    /// lie in one panel and take turns.
    /// </summary>
    public static Offer InPopUp(Widget panel, OFFER_TYPE type)
    {
        var (name, tone) = LookOf(type);
        var card = panel.AddGroup(name).Hidden();
        card.AddGlow("Glow", At.Left(20, 20, 760, 660), tone.Light.WithAlpha(0.7f));
        card.AddShine(At.Left(60, 20, 660, 660), tone.Light);
        card.AddIcon("Picture", At.Left(55, 20, 670, 520), PackArt.Offer(type)).Bobbing(5);
        var title = card.AddRibbon("Title", At.Top(0, -50, 860, 130), $"OFFER_{type}", tone).Caption;
        var contents = card.AddInset("Contents", At.TopRight(60, 115, 400, 400));
        // One column of four rows takes 4 * 84 + 3 * 10 + 2 * 16 = 398 of the inset's 400.
        contents.Object.Add(new Grid { CellSize = new(290, 84), Spacing = new(0, 10), Padding = new(0, 16), Columns = 1 });
        var offer = Finish(card, type, "PopUp" + name, title, contents, At.BottomRight(60, 55, 400, 130), At.BottomRight(60, 192, 400, 66));
        // Added to the inset's parent, because the grid would lay out a button inside the inset as
        // one more row.
        contents.Object.Parent!.AddRoundButton($"PopUp{name}Info", At.TopRight(42, 97, 76, 76), Tone.Blue, Icons.Info)
            .OnClick(offer.OpenInfo);
        return offer;
    }

    /// <summary>
    /// The name goes into the names of scene objects, such as BuyStarterPack in the store and
    /// BuyPopUpStarterPack in the pop-up. A type without a case of its own gets the look of the
    /// mega offer.
    /// </summary>
    private static (string Name, Tone Tone) LookOf(OFFER_TYPE type) => type switch
    {
        OFFER_TYPE.STARTER_PACK => ("StarterPack", Tone.Blue),
        OFFER_TYPE.EVENT => ("EventOffer", Tone.Purple),
        OFFER_TYPE.GRIMLET => ("GrimletOffer", Tone.Green),
        _ => ("MegaOffer", Tone.Red),
    };

    private static Offer Finish(Widget card, OFFER_TYPE type, string name, Label title, Widget contents, At buttonPlace, At oldPricePlace)
    {
        var pack = StoreTables.Current.OfferOf(type);
        var cell = contents.Get<Grid>().CellSize;
        // Made before the other rows, so the chest takes the first cell; gems, gold and orbs
        // follow in the order of the initialiser below.
        var chest = Row("Chest", PackArt.Chest(pack.Chest));
        var button = card.AddButton($"Buy{name}", buttonPlace, Tone.Green);
        var oldPrice = card.AddLabel("OldPrice", oldPricePlace, 38).Tinted(Palette.MutedText);
        oldPrice.AddImage("Strike", At.Centre(0, 0, 140, 5)).Tinted(Tone.Red.Light).Turned(8);
        return card.Object.Add(new Offer
        {
            offerType = type,
            chestType = pack.Chest,
            gems = pack.Gems,
            gold = pack.Gold,
            orbs = pack.Orbs,
            offerButton = button,
            chestIcon = chest.Icon,
            chestReward = chest.Caption,
            gemReward = Row("Gems", Icons.Gems).Caption,
            goldReward = Row("Gold", Icons.Gold).Caption,
            orbReward = Row("Orbs", Icons.Orbs).Caption,
            offerCostText = button.Caption.Showing("..."),
            offerOldCostText = oldPrice,
            offerTitleText = title,
        });

        Widget Row(string row, Sprite icon) => contents.AddAmount(row, At.Centre(0, 0, cell.X, cell.Y), icon);
    }
}
