/*
 * Shows a tower's or strategic object's strength at its card's level, and the gain of the next
 * level when there is one to take.
 */
namespace Grimlet.Game;

/// <summary>The pane of tower families and strategic objects.</summary>
public sealed class TowerPane : ItemPane
{
    public required ItemFigure damage;
    public required ItemFigure damageTime;

    protected override void ShowFigures(ItemInfo item, GachaManager.LEVELS? next)
    {
        var type = item.previewElementType;
        // The strength is looked up by level, not stored on the item. The item must carry a
        // GachaItem, default or not.
        var strength = GachaManager.instance.GetTowerUpgrade(item.Get<GachaItem>().level, item);
        int? raised = next is { } level ? GachaManager.instance.GetTowerUpgrade(level, item) : null;
        damage.label.Term = type == ELEMENT_TYPE.STRATEGIC_BARRICADE ? "RESISTANCE_LABEL" : "DAMAGE_ENEMY_LABEL";
        damage.Show(strength, raised);
        damageTime.Show(strength, raised);
        // Set after Show, which turns the row on; only these two types keep it.
        damageTime.Active = type is ELEMENT_TYPE.TOWER_POISON1 or ELEMENT_TYPE.STRATEGIC_MUSHROOM;
    }
}
