/*
 * Makes the level, profile and quest managers from the tables and returns them for LastingObjects
 * to start. The profile takes its components from the catalogue's entries, so the catalogue must
 * hold its elements first. Levels join each campaign row to the map marker at the same index and
 * to the battle that the caller's function gives for the row's number. Quests get one object for
 * each key of the quest targets.
 */
using static Grimlet.Game.LevelManager;
using static Grimlet.Game.QuestManager.QUEST_TYPES;

namespace Grimlet.Content;

/// <summary>What a level's battle is made of, and the enemy kinds in its waves.</summary>
public sealed record LevelBattle(Template Stage, Template Scenery, Template Pads, Template ArcherPosition,
    IEnumerable<ELEMENT_TYPE> Enemies);

/// <summary>The profile, the level catalogue and the quest board, filled from the tables.</summary>
public static class ProgressManagers
{
    /// <summary>
    /// The lists keep the catalogue's order and are taken once, so an entry added to the catalogue
    /// later does not reach the profile. Each arrow is entered with an amount of 1.
    /// </summary>
    public static UserManager NewProfile(ElementsStore catalogue) => new()
    {
        starLevels = [.. Tables.Player.Levels.Select(level => level.EndsAtStars)],
        playerLevels = [.. Tables.Player.Levels.Select(PlayerLevel)],
        towers = [.. catalogue.towers.Select(entry => entry.element.Get<Towers>())],
        strategics = [.. catalogue.strategics.Select(entry => entry.element.Get<StrategicObject>())],
        bracers = [.. catalogue.bracers.Select(entry => entry.element.Get<Bracer>())],
        bows = [.. catalogue.bows.Select(entry => entry.element.Get<Bow>())],
        arrows = [.. catalogue.arrows.Select(entry => new UserManager.ArrowAmount { arrow = entry.element.Get<Arrow>(), amount = 1 })],
    };

    /// <param name="battleOf">Takes a level's number, from 1.</param>
    public static LevelManager NewLevels(
        IReadOnlyList<MapElementButton> markers, IEnumerable<MapChestButton> chests, Func<int, LevelBattle> battleOf) => new()
        {
            levels = [.. Tables.Campaign.Select((row, index) => Level(row, markers[index], battleOf(row.Level)))],
            chests = [.. chests],
            woodenChestSprite = Icons.WoodenChest,
            epicChestSprite = Icons.EpicChest,
            evilChestSprite = Icons.EvilChest,
            magicChestSprite = Icons.MagicChest,
        };

    public static QuestManager NewQuests() => new()
    {
        allQuests = new SceneObject("AllQuests").Add<AllQuestsQuest>(),
        quests = [.. Tables.Quests.Targets.Keys.Select(QuestTemplate)],
        claimQuestSound = Sounds.ClaimQuest,
    };

    private static UserManager.PlayerLevelInfo PlayerLevel(PlayerLevelRow row, int index)
    {
        // A row holds only the star total at which its level ends, so a level starts where the row
        // before it ends. The rows must therefore stand in rising order.
        var start = index == 0 ? 0 : Tables.Player.Levels[index - 1].EndsAtStars;
        // Open below and closed above, so an unlock on a boundary belongs only to the level that
        // ends there. If levels end at 10 and 25 stars, an unlock at 10 falls in the first, and
        // one at 18 falls in the second, stored as 18 - 10 = 8.
        var unlocks = Tables.Player.UnlockStars.Where(unlock => unlock.Value > start && unlock.Value <= row.EndsAtStars);
        return new UserManager.PlayerLevelInfo
        {
            energy = row.Energy,
            extraDamage = row.ExtraDamage,
            items = [.. unlocks.Select(unlock => new UserManager.ItemUnlock { type = unlock.Key, stars = unlock.Value - start })],
        };
    }

    private static LevelInfo Level(CampaignRow row, MapElementButton marker, LevelBattle battle)
    {
        // The table counts enemy levels from 1, so 1 gives LVL1 and 3 gives the value two above
        // it. Places 0, 1 and 2 are easy, medium and hard here and in the row's other arrays, so
        // each needs three entries.
        var strength = Array.ConvertAll(row.EnemyLevels, level => EnemyController.ENEMY_LEVEL.LVL1 + (level - 1));
        var enemyLevels = new EnemyLevels { easy = strength[0], medium = strength[1], hard = strength[2] };
        // Zip stops at the shorter list, so both need three entries or the reads of cards by index
        // below throw.
        var cards = row.Items.Zip(row.Cards, (item, amount) => new ItemReward { item = item, amount = amount }).ToArray();
        return new LevelInfo
        {
            lvlButton = marker,
            stageInfo = battle.Stage,
            scenario = battle.Scenery,
            baseElements = battle.Pads,
            characterPosition = battle.ArcherPosition,
            levelInfoData = new LevelInfoData
            {
                levelName = LEVEL_NAME.LVL01 + (row.Level - 1),
                levelState = row.Level == 1 ? LEVEL_STATE.UNCOMPLETED : LEVEL_STATE.LOCKED,
            },
            coinsReward = new CoinsLevels { easy = row.Gold[0], medium = row.Gold[1], hard = row.Gold[2] },
            itemsReward = new ItemLevels { easy = cards[0], medium = cards[1], hard = cards[2] },
            energyNeeded = new EnergyLevels { easy = row.Energy[0], medium = row.Energy[1], hard = row.Energy[2] },
            enemies = [.. battle.Enemies.Select(kind => new EnemyInfo { enemy = kind, levels = enemyLevels })],
            chestType = row.Chest,
        };
    }

    private static Quest QuestTemplate(QuestManager.QUEST_TYPES type)
    {
        var table = Tables.Quests;
        // Rewards go by position and not by quest type: the second target of any type pays
        // Gold[1], Gems[1] and Orbs[1]. Each reward array must be at least as long as the longest
        // list of targets.
        List<Quest.QuestProgression> rows =
            [.. table.Targets[type].Select((target, i) => new Quest.QuestProgression(target, table.Gold[i], table.Gems[i], table.Orbs[i]))];
        // The last arm takes every type not named above it, so a new type in the targets becomes a
        // BracersQuest until it has an arm of its own.
        Quest quest = type switch
        {
            QUEST_ARROWS => new ArrowsQuest { questProgression = rows },
            QUEST_BOWS => new BowsQuest { questProgression = rows },
            QUEST_TOWERS => new TowersQuest { questProgression = rows },
            _ => new BracersQuest { questProgression = rows },
        };
        quest.questType = type;
        return new SceneObject(quest.GetType().Name).Add(quest);
    }
}
