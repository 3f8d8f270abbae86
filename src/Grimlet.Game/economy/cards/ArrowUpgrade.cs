/*
 * Applies an arrow card's level by looking up the row for its arrow type, then passing the amount
 * to the profile and writing the damage into the template.
 */
namespace Grimlet.Game;

public sealed class ArrowUpgrade : GachaItem
{
    public Arrow arrowScript => Get<Arrow>();
    public override GachaManager.ITEM_TYPES Family => GachaManager.ITEM_TYPES.ARROWS;

    protected override void JoinProfile() => UserManager.instance.AddArrow(arrowScript);

    protected override void WriteStatistics()
    {
        var row = Tables.GetArrowUpgrade(level, arrowScript.arrowType);
        UserManager.instance.UpgradeArrowAmount(arrowScript, row.amount);
        arrowScript.damage.damage = row.damage;
    }
}
