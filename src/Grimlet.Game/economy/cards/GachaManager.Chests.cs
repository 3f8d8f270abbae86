/*
 * Rolls the contents of chests and grants them, along with the fixed rewards of levels and the
 * tutorial. Each Generate method fills the shared reward fields through Roll or GrantFixed, and
 * both end in UpdateUserInfo, which pays out and saves. The fields keep their values afterwards,
 * until the next chest or fixed reward overwrites them. An extra reward is only prepared by the
 * roll and is paid by a separate call to UpdateExtraReward. UpdateLevelRewards should come before
 * a roll, since the tables are scaled by the player's level.
 */
namespace Grimlet.Game;

public sealed partial class GachaManager
{
    /// <summary>What every rolled card amount, and the free chest's gold and gems, are multiplied by.</summary>
    public const int Doubling = 2;

    public const int TutorialGold = 100;
    private const float GrowthPerLevel = 0.1f;

    /// <summary>A slot's cards stray from an even share by up to this fraction's inverse.</summary>
    private const int ShareSpread = 5;

    public required RewardTable freeChestRewards, grimletsChestRewards, woodenChestRewards;
    public required RewardTable epicChestRewards, evilChestRewards, magicChestRewards;
    public required Sprite freeChestIcon, grimletsChestIcon, woodenChestIcon, epicChestIcon, evilChestIcon, magicChestIcon;

    public readonly List<ItemReward> currentRewards = [];

    /// <summary>Granted only after a video, by <see cref="UpdateExtraReward"/>.</summary>
    public ItemReward? extraReward;

    public int goldReward;
    public int gemsReward;
    public int extraGoldReward;

    /// <summary>
    /// While this is 0, the tables come out unscaled.
    /// </summary>
    private int playerLevel;

    /// <summary>
    /// The scaled table is built anew on each read, so a change of player level shows at once and
    /// the base table keeps its own amounts.
    /// </summary>
    public RewardTable freeChestLevelRewards => Scaled(freeChestRewards);
    public RewardTable grimletsChestLevelRewards => Scaled(grimletsChestRewards);
    public RewardTable woodenChestLevelRewards => Scaled(woodenChestRewards);
    public RewardTable epicChestLevelRewards => Scaled(epicChestRewards);
    public RewardTable evilChestLevelRewards => Scaled(evilChestRewards);
    public RewardTable magicChestLevelRewards => Scaled(magicChestRewards);

    public void UpdateLevelRewards(int level) => playerLevel = level;

    /// <summary>
    /// Types without an icon of their own, such as LEVEL_CHEST and NO_CHEST, get the free chest's.
    /// </summary>
    public Sprite GetChestIcon(CHEST_TYPES type) => type switch
    {
        CHEST_TYPES.GRIMLETS_CHEST => grimletsChestIcon,
        CHEST_TYPES.WOODEN_CHEST => woodenChestIcon,
        CHEST_TYPES.EPIC_CHEST => epicChestIcon,
        CHEST_TYPES.MAGIC_CHEST => magicChestIcon,
        CHEST_TYPES.EVIL_CHEST => evilChestIcon,
        _ => freeChestIcon,
    };

    /// <summary>
    /// The factor applies to currency alone, so 30 gold rolled pays 60; cards get their doubling in
    /// ShareOut.
    /// </summary>
    public void GenerateFreeChestRewards() => Roll(freeChestLevelRewards, withGems: true, withExtra: true, currencyFactor: Doubling);

    public void GenerateGrimletsChestRewards() => Roll(grimletsChestLevelRewards, withGems: true, withExtra: true);

    /// <summary>
    /// A chest bought in the shop offers no extra, which leaves extraReward null and makes
    /// UpdateExtraReward do nothing.
    /// </summary>
    public void GenerateWoodenChestRewards(bool shopChest) => Roll(woodenChestLevelRewards, withGems: false, withExtra: !shopChest);

    public void GenerateEpicChestRewards(bool shopChest) => Roll(epicChestLevelRewards, withGems: false, withExtra: !shopChest);

    public void GenerateEvilChestRewards(bool shopChest) => Roll(evilChestLevelRewards, withGems: false, withExtra: !shopChest);

    public void GenerateMagicChestRewards(bool shopChest) => Roll(magicChestLevelRewards, withGems: false, withExtra: !shopChest);

    public void GenerateLevelRewards()
    {
        var levels = LevelManager.instance;
        var reward = levels.currentItemReward;
        levels.currentItemReward.item = ELEMENT_TYPE.NO_ITEM;
        GrantFixed(levels.currentGoldReward, [reward]);
    }

    public void GenerateTutorialRewards() => GrantFixed(TutorialGold, TutorialManager.instance.tutorial.itemsReward);

    /// <summary>Grants the last roll and saves.</summary>
    public void UpdateUserInfo()
    {
        // Roll and GrantFixed already end here. Nothing is cleared, so another call would pay the
        // same gold, gems and cards again.
        UserManager.instance.ModifyGold(goldReward);
        UserManager.instance.ModifyGems(gemsReward);
        foreach (var reward in currentRewards) Grant(reward);
        GameManager.instance.UpdateGameInfo();
    }

