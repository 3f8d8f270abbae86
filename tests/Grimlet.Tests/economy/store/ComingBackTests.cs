/*
 * Checks what a returning player finds: daily tombs, the free chest, wheel spins and pop-up
 * offers. The tests move the game's clock, usually through ComeBack, which restarts the game and
 * returns to the map, so timers and claims must survive on disk. A bare MoveClock checks instead
 * that the running game notices the new time by itself. Purse and card counts taken before an
 * action are compared with those after it, to show that a reward is paid once.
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
        // Starting a few days before the end of a month makes the daily steps below cross into the
        // next one.
        using var game = OnMap(options: new PlayOptions { StartTime = new DateTimeOffset(2027, 1, 27, 22, 0, 0, TimeSpan.Zero) });
        var calendar = StoreTables.Current.Calendar;
        // The bound is inclusive, so there is one more day than the calendar has entries. With 7
        // entries, day 7 gives 7 % 7 + 1 and taps Tomb1 again.
        for (var day = 0; day <= calendar.Length; day++)
        {
            game.Restart(() => game.MoveClock(TimeSpan.FromDays(1)));
            game.LeaveTitle();
            game.TapWhenReady("ReceivedCollect");
            // Taken after the first collection, so that what it paid is not counted as the tomb's
            // reward.
            var (before, cards) = (Purse.Now, Cards);
            game.TapWhenReady($"Tomb{day % calendar.Length + 1}");
            game.TapWhenReady("DailyPrizeCollect");

            // Left at once, and with the clock set back the day is still taken.
            game.ComeBack(TimeSpan.FromDays(-1));
            // Undoes the step back, so the next round's single day lands on the following day and
            // not on this one again.
            game.ComeBack(TimeSpan.FromDays(1));
            Assert.True(Game.dailyRewardReceived);
            var (reward, amount) = calendar[day % calendar.Length];
            // A chest's contents are not fixed by the calendar, so only a growth in cards can be
            // checked.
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
        game.Wait(2);
        // Restarting before the prize is collected must leave the tomb to be broken again and
        // paid.
        game.ComeBack();

        var (before, first) = (Purse.Now, StoreTables.Current.Calendar[0]);
        OpenCalendar(game);
        game.TapWhenReady("Tomb1");
        game.TapWhenReady("DailyPrizeCollect");
        Assert.Equal(Purse.Of($"{first.Reward}", first.Amount), Purse.Now - before);
        Assert.False(game.CanTap("Tomb2"));
        // Fourteen hours carry the clock past midnight. There is no restart, so the open calendar
        // has to offer the next tomb by itself.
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
        game.ComeBack(TimeSpan.FromHours(-1));
        // Four hours less one for the video, plus the hour set back, make four again; the time
        // played since brings the text just below that.
        Assert.StartsWith("03:5", FreeChestManager.instance.timeText.Text);
        // This leaves under 0.1 hours, so the chest is still shut until the next move covers the
        // rest.
        game.ComeBack(TimeSpan.FromHours(3.9));
        Assert.False(FreeChestManager.instance.canOpenLabel.Active);
        game.MoveClock(TimeSpan.FromHours(0.1));
        game.WaitUntil(() => FreeChestManager.instance.canOpenLabel.Active, 1);
    }

    [Fact]
    public void TheSpinsComeBackFourHoursAfterTheLastWhateverTheClockDoes()
    {
        using var game = OnMap();
        game.OpenStore("OffersTab");
        for (var spin = 0; spin < Menu.shopPanel.panelMain.maxSpins; spin++)
        {
            game.WatchVideo("StoreSpin");
            game.ComeBack();
            game.OpenStore("OffersTab");
        }
        Assert.False(game.CanTap("StoreSpin"));

        game.ComeBack(TimeSpan.FromHours(-2));
        game.OpenStore("OffersTab");
        // The four hours grow by the two set back, less the moments played: just under six.
        Assert.Equal(("5h 59m", false), (Menu.shopPanel.panelMain.itemShopSpin.timerText.Text, game.CanTap("StoreSpin")));
        game.ComeBack(TimeSpan.FromHours(6));
        game.OpenStore("OffersTab");
        game.WatchVideo("StoreSpin");
    }

    [Fact]
    public void AWheelStillTurningWhenTheGameClosedTurnsAgainAtTheNextStartBeforeTheDaysGreetingsAndCostsNoVideo()
    {
        using var game = OnMap();
        game.OpenStore("OffersTab");
        game.WatchVideo("StoreSpin");
        game.WaitUntil(() => Menu.spinPanel.isRouleteActive, 1);

        game.Restart(() => game.MoveClock(TimeSpan.FromDays(1)));
        game.LeaveTitle();
        game.WaitUntil(() => game.CanTap("WheelPrizeCollect"));
        Assert.False(Menu.panelShopReward.Active || Menu.rewardPanel.Active);
        game.CollectSpin();
        game.TapWhenReady("WheelClose");
        game.WaitUntil(() => Menu.panelShopReward.Active, 2);
        // Still one advertisement after two turns of the wheel, so the repeated turn was free.
        Assert.Equal(1, game.CountOf("AdStart"));

        game.ReturnToMap();
        var (paid, cards) = (Purse.Now, Cards);
        // One more start must neither bring the wheel back nor pay its prize again.
        game.ComeBack();
        Assert.Equal((false, paid, cards), (Menu.spinPanel.Active, Purse.Now, Cards));
    }

    [Fact]
    public void ASpinCountOutsideItsAllowanceOffersNoVideoThatWouldPayNothing()
    {
        using var game = OnMap();
        // Forty stands for a damaged save. The button must stay off for that day and return when
        // the clock moves on, without a restart.
        game.RestartWith(saved => saved["ints"]!["SPIN_INDEX"] = 40);
        game.ComeBack();
        game.OpenStore("OffersTab");
        Assert.False(game.CanTap("StoreSpin"));
        game.MoveClock(TimeSpan.FromDays(1));
        game.WaitUntil(() => game.CanTap("StoreSpin"), 1);
    }

    [Fact]
    public void ThePopUpsTakeTurnsAcrossStartsAndTimedOffersEndForGood()
    {
        using var game = OnMap();
        (double Days, string Button)[] starts =
        [
            (0, "BuyPopUpEventOffer"), (0, "PopUpSpin"), (0, "PopUpGoldVideo"), (3, "BuyPopUpGrimletOffer"), (12, "BuyPopUpMegaOffer"),
            (0, "PopUpSpin"), (0, "PopUpGoldVideo"), (-15, "BuyPopUpGrimletOffer"),
        ];
        // The days add up across starts: the fourth runs on day 3, the fifth on day 15, and the
        // last is back on day 0. On day 15 the turns begin again with the spin instead of the
        // event offer.
        foreach (var (days, button) in starts)
        {
            game.Restart(() => game.MoveClock(TimeSpan.FromDays(days)));
            game.LeaveTitle();
            // These greetings appear on some starts only, depending on how the clock moved, and
            // are cleared before the pop-up is looked for.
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
