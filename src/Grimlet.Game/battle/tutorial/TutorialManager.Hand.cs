using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

public sealed partial class TutorialManager
{
    private const float SpotlightSeconds = 0.5f;

    public SceneObject? hand;
    public ParticleEmitter? circle;
    public SceneObject? handImage;
    public Image? handSpotlight;
    public Color spotlightRadius = Color.White;
    public SceneObject? tutorialCamera;

    // Indexed by the step's value less one.
    public Transform?[] handPositionsPhone = [];
    public Transform?[] handPositionsTablet = [];
    public Transform?[] handPositionsLargePhone = [];

    private Routine? handHiding;

    public bool IsHandShown => hand is { Active: true };

    private Transform?[] HandPositions => GameManager.instance.deviceType switch
    {
        DEVICE_TYPE.TABLET => handPositionsTablet,
        DEVICE_TYPE.PHONE => handPositionsPhone,
        _ => handPositionsLargePhone,
    };

    public void ActivateHand(float time) => Run(ShowHand(time));

    public void DeactivateHand()
    {
        handHiding?.Stop();
        handHiding = Run(HideHand());
    }

    private void SetUpHand(TUTORIAL_STEPS step)
    {
        (bool hideFirst, float? showAfter) cue = step switch
        {
            STEP0 or STEP4 or STEP6 or STEP10 or STEP14 or STEP17 or STEP19 => (true, null),
            STEP5 or STEP7 => (false, 3),
            STEP16 => (true, 0.5f),
            STEP21 => (true, 8),
            STEP22 => (true, 1.3f),
            STEP26 or STEP27 or STEP28 => (true, 1),
            _ => (false, 0),
        };
        if (cue.hideFirst) DeactivateHand();
        if (cue.showAfter is { } delay) ActivateHand(delay);
    }

    private IEnumerator<Wait> ShowHand(float delay)
    {
        yield return Wait.Seconds(delay);

        // A hide begun in a pause has made no progress, and must not take away the hand that is shown on resuming.
        handHiding?.Stop();
        SwitchHand(true);
        if (HandPositions.ElementAtOrDefault((int)currentStep - 1) is { } place) hand?.Transform.Position = place.Position;
        Run(FadeSpotlight(Color.Black, spotlightRadius));
    }

    private IEnumerator<Wait> HideHand()
    {
        for (var fade = FadeSpotlight(spotlightRadius, Color.Black); fade.MoveNext();) yield return fade.Current;
        SwitchHand(false);
    }

    private IEnumerator<Wait> FadeSpotlight(Color from, Color to)
    {
        for (var elapsed = 0f; elapsed < SpotlightSeconds; elapsed += Time.Delta)
        {
            handSpotlight?.Color = Color.Lerp(from, to, elapsed / SpotlightSeconds);
            yield return Wait.NextFrame;
        }
        handSpotlight?.Color = to;
    }

    private void SwitchHand(bool shown)
    {
        tutorialCamera?.Active = shown;
        hand?.Active = shown;
    }

    private IEnumerator<Wait> Pulse(Transform picture)
    {
        while (true)
        {
            picture.ScaleTo(0.9f, 0.25f).Eased(Ease.InQuad).Unscaled();
            yield return Wait.RealSeconds(0.25f);
            circle?.Play();
            picture.ScaleTo(1.1f, 0.75f).Eased(Ease.OutQuad).Unscaled();
            yield return Wait.RealSeconds(0.75f);
        }
    }
}
