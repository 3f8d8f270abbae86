/*
 * Applies a bracer card's level by passing the power from that bracer's own table to its template.
 */
namespace Grimlet.Game;

public sealed class BracerUpgrade : GachaItem
{
    public Bracer bracerScript => Get<Bracer>();
    public override GachaManager.ITEM_TYPES Family => GachaManager.ITEM_TYPES.BRACERS;

    protected override void JoinProfile() => UserManager.instance.AddBracer(bracerScript);

    protected override void WriteStatistics() => bracerScript.UpdatePower(Tables.GetBracerUpgrade(level, itemInfo));
}
