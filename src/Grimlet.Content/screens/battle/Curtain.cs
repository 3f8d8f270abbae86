namespace Grimlet.Content;

/// <summary>Fades a group away for as long as its own object is shown.</summary>
internal sealed class Curtain : Component
{
    public required OpacityGroup Behind { get; init; }

    protected override void OnEnabled() => Behind.FadeTo(0, 0.3f).Unscaled();

    protected override void OnDisabled()
    {
        Tween.KillAll(Behind);
        Behind.Alpha = 1;
    }
}
