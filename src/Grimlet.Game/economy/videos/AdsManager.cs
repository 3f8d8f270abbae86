/*
 * Runs one rewarded video request at a time, from the tap to the reward or the failure.
 * RequestReward starts ShowWhenLoaded, which shows a video or sets adUnavailable when patience
 * runs out. OnReported turns the service's events into adRewarded, adSkipped and adUnavailable,
 * and DoUpdate reads these and dispatches one outcome. Both dispatchers call EndRequest first,
 * which clears the flags, so an outcome is handed out once.
 */
namespace Grimlet.Game;

/// <summary>
/// The one component that talks to the advertisement service. The service's events only set flags: rewards are handed out in the
/// frame step. Its waits run in real time, so that a request also ends while a battle is paused.
/// </summary>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    public const string AnalyticsType = "VIDEO_REWARD";

    /// <summary>What the advertisement network calls the rewarded videos, which are shown without naming it.</summary>
    public const string RewardedPlacement = "rewardedVideo";

    private const float LoadPatience = 5;
    /// <summary>
    /// Seconds after the closing in which RewardEarned may still come before the video counts as
    /// skipped.
    /// </summary>
    private const float LateRewardPatience = 1.5f;
    private const float ReloadDelay = 3;

    /// <summary>The purpose of the latest request, kept after its end for a reward that comes late.</summary>
    public AD_TYPES adType;

    private bool adRewarded;
    private bool adSkipped;
    private bool adUnavailable;
    /// <summary>
    /// True from a showing until RewardEarned or OpenFailed. EndRequest leaves it alone, so a
    /// reward that comes after the skip was dispatched still counts.
    /// </summary>
    private bool rewardOwed;
    private Routine? loadRoutine;
    private Routine? waitSkipRoutine;
    private Routine? reloadRoutine;

    public string GameId => Settings.Current.AdGameId;
    public bool isRewardedLoaded => Services.Ads.IsLoaded(AdFormat.Rewarded);

    private bool IsAwaitingLoad => loadRoutine is { IsRunning: true };

    /// <summary>Tells analytics that a video button is on screen.</summary>
    public void PrepareRewardRequest(AD_TYPES type, bool withMissionName)
    {
        TolvarUtils.Log($"PrepareRequestReward: {type}");
        WriteAdParameters(type);
        AnalyticsManager.instance.AdOffer(withMissionName);
    }

    /// <summary>Starts a video. Its outcome goes to the handlers that <see cref="AdPurpose"/> names.</summary>
    public void RequestReward(AD_TYPES type)
    {
        TolvarUtils.Log($"RequestReward: {type}");
        // Must come before the blocker is opened, because EndRequest closes it.
        EndRequest();
        GUIManagerMenu.instance.OpenAdBlocker(false);
        adType = type;
        WriteAdParameters(type);
        loadRoutine = Run(ShowWhenLoaded());
    }

    protected override void OnEnabled()
    {
        Listen(GameManager.OnUpdate, DoUpdate);
        Services.Ads.Reported += OnReported;
    }

    protected override void OnFirstFrame()
    {
        Services.Ads.Load(AdFormat.Interstitial);
        LoadRewarded();
    }

    protected override void OnDisabled() => Services.Ads.Reported -= OnReported;

    private static void LoadRewarded() => Services.Ads.Load(AdFormat.Rewarded);

    private static void WriteAdParameters(AD_TYPES type)
    {
        var parameters = PersistentDataObject.instance;
        parameters.SetString(STRING_PARAMS.customADType, AnalyticsType);
        if (AdPurpose.Of(type) is not { } purpose) return;
        parameters.SetString(STRING_PARAMS.customADScreen, purpose.Screen.ToString());
        parameters.SetString(STRING_PARAMS.customADName, purpose.Name);
    }

    private IEnumerator<Wait> ShowWhenLoaded()
    {
        // A loaded video skips the loop. Otherwise the wait ends at the first frame with a video,
        // or once the steps add up to 5 seconds, about 300 frames at 60 per second.
        for (var waited = 0f; !isRewardedLoaded && waited < LoadPatience; waited += Time.Step) yield return Wait.NextFrame;
        if (isRewardedLoaded)
        {
            ShowRewarded();
            yield break;
        }
        adUnavailable = true;
        LoadRewarded();
    }

    private void ShowRewarded()
    {
        TolvarUtils.Log($"OnAdStarted: {adType}");
        WriteAdParameters(adType);
        AnalyticsManager.instance.AdStart();
        // Set before Show, so that an event raised during that call already finds the reward owed.
        rewardOwed = true;
        try
        {
            Services.Ads.Show(AdFormat.Rewarded);
        }
        catch (Exception error)
        {
            ErrorLog.Write(error);
            adUnavailable = true;
        }
    }

    private void OnReported(AdFormat format, AdEvent news)
    {
        TolvarUtils.Log($"{format}: {news}");
        if (format == AdFormat.Interstitial)
        {
            OnInterstitialReported(news);
            return;
        }
        // Cases that break go on to load the next video, as does a Closed with no reward owed.
        // Loaded and Opened need no load, and LoadFailed delays its own.
        switch (news)
        {
            case AdEvent.LoadFailed:
                // Read before the routine is stopped, since IsAwaitingLoad depends on it. A failed
                // load that no request waits for gives the player no notice.
                adUnavailable |= IsAwaitingLoad;
                loadRoutine?.Stop();
                reloadRoutine?.Stop();
                reloadRoutine = After(Wait.RealSeconds(ReloadDelay), LoadRewarded);
                return;
            case AdEvent.OpenFailed:
                adUnavailable |= rewardOwed;
                rewardOwed = false;
                break;
            // Closing does not prove a skip, since the reward may follow. One that comes within
            // 1.5 seconds is dispatched by DoUpdate, and EndRequest then stops this timer.
            case AdEvent.Closed when rewardOwed:
                waitSkipRoutine?.Stop();
                waitSkipRoutine = After(Wait.RealSeconds(LateRewardPatience), () => adSkipped = true);
                break;
            case AdEvent.RewardEarned:
                adRewarded |= rewardOwed;
                rewardOwed = false;
                break;
            case AdEvent.Loaded or AdEvent.Opened:
                return;
        }
        LoadRewarded();
    }

    private void DoUpdate()
    {
        // The order decides when several flags are set: a reward wins over a skip, and EndRequest
        // clears the losing flag with it.
        if (adRewarded) DispatchSuccess();
        else if (adSkipped) DispatchFailure(AnalyticsManager.instance.AdSkip);
        else if (adUnavailable) DispatchFailure(ReportUnavailable);
    }

    private void DispatchSuccess()
    {
        // Ends the request before anything is granted, so that an exception further down cannot
        // repeat the reward at the next update.
        EndRequest();
        var game = GameManager.instance;
        game.showInterstitial = false;
        if (AdPurpose.Of(adType) is not { } purpose) return;
        // Written again, because PrepareRewardRequest may have put another type into the shared
        // parameters meanwhile.
        WriteAdParameters(adType);
        game.totalVideos++;
        game.UpdateVideosInfo();
        PersistentDataObject.instance.SetInt(INT_PARAMS.commonTotalVideos, game.totalVideos);
        AnalyticsManager.instance.AdComplete(purpose.WithMissionName);
        purpose.Succeed();
    }

    private void DispatchFailure(Action report)
    {
        EndRequest();
        WriteAdParameters(adType);
        report();
        AdPurpose.Of(adType)?.Fail();
    }

    private void ReportUnavailable()
    {
        TolvarUtils.Log($"OnAdNotAvailable: {adType}");
        AnalyticsManager.instance.AdFailed();
        GUIManagerMenu.instance.ShowNotification(Texts.Get("NO_VIDEOS_LABEL"));
    }

    private void EndRequest()
    {
        adRewarded = adSkipped = adUnavailable = false;
        loadRoutine?.Stop();
        waitSkipRoutine?.Stop();
        GUIManagerMenu.instance.CloseAdBlocker();
    }
}
