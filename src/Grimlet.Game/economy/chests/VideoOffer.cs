namespace Grimlet.Game;

public static class VideoOffer
{
    /// <summary>Asks, in the buy-more dialog, whether the player will watch a video for something.</summary>
    public static void Show(AD_TYPES purpose, string titleTerm, string questionTerm)
    {
        var menu = GUIManagerMenu.instance;
        AdsManager.instance.PrepareRewardRequest(purpose, false);
        menu.buyMorePanel.OpenBuyItem(titleTerm, questionTerm, 0);
        menu.buyMorePanel.AddVideoAction(Watch, false);

        void Watch()
        {
            menu.CloseBuyMore();
            AdsManager.instance.RequestReward(purpose);
        }
    }
}