    public void UpdateExtraReward()
    {
        // Null means the last chest had no extra. The reward stays set after payment, so call this
        // once per roll.
        if (extraReward is null) return;
        Grant(extraReward);
        GameManager.instance.UpdateGameInfo();
    }

    /// <summary>
    /// AddCards also unlocks the item and updates its badge when the cards call for it.
    /// </summary>
    private static void Grant(ItemReward reward) => reward.element.Get<GachaItem>().AddCards(reward.amount);

    /// <summary>
    /// Each player level adds a tenth of the base: 20 at level 5 gives 20 * 0.1 * 5 + 20 = 30.
    /// </summary>
    private int Scaled(int amount) => Maths.Round(amount * GrowthPerLevel * playerLevel + amount);

    /// <summary>
    /// Gems, slot ranges and the chances of an extra are carried over unscaled.
    /// </summary>
    private RewardTable Scaled(RewardTable table) => table with
    {
        amount = Array.ConvertAll(table.amount, Scaled),
        goldMin = Scaled(table.goldMin),
        goldMax = Scaled(table.goldMax),
        extraTowerAmount = Scaled(table.extraTowerAmount),
        extraBowAmount = Scaled(table.extraBowAmount),
        extraBracerAmount = Scaled(table.extraBracerAmount),
    };

    /// <summary>
    /// Gold and cards are paid exactly as given, with neither level scaling nor doubling.
    /// </summary>
    private void GrantFixed(int gold, IEnumerable<LevelManager.ItemReward> cards)
    {
        (goldReward, gemsReward, extraReward) = (gold, 0, null);
        currentRewards.Clear();
        foreach (var card in cards)
        {
            // A reward whose item has no element in the store is skipped, and the gold is still
            // paid.
            if (ElementsStore.instance.GetElement(card.item) is { } element) currentRewards.Add(new ItemReward(element, card.amount));
        }
        UpdateUserInfo();
    }

    private void Roll(RewardTable table, bool withGems, bool withExtra, int currencyFactor = 1)
    {
        gemsReward = withGems ? Draws.Between(table.gemsMin, table.gemsMax) * currencyFactor : 0;
        goldReward = Draws.Between(table.goldMin, table.goldMax) * currencyFactor;
        GenerateItemRewards(table);
        // This must follow GenerateItemRewards, which resets extraReward to null.
        if (withExtra) GenerateExtraReward(table);
        UpdateUserInfo();
    }

    private void GenerateItemRewards(RewardTable table)
    {
        currentRewards.Clear();
        extraReward = null;
        for (var category = 0; category < table.amount.Length; category++)
        {
            var slots = table.slots[category];
            // The draw may return fewer items than asked. ShareOut divides by the number it
            // receives, so the category's cards are still given in full unless the list is empty.
            ShareOut(table.amount[category], DrawItems(category, Draws.Between(slots.min, slots.max)));
        }
    }

    private static List<SceneObject> DrawItems(int category, int count)
    {
        var store = ElementsStore.instance;
        // The third category draws equal numbers of bows and bracers, pairs them and keeps one of
        // each pair at random. The shorter list sets how many pairs there are.
        return category switch
        {
            0 => store.GetUnlockableArrows(count),
            1 => store.GetUnlockableTowers(count),
            2 => [.. store.GetUnlockableBows(count).Zip(store.GetUnlockableBracers(count), EitherOf)],
            _ => [],
        };

        static SceneObject EitherOf(SceneObject bow, SceneObject bracer) => Chance.Rules.Range(0, 2) == 0 ? bow : bracer;
    }

    private void ShareOut(int cards, List<SceneObject> items)
    {
        var remaining = cards;
        foreach (var item in items)
        {
            // With 20 cards for 3 items, the share is 6 and strays by up to 1, so the first two
            // get 5 to 7 each and the last takes the 6 to 10 left. Doubling then makes 40 in all.
            var share = cards / items.Count;
            share += Draws.Between(-share / ShareSpread, share / ShareSpread);
            // The last item absorbs rounding and spread, so the amounts add up to the category's
            // total. It is recognised by equality, so the items must be distinct, or an earlier
            // twin would take the whole remainder.
            var amount = item == items[^1] ? remaining : Math.Min(share, remaining);
            remaining -= amount;
            currentRewards.Add(new ItemReward(item, amount * Doubling));
        }
    }

    private void GenerateExtraReward(RewardTable table)
    {
        var store = ElementsStore.instance;
        var roll = Chance.Rules.Value;
        // The chances are stacked on one roll: with 0.5 for towers and 0.3 for bows, 0.4 gives a
        // tower, 0.7 a bow and 0.9 a bracer.
        var (items, amount) =
            roll <= table.extraTowerPerc ? (store.GetUnlockableTowers(1), table.extraTowerAmount)
            : roll <= table.extraTowerPerc + table.extraBowPerc ? (store.GetUnlockableBows(1), table.extraBowAmount)
            : (store.GetUnlockableBracers(1), table.extraBracerAmount);
        // The chosen family must yield at least one item, or the index throws.
        extraReward = new ItemReward(items[0], amount * Doubling);
    }
}
