/*
 * Checks that real-money and gem purchases give exactly what was paid for, even when the game
 * stops or the disk refuses a write midway. A paid product passes through a list of pending
 * entries, is delivered and saved, is struck off the list, and is then confirmed to the store. The
 * tests break that path by restoring earlier copies of the files, by blocking a file, or by adding
 * entries directly. They then restart and compare purses, card counts and the number of sales.
 */
using static Grimlet.Tests.StorePlay;

namespace Grimlet.Tests;

public sealed class PurchaseTests
{
    /// <summary>
    /// Holds the delivered goods, while the pending file below holds what is still owed. Delivery
    /// touches both, so a cut can fall between them.
    /// </summary>
    private const string Saved = "preferences.json";
    private const string Pending = "pendingPurchases.dat";

    /// <summary>
    /// Five stages are copied from disk during one purchase. GoodsSaved and the two
    /// ButUnknownToStore stages are put together from those copies in RecordPurchase. AtTheSheet is
    /// the only one before payment.
    /// </summary>
    public enum Cut { AtTheSheet, Paid, Entered, EnteredButUnknownToStore, GoodsSaved, GoodsSavedButUnknownToStore, StruckOff, Confirmed }

    [Fact]
    public void EveryPackGivesWhatItsCardShowsOnce()
    {
        using var game = OnMap();
        game.OpenStore("GemsTab");
        // The card's own text is the expected amount, so a card that shows one number and grants
        // another fails here.
        foreach (var card in Menu.shopPanel.itemGemsList)
            Assert.Equal(new Purse(Gems: int.Parse(card.itemRewardText.Text)), Buy(game, card));
        game.TapWhenReady("OrbsTab");
        foreach (var card in Menu.shopPanel.itemOrbsList)
            Assert.Equal(new Purse(Orbs: int.Parse(card.itemRewardText.Text)), Buy(game, card));

        var bought = Purse.Now;
        game.ComeBack();
        // A restart must neither lose the packs nor deliver them again, and the eight purchases
        // stay counted.
        Assert.Equal((bought, 8), (Purse.Now, GameManager.instance.salesAmount));
    }

    [Fact]
    public void GemsBuyGoldAndChestsOnlyWhenThereAreEnough()
    {
        using var game = OnMap();
        var before = Purse.Now;
        game.OpenStore("ChestsTab");
        game.TapWhenReady("BuyEvilChest");
        Assert.Equal((before, Texts.Get("MORE_GEMS")), (Purse.Now, Menu.notificationText.Text));

        var (pack, chest) = (StoreTables.Current.GoldPacks[0], StoreTables.Current.Chests[0]);
        // Exactly the price of the chest plus the gold pack, so that both can be bought and the
        // gems end at 0.
        UserManager.instance.SetGems(pack.Gems + chest.Gems);
        var cards = Cards;
        game.TapWhenReady("BuyWoodenChest");
        game.OpenChest();
        Assert.True(Cards > cards);

        before = Purse.Now;
        game.TapWhenReady("GoldTab");
        game.TapWhenReady("BuyGold1");
        game.TapWhenReady("BuyMoreWithGems");
        Assert.Equal((new Purse(pack.Gold, -pack.Gems), 0), (Purse.Now - before, UserManager.instance.gems));
    }

    [Fact]
    public void AnOfferWithBothItsCardsShowingIsGrantedOnceAndMakesWayForTheNext()
    {
        using var game = OnMap();
        game.OpenStore("OffersTab");
        var card = Menu.shopPanel.panelMain.smallOffers[0];
        var price = StoreTables.Current.OfferOf(card.offerType).Price;
        Assert.Equal(FormattableString.Invariant($"${price} ${5 * price}"), $"{card.offerCostText.Text} {card.offerOldCostText.Text}");
        // Sets the turn so that the pop-up shows the same offer as the store card behind it.
        // Buying from the pop-up must then also replace that card with the next offer.
        GameManager.instance.offerTurn = 0;
        PopUpManager.instance.ShowPopUp();
        var (before, cards) = (Purse.Now, Cards);

        game.TapWhenReady("BuyPopUpStarterPack");
        game.TapWhenReady("ConfirmPurchase");
        game.OpenChest();

        Assert.Equal((card.gems, card.orbs), ((Purse.Now - before).Gems, (Purse.Now - before).Orbs));
        Assert.True(Cards > cards);
        game.WaitUntil(() => game.CanTap("BuyGrimletOffer"), 2);
    }

