/*
 * Shows in the store how many wheel spins are left and whether one can be had. EnableVideo and
 * DisableVideo both go through Show, which also hands the count on to the wheel's own panel, so
 * the two displays agree.
 */
namespace Grimlet.Game;

public sealed class ItemShopSpin : Component
{
    public required OpacityGroup canvasGroup;
    public required Label infoShots;
    public required Button videoItemButton;
    public required SceneObject timePanel;
    public required Label timerText;
    public required SceneObject fxParent;

    private static int MaxSpins => GUIManagerMenu.instance.shopPanel.panelMain.maxSpins;

    /// <summary>
    /// With the default of 2 spins, a spinIndex of 0 shows 2/2 and 1 shows 1/2.
    /// </summary>
    public void EnableVideo() => Show(MaxSpins - GameManager.instance.spinIndex, true);

    public void DisableVideo() => Show(0, false);

    public void UpdateVideoInfo(int availableVideos, bool state)
    {
        TolvarUtils.Log($"VIDEOS LEFT: {availableVideos}");
        infoShots.Text = $"{availableVideos}/{MaxSpins}";
        GUIManagerMenu.instance.spinPanel.UpdateVideosInfo(state, availableVideos);
    }

    protected override void OnCreated() => videoItemButton.Clicked.Set(() => OfferManager.instance.OnClickSpinAd());

    private void Show(int availableVideos, bool open)
    {
        // The button and its effect are on exactly when the time panel is off.
        videoItemButton.Interactable = fxParent.Active = open;
        timePanel.Active = !open;
        canvasGroup.Alpha = open ? 1 : 0.5f;
        UpdateVideoInfo(availableVideos, open);
    }
}
