/*
 * Builds the offer, spin and resources pop-ups under one group and puts their manager on that
 * group. The pop-ups start hidden while the group does not, so the manager is not switched off
 * with them. The offer, wheel and video cards come from OfferCards and StoreCards, as they do in
 * the store. Each close button is tied last, since its handler belongs to the pop-up component.
 */
using static Grimlet.Game.ItemShopVideo;

namespace Grimlet.Content;

/// <summary>The three promotional pop-ups, and the manager that rotates them.</summary>
public static class PopUpScreens
{
    public static PopUpManager Build(ISceneItem parent)
    {
        var root = parent.AddGroup("PopUps");
        return root.Object.Add(new PopUpManager { popUpOffer = Offers(root), popUpSpin = Spin(root), popUpResources = Resources(root) });
    }

    private static PopUpOffer Offers(Widget parent)
    {
        var root = parent.AddGroup("OfferPopUp").Hidden();
        root.AddBlocker("Dimmer", opacity: 0.7f);
        var panel = root.AddPanel("Panel", At.Centre(0, -40, 1220, 790)).PoppingIn();
        // One card for each offer in the tables, in the same panel and in table order.
        Offer[] offers = [.. StoreTables.Current.Offers.Select(pack => OfferCards.InPopUp(panel, pack.Type))];
        // Both timers have the same place, so they would overlap if shown together.
        var (big, small) = (Timer("EventTimer"), Timer("StarterTimer"));
        var popUp = root.Object.Add(new PopUpOffer
        {
            offers = offers,
            timePanelBig = big.Object,
            timeBigText = big.Caption,
            timePanelSmall = small.Object,
            timeSmallText = small.Caption,
        });
        panel.AddCloseButton("OfferPopUpClose").OnClick(popUp.ClosePopUp);
        return popUp;

        Image Timer(string name) => panel.AddTimer(name, At.BottomLeft(240, 60, 320, 78));
    }

    private static PopUpSpin Spin(Widget parent)
    {
        var dialog = parent.AddDialog("SpinPopUp", 980, 830, "POPUP_SPIN_TITLE");
        var panel = dialog.Panel.PoppingIn();
        panel.AddShine(At.Left(20, 50, 520, 520), Palette.RimTop.WithAlpha(0.7f));
        panel.AddIcon("Host", At.Left(80, 70, 400, 440), TheatreArt.Host).Bobbing(5);
        panel.AddParchment("Note", At.BottomLeft(55, 60, 450, 170)).AddText("Text", At.Fill(24), 32, "POPUP_SPIN_TEXT");
        // The button name differs from the store's StoreSpin, which keeps the two wheel buttons
        // apart.
        var popUp = dialog.Root.Hidden().Add(
            new PopUpSpin { itemSpin = StoreCards.Spin(panel, At.BottomRight(55, 60, 400, 670), "PopUpSpin") });
        dialog.Close.OnClick(popUp.ClosePopUp);
        return popUp;
    }

    private static PopUpResources Resources(Widget parent)
    {
        var dialog = parent.AddDialog("ResourcesPopUp", 1120, 830, "POPUP_RESOURCES_TITLE");
        var shelf = dialog.Panel.PoppingIn().AddGroup("Shelf", At.Fill(55, 100, 55, 60));
        var popUp = dialog.Root.Hidden().Add(new PopUpResources
        {
            gemsByVideo = Card(VIDEO_REWARD.GEMS),
            goldByVideo = Card(VIDEO_REWARD.GOLD),
            orbsByVideo = Card(VIDEO_REWARD.ORBS),
        });
        dialog.Close.OnClick(popUp.ClosePopUp);
        return popUp;

        // The reward's number is also its column, so the three rewards must be numbered 0 to 2 to
        // fit the shelf. The prefix keeps the button names apart from those of the store's own
        // video cards.
        ItemShopVideo Card(VIDEO_REWARD reward) => StoreCards.Video(shelf, StoreScreen.Column(shelf, (int)reward, 3), reward, "PopUp");
    }
}
