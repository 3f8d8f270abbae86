/*
 * This part of the menu leads from a chosen level to its battle. OpenEquipmentPanel swaps the map
 * for the equipment panel behind a fade and ties the battle button to that level;
 * CloseEquipmentPanel swaps back. GoToBattle checks and spends the energy, then hands over to
 * LevelManager. The loading screen and the level chest are further entry points.
 */
using static Grimlet.Game.MenuSounds;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

public sealed partial class GUIManagerMenu
{
    public EquipmentPanel equipmentPanel = null!;
    public required SceneObject levelSelectedPanelBlocker;
    public required SceneObject equipmentPanelBlocker;

    public void OpenEquipmentPanel(MapElementButton levelButton, LevelManager.LEVEL_STATE lvlState, int energyNeeded)
    {
        PersistentDataObject.SetScreen(SCREENS.armeria);
        BehindFade(() =>
        {
            mainPanel.Active = false;
            equipmentPanel.Active = true;
            ClosePlayerInfoPanel();
            equipmentPanel.ShowUI();
        });
        // Bound anew on each opening, so the button carries the level, difficulty and energy of
        // the latest choice.
        equipmentPanel.goToBattleButton.Clicked.Set(() => GoToBattle(levelButton, lvlState, energyNeeded));
        Play(openPanelSound);
    }

    public void CloseEquipmentPanel()
    {
        // The equipment UI goes before the fade starts, whereas on opening it appears only inside
        // the fade's callback.
        equipmentPanel.HideUI();
        BehindFade(() =>
        {
            mainPanel.Active = true;
            OpenPlayerInfoPanel();
            equipmentPanel.Active = false;
        });
        Play(backSound);
    }

    public void ActivateLoadingScreen()
    {
        if (GameManager.instance.InFirstTimeFlow) AnalyticsManager.ReportStep(FTUE_STEP_NAME.CargaPantalla);
        ResetPanels();

        // A battle that borrows a dialog switches this camera on, and must not show the top bar with it.
        ClosePlayerInfoPanel();
        loadingScreen.Active = true;
    }

    public void ActivateLevelChest()
    {
        // The menu scene is loaded first, so the chest panel opens on top of it.
        GameManager.instance.LoadSceneNow(SceneNames.MainMenu);
        OpenChestPanel(GachaManager.CHEST_TYPES.LEVEL_CHEST, false, false);
        Play(levelChestSound);
    }

    private void BehindFade(Action change)
    {
        // Both blockers stay up until the fade calls back, so they cover the time in which the old
        // panel is still showing.
        equipmentPanelBlocker.Active = levelSelectedPanelBlocker.Active = true;
        // Registered before the fade starts, so that its callback cannot be missed.
        FadeBlack.OnFadeBlack.Add(() =>
        {
            equipmentPanelBlocker.Active = levelSelectedPanelBlocker.Active = false;
            change();
        });
        fadeBlack.StartFadeBlack();
    }

    private void GoToBattle(MapElementButton levelButton, LevelManager.LEVEL_STATE lvlState, int energyNeeded)
    {
        // With too little energy nothing happens: the panel stays open and the tutorial step is
        // not finished.
        if (UserManager.instance.energy < energyNeeded) return;
        if (TutorialManager.IsAt(STEP34))
        {
            AnalyticsManager.ReportStep(FTUE_STEP_NAME.PulsaGoToBattle);
            TutorialManager.instance.FinishStep();
        }
        equipmentPanel.HideUI();
        levelSelectedPanel.Active = false;
        blockerPanel.Active = false;
        UserManager.instance.ModifyEnergy(-energyNeeded, false);
        // Set before StartLevel, so the level begins with the energy just spent already on record.
        LevelManager.instance.energySelected = energyNeeded;
        Play(goToBattleSound);
        LevelManager.instance.StartLevel(levelButton, lvlState);
    }
}
