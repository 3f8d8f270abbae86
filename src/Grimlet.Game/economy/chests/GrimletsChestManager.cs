/*
 * Moves the chest through three states: filling, full and locked. Unlock starts the filling,
 * SetGrimlets turns a full count into a chest that can be opened, Open gives the reward and calls
 * Lock, and the end of Lock's countdown calls Unlock again. The count, the flags and the date are
 * also written to GameManager, from which OnEnabled picks the state to resume.
 */
namespace Grimlet.Game;

/// <summary>The chest that fills with defeated grimlets, and stays locked for twelve hours once opened.</summary>
public sealed class GrimletsChestManager : TimedChest<GrimletsChestManager>
{
    private static readonly TimeSpan Period = TimeSpan.FromHours(12);
    private static readonly TimeSpan VideoCut = TimeSpan.FromHours(3);

    public required Button grimletChestButton;
    public required Label grimletInfo;
    public required Image grimletFill;
    public required Sprite notFullSprite, fullSprite;
    public required SceneObject progressBar, timePanel, panelOpen, panelInfo;
    public required Label timeUnlock;
    public required SoundClip grimletChestSound;
    public required Image grimletChestImage;
    public required Sprite grimletChestOn, grimletChestOff, grimletChestUnlocked;

    public int maxGrimlets = 50;
    public int grimletsGained;

    /// <summary>The chest is filling.</summary>
    public bool isActive;

    /// <summary>The chest is full and waits to be opened.</summary>
    public bool isCompleted;

    protected override DateTime UnlockDate => Stored.nextGrimletChestUnlock;

    private static GameManager Stored => GameManager.instance;

    /// <summary>
    /// Anything above the maximum is dropped: 45 and 10 more gives 50, not 55.
    /// </summary>
    public void AddGrimlets(int amount)
    {
        TolvarUtils.Log($"AddGrimlets: {amount}");
        SetGrimlets(grimletsGained + amount);
        Stored.UpdateGrimletChestInfo();
    }

    /// <summary>
    /// With two hours left, taking off three puts the date in the past, so SetUnlockDate cancels
    /// the reminder and the running countdown falls due.
    /// </summary>
    public void OnGrimletChestVideoSuccess() => SetUnlockDate(UnlockDateLess(VideoCut));

    public void OnGrimletChestVideoFailed() => TolvarUtils.Log("On Grimlet Chest Video Failed");

    protected override void OnEnabled()
    {
        // Until a first chest has been opened there is no lock, so a new player starts with a
        // chest that fills. If the lock ran out while the game was closed, Lock's countdown is
        // already due and goes on to Unlock.
        if (Stored.firstGrimletChestOpened && !Stored.grimletChestUnlocked)
        {
            Lock();
            return;
        }
        Unlock();
        // Comes after Unlock, because a full count must replace the picture and the click action
        // that Unlock sets.
        SetGrimlets(Stored.grimletsGained);
    }

    private static void SetUnlockDate(DateTime date)
    {
        Stored.nextGrimletChestUnlock = date;
        Stored.UpdateGrimletChestInfo();
        // The reminder follows the date: a wait still to come schedules it, and one that is over
        // cancels it.
        var wait = date - Time.LocalNow;
        var reminders = MobileNotificationsManager.instance.notifications;
        if (wait > TimeSpan.Zero) reminders.CreateNoti(Notifications.GrimletChestReady, wait);
        else reminders.CancelNoti(Notifications.GrimletChestReady);
    }

    private void SetGrimlets(int amount)
    {
        // The clamp keeps the count from 0 to maxGrimlets, so the test for equality below is
        // enough to tell a full chest.
        Stored.grimletsGained = grimletsGained = Math.Clamp(amount, 0, maxGrimlets);
        Stored.UpdateGrimletsGainedInfo();
        isCompleted = grimletsGained == maxGrimlets;

        grimletInfo.Text = $"{grimletsGained}/{maxGrimlets}";
        grimletFill.Fill = (float)grimletsGained / maxGrimlets;
        grimletFill.Sprite = isCompleted ? fullSprite : notFullSprite;
        panelOpen.Active = isCompleted;
        panelInfo.Active = !isCompleted;
        // Below the maximum the button keeps the action that Unlock or Lock gave it.
        if (!isCompleted) return;

        // A lock countdown still running would end in Unlock, which would put the notice in place
        // of Open.
        StopCountdown();
        grimletChestImage.Sprite = grimletChestOn;
        grimletChestButton.Clicked.Set(Open);
    }

    private void Unlock()
    {
        Show(filling: true);
        grimletChestButton.Clicked.Set(() => GUIManagerMenu.instance.ShowNotification(Texts.Get("MORE_GRIMLETS")));
        Stored.grimletChestUnlocked = true;
        Stored.UpdateGrimletChestInfo();
    }

    private void Lock()
    {
        Show(filling: false);
        // Clears the count for the next filling. Unlock does not touch the count, so it relies on
        // this when the countdown ends.
        SetGrimlets(0);
        grimletChestButton.Clicked.Set(() => VideoOffer.Show(AD_TYPES.GRIMLET_CHEST, "GRIMLET_CHEST_NAME", "REDUCE_TIME_QUESTION"));
        StartCountdown(timeUnlock, Countdown.Format, Unlock);
    }

    private void Show(bool filling)
    {
        isActive = filling;
        grimletChestImage.Sprite = filling ? grimletChestUnlocked : grimletChestOff;
        progressBar.Active = filling;
        timePanel.Active = !filling;
    }

    private void Open()
    {
        var menu = GUIManagerMenu.instance;
        menu.OpenChestPanel(GachaManager.CHEST_TYPES.GRIMLETS_CHEST, true, false, null);
        SoundManager.instance.PlayClip(grimletChestSound, false);
        menu.shopPanel.chestNotification.Active = false;

        Stored.firstGrimletChestOpened = true;
        Stored.UpdateFirstGrimletChest();
        // Together with firstGrimletChestOpened this makes OnEnabled return to Lock after a
        // restart. The new date is set before Lock, whose countdown reads it.
        Stored.grimletChestUnlocked = false;
        SetUnlockDate(Time.LocalNow + Period);
        Lock();
    }
}
