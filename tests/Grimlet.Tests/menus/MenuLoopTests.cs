/*
 * Plays longer loops through menus and battles: win, open the chest, upgrade, fight again.
 * Progress is set up just short of a threshold so that a single victory crosses it, and the effect
 * is then read from the purse, the card or the arrows in the scene. The last test taps at random
 * and checks that the player can still get back to the map.
 */
using static Grimlet.Tests.MenuPlay;
using static Grimlet.Tests.StorePlay;

namespace Grimlet.Tests;

public sealed class MenuLoopTests
{
    [Fact]
    public void AVictorysCardsBuyAnUpgradeThatTheNextBattleFeelsAfterARestart()
    {
        // Needs a level whose easy prize is an arrow, because the effect is measured as arrow
        // damage.
        var row = Tables.Campaign.First(row => ElementsStore.IsArrow(row.Items[0]));
        var (prize, costs) = (row.Items[0], Tables.Cards.Common);
        var slot = ItemTemplates.NameOf(prize);
        using var game = InCampaign([.. Enumerable.Repeat(1, row.Level - 1)]);
        // Gold is exactly the price of the first upgrade and cards are one short, so the card won
        // in the battle completes it.
        game.ResumeWithProfile(profile =>
        {
            profile["gold"] = costs.Gold[0];
            profile.SetCard(prize, 1, costs.Cards[0] - 1);
        });

        game.EnterBattle($"Level{row.Level}Button", "Armoury" + slot);
        var damage = DamageInBattle();
        Assert.True(new BattleBot(game).Play().Won);
        game.TapTwice("Rewards");
        game.OpenChest();
        game.ReturnToMap();
        Assert.Equal(costs.Gold[0] + row.Gold[0], Purse.Now.Gold);
        Assert.True(game.CanTap($"Level{row.Level}Flag"));

        game.TapTwice("InventoryButton");
        game.TapWhenReady("Inventory" + slot);
        game.TapWhenReady("UpgradeArrow");
        game.ComeBack();
        // The upgrade took the starting gold, which leaves the battle's reward.
        Assert.Equal((row.Gold[0], GachaManager.LEVELS.LVL2), (Purse.Now.Gold, CardOf(prize).level));

        // The restart kept the arrow in the quiver.
        game.EnterBattle($"Level{row.Level + 1}Button");
        Assert.True(DamageInBattle() > damage);

        int DamageInBattle() => Scenes.FindAll<Arrow>().First(arrow => arrow.type == prize).damage.damage;
    }

    [Fact]
    public void TheStarThatEndsAPlayerLevelBringsItsDialogOnceAfterTheChest()
    {
        // With one star for each cleared level, the total is one below the end of player level 1,
        // and the next victory reaches it.
        var cleared = Tables.Player.Levels[0].EndsAtStars - 1;
        using var game = InCampaign([.. Enumerable.Repeat(1, cleared)]);
        var damage = UserManager.instance.arrows[0].arrow.damage.damage;
        game.EnterBattle($"Level{cleared + 1}Button");
        game.WinBattle();
        game.OpenChest();
        // The rating request may come up first and would cover the level dialog.
        if (Menu.rateUsPanel.Active) game.TapWhenReady("RateUsClose");

        var gain = UserManager.instance.arrows[0].arrow.damage.damage - damage;
        game.WaitUntil(() => game.Shows($"{damage}") && game.Shows($"+{gain}"), 2);
        var turn = GameManager.instance.offerTurn;
        game.TapTwice("LevelUpContinue");
        // Two taps on the button may advance the offers by one turn only.
        Assert.Equal(turn + 1, GameManager.instance.offerTurn);

        game.ReturnToMap();
        game.TapWhenReady("FreeChest");
        game.OpenChest();
        Assert.False(Menu.levelUpgradePanel.Active);
    }

    /// <summary>
    /// The seed fixes both the game and the choice of taps, so a failure can be replayed.
    /// </summary>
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
            // GoToBattle is left out because it would lead away from the menus.
            var buttons = game.Tappable().Where(button => button.Name != "GoToBattle").ToList();
            var waysOut = buttons.FindAll(IsWayOut);
            if (buttons.Count > 0) game.Tap(chance.Pick(waysOut.Count > 0 && chance.Value < 0.4f ? waysOut : buttons));
            // Waits from none to about a dozen steps, so that taps also land in the middle of
            // motions.
            game.Step(chance.Range(0, 12));
            Assert.True(Purse.Now is { Gold: >= 0, Gems: >= 0, Orbs: >= 0 });
        }

        game.WaitUntil(() =>
        {
            game.Wait(2);
            var buttons = game.Tappable().ToList();
            // Prefers a way out; failing that, it stops if the inventory button is within reach
            // and otherwise presses the first button it finds.
            var next = buttons.Find(IsWayOut) ?? (game.CanTap("InventoryButton") ? null : buttons.FirstOrDefault());
            if (next is not null) game.Tap(next);
            return next is null && game.CanTap("InventoryButton");
        }, patience: 2);
        string[] controls = ["SettingsButton", "BuyGoldButton", "PlayerLevelButton", "StoreButton"];
        Assert.All(controls, name => Assert.True(game.CanTap(name), name));

        static bool IsWayOut(SceneObject button) => button.Name.EndsWith("Close") || button.Name.EndsWith("Back");
    }
}
