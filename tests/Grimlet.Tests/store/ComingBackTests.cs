/*
 * Plays the rewards that depend on the clock: the daily tombs, the free chest, the Grimlet chest,
 * the quests and the offers that pop up. MoveClock shifts the time while the game runs, ComeBack
 * leaves and returns with the time shifted, and Restart starts the game anew, so between them the
 * tests show what is saved and what is worked out from the clock. Payments are checked as the
 * difference between the purse before and after.
 */
using static Grimlet.Game.DailyReward;
using static Grimlet.Tests.StorePlay;

namespace Grimlet.Tests;

public sealed class ComingBackTests
{
    private static GameManager Game => GameManager.instance;

    [Fact]
    public void AWeekOfTombsAcrossAMonthsEndPaysEachDayOnceAndStartsOver()
    {
        // The loop adds a day before its first claim, so the claims fall on 28, 29, 30 and 31
        // January and then 1 February, across the month's end.
        using var game = OnMap(options: new PlayOptions { StartTime = new DateTimeOffset(2027, 1, 27, 22, 0, 0, TimeSpan.Zero) });
        var calendar = StoreTables.Current.Calendar;
        // One pass more than the calendar has entries: on the last, the remainder is 0 again, so
        // Tomb1 and the first reward are expected a second time.
        for (var day = 0; day <= calendar.Length; day++)
        {
            game.Restart(() => game.MoveClock(TimeSpan.FromDays(1)));
            game.LeaveTitle();
            // This reward is collected before the purse is read, or it would count as part of the
            // day's.
            game.TapWhenReady("ReceivedCollect");
            var (before, cards) = (Purse.Now, Cards);
            game.TapWhenReady($"Tomb{day % calendar.Length + 1}");
            game.TapWhenReady("DailyPrizeCollect");

            // Left at once, and with the clock set back the day is still taken.
            game.ComeBack(TimeSpan.FromDays(-1));
            game.ComeBack(TimeSpan.FromDays(1));
            Assert.True(Game.dailyRewardReceived);
            var (reward, amount) = calendar[day % calendar.Length];
            // A chest pays in cards whose number isn't fixed here, so they need only grow. Any
            // other reward must change the purse by exactly its amount.
            if (reward == DAILY_REWARD.CHEST) Assert.True(Cards > cards);
            else Assert.Equal(Purse.Of($"{reward}", amount), Purse.Now - before);
        }
    }

    [Fact]
    public void ATombBrokenButNotCollectedIsStillThereAndMidnightBringsTheNext()
    {
        using var game = OnMap();
        OpenCalendar(game);
        game.TapWhenReady("Tomb1");
        // Time for the tomb to break, but its prize is left uncollected when the player goes away.
        game.Wait(2);
        game.ComeBack();

        var before = Purse.Now;
        OpenCalendar(game);
        game.TapWhenReady("Tomb1");
        game.TapWhenReady("DailyPrizeCollect");
        // The tomb was broken twice, yet its amount is paid once.
        Assert.Equal(new Purse(StoreTables.Current.Calendar[0].Amount), Purse.Now - before);
        Assert.False(game.CanTap("Tomb2"));
        // The calendar stays open while the clock moves, with no return or restart, so the panel
        // has to notice the new day by itself.
        game.MoveClock(TimeSpan.FromHours(14));
        game.WaitUntil(() => game.CanTap("Tomb2"), 2);
    }

    [Fact]
    public void TheFreeChestWaitsFourHoursLessAVideoWhateverTheClockDoes()
    {
        using var game = OnMap();
        var cards = Cards;
        game.TapWhenReady("FreeChest");
        game.OpenChest();
        Assert.True(Cards > cards);

        game.TapWhenReady("FreeChest");
        game.WatchVideo("BuyMoreVideo");
        // The clock goes back an hour, then on by 3.9: at 2.9 hours after the opening the chest is
        // still shut, and the last 0.1 makes the 3 hours at which it opens. The text is matched
        // only to "03:5" because some time passes during play.
        game.ComeBack(TimeSpan.FromHours(-1));
        Assert.StartsWith("03:5", FreeChestManager.instance.timeText.Text);
        game.ComeBack(TimeSpan.FromHours(3.9));
        Assert.False(FreeChestManager.instance.canOpenLabel.Active);
        game.MoveClock(TimeSpan.FromHours(0.1));
        game.WaitUntil(() => FreeChestManager.instance.canOpenLabel.Active, 1);
    }

