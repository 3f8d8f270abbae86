/*
 * Listens to the sounds of the map, the store and the prize wheel while they are played by touch.
 * An Ears object collects what is heard from its creation on, and the tests compare its list with
 * the moment at which each sound belongs. Lists keep growing unless cleared, so a count of one
 * also proves that a sound did not come again.
 */
using static Grimlet.Tests.MenuPlay;
using static Grimlet.Tests.StorePlay;

namespace Grimlet.Tests;

/// <summary>The store's and the map's smaller moments, played by touch: collecting, closing, the wheel's pegs and the stars.</summary>
public sealed class MenuMomentSoundTests
{
    [Fact]
    public void AVictorysStarsRiseAloudWhenTheMapIsSeenAgainAndOnlyThen()
    {
        using var game = InCampaign([]);
        using var ears = new Ears();
        game.EnterBattle("Level1Button");
        game.FightToVictoryPanel();
        Assert.DoesNotContain("MapStars", ears.Heard);

        game.TapTwice("Rewards");
        game.OpenChest();
        game.ReturnToMap();
        Assert.Single(ears.Heard, "MapStars");

        // Opens the won level and backs out again, which must not replay the stars.
        foreach (var button in (string[])["Level1Flag", "ArmouryButton", "ArmouryBack"]) game.TapTwice(button);
        game.ReturnToMap();
        Assert.Single(ears.Heard, "MapStars");
    }

    [Fact]
    public void CollectingAndEveryWayOutOfAVideoOrAPurchaseAreHeard()
    {
        using var game = OnMap();
        using var ears = new Ears();
        game.OpenStore("GoldTab");
        (string Taps, string Sound)[] walk =
        [
            ("StoreGoldVideo ReceivedCollect", "Collect"),
            ("StoreGoldVideo CloseVideo", "Close"),
            ("GemsTab BuyGems1 CancelPurchase", "Close"),
            ("BuyGems1 PurchaseClose", "Close"),
        ];
        // The rows build on each other: the third moves to the gems tab, and the fourth buys there
        // without opening it again.
        foreach (var (taps, sound) in walk)
        {
            ears.Heard.Clear();
            foreach (var button in taps.Split(' ')) game.TapWhenReady(button);
            game.Step();
            Assert.True(ears.Heard.Contains(sound), $"{taps}: heard {string.Join(", ", ears.Heard)}");
        }
    }

    [Fact]
    public void TheWheelsPegsFollowItsTurningAndEndWithItsRest()
    {
        using var game = OnMap();
        var wheel = Menu.spinPanel;
        List<(string Sound, float Angle)> heard = [];
        // Stores the wheel's angle at the instant of each sound, since it has turned on by the
        // time of the checks.
        using var ears = new Ears(clip => heard.Add((clip.Name, wheel.spin.LocalEuler.Z)));
        game.OpenStore("OffersTab");
        game.WatchVideo("StoreSpin");
        game.WaitUntil(() => game.CanTap("WheelPrizeCollect"), 10);
        game.Wait(1);

        // Drops what was heard before the wheel was pushed.
        var spin = heard.SkipWhile(entry => entry.Sound != "WheelShove").ToList();
        var pegs = spin.Where(entry => entry.Sound.StartsWith("WheelPeg", StringComparison.Ordinal)).ToList();
        // The angle check below measures how far the wheel has gone past a peg, up to 27 degrees
        // for one frame's turn. At a sector of 60, an angle of 20 gives 30 - 20 = 10 and passes,
        // while 40 gives -10, which the added 60 turns into 50 and so fails.
        Assert.True(pegs.Count > 30, $"{pegs.Count} pegs");

        // A peg is heard on the frame that the wheel carries it past the pointer, which stands over a sector's middle.
        Assert.All(pegs, peg => Assert.InRange(((SpinPanel.SectorAngle / 2 - peg.Angle) % SpinPanel.SectorAngle + 60) % 60, 0, 27));
        Assert.Equal("WheelHalt", spin.Last(entry => entry.Sound.StartsWith("Wheel", StringComparison.Ordinal)).Sound);
        Assert.Single(spin, entry => entry.Sound == "WheelHalt");
    }
}
