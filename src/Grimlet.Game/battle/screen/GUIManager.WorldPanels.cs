/*
 * Opens the build, upgrade and delete panels over the battlefield, one at a time. Each Activate
 * method picks a copy by the pad's panelUp, hands the panel its subject and leaves the rest to
 * Open, which closes the previous panel, places the new one and activates it.
 */
namespace Grimlet.Game;

// Each panel comes in two copies, which open below and above the thing that was touched.
public sealed partial class GUIManager
{
    private const float BuildingHeight = 4;

    public required BaseElementPanel buildTowerPanelDown;
    public required BaseElementPanel buildTowerPanelUp;
    public required BaseElementPanel buildStrategicPanelDown;
    public required BaseElementPanel buildStrategicPanelUp;
    public required UpgradeTowerPanel upgradeTowerPanelDown;
    public required UpgradeTowerPanel upgradeTowerPanelUp;
    public required DeleteStrategicPanel deleteStrategicPanelDown;
    public required DeleteStrategicPanel deleteStrategicPanelUp;
    public required SoundClip objectPanelSound;

    private Component? openPanel;

    /// <summary>
    /// The field keeps its panel after closing, and a panel may close itself, as
    /// DeleteStrategicPanel does after a sale, so Active is checked too.
    /// </summary>
    public bool HasPanelOpened() => openPanel is { Active: true };

    public void ResetPanels()
    {
        if (openPanel.Exists()) openPanel.Active = false;
    }

    public void ActivateBasePanel(BASE_TYPE type, BaseElement pad)
    {
        PlayButtonSound();
        var panel = type == BASE_TYPE.TOWER
            ? pad.panelUp ? buildTowerPanelUp : buildTowerPanelDown
            : pad.panelUp ? buildStrategicPanelUp : buildStrategicPanelDown;
        panel.baseElement = pad;
        Open(panel, pad, pad.panelUp ? 1.5f : 0.75f);
    }

    public void ActivateUpgradePanel(Towers tower, BaseElement pad)
    {
        var panel = pad.panelUp ? upgradeTowerPanelUp : upgradeTowerPanelDown;
        panel.towerUpgrade = tower;
        SoundManager.instance.PlayClip(objectPanelSound);
        Open(panel, tower, pad.panelUp ? BuildingHeight : 0);
    }

    public void ActivateDeleteStrategicPanel(StrategicObject strategic, BaseElement pad)
    {
        var panel = pad.panelUp ? deleteStrategicPanelUp : deleteStrategicPanelDown;
        // Set before Open activates the panel, whose OnEnabled reads it.
        panel.strategicDelete = strategic;
        SoundManager.instance.PlayClip(objectPanelSound);
        Open(panel, strategic, pad.panelUp ? BuildingHeight : 0);
    }

    private void Open(Component panel, Component subject, float height)
    {
        // Closing comes first even when the same copy is opened for another subject: it goes
        // inactive and active again, and so is enabled anew.
        ResetPanels();
        openPanel = panel;
        // The height is added in world units before the point is turned into a canvas position,
        // which is worked out once, at opening.
        panel.Transform.LocalPosition = ToCanvas(subject.Transform.Position + Vector3.UnitY * height);
        panel.Active = true;
    }
}
