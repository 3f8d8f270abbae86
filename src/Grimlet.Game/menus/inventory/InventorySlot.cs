/*
 * Draws one entry in the grid according to its state: locked, on offer or unlocked. GetItems calls
 * Show for each entry on every redraw, so Show sets all the parts again and relies on nothing from
 * the entry drawn before.
 */
namespace Grimlet.Game;

/// <summary>One catalogue entry in the inventory's grid.</summary>
public sealed class InventorySlot : Component
{
    public required Button button;
    public required Image icon;
    public required SceneObject levelFrame;
    public required Label level;
    public required CardProgress progress;
    public required SceneObject locked;
    public required Color lockedColor;

    /// <summary>For an item that is on offer but has no card yet.</summary>
    public required Color notFoundColor;

    public SceneObject? evolveIcon;

    public void Show(StoreElement entry, bool isDefault)
    {
        var state = isDefault ? ELEMENT_STATE.UNLOCKED : entry.state;
        // A default item counts as unlocked but has no card. The null card then hides the level
        // frame, the progress bar and the evolve icon below.
        var card = state == ELEMENT_STATE.UNLOCKED && !isDefault ? entry.element.Get<GachaItem>() : null;

        Active = true;
        button.Interactable = state == ELEMENT_STATE.UNLOCKED;
        icon.Sprite = entry.element.Get<ItemInfo>().CurrentIcon;
        icon.Color = state switch
        {
            ELEMENT_STATE.LOCKED => lockedColor,
            ELEMENT_STATE.CANUNLOCK => notFoundColor,
            _ => Color.White,
        };
        locked.Active = state == ELEMENT_STATE.LOCKED;
        levelFrame.Active = card is not null;
        // A null card gives an empty text.
        level.Text = $"{card?.level}";
        progress.Show(card);
        // Skipped for a slot that has no evolve icon. Otherwise it shows for an unevolved card
        // once the orbs cover the price: at a price of 50, 50 orbs are enough.
        evolveIcon?.Active = card is { evolved: false } && UserManager.instance.orbs >= UserManager.instance.evolveCost;
    }
}
