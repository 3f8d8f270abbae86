namespace Grimlet.Engine;

public enum AdFormat { Rewarded, Interstitial }

/// <summary>A video's reward may be reported before or after its closing.</summary>
public enum AdEvent { Loaded, LoadFailed, Opened, OpenFailed, Closed, RewardEarned }

/// <summary>Supplies advertisements. It answers in a later frame, on the game's thread.</summary>
public interface IAdService
{
    event Action<AdFormat, AdEvent>? Reported;

    bool IsLoaded(AdFormat format);

    void Load(AdFormat format);

    /// <summary>Uses up the loaded advertisement.</summary>
    void Show(AdFormat format, string? placement = null);
}
