/*
 * Plays whole flows through a GameDriver, from the tap on a video button to the change in cards,
 * gold, energy or battle state. OnMap starts each game, and its callback can put ScriptedAds into
 * Services.Ads. With scripted adverts a test reports Closed and RewardEarned itself, so it decides
 * how late the reward comes; the other tests let WatchVideo run the whole video. Battle tests go
 * through EnterBattle first, because Battle reads the current LevelSettings.instance.
 */
using static Grimlet.Tests.StorePlay;

namespace Grimlet.Tests;

/// <summary>Videos that are offered outside the store, from their buttons to their rewards.</summary>
public sealed class VideoPurposeTests
{
    private static LevelSettings Battle => LevelSettings.instance;

    [Fact]
    public void AChestsExtraCardComesWithItsVideo()
    {
        using var game = OnMap();
        game.TapWhenReady("FreeChest");
        game.TapThroughChest();
        // Both numbers are read before the video, so the difference at the end is only what the
        // video adds to the cards the chest has already paid.
        var (cards, extra) = (Cards, GachaManager.instance.extraReward!.amount);
        game.WatchVideo("ChestVideoButton");
        Assert.Equal(cards + extra, Cards);
    }

    [Fact]
    public void GoldThatArrivesAfterItsChestIsClosedIsWhatWasOffered()
    {
        var ads = new ScriptedAds();
        using var game = OnMap(() => Services.Ads = ads);
        (Menu.chestPanel.doubleProb, Menu.chestPanel.tripleProb) = (0.5f, 0.5f);
        EnterBattle(game);
        Battle.guiManager.ActivateVictoryPanel();
        game.Wait(2);
        game.Tap(Battle.guiManager.victoryRewardsButton);
        game.TapThroughChest();
        var (gold, offer) = (UserManager.instance.gold, Menu.chestPanel.upText.Term!);
        // Single throws unless the offer holds exactly one digit, and subtracting '0' turns the
        // character '3' into the number 3. The two chances set above add up to 1, which leaves no
        // room for a fourfold offer.
        var multiple = offer.Single(char.IsDigit) - '0';
        Assert.NotEqual(4, multiple);

        game.TapWhenReady("ChestVideoButton");
        ads.Report(AdEvent.Closed);
        game.TapWhenReady("ChestBack");
        game.Wait(1);
        // The chest is closed by now, so the payment has to follow the offer made earlier and not
        // what is on the screen.
        ads.Report(AdEvent.RewardEarned);
        game.Step(2);

        // The chest has already paid one share, so the video adds the rest: a reward of 100
        // offered threefold brings 200 more.
        Assert.Equal(gold + (multiple - 1) * LevelManager.instance.currentGoldReward, UserManager.instance.gold);
    }

    [Fact]
    public void TheHiddenEnergyRefillStillWorks()
    {
        using var game = OnMap();
        UserManager.instance.ModifyEnergy(-5, false);
        Menu.playerInfoPanel.OpenBuyMoreEnergy();
        game.WatchVideo("BuyMoreWithVideo");
        Assert.True(UserManager.instance.IsFullEnergy());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(8, true)]
    public void AContinueRevivesTheArcherEvenWhenItsRewardComesAfterTheGameIsOver(float delay, bool over)
    {
        var ads = new ScriptedAds();
        using var game = OnMap(() => Services.Ads = ads);
        EnterBattle(game);
        game.TapWhenReady("StartBattle");
        game.Wait(2);
        Battle.characterController.GetDamage(0, "ENEMY_ESCUDERO");

        game.TapWhenReady("Continue");
        ads.Report(AdEvent.Closed);
        game.Wait(delay);
        // Shows which side of the game over is being tested: with no delay it is not up yet, after
        // 8 seconds it is. The reward must revive the archer in both cases.
        Assert.Equal(over, Battle.guiManager.gameOver.Active);
        ads.Report(AdEvent.RewardEarned);

        game.WaitUntil(() => game.CanTap("StartBattle"), 6);
        Assert.Equal((false, false), (Battle.characterController.dead, Menu.adsBlocker.Active));
    }

    [Fact]
    public void ABattleThatWasLostIsContinuedAfterItsVideoAndWon()
    {
        using var game = OnMap();
        EnterBattle(game);
        // A bot that neither shoots nor builds loses, which brings up the Continue offer.
        Assert.False(new BattleBot(game, new Habits { Shoots = false, Builds = false }).Play().Won);

        game.WatchVideo("Continue");
        Assert.True(new BattleBot(game).Play().Won);
        game.TapWhenReady("Rewards");
        game.OpenChest();

        string[] story = ["LevelStart", "LevelFail", "AdOffer", "AdStart", "AdComplete", "LevelStart", "WaveFailed", "LevelComplete"];
        // Events outside the story are dropped and only the first eight that remain are compared,
        // so later repeats do not matter. In the result, index 4 is AdComplete and the last entry
        // is LevelComplete.
        var told = game.Events().Where(sent => story.Contains(sent.Name)).Take(story.Length).ToList();
        Assert.Equal(story, told.Select(sent => sent.Name));
        Assert.Equal(("continue", true), ((string)told[4].Parameters["customADName"]!, (bool)told[^1].Parameters["missionContinue"]!));
    }

    private static void EnterBattle(GameDriver game)
    {
        foreach (var button in (string[])["Level1Button", "ArmouryButton", "GoToBattle"]) game.TapWhenReady(button);
        game.WaitUntil(() => game.CanTap("StartBattle"));
    }
}
