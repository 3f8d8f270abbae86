/*
 * Picks one of a non-empty list, each option as likely as its share of the total weight.
 */
namespace Grimlet.Tools;

public static class WeightedChance
{
    public static T Pick<T>(this Chance chance, IReadOnlyList<T> options, Func<T, float> weightOf)
    {
        var left = chance.Value * options.Sum(weightOf);
        // With weights 1 and 3 and a chance of 0.5, left starts at 2 and is 1 after the first
        // option, so the second is taken. The last option is the fallback, which also absorbs
        // rounding in the sum.
        return options.SkipLast(1).FirstOrDefault(option => (left -= weightOf(option)) < 0, options[^1]);
    }
}
