/*
 * Gives a spin for each watched video until the day's ladder is used up, then blocks the videos
 * until a stored date. The saved spinIndex counts the videos watched from 0 up to maxSpins, and is
 * then replaced by VideoLadder.UsedUp. OnSpinVideoSuccess moves it on, and the countdown's end
 * calls RefreshSpinVideos, which sets it back to 0.
 */
namespace Grimlet.Game;

public sealed partial class OfferManager
{
    private Routine? spinRoutine;

    public void OnClickSpinAd()
    {
        SoundManager.instance.PlayClip(Menu.shopPanel.selectItemSound, false);
        TolvarUtils.Log($"INDEX: {Game.spinIndex}");
        if (Game.spinIndex != VideoLadder.UsedUp) AdsManager.instance.RequestReward(AD_TYPES.SPIN);
        else Menu.ShowNotification(Texts.Get("MORE_REWARDS_TOMORROW"));
    }

    public void OnSpinVideoSuccess()
    {
        // A reward that arrives with the index outside the ladder gives no spin.
        if (Game.spinIndex < 0 || Game.spinIndex > MainZone.maxSpins) return;
        SaveSpinIndex(Game.spinIndex + 1);
        // The count and the owed spin are recorded before any panel is opened or spun.
        Game.UpdateSpinOwed(true);
        if (Menu.spinPanel.Active)
        {
            Menu.spinPanel.OnSpin();
        }
        else
        {
            PopUpManager.instance.ResetPopUps();
            Menu.OpenSpinPanel();
        }

        // With maxSpins at 3, the first video takes the index from 0 to 1 and shows 2 left; the
        // third takes it to 3 and goes on to the block below.
        if (Game.spinIndex < MainZone.maxSpins)
        {
            MainZone.itemShopSpin.UpdateVideoInfo(MainZone.maxSpins - Game.spinIndex, true);
            return;
        }
        BlockSpinVideos();
        // Set before the reminder and the countdown, which both work from this date.
        Game.nextSpinRefresh = Time.LocalNow + VideoLadder.LockTime;
        Game.UpdateNextSpinInfo();
        AddNotification();
        StartSpinCountdown();
    }

    public void OnSpinVideoFailed() => TolvarUtils.Log("On Spin Video Failed");

    public void BlockSpinVideos()
    {
        SaveSpinIndex(VideoLadder.UsedUp);
        MainZone.itemShopSpin.DisableVideo();
        Menu.shopPanel.mainNotification.Active = false;
        Menu.spinPanel.timePanel.Active = true;
    }

    public void RefreshSpinVideos()
    {
        SaveSpinIndex(0);
        MainZone.itemShopSpin.EnableVideo();
        Menu.spinPanel.timePanel.Active = false;
    }

    public void AddNotification()
    {
        var wait = Game.nextSpinRefresh - Time.LocalNow;
        if (wait > TimeSpan.Zero) MobileNotificationsManager.instance.notifications.CreateNoti(Notifications.SpinReady, wait);
    }

    private static void SaveSpinIndex(int index)
    {
        Game.spinIndex = index;
        Game.UpdateSpinInfo();
    }

    private static void ShowSpinTime(string time)
    {
        MainZone.itemShopSpin.timerText.Text = time;
        Menu.spinPanel.timeText.Text = time;
        PopUpManager.instance.popUpSpin.itemSpin.timerText.Text = time;
    }

    private void ResumeSpins()
    {
        // The second test catches a run that ended after the last count was saved but before
        // UsedUp replaced it. If the date has passed, the countdown started next lifts the block.
        if (Game.spinIndex == VideoLadder.UsedUp || Game.spinIndex >= MainZone.maxSpins) BlockSpinVideos();
        StartSpinCountdown();
    }

    private void StartSpinCountdown()
    {
        // Stops the earlier countdown, so that two never write the labels or refresh the videos
        // side by side.
        spinRoutine?.Stop();
        spinRoutine = Run(Countdown.Until(() => Game.nextSpinRefresh, 0.5f, ShowSpinTime, RefreshSpinVideos));
    }
}
