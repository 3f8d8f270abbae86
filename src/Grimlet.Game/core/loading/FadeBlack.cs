namespace Grimlet.Game;

/// <summary>Fades the screen to black and back, in real time. It stands on the object of a full-screen black image.</summary>
public sealed class FadeBlack : Component
{
    private const float Seconds = 0.5f;

    /// <summary>Its handlers run once, when the screen is next fully black, and are then forgotten.</summary>
    public static Signal OnFadeBlack => World.Current.System<Listeners>().Signal;

    private Image Image => Get<Image>();

    public void StartFadeBlack()
    {
        Tween.KillAll(Image);
        Image.Enabled = true;
        Image.FadeTo(1, Seconds).Unscaled().Then(ReachBlack);
    }

    private void ReachBlack()
    {
        Image.FadeTo(0, Seconds).Unscaled().Then(() => Image.Enabled = false);
        OnFadeBlack.Raise();
        OnFadeBlack.Clear();
    }

    private sealed class Listeners
    {
        public Signal Signal { get; } = new();
    }
}
