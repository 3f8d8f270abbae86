/*
 * Rebuilds the record from the live managers. ClearData has to run before UpdateData, because
 * levels and active quests are appended while the lock states and the profile are replaced whole.
 * A manager that doesn't exist is passed over, and its branch stays as it was before the call.
 */
namespace Grimlet.Game;

public sealed partial class GameData
{
    /// <summary>
    /// Assigns new objects instead of emptying the old ones, so code that still holds the former
    /// userInfo keeps its contents. Of the quests only the active list is reset; chestReward and
    /// claimed stand until CopyQuests overwrites them.
    /// </summary>
    public void ClearData()
    {
        levelsData = [];
        elementsStore = new ElementsStack();
        userInfo = new UserInfo();
        questsData.activeQuests = [];
    }

    /// <summary>Fills the branch of every manager that exists.</summary>
    public void UpdateData()
    {
        if (LevelManager.instance.Exists()) CopyLevels(LevelManager.instance);
        if (ElementsStore.instance.Exists()) CopyLockStates(ElementsStore.instance);
        if (UserManager.instance.Exists()) CopyProfile(UserManager.instance);
        if (QuestManager.instance.Exists()) CopyQuests(QuestManager.instance);
    }

    private static List<ELEMENT_STATE> StatesOf(IEnumerable<StoreElement> entries) => [.. entries.Select(entry => entry.state)];

    /// <summary>
    /// An item without a GachaItem still gets a blank entry. Loading matches cards by position, so
    /// leaving it out would shift each later item onto its neighbour's card.
    /// </summary>
    private static ItemGacha CardOf(Component item, ELEMENT_TYPE type) => item.Find<GachaItem>() is { } card
        ? new ItemGacha(type, card.level, card.amountInfo, card.evolved)
        : new ItemGacha(type, 0, new GachaManager.CardAmountInfo(), false);

    /// <summary>
    /// Pairs each level with the chest at the same index and stops at the shorter list: 12 levels
    /// with 10 chests give 10 entries. The enemies list is the level's own, not a copy.
    /// </summary>
    private void CopyLevels(LevelManager map) => levelsData.AddRange(map.levels.Zip(map.chests, (level, chest) => new LevelInfo
    {
        levelInfoData = level.levelInfoData,
        coinsReward = level.coinsReward,
        itemsReward = level.itemsReward,
        energyNeeded = level.energyNeeded,
        enemies = level.enemies,
        chestType = chest.type,
        chestState = chest.state,
    }));

    private void CopyLockStates(ElementsStore catalogue) => elementsStore = new ElementsStack
    {
        enemies = StatesOf(catalogue.enemies),
        bows = StatesOf(catalogue.bows),
        bracers = StatesOf(catalogue.bracers),
        arrows = StatesOf(catalogue.arrows),
        towers = StatesOf(catalogue.towers),
        strategics = StatesOf(catalogue.strategics),
    };

    /// <summary>
    /// Level, stars and energy are absent because loading takes them from GameManager. For arrows
    /// the card is recorded, not the stock amount.
    /// </summary>
    private void CopyProfile(UserManager user) => userInfo = new UserInfo
    {
        gold = user.gold,
        gems = user.gems,
        orbs = user.orbs,
        towers = [.. user.towers.Select(tower => CardOf(tower, tower.type))],
        strategics = [.. user.strategics.Select(strategic => CardOf(strategic, strategic.type))],
        bracers = [.. user.bracers.Select(bracer => CardOf(bracer, bracer.type))],
        selectedBracer = user.selectedBracer,
        bows = [.. user.bows.Select(bow => CardOf(bow, bow.type))],
        selectedBow = user.selectedBow,
        arrows = [.. user.arrows.Select(stock => CardOf(stock.arrow, stock.arrow.type))],
    };

    private void CopyQuests(QuestManager board)
    {
        questsData.chestReward = board.allQuests.chestReward;
        questsData.claimed = board.allQuests.claimed;
        // A slot tells whether its quest is completed and claimed; the quest inside it holds the
        // goal, reward and progress.
        questsData.activeQuests.AddRange(board.activeQuests.Select(slot => new QuestData
        {
            completed = slot.completed,
            claimed = slot.claimed,
            questType = slot.quest.questType,
            rewardType = slot.quest.rewardType,
            itemType = slot.quest.itemType,
            target = slot.quest.target,
            rewardAmount = slot.quest.rewardAmount,
            progress = slot.quest.progress,
        }));
    }
}
