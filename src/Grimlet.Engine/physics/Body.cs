namespace Grimlet.Engine;

/// <summary>
/// Lets physics move an object, sweeping the collider on it. A body that falls by gravity bounces and tumbles on the ground
/// as a ball around its origin, and needs no collider for that; nothing else ever stops a body.
/// </summary>
public sealed class Body : Component
{
    /// <summary>The share of its sliding and its spin that a body on the ground loses in a step.</summary>
    private const float Friction = 0.25f;

    /// <summary>A bounce slower than this ends.</summary>
    private const float RestingSpeed = 0.8f;

    /// <summary>Radians a second; any faster would only flicker.</summary>
    private const float FastestSpin = 14;

    /// <summary>A kinematic body is moved by the game alone: it has no velocity and ignores every push.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            field = value;
            if (value) Stop();
        }
    }

    public bool HasGravity { get; set; }
    public float Mass { get; set; } = 1;

    /// <summary>How far above the ground its origin comes to rest.</summary>
    public float Radius { get; set; } = 0.15f;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounciness { get; set; } = 0.4f;

    public Vector3 Velocity { get; set; }

    /// <summary>About a world axis, in radians a second.</summary>
    public Vector3 Spin { get; set; }

    public void Stop() => (Velocity, Spin) = (Vector3.Zero, Vector3.Zero);

    public void AddVelocity(Vector3 change)
    {
        if (!Kinematic) Velocity += change;
    }

    public void AddImpulse(Vector3 impulse) => AddVelocity(impulse / Mass);

    /// <summary>A force that acts for one step.</summary>
    public void Push(Vector3 force) => AddImpulse(force * Time.Step);

    /// <summary>A one-step force away from a point, fading to nothing at a radius.</summary>
    public void PushFrom(Vector3 centre, float force, float radius)
    {
        var offset = Transform.Position - centre;
        var direction = offset == Vector3.Zero ? Vector3.UnitY : offset.Normalized();
        Push(direction * force * Maths.Clamp01(1 - offset.Length() / radius));
    }

    public void AddTorqueImpulse(Vector3 impulse)
    {
        if (!Kinematic) Spin = Maths.MoveTowards(Vector3.Zero, Spin + impulse / Mass, FastestSpin);
    }

    /// <summary>A torque that acts for one step.</summary>
    public void Twist(Vector3 torque) => AddTorqueImpulse(torque * Time.Step);

    protected override void OnEnabled() => PhysicsWorld.Current.Bodies.Add(this);

    protected override void OnDisabled() => PhysicsWorld.Current.Bodies.Remove(this);

    internal void Advance(float seconds, Collider? ground)
    {
        if (Kinematic) return;
        if (HasGravity) Velocity -= Vector3.UnitY * Physics.Gravity * seconds;
        if (Spin.LengthSquared() > 1e-6f) Transform.Turn(Spin, Spin.Length() * seconds * Rotations.ToDegrees);
        if (Velocity == Vector3.Zero) return;

        var position = Transform.Position + Velocity * seconds;
        if (HasGravity && ground is not null) position = Bounce(position, ground.Measure().GroundHeightAt(position) + Radius);
        if (Find<Collider>() is { IsRunning: true } collider) collider.MoveTo(position);
        else Transform.Position = position;
    }

    private Vector3 Bounce(Vector3 position, float floor)
    {
        if (position.Y > floor || Velocity.Y > 0) return position;
        var rebound = -Velocity.Y * Bounciness;
        var slide = Velocity with { Y = 0 } * (1 - Friction);
        Velocity = slide with { Y = rebound < RestingSpeed ? 0 : rebound };
        Spin = Vector3.Lerp(Spin, Vector3.Cross(Vector3.UnitY, slide) * 2, Friction);
        return position with { Y = floor };
    }
}
