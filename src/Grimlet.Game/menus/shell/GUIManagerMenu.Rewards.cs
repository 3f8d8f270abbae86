using static Grimlet.Game.MenuSounds;

namespace Grimlet.Game;

public sealed partial class GUIManagerMenu
{
    public required ChestPanel chestPanel;
    public required Image chestBackground;

    public required SceneObject panelShopReward;

    /// <summary>The overlay's title, and what takes its place when it shows the daily bonus.</summary>
    public required SceneObject receivedTitle;
    public required SceneObject dailyBonusTitle;

    // These three run gems, orbs, gold.
    public required SceneObject[] shopRewardsWidget;
    public required Label[] shopRewardsText;
    public required int[] dailyRewards;

    public bool withDailyPanel;
    public bool membershipRewardsReceived;

    /// <summary>The first thing the menu shows: the daily bonus, or else the daily reward, or else an offer.</summary>
    public void CheckDailyReward(bool openPanel)
    {
        var game = GameManager.instance;
        var today = Time.LocalNow.Date;
        withDailyPanel = openPanel;

        // Both flags are renewed even when only the bonus is shown, or the calendar would look claimed on a day that it isn't.
        var bonusDue = game.lastMembershipReward.Date < today;
        var rewardDue = game.lastDailyReward.Date < today;
        if (bonusDue)
        {
            game.membershipRewardReceived = false;
            game.UpdateDailyMembershipDateInfo();
        }
        if (rewardDue)
        {
            game.dailyRewardReceived = false;
            game.UpdateDailyDateInfo();
        }

        if (!openPanel) return;
        if (bonusDue) OpenRewardsPanel(dailyRewards);
        else if (rewardDue) OpenRewardPanel(RewardPanel.REWARD_ZONE.DAILY, true);
        else PopUpManager.instance.ShowPopUp();
    }

    /// <summary>Grants and shows the daily bonus.</summary>
    public void OpenRewardsPanel(int[] amounts)
    {
        UserManager.instance.ModifyGems(amounts[0]);
        UserManager.instance.ModifyOrbs(amounts[1]);
        UserManager.instance.ModifyGold(amounts[2]);
        for (var i = 0; i < shopRewardsWidget.Length; i++) OpenRewardPanel(i, amounts[i]);
        (receivedTitle.Active, dailyBonusTitle.Active) = (false, true);

        var game = GameManager.instance;
        game.lastMembershipReward = Time.LocalNow;
        game.membershipRewardReceived = true;
        game.UpdateDailyMembershipDateInfo();
        membershipRewardsReceived = true;
    }

    /// <summary>Shows what was just received: index 0 is gems, 1 orbs and 2 gold.</summary>
    public void OpenRewardPanel(int index, int reward)
    {
        shopRewardsWidget[index].Active = true;
        shopRewardsText[index].Text = $"{reward}";
        panelShopReward.Active = true;
    }

    public void CloseRewardPanel()
    {
        Play(collectSound);
        panelShopReward.Active = false;
        foreach (var widget in shopRewardsWidget) widget.Active = false;
        (receivedTitle.Active, dailyBonusTitle.Active) = (true, false);
        if (!membershipRewardsReceived) return;
        membershipRewardsReceived = false;
        CheckDailyReward(true);
    }

    /// <summary>Rolls and grants at once, so that the chest is saved in the same frame as what paid for it; the show follows.</summary>
    public void OpenChestPanel(GachaManager.CHEST_TYPES chestType, bool keepPanels, bool shopChest, Action? onShowAction = null)
    {
        ShowChestPanel(keepPanels, onShowAction);
        chestPanel.UpdateChestType(chestType, shopChest);
    }

    /// <summary>Fades to the chest screen, which shows the latest roll.</summary>
    public void ShowChestPanel(bool keepPanels, Action? onShowAction)
    {
        PersistentDataObject.SetScreen(SCREENS.cofre);
        if (!keepPanels) ResetPanels();
        ClosePlayerInfoPanel();
        ShowMapEffects(false);
        chestPanel.Active = false;
        FadeChestBackground(1, 0.3f).Then(() =>
        {
            chestPanel.Active = true;
            onShowAction?.Invoke();
        });
    }

    public void CloseChestPanel()
    {
        if (shopPanel.Active)
        {
            // The map waits above the store, and may have been hidden for this chest.
            mainPanel.Active = true;
        }
        else
        {
            OpenMainPanel(true);
            if (levelUpgradePanel.levelUp) OpenLevelUpgradePanel();
            CheckInterstitial();
        }
        OpenPlayerInfoPanel();
        ShowMapEffects(true);
        chestPanel.Active = false;
        FadeChestBackground(0, 0.2f);
    }

    private Tween FadeChestBackground(float alpha, float seconds)
    {
        Tween.KillAll(chestBackground);
        chestBackground.Active = true;
        return chestBackground.FadeTo(alpha, seconds).Then(() => chestBackground.Active = false);
    }
}
