/*
 * Opens and closes the full panels: inventory, rewards, store and wheel. For the first three,
 * opening places the panel below the screen and slides it up while LeaveMap pushes the map up and
 * its decorations away; hiding runs the same motions backwards. The store may also lie over the
 * inventory or the quests, and then the map stays where it is. The wheel is just switched on and
 * off. The player's bar is sent away and brought back over a panel, so the order of those calls
 * matters.
 */
using static Grimlet.Game.MenuSounds;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

public sealed partial class GUIManagerMenu
{
    /// <summary>
    /// Not required at construction, as the shop and spin panels are not: they must be assigned
    /// before any method here uses them.
    /// </summary>
    public InventoryPanel inventoryPanel = null!;
    public ShopPanel shopPanel = null!;
    public SpinPanel spinPanel = null!;
    public required RewardPanel rewardPanel;

    public required SceneObject inventoryPanelBlocker;
    public required SceneObject shopPanelBlocker;
    public required SceneObject rewardPanelBlocker;

    /// <summary>The start's greetings wait behind a wheel that spins what a closed game owed.</summary>
    private bool greetAfterSpin;

    public void OpenInventoryPanel()
    {
        DisableNewItem();
        PersistentDataObject.SetScreen(SCREENS.inventario);
        OpenPlayerInfoPanel();
        PlaceBelow(inventoryPanel);
        SlidePanel(inventoryPanel, inventoryPanelBlocker, normalPos);
        LeaveMap();
        TutorialHook.Pass(STEP21, STEP22, FTUE_STEP_NAME.PulsaInventario, FTUE_STEP_NAME.CargaInventario);
        // After LeaveMap, whose MoveAway on the same bar would otherwise cancel this return.
        BringTopBarOverPanel();
        Play(openPanelSound);
    }

    public void HideInventoryPanel()
    {
        MoveAway(playerInfoPanel.Transform, playerInfoUpPos, 0.1f);
        SlidePanel(inventoryPanel, inventoryPanelBlocker, downPos);
        ReturnToMap();
    }

    public void OpenRewardPanel(RewardPanel.REWARD_ZONE zone, bool showPopUp)
    {
        PersistentDataObject.SetScreen(SCREENS.misiones);
        // Renews the day's flags without opening anything. It is skipped when CheckDailyReward
        // itself opens the calendar, since calling it again would clear withDailyPanel and lose
        // the offer that follows.
        if (!showPopUp) CheckDailyReward(false);
        PlaceBelow(rewardPanel);
        rewardPanel.Show(zone);
        rewardPanel.dailyRewardPanel.Setup();
        SlidePanel(rewardPanel, rewardPanelBlocker, normalPos);
        LeaveMap();
        Play(openPanelSound);
    }

    public void OpenQuestPanel() => OpenRewardPanel(RewardPanel.REWARD_ZONE.QUEST, false);

    /// <summary>An offer that follows the calendar waits until the calendar has gone, so that it never opens over it.</summary>
    public void HideRewardPanel()
    {
        var leaving = SlidePanel(rewardPanel, rewardPanelBlocker, downPos);
        ReturnToMap();
        if (!withDailyPanel) return;
        // Cleared at once, so that a later visit to the quests ends without an offer.
        withDailyPanel = false;
        leaving.Then(PopUpManager.instance.ShowPopUp);
    }

    public void OpenShopPanel(ShopPanel.SHOP_ZONE zone)
    {
        PersistentDataObject.SetScreen(SCREENS.tienda);
        OpenPlayerInfoPanel();
        // Set before PlaceBelow activates the panel, so code that runs on activation already finds
        // the zone.
        shopPanel.shopZone = zone;
        PlaceBelow(shopPanel);
        if (CameFromMenu()) LeaveMap();
        else MoveAway(playerInfoPanel.Transform, playerInfoUpPos);
        SlidePanel(shopPanel, shopPanelBlocker, normalPos);
        BringTopBarOverPanel();
        Play(openPanelSound);
    }

    /// <summary>Whether the store lies over the map, and not over the inventory or the quests.</summary>
    public bool CameFromMenu() => !inventoryPanel.IsRunning && !rewardPanel.questPanel.IsRunning;

    public void HideShopPanel()
    {
        // Must precede both branches: each queues the bar's return, which this call would kill.
        MoveAway(playerInfoPanel.Transform, playerInfoUpPos, 0.1f);
        if (CameFromMenu()) ReturnToMap();
        else MoveBack(playerInfoPanel.Transform, playerInfoPos);
        SlidePanel(shopPanel, shopPanelBlocker, downPos);
    }

    public void OpenShopPanelMenu() => OpenShopPanel(ShopPanel.SHOP_ZONE.MAIN);

    public void OpenGoldShortcut() => OpenShortcut("atajo_softcoin", ShopPanel.SHOP_ZONE.GOLD);

    public void OpenGemsShortcut() => OpenShortcut("atajo_hardcoin", ShopPanel.SHOP_ZONE.GEMS);

    public void OpenOrbsShortcut() => OpenShortcut("atajo_orbs", ShopPanel.SHOP_ZONE.ORBS);

    public void OpenSpinPanel()
    {
        ClosePlayerInfoPanel();
        ShowMapEffects(false);
        spinPanel.Active = true;
        spinPanel.Show();
    }

    public void CloseSpinPanel()
    {
        OpenPlayerInfoPanel();
        ShowMapEffects(true);
        spinPanel.Active = false;
        if (!greetAfterSpin) return;
        // Cleared first, so that only the wheel opened at the start leads to the greetings and
        // later spins do not.
        greetAfterSpin = false;
        CheckDailyReward(true);
    }

    // The codex is shown and hidden by its own buttons.
    public void OpenDarkBookPanel() { }

    public void HideDarkBookPanel() { }

    private void OpenShortcut(string control, ShopPanel.SHOP_ZONE zone)
    {
        // The store stays active until it has slid out, so a shortcut tapped while it is leaving
        // is ignored too, and not recorded.
        if (shopPanel.Active) return;
        RecordTap(control);
        OpenShopPanel(zone);
    }

    /// <summary>
    /// The map slides up with the same delay and length as the incoming panel, so the two move as
    /// one. It stays active, only off the screen.
    /// </summary>
    private void LeaveMap()
    {
        Slide(mainPanel.Transform, upPos);
        HideMainPanelUI();
    }

    private void ReturnToMap()
    {
        Slide(mainPanel.Transform, normalPos);
        ShowMainPanelUI();
    }
}
