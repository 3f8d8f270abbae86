namespace Grimlet.Engine;

/// <summary>
/// A component that hears of the contacts of the colliders on its own object. A contact that ends because either
/// collider is switched off ends in silence.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(Collider other);

    void OnContactLeave(Collider other) { }
}
