/*
 * Adds to a stored Y angle and writes all three angles back, so a turn made elsewhere is
 * overwritten.
 */
namespace Grimlet.Game;

/// <summary>A steady turn about the vertical.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    public Vector3 angle;

    protected override void OnEnabled() => Listen(Frame.Update, Turn);

    protected override void OnFirstFrame() => angle = Transform.Euler;

    private void Turn()
    {
        // The remainder keeps the angle below 360: 359 plus 2 gives 1.
        angle.Y = (angle.Y + Time.Delta * DegreesPerSecond) % 360;
        Transform.Euler = angle;
    }
}
