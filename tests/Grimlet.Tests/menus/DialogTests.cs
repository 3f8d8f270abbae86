/*
 * Walks through the dialogs that open over the map: daily bonus, rating request, energy purchase,
 * credits and settings. Each test starts from a fresh map, taps buttons by name and compares the
 * purse, the managers' fields or the opened links with the expected outcome. Buttons that pay or
 * charge are often tapped twice, and several tests leave and return to show that an answer was
 * saved.
 */
using static Grimlet.Tests.MenuPlay;
using static Grimlet.Tests.StorePlay;

namespace Grimlet.Tests;

public sealed class DialogTests
{
    [Fact]
    public void EachNewDayGreetsWithTheBonusThenTheCalendarThenAnOffer()
    {
        using var game = OnMap();
        var before = Purse.Now;
        // Five hours on it is still the same day, so nothing may be paid; the ten hours added
        // below cross into the next one.
        game.ComeBack(TimeSpan.FromHours(5));
        Assert.Equal(before, Purse.Now);

        game.Restart(() => game.MoveClock(TimeSpan.FromHours(10)));
        game.LeaveTitle();
        game.TapTwice("ReceivedCollect");
        // The bonus array starts with gems and keeps gold at index 2, while Purse takes gold
        // first, hence the shuffled indexes.
        Assert.Equal(new Purse(Menu.dailyRewards[2], Menu.dailyRewards[0], Menu.dailyRewards[1]), Purse.Now - before);
        Assert.True(Menu.rewardPanel.dailyRewardPanel.IsRunning && !PopUpManager.instance.isShowing);

        // The offer waits for the calendar to leave, and never opens over it.
        game.TapTwice("RewardsBack");
        game.WaitUntil(() =>
        {
            Assert.False(PopUpManager.instance.isShowing && Menu.rewardPanel.Active);
            return PopUpManager.instance.isShowing;
        }, patience: 3);
    }

    /// <summary>
    /// Taps are button names separated by spaces. Closing or disliking leaves the state at -1,
    /// claiming the reward gives 3 even if the player then chooses later, and going to the shop
    /// page gives 4.
    /// </summary>
    [Theory]
    [InlineData("RateUsClose", -1, false, null)]
    [InlineData("RateUsDislike RateUsWrite", -1, false, "mailto:support@grimlet.example?subject=Grimlet%20Siege%20support&body=Hello")]
    [InlineData("RateUsLike RateUsClaim", 3, true, null)]
    [InlineData("RateUsLike RateUsClaim ReceivedCollect RateUsLater", 3, true, null)]
    [InlineData("RateUsLike RateUsClaim ReceivedCollect RateUsNow", 4, true, "market://details?id=games.grimlet.siege")]
    public void RateUsRemembersTheAnswerAndPaysOnce(string taps, int state, bool pays, string? link)
    {
        using var game = OnMap();
        var (before, buttons) = (Purse.Now, taps.Split(' '));
        Menu.OpenRateUs();
        foreach (var button in buttons[..^1]) game.TapWhenReady(button);
        // Only the last button is tapped twice: it must neither pay again nor open its link a
        // second time.
        game.TapTwice(buttons[^1]);

        game.ComeBack();
        Assert.Equal((state, new Purse(Gems: pays ? Menu.rateUsPanel.reward : 0)), (GameManager.instance.rateUsState, Purse.Now - before));
        // Single also fails if the double tap opened two links; only the start is compared, as
        // more may follow it.
        if (link is null) Assert.Empty(game.OpenedLinks);
        else Assert.StartsWith(link, Assert.Single(game.OpenedLinks));
    }

    /// <summary>
    /// One gem buys one energy. With 5 gems the two missing points leave 3, enough to pay again, so
    /// a second charge would be noticed; with 1 gem nothing is bought and the store opens.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(1, false)]
    public void EnergyIsBoughtOnceOrLeadsToTheStore(int gems, bool affordable)
    {
        const int Missing = 2;
        using var game = OnMap();
        game.ResumeWithProfile(profile => profile["gems"] = gems);
        // Taken before the energy is spent, so the test relies on starting with a full bar.
        var (user, full) = (UserManager.instance, UserManager.instance.energy);
        user.ModifyEnergy(-Missing, false);
        Menu.playerInfoPanel.OpenBuyMoreEnergy();
        game.TapTwice("BuyMoreWithGems");
        Assert.Equal(affordable ? (gems - Missing, full) : (gems, full - Missing), (user.gems, user.energy));
        Assert.Equal(!affordable, Menu.shopPanel.Active);
    }

    [Fact]
    public void TheCreditsRollSlowlyAndGiveWayToADragOrTheWheel()
    {
        using var game = OnMap();
        foreach (var button in (string[])["SettingsButton", "CreditsButton"]) game.TapWhenReady(button);
        var roll = Menu.creditsPanel.scrollbar;
        game.Wait(12);
        Assert.InRange(roll.Value, 0.2f, 0.6f);

        var middle = Widgets.PixelOf(roll.Object)!.Value;
        var rolled = roll.Value;
        game.Press(middle);
        // Four moves of 25 pixels towards lower y drag the roll back by 100 in small steps, as a
        // finger would.
        foreach (var step in Enumerable.Range(1, 4)) game.Move(middle - new Vector2(0, step * 25));
        game.Release();
        game.Wait(1);
        Assert.True(roll.Value < rolled - 0.1f, $"dragged back from {rolled} to {roll.Value}");

        var dragged = roll.Value;
        // The drag ended 100 pixels away, so the pointer returns to the roll before the wheel
        // turns.
        game.Move(middle);
        World.Current.Input.Scroll(2);
        game.Wait(1);
        Assert.True(roll.Value < dragged - 0.05f, $"wheeled back from {dragged} to {roll.Value}");

        var wheeled = roll.Value;
        // Long enough for the automatic roll to take over again after the wheel.
        game.Wait(8);
        Assert.True(roll.Value > wheeled + 0.05f, "rolls on once left alone");
    }

    [Fact]
    public void TheSwitchesAreRememberedAndThePagesCloseAgain()
    {
        using var game = OnMap();
        // Music is the only switch touched on this walk, so after coming back it is 0 and sound is
        // still 1.
        const string Taps = "SettingsButton MusicOffButton PrivacyButton PrivacyClose CreditsButton CreditsClose SettingsClose";
        foreach (var button in Taps.Split(' ')) game.TapWhenReady(button);
        game.ComeBack();
        Assert.Equal((0, 1), (GameManager.instance.musicVolume, GameManager.instance.soundVolume));

        game.TapWhenReady("SettingsButton");
        game.TapWhenReady("SoundsOffButton");
        game.TapWhenReady("MusicOnButton");
        Assert.Equal((1, 0), (GameManager.instance.musicVolume, GameManager.instance.soundVolume));
        Assert.Empty(game.OpenedLinks);
    }
}
