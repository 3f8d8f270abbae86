/*
 * Defines the saved progress as plain data, one branch each for levels, lock states, profile and
 * quests. UpdateData fills the branches from the managers, and UserManager takes its cards and
 * balances from a UserInfo. The defaults describe a new game: with empty card lists, loading finds
 * no entry for an item and gives it a new card.
 */
namespace Grimlet.Game;

/// <summary>
/// The saved game. Each manager reads its branch at start, and the whole is rebuilt from the managers for every save.
/// The names and the order of the fields are the stored form.
/// </summary>
public sealed partial class GameData
{
    public List<LevelInfo> levelsData = [];
    public ElementsStack elementsStore = new();
    public UserInfo userInfo = new();
    public QuestsInfo questsData = new();

    /// <summary>
    /// One level of the map joined with the chest at the same index.
    /// </summary>
    public sealed class LevelInfo
    {
        public LevelManager.LevelInfoData levelInfoData = new();
        public LevelManager.CoinsLevels coinsReward = new();
        public LevelManager.ItemLevels itemsReward = new();
        public LevelManager.EnergyLevels energyNeeded = new();
        public List<LevelManager.EnemyInfo> enemies = [];
        public GachaManager.CHEST_TYPES chestType;
        public LevelManager.CHEST_STATE chestState;
    }

    /// <summary>Lock states, in the catalogue's order.</summary>
    public sealed class ElementsStack
    {
        public List<ELEMENT_STATE> enemies = [];
        public List<ELEMENT_STATE> bows = [];
        public List<ELEMENT_STATE> bracers = [];
        public List<ELEMENT_STATE> arrows = [];
        public List<ELEMENT_STATE> towers = [];
        public List<ELEMENT_STATE> strategics = [];
    }

    /// <summary>
    /// Card lists follow the order of UserManager's item lists. On loading, a balance below 0 is
    /// replaced by the backup's or by 0, and a selected index outside its list becomes 0.
    /// </summary>
    public sealed class UserInfo
    {
        public int gold;
        public int gems;
        public int orbs;
        public List<ItemGacha> towers = [];
        public List<ItemGacha> strategics = [];
        public List<ItemGacha> bracers = [];
        public int selectedBracer;
        public List<ItemGacha> bows = [];
        public int selectedBow;
        public List<ItemGacha> arrows = [];
    }

    /// <summary>
    /// Loading picks a card by its place in the list, not by its item field. It accepts the card
    /// only with a defined level, an amount of at least 0 and an amountNeeded above 0 or equal to
    /// -1; otherwise the item gets a new card.
    /// </summary>
    public sealed class ItemGacha(ELEMENT_TYPE item, GachaManager.LEVELS level, GachaManager.CardAmountInfo amountInfo, bool evolved)
    {
        public ELEMENT_TYPE item = item;
        public GachaManager.LEVELS level = level;
        public GachaManager.CardAmountInfo amountInfo = amountInfo;
        public bool evolved = evolved;
    }

    public sealed class QuestsInfo
    {
        public GachaManager.CHEST_TYPES chestReward;
        /// <summary>
        /// Belongs to the chest for the whole set of quests; each QuestData has a claimed flag for
        /// its own reward.
        /// </summary>
        public bool claimed;
        public List<QuestData> activeQuests = [];
    }

    public sealed class QuestData
    {
        public bool completed;
        public bool claimed;
        public QuestManager.QUEST_TYPES questType;
        public QuestManager.REWARD_TYPES rewardType;
        public ELEMENT_TYPE itemType;
        public int target;
        public int rewardAmount;
        public int progress;
    }
}
