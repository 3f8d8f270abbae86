/*
 * Turns its object by speedRotate every tenth of a second, so a value of 1 gives about 10 degrees
 * a second.
 */
namespace Grimlet.Game;

/// <summary>Turns a thrown weapon's model in steps.</summary>
public sealed class MoveThrowable : Component
{
    private const float StepSeconds = 0.1f;

    public bool rotateUp;
    public bool rotateRight;

    /// <summary>Degrees a step.</summary>
    public float speedRotate = 1;

    public void Reset()
    {
        // Without this a second Turn would run beside the first and double the speed.
        StopRoutines();
        Run(Turn());
    }

    protected override void OnFirstFrame() => Reset();

    private IEnumerator<Wait> Turn()
    {
        while (rotateUp || rotateRight)
        {
            yield return Wait.Seconds(StepSeconds);
            Transform.TurnLocal(rotateUp ? -Vector3.UnitY : Vector3.UnitX, speedRotate);
        }
    }
}
