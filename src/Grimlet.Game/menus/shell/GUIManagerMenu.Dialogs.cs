/*
 * Opens and closes the dialogs over the menu. The credits are simply switched on and off; the
 * others move through the slide and scale helpers, which also handle a dialog reopened while it is
 * leaving. The settings and the three level dialogs raise blockerPanel on opening and lower it
 * through Unblock. A closing helper returns null for a dialog already on its way out, and the
 * follow-up of a close hangs on that result.
 */
using static Grimlet.Game.MenuSounds;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

public sealed partial class GUIManagerMenu
{
    public required SceneObject blockerPanel;
    public required SettingsPanel settingsPanel;
    public required CreditsPanel creditsPanel;
    public required LevelUpgradePanel levelUpgradePanel;
    public required LevelUnlockPanel levelUnlockPanel;
    public required LevelSelectedPanel levelSelectedPanel;
    public required BuyMorePanel buyMorePanel;
    public required RateUsPanel rateUsPanel;
    public WindowCheckPurchase checkPurchasePanel = null!;

    public void OpenSettingsPanel()
    {
        blockerPanel.Active = true;
        ScaleDialogIn(settingsPanel);
        Play(settingsSound);
    }

    public void CloseSettingsPanel() => Unblock(ScaleDialogOut(settingsPanel));

    public void OpenCreditsPanel()
    {
        creditsPanel.Active = true;
        Play(openPanelSound);
    }

    public void CloseCreditsPanel()
    {
        creditsPanel.Active = false;
        Play(closeSound);
    }

    public void OpenLevelSelectedPanel(MapElementButton lvlButton)
    {
        RecordTap($"nivel_{LevelManager.instance.levels[lvlButton.levelIndex].levelInfoData.levelName}");
        blockerPanel.Active = true;
        SlideDialogIn(levelSelectedPanel);
        levelSelectedPanel.PreChargeInfo(lvlButton, true);
        levelSelectedPanel.UpdateInfo();
        TutorialHook.Pass(STEP26, STEP27, FTUE_STEP_NAME.PulsaLevel1);
        Play(openPanelSound);
    }

    public void CloseLevelSelectedPanel() => Unblock(SlideDialogOut(levelSelectedPanel));

    public void OpenLevelUnlockPanel()
    {
        RecordTap("progreso_estrellas");
        blockerPanel.Active = true;
        SlideDialogIn(levelUnlockPanel);
        Play(openPanelSound);
    }

    public void CloseLevelUnlockPanel() => Unblock(SlideDialogOut(levelUnlockPanel));

    public void OpenLevelUpgradePanel()
    {
        blockerPanel.Active = true;
        ScaleDialogIn(levelUpgradePanel, 0.25f);
        levelUpgradePanel.UpdateData();
        // CloseChestPanel opens this dialog whenever levelUp is set, so leaving it set would bring
        // the dialog back after the next chest.
        levelUpgradePanel.levelUp = false;
        Play(chestUpgradeSound);
    }

    public void CloseLevelUpgradePanel()
    {
        // The offer follows only the tap that starts the closing; a repeated tap gets false here.
        if (Unblock(ScaleDialogOut(levelUpgradePanel))) PopUpManager.instance.ShowPopUp();
    }

    public void OpenBuyMore() => SlideDialogIn(buyMorePanel);

    public void CloseBuyMore()
    {
        buyMorePanel.WithdrawActions();
        // The camera may go dark only once the dialog has slid out, because guiCamera draws it.
        // With a battle's interface active, the menu was shown just for this dialog.
        SlideDialogOut(buyMorePanel)?.Then(() =>
        {
            var lentToBattle = LevelSettings.instance.Exists() && LevelSettings.instance.guiManager.Active;
            if (lentToBattle) DeactivateCamera();
        });
    }

    public void OpenRateUs()
    {
        SlideDialogIn(rateUsPanel);
        rateUsPanel.Setup(GameManager.instance.rateUsState);
    }

    public void CloseRateUs() => SlideDialogOut(rateUsPanel);

    /// <summary>
    /// True from the start of a closing motion until it ends or the dialog is opened again.
    /// </summary>
    internal bool IsClosing(Component dialog) => closingDialogs.Contains(dialog);

    /// <summary>
    /// Lowers the blocker as soon as the closing starts, not when it ends, and reports whether it
    /// did start.
    /// </summary>
    private bool Unblock(Tween? closing)
    {
        if (closing is not null) blockerPanel.Active = false;
        return closing is not null;
    }
}
