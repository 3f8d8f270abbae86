/*
 * Flies a weapon at the archer until it hits, is tapped away or is switched off by an event. Each
 * GameManager.OnUpdate runs DoUpdate, which homes while touchThrowable is false. Touched sets that
 * flag and hands the body to gravity, and SetDamage with a position undoes this for another
 * flight. The virtual methods let a subclass change single steps.
 */
namespace Grimlet.Game;

/// <summary>A thrown weapon, with a collider and a kinematic body beside it. It homes on the archer unless a tap deflects it.</summary>
public class ThrowableObject : Component, IContactListener
{
    private static readonly Vector3 deflection = new(-1, 2, 0);

    /// <summary>The spin's axis in the weapon's own frame, and its degrees a second.</summary>
    public Vector3 rotationAxis = Vector3.UnitX;
    public float rotationSpeed = 360;
    public required float speedMove;

    /// <summary>The marker that asks for a tap.</summary>
    public SceneObject? indicator;
    public required SceneObject model;
    public required SoundClip flyingSound;
    public required SoundClip avoidSound;

    public ELEMENT_TYPE enemyType;
    public int damage;
    public bool touchThrowable;

    /// <summary>
    /// Passed by reference to Combat.Silence before each new start, so one weapon never holds two
    /// flying sounds.
    /// </summary>
    private int flyingSoundChannel = -1;

    /// <summary>
    /// Worked out afresh at each use, so the flight follows an archer who moves.
    /// </summary>
    private Vector3 ToArcher => (Combat.Archer.Transform.Position - Transform.Position).Normalized();

    public virtual void translateObject(Vector3 v) => Get<Collider>().MoveTo(Transform.Position + v * speedMove * Time.Delta);

    public virtual void rotateObject(Vector3 v) => Transform.LookAt(Transform.Position + v);

    public virtual void DoUpdate()
    {
        if (!touchThrowable) MoveThrowable();
    }

    public virtual void MoveThrowable()
    {
        translateObject(ToArcher);
        // The axis length scales the spin: length 2 at a rotationSpeed of 360 asks for 720 degrees
        // a second.
        Transform.TurnLocal(rotationAxis, rotationAxis.Length() * rotationSpeed * Time.Delta);
    }

    public virtual void SetDamage(int d) => damage = d;

    /// <summary>Arms the weapon again, at a place.</summary>
    public virtual void SetDamage(int d, Vector3 pos)
    {
        SetDamage(d);
        touchThrowable = false;
        indicator?.Active = true;
        // Undoes what CustomTouchCode did to the body and collider, so that the weapon can home
        // and hit again.
        Get<Body>().Kinematic = true;
        Get<Collider>().Enabled = true;
        Transform.Position = pos;
        StartWhoosh();
        CustomSetDamageCode();
    }

    public virtual void CustomSetDamageCode() => model.Find<MoveThrowable>()?.Reset();

    public virtual void Touched()
    {
        // A tap on the pause panel must not restart the clock.
        if (Time.Scale == 0) return;
        // Has to come before CustomTouchCode, whose delayed switch-off would otherwise be stopped
        // with the rest.
        StopRoutines();
        touchThrowable = true;
        Combat.Silence(ref flyingSoundChannel);
        Combat.Play(avoidSound);
        // Ends any slow motion that is on when the tap lands.
        Time.Scale = 1;
        CustomTouchCode();
    }

    public virtual void CustomTouchCode()
    {
        indicator?.Active = false;
        // With the collider off, the deflected weapon can't still hit the archer as it falls.
        Get<Collider>().Enabled = false;
        var body = Get<Body>();
        (body.Kinematic, body.HasGravity) = (false, true);
        body.AddImpulse(deflection);
        // Leaves a second to see it fall.
        DesactiveThis(1);
    }

    /// <summary>
    /// Switches off after a delay, while DeactiveThis does so at once.
    /// </summary>
    public virtual void DesactiveThis(float time) => After(time, DeactiveThis);

    public void DeactiveThis() => Active = false;

    public void OnContactEnter(Collider other)
    {
        // The archer is known by the object's name, so renaming that object would let weapons pass
        // through.
        if (other.Object.Name != "Character") return;
        Combat.Archer.GetDamage(1, enemyType.ToString());
        DeactiveThis();
    }

    protected override void OnEnabled()
    {
        // The weapon has no parent in flight, so it listens for the archer's death and the
        // construction phase itself.
        Listen(CharacterController.OnCharacterDead, DeactiveThis);
        Listen(StageInfo.OnConstructionPhaseStarted, DeactiveThis);
        Listen(GameManager.OnUpdate, DoUpdate);
    }

    protected override void OnFirstFrame()
    {
        StartWhoosh();
        rotateObject(ToArcher);
    }

    /// <summary>
    /// Covers each way out, since a hit, a tap and the events all end by switching the object off.
    /// </summary>
    protected override void OnDisabled() => Combat.Silence(ref flyingSoundChannel);

    private void StartWhoosh()
    {
        Combat.Silence(ref flyingSoundChannel);
        flyingSoundChannel = SoundManager.instance.PlayClip(flyingSound, true);
    }
}
