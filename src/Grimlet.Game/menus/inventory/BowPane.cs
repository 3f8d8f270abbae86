/*
 * Fills in a bow's damage bonus, passive effect and evolve button when ItemPane redraws. The
 * default bow, which has no card, gets the passive text without figures and no evolve button.
 */
using System.Globalization;

namespace Grimlet.Game;

public sealed class BowPane : ItemPane
{
    public required ItemFigure damage;
    public required Label passive;
    public required Button evolveButton;
    public required Label costEvolve;
    public required ParticleEmitter evolveParticles;

    protected override void ShowFigures(ItemInfo item, GachaManager.LEVELS? next)
    {
        var (bow, user) = (item.Get<Bow>(), UserManager.instance);
        // GetBowUpgrade gives the whole bonus at that level, so the present one is taken off: 15
        // against 10 shows +5%.
        var gain = next is { } level ? $"+{GachaManager.instance.GetBowUpgrade(level) - bow.damageImprove}%" : "";
        damage.Show($"+{bow.damageImprove}%", gain);

        // Evolving doubles the effect, so the orange figure, on a line of its own that says so, is what it would add.
        var effect = bow.percentageEffect.ToString(CultureInfo.InvariantCulture);
        var evolving = $"\n<color=orange>{Texts.Get("EVOLVE_GAIN_LABEL")} +{effect}%</color>";
        // At an effect of 20, an evolved bow shows +20%, and one not yet evolved shows +20% with
        // the orange +20% below it.
        var figures = Card is null ? "" : bow.evolved ? $" +{effect}%" : $" +{effect}%{evolving}";
        passive.Text = Texts.Get(item.objectPassive) + figures;

        evolveButton.Active = Card is not null && !bow.evolved && !GUIManagerMenu.instance.inventoryPanel.IsEvolving;
        ShowCost(costEvolve, user.evolveCost, isShort: user.orbs < user.evolveCost);
    }
}
