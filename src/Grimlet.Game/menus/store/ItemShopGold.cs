/*
 * Sells an amount of gold for gems. A tap only opens the confirmation dialog and hands it Buy as
 * the action; Buy then checks the balance, records the sale, closes the dialog, exchanges gems for
 * gold and shows what was received.
 */
using static Grimlet.Game.MenuSounds;

namespace Grimlet.Game;

public sealed class ItemShopGold : Component
{
    public required ShopPanel.PURCHASE_TYPE purchaseType;
    public required int itemCost;
    public required int itemReward;
    public required Button itemButton;
    public required Label itemRewardText;
    public required Label itemCostText;

    private static GUIManagerMenu Menu => GUIManagerMenu.instance;

    public void Setup()
    {
        itemRewardText.Text = itemReward.ToString();
        itemCostText.Text = itemCost.ToString();
    }

    public void OnClickGold()
    {
        PersistentDataObject.instance.SetString(STRING_PARAMS.guiInteractor, $"muestra_oro_{ShopPanel.Ordinal(purchaseType)}Gold");
        // Name keys count from 1 and the enum's numbers are shifted to match: value 0 reads
        // GOLD1_NAME.
        Menu.buyMorePanel.OpenBuyItem($"GOLD{(int)purchaseType + 1}_NAME", "BUY_ITEM_QUESTION_LABEL", itemCost);
        Play(Menu.shopPanel.selectItemSound);
        Menu.buyMorePanel.AddAction(Buy, true);
    }

    protected override void OnCreated() => itemButton.Clicked.Set(OnClickGold);

    private void Buy()
    {
        // Checked on confirmation, not on the tap, so the balance at that moment decides. On
        // failure nothing is recorded or exchanged.
        if (!ShopPanel.CheckGems(itemCost)) return;
        var parameters = PersistentDataObject.instance;
        parameters.SetString(STRING_PARAMS.itemType, "GRIND");
        parameters.SetString(STRING_PARAMS.itemName, "GOLD");
        parameters.SetInt(INT_PARAMS.productAmount, itemReward);
        parameters.SetInt(INT_PARAMS.productCost, itemCost);
        Play(Menu.shopPanel.buyGemsSound);
        Play(Menu.shopPanel.buyGoldSound);
        Menu.CloseBuyMore();
        UserManager.instance.ModifyGold(itemReward);
        UserManager.instance.ModifyGems(-itemCost);
        AnalyticsManager.instance.BuyGold();
        Menu.OpenRewardPanel(ShopPanel.GoldWidget, itemReward);
    }
}