    [Fact]
    public void TheGrimletChestFillsOpensAndStaysLockedForTwelveHoursLessAVideo()
    {
        using var game = OnMap();
        // One short of the 50 needed, so the tap brings only a notice. Two more make 51, and the
        // count has to outlast the return that follows.
        GrimletsChestManager.instance.AddGrimlets(49);
        game.TapWhenReady("GrimletChest");
        Assert.Equal(Texts.Get("MORE_GRIMLETS"), Menu.notificationText.Text);
        GrimletsChestManager.instance.AddGrimlets(2);
        game.ComeBack();
        game.TapWhenReady("GrimletChest");
        game.OpenChest();

        game.TapWhenReady("GrimletChest");
        game.WatchVideo("BuyMoreVideo");
        game.ComeBack(TimeSpan.FromHours(-1));
        // An hour back leaves just under ten hours to wait, and ten hours forward ends it. The
        // count then reads 0/50, so the 51st Grimlet isn't carried over.
        Assert.Equal(("9h 59m", false), (GrimletsChestManager.instance.timeUnlock.Text, GrimletsChestManager.instance.isActive));
        game.ComeBack(TimeSpan.FromHours(10));
        Assert.Equal(("0/50", true), (GrimletsChestManager.instance.grimletInfo.Text, GrimletsChestManager.instance.isActive));
    }

    [Fact]
    public void ABoardOfQuestsIsSwappedFinishedClaimedAndReplacedAfterSixHours()
    {
        using var game = OnMap();
        game.TapWhenReady("QuestsButton");
        // The buttons count from 1 and the list from 0, so SwapQuest2 changes the quest at index
        // 1.
        var replaced = QuestManager.instance.activeQuests[1].quest.questType;
        game.TapWhenReady("SwapQuest2");
        game.WatchVideo("BuyMoreVideo");
        Assert.NotEqual(replaced, QuestManager.instance.activeQuests[1].quest.questType);
        Assert.False(game.CanTap("ClaimQuest1"));

        var board = QuestManager.instance;
        // The quest's type is used as the index below, so these calls must stand in the order of
        // that enum's values. Each call is one deed, and a quest with a target of 3 gets three.
        Action<ELEMENT_TYPE>[] deeds = [board.CastDeadArrow, board.CastDeadBow, board.CastDeadTower, board.CastUseBracer];
        foreach (var quest in board.activeQuests.Select(slot => slot.quest))
        {
            for (var i = 0; i < quest.target; i++) deeds[(int)quest.questType](quest.itemType);
        }
        // The quests are finished but not claimed, so their progress must survive the return.
        game.ComeBack();
        game.TapWhenReady("QuestsButton");
        foreach (var row in Menu.rewardPanel.questPanel.backQuests[1..])
        {
            // Asked before each claim, so the chest must stay shut until the last row has been
            // claimed.
            Assert.False(game.CanTap("ClaimQuestChest"));
            // The row is read before it is claimed. Its text has one character ahead of the
            // number, which the range drops, and the name of its icon tells which currency to
            // expect.
            var (before, icon, amount) = (Purse.Now, row.icon.Sprite, int.Parse(row.amount.Text[1..]));
            game.TapWhenReady(row.claimButton);
            Assert.Equal(Purse.Of(icon!.Name, amount), Purse.Now - before);
        }
        game.TapWhenReady("ClaimQuestChest");
        game.OpenChest();

        game.ComeBack(TimeSpan.FromHours(-1));
        game.TapWhenReady("QuestsButton");
        // Six hours to wait and the hour set back make seven, less the moments already played.
        Assert.Equal("6h 59m", Menu.rewardPanel.questPanel.timerText.Text);
        game.MoveClock(TimeSpan.FromHours(7));
        game.WaitUntil(() => game.CanTap("SwapQuest1"), 3);
    }

    [Fact]
    public void ThePopUpsTakeTurnsAcrossStartsAndTimedOffersEndForGood()
    {
        // The days are added to the clock as it stood at the start before: 3 and 12 make 15, and
        // -15 returns to the first day. The event's offer was shown on that day at first but isn't
        // expected there again, so setting the clock back doesn't revive it.
        using var game = OnMap();
        (double Days, string Button)[] starts =
        [
            (0, "BuyPopUpEventOffer"), (0, "PopUpSpin"), (0, "PopUpGoldVideo"), (3, "BuyPopUpGrimletOffer"), (12, "BuyPopUpMegaOffer"),
            (0, "PopUpSpin"), (0, "PopUpGoldVideo"), (-15, "BuyPopUpGrimletOffer"),
        ];
        foreach (var (days, button) in starts)
        {
            game.Restart(() => game.MoveClock(TimeSpan.FromDays(days)));
            game.LeaveTitle();
            // These panels may or may not greet a start. Either would cover the pop-up, so it is
            // closed only if it is showing.
            if (Menu.panelShopReward.Active) game.TapWhenReady("ReceivedCollect");
            if (Menu.rewardPanel.Active) game.TapWhenReady("RewardsBack");
            game.WaitUntil(() => game.CanTap(button), 3, button);
        }
    }

    private static void OpenCalendar(GameDriver game)
    {
        game.TapWhenReady("QuestsButton");
        game.TapWhenReady("DailyTab");
    }
}
