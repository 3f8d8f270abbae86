/*
 * Setup leaves visible just the offers whose offerType equals the requested one, and ClosePopUp
 * hides the pop-up and clears the manager's isShowing.
 */
using static Grimlet.Game.MenuSounds;

namespace Grimlet.Game;

public sealed class PopUpOffer : Component
{
    public required SceneObject timePanelBig;
    public required SceneObject timePanelSmall;
    public required Label timeBigText;
    public required Label timeSmallText;
    public required Offer[] offers;

    public void Setup(PopUpManager.OFFER_TYPE offerType)
    {
        // Only STARTER_PACK and EVENT have a time panel; MEGA and GRIMLET show neither.
        timePanelSmall.Active = offerType == PopUpManager.OFFER_TYPE.STARTER_PACK;
        timePanelBig.Active = offerType == PopUpManager.OFFER_TYPE.EVENT;
        foreach (var offer in offers) offer.Active = offer.offerType == offerType;
    }

    public void ClosePopUp()
    {
        Play(GUIManagerMenu.instance.closeSound);
        Active = PopUpManager.instance.isShowing = false;
    }
}
