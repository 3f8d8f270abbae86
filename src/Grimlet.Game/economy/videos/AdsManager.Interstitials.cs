/*
 * Asks the advertisement service for interstitials and shows them, at once when one is loaded, or
 * else when the Loaded event arrives and a show is still wanted. LoadInterstitial records the
 * placement and the wish, and OnInterstitialReported reads both. A closed or failed showing loads
 * the next one, which then waits until it is asked for.
 */
namespace Grimlet.Game;

public sealed partial class AdsManager
{
    public const string InterstitialPlacement = "interVideo";

    private string placementInterstitial = InterstitialPlacement;
    private bool showOnLoadInterstitial;

    public bool isInterstitialLoaded => Services.Ads.IsLoaded(AdFormat.Interstitial);

    public void LoadInterstitial(string placement, bool show)
    {
        // Both fields are stored before the check, since the Loaded event carries no placement and
        // OnInterstitialReported has to read it from here.
        showOnLoadInterstitial = show;
        placementInterstitial = placement;
        TolvarUtils.Log(isInterstitialLoaded ? "A loaded interstitial already exists" : "Load interstitial");
        if (!isInterstitialLoaded) Services.Ads.Load(AdFormat.Interstitial);
        else if (show) ShowInterstitial(placement);
    }

    public void ShowInterstitial(string placement)
    {
        TolvarUtils.Log(isInterstitialLoaded ? "Show interstitial" : "Try show interstitial but no loaded");
        if (!isInterstitialLoaded) return;
        // Each closing loads the next one, which would otherwise be shown in turn, without end.
        CancelShowInterstitial();
        Services.Ads.Show(AdFormat.Interstitial, placement);
    }

    public void CancelShowInterstitial() => showOnLoadInterstitial = false;

    public void KillInterstitial() { }

    private void OnInterstitialReported(AdEvent news)
    {
        if (news == AdEvent.Loaded) TolvarUtils.Log("Interstitial loaded");
        if (news == AdEvent.Loaded && showOnLoadInterstitial) ShowInterstitial(placementInterstitial);
        else if (news is AdEvent.OpenFailed or AdEvent.Closed) Services.Ads.Load(AdFormat.Interstitial);
    }
}
