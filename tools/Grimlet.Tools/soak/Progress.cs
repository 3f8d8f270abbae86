/*
 * Reads the player's state out of the live game as a flat series of measures, each a script path
 * with its present value. Achievements and Possessions take levels, chests and cards from a record
 * filled for the occasion, and the rest from the game's own objects. The watchdog compares two
 * readings by position, so the measures must come in the same order each time. Callers should
 * check IsKept first, as the readers use the managers without testing that they exist.
 */
namespace Grimlet.Tools;

/// <summary>What the running game's player has achieved and owns, each under the path by which a script reads it.</summary>
public static class Progress
{
    private const string Stored = "GameManager.instance";
    private const string Record = Stored + ".gameData";

    /// <summary>False at the title, and until the tutorial's end, before which nothing is kept.</summary>
    public static bool IsKept => UserManager.instance.Exists() && QuestManager.instance.Exists() && GameManager.instance.tutorialDone;

    /// <summary>None of these may ever fall.</summary>
    public static IEnumerable<Measure> Achievements()
    {
        // Being an iterator, this reads nothing until it is enumerated, so a reading meant for
        // later comparison must be copied to a list at once.
        var (game, user, record) = (GameManager.instance, UserManager.instance, LiveRecord());
        yield return new("UserManager.instance.currentStars", user.currentStars);
        yield return new("UserManager.instance.level", user.level);
        yield return new($"{Stored}.tutorialBarricadeDone", game.tutorialBarricadeDone);
        yield return new($"{Stored}.tutorialBracerDone", game.tutorialBracerDone);
        yield return new($"{Stored}.salesAmount", game.salesAmount);
        // One index serves both paths, as a level's entry in the record also holds the state of
        // its chest.
        foreach (var (index, level) in record.levelsData.Index())
        {
            yield return new($"LevelManager.instance.levels[{index}].levelInfoData.levelState", level.levelInfoData.levelState);
            yield return new($"LevelManager.instance.chests[{index}].state", level.chestState);
        }
        // Unlike the cards, the catalogue includes enemies.
        foreach (var (family, entries) in CatalogueFamilies())
        {
            foreach (var (index, entry) in entries.Index())
            {
                yield return new($"ElementsStore.instance.{family}[{index}].state", entry.state);
            }
        }
        foreach (var (path, card) in Cards(record))
        {
            yield return new($"{path}.level", card.level);
            yield return new($"{path}.evolved", card.evolved);
        }
    }

    /// <summary>These fall when they are spent, but never with a restart.</summary>
    public static IEnumerable<Measure> Possessions() => Balances()
        .Concat(Cards(LiveRecord()).Select(entry => new Measure($"{entry.Path}.amountInfo.amount", entry.Card.amountInfo.amount)));

    /// <summary>
    /// The values must stay ints: the watchdog unboxes them with a cast to int, which throws for
    /// any other number type.
    /// </summary>
    public static IEnumerable<Measure> Balances()
    {
        yield return new("UserManager.instance.gold", UserManager.instance.gold);
        yield return new("UserManager.instance.gems", UserManager.instance.gems);
        yield return new("UserManager.instance.orbs", UserManager.instance.orbs);
    }

    public static IEnumerable<GameData.ItemGacha> Cards() => Cards(LiveRecord()).Select(entry => entry.Card);

    /// <summary>The record that a save would write now.</summary>
    private static GameData LiveRecord()
    {
        // A new record is filled on each call, so the game's own gameData is not what is read
        // here, though the card paths name it.
        var record = new GameData();
        record.UpdateData();
        return record;
    }

    private static (string Name, StoreElement[] Entries)[] CatalogueFamilies()
    {
        var all = ElementsStore.instance;
        return
        [
            ("enemies", all.enemies), ("bows", all.bows), ("bracers", all.bracers), ("arrows", all.arrows), ("towers", all.towers),
            ("strategics", all.strategics),
        ];
    }

    private static IEnumerable<(string Path, GameData.ItemGacha Card)> Cards(GameData record)
    {
        var user = record.userInfo;
        (string Name, List<GameData.ItemGacha> Cards)[] families =
        [
            ("bows", user.bows), ("bracers", user.bracers), ("arrows", user.arrows), ("towers", user.towers),
            ("strategics", user.strategics),
        ];
        // The index is the card's place in its family's list: the third bow is read at
        // GameManager.instance.gameData.userInfo.bows[2].
        return families.SelectMany(family => family.Cards.Select((card, index) => ($"{Record}.userInfo.{family.Name}[{index}]", card)));
    }

    /// <summary>
    /// CompareTo demands the same type in both readings of a path. For a bool, true ranks above
    /// false, so a flag that is cleared counts as a fall.
    /// </summary>
    public sealed record Measure(string Path, IComparable Value);
}
