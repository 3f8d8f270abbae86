/*
 * Moves each ad format from loading to loaded, then spends it on an interlude. A caller runs Load,
 * waits for Loaded through Reported, then runs Show, which needs a fresh Load afterwards.
 */
namespace Grimlet.Desktop;

/// <summary>Plays an interlude of the game's own wherever an advertisement would be.</summary>
public sealed class LocalAds : Component, IAdService
{
    private const float LoadSeconds = 0.4f;

    private readonly HashSet<AdFormat> loading = [];
    private readonly HashSet<AdFormat> loaded = [];
    private SceneObject? interlude;

    public event Action<AdFormat, AdEvent>? Reported;

    public bool IsLoaded(AdFormat format) => loaded.Contains(format);

    public void Load(AdFormat format)
    {
        // A format already loaded or on its way is left alone, and no second Loaded event follows.
        if (IsLoaded(format) || !loading.Add(format)) return;
        After(Wait.RealSeconds(LoadSeconds), () =>
        {
            loading.Remove(format);
            loaded.Add(format);
            Reported?.Invoke(format, AdEvent.Loaded);
        });
    }

    public void Show(AdFormat format, string? placement = null)
    {
        // The order of the tests matters: while an interlude is still open, the loaded format is
        // not spent.
        var opens = !interlude.Exists() && loaded.Remove(format);
        if (opens) interlude = VideoInterlude.Open(watched => End(format, watched));
        After(Wait.NextFrame, () => Reported?.Invoke(format, opens ? AdEvent.Opened : AdEvent.OpenFailed));
    }

    private void End(AdFormat format, bool watched)
    {
        // The reward is reported ahead of Closed.
        if (watched && format == AdFormat.Rewarded) Reported?.Invoke(format, AdEvent.RewardEarned);
        Reported?.Invoke(format, AdEvent.Closed);
    }
}
