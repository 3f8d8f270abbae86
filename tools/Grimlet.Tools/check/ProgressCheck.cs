/*
 * Checks that the tables behind a player's progress agree with one another. Player compares star
 * thresholds, items and quest rows, and Campaign goes through the rewards and enemy levels of each
 * row. Both yield every condition, and Faults words the ones that fail. Star counts run through
 * most of it, with three stars to a level.
 */
namespace Grimlet.Tools;

/// <summary>The conditions that the rules take on trust from the tables of player levels, quests and the campaign.</summary>
internal sealed class ProgressCheck : IContentCheck
{
    private static readonly int Levels = Enum.GetValues<LevelManager.LEVEL_NAME>().Length;
    private static readonly int AllStars = 3 * Levels;

    public IEnumerable<string> Faults() =>
        Player().Concat(Campaign()).Where(condition => !condition.Holds).Select(condition => $"progress: {condition.Demand}");

    private static IEnumerable<(bool Holds, string Demand)> Player()
    {
        var player = Tables.Player;
        var ends = player.Levels.Select(level => level.EndsAtStars).ToArray();
        // The comparison with a sorted copy without duplicates fails on a repeat as well as on a
        // fall. The last end lies above the total, so a player with every star still has a level.
        yield return (ends.SequenceEqual(ends.Distinct().Order()) && ends[^1] > AllStars,
            $"player levels must end at rising stars, the last above {AllStars}");

        var obtainable = player.Owned.Concat(player.TutorialCards.Select(card => card.item)).Concat(player.UnlockStars.Keys);
        var items = Tables.Kinds(type => !ElementsStore.IsEnemy(type));
        // Both sides are sorted but keep their duplicates, so an item that is both owned and
        // unlocked makes the sequences differ, as does a missing one.
        yield return (obtainable.Order().SequenceEqual(items.Order()),
            "every item must be owned, taught or unlocked by stars, and only one of these");

        // The leading 0 puts the first unlock under the same rule. Thresholds of 1, 3 and 4 pass;
        // two equal ones fail, and so does a gap of three.
        int[] stars = [0, .. player.UnlockStars.Values];
        yield return (stars.Zip(stars.Skip(1)).All(pair => pair.Second - pair.First is 1 or 2) && stars[^1] <= AllStars,
            $"something must unlock every star or two, up to {AllStars}");

        var quests = Tables.Quests;
        // Gathers targets and rewards, so that one test covers their lengths and signs.
        int[][] rows = [.. quests.Targets.Values, quests.Gold, quests.Gems, quests.Orbs];
        yield return (rows.All(row => row.Length == ends.Length && row.Min() > 0),
            "quests must have a target and rewards for every player level");
        yield return (quests.Targets.Count > QuestManager.BoardSize, "there must be a kind of quest to spare for a swap");
    }

    private static IEnumerable<(bool Holds, string Demand)> Campaign()
    {
        yield return (Tables.Campaign.Select(row => row.Level).SequenceEqual(Enumerable.Range(1, Levels)),
            $"levels must run from 1 to {Levels}");
        foreach (var row in Tables.Campaign)
        {
            int[] lengths = [row.EnemyLevels.Length, row.Gold.Length, row.Energy.Length, row.Items.Length, row.Cards.Length];
            yield return (lengths.All(length => length == 3), $"level {row.Level} must give each of its lists for three difficulties");
            // Takes the three levels out of the list by pattern, so a list of another length fails
            // here without being indexed.
            yield return (row.EnemyLevels is [>= 1 and var easy, var medium, <= 20 and var hard] && easy < medium && medium < hard,
                $"the enemies of level {row.Level} must rise within levels 1 to 20");

            // The fewest stars a winner can have: one for each level up to this one, and one for each easier difficulty.
            foreach (var (difficulty, item) in row.Items.Index())
            {
                // Needed is 0 when the item has no star threshold, so a first card passes the next
                // test. At level 4, the third difficulty has index 2 and allows a threshold of up
                // to 4 + 2 = 6.
                var isCard = Tables.Player.UnlockStars.TryGetValue(item, out var needed) || IsFirstCard(item);
                yield return (isCard && needed <= row.Level + difficulty,
                    $"level {row.Level} must not reward {item}, which is no card its winner surely has");
            }
        }
    }

    /// <summary>
    /// Cards that count as had without any star threshold: two fixed ones and those of the
    /// tutorial's chest.
    /// </summary>
    private static bool IsFirstCard(ELEMENT_TYPE item) =>
        item is ELEMENT_TYPE.ARROW_ELECTRIC or ELEMENT_TYPE.TOWER_FIRE1 || Tables.Player.TutorialCards.Any(card => card.item == item);
}
