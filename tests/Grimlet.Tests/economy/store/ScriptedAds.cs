namespace Grimlet.Tests;

/// <summary>An advertisement service that says only what the test tells it to.</summary>
internal sealed class ScriptedAds : IAdService
{
    public event Action<AdFormat, AdEvent>? Reported;

    public bool HasVideo { get; set; } = true;
    public int Loads { get; private set; }

    public bool IsLoaded(AdFormat format) => HasVideo;

    public void Load(AdFormat format) => Loads++;

    public void Show(AdFormat format, string? placement = null) { }

    public void Report(AdEvent news) => Reported?.Invoke(AdFormat.Rewarded, news);
}
