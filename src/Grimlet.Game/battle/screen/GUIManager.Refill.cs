/*
 * Refills the arrows for gems or for a reward video. OpenRefillDialog offers both; RefillForGems
 * pays and refills at once, while RefillForVideo only sends the request and the refill waits for
 * OnRefillArrowsVideoSuccess.
 */
namespace Grimlet.Game;

// The refill borrows the menu's dialog, and with it the menu's camera.
public sealed partial class GUIManager
{
    public required Button recoverArrowsButton;
    public required SoundClip refillSound;

    private static GUIManagerMenu Menu => GUIManagerMenu.instance;

    public void OnRefillArrowsVideoSuccess() => RefillArrows();

    public void OnRefillArrowsVideoFailed() => ShowNoConnection();

    public void RefillArrows()
    {
        User.RefillArrows();
        SoundManager.instance.PlayClip(refillSound);
        // The button stays off until HideActionUI asks again whether arrows can be recovered.
        recoverArrowsButton.Interactable = false;
        UpdateGems(User.gems);
    }

    private static void RefillForVideo()
    {
        Menu.DeactivateCamera();
        Menu.CloseBuyMore();
        AdsManager.instance.RequestReward(AD_TYPES.REFILL_ARROWS);
    }

    private void OpenRefillDialog()
    {
        PlayButtonSound();
        Menu.guiCamera.Active = true;
        var dialog = Menu.buyMorePanel;
        dialog.OpenBuyItem("REFILL_ARROWS_TITLE", "REFILL_ARROWS_QUESTION", User.recoverArrowsCost);
        // The exact price is enough: at a cost of 10, 10 gems enable the button and 9 do not.
        dialog.buyMoreSmallButton.Interactable = User.gems >= User.recoverArrowsCost;
        dialog.AddAction(RefillForGems, true);
        AdsManager.instance.PrepareRewardRequest(AD_TYPES.REFILL_ARROWS, true);
        dialog.AddVideoAction(RefillForVideo, true);
    }

    private void RefillForGems()
    {
        Menu.DeactivateCamera();
        // Paid before the refill, because RefillArrows ends by showing the gems that are left.
        User.ModifyGems(-User.recoverArrowsCost);
        RefillArrows();
        Menu.CloseBuyMore();
    }
}
