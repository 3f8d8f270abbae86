/*
 * Shows what an offer pack holds and costs, starts its purchase and hands over the goods. Setup
 * binds the card to a product, UpdatePrice fills in the prices once the store knows that product,
 * and BuyOffer only asks for the purchase. The goods come later, when OnBoughtOffer is called with
 * the granted product's identifier; it adds them, reports the sale and ends the offer. Setup must
 * come first, because the other steps find the product by offerId.
 */
using System.Globalization;
using static Grimlet.Game.PopUpManager;

namespace Grimlet.Game;

/// <summary>The card of an offer pack. Each amount's label stands in a row of its own, which hides when there is none.</summary>
public sealed class Offer : Component
{
    public required OFFER_TYPE offerType;
    public required Button offerButton;
    public required Image chestIcon;
    public required Label chestReward;
    public required Label gemReward;
    public required Label goldReward;
    public required Label orbReward;
    public required Label offerCostText;
    public required Label offerOldCostText;
    public required Label offerTitleText;
    public string offerId = "";
    public GachaManager.CHEST_TYPES chestType = GachaManager.CHEST_TYPES.NO_CHEST;
    public int gems;
    public int gold;
    public int orbs;

    private static GUIManagerMenu Menu => GUIManagerMenu.instance;

    /// <summary>
    /// How many times the real price the old price shows, by kind of offer.
    /// </summary>
    private int OldPriceFactor => offerType switch
    {
        OFFER_TYPE.EVENT or OFFER_TYPE.STARTER_PACK => 5,
        OFFER_TYPE.MEGA => 4,
        _ => 3,
    };

    public static void ShowAmount(SceneObject row, Label text, int amount)
    {
        row.Active = amount > 0;
        text.Text = amount.ToString();
    }

    public void Setup(string productId)
    {
        offerId = productId;
        chestIcon.Sprite = GachaManager.instance.GetChestIcon(chestType);
        chestReward.Text = "1";
        // The label's parent is the row to hide, so each reward label needs a parent of its own.
        ShowAmount(gemReward.Object.Parent!, gemReward, gems);
        ShowAmount(goldReward.Object.Parent!, goldReward, gold);
        ShowAmount(orbReward.Object.Parent!, orbReward, orbs);
    }

    public void UpdatePrice()
    {
        // Until the store has the product, the labels keep their text.
        if (PurchaseManager.instance.GetProduct(offerId) is not { } product) return;
        // A decimal comma becomes a point, so that the price can be found in the text as Plain
        // writes it.
        var price = product.PriceText.Replace(',', '.');
        offerCostText.Text = price;
        if (offerType == OFFER_TYPE.NONE) return;
        // Swaps the number and keeps the currency around it: for a GRIMLET offer at 4.99, the text
        // "4,99 EUR" becomes "4.99 EUR", and the old price reads "14.97 EUR".
        offerOldCostText.Text = price.Replace(Plain(product.Price), Plain(product.Price * OldPriceFactor));
    }

    public void BuyOffer()
    {
        SoundManager.instance.PlayClip(Menu.shopPanel.selectItemSound, false);
        PurchaseManager.instance.Purchase(offerId);
    }

    public void OpenInfo()
    {
        SoundManager.instance.PlayClip(Menu.openPanelSound, false);
        Menu.checkPurchasePanel.CheckChestPurchase(true, offerType, GachaManager.CHEST_TYPES.NO_CHEST, PopUpManager.instance.isShowing);
    }

    public void OnBoughtOffer(string productId)
    {
        // A grant names one product, so a card bound to another one ignores it.
        if (productId != offerId) return;
        SoundManager.instance.PlayClip(Menu.shopPanel.buyRealMoneySound, false);
        UserManager.instance.ModifyGems(gems);
        UserManager.instance.ModifyGold(gold);
        UserManager.instance.ModifyOrbs(orbs);
        if (chestType != GachaManager.CHEST_TYPES.NO_CHEST) Menu.OpenChestPanel(chestType, true, true);
        // Without product data the report is skipped, but the goods above have been given all the
        // same.
        if (PurchaseManager.instance.GetProduct(offerId) is { } product) ReportSale(product);
        TolvarUtils.Log($"OFFERTYPE: {offerType}");
        // Ends the offer before CheckOffers and the pop-ups are refreshed, so that they work from
        // the new state.
        MarkBought();
        Menu.shopPanel.panelMain.CheckOffers();
        if (PopUpManager.instance.isShowing) PopUpManager.instance.ResetPopUps();
    }

    protected override void OnEnabled() => Listen(offerButton.Clicked, BuyOffer);

    /// <summary>
    /// The invariant culture writes a decimal point whatever the device's language, which
    /// UpdatePrice needs for its search.
    /// </summary>
    private static string Plain(decimal number) => number.ToString(CultureInfo.InvariantCulture);

    private void ReportSale(StoreProduct product)
    {
        var parameters = PersistentDataObject.instance;
        parameters.SetString(STRING_PARAMS.itemType, "OFFER");
        parameters.SetString(STRING_PARAMS.itemName, offerType.ToString());
        parameters.SetString(STRING_PARAMS.realCurrencyType, product.CurrencyCode);
        // The parameter is a whole number, so 4.99 is reported as 5; the exact product goes along
        // in BuyOfferPack.
        parameters.SetInt(INT_PARAMS.productCost, (int)Math.Round(product.Price));
        AnalyticsManager.instance.BuyOfferPack(product);
    }

    private void MarkBought()
    {
        var game = GameManager.instance;
        // Kinds without a branch here, such as NONE, have nothing to end and can be bought again.
        if (offerType == OFFER_TYPE.EVENT) game.EventOfferDone();
        else if (offerType == OFFER_TYPE.MEGA) game.MegaOfferDone();
        else if (offerType == OFFER_TYPE.STARTER_PACK) game.StarterPackDone();
        else if (offerType == OFFER_TYPE.GRIMLET) game.GrimletOfferDone();
    }
}
