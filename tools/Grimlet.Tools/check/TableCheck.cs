/*
 * Checks the item, card and chest tables for what the rules rely on without testing it. Families
 * compares the list of kinds with the enum and the texts, Strengths looks at values that grow by
 * level, Cards at the price of upgrades and Chests at the ranges to draw from. Each yields its
 * conditions with a demand, and Faults keeps those that do not hold. Ladder and IsRange hold the
 * two rules that recur.
 */
namespace Grimlet.Tools;

/// <summary>The conditions that the rules take on trust from the item, card and chest tables.</summary>
internal sealed class TableCheck : IContentCheck
{
    private const int CardLevels = 10;
    private const int EnemyLevels = 20;

    public IEnumerable<string> Faults() =>
        Conditions().Where(condition => !condition.Holds).Select(condition => $"tables: {condition.Demand}");

    private static IEnumerable<(bool Holds, string Demand)> Conditions() => Families().Concat(Strengths()).Concat(Cards()).Concat(Chests());

    private static IEnumerable<(bool, string)> Families()
    {
        var listed = Tables.Kinds(_ => true);
        Func<ELEMENT_TYPE, bool>[] families =
        [
            ElementsStore.IsEnemy, ElementsStore.IsArrow, ElementsStore.IsTower,
            ElementsStore.IsStrategic, ElementsStore.IsBow, ElementsStore.IsBracer,
        ];

        // Saved records match their entries by position.
        var expected = families.SelectMany(isOfFamily => Enum.GetValues<ELEMENT_TYPE>().Where(isOfFamily));
        // Enum.GetValues runs in the order of the numbers, so a kind that is missing, doubled or
        // out of place makes the sequences differ.
        yield return (listed.SequenceEqual(expected), "every kind must stand once in its family's file, in the order of its number");

        var texts = TextFiles.ReadAll();
        foreach (var type in listed)
        {
            // Fills a throwaway object by the same call that names an item, so the terms tested
            // are those that AddInfo sets.
            var info = new SceneObject("Item").AddInfo(type, Icons.Question);
            string[] terms = [info.objectName, info.description, info.objectPassive, info.objectAbility];
            foreach (var term in terms) yield return (term == "" || texts.ContainsKey(term), $"there must be a text for {term}");
        }
    }

    private static IEnumerable<(bool, string)> Strengths()
    {
        yield return (Tables.Enemies.Growth.Length == EnemyLevels, $"enemies must grow over {EnemyLevels} levels");
        foreach (var enemy in Tables.Enemies.Kinds)
        {
            var hasIcon = enemy.Weakness is Damage.DAMAGE_TYPE.FIRE or Damage.DAMAGE_TYPE.ELECTRIC or Damage.DAMAGE_TYPE.ICE;
            yield return (hasIcon, $"{enemy.Type} must be weak to fire, electricity or ice");
            yield return (enemy is { Health: > 0, Speed: > 0 }, $"{enemy.Type} must have health and speed");
        }
        foreach (var arrows in new[] { Tables.Arrows.Elemental, Tables.Arrows.Area, Tables.Arrows.Multiple })
        {
            yield return Ladder("an arrow kind's damage", arrows.Damage, CardLevels);
            yield return Ladder("an arrow kind's amount", arrows.Amount, CardLevels);
        }
        yield return Ladder("the bows' damage", Tables.Bows.DamagePercent, CardLevels);
        foreach (var bracer in Tables.Bracers)
        {
            // A throwaway bracer with its type set, made to ask the rules whether this type uses
            // its power. Other types may leave their power out.
            var rules = new Bracer { type = bracer.Type };
            if (rules.IsDamageBracer() || rules.IsPercentageBracer())
            {
                // A missing list becomes an empty one, which Ladder reports as too short.
                yield return Ladder($"the power of {bracer.Type}", bracer.Power ?? [], CardLevels);
            }
            // The longer of a boost's time and the time that all drops take: 10 drops at 0.5 s
            // take 5 s. The recharge must outlast both, or a skill could start again while it
            // still runs.
            var lasts = MathF.Max(SkillBoost.Seconds, bracer.Drops * bracer.Interval);
            yield return (bracer.Recharge > lasts, $"{bracer.Type} must recharge for longer than its skill lasts");
        }
        foreach (var tower in Tables.Towers)
        {
            yield return Ladder($"the damage of {tower.Type}", tower.Damage, CardLevels);
            // Factor 1 makes the damage in the card table the damage of a tower's first level,
            // from which the others scale.
            yield return (tower.Levels.Length == 4 && tower.Levels[0].DamageFactor == 1,
                $"{tower.Type} must have four levels, the first of factor 1");
        }
        foreach (var strategic in Tables.Strategics)
        {
            yield return Ladder($"the strength of {strategic.Type}", strategic.Strength, CardLevels);
        }
    }

