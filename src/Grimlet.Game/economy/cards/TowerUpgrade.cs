namespace Grimlet.Game;

/// <summary>A tower family's card, on its first level.</summary>
public sealed class TowerUpgrade : GachaItem
{
    /// <summary>The attacks of the family's higher levels.</summary>
    public required TowerAttack[] towerAttacksImprove;

    /// <summary>For each of those, its damage as a multiple of the first level's.</summary>
    public required float[] damageImprove;

    public TowerAttack towerAttack => Get<TowerAttack>();
    public override GachaManager.ITEM_TYPES Family => GachaManager.ITEM_TYPES.TOWERS;

    protected override void WriteStatistics()
    {
        var damage = Tables.GetTowerUpgrade(level, itemInfo);
        towerAttack.damage.damage = damage;
        foreach (var (attack, factor) in towerAttacksImprove.Zip(damageImprove)) attack.damage.damage = Maths.Round(factor * damage);
    }
}
