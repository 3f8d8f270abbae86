/*
 * Tests the store's video rewards by comparing the Purse before and after each payment with what
 * the screen showed. The ladder and wheel tests watch videos through WatchVideo, while the failure
 * and late-reward tests put ScriptedAds into Services.Ads and report the advert events by hand.
 * Those tests begin with RequestGems, which leaves a video request open and returns the purse at
 * that moment. Time matters throughout: waits step the game, and MoveClock and ComeBack shift the
 * clock that the locks go by.
 */
using static Grimlet.Tests.StorePlay;

namespace Grimlet.Tests;

public sealed class VideoTests
{
    [Theory]
    [InlineData("Gems")]
    [InlineData("Gold")]
    [InlineData("Orbs")]
    public void ALadderPaysWhatItShowsThenLocksForFourHours(string currency)
    {
        using var game = OnMap();
        var button = $"Store{currency}Video";
        game.OpenStore($"{currency}Tab");
        var rungs = VideoRewardManager.instance.LadderOf(Enum.Parse<ItemShopVideo.VIDEO_REWARD>(currency, ignoreCase: true)).Amounts.Count;
        for (var rung = 0; rung < rungs; rung++)
        {
            // The amount is read from the card before the tap, since the card may show the next
            // rung after the payment. Single also demands that just one video card is running on
            // the open tab.
            var shown = int.Parse(Scenes.FindAll<ItemShopVideo>().Single(card => card.IsRunning).infoText.Text);
            var before = Purse.Now;
            // The first rung is free and opens with a plain tap. That is why the video total
            // checked after the loop is one less than the number of rungs.
            if (rung == 0) game.TapWhenReady(button);
            else game.WatchVideo(button);
            game.TapWhenReady("ReceivedCollect");
            Assert.Equal(Purse.Of(currency, shown), Purse.Now - before);
        }
        Assert.Equal(rungs - 1, GameManager.instance.totalVideos);

        // Coming back with the clock two hours earlier stretches the four-hour lock to six. The
        // moments already passed bring the label down to 5h 59m, and six hours forward then lie
        // beyond the end of the lock.
        game.ComeBack(TimeSpan.FromHours(-2));
        game.OpenStore($"{currency}Tab");
        Assert.Contains(game.ShownLabels(), label => label.Text == "5h 59m");
        Assert.False(game.CanTap(button));
        game.MoveClock(TimeSpan.FromHours(6));
        game.WaitUntil(() => game.CanTap(button), 1);
    }

    [Fact]
    public void ASkippedVideoPaysNothing()
    {
        using var game = OnMap();
        var before = RequestGems(game);
        game.TapWhenReady("CloseVideo");
        game.WaitUntil(() => game.CanTap("StoreGemsVideo"), 2);
        // The purse was read after the free rung was collected, so equality means that the skipped
        // video itself paid nothing.
        Assert.Equal((before, 1), (Purse.Now, game.CountOf("AdSkip")));
    }

    /// <summary>
    /// The cases are a video that is not loaded with no news at all, one whose load fails, and one
    /// that is loaded but fails to open.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(false, AdEvent.LoadFailed)]
    [InlineData(true, AdEvent.OpenFailed)]
    public void AVideoThatDoesNotComeEndsItsRequestOnce(bool loaded, AdEvent? failure)
    {
        var ads = new ScriptedAds { HasVideo = loaded };
        using var game = OnMap(() => Services.Ads = ads);
        var before = RequestGems(game);
        Assert.True(Menu.adsBlocker.Active);

        if (failure is { } news) ads.Report(news);
        // With no news only the request's own time limit can lift the blocker, hence up to 5.2
        // seconds. A reported failure must lift it almost at once.
        game.WaitUntil(() => !Menu.adsBlocker.Active, failure is null ? 5.2f : 0.1f);
        Assert.Equal(Texts.Get("NO_VIDEOS_LABEL"), Menu.notificationText.Text);
        game.Wait(6);

        // With no request outstanding, a failed load is only tried again, and not at once.
        var loads = ads.Loads;
        ads.Report(AdEvent.LoadFailed);
        game.Wait(1);
        Assert.Equal((loads, false), (ads.Loads, Menu.notificationText.Active));
        game.Wait(5);
        // The retry falls between one and six seconds after the failed load. AdFailed stays at 1
        // because that load belonged to no request.
        Assert.Equal((loads + 1, before, 1), (ads.Loads, Purse.Now, game.CountOf("AdFailed")));
    }

