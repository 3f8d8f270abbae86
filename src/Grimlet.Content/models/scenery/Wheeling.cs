namespace Grimlet.Content;

/// <summary>Turns its object steadily about its own Z, as a mill's sails turn.</summary>
internal sealed class Wheeling : Component
{
    public required float degreesPerSecond;

    protected override void OnEnabled() => Listen(Frame.Late, Turn);

    private void Turn() => Transform.LocalRotation = Rotations.About(Vector3.UnitZ, Time.Now * degreesPerSecond % 360);
}
