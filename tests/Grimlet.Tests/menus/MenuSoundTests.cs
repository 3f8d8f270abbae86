/*
 * Plays menu actions by touch and checks the names of the sounds they cause. Ears collects what is
 * heard, and Expect empties that list, runs one action and looks for the sounds named. xUnit
 * builds the class anew for every test, so each has its own game on the map and its own Ears, both
 * let go in Dispose.
 */
using static Grimlet.Tests.StorePlay;

namespace Grimlet.Tests;

/// <summary>The menus' actions that were once silent, or shared a sound with unlike ones, played by touch.</summary>
public sealed class MenuSoundTests : IDisposable
{
    private readonly GameDriver game = OnMap();
    private readonly Ears ears = new();

    public void Dispose()
    {
        ears.Dispose();
        game.Dispose();
    }

    [Fact]
    public void TheSettingsSwitchesAreHeard()
    {
        game.TapWhenReady("SettingsButton");
        Expect(() => game.TapWhenReady("MusicOffButton"), "Switch");
        Expect(() => game.TapWhenReady("MusicOnButton"), "Switch");
        // Turning the sounds off must itself be silent: no name is passed, so Expect demands an
        // empty list. Turning them on again is heard.
        Expect(() => game.TapWhenReady("SoundsOffButton"));
        Expect(() => game.TapWhenReady("SoundsOnButton"), "Switch");
    }

    [Fact]
    public void TheSettingsPagesOpenAndCloseAloud()
    {
        game.TapWhenReady("SettingsButton");
        Expect(() => game.TapWhenReady("CreditsButton"), "OpenPanel");
        Expect(() => game.TapWhenReady("CreditsClose"), "Close");
        Expect(() => game.TapWhenReady("PrivacyButton"), "OpenPanel");
        Expect(() => game.TapWhenReady("PrivacyClose"), "Close");
    }

    [Fact]
    public void AnUpgradeShortOfGoldOpensItsDialogAloud()
    {
        // The cards are one more than the table's number and the gold is nothing, so gold alone
        // holds the upgrade back and the tap opens the dialog instead of upgrading.
        game.ResumeWithProfile(profile =>
        {
            (profile["gold"], profile["gems"]) = (0, 10);
            profile.SetCard(ELEMENT_TYPE.TOWER_FIRE1, 2, Tables.Cards.Rare.Cards[1] + 1);
        });
        // Ears was made along with the game's first start, so it is told to follow again after the
        // profile has been resumed and before the sound that counts.
        ears.Follow();
        foreach (var button in (string[])["InventoryButton", "InventoryTowersTab", "InventoryTowerFire1"]) game.TapWhenReady(button);
        Expect(() => game.TapWhenReady("UpgradeTower"), "OpenPanel");
    }

    [Fact]
    public void GoldAChestAndTheirCardsEachSoundTheirOwn()
    {
        var (pack, chest) = (StoreTables.Current.GoldPacks[0], StoreTables.Current.Chests[0]);
        // The gems cover the chest and the gold pack exactly. Once the chest is paid for, just the
        // pack's price is left.
        UserManager.instance.SetGems(pack.Gems + chest.Gems);
        game.OpenStore("ChestsTab");
        Expect(() => game.TapWhenReady("BuyWoodenChest"), "GemsPaid", "ChestBought");
        Expect(game.OpenChest, "CardFlip");

        game.TapWhenReady("GoldTab");
        game.TapWhenReady("BuyGold1");
        Expect(() => game.TapWhenReady("BuyMoreWithGems"), "GemsPaid", "GoldBought");
        // Heard was last emptied before the gold was paid for, so this speaks of that step and not
        // of the chest.
        Assert.DoesNotContain("Gems", ears.Heard);
    }

    [Fact]
    public void AVideosRewardIsNotAGemsChime()
    {
        game.OpenStore("GoldTab");
        // Both taps run as one action, so the reward's sound may come with either of them.
        Expect(() =>
        {
            game.TapWhenReady("StoreGoldVideo");
            game.TapWhenReady("ReceivedCollect");
        }, "VideoReward");
        Assert.DoesNotContain("Gems", ears.Heard);
    }

    /// <summary>With no sound named, nothing at all may be heard.</summary>
    private void Expect(Action action, params string[] sounds)
    {
        // Sounds left from earlier taps would otherwise satisfy the check. When names are given,
        // other sounds may be heard beside them; the order and the number of times don't matter.
        ears.Heard.Clear();
        action();
        if (sounds.Length == 0) Assert.Empty(ears.Heard);
        Assert.All(sounds, sound => Assert.Contains(sound, ears.Heard));
    }
}
