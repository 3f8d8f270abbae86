/*
 * Fills three labels with the card counts of one kind of chest. The table is read anew whenever
 * the panel is enabled, so changed rewards show at the next opening.
 */
using static Grimlet.Game.GachaManager;

namespace Grimlet.Game;

/// <summary>The card counts on a chest's card, at the player's level.</summary>
public sealed class ShopRewardPanel : Component
{
    public required Label commonAmount;
    public required Label rareAmount;
    public required Label epicAmount;
    public required CHEST_TYPES chestType;

    protected override void OnEnabled()
    {
        var gacha = GachaManager.instance;
        var table = chestType switch
        {
            CHEST_TYPES.WOODEN_CHEST => gacha.woodenChestLevelRewards,
            CHEST_TYPES.EPIC_CHEST => gacha.epicChestLevelRewards,
            CHEST_TYPES.MAGIC_CHEST => gacha.magicChestLevelRewards,
            CHEST_TYPES.EVIL_CHEST => gacha.evilChestLevelRewards,
            _ => null,
        };
        // A chest type with no table here leaves the labels as they were.
        if (table is null) return;
        // The table lists common, rare and epic counts in that order and must hold all three.
        commonAmount.Text = table.amount[0].ToString();
        rareAmount.Text = table.amount[1].ToString();
        epicAmount.Text = table.amount[2].ToString();
    }
}
