/*
 * Takes the player through one spin of the prize wheel. Show slides the wheel in and then starts
 * OnSpin; when the wheel halts, the angle picks a prize from Sectors and Award grants it and opens
 * the reward dialog. HidePanelReward closes that dialog, and for a chest it also slides the wheel
 * away and opens the chest. The buttons are off while the wheel moves, and spinReward carries the
 * prize from the award to the closing of the dialog.
 */
using static Grimlet.Game.MenuSounds;

namespace Grimlet.Game;

/// <summary>The prize wheel: one spin for each watched video.</summary>
public sealed partial class SpinPanel : Component
{
    private const float SlideTime = 0.5f;

    public required Transform roulette;
    public required Transform restPos;
    public required Transform spinningPos;
    public required SceneObject panelSpinReward;

    /// <summary>In the order of <see cref="SpinReward"/>.</summary>
    public required SceneObject[] spinRewardsUI;

    public required Button closeButton;
    public required Button spinButton;
    public required Image spinButtonImage;
    public required OpacityGroup spinButtonGroup;
    public required Label videosInfo;
    public required SceneObject timePanel;
    public required Label timeText;
    /// <summary>
    /// Set by Award and read again when the dialog closes, to tell a chest from the prizes that
    /// need no further step.
    /// </summary>
    public SpinReward spinReward;

    /// <summary>
    /// Award uses the value as an index into spinRewardsUI, so a new prize needs its object at the
    /// same place there.
    /// </summary>
    public enum SpinReward { Chest, Gems, Orbs, Gold1, Gold2 }

    /// <summary>The prizes at wheel angles of 0, 60, 120 degrees and so on.</summary>
    public static IReadOnlyList<SpinReward> Sectors { get; } =
        [SpinReward.Chest, SpinReward.Gems, SpinReward.Gold2, SpinReward.Chest, SpinReward.Orbs, SpinReward.Gold1];

    private static GUIManagerMenu Menu => GUIManagerMenu.instance;

    /// <summary>
    /// A stop at 120 degrees is sector 120 / 60 = 2, which is Gold2 and so 200 gold. A chest falls
    /// to the default of 1.
    /// </summary>
    public static int AmountOf(SpinReward reward) => reward switch
    {
        SpinReward.Gems => 5,
        SpinReward.Orbs => 2,
        SpinReward.Gold1 => 100,
        SpinReward.Gold2 => 200,
        _ => 1,
    };

    public void Show()
    {
        // Turned off before the slide, so the player can neither leave nor ask for another spin
        // until the wheel has stopped.
        SetIdle(false);
        roulette.Position = restPos.Position;
        // The spin hangs on the end of the slide, so the wheel does not start turning on its way
        // in.
        roulette.MoveTo(spinningPos.Position, SlideTime).Eased(Ease.OutFlash).Then(OnSpin);
    }

    public void OnClickSpinAd() => OfferManager.instance.OnClickSpinAd();

    public void UpdateVideosInfo(bool enable, int availableVideos)
    {
        videosInfo.Text = $"{availableVideos}/{Menu.shopPanel.panelMain.maxSpins}";
        spinButtonImage.Color = availableVideos > 0 ? Color.White : Color.Grey;
        spinButtonGroup.Alpha = availableVideos > 0 ? 1 : 0.6f;
    }

    public void HidePanelReward()
    {
        Play(Menu.collectSound);
        panelSpinReward.Active = false;
        // Other prizes end here, with the wheel still in place and its buttons already on since
        // the halt.
        if (spinReward != SpinReward.Chest) return;
        SetIdle(false);
        // The chest opens only once the wheel is out of the way. ReturnBehindChest is handed over
        // to bring the wheel back and turn the buttons on again; without that call they would stay
        // off.
        roulette.MoveTo(restPos.Position, SlideTime).Eased(Ease.OutFlash).Then(() => Menu.ShowChestPanel(true, ReturnBehindChest));
    }

    protected override void OnCreated() => closeButton.Clicked.Set(Menu.CloseSpinPanel);

    protected override void OnEnabled() => Listen(GameManager.OnUpdate, DoUpdate);

    private void ReturnBehindChest()
    {
        roulette.Position = spinningPos.Position;
        SetIdle(true);
    }

    /// <summary>
    /// The two differ on purpose: the close button stays in view but does not react, while the spin
    /// button disappears.
    /// </summary>
    private void SetIdle(bool idle) => closeButton.Interactable = spinButton.Active = idle;

    /// <summary>
    /// The chest too is granted here, and only shown later, so that quitting on the dialog loses nothing. The spin is settled in
    /// the same frame, so that a closed game leaves either the prize or the spin owed.
    /// </summary>
    private void Award(SpinReward reward)
    {
        spinReward = reward;
        GameManager.instance.UpdateSpinOwed(false);
        if (reward == SpinReward.Gems) UserManager.instance.ModifyGems(AmountOf(reward));
        else if (reward == SpinReward.Orbs) UserManager.instance.ModifyOrbs(AmountOf(reward));
        else if (reward == SpinReward.Chest) Menu.chestPanel.UpdateChestType(GachaManager.CHEST_TYPES.FREE_CHEST, false);
        else UserManager.instance.ModifyGold(AmountOf(reward));
        Play(Menu.rewardPanel.claimRewardSound);
        // Turns the other prizes off as well, so the picture of an earlier spin does not stay
        // beside the new one.
        for (var i = 0; i < spinRewardsUI.Length; i++) spinRewardsUI[i].Active = i == (int)reward;
        panelSpinReward.Active = true;
    }
}
