/*
 * Opens and closes the close-up panes, one for each item family. The public methods only choose
 * the pane; the private Open and Close add the sound and do the work. Closing is refused while a
 * bow is evolving, and Close returns whether it went through so that the lesson moves on only
 * after a real close.
 */
using static Grimlet.Game.MenuSounds;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

public sealed partial class InventoryPanel
{
    public required ArrowPane selectedArrowPanel;
    public required TowerPane selectedTowerPanel;
    public required BowPane selectedBowPanel;
    public required BracerPane selectedBracerPanel;

    /// <summary>
    /// The loops that hide, redraw, celebrate and wire the upgrade buttons go through this list, so
    /// a pane missing from it would get none of that.
    /// </summary>
    private ItemPane[] Panes => [selectedArrowPanel, selectedTowerPanel, selectedBowPanel, selectedBracerPanel];

    public void OpenSelectedArrow(StoreElement element, bool isDefault, bool isUpgrade) =>
        Open(selectedArrowPanel, element, isDefault, isUpgrade);

    /// <summary>
    /// Towers have no default item, so isDefault is fixed at false and the pane has a card.
    /// </summary>
    public void OpenSelectedTower(StoreElement element, bool isUpgrade) => Open(selectedTowerPanel, element, false, isUpgrade);

    public void OpenSelectedBow(StoreElement element, bool isDefault, bool isUpgrade) =>
        Open(selectedBowPanel, element, isDefault, isUpgrade);

    public void OpenSelectedBracer(StoreElement element, bool isDefault, bool isUpgrade) =>
        Open(selectedBracerPanel, element, isDefault, isUpgrade);

    public void CloseSelectedArrow(bool hasSound)
    {
        if (Close(selectedArrowPanel, hasSound)) TutorialHook.Pass(STEP24, STEP25, FTUE_STEP_NAME.PulsaCerrarUpgrade);
    }

    public void CloseSelectedTower(bool hasSound) => Close(selectedTowerPanel, hasSound);

    public void CloseSelectedBow(bool hasSound) => Close(selectedBowPanel, hasSound);

    public void CloseSelectedBracer(bool hasSound) => Close(selectedBracerPanel, hasSound);

    private void Open(ItemPane pane, StoreElement element, bool isDefault, bool isUpgrade)
    {
        Play(selectItemSound);
        // With isUpgrade true the pane appears in place instead of sliding in.
        pane.Open(element, isDefault, isUpgrade);
    }

    private bool Close(ItemPane pane, bool hasSound)
    {
        if (IsEvolving) return false;
        if (hasSound) Play(GUIManagerMenu.instance.closeSound);
        pane.Close();
        return true;
    }
}
