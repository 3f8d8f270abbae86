/*
 * Checks the rules behind cards, levels and quests on the live managers: how chests share out
 * cards, how a damaged save is repaired, what a completed level pays, and how a tower quest
 * counts. Some tests change the managers directly, and others edit the saved record during a
 * restart and look at what was loaded. GachaManager, LevelManager, QuestManager and ElementsStore
 * are singletons, so the tests fetch them again after a restart.
 */
using static Grimlet.Game.ELEMENT_TYPE;
using static Grimlet.Game.LevelManager.LEVEL_STATE;

namespace Grimlet.Tests;

public sealed class CatalogueTests : ItemsTest
{
    private static GachaManager Cards => GachaManager.instance;
    private static LevelManager Map => LevelManager.instance;

    [Fact]
    public void AChestSharesOutExactlyItsDoubledCardsAmongDistinctOwnedItems()
    {
        // The ranges ask for exactly two arrows and five towers. Level 1 raises the amounts from
        // 25 to 28 and from 100 to 110, and all of them are doubled when given.
        Cards.woodenChestRewards = Cards.woodenChestRewards with { amount = [25, 100, 1], slots = [new(2, 2), new(5, 5), new(0, 0)] };
        Cards.UpdateLevelRewards(1);
        foreach (var type in new[] { ARROW_FIRE, TOWER_ICE1, TOWER_POISON1, TOWER_STUN1, STRATEGIC_MUSHROOM })
        {
            ElementsStore.instance.UnlockElement(type);
        }
        var owned = ElementsStore.instance.unlockedElements.Select(entry => entry.element.element).ToHashSet();
        for (var roll = 0; roll < 40; roll++)
        {
            Cards.GenerateWoodenChestRewards(shopChest: roll % 2 == 0);
            // Rewards come in the order of the slots, so the first two are the arrows.
            var (arrows, towers) = (Cards.currentRewards[..2], Cards.currentRewards[2..]);
            Assert.Equal((2 * 28, 2 * 110), (arrows.Sum(reward => reward.amount), towers.Sum(reward => reward.amount)));
            // An even share is 110 / 5 = 22, give or take 4, before doubling. The last tower takes
            // what is left over and so may fall outside the range.
            Assert.All(towers[..^1], reward => Assert.InRange(reward.amount, 2 * 18, 2 * 26));
            // Intersect drops repeats, so seven means that the rewards are all different and all
            // owned.
            Assert.Equal(7, Cards.currentRewards.Select(reward => reward.element).Intersect(owned).Count());
            Assert.DoesNotContain(arrows, reward => reward.element.Get<Arrow>().type == ARROW_DEFAULT);
            Assert.Equal(roll % 2 == 0, Cards.extraReward is null);
        }
    }

    [Fact]
    public void AChestWithMoreSlotsThanThereAreItemsStillGivesAllItsCards()
    {
        Cards.UpdateLevelRewards(0);
        Cards.epicChestRewards = Cards.epicChestRewards with { amount = [7, 0, 30], slots = [new(40, 40), new(0, 0), new(40, 40)] };
        Cards.GenerateEpicChestRewards(shopChest: true);
        // Forty slots are asked for where only 18 and 9 items exist, so each item comes once. The
        // 7 + 30 cards are still given in full, although 7 cannot reach every item and some get
        // zero.
        Assert.Equal((18 + 9, 2 * 37), (Cards.currentRewards.Count, Cards.currentRewards.Sum(reward => reward.amount)));
        Assert.All(Cards.currentRewards, reward => Assert.True(reward.amount >= 0));
    }

