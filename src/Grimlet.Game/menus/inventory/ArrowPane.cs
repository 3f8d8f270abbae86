/*
 * Fills in an arrow's rows when ItemPane redraws: damage, poison damage and the number held, with
 * the gain of the next level when the card can be raised.
 */
namespace Grimlet.Game;

public sealed class ArrowPane : ItemPane
{
    public required ItemFigure damage;
    public required ItemFigure amount;
    public required ItemFigure damageTime;

    /// <summary>The default arrow grows with the player.</summary>
    protected override string DefaultLevel => $"LVL{UserManager.instance.level + 1}";

    protected override void ShowFigures(ItemInfo item, GachaManager.LEVELS? next)
    {
        var arrow = item.Get<Arrow>();
        var raised = next is { } level ? GachaManager.instance.GetArrowUpgrade(level, arrow.arrowType) : null;
        damage.label.Term = arrow.arrowType switch
        {
            Arrow.ARROW_TYPES.MULTIPLE => "DAMAGE_ARROW_LABEL",
            Arrow.ARROW_TYPES.RADIUS => "DAMAGE_ENEMY_LABEL",
            _ => "DAMAGE_LABEL",
        };
        damage.Show(arrow.damage.damage, raised?.damage);
        damageTime.Show(arrow.damage.damage, raised?.damage);
        // Comes after Show, which turns the row on for whatever arrow it is given.
        damageTime.Active = arrow.IsPoison;
        // Card is null for the default arrow, which has no count to look up and so shows as
        // endless.
        if (Card is null) amount.Show("∞");
        else amount.Show(UserManager.instance.GetArrowAmount(item.previewElementType), raised?.amount);
    }
}
