/*
 * Refreshes the gem, gold and orb video items when PopUpManager shows it, and clears the manager's
 * isShowing on closing.
 */
namespace Grimlet.Game;

public sealed class PopUpResources : Component
{
    public required ItemShopVideo gemsByVideo;
    public required ItemShopVideo goldByVideo;
    public required ItemShopVideo orbsByVideo;

    public void Setup()
    {
        gemsByVideo.Setup();
        goldByVideo.Setup();
        orbsByVideo.Setup();
    }

    public void ClosePopUp() => Active = PopUpManager.instance.isShowing = false;
}
