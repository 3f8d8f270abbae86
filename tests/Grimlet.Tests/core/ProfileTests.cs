/*
 * Checks energy, levels, quest draws and gem prices on the UserManager of a game started in its
 * menu. Time passes by moving the game's clock, or by editing the saved data while the game
 * restarts. After such a restart a test calls LeaveTitle before it reads the user.
 */
using System.Globalization;

namespace Grimlet.Tests;

public sealed class ProfileTests : IDisposable
{
    private readonly GameDriver game = new();

    public ProfileTests() => game.StartInMenu();

    private static UserManager User => UserManager.instance;
    /// <summary>
    /// Looked up by the current level at each use, so it rises when the user does.
    /// </summary>
    private static int Cap => User.playerLevels[User.level].energy;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheEnergyClockCatchesUpAfterALateTickAndStopsAtTheCap()
    {
        User.ModifyEnergy(-5);
        var reminder = ((LocalReminders)Services.Reminders).Pending.Last();
        // The last reminder is due when the energy is full again: five missing points at ten
        // minutes each.
        Assert.Equal(Time.LocalNow.AddMinutes(50), reminder.FireTime);

        // Nine minutes are short of a point. With the next 26 they make 35, which is three points,
        // and 500 more would overshoot the cap.
        Assert.Equal(Cap - 5, EnergyAfter(minutes: 9));
        Assert.Equal(Cap - 2, EnergyAfter(minutes: 26));
        Assert.Equal(Cap, EnergyAfter(minutes: 500));
        Assert.False(User.IsEnergyClockRunning);

        int EnergyAfter(int minutes)
        {
            game.MoveClock(TimeSpan.FromMinutes(minutes));
            game.Wait(1.1f);
            return User.energy;
        }
    }

    /// <summary>
    /// A point takes 600 seconds. 1530 seconds give two points with 330 left over, so the next is
    /// due in 270. After 580 seconds there is no point yet and a full wait is expected, as there is
    /// when the last check lies in the future.
    /// </summary>
    [Theory]
    [InlineData(580, 0, 600)]
    [InlineData(1530, 2, 270)]
    [InlineData(-5000, 0, 600)]
    public void EnergyEarnedWhileClosedIsAddedOnce(int secondsAway, int points, int wait)
    {
        game.RestartWith(saved =>
        {
            saved["ints"]!["ENERGY"] = 5;
            saved["strings"]!["LAST_ENERGY_CHECK"] = Time.LocalNow.AddSeconds(-secondsAway).ToString(CultureInfo.InvariantCulture);
        });
        game.LeaveTitle();
        Assert.Equal(5 + points, User.energy);
        // Allows up to six seconds to have gone by since the restart.
        Assert.InRange((User.nextEnergyPoint - Time.LocalNow).TotalSeconds, wait - 6, wait);

        // The second restart shows that the points were saved together with a new check time, as
        // otherwise they would be added again.
        game.Restart();
        game.LeaveTitle();
        Assert.Equal(5 + points, User.energy);
    }

    [Fact]
    public void StarsRaiseOneLevelACallAndTheBasicArrowCarriesOnlyThatLevelsBonus()
    {
        var plain = User.arrows[0].arrow.damage.damage - User.playerLevels[0].extraDamage;
        User.ModifyEnergy(-3);
        // These stars are enough for level 2, yet one call goes up to level 1 alone. It also
        // refills the energy spent above.
        User.AddStar(User.starLevels[1]);
        Assert.Equal((1, Cap, true), (User.level, User.energy, GUIManagerMenu.instance.levelUpgradePanel.levelUp));

        // Stars stand only beside the victories that earned them.
        var stars = User.starLevels[1];
        game.RestartWithRecord(record =>
        {
            var states = record["levelsData"]!.AsArray().Select(level => level!["levelInfoData"]!).ToList();
            // Three stars fill one level before the next begins. With four, the first level ends
            // at EASY + 2 and the second at EASY.
            for (var star = 0; star < stars; star++) states[star / 3]["levelState"] = (int)LevelManager.LEVEL_STATE.EASY + star % 3;
        });
        game.LeaveTitle();
        // The bonus of level 2 replaces that of level 1 instead of being added to it.
        Assert.Equal((2, plain + User.playerLevels[2].extraDamage), (User.level, User.arrows[0].arrow.damage.damage));

        for (var i = 0; i < 100; i++) User.AddStar(5);
        Assert.Equal(User.playerLevels.Length - 1, User.level);
    }

    [Fact]
    public void QuestsAreDrawnOnlyForOwnedItemsThatCanScore()
    {
        // With the electric arrow locked, each of the three draws below has a single possible
        // result.
        ElementsStore.instance.GetArrow(ELEMENT_TYPE.ARROW_ELECTRIC)!.state = ELEMENT_STATE.LOCKED;
        Assert.Equal(
            (ELEMENT_TYPE.ARROW_DEFAULT, ELEMENT_TYPE.BOW_BONE, ELEMENT_TYPE.BRACER_SOFT_LEATHER),
            (User.GetUnlockedArrow(), User.GetUnlockedBow(), User.GetUnlockedBracer()));
        foreach (var type in (ELEMENT_TYPE[])[ELEMENT_TYPE.BOW_DRAGON, ELEMENT_TYPE.TOWER_STUN1, ELEMENT_TYPE.TOWER_ICE1])
        {
            ElementsStore.instance.UnlockElement(type);
        }

        var drawn = Enumerable.Range(0, 60).SelectMany(_ => new[] { User.GetUnlockedBow(), User.GetUnlockedTower() });
        // The stun tower is owned but must not be drawn, and neither must the bone bow once the
        // dragon bow is unlocked.
        Assert.Equal([ELEMENT_TYPE.TOWER_FIRE1, ELEMENT_TYPE.BOW_DRAGON, ELEMENT_TYPE.TOWER_ICE1], drawn.Distinct().Order());
    }

    /// <summary>
    /// One gem covers 20 gold, rounded up with a minimum of one: 0 and 20 cost 1, 21 costs 2 and 60
    /// costs 3.
    /// </summary>
    [Fact]
    public void GoldIsPricedInWholeGems() => Assert.Equal([1, 1, 2, 3], new[] { 0, 20, 21, 60 }.Select(User.GetGemsPerGold));
}
