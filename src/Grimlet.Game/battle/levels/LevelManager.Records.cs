/*
 * Describes one level and what it offers at each difficulty. LevelInfo gathers the pieces, and the
 * per-difficulty structs hold an easy, a medium and a hard value, read through For, which goes by
 * way of Choose. The declared order of the level states matters: LevelManager compares them by
 * rank and subtracts EASY from one to number the difficulty. The structs are values, so a change
 * made to a copy does not reach the level.
 */
namespace Grimlet.Game;

public sealed partial class LevelManager
{
    /// <summary>Of a level, the highest difficulty cleared; of a battle, the difficulty played.</summary>
    public enum LEVEL_STATE { LOCKED, UNCOMPLETED, EASY, MEDIUM, HARD }

    public enum CHEST_STATE { LOCKED, UNLOCKED, OPENED }

    public enum LEVEL_NAME
    {
        LVL01, LVL02, LVL03, LVL04, LVL05, LVL06, LVL07, LVL08, LVL09, LVL10, LVL11, LVL12,
        LVL13, LVL14, LVL15, LVL16, LVL17, LVL18, LVL19, LVL20, LVL21, LVL22, LVL23, LVL24,
    }

    public struct LevelInfoData
    {
        public LEVEL_NAME levelName;
        public LEVEL_STATE levelState;
    }

    public struct CoinsLevels
    {
        public int easy, medium, hard;

        public readonly int For(LEVEL_STATE difficulty) => Choose(difficulty, easy, medium, hard);
    }

    public struct EnergyLevels
    {
        public int easy, medium, hard;

        public readonly int For(LEVEL_STATE difficulty) => Choose(difficulty, easy, medium, hard);
    }

    public struct ItemReward
    {
        /// <summary><see cref="ELEMENT_TYPE.NO_ITEM"/> once claimed.</summary>
        public ELEMENT_TYPE item;

        public int amount;
    }

    public struct ItemLevels
    {
        public ItemReward easy, medium, hard;

        public readonly ItemReward For(LEVEL_STATE difficulty) => Choose(difficulty, easy, medium, hard);

        /// <summary>
        /// Changes the struct in place, so call it on the level's own field and not on a copy. The
        /// amount stays as it was, so only the item tells whether a reward is left.
        /// </summary>
        public void Claim(LEVEL_STATE difficulty)
        {
            if (difficulty == LEVEL_STATE.HARD) hard.item = ELEMENT_TYPE.NO_ITEM;
            else if (difficulty == LEVEL_STATE.MEDIUM) medium.item = ELEMENT_TYPE.NO_ITEM;
            else easy.item = ELEMENT_TYPE.NO_ITEM;
        }
    }

    public struct EnemyLevels
    {
        public EnemyController.ENEMY_LEVEL easy, medium, hard;

        public readonly EnemyController.ENEMY_LEVEL For(LEVEL_STATE difficulty) => Choose(difficulty, easy, medium, hard);
    }

    public struct EnemyInfo
    {
        public ELEMENT_TYPE enemy;
        public EnemyLevels levels;
    }

    public sealed class LevelInfo
    {
        public required MapElementButton lvlButton;
        public required Template stageInfo, scenario, baseElements, characterPosition;
        public LevelInfoData levelInfoData;
        public CoinsLevels coinsReward;
        public ItemLevels itemsReward;
        public EnergyLevels energyNeeded;
        public List<EnemyInfo> enemies = [];
        public GachaManager.CHEST_TYPES chestType = GachaManager.CHEST_TYPES.NO_CHEST;
        public CHEST_STATE chestState;
    }

    /// <summary>
    /// LOCKED and UNCOMPLETED fall to easy: with coins of 10, 20 and 30, For(UNCOMPLETED) gives 10
    /// and For(HARD) gives 30.
    /// </summary>
    private static T Choose<T>(LEVEL_STATE difficulty, T easy, T medium, T hard) => difficulty switch
    {
        LEVEL_STATE.HARD => hard,
        LEVEL_STATE.MEDIUM => medium,
        _ => easy,
    };
}
