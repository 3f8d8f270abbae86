/*
 * Shows, moves and hides the hand that points out what to touch. SetUpHand turns a step into a
 * cue, ActivateHand waits and then runs ShowHand, and DeactivateHand cancels the wait and fades
 * the hand out. Both ways end in StartFade, which lets one fade run at a time and reads
 * IsHandShown at its end to decide whether the objects stay active. Pulse beats on its own
 * whenever the hand is active.
 */
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

public sealed partial class TutorialManager
{
    private const float SpotlightSeconds = 0.5f;

    public required SceneObject hand;
    public required ParticleEmitter circle;
    public required SceneObject handImage;
    public required PaintedWidget handSpotlight;
    /// <summary>
    /// Holds a colour: the spotlight fades to it when the hand appears and to Color.Clear when it
    /// goes.
    /// </summary>
    public required Color spotlightRadius;
    public required SceneObject tutorialCamera;

    // Indexed by the step's value less one; none for a step without a hand.
    public required Transform?[] handPositionsPhone;
    public required Transform?[] handPositionsTablet;
    public required Transform?[] handPositionsLargePhone;

    private Routine? handShowing;
    private Routine? spotlightFade;

    /// <summary>False from the moment that it begins to fade.</summary>
    public bool IsHandShown { get; private set; }

    /// <summary>Where the hand was last sent. It stays with that place, however the place moves.</summary>
    [field: Transient]
    public Transform? HandPosition { get; private set; }

    private Transform?[] HandPositions => GameManager.instance.deviceType switch
    {
        DEVICE_TYPE.TABLET => handPositionsTablet,
        DEVICE_TYPE.PHONE => handPositionsPhone,
        _ => handPositionsLargePhone,
    };

    public void ActivateHand(float time)
    {
        // Drops a showing that still waits, so that only the latest request brings up the hand.
        handShowing?.Stop();
        handShowing = After(time, ShowHand);
    }

    public void DeactivateHand()
    {
        handShowing?.Stop();
        IsHandShown = false;
        StartFade(Color.Clear);
    }

    /// <summary>
    /// A null showAfter starts no showing, while 0 shows the hand without a set delay. STEP21 hides
    /// it at once and brings it back after 8 seconds; STEP5 leaves it as it is and shows it again
    /// after 3.
    /// </summary>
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
        // Must come before ActivateHand, because DeactivateHand stops any waiting showing and
        // would cancel the new one.
        if (cue.hideFirst) DeactivateHand();
        if (cue.showAfter is { } delay) ActivateHand(delay);
    }

    private void ShowHand()
    {
        // Uses the step at the moment of showing, not the one that asked for it. An index outside
        // the array gives null, so there is no place to point at.
        HandPosition = HandPositions.ElementAtOrDefault((int)currentStep - 1);
        tutorialCamera.Active = hand.Active = IsHandShown = true;
        StartFade(spotlightRadius);
    }

    private void StartFade(Color to)
    {
        spotlightFade?.Stop();
        // Starts from the present colour, so a fade cut short turns round without a jump.
        spotlightFade = Run(FadeSpotlight(handSpotlight.Color, to));
    }

    /// <summary>In real time, or the hand would stay over the pause panel.</summary>
    private IEnumerator<Wait> FadeSpotlight(Color from, Color to)
    {
        for (var elapsed = 0f; elapsed < SpotlightSeconds; elapsed += Time.Step)
        {
            handSpotlight.Color = Color.Lerp(from, to, elapsed / SpotlightSeconds);
            yield return Wait.NextFrame;
        }
        // The loop ends before the blend reaches its full value, so the exact colour is set here.
        handSpotlight.Color = to;
        // The objects go only now, after a fade-out has been seen; after a fade-in IsHandShown is
        // true and they stay.
        tutorialCamera.Active = hand.Active = IsHandShown;
    }

    /// <summary>
    /// One beat lasts a second: 0.25 to shrink to 0.9, then 0.75 to grow to 1.1. The hand is
    /// checked only between beats, so a beat under way is finished after it is hidden.
    /// </summary>
    private IEnumerator<Wait> Pulse()
    {
        var isShown = Wait.Until(() => hand.Active);
        while (true)
        {
            if (!hand.Active) yield return isShown;
            handImage.Transform.ScaleTo(0.9f, 0.25f).Eased(Ease.InQuad).Unscaled();
            yield return Wait.RealSeconds(0.25f);
            circle.Play();
            handImage.Transform.ScaleTo(1.1f, 0.75f).Eased(Ease.OutQuad).Unscaled();
            yield return Wait.RealSeconds(0.75f);
        }
    }
}