    private static IEnumerable<(bool, string)> Cards()
    {
        var (common, rare, epic) = Tables.Cards;
        // The last number is the count of cards that the first upgrade of that rarity is expected
        // to need.
        foreach (var (name, costs, first) in new[] { ("common", common, 10), ("rare", rare, 5), ("epic", epic, 2) })
        {
            // Ten levels have nine steps between them, so these lists are one shorter than the
            // strengths.
            yield return Ladder($"{name} cards needed", costs.Cards, CardLevels - 1);
            yield return Ladder($"{name} gold needed", costs.Gold, CardLevels - 1);
            yield return (costs.Cards.FirstOrDefault() == first,
                $"the first {name} upgrade must need {first} cards, as a new profile does");
        }

        var lesson = Tables.Player.TutorialCards;
        ELEMENT_TYPE[] taught = [ELEMENT_TYPE.ARROW_FIRE, ELEMENT_TYPE.BOW_HUNTER, ELEMENT_TYPE.BRACER_HARD_LEATHER];
        // Compares the order too, since the next condition takes entry 0 for the fire arrow.
        yield return (lesson.Select(card => card.item).SequenceEqual(taught), "the tutorial's chest must hold arrow 1, bow 1 and bracer 1");
        // The chest has to hold enough fire arrow cards, and the tutorial's gold has to cover the
        // first common price.
        yield return (lesson[0].amount >= Tables.Cards.Common.Cards[0] && Tables.Cards.Common.Gold[0] <= GachaManager.TutorialGold,
            "the tutorial's chest must pay for the fire arrow's upgrade");
    }

    /// <summary>Any chest can be had on the first day, when a player can draw two arrows, a tower, a bow and a bracer.</summary>
    private static IEnumerable<(bool, string)> Chests()
    {
        var (free, grimlets, wooden, magic, epic, evil) = Tables.Chests;
        string[] names = ["free", "grimlets", "wooden", "magic", "epic", "evil"];
        foreach (var (name, chest) in names.Zip([free, grimlets, wooden, magic, epic, evil]))
        {
            // Gold and gems have no upper limit, so the largest int leaves just the order and sign
            // of the ends to test.
            yield return (IsRange(chest.Gold, int.MaxValue) && IsRange(chest.Gems, int.MaxValue),
                $"the {name} chest's gold and gems must be ranges");
            // The limits bind the upper end of a range, as a draw can reach it.
            yield return (IsRange(chest.Arrows.Slots, 2) && IsRange(chest.Towers.Slots, 1) && IsRange(chest.Gear.Slots, 1),
                $"the {name} chest must have no more slots than a new player has items");
        }
    }

    /// <summary>
    /// Takes exactly two ends, both included. With a limit of 2, [0, 2] and [1, 1] pass, while [1,
    /// 3] and [2, 1] fail.
    /// </summary>
    private static bool IsRange(int[] ends, int limit) => ends is [>= 0 and var least, var most] && least <= most && most <= limit;

    private static (bool, string) Ladder(string what, int[] steps, int length) =>
        (steps.Length == length && steps[0] > 0 && steps.SequenceEqual(steps.Order()),
        $"{what} must be {length} positive numbers that never fall");
}
