namespace Grimlet.Engine;

/// <summary>Which layers make contacts with which. Queries choose by their own masks instead.</summary>
public sealed class LayerTable : IAsset
{
    public const int LayerCount = 32;

    private readonly int[] masks = new int[LayerCount];

    /// <summary>Lets a layer meet each of some others, both ways.</summary>
    public LayerTable Meets(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            masks[layer] |= 1 << other;
            masks[other] |= 1 << layer;
        }
        return this;
    }

    public int MaskOf(int layer) => masks[layer];
}
