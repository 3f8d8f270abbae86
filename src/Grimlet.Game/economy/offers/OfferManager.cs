/*
 * OnEnabled subscribes to granted purchases and starts the countdowns of the active offers and the
 * spins. On the first frame the store's cards are bound to their products, and their prices follow
 * when the store connects. A granted product is passed on to the shop panel.
 */
namespace Grimlet.Game;

/// <summary>Runs the timed offers' countdowns, and keeps the store's cards bound to their products whether or not they show.</summary>
public sealed partial class OfferManager : Singleton<OfferManager>
{
    private static GameManager Game => GameManager.instance;
    private static GUIManagerMenu Menu => GUIManagerMenu.instance;
    private static PanelMain MainZone => Menu.shopPanel.panelMain;
    private static PopUpOffer PopUp => PopUpManager.instance.popUpOffer;

    public void UpdatePrices()
    {
        foreach (var offer in PopUp.offers) offer.UpdatePrice();
    }

    protected override void OnEnabled()
    {
        // The event is static and outlives this object, so OnDisabled must take the handler off;
        // left on, it would grant each purchase twice after the next enabling.
        PurchaseListener.OnGetProduct += Grant;
        if (Game.isStarterPackActive) CountDown(Game.timeStarterPack, PopUp.timeSmallText, MainZone.timeSmallText, Game.StarterPackDone);
        if (Game.isEventOfferActive) CountDown(Game.timeEventOffer, PopUp.timeBigText, MainZone.timeBigText, Game.EventOfferDone);
        ResumeSpins();
    }

    protected override void OnFirstFrame()
    {
        // Binding comes before the prices, which are looked up by product.
        Menu.shopPanel.SetupCards();
        After(Wait.Until(() => PurchaseManager.instance.isConected), Menu.shopPanel.UpdatePrices);
    }

    protected override void OnDisabled() => PurchaseListener.OnGetProduct -= Grant;

    private static void Grant(string productId) => Menu.shopPanel.Grant(productId);

    /// <summary>
    /// The end date is passed by value, so a later change to the stored date does not move a
    /// countdown that is running.
    /// </summary>
    private void CountDown(DateTime end, Label popUpText, Label storeText, Action endOffer)
    {
        Run(Countdown.Until(() => end, 1, time => popUpText.Text = storeText.Text = time, End));

        void End()
        {
            popUpText.Object.Parent!.Active = false;
            endOffer();
            MainZone.CheckOffers();
        }
    }
}
