/*
 * Sells one chest for gems, straight from the tap and without a confirmation. OnClickChest checks
 * the balance, takes the gems and calls ReceiveReward, which has the menu roll, grant and show the
 * chest. ShowInfo only opens the purchase window for the same chest.
 */
using static Grimlet.Game.MenuSounds;

namespace Grimlet.Game;

public sealed class ItemShopChest : Component
{
    public required GachaManager.CHEST_TYPES chestType;
    public required int itemCost;
    public required Button itemButton;
    public required Label itemCostText;

    private static GUIManagerMenu Menu => GUIManagerMenu.instance;

    public void Setup() => itemCostText.Text = itemCost.ToString();

    public void OnClickChest()
    {
        // Keeps the enum name up to its first underscore, in lower case: ABC_DEF would give abc.
        var kind = chestType.ToString().Split('_')[0].ToLowerInvariant();
        PersistentDataObject.instance.SetString(STRING_PARAMS.guiInteractor, $"muestra_cofre_{kind}Chest");
        Play(Menu.shopPanel.selectItemSound);
        if (!ShopPanel.CheckGems(itemCost)) return;
        PersistentDataObject.instance.SetInt(INT_PARAMS.productCost, itemCost);
        Play(Menu.shopPanel.buyGemsSound);
        Play(Menu.shopPanel.buyChestSound);
        Menu.checkPurchasePanel.Active = false;
        // Payment and grant run in one call, with no wait between them.
        UserManager.instance.ModifyGems(-itemCost);
        ReceiveReward();
        AnalyticsManager.instance.BuyChest();
    }

    public void ReceiveReward()
    {
        PersistentDataObject.instance.SetString(STRING_PARAMS.itemName, chestType.ToString());
        // The first true skips ResetPanels, so the map panel is left as it was.
        Menu.OpenChestPanel(chestType, true, true);
    }

    public void ShowInfo()
    {
        Play(Menu.openPanelSound);
        Menu.checkPurchasePanel.CheckChestPurchase(false, PopUpManager.OFFER_TYPE.NONE, chestType, false);
    }

    protected override void OnCreated() => itemButton.Clicked.Set(OnClickChest);
}
