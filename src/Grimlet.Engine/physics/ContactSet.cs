/*
 * Turns the touches that PhysicsWorld finds in each step into single enter and leave calls for the
 * owner's listeners. Meet records a touch through Touch and has Announce report it if it is new.
 * Expire must come after the step's tests, since it ends whatever they did not renew.
 */
namespace Grimlet.Engine;

/// <summary>What one listening collider touches.</summary>
internal sealed class ContactSet(Collider owner)
{
    private readonly Dictionary<Collider, (long Step, int Life)> touching = [];
    private readonly List<Collider> left = [];

    public void Clear() => touching.Clear();

    /// <summary>Notes a touch in this step, and tells whether it is a new one.</summary>
    public bool Touch(Collider other, long step)
    {
        var known = touching.TryGetValue(other, out var last) && last.Life == other.Life;
        touching[other] = (step, other.Life);
        return !known;
    }

    /// <summary>Ends the contacts that this step did not renew.</summary>
    public void Expire(long step)
    {
        foreach (var (other, last) in touching)
        {
            if (last.Step == step) continue;
            touching.Remove(other);
            // A partner switched off and on since its last touch, say from Life 3 to 4, is dropped
            // without a leave.
            if (other.IsRunning && other.Life == last.Life) left.Add(other);
        }
        // Listeners run only once the walk over the dictionary is done.
        foreach (var other in left) Announce(other, entered: false);
        left.Clear();
    }

    public void Announce(Collider other, bool entered)
    {
        World.Current.StartNewcomers();
        var components = owner.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ({ IsRunning: true } and IContactListener listener)) continue;
            try
            {
                if (entered) listener.OnContactEnter(other);
                else listener.OnContactLeave(other);
            }
            catch (Exception error)
            {
                ErrorLog.Write(error, listener.ToString());
            }
        }
    }
}
