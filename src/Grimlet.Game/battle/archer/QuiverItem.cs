namespace Grimlet.Game;

/// <summary>One slot of the quiver on the battle screen.</summary>
public sealed class QuiverItem : Component
{
    public required Button button;
    public required Image icon;
    public required Label amount;
    public required Image selected;
}
