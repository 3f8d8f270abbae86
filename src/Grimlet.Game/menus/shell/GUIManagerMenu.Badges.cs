/*
 * This part of the menu keeps its badges and star bar in step with the game's state.
 * RefreshMainPanel reapplies the stored new-item and new-orb flags and works out the shop
 * indicator, while the Enable and Disable methods change a badge, its GameManager field and the
 * stored flag together. UpdatePlayerLevel redraws the star bar for one level and then the unlock
 * panel's progress.
 */
namespace Grimlet.Game;

public sealed partial class GUIManagerMenu
{
    /// <summary>Keeps the last icon inside the end of the star bar.</summary>
    private const float StarBarInset = 9;

    public required SceneObject newItemIcon;
    public required SceneObject newOrbIcon;
    public required SceneObject canClaimIcon;
    public required SceneObject shopIndicatorIcon;
    public required SceneObject canUpgradeIcon;
    public required Label amountUpgrades;

    public required Label playerLevel;
    public required Image levelBack;
    public required Image levelFill;
    public required Label starsInfo;
    public required StarsSeparator starsSeparator;

    public void EnableNewItem()
    {
        // Without an existing user neither the badge nor the flag changes.
        if (!UserManager.instance.Exists()) return;
        UserManager.instance.CheckNewOrb();
        ShowNewItem(true);
    }

    public void DisableNewItem() => ShowNewItem(false);

    public void EnableNewOrb() => ShowNewOrb(true);

    public void DisableNewOrb() => ShowNewOrb(false);

    /// <summary>Draws the level badge; <paramref name="maxStars"/> is the star count that completes the level.</summary>
    public void UpdatePlayerLevel(int lvl, int stars, int maxStars)
    {
        var user = UserManager.instance;
        var earlier = user.StarsBefore(lvl);
        // Star totals run across all levels, so the bar subtracts those before this one: from 10
        // to 15 with 13 stars it reads 3/5 and fills to 0.6.
        var (earned, span) = (stars - earlier, maxStars - earlier);
        playerLevel.Text = $"{lvl + 1}";
        levelFill.Fill = (float)earned / span;
        starsInfo.Text = $"{earned}/{span}";

        starsSeparator.ResetSeparators();
        starsSeparator.ResetItems();
        var step = (levelBack.Size.X - StarBarInset) / span;
        for (var star = 1; star <= span; star++)
        {
            // The last star is the end of the bar and gets no separator, though it may still carry
            // an item.
            if (star < span) starsSeparator.UpdateSeparator(step * star);
            // An unlock's stars count from the start of its level, as star does here.
            var unlock = user.playerLevels[lvl].items.FirstOrDefault(entry => entry.stars == star);
            if (unlock is not null) starsSeparator.UpdateItem(unlock.type, step * star);
        }
        // Passing false leaves the row icons as they are, but rows whose stars are now reached
        // still give their first card.
        levelUnlockPanel.UpdateInfo(user.playerLevels, false);
    }

    // The fields are what the next refresh reads, so they follow the badges.
    private void ShowNewItem(bool shown)
    {
        newItemIcon.Active = GameManager.instance.newItem = shown;
        GameManager.instance.UpdateNewItem(shown);
    }

    private void ShowNewOrb(bool shown)
    {
        newOrbIcon.Active = GameManager.instance.newOrb = shown;
        inventoryPanel.canEvolveBows.Active = shown;
        GameManager.instance.UpdateNewOrb(shown);
    }

    private void RefreshMainPanel()
    {
        var game = GameManager.instance;
        // A false flag leaves its badge untouched; only the Disable methods hide it.
        if (game.newItem) EnableNewItem();
        if (game.newOrb) EnableNewOrb();
        CheckInterstitial();
        rewardPanel.questPanel.UpdateInfo();
        int[] allowances = [game.orbsRewardIndex, game.gemsRewardIndex, game.goldRewardIndex, game.spinIndex];
        // Lit while any video reward or the spin is left, or when the grimlets' chest is complete.
        shopIndicatorIcon.Active = allowances.Any(index => index != VideoLadder.UsedUp) || GrimletsChestManager.instance.isCompleted;
        // UpdateInfo above returns before its own Setup call when there are no active quests, so
        // this one covers that case.
        rewardPanel.Setup();
    }
}
