/*
 * Counts the upgradeable cards of each family and refreshes the menu's badges on every change.
 * GachaItem adds a card when it comes to hold enough copies and removes it when an upgrade leaves
 * too few, so each add should be matched by one removal.
 */
namespace Grimlet.Game;

public sealed partial class GachaManager
{
    private readonly int[] upgradeable = new int[Enum.GetValues<ITEM_TYPES>().Length];

    public int upgradeableArrows => upgradeable[(int)ITEM_TYPES.ARROWS];
    public int upgradeableTowers => upgradeable[(int)ITEM_TYPES.TOWERS];
    public int upgradeableBows => upgradeable[(int)ITEM_TYPES.BOWS];
    public int upgradeableBracers => upgradeable[(int)ITEM_TYPES.BRACERS];

    public void AddUpgradeableCard(ITEM_TYPES family) => CountUpgradeable(family, 1);

    public void RemoveUpgradeableCard(ITEM_TYPES family) => CountUpgradeable(family, -1);

    private void CountUpgradeable(ITEM_TYPES family, int change)
    {
        // The family's enum value is its index, and the count stops at 0.
        var count = upgradeable[(int)family] = Math.Max(0, upgradeable[(int)family] + change);
        var menu = GUIManagerMenu.instance;
        menu.inventoryPanel.ShowUpgrades(family, count);

        var total = upgradeable.Sum();
        menu.canUpgradeIcon.Active = total > 0;
        menu.amountUpgrades.Text = $"{total}";
    }
}
