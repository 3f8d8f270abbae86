/*
 * Sells a gem pack through ItemShopPack, giving Buy the name of the tap and Deliver the gems' own
 * grant, analytics call and reward widget.
 */
namespace Grimlet.Game;

public sealed class ItemShopGems : ItemShopPack
{
    public string gemId => ProductId;

    public void OnClickGems() => Buy($"muestra_gema_{ShopPanel.Ordinal(purchaseType)}Gems");

    public void OnBoughtGems(string productId) =>
        Deliver(productId, ("PREMIUM", "GEMS"), UserManager.instance.ModifyGems, AnalyticsManager.instance.BuyGems, ShopPanel.GemsWidget);

    protected override void OnCreated() => itemButton.Clicked.Set(OnClickGems);
}
