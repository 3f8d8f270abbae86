/*
 * ShowPopUp hides everything, then walks Game.offerTurn forward until a turn whose conditions hold
 * puts up its pop-up, and stores where the rotation stopped. TakeTurn tests the conditions and
 * Show switches the pop-up on and fills it. isShowing is shared with the pop-ups, which clear it
 * when they close.
 */
namespace Grimlet.Game;

/// <summary>Shows the promotional pop-ups one at a time, in a fixed rotation.</summary>
public sealed class PopUpManager : Singleton<PopUpManager>
{
    private const int Turns = 5;

    public required PopUpOffer popUpOffer;
    public required PopUpSpin popUpSpin;
    public required PopUpResources popUpResources;
    public bool isShowing;

    public enum POP_UP_TYPE { SMALL_OFFER, BIG_0FFER, SPIN, RESOURCES }

    public enum OFFER_TYPE { NONE, EVENT, MEGA, STARTER_PACK, GRIMLET }

    private static GameManager Game => GameManager.instance;

    public void ShowPopUp()
    {
        TolvarUtils.Log($"SHOWPOPUP: {(POP_UP_TYPE)Game.offerTurn}");
        popUpOffer.Active = popUpSpin.Active = popUpResources.Active = isShowing = false;
        if (!Game.tutorialDone || !Game.HasOfferAvailable()) return;
        // Only a shown pop-up or an offerTurn outside 0 to 4 ends the loop, so the
        // HasOfferAvailable check above has to come first.
        while (!isShowing && Game.offerTurn is >= 0 and < Turns)
        {
            var turn = (POP_UP_TYPE)Game.offerTurn;
            // The turn moves on before it is taken, so the next call starts with the following
            // one. After RESOURCES (3) the stored turn is 4, which matches no case in TakeTurn,
            // and the loop passes on to 0.
            Game.offerTurn = (Game.offerTurn + 1) % Turns;
            TakeTurn(turn);
        }
        Game.UpdateOfferTurn();
    }

    public void ResetPopUps()
    {
        popUpOffer.ClosePopUp();
        popUpSpin.ClosePopUp();
        popUpResources.ClosePopUp();
    }

    /// <summary>
    /// The starter pack wins when both small offers are active.
    /// </summary>
    public void CheckSmallOffer() => popUpOffer.Setup(Game.isStarterPackActive ? OFFER_TYPE.STARTER_PACK : OFFER_TYPE.GRIMLET);

    public void CheckBigOffer() => popUpOffer.Setup(Game.isEventOfferActive ? OFFER_TYPE.EVENT : OFFER_TYPE.MEGA);

    protected override void OnFirstFrame()
    {
        foreach (var offer in popUpOffer.offers) offer.Setup(ProductIds.Of(offer.offerType));
    }

    private void TakeTurn(POP_UP_TYPE turn)
    {
        // A turn whose condition fails falls through with isShowing still false, which sends
        // ShowPopUp on to the next.
        switch (turn)
        {
            case POP_UP_TYPE.SMALL_OFFER when Game.isStarterPackActive || Game.isGrimletOfferActive:
                Show(popUpOffer, CheckSmallOffer);
                break;
            case POP_UP_TYPE.BIG_0FFER when Game.isEventOfferActive || Game.isMegaOfferActive:
                Show(popUpOffer, CheckBigOffer);
                break;
            case POP_UP_TYPE.SPIN when Game.spinIndex != VideoLadder.UsedUp:
                Show(popUpSpin, popUpSpin.Setup);
                break;
            case POP_UP_TYPE.RESOURCES when Game.HasLadderAvailable():
                Show(popUpResources, popUpResources.Setup);
                break;
        }
    }

    private void Show(Component popUp, Action setup)
    {
        popUp.Active = isShowing = true;
        setup();
    }
}
