/*
 * Enables the spin's video while spinIndex is not used up, and clears the manager's isShowing on
 * closing.
 */
namespace Grimlet.Game;

public sealed class PopUpSpin : Component
{
    public required ItemShopSpin itemSpin;

    public void Setup()
    {
        if (GameManager.instance.spinIndex != VideoLadder.UsedUp) itemSpin.EnableVideo();
    }

    public void ClosePopUp() => Active = PopUpManager.instance.isShowing = false;
}
