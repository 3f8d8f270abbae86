namespace Grimlet.Game;

public enum ELEMENT_STATE { LOCKED, CANUNLOCK, UNLOCKED }

/// <summary>One catalogue entry. The template is live: it holds the item's current strength.</summary>
public sealed class StoreElement
{
    public required SceneObject element;
    public ELEMENT_STATE state;
}
