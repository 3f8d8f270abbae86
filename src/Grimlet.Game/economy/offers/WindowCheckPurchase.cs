/*
 * Fills one window with the contents of either a store chest or an offer pack. CheckChestPurchase
 * chooses between ShowChest and ShowOffer, and ShowOffer calls ShowChest in turn for the chest
 * inside the pack. The isOffer flag of ShowChest then keeps the pack's own title and size.
 */
using static Grimlet.Game.GachaManager;

namespace Grimlet.Game;

/// <summary>The pop-up that lists what a store chest or an offer pack holds.</summary>
public sealed class WindowCheckPurchase : Component
{
    /// <summary>As large as the offer pop-up that it can open over, so that none of that shows around it.</summary>
    public static readonly Vector2 OfferSize = new(1220, 790);
    /// <summary>
    /// Smaller than OfferSize, for a store chest has no rows of gold, gems and orbs to show.
    /// </summary>
    public static readonly Vector2 ChestSize = new(1050, 460);

    public required Widget windowBack;
    public required Label titleText;
    public required Button closePurchaseButton;
    public required SceneObject gemButtonIcon;
    public required Image chestIcon;
    public required Label commonReward;
    public required Label rareReward;
    public required Label epicReward;
    public required Label goldReward;
    public required SceneObject offerInfo;
    public required SceneObject goldStat;
    public required SceneObject gemsStat;
    public required SceneObject orbsStat;
    public required Label goldOfferText;
    public required Label gemsOfferText;
    public required Label orbsOfferText;

    /// <summary>
    /// For an offer chestType is not used, since the card names its own chest; for a chest,
    /// offerType and isPopUp are not used.
    /// </summary>
    public void CheckChestPurchase(bool isOffer, PopUpManager.OFFER_TYPE offerType, CHEST_TYPES chestType, bool isPopUp)
    {
        if (isOffer) ShowOffer(offerType, isPopUp);
        else ShowChest(chestType, false);
        gemButtonIcon.Active = !isOffer;
        offerInfo.Active = isOffer;
        // Shown last, when the contents are in place.
        Active = true;
    }

    protected override void OnCreated() => closePurchaseButton.Clicked.Set(Close);

    private void Close()
    {
        SoundManager.instance.PlayClip(GUIManagerMenu.instance.backSound, false);
        Active = false;
    }

    private void ShowOffer(PopUpManager.OFFER_TYPE offerType, bool isPopUp)
    {
        windowBack.Size = OfferSize;
        // The pop-up and the store have cards of their own, so the amounts come from the set the
        // player opened the window from.
        var cards = isPopUp ? PopUpManager.instance.popUpOffer.offers : GUIManagerMenu.instance.shopPanel.panelMain.Offers;
        // If several cards share the kind, the last one counts.
        if (cards.LastOrDefault(card => card.offerType == offerType) is not { } offer) return;
        Offer.ShowAmount(goldStat, goldOfferText, offer.gold);
        Offer.ShowAmount(gemsStat, gemsOfferText, offer.gems);
        Offer.ShowAmount(orbsStat, orbsOfferText, offer.orbs);
        // Copied from the card as it is displayed, whereas ShowChest looks its title up as a term.
        titleText.Text = offer.offerTitleText.Text;
        TolvarUtils.Log($"PurchaseOFFER: {offer.offerId}");
        ShowChest(offer.chestType, true);
    }

    private void ShowChest(CHEST_TYPES chestType, bool isOffer)
    {
        var gacha = GachaManager.instance;
        var (title, table) = chestType switch
        {
            CHEST_TYPES.WOODEN_CHEST => ("WOODEN CHEST", gacha.woodenChestRewards),
            CHEST_TYPES.EPIC_CHEST => ("EPIC CHEST", gacha.epicChestRewards),
            CHEST_TYPES.MAGIC_CHEST => ("MAGIC CHEST", gacha.magicChestRewards),
            CHEST_TYPES.EVIL_CHEST => ("EVIL CHEST", gacha.evilChestRewards),
            _ => ("", null),
        };
        // A chest kind without a table above, such as NO_CHEST, leaves the chest's labels as they
        // are.
        if (table is null) return;
        chestIcon.Sprite = gacha.GetChestIcon(chestType);
        // The amounts are read by position, common, rare and epic, so a table needs at least
        // three.
        commonReward.Text = table.amount[0].ToString();
        rareReward.Text = table.amount[1].ToString();
        epicReward.Text = table.amount[2].ToString();
        goldReward.Text = $"{table.goldMin}-{table.goldMax}";
        // An offer stops here, or the chest's title and smaller size would replace those set by
        // ShowOffer.
        if (isOffer) return;
        titleText.Text = Texts.Get(title);
        windowBack.Size = ChestSize;
    }
}
