/*
 * Sells a pack of orbs: a click starts the purchase through the base card, and the bought product
 * grants orbs and is reported.
 */
namespace Grimlet.Game;

public sealed class ItemShopOrbs : ItemShopPack
{
    public string orbId => ProductId;

    public void OnClickOrbs() => Buy($"muestra_orbe_{ShopPanel.Ordinal(purchaseType)}Orbs");

    public void OnBoughtOrbs(string productId) =>
        Deliver(productId, ("ORB", "ORB"), UserManager.instance.ModifyOrbs, AnalyticsManager.instance.BuyOrbs, ShopPanel.OrbsWidget);

    protected override void OnCreated() => itemButton.Clicked.Set(OnClickOrbs);
}
