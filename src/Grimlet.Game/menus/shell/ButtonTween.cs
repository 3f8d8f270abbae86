/*
 * Pulse is an endless routine that scales a target up and back to 1, shared with the map's level
 * markers; OnEnabled runs it on Button.
 */
namespace Grimlet.Game;

/// <summary>Makes a button swell and shrink for as long as it is shown.</summary>
public sealed class ButtonTween : Component
{
    public required SceneObject Button;

    internal static IEnumerator<Wait> Pulse(Transform target, float size, float swellSeconds, float delay = 0)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        while (true)
        {
            target.ScaleTo(size, swellSeconds).Eased(Ease.InOutSine);
            // The wait matches the tween's length, so the two scalings do not overlap. A cycle
            // takes swellSeconds + 1, here 2 seconds.
            yield return Wait.Seconds(swellSeconds);
            target.ScaleTo(1, 1).Eased(Ease.InOutSine);
            yield return Wait.Seconds(1);
        }
    }

    protected override void OnEnabled() => Run(Pulse(Button.Transform, 1.25f, 1));
}
