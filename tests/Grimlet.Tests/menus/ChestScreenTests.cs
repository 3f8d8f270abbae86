/*
 * Plays the chest screen from each place a chest can come from and compares what it pays with what
 * it announced. GachaManager holds the last roll (gold, gems, cards and the extra card), and the
 * tests read it as the expected result against the player's purse and cards. Snapshots are taken
 * before the chest opens, and ComeBack then shows whether the payment outlasts leaving the game.
 * Earn prepares a given chest and returns a check that can be run later.
 */
using static Grimlet.Tests.MenuPlay;
using static Grimlet.Tests.StorePlay;

namespace Grimlet.Tests;

public sealed class ChestScreenTests
{
    [Theory]
    [InlineData("MapChest")]
    [InlineData("FreeChest")]
    [InlineData("GrimletChest")]
    [InlineData("ClaimQuestChest")]
    [InlineData("BuyWoodenChest")]
    public void AChestTappedTwiceAndLeftOnTheInstantIsSpentAndPaidTogetherOnce(string chest)
    {
        var level = Tables.Campaign.First(row => row.Chest != GachaManager.CHEST_TYPES.NO_CHEST).Level;
        using var game = InCampaign([.. Enumerable.Repeat(1, level)]);
        // Only the bought chest has a price. The purse gets twice that, so a second tap that
        // bought again could afford it and would show up in the totals.
        var price = chest == "BuyWoodenChest" ? StoreTables.Current.Chests[0].Gems : 0;
        game.ResumeWithProfile(profile => profile["gems"] = 2 * price);
        // Must come before the snapshot below, because earning the quest chest claims three quests
        // on the way.
        var isSpent = Earn(game, chest, level);
        var (before, cards, rolls) = (Purse.Now, Cards, GachaManager.instance);

        game.TapTwice(chest == "MapChest" ? $"MapChest{level}" : chest);
        // The expected change is net: a chest that costs 10 gems and rolls 4 should change the
        // purse by -6.
        var paid = (new Purse(rolls.goldReward, rolls.gemsReward - price), rolls.currentRewards.Sum(reward => reward.amount));
        Assert.False(Menu.chestPanel.Active);
        game.ComeBack();

        // Without the check for more than zero cards, a chest that rolled nothing would match a
        // purse that gained nothing.
        Assert.True(paid.Item2 > 0 && isSpent());
        Assert.Equal(paid, (Purse.Now - before, Cards - cards));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryCardIsShownInOrderAndTheExtraOneCostsAVideo(bool watches)
    {
        using var game = InCampaign([3, 3]);
        var (panel, rolls) = (Menu.chestPanel, GachaManager.instance);
        List<string> shown = [];
        // Samples the card face on each step and notes it when it differs from the last one noted,
        // so a card that stays up for many steps is listed once.
        game.Stepped += () =>
        {
            var face = $"{panel.cardName.Term} {panel.cardAmount.Text}";
            if (panel.cardName.IsRunning && shown.LastOrDefault() != face) shown.Add(face);
        };
        game.TapWhenReady("FreeChest");
        game.TapThroughChest();
        string[] gems = rolls.gemsReward > 0 ? [$"GEMS_NAME x{rolls.gemsReward}"] : [];
        Assert.Equal([.. rolls.currentRewards.Select(Face), $"GOLD_NAME x{rolls.goldReward}", .. gems], shown);

        var extra = rolls.extraReward!;
        // Read before the video, as the extra card is added to this amount only if the video is
        // watched.
        var held = extra.element.Get<GachaItem>().amountInfo.amount;
        if (watches)
        {
            game.WatchVideo("ChestVideoButton");
            game.WaitUntil(() => shown[^1] == Face(extra), 2);
        }
        game.TapTwice("ChestBack");
        game.ComeBack();
        var type = extra.element.Get<ItemInfo>().previewElementType;
        // Looks the card up again after coming back instead of trusting the object read earlier.
        Assert.Equal(held + (watches ? extra.amount : 0), CardOf(type).amountInfo.amount);

        static string Face(GachaManager.ItemReward reward) => $"{reward.element.Get<ItemInfo>().objectName} x{reward.amount}";
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChestWithoutCardsGoesToItsGoldWhichAVideoMultipliesAsOffered(bool rewardComesLate)
    {
        var ads = new ScriptedAds();
        using var game = InCampaign([3]);
        // Three stars put level 1 on its hard battle, so removing the hard item leaves a chest
        // with gold alone, taken from Gold[2].
        game.RestartWithRecord(record => record["levelsData"]![0]!["itemsReward"]!["hard"]!["item"] = (int)ELEMENT_TYPE.NO_ITEM);
        Services.Ads = ads;
        game.LeaveTitle();
        game.ReturnToMap();
        var (before, gold) = (Purse.Now, Tables.Campaign[0].Gold[2]);
        game.EnterBattle("Level1Flag");
        game.WinBattle();

        // Only a double is on offer, so that the fourfold default of a forgotten offer would show.
        Menu.chestPanel.doubleProb = 1;
        game.TapThroughChest();
        Assert.True(game.Shows($"x{gold}") && game.Shows(Texts.Get("MULTIPLY_X2_LABEL")));
        game.TapWhenReady("ChestVideoButton");
        ads.Report(AdEvent.Opened);
        ads.Report(AdEvent.Closed);
        // In the late case the player leaves between the video closing and the reward arriving,
        // and the second helping of gold must still be paid.
        if (rewardComesLate) game.TapWhenReady("ChestBack");
        ads.Report(AdEvent.RewardEarned);
        game.Wait(3);
        Assert.Equal(2 * gold, (Purse.Now - before).Gold);
        // The screen has been left by now, so there is no doubled amount to look for.
        if (rewardComesLate) return;

        Assert.True(game.Shows($"x{2 * gold}"));
        game.Tap("ChestButton");
        game.TapWhenReady("ChestBack");
        game.ReturnToMap();
    }

    /// <summary>Brings a chest's button into reach, and gives the test of whether that chest has been used up.</summary>
    private static Func<bool> Earn(GameDriver game, string chest, int level)
    {
        // The returned checks look up the managers or the screen when called, so they report the
        // state after the test has come back to the game.
        switch (chest)
        {
            case "MapChest":
                return () => LevelManager.instance.chests[level - 1].state == LevelManager.CHEST_STATE.OPENED;
            case "FreeChest":
                return () => !FreeChestManager.instance.canOpenLabel.Active;
            case "GrimletChest":
                GrimletsChestManager.instance.AddGrimlets(GrimletsChestManager.instance.maxGrimlets);
                return () => !GrimletsChestManager.instance.isCompleted;
            case "ClaimQuestChest":
                // Fills each active quest to its target; the three claims that follow put the
                // chest for the whole set within reach.
                foreach (var slot in QuestManager.instance.activeQuests) slot.quest.AddProgression(slot.quest.target);
                foreach (var button in (string[])["QuestsButton", "ClaimQuest1", "ClaimQuest2", "ClaimQuest3"]) game.TapTwice(button);
                return () => QuestManager.instance.allQuests.claimed;
            default:
                game.OpenStore("ChestsTab");
                return () => game.CountOf("BuyChest") == 1;
        }
    }
}