    /// <summary>
    /// A reward one second after the close still counts as a normal end. After four seconds the
    /// skip has been recorded, yet the reward is paid all the same.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 1)]
    public void ARewardAfterTheCloseIsPaidOnce(float delay, int skips)
    {
        var ads = new ScriptedAds();
        using var game = OnMap(() => Services.Ads = ads);
        var before = RequestGems(game);

        ads.Report(AdEvent.Closed);
        game.Wait(delay);
        // The reward is reported twice, and the single payment checked below shows that the second
        // report is ignored.
        for (var i = 0; i < 2; i++)
        {
            ads.Report(AdEvent.RewardEarned);
            game.Wait(2);
        }

        // RequestGems has already taken rung 0, so the video pays the amount at index 1.
        Assert.Equal((new Purse(Gems: StoreTables.Current.GemsLadder[1]), skips), (Purse.Now - before, game.CountOf("AdSkip")));
        Assert.False(Menu.adsBlocker.Active);
    }

    [Fact]
    public void EverySectorOfTheWheelPaysWhatItShowsUnderThePointer()
    {
        using var game = OnMap();
        game.OpenStore("OffersTab");
        HashSet<string> seen = [];
        // Spins until each sector has come up, as the outcome varies. The limit of 60 turns a
        // sector that never appears into a failure instead of an endless loop.
        for (var spins = 0; seen.Count < SpinPanel.Sectors.Count; spins++)
        {
            Assert.True(spins < 60, $"Only {string.Join(", ", seen)} came up.");
            // After each full set of maxSpins the wheel is locked. With a maximum of 5, the wait
            // comes before spins 5, 10 and so on, counted from 0.
            if (spins > 0 && spins % Menu.shopPanel.panelMain.maxSpins == 0) WaitOutTheLock(game);
            var (before, cards) = (Purse.Now, Cards);
            game.WatchVideo(spins == 0 ? "StoreSpin" : "SpinAgain");
            game.WaitUntil(() => game.CanTap("WheelPrizeCollect"));
            // The winning sector is the one whose icon stands highest after the spin. Its X must
            // match the wheel's centre, which proves that it stopped in the middle of the pointer
            // and not near an edge.
            var top = Menu.spinPanel.spin.Object.Children.MaxBy(sector => sector.Icon.Transform.Position.Y)!;
            Assert.Equal(Menu.spinPanel.spin.Position.X, top.Icon.Transform.Position.X, 0.01f);
            // The caption's first character is cut off, because int.Parse is to read only the
            // number after it.
            var (icon, amount) = (top.Icon.Sprite, int.Parse(top.Caption.Text[1..]));
            seen.Add(top.Name);

            // What the dialog announces is the player's already, in case the game is closed on it.
            var won = Cards;
            game.TapWhenReady("WheelPrizeCollect");
            // A chest pays cards and not currency, so it skips the purse check. The cards must
            // have risen before the collect tap, and opening the chest must add no more.
            if (icon == Icons.FreeChest)
            {
                game.OpenChest();
                Assert.True(won > cards);
                Assert.Equal(won, Cards);
                continue;
            }
            Assert.Equal(Purse.Of(icon!.Name, amount), Purse.Now - before);
        }
        game.TapWhenReady("WheelClose");
        game.TapWhenReady("StoreBack");
    }

    private static void WaitOutTheLock(GameDriver game)
    {
        game.TapWhenReady("SpinAgain");
        // A tap during the lock only shows the message; the blocker staying down shows that no
        // video was requested.
        Assert.Equal((false, Texts.Get("MORE_REWARDS_TOMORROW")), (Menu.adsBlocker.Active, Menu.notificationText.Text));
        game.MoveClock(TimeSpan.FromHours(4));
        game.Wait(1);
    }

    /// <summary>Takes the free rung and asks for the next one's video.</summary>
    private static Purse RequestGems(GameDriver game)
    {
        game.OpenStore("GemsTab");
        game.TapWhenReady("StoreGemsVideo");
        game.TapWhenReady("ReceivedCollect");
        game.TapWhenReady("StoreGemsVideo");
        // Read after the free rung is collected, so callers measure the second request alone.
        return Purse.Now;
    }
}
