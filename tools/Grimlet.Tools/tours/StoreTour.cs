/*
 * Walks the store's tabs, buys the starter pack, watches videos for gold and gems, and spins the
 * wheel. Visit taps, waits and stops, while plain taps close panels and pass steps that need no
 * picture. Moving the clock on 15 days after the purchase changes what the offers tab is visited
 * with later.
 */
namespace Grimlet.Tools;

/// <summary>The store's zones, a purchase, a video and the wheel.</summary>
internal sealed class StoreTour : ITour
{
    public string Name => "store";

    public void Walk(GameDriver game, Action<string> stop)
    {
        game.StartInMenu();
        game.ReturnToMap();
        Visit("StoreButton", "offers", 2.5f);
        Visit("EventOfferInfo", "offer-contents");
        game.TapWhenReady("PackContentsClose");
        Visit("BuyStarterPack", "purchase");
        game.TapWhenReady("ConfirmPurchase");
        game.OpenChest();
        game.MoveClock(TimeSpan.FromDays(15));
        game.Wait(10);
        Visit("ChestsTab", "chests");
        Visit("MagicChestInfo", "chest-contents");
        game.TapWhenReady("PackContentsClose");
        Visit("OrbsTab", "orbs");
        game.TapWhenReady("GoldTab");
        game.TapWhenReady("StoreGoldVideo");
        Visit("ReceivedCollect", "gold");
        Visit("BuyGold2", "gold-question");
        game.TapWhenReady("BuyMoreClose");
        game.TapWhenReady("GemsTab");
        // One video is watched and collected for each rung of the gems ladder, so the picture
        // below shows the ladder after its last rung.
        foreach (var _ in StoreTables.Current.GemsLadder)
        {
            game.TapWhenReady("StoreGemsVideo");
            game.TapWhenReady("ReceivedCollect");
        }
        stop("gems");

        Visit("OffersTab", "later-offers");
        Visit("StoreSpin", "video", 2);
        game.Wait(5);
        stop("wheel");
        // The spin's end is awaited by its collect button rather than by a fixed time.
        game.WaitUntil(() => game.CanTap("WheelPrizeCollect"));
        game.Wait(0.5f);
        stop("wheel-prize");

        void Visit(string button, string name, float seconds = 0.6f)
        {
            game.TapWhenReady(button);
            game.Wait(seconds);
            stop(name);
        }
    }
}
