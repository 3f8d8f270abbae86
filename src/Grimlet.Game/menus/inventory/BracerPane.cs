/*
 * Shows a bracer's ability and, for damage and percentage bracers only, a power row with its next
 * gain.
 */
namespace Grimlet.Game;

public sealed class BracerPane : ItemPane
{
    public required ItemFigure power;
    public required Label ability;

    protected override void ShowFigures(ItemInfo item, GachaManager.LEVELS? next)
    {
        var bracer = item.Get<Bracer>();
        ability.Term = item.objectAbility;
        power.Active = bracer.IsDamageBracer() || bracer.IsPercentageBracer();
        // The ability text is already set by now, so other bracers leave with just the power row
        // hidden.
        if (!power.Active) return;

        int? raised = next is { } level ? GachaManager.instance.GetBracerUpgrade(level, item) : null;
        power.label.Term = bracer.IsDamageBracer() ? "DAMAGE_LABEL" : "POWER_LABEL";
        power.Show(bracer.power, raised, unit: bracer.IsDamageBracer() ? "" : "%");
    }
}