    [Theory]
    [InlineData("CancelPurchase")]
    [InlineData("ConfirmPurchase")]
    public void ACancelledOrFailedPurchaseGivesNothingAndFreesTheScreen(string answer)
    {
        using var game = OnMap();
        game.ToleratesErrors = true;
        // A directory occupies the name under which the store's file is written anew, so
        // confirming fails with one error. Cancelling does not reach that write and logs none.
        Directory.CreateDirectory(Path.Combine(game.DataDir, LocalStore.FileName + ".new"));
        game.OpenStore("GemsTab");
        var before = Purse.Now;

        game.TapWhenReady("BuyGems1");
        // The screen is blocked while the purchase sheet is open; the wait after the answer shows
        // that it is released again.
        Assert.True(Menu.adsBlocker.Active);
        game.TapWhenReady(answer);
        game.WaitUntil(() => game.CanTap("BuyGems1"), 2);

        Assert.Equal((before, 0), (Purse.Now, GameManager.instance.salesAmount));
        Assert.True(Menu.notificationText.Active);
        Assert.Equal(answer == "CancelPurchase" ? 0 : 1, game.TakeErrors().Count);
    }

    [Theory]
    [InlineData(Cut.AtTheSheet, 0)]
    [InlineData(Cut.Paid, 1)]
    [InlineData(Cut.Entered, 1)]
    [InlineData(Cut.EnteredButUnknownToStore, 1)]
    [InlineData(Cut.GoodsSaved, 1)]
    [InlineData(Cut.GoodsSavedButUnknownToStore, 1)]
    [InlineData(Cut.StruckOff, 1)]
    [InlineData(Cut.Confirmed, 1)]
    public void APurchaseCutOffAnywhereIsGrantedExactlyAsOftenAsItWasPaid(Cut cut, int paid)
    {
        WatchedStore store = null!;
        // The store is wrapped at the title, before the game uses it, and the same object is kept
        // so that RecordPurchase can attach its callbacks.
        using var game = OnMap(() => Services.Store = store = new WatchedStore(Services.Store));
        game.OpenStore("OffersTab");
        var (before, cards) = (Purse.Now, Cards);
        // The purchase runs to its end here. Only afterwards are the files put back to the chosen
        // stage, as though the game had stopped there.
        var disk = RecordPurchase(game, store)[cut];

        game.Restart(() =>
        {
            foreach (var (name, content) in disk)
            {
                // Null means that the file did not exist at that stage, so a later version must be
                // removed. Doing this inside the restart keeps the running game from writing over
                // the restored files.
                if (content is null) File.Delete(Path.Combine(game.DataDir, name));
                else File.WriteAllBytes(Path.Combine(game.DataDir, name), content);
            }
        });
        game.LeaveTitle();
        game.Wait(2);
        // The second start would reveal a purchase that is granted again because it was not struck
        // off or confirmed the first time.
        game.ComeBack();
        game.Wait(2);

        var pack = StoreTables.Current.OfferOf(PopUpManager.OFFER_TYPE.EVENT);
        Assert.Equal((paid * pack.Orbs, paid, paid > 0), ((Purse.Now - before).Orbs, GameManager.instance.salesAmount, Cards > cards));
        Assert.False(PurchaseManager.instance.thereArePendingProducts);
        // Nothing of the offer may remain in the store's own file; a missing file counts as empty.
        Assert.DoesNotContain("offerpack", System.Text.Encoding.UTF8.GetString(Services.Folder.Read(LocalStore.FileName) ?? []));
    }

