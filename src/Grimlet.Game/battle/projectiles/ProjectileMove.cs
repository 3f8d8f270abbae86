namespace Grimlet.Game;

/// <summary>Carries a projectile from one point to another in a fixed time. Deactivating it stops the flight unannounced.</summary>
public abstract class ProjectileMove : Component
{
    public readonly Signal InitMoveAction = new();
    public readonly Signal EndMoveAction = new();

    public Interpolation.Functions.EaseType easeType;

    /// <summary>Whole flights a second.</summary>
    public float moveSpeed = 1.5f;

    public Vector3 initPos;
    public Vector3 endPos;

    [Transient] protected Interpolation.V3Interpolator moveInterpolator;
    private Routine? flight;

    public virtual void SetEaseFuncs(Interpolation.Functions.EaseType type) => moveInterpolator.SetEaseFunction(type);

    protected void Launch(Vector3 from, Vector3 to)
    {
        (initPos, endPos) = (from, to);
        flight?.Stop();
        flight = Run(Fly());
    }

    /// <summary>Where the projectile goes in this frame, given the point on the straight way.</summary>
    protected virtual Vector3 Steer(Vector3 straight) => straight;

    private IEnumerator<Wait> Fly()
    {
        Transform.Position = initPos;
        moveInterpolator.Init(initPos, endPos, moveSpeed, easeType);
        SetEaseFuncs(easeType);
        InitMoveAction.Raise();
        while (moveInterpolator.NotEnded)
        {
            var point = Steer(moveInterpolator.UpdateClampedPerc(Time.Delta));
            if (Find<Collider>() is { IsRunning: true } collider) collider.MoveTo(point);
            else Transform.Position = point;
            yield return Wait.NextFrame;
        }
        EndMoveAction.Raise();
    }
}
