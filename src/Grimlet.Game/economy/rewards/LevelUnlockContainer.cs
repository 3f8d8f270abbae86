/*
 * Fills a row with an item's icon and name, then with the stars gathered towards it; ShowProgress
 * also makes the row visible.
 */
namespace Grimlet.Game;

/// <summary>One row of the unlock track.</summary>
public sealed class LevelUnlockContainer : Component
{
    public required Image icon;
    public required Label text;
    public required Image fill;
    public required Label progression;
    public required SceneObject unlockedText;

    internal void ShowItem(ItemInfo item)
    {
        icon.Sprite = item.gameIcon;
        text.Term = item.objectName;
    }

    internal void ShowProgress(int stars, int needed)
    {
        var reached = stars >= needed;
        progression.Active = !reached;
        progression.Text = $"{stars}/{needed}";
        unlockedText.Active = reached;
        // The cast keeps the fraction: 3 of 4 stars fill 0.75, where whole numbers would give 0. A
        // need of zero counts as reached, so it is never divided by.
        fill.Fill = reached ? 1 : (float)stars / needed;
        Active = true;
    }
}
