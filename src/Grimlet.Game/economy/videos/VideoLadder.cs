namespace Grimlet.Game;

/// <summary>
/// A run of rewards in one currency: the first is free, each further one costs a video, and the last locks it for a while.
/// </summary>
public sealed class VideoLadder
{
    /// <summary>The index of a ladder, or of the spins, with nothing left until its refresh.</summary>
    public const int UsedUp = -1;


    public static readonly TimeSpan LockTime = TimeSpan.FromHours(4);

    private Routine? timeCheck;

    public required IReadOnlyList<int> Amounts { get; init; }
    public required AD_TYPES Purpose { get; init; }
    public required int RewardWidget { get; init; }
    public required Action<int> Grant { get; init; }
    public required Func<int> ReadIndex { private get; init; }
    public required Action<int> SaveIndex { private get; init; }
    public required Func<DateTime> ReadRefresh { private get; init; }
    public required Action<DateTime> SaveRefresh { private get; init; }

    /// <summary>The store's card and the pop-up's.</summary>
    public required ItemShopVideo[] Cards { private get; init; }

    public required SceneObject Notification { private get; init; }

    /// <summary>The next rung, or <see cref="UsedUp"/>.</summary>
    public int Index => ReadIndex();

    public void Resume()
    {
        if (Index == UsedUp || Index >= Amounts.Count) Block();
        foreach (var card in Cards) card.timerPanel.Active = Index == UsedUp || Index >= Amounts.Count - 1;
        StartCountdown();
    }

    public void StepUp()
    {
        if (Index < 0 || Index >= Amounts.Count) return;
        Grant(Amounts[Index]);
        GUIManagerMenu.instance.OpenRewardPanel(RewardWidget, Amounts[Index]);
        SaveIndex(Index + 1);
        if (Index < Amounts.Count)
        {
            foreach (var card in Cards) card.OnAdSeen();
            return;
        }
        Block();
        SaveRefresh(Time.LocalNow + LockTime);
        StartCountdown();
    }

    public void Block()
    {
        TolvarUtils.Log("BLOCK VIDEOS");
        SaveIndex(UsedUp);
        foreach (var card in Cards) card.DisableVideo();
        Notification.Active = false;
    }

    public void Refresh()
    {
        TolvarUtils.Log("REFRESH VIDEOS");
        SaveIndex(0);
        foreach (var card in Cards) card.EnableVideo();
    }

    private void StartCountdown()
    {
        timeCheck?.Stop();
        timeCheck = VideoRewardManager.instance.Run(Countdown.Until(ReadRefresh, 0.5f, ShowTime, Refresh));
    }

    private void ShowTime(string time)
    {
        foreach (var card in Cards) card.timerText.Text = time;
    }
}
