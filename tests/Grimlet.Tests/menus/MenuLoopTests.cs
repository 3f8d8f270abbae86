using static Grimlet.Game.ELEMENT_TYPE;
using static Grimlet.Tests.MenuPlay;
using static Grimlet.Tests.StorePlay;

namespace Grimlet.Tests;

public sealed class MenuLoopTests
{
    [Fact]
    public void AVictorysCardsBuyAnUpgradeThatTheNextBattleFeelsAfterARestart()
    {
        using var game = InCampaign([1]);
        var (before, level) = (Purse.Now, LevelManager.instance.levels[1]);
        var (gold, prize) = (level.coinsReward.easy, level.itemsReward.easy.item);
        Assert.Equal(ARROW_ELECTRIC, prize);
        var cards = CardOf(prize).amountInfo.amount + level.itemsReward.easy.amount;

        game.EnterBattle("Level2Button", "ArmouryArrowElectric");
        var damage = UserManager.instance.selectedArrows[1].arrow.damage.damage;
        game.WinBattle();
        game.OpenChest();
        Assert.Equal((gold, cards), ((Purse.Now - before).Gold, CardOf(prize).amountInfo.amount));

        Assert.True(Menu.rateUsPanel.Active);
        game.ReturnToMap();
        Assert.True(game.CanTap("Level2Flag") && game.CanTap("Level3Button"));
        game.TapTwice("InventoryButton");
        game.TapWhenReady("InventoryArrowElectric");
        game.TapWhenReady("UpgradeArrow");

        game.ComeBack();
        game.EnterBattle("Level3Button", "ArmouryArrowElectric");
        Assert.True(UserManager.instance.selectedArrows[1].arrow.damage.damage > damage);
    }

    [Fact]
    public void TheStarThatEndsAPlayerLevelBringsItsDialogOnceAfterTheChest()
    {
        using var game = InCampaign([Tables.Player.Levels[0].EndsAtStars - 1]);
        var damage = UserManager.instance.arrows[0].arrow.damage.damage;
        game.EnterBattle("Level2Button");
        game.WinBattle();
        game.OpenChest();
        game.TapWhenReady("RateUsClose");

        var gain = UserManager.instance.arrows[0].arrow.damage.damage - damage;
        game.WaitUntil(() => game.Shows($"{damage}") && game.Shows($"+{gain}"), 2);
        var turn = GameManager.instance.offerTurn;
        game.TapTwice("LevelUpContinue");
        Assert.Equal(turn + 1, GameManager.instance.offerTurn);

        game.ReturnToMap();
        game.TapWhenReady("MapChest2");
        game.OpenChest();
        Assert.False(Menu.levelUpgradePanel.Active);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TappingAtRandomDuringEveryMotionNeverStrandsThePlayer(int seed)
    {
        using var game = InCampaign([3, 2, 1], new PlayOptions { Seed = seed });
        var chance = new Chance(seed);
        for (var tap = 0; tap < 400; tap++)
        {
            var buttons = game.Tappable().Where(button => button.Name != "GoToBattle").ToList();
            var waysOut = buttons.FindAll(IsWayOut);
            if (buttons.Count > 0) game.Tap(chance.Pick(waysOut.Count > 0 && chance.Value < 0.4f ? waysOut : buttons));
            game.Step(chance.Range(0, 12));
            Assert.True(Purse.Now is { Gold: >= 0, Gems: >= 0, Orbs: >= 0 });
        }

        game.WaitUntil(() =>
        {
            game.Wait(2);
            var buttons = game.Tappable().ToList();
            var next = buttons.Find(IsWayOut) ?? (game.CanTap("InventoryButton") ? null : buttons.FirstOrDefault());
            if (next is not null) game.Tap(next);
            return next is null && game.CanTap("InventoryButton");
        }, patience: 2);
        string[] controls = ["SettingsButton", "BuyGoldButton", "PlayerLevelButton", "StoreButton"];
        Assert.All(controls, name => Assert.True(game.CanTap(name), name));

        static bool IsWayOut(SceneObject button) => button.Name.EndsWith("Close") || button.Name.EndsWith("Back");
    }
}
