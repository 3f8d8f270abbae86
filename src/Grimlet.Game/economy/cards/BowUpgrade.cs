/*
 * Keeps a bow's template in step with its card, with the damage bonus following the level and the
 * effect percentage following evolution.
 */
namespace Grimlet.Game;

public sealed class BowUpgrade : GachaItem
{
    private const float EvolvedEffect = 2;

    public Bow bowScript => Get<Bow>();
    public override GachaManager.ITEM_TYPES Family => GachaManager.ITEM_TYPES.BOWS;

    public override void SetValues(GameData.ItemGacha saved)
    {
        base.SetValues(saved);
        WriteEvolution();
    }

    public override void OrbUpgrade(int cost)
    {
        base.OrbUpgrade(cost);
        WriteEvolution();
    }

    protected override void JoinProfile() => UserManager.instance.AddBow(bowScript);

    protected override void WriteStatistics() => bowScript.damageImprove = Tables.GetBowUpgrade(level);

    protected override string AnalyticsName() => $"{base.AnalyticsName()}-{evolved}";

    private void WriteEvolution()
    {
        // The template's flag tells whether the factor is already in, so repeated restores do not
        // compound: 10 becomes 20 once, and returns to 10 for an unevolved card.
        if (bowScript.evolved == evolved) return;
        bowScript.evolved = evolved;
        bowScript.percentageEffect *= evolved ? EvolvedEffect : 1 / EvolvedEffect;
    }
}
