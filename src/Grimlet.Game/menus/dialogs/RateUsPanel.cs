using static Grimlet.Game.MenuSounds;

namespace Grimlet.Game;

/// <summary>Asks whether the player likes the game, and then for a rating or for a letter.</summary>
public sealed class RateUsPanel : Component
{
    // The stored state doubles as the step at which the dialog opens.
    private const int NeverAgain = -1;
    private const int SupportStep = 1;
    private const int RewardStep = 2;
    private const int RateStep = 3;
    private const int Rated = 4;

    public required int reward;
    public required Label rewardAmount;
    public required List<SceneObject> steps;
    public required SoundClip rewardSound;

    private static GUIManagerMenu Menu => GUIManagerMenu.instance;

    public void Setup(int state)
    {
        for (var i = 0; i < steps.Count; i++) steps[i].Active = i == state;
    }

    public void DoNotLikeGame()
    {
        Play(Menu.closeSound);
        Setup(SupportStep);
    }

    public void LikeGame()
    {
        if (Menu.IsClosing(this)) return;
        Play(Menu.openPanelSound);
        rewardAmount.Text = $"{reward}";
        Setup(RewardStep);
    }

    public void ClaimReward()
    {
        Play(rewardSound);
        UserManager.instance.ModifyGems(reward);

        // Saved with the gems, or closing the game here would offer them again.
        if (GameManager.instance.rateUsState == 0) GameManager.instance.UpdateRateUs(RateStep);
        Menu.OpenRewardPanel(ShopPanel.GemsWidget, reward);
        Setup(RateStep);
    }

    public void RateLater() => Close(RateStep);

    public void CloseRateUs() => Close(NeverAgain);

    public void DoRateUs()
    {
        if (Close(Rated)) Services.Device.OpenLink($"market://details?id={Settings.Current.PackageId}");
    }

    public void SendEmail()
    {
        var (subject, body) = (TolvarUtils.MyEscapeURL(Settings.Current.SupportSubject), TolvarUtils.MyEscapeURL("Hello!!\r\n"));
        Services.Device.OpenLink($"mailto:{Settings.Current.SupportAddress}?subject={subject}&body={body}");
    }

    private bool Close(int state)
    {
        if (Menu.IsClosing(this)) return false;
        GameManager.instance.UpdateRateUs(state);
        Menu.CloseRateUs();
        return true;
    }
}
