namespace Grimlet.Game;

/// <summary>Names the item or enemy kind that a preview model shows.</summary>
public sealed class PreviewElement : Component
{
    public ELEMENT_TYPE type;
}