    [Fact]
    public void ADamagedRecordKeepsItsSoundPartsAndLeavesTheCampaignPlayable()
    {
        var quests = QuestManager.instance.activeQuests.Select(slot => slot.quest.itemType).ToArray();
        // Puts the bow into the saved record, so that its unlocking can be checked after the bows
        // list has lost its first entry.
        Item<GachaItem>(BOW_BONE_CRUSHER).AddCards(1);
        GameManager.instance.UpdateGameInfo();
        Restart(record =>
        {
            record["elementsStore"]!["towers"]![0] = 77;
            record["elementsStore"]!["bows"]!.AsArray().RemoveAt(0);
            record["levelsData"]![3]!["levelInfoData"]!["levelState"] = 99;
            record["levelsData"]![0]!["levelInfoData"]!["levelName"] = 500;
            record["questsData"]!["activeQuests"]![0]!["itemType"] = 4000;
            record["questsData"]!["activeQuests"]![1]!["progress"] = 100000;
            record["userInfo"]!.SetCard(ARROW_ICE, 10, 50);
            // Saved arrows are indexed from ARROW_DEFAULT. The low price must not be believed, or
            // the ice arrow could be upgraded below.
            record["userInfo"]!["arrows"]![ARROW_ICE - ARROW_DEFAULT]!["amountInfo"]!["amountNeeded"] = 3;
        });

        Assert.False(ElementsStore.instance.IsElementLocked(TOWER_FIRE1) || ElementsStore.instance.IsElementLocked(BOW_BONE_CRUSHER));
        Assert.False(Item<GachaItem>(ARROW_ICE).CanUpgrade());
        // The state 99 names no level state, so the fourth level falls back to uncompleted and its
        // neighbours keep theirs.
        Assert.Equal([HARD, HARD, HARD, UNCOMPLETED, LOCKED], Map.levels[..5].Select(level => level.levelInfoData.levelState));
        var board = QuestManager.instance.activeQuests;
        // The quest with the unknown item is dropped, the other two move up, and a new one fills
        // the third place. The former second quest has its progress cut to its target and counts
        // as completed.
        Assert.Equal(quests[1..], board[..2].Select(slot => slot.quest.itemType));
        Assert.Equal((3, true, board[0].quest.target), (board.Count, board[0].completed, board[0].quest.progress));
        Tap("Level4Button", "ArmouryButton");
    }

    [Fact]
    public void EachDifficultyGivesItsStarAndItsCardsOnce()
    {
        var reward = Map.levels[3].itemsReward.easy;
        var (stars, cards) = (User.currentStars, Item<GachaItem>(reward.item).amountInfo.amount);
        // Easy is played twice to show that the repeat pays nothing: two stars come from easy and
        // medium, and the cards from the first win alone.
        foreach (var difficulty in new[] { "Easy", "Easy", "Medium" })
        {
            Game.TapWhenReady(Game.CanTap("Level4Button")
                ? Map.levels[3].lvlButton.notCompletedButton : Map.levels[3].lvlButton.completedButton);
            // Once easy is won the panel no longer opens on it, so the replay has to choose its
            // tab.
            if (difficulty == "Easy" && Map.levels[3].levelInfoData.levelState == EASY) Tap("EasyTab");
            Tap("ArmouryButton", "GoToBattle");
            Game.WaitUntil(() => LevelSettings.instance.Exists());
            Map.CompleteLevel();
            Restart();
        }
        Assert.Equal((stars + 2, cards + reward.amount), (User.currentStars, Item<GachaItem>(reward.item).amountInfo.amount));
        Assert.Equal([MEDIUM, UNCOMPLETED, LOCKED], Map.levels[3..6].Select(level => level.levelInfoData.levelState));
        Assert.Equal(LevelManager.CHEST_STATE.UNLOCKED, Map.chests[3].state);
    }

    [Fact]
    public void ATowerQuestCountsItsWholeFamilyAndEndsAtTheTargetItShows()
    {
        Restart(record =>
        {
            var saved = record["questsData"]!["activeQuests"]![0]!;
            (saved["questType"], saved["itemType"], saved["target"]) = ((int)QuestManager.QUEST_TYPES.QUEST_TOWERS, (int)TOWER_FIRE1, 3);
        });
        var (board, slot) = (QuestManager.instance, QuestManager.instance.activeQuests[0]);
        // Fire towers of the first and fourth kind count for the family, while the explosive one
        // and NO_ITEM do not, so progress is 2 of 3.
        foreach (var killer in new[] { TOWER_FIRE1, TOWER_EXPLOSIVE1, NO_ITEM, TOWER_FIRE4 }) board.CastDeadTower(killer);
        // Claiming too early must change nothing.
        board.ClaimReward(1);
        Assert.Equal((2, false, false), (slot.quest.progress, slot.completed, slot.claimed));

        board.CastDeadTower(TOWER_FIRE2);
        // One more than the target needs, and the progress stays at 3.
        board.CastDeadTower(TOWER_FIRE2);
        Assert.Equal((3, true), (slot.quest.progress, slot.completed));
    }
}
