namespace Grimlet.Game;

/// <summary>Puts an effect at a place in its canvas's painting order, which is the order of siblings.</summary>
public sealed class SortingLayerRender : Component
{
    public int SortingOrder;

    protected override void OnFirstFrame() => Object.SetSiblingIndex(SortingOrder);
}