    [Theory]
    [InlineData(Pending)]
    [InlineData(Saved)]
    public void APurchaseThatCannotBeWrittenFreesTheScreenAndIsDeliveredAtTheNextStart(string file)
    {
        using var game = OnMap();
        game.ToleratesErrors = true;
        // Writes out what is still waiting, so the obstacle meets the purchase and not an earlier
        // change.
        Preferences.Flush();
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataDir, file + ".new"));
        game.OpenStore("GemsTab");
        var before = Purse.Now;
        game.TapWhenReady("BuyGems1");
        game.TapWhenReady("ConfirmPurchase");
        // Which button appears depends on the file that is blocked. Either one shows that the
        // player can go on.
        game.WaitUntil(() => game.CanTap("StoreBack") || game.CanTap("ReceivedCollect"), 2);

        game.Restart(obstacle.Delete);
        Assert.NotEmpty(game.TakeErrors());
        game.ComeBack();
        game.Wait(2);
        // Measured from before the purchase, so a delivery both before and after the restart would
        // count as two packs and fail.
        Assert.Equal(new Purse(Gems: StoreTables.Current.GemPacks[0].Amount), Purse.Now - before);
    }

    [Fact]
    public void PendingEntriesAreAllDeliveredWithTheStoreClosedAndAStrangerAmongThem()
    {
        using var game = OnMap();
        var before = Purse.Now;
        // The repeated id is two purchases and pays twice. The unknown one must not stop the entry
        // behind it, and it stays in the list.
        foreach (var id in (string[])[ProductIds.Gems[0], "no.such.product", ProductIds.Gems[0], ProductIds.Orbs[1]])
        {
            PurchaseManager.instance.AddPendingProduct(id);
        }

        game.ComeBack();
        game.Wait(2);

        var tables = StoreTables.Current;
        Assert.Equal(new Purse(0, 2 * tables.GemPacks[0].Amount, tables.OrbPacks[1].Amount), Purse.Now - before);
        Assert.Equal(["no.such.product"], PurchaseManager.instance.ReadPendingProducts());
    }

    [Fact]
    public void ADeliveryThatTheDiskRefusesStaysOwedAndHoldsBackTheNextUntilItIsSaved()
    {
        using var game = OnMap();
        game.ToleratesErrors = true;
        var before = Purse.Now;
        string[] products = [ProductIds.Gems[0], ProductIds.Orbs[0]];
        foreach (var id in products) PurchaseManager.instance.AddPendingProduct(id);
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataDir, Saved + ".new"));

        game.ComeBack();
        game.Wait(3);
        var tables = StoreTables.Current;
        // The first pack is already in the purse but not saved, so both entries stay listed and
        // the orbs wait their turn.
        Assert.Equal(new Purse(Gems: tables.GemPacks[0].Amount), Purse.Now - before);
        Assert.Equal(products, PurchaseManager.instance.ReadPendingProducts());

        // The obstacle goes while the game runs: it has to try the save again by itself, and then
        // deliver the second pack without repeating the first.
        obstacle.Delete();
        game.Wait(3);
        game.ReturnToMap();
        var both = new Purse(Gems: tables.GemPacks[0].Amount, Orbs: tables.OrbPacks[0].Amount);
        Assert.Equal((both, 0), (Purse.Now - before, PurchaseManager.instance.ReadPendingProducts().Count));
        game.ComeBack();
        game.Wait(2);
        Assert.Equal((both, 2), (Purse.Now - before, GameManager.instance.salesAmount));
    }

    private static Purse Buy(GameDriver game, ItemShopPack card)
    {
        var before = Purse.Now;
        game.TapWhenReady(card.itemButton);
        // The purchase sheet must ask for the same price as the card that was tapped.
        Assert.Contains(game.ShownLabels(), label => label.Object.Name == "Price" && label.Text == card.itemCostText.Text);
        game.TapWhenReady("ConfirmPurchase");
        game.TapWhenReady("ReceivedCollect");
        return Purse.Now - before;
    }

    /// <summary>Buys an offer, and keeps the files as a power cut at each stage would have left them.</summary>
    private static Dictionary<Cut, Dictionary<string, byte[]?>> RecordPurchase(GameDriver game, WatchedStore store)
    {
        Dictionary<Cut, Dictionary<string, byte[]?>> disks = [];
        game.TapWhenReady("BuyEventOffer");
        Preferences.Flush();
        Keep(Cut.AtTheSheet);
        game.TapWhenReady("ConfirmPurchase");
        Keep(Cut.Paid);
        // The store is asked to confirm only after the entry has left the pending list, so the
        // moment before the call is the StruckOff stage and the moment after it is Confirmed.
        store.Confirming = () => Keep(Cut.StruckOff);
        store.Confirmed = () => Keep(Cut.Confirmed);
        PurchaseListener.OnGetProduct += Announced;
        game.Wait(1);
        // A later delivery would otherwise overwrite the Entered copy.
        PurchaseListener.OnGetProduct -= Announced;

        // Goods saved but still listed as owed: the files from StruckOff with the pending list
        // from Entered. This needs both callbacks to have fired during the wait above, or the
        // lookup throws.
        disks[Cut.GoodsSaved] = new(disks[Cut.StruckOff]) { [Pending] = disks[Cut.Entered][Pending] };
        // Without its file the store no longer knows of the payment, so the pending list alone
        // must lead to delivery.
        disks[Cut.EnteredButUnknownToStore] = new(disks[Cut.Entered]) { [LocalStore.FileName] = null };
        disks[Cut.GoodsSavedButUnknownToStore] = new(disks[Cut.GoodsSaved]) { [LocalStore.FileName] = null };
        return disks;

        void Announced(string productId) => Keep(Cut.Entered);

        void Keep(Cut cut) => disks[cut] = new[] { Saved, Pending, LocalStore.FileName }.ToDictionary(name => name, Services.Folder.Read);
    }

    /// <summary>
    /// Passes calls on to the real store unchanged and adds a callback on either side of Confirm,
    /// the one point where the files must be copied in the middle of a call.
    /// </summary>
    private sealed class WatchedStore(IStoreService inner) : IStoreService
    {
        public Action? Confirming { get; set; }
        public Action? Confirmed { get; set; }

        public void Connect(IReadOnlyList<string> productIds, IStoreCustomer customer) => inner.Connect(productIds, customer);

        public void Purchase(StoreProduct product) => inner.Purchase(product);

        public void Confirm(StorePurchase purchase)
        {
            Confirming?.Invoke();
            inner.Confirm(purchase);
            Confirmed?.Invoke();
        }
    }
}
