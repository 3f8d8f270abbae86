namespace Grimlet.Engine;

/// <summary>Fades its object and everything below it.</summary>
public sealed class OpacityGroup : Component, IPaintScope
{
    [Transient] private float outer;

    public float Alpha { get; set; } = 1;

    /// <summary>When off, touches pass through the whole group.</summary>
    public bool TakesTouches { get; set; } = true;

    void IPaintScope.Enter(IPainter painter)
    {
        outer = painter.Opacity;
        painter.Opacity *= Maths.Clamp01(Alpha);
    }

    void IPaintScope.Leave(IPainter painter) => painter.Opacity = outer;
}
