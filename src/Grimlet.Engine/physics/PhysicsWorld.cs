/*
 * Turns movement into contacts through Step, which the constructor hooks into Frame.Physics.
 * Colliders and bodies enter and leave the two public lists as they are switched on and off. Sweep
 * and FindOverlaps both end in Meet, which records the touch on each side that has a ContactSet
 * and announces it if new. The step number marks both those touches and the shapes that colliders
 * cache.
 */
namespace Grimlet.Engine;

/// <summary>
/// The frame's physics: bodies move, sweeps report their contacts in order, then every listening collider is tested where it
/// stands. Listeners are few and only meet the layers of the table, so the cost grows in line with the crowd.
/// </summary>
internal sealed class PhysicsWorld
{
    private readonly List<Collider>[] byLayer = [.. Enumerable.Range(0, LayerTable.LayerCount).Select(_ => new List<Collider>())];
    private readonly List<Collider> listening = [];
    private readonly List<Collider> sweeping = [];
    private readonly List<Hit> met = [];
    private long step;

    public PhysicsWorld() => Frame.Physics.Add(Step);

    public static PhysicsWorld Current => World.Current.System<PhysicsWorld>();

    public List<Collider> Colliders { get; } = [];
    public List<Body> Bodies { get; } = [];
    public LayerTable? Table { get; set; }

    public Collider? Ground
    {
        get => field is { IsRunning: true } ? field : null;
        set;
    }

    private void Step()
    {
        // With no time passed the step number stands still, so contacts neither renew nor expire,
        // and pending sweeps wait.
        if (Time.Delta <= 0) return;
        step++;
        foreach (var body in Bodies) body.Advance(Time.Delta, Ground);
        // Comes after the bodies, whose Advance may leave sweeps pending. The loops below walk
        // these copies, so a listener may switch colliders on or off meanwhile.
        SortColliders();
        foreach (var mover in sweeping) Sweep(mover);
        foreach (var collider in listening) FindOverlaps(collider);
        foreach (var collider in listening) collider.Contacts!.Expire(step);
    }

    private void SortColliders()
    {
        foreach (var layer in byLayer) layer.Clear();
        listening.Clear();
        sweeping.Clear();
        foreach (var collider in Colliders)
        {
            byLayer[collider.Layer].Add(collider);
            if (collider.Contacts is not null) listening.Add(collider);
            if (collider.PendingSweep is not null) sweeping.Add(collider);
        }
    }

    private void Sweep(Collider mover)
    {
        if (mover.PendingSweep is not var (from, to)) return;
        mover.PendingSweep = null;
        // A position set after MoveTo voids the recorded path, and a path of no length has no
        // direction.
        if (to != mover.Transform.Position || from == to) return;

        var direction = Vector3.Normalize(to - from);
        // The object already stands at the end of its path, so its shape is measured there and
        // shifted back.
        var start = mover.Measure().MovedBy(from - to);
        met.Clear();
        // Each turn clears the lowest set bit: mask 0b1010 visits layer 1, then layer 3, then ends
        // at 0.
        for (var layers = MaskOf(mover); layers != 0; layers &= layers - 1)
        {
            foreach (var other in byLayer[BitOperations.TrailingZeroCount(layers)])
            {
                if (Geometry.Sweep(start, direction, Vector3.Distance(from, to), other.ShapeAt(step), out var distance))
                {
                    // Point is where the mover's origin stands at the contact, not a point on the
                    // other's surface; PassThrough puts the mover there.
                    Hit.InsertInOrder(met, new Hit(other, from + direction * distance, -direction, distance));
                }
            }
        }
        if (met.Count > 0 && PassThrough(mover)) mover.Transform.Position = to;
        mover.ForgetShape();
    }

    /// <summary>Stands the mover at each contact in turn. False once a listener has switched it off, stopped it or moved it.</summary>
    private bool PassThrough(Collider mover)
    {
        var (life, body) = (mover.Life, mover.Find<Body>());
        var wasKinematic = body?.Kinematic;
        foreach (var hit in met)
        {
            mover.Transform.Position = hit.Point;
            var place = mover.Transform.Position;
            Meet(mover, hit.Collider);
            // Life also betrays a mover that a listener switched off and on again, which IsRunning
            // alone would miss.
            if (!mover.IsRunning || mover.Life != life) return false;
            if (body?.Kinematic != wasKinematic || mover.Transform.Position != place) return false;
        }
        return true;
    }

    private void FindOverlaps(Collider collider)
    {
        for (var layers = MaskOf(collider); layers != 0; layers &= layers - 1)
        {
            foreach (var other in byLayer[BitOperations.TrailingZeroCount(layers)])
            {
                if (Geometry.Overlap(collider.ShapeAt(step), other.ShapeAt(step))) Meet(collider, other);
            }
        }
    }

    private void Meet(Collider first, Collider second)
    {
        if (!first.IsRunning || !second.IsRunning || first.Object == second.Object) return;
        // Both sides note the touch before either is told, so an overlap that repeats a swept
        // contact in this step is not announced again.
        var newToFirst = first.Contacts?.Touch(second, step) == true;
        var newToSecond = second.Contacts?.Touch(first, step) == true;
        if (newToFirst) first.Contacts!.Announce(second, entered: true);
        if (newToSecond) second.Contacts!.Announce(first, entered: true);
        if (!newToFirst && !newToSecond) return;
        // Listeners have run and may have moved either one, so later tests measure afresh.
        first.ForgetShape();
        second.ForgetShape();
    }

    private int MaskOf(Collider collider) => Table?.MaskOf(collider.Layer) ?? Physics.AllLayers;
}
