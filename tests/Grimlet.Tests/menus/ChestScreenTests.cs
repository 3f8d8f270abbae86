using static Grimlet.Tests.MenuPlay;
using static Grimlet.Tests.StorePlay;

namespace Grimlet.Tests;

public sealed class ChestScreenTests
{
    [Fact]
    public void AMapChestClosedOnTheInstantOfItsTapIsSpentAndPaidTogether()
    {
        using var game = InCampaign([1, 1]);
        var before = Purse.Now;
        game.TapTwice("MapChest2");
        var (gold, cards) = (GachaManager.instance.goldReward, Cards);
        Assert.False(Menu.chestPanel.Active);

        game.ComeBack();
        Assert.True(gold > 0);
        Assert.Equal((gold, cards, 1), ((Purse.Now - before).Gold, Cards, game.CountOf("MapChest")));
        Assert.False(game.CanTap("MapChest2"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryCardIsShownInOrderAndTheExtraOneCostsAVideo(bool watches)
    {
        using var game = InCampaign([3, 3]);
        var (panel, rolls) = (Menu.chestPanel, GachaManager.instance);
        List<string> shown = [];
        game.Stepped += () =>
        {
            var face = $"{panel.cardName.Term} {panel.cardAmount.Text}";
            if (panel.cardName.IsRunning && shown.LastOrDefault() != face) shown.Add(face);
        };
        game.TapWhenReady("FreeChest");
        game.TapThroughChest();
        Assert.Equal([.. rolls.currentRewards.Select(Face), $"GOLD_NAME x{rolls.goldReward}", $"GEMS_NAME x{rolls.gemsReward}"], shown);

        var extra = rolls.extraReward!;
        var held = extra.element.Get<GachaItem>().amountInfo.amount;
        if (watches)
        {
            game.WatchVideo("ChestVideoButton");
            game.WaitUntil(() => shown[^1] == Face(extra), 2);
        }
        game.TapTwice("ChestBack");
        game.ComeBack();
        var type = extra.element.Get<ItemInfo>().previewElementType;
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
        if (rewardComesLate) game.TapWhenReady("ChestBack");
        ads.Report(AdEvent.RewardEarned);
        game.Wait(3);
        Assert.Equal(2 * gold, (Purse.Now - before).Gold);
        if (rewardComesLate) return;

        Assert.True(game.Shows($"x{2 * gold}"));
        game.Tap("ChestButton");
        game.TapWhenReady("ChestBack");
        game.ReturnToMap();
    }
}
