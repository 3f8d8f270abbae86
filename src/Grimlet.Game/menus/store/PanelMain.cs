namespace Grimlet.Game;

/// <summary>The store's main zone: the two offers on sale and the wheel's card.</summary>
public sealed class PanelMain : Component
{
    public required SceneObject timeBigPanel;
    public required Label timeBigText;

    /// <summary>The event offer, then the mega offer that follows it.</summary>
    public required Offer[] bigOffers;

    public required SceneObject timeSmallPanel;
    public required Label timeSmallText;

    /// <summary>The starter pack, then the grimlet offer that follows it.</summary>
    public required Offer[] smallOffers;

    public required ItemShopSpin itemShopSpin;
    public int maxSpins = 2;

    public Offer[] Offers => [.. bigOffers, .. smallOffers];

    public Offer? OfferFor(string productId) => Array.Find(Offers, offer => offer.offerId == productId);

    public void CheckOffers()
    {
        TolvarUtils.Log("CHECK OFFERS");
        Pick(bigOffers, timeBigPanel, GameManager.instance.isEventOfferActive);
        Pick(smallOffers, timeSmallPanel, GameManager.instance.isStarterPackActive);
    }

    protected override void OnEnabled()
    {
        CheckOffers();
        if (GameManager.instance.spinIndex == VideoLadder.UsedUp) OfferManager.instance.BlockSpinVideos();
        else itemShopSpin.EnableVideo();
    }

    private static void Pick(Offer[] cards, SceneObject timePanel, bool timedOfferRuns)
    {
        cards[0].Active = timePanel.Active = timedOfferRuns;
        cards[1].Active = !timedOfferRuns;
    }
}
