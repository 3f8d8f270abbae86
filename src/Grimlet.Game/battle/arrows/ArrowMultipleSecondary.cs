namespace Grimlet.Game;

/// <summary>One arrow of a volley.</summary>
public sealed class ArrowMultipleSecondary : Arrow
{
    [Transient] public ArrowMultiple arrowParent = null!;

    protected override float Tension => arrowParent.multipleOffset;
}
