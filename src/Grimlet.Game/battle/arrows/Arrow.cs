/*
 * Carries an arrow through a cycle of reuse. MakePool builds the pool, TakeFrom lends an arrow,
 * and the archer places it on the string. ThrowAction frees it and DoUpdate bends its path until a
 * contact or the timer calls DeactiveArrow, which resets it and returns it to its pool. An arrow
 * swapped out before being shot goes back through Stow alone. SetFlying keeps the flag, body,
 * collider and trail in step.
 */
using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Game;

/// <summary>An arrow, from its pool to the string, through its flight and back.</summary>
public partial class Arrow : Component, TolvarPool.IPooleableObject, IContactListener
{
    private const float FlightSeconds = 2.5f;

    public ELEMENT_TYPE type;
    public ARROW_TYPES arrowType;
    public Damage damage = new() { originDamage = Damage.ORIGIN_DAMAGE.ARROW };
    public Body body = null!;
    public SoundClip clothImpactSound = null!;
    public SoundClip metalImpactSound = null!;
    public SoundClip criticImpactSound = null!;
    public SoundClip blastSound = null!;
    public SoundClip missSound = null!;
    public SoundClip[] throwSounds = [];

    /// <summary>Together, the downward speed gained in every frame of the flight.</summary>
    public float offsetY_general, offsetY_shot;

    public bool flying;

    /// <summary>
    /// Set by TakeFrom. An arrow that was never lent has none, and Stow then only deactivates it.
    /// </summary>
    [Transient] private TolvarPool.Pool<Arrow>? home;
    [Transient] private Collider tip = null!;
    [Transient] private Trail trailRenderer = null!;
    [Transient] private Transform impactPos = null!;
    private Routine? returnTimer;

    public enum ARROW_TYPES { ELEMENTAL, RADIUS, MULTIPLE }

    public bool IsPoison => type is ARROW_POISON or ARROW_POISON_RADIOUS or ARROW_POISON_MULTIPLE;
    public bool IsIce => type is ARROW_ICE or ARROW_ICE_RADIOUS or ARROW_ICE_MULTIPLE;
    public bool IsStun => type is ARROW_STUN or ARROW_STUN_RADIOUS or ARROW_STUN_MULTIPLE;

    protected static CharacterController Archer => LevelSettings.instance.characterController;

    /// <summary>From 0 to 1; the more, the less the arrow drops.</summary>
    protected virtual float Tension => Archer.GetOffsetThrowArrow();

    public static TolvarPool.Pool<Arrow> MakePool(Arrow template, int size)
    {
        // The pool is given an inactive instance under the archer's arrow parent, not the template
        // itself.
        var pool = new TolvarPool.Pool<Arrow>((Arrow)template.Generate());
        pool.SetSize(size);
        return pool;
    }

    /// <summary>An inactive arrow that will find its way back to this very pool.</summary>
    public static Arrow TakeFrom(TolvarPool.Pool<Arrow> pool)
    {
        var arrow = pool.Take(true)!;
        arrow.home = pool;
        return arrow;
    }

    public TolvarPool.IPooleableObject Generate() => Template.Instantiate(this, Archer.arrowParent.Object, active: false);

    public void DestroyObject() => Object.Destroy();

    public bool IsFlying() => flying;

    public void setOffsetY(float general, float shot) => (offsetY_general, offsetY_shot) = (general, shot);

    public virtual void ThrowAction()
    {
        Object.SetParent(null);
        var bow = Archer.bowScript;
        // Tension lessens the drop and leaves the force alone. Drawn for 1.5 of 2 seconds, the
        // tension is 0.75, so a bow's offsetY_shot of 0.4 adds only 0.1.
        setOffsetY(bow.offsetY_general, bow.offsetY_shot * (1 - Tension));
        // Must precede the impulse, which a kinematic body would not take.
        SetFlying(true);
        // Normalized, so the force depends on the bow and not on how far off the aimed point lies.
        // ShootArrow sets that point before the throw.
        body.AddImpulse((Archer.GetPositionArrow() - Transform.Position).Normalized() * Archer.GetForceThrowArrow());
        if (throwSounds.Length > 0) SoundManager.instance.PlayClip(Chance.Looks.Pick(throwSounds), false);
        // Brings back an arrow that strikes nothing.
        returnTimer = After(FlightSeconds, DeactiveArrow);
    }

    public virtual void DeactiveArrow()
    {
        EndFlight();
        Stow();
    }

    /// <summary>Puts an arrow that is not flying back into its pool.</summary>
    public void Stow()
    {
        home?.Release(this);
        Active = false;
    }

    public void ResetArrow()
    {
        SetFlying(false);
        setOffsetY(0, 0);
    }

    protected override void OnCreated()
    {
        tip = Get<Collider>();
        trailRenderer = Object.Child("TrailRenderer").Get<Trail>();
        impactPos = Object.Child("ImpactPos").Transform;
        // Comes after the lookups, because SetFlying uses the collider and the trail.
        ResetArrow();
    }

    protected override void OnEnabled() => Listen(GameManager.OnUpdate, DoUpdate);

    protected void EndFlight()
    {
        // A timer left running after a contact would cut short the arrow's next flight.
        returnTimer?.Stop();
        ResetArrow();
        // CreateArrow places the arrow in local coordinates, so it has to hang from this parent
        // again.
        Object.SetParent(Archer.arrowParent.Object);
    }

    private void SetFlying(bool value)
    {
        // At rest the body is kinematic and the collider is off, so an arrow on the string strikes
        // nothing. Clearing the trail keeps it from joining the old place to the new one.
        flying = value;
        body.Kinematic = !value;
        tip.Enabled = value;
        trailRenderer.Clear();
        trailRenderer.Active = value;
    }

    private void DoUpdate()
    {
        // The drop below is a fixed amount per frame, so without the time check it would build up
        // even while time stands still.
        if (!flying || Time.Delta <= 0) return;
        Transform.LookAt(Transform.Position + body.Velocity);
        body.AddVelocity(-Vector3.UnitY * (offsetY_general + offsetY_shot));
    }
}
