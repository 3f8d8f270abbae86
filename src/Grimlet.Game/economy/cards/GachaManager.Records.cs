namespace Grimlet.Game;

public sealed partial class GachaManager
{
    public enum RARITY { COMMON, RARE, EPIC }

    public enum LEVELS { LVL1 = 1, LVL2, LVL3, LVL4, LVL5, LVL6, LVL7, LVL8, LVL9, LVL10 }

    /// <summary>The inventory's tabs; strategic objects count as towers.</summary>
    public enum ITEM_TYPES { ARROWS, TOWERS, BOWS, BRACERS }

    public enum CHEST_TYPES { FREE_CHEST, GRIMLETS_CHEST, WOODEN_CHEST, EPIC_CHEST, MAGIC_CHEST, EVIL_CHEST, LEVEL_CHEST, NO_CHEST }

    public sealed class CardAmountInfo
    {
        public int amount;

        /// <summary><see cref="None"/> at the top level.</summary>
        public int amountNeeded;
    }

    /// <summary>What it takes to raise a card from <paramref name="level"/>.</summary>
    public sealed record CardsInfo(LEVELS level, int amountNeeded, int goldNeeded);

    public sealed record ArrowLevelsInfo(int damage, int amount);

    public sealed record BowLevelsInfo(int damagePercentage);

    public sealed record BracerLevelsInfo(int power);

    public sealed record TowerLevelsInfo(int damage);

    public sealed record BarricadeLevelsInfo(int resistance);

    public sealed record ExplosiveBarrelLevelsInfo(int damage);

    public sealed record MushroomLevelsInfo(int damage);

    public sealed record ArrowUpgradeInfo(int damage, int amount);

    public sealed record ItemReward(SceneObject element, int amount);

    /// <summary>How many distinct items a category gives, both ends included.</summary>
    public sealed record SlotsRange(int min, int max);

    /// <summary>A chest's contents. The categories are arrows; towers and strategic objects; bows and bracers.</summary>
    public sealed record RewardTable(
        int[] amount, SlotsRange[] slots, int goldMin, int goldMax, int gemsMin, int gemsMax,
        int extraTowerAmount, int extraBowAmount, int extraBracerAmount, float extraTowerPerc, float extraBowPerc);
}
