namespace Grimlet.Content;

/// <summary>What the menu itself gives away. The daily bonus is gems, orbs and gold, in that order.</summary>
public sealed record MenuRewards(int[] DailyBonus, int RateUsGems)
{
    public const string File = "data/menuRewards.json";
}
