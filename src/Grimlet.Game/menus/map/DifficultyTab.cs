/*
 * Switches a difficulty tab between its normal image and a cover used for both the selected and
 * the locked look. Release undoes Cover. LevelSelectedPanel gates the tabs first, then releases
 * the open ones and covers the chosen one.
 */
namespace Grimlet.Game;

/// <summary>One of the level panel's three tabs.</summary>
public sealed class DifficultyTab
{
    public required Button button;
    public required Image image;

    /// <summary>Drawn instead of the image while the tab is selected or locked.</summary>
    public required Image dummy;

    public required Sprite selected;
    public required SceneObject stars;
    public required SceneObject starsDisabled;
    public required Transform container;
    public required Transform normal;
    public required Transform down;

    internal void Gate(bool open, Sprite lockedSprite)
    {
        stars.Active = open;
        starsDisabled.Active = !open;
        // An open tab is not uncovered here; that is left to Release.
        if (!open) Cover(lockedSprite, true);
    }

    internal void Release(bool move)
    {
        image.Enabled = true;
        dummy.Active = false;
        // Without move only the images change and the tab keeps its position.
        if (move) container.LocalPosition = normal.LocalPosition;
    }

    internal void Cover(Sprite sprite, bool move)
    {
        image.Enabled = false;
        dummy.Sprite = sprite;
        dummy.Active = true;
        if (move) container.LocalPosition = down.LocalPosition;
    }
}
