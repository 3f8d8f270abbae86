namespace Grimlet.Tools;

/// <summary>All that a player earns, spends and buys, in a few sums.</summary>
/// <param name="Ranks">The cards' levels and evolutions together.</param>
public sealed record Holdings(int Gold, int Gems, int Orbs, long Cards, int Ranks, int Stars, int Grimlets, int Purchases)
{
    public static Holdings Now
    {
        get
        {
            var (user, game, cards) = (UserManager.instance, GameManager.instance, Progress.Cards().ToList());
            return new Holdings(
                user.gold, user.gems, user.orbs, cards.Sum(card => (long)card.amountInfo.amount),
                cards.Sum(card => (int)card.level + (card.evolved ? 1 : 0)), user.currentStars, game.grimletsGained, game.salesAmount);
        }
    }

    /// <summary>Whether whatever was paid since an earlier state has its goods in this one.</summary>
    public bool IsFairAfter(Holdings earlier)
    {
        var improved = Ranks > earlier.Ranks;
        return (Gold >= earlier.Gold && Orbs >= earlier.Orbs && Cards >= earlier.Cards || improved)
            && (Gems >= earlier.Gems || improved || Gold > earlier.Gold || Cards > earlier.Cards)
            && (Purchases == earlier.Purchases || Gems > earlier.Gems || Orbs > earlier.Orbs);
    }
}
