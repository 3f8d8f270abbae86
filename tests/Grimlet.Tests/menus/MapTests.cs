/*
 * Covers the campaign map: choosing a difficulty, reaching markers and chests by scrolling, gifts
 * on the star track, and the new item badge. Each test starts from a campaign given as stars per
 * level, so the stars decide what is open. Expected values come from the game's own tables, so
 * most changes of balance need no edit here.
 */
using static Grimlet.Game.EnemyController;
using static Grimlet.Tests.MenuPlay;
using static Grimlet.Tests.StorePlay;

namespace Grimlet.Tests;

public sealed class MapTests
{
    /// <summary>
    /// The difficulty shown is the star count, capped at 2 for hard, so three stars still give 2.
    /// Tapping a tab that is not yet open changes nothing: HardTab with one star stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0, null, 0)]
    [InlineData(0, "MediumTab", 0)]
    [InlineData(1, null, 1)]
    [InlineData(1, "HardTab", 1)]
    [InlineData(2, null, 2)]
    [InlineData(3, null, 2)]
    [InlineData(3, "EasyTab", 0)]
    public void TheBattleIsFoughtAtTheLastOpenDifficultyShown(int stars, string? tab, int difficulty)
    {
        using var game = InCampaign(stars == 0 ? [] : [stars]);
        var (row, energy) = (Tables.Campaign[0], UserManager.instance.energy);
        // A level without stars is a Button; once won it is a Flag.
        game.TapWhenReady(stars == 0 ? "Level1Button" : "Level1Flag");
        if (tab is not null) game.TapWhenReady(tab);
        game.Wait(0.5f);
        Assert.True(game.Shows($"{row.Gold[difficulty]}") && game.Shows($"LVL{row.EnemyLevels[difficulty]}"));

        game.TapWhenReady("ArmouryButton");
        game.TapWhenReady("GoToBattle");
        var levels = LevelManager.instance;
        var enemy = ElementsStore.instance.GetElement(levels.levels[0].enemies[0].enemy)!.Get<EnemyController>();
        Assert.Equal(LevelManager.LEVEL_STATE.EASY + difficulty, levels.levelStateSelected);
        // The table counts enemy levels from 1 and the enum from 0, so a shown LVL3 is enum value
        // 2.
        Assert.Equal((row.Gold[difficulty], (ENEMY_LEVEL)row.EnemyLevels[difficulty] - 1), (levels.currentGoldReward, enemy.level));
        // Arriving at the battle has not cost energy.
        Assert.Equal(energy, UserManager.instance.energy);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1600, 720)]
    public void EveryMarkerAndChestCanBeScrolledToAndTapped(int width, int height)
    {
        using var game = InCampaign([.. Enumerable.Repeat(1, 24)], new PlayOptions { Width = width, Height = height });
        var chests = LevelManager.instance.chests.Where(chest => chest.Active).Select(chest => chest.openButton);
        Assert.All(LevelManager.instance.levels.Select(level => level.lvlButton.completedButton).Concat(chests), button =>
        {
            game.ScrollTo(button);
            Assert.True(game.CanTap(button), button.Object.Name);
        });
    }

    [Fact]
    public void StarsGiveEachReachedItemOneCardHoweverOftenTheTrackIsDrawn()
    {
        // Seven stars in all, which is the 7 that the gifts are compared with below.
        using var game = InCampaign([3, 3, 1]);
        var gifts = Tables.Player.UnlockStars.Where(unlock => !Tables.Player.Owned.Contains(unlock.Key)).ToList();
        // The second visit follows a return to the game, so a gift handed out again would raise
        // the amount to 2.
        for (var visit = 0; visit < 2; visit++)
        {
            game.TapWhenReady("PlayerLevelButton");
            game.TapWhenReady("UnlockTrackClose");
            Assert.All(gifts, gift => Assert.Equal(gift.Value <= 7 ? 1 : 0, CardOf(gift.Key).amountInfo.amount));
            game.ComeBack();
        }
    }

    [Fact]
    public void TheNewItemBadgeStaysAwayOnceTheInventoryHasBeenSeen()
    {
        using var game = InCampaign([3]);
        game.ComeBack();
        Assert.True(Menu.newItemIcon.Active);
        game.TapWhenReady("InventoryButton");
        game.TapWhenReady("InventoryBack");
        game.ReturnToMap();
        Assert.False(Menu.newItemIcon.Active);
    }
}
