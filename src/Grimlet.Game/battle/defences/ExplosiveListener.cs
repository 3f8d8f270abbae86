namespace Grimlet.Game;

/// <summary>Sets a barrel off when an arrow touches it.</summary>
public sealed class ExplosiveListener : Component, IContactListener
{
    public required ExplosiveBarrelLogic explosiveBarrel;

    public void OnContactEnter(Collider other)
    {
        if (other.Tag == Tags.Arrow && other.Find<Arrow>() is not null) explosiveBarrel.Explode();
    }
}
