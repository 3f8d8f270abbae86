/*
 * Checks the tutorial's plan and every numbered plan of the campaign, and words each unmet
 * condition as a fault with the place it belongs to. Level holds the demands common to all plans
 * and hands the geometry to Battlefield. Tutorial and Throwers add what applies to one kind of
 * plan, and Campaign looks at the levels in their order of play. The methods yield a condition
 * whether it holds or not, and Unmet keeps the failed ones.
 */
using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Tools;

/// <summary>The conditions that the battle takes on trust from the levels' waves, one by one and as a campaign.</summary>
internal sealed class LevelCheck : IContentCheck
{
    /// <summary>Seconds between two throwers on one road, so that their weapons can be tapped one after the other.</summary>
    private const float ThrowerGap = 3;

    public IEnumerable<string> Faults()
    {
        // Plans stand in the order of the campaign's rows, and Campaign relies on this to match a
        // plan's index with its row.
        var (tutorial, levels) = (LevelPlan.Tutorial(), Tables.Campaign.Select(row => LevelPlan.Numbered(row.Level)).ToList());
        return Unmet("tutorial", Level(tutorial).Concat(Tutorial(tutorial)))
            .Concat(levels.SelectMany((plan, index) => Unmet($"level {index + 1}", Level(plan).Concat(Throwers(plan)))))
            .Concat(Unmet("campaign", Campaign(levels)));
    }

    private static IEnumerable<string> Unmet(string where, IEnumerable<(bool Holds, string Demand)> conditions) =>
        conditions.Where(condition => !condition.Holds).Select(condition => $"{where}: {condition.Demand}");

    private static IEnumerable<(bool, string)> Level(LevelPlan plan)
    {
        var hasRoads = plan.Paths.Length > 0 && plan.Paths.All(path => path.Points.Length >= 2);
        yield return (hasRoads, "there must be a path, and each must have two points");
        // Battlefield reads the first and last waypoint of each path, so nothing further is tested
        // without usable roads.
        if (!hasRoads) yield break;
        foreach (var condition in new Battlefield(plan).Conditions()) yield return condition;

        yield return (plan.Waves.Length is >= 2 and <= 6, "there must be two to six waves");
        // Without waves the comparison with null is false, which gives a fault and not an
        // exception.
        yield return (plan.Waves.FirstOrDefault()?.Ectoplasm >= Tables.Towers[0].Levels[0].Price, "the first grant must pay for a tower");
        foreach (var (index, wave) in plan.Waves.Index())
        {
            yield return (wave.Groups.Length > 0 && wave.Ectoplasm >= 0, $"wave {index + 1} must have enemies, and a grant of 0 or more");
            foreach (var group in wave.Groups)
            {
                var name = $"{group.Enemy} at {group.At} s in wave {index + 1}";
                yield return (ElementsStore.IsEnemy(group.Enemy), $"{name} must be an enemy");
                yield return (group.Path >= 0 && group.Path < plan.Paths.Length, $"{name} must take one of the paths");
                // A lone enemy needs no interval, but a group of three with an Every of 0 would
                // arrive at once and fails.
                yield return (group is { At: >= 0, Count: 1 } or { At: >= 0, Count: > 1, Every: > 0 }, $"{name} must come one at a time");
            }
        }

        var used = plan.Waves.SelectMany(wave => wave.Groups).Select(group => group.Path).ToHashSet();
        yield return (Enumerable.Range(0, plan.Paths.Length).All(used.Contains), "every path must be walked");
    }

    /// <summary>
    /// A path index out of range gives null here and so an unmet condition. A single thrower is
    /// excused from the gap, while two that come 2 s apart fail.
    /// </summary>
    private static IEnumerable<(bool, string)> Throwers(LevelPlan plan) =>
        from wave in plan.Waves
        from company in wave.Groups
        where company.Enemy is ENEMY_GALO or ENEMY_GLADIADOR_MEDIANO or ENEMY_ASESINO
        select (plan.Paths.ElementAtOrDefault(company.Path)?.Throw is not null && (company.Count == 1 || company.Every >= ThrowerGap),
            $"{company.Enemy} must take a path with a place to throw from, {ThrowerGap} s apart");

    private static IEnumerable<(bool, string)> Tutorial(LevelPlan plan)
    {
        var tower = Tables.Towers[0].Levels;
        yield return (plan.Pads is [{ Kind: BASE_TYPE.TOWER }], "there must be exactly one pad, for a tower");
        // Both grants are added up against both prices: a tower at 100 and an upgrade at 150 need
        // 250 in all. Level has already asked that the first grant pay for the tower.
        yield return (plan.Waves is [var first, var second] && first.Ectoplasm + second.Ectoplasm >= tower[0].Price + tower[1].Price,
            "there must be two waves, whose grants pay for the tower and then its upgrade");
        yield return (plan.Waves.FirstOrDefault()?.Groups is [{ Enemy: ENEMY_ESCUDERO, Count: 1 }, { Enemy: ENEMY_MEDIEVAL, Count: 1 }],
            "the first wave must be one squire and then one knight");
        // Pairs each path with its waypoints, as the hold takes effect at the waypoint nearest to
        // its mark.
        var holds = plan.Paths.Zip(new LevelGround(plan).Waypoints, (path, points) => (path.Hold, Points: points));
        // A path without a hold fails as well. The extra unit keeps the enemy clear of the edge of
        // the tower's range.
        yield return (holds.All(path => path.Hold is { } hold && plan.Pads.All(pad =>
                Vector3.Distance(pad.At.World, Battlefield.Nearest(path.Points, hold)) > tower[0].Range + 1)),
            "its enemies must be held out of the tower's range");

        var knight = Array.Find(Tables.Enemies.Kinds, row => row.Type == ENEMY_MEDIEVAL)!;
        const float HeadShot = 1.5f;
        // Compares the knight's health at the lowest enemy level with one and a half plain hits: a
        // plain damage of 20 asks for more than 30.
        yield return (Tables.Enemies.ByLevel(knight.Health)[0] > HeadShot * Tables.Arrows.PlainDamage,
            "the knight must survive a first hit");
    }

    private static IEnumerable<(bool, string)> Campaign(List<LevelPlan> levels)
    {
        HashSet<ELEMENT_TYPE> met = [];
        foreach (var (index, plan) in levels.Index())
        {
            // Add is true for a kind not met before, so this both finds the newcomers and
            // remembers them for later levels. ToList makes that happen once, before the count.
            var newcomers = plan.EnemyKinds.Where(met.Add).ToList();
            yield return (newcomers.Count <= 1, $"level {index + 1} must bring in one new enemy at most");
        }

        // Comes after the loop, when the set holds the kinds of all levels.
        foreach (var kind in Tables.Kinds(ElementsStore.IsEnemy)) yield return (met.Contains(kind), $"{kind} must appear");

        // The barricade's lesson cannot be skipped, and only a level's reward is sure to have been had.
        var lesson = levels.FindIndex(plan => plan.Pads.Any(pad => pad.Kind == BASE_TYPE.STRATEGIC));
        // Lesson is an index from 0, so Take gives the rows before that level: for index 3, levels
        // 1 to 3. Index 0 of a row's items and cards is its first difficulty, which has to be won
        // on the way. A campaign without a strategic pad has an index of -1 and fails at the first
        // test.
        yield return (lesson >= 0 && Tables.Campaign.Take(lesson).Any(row => row.Items[0] == STRATEGIC_BARRICADE && row.Cards[0] > 0)
            && levels[lesson].Waves[0].Ectoplasm >= Tables.Strategics[0].Price,
            "the first strategic pad must come when the barricade is owned and affordable");
    }
}
