/*
 * Counts down to a stored date, then lets the chest be opened and starts the next wait.
 * StartWaiting shows the closed chest, whose button offers a video, and MakeReady makes the button
 * open it once the date has come. The date is kept in GameManager, and each change goes through
 * SetUnlockDate so that it is saved.
 */
namespace Grimlet.Game;

/// <summary>The chest on the map that opens every four hours.</summary>
public sealed class FreeChestManager : TimedChest<FreeChestManager>
{
    private static readonly TimeSpan Period = TimeSpan.FromHours(4);
    private static readonly TimeSpan VideoCut = TimeSpan.FromHours(1);

    public required Button freeChestButton;
    public required SceneObject timePanel;
    public required SceneObject canOpenLabel;
    public required Label timeText;
    public required SoundClip freeChestSound;
    public required Image freeChestImage;
    public required Sprite freeChestOn;
    public required Sprite freeChestOff;

    private Tween? scaleTween;

    protected override DateTime UnlockDate => GameManager.instance.nextFreeChestUnlock;

    /// <summary>
    /// With 2:30 left the wait drops to 1:30; with 40 minutes left the new date is already past and
    /// the chest falls due. The countdown gets its date from a function, so it is not restarted
    /// here.
    /// </summary>
    public void OnFreeChestVideoSuccess() => SetUnlockDate(UnlockDateLess(VideoCut));

    public void OnFreeChestVideoFailed() => TolvarUtils.Log("On Free Chest Video Failed");

    protected override void OnEnabled() => StartWaiting();

    private static void SetUnlockDate(DateTime date)
    {
        GameManager.instance.nextFreeChestUnlock = date;
        GameManager.instance.UpdateFreeChestInfo();
    }

    /// <summary>A wait that is already over makes the chest ready at once.</summary>
    private void StartWaiting()
    {
        Show(ready: false);
        freeChestButton.Clicked.Set(() => VideoOffer.Show(AD_TYPES.FREE_CHEST, "FREE_CHEST_NAME", "REDUCE_TIME_QUESTION"));
        StartCountdown(timeText, Countdown.FormatClock, MakeReady);
    }

    private void MakeReady()
    {
        Show(ready: true);
        freeChestButton.Clicked.Set(Open);
        Pulse(1.05f);
    }

    /// <summary>
    /// Each run ends by starting the next with the other target, 1.05 then 1 then 1.05, until Show
    /// kills the tween.
    /// </summary>
    private void Pulse(float scale) => scaleTween = freeChestButton.Transform.ScaleTo(scale, 0.5f)
        .Delayed(1).Looped(3, yoyo: true).Then(() => Pulse(scale > 1 ? 1 : 1.05f));

    private void Open()
    {
        // The date must move before StartWaiting, or the countdown would find the old one past and
        // make the chest ready again.
        SetUnlockDate(Time.LocalNow + Period);
        StartWaiting();
        GUIManagerMenu.instance.OpenChestPanel(GachaManager.CHEST_TYPES.FREE_CHEST, false, false, null);
        SoundManager.instance.PlayClip(freeChestSound, false);
    }

    private void Show(bool ready)
    {
        // Killed before the scale is reset, so that a running pulse cannot overwrite it.
        scaleTween?.Kill();
        freeChestButton.Transform.LocalScale = Vector3.One;
        freeChestImage.Sprite = ready ? freeChestOn : freeChestOff;
        canOpenLabel.Active = ready;
        timeText.Active = !ready;
        timePanel.Active = !ready;
    }
}
