/*
 * Carries a money purchase from click to goods for the cards derived from it. Setup comes first,
 * as it sets the product id that prices, buying and delivery rest on. Buy only starts the
 * purchase; the goods come later through Deliver, to which the derived card passes its own grant
 * and report.
 */
using static Grimlet.Game.MenuSounds;

namespace Grimlet.Game;

/// <summary>The card of a currency pack that is sold for money.</summary>
public abstract class ItemShopPack : Component
{
    public required ShopPanel.PURCHASE_TYPE purchaseType;
    public required int itemReward;
    public required Button itemButton;
    public required Label itemCostText;
    public required Label itemRewardText;

    protected string ProductId { get; private set; } = "";

    private static ShopPanel Shop => GUIManagerMenu.instance.shopPanel;

    public void Setup(string productId)
    {
        ProductId = productId;
        itemRewardText.Text = itemReward.ToString();
    }

    public void UpdatePrice()
    {
        // An unknown product leaves the label with its former text.
        if (PurchaseManager.instance.GetProductById(ProductId) is { } product) itemCostText.Text = product.PriceText;
    }

    protected void Buy(string interactor)
    {
        Play(Shop.selectItemSound);
        PersistentDataObject.instance.SetString(STRING_PARAMS.guiInteractor, interactor);
        PurchaseManager.instance.Purchase(ProductId);
    }

    protected void Deliver(string productId, (string Type, string Name) item, Action<int> grant, Action<StoreProduct> report, int widget)
    {
        // The store passes a bought id to card after card, so a card must ignore those that are
        // not its own.
        if (productId != ProductId || PurchaseManager.instance.GetProductById(productId) is not { } product) return;
        var parameters = PersistentDataObject.instance;
        parameters.SetString(STRING_PARAMS.itemType, item.Type);
        parameters.SetString(STRING_PARAMS.itemName, item.Name);
        parameters.SetInt(INT_PARAMS.productAmount, itemReward);
        parameters.SetString(STRING_PARAMS.realCurrencyType, product.CurrencyCode);
        // Rounds to a whole amount, a half going to the even side: 4.99 is noted as 5, and 2.5 as
        // 2.
        parameters.SetInt(INT_PARAMS.realCurrencyAmount, (int)Math.Round(product.Price));
        Play(Shop.buyRealMoneySound);
        grant(itemReward);
        report(product);
        GUIManagerMenu.instance.OpenRewardPanel(widget, itemReward);
    }
}
