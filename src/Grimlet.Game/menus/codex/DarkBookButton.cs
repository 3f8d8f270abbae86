namespace Grimlet.Game;

/// <summary>One entry of a codex section.</summary>
public sealed class DarkBookButton : PressedPicture
{
    /// <summary>Nothing to do: the codex builds its entries anew each time it opens.</summary>
    public void UnlockElement() { }
}
