namespace Grimlet.Game;

/// <summary>An arrow that also damages everyone around the place it strikes.</summary>
public sealed class ArrowRadius : Arrow
{
    public float effectiveRadius = 1;

    public override void OnContactEnter(Collider other)
    {
        base.OnContactEnter(other);
        ExplodeArrow(effectiveRadius);
    }
}
