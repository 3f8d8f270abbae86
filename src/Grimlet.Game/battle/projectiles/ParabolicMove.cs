/*
 * Adds a rise to the straight flight of ProjectileMove. Init clears the progress before the
 * launch, and Steer then lifts the straight point a little differently in each frame.
 */
namespace Grimlet.Game;

/// <summary>A lob: the same arc above the straight way, whatever the distance.</summary>
public sealed class ParabolicMove : ProjectileMove
{
    /// <summary>In degrees; with <see cref="speedHeight"/> it sets the height of the arc.</summary>
    public float throwAngle = 45;

    public float speedHeight = 9.8f;
    public bool lookAtDirection;

    [Transient] private Interpolation.Functions.EaseFunction easingFunc = null!;
    private float currentPerc;

    public void Init(ISceneItem target) => Init(target.Object.Transform.Position);

    public void Init(Vector3 endPosition)
    {
        currentPerc = 0;
        Launch(Transform.Position, endPosition);
    }

    public override void SetEaseFuncs(Interpolation.Functions.EaseType type)
    {
        base.SetEaseFuncs(type);
        // The same ease drives the way and the height, so that the two stay in step.
        easingFunc = Interpolation.Functions.GetEaseFunction(type);
    }

    protected override Vector3 Steer(Vector3 straight)
    {
        currentPerc += moveSpeed * Time.Delta;
        var speedY = speedHeight * MathF.Sin(throwAngle * Rotations.ToRadians);
        // The time a throw at speedY takes to come back to its starting height, so the rise is
        // zero at an eased progress of 0 and of 1. By default speedY is 9.8 × sin 45°, about 6.93.
        var fulltime = 2 * speedY / Physics.Gravity;
        var rise = Interpolation.MotionEq.ConstantLinearAccel(speedY, -Physics.Gravity, fulltime * easingFunc(currentPerc));
        var point = straight + Vector3.UnitY * rise;
        if (lookAtDirection) Transform.LookAt(point);
        return point;
    }
}
