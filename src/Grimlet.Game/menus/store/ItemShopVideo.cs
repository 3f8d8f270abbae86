/*
 * Shows one rung of a ladder of rewards and lets the player claim it. Setup draws the rung the
 * ladder stands on, while EnableVideo and DisableVideo draw the first rung or the used-up state
 * without moving the ladder. A click either climbs directly or asks for an ad.
 */
using static Grimlet.Game.MenuSounds;

namespace Grimlet.Game;

/// <summary>The card of a <see cref="VideoLadder"/>.</summary>
public sealed class ItemShopVideo : Component
{
    public required VIDEO_REWARD videoItemType;
    public required OpacityGroup canvasGroup;
    public required Button videoItemButton;
    public required SceneObject timerPanel;
    public required Label timerText;
    public required Label infoText;
    public required Label itemUsesText;
    public required SceneObject freeLabel;
    public required SceneObject videoLabel;
    public required SceneObject fxParent;

    public enum VIDEO_REWARD { GEMS, GOLD, ORBS }

    private VideoLadder Ladder => VideoRewardManager.instance.LadderOf(videoItemType);

    /// <summary>Shows the ladder as it stands.</summary>
    public void Setup() => ShowRung(Ladder.Index);

    public void EnableVideo() => ShowRung(0);

    public void DisableVideo() => ShowRung(VideoLadder.UsedUp);

    public void OnAdSeen() => Setup();

    public void UpdateVideoInfo() => Setup();

    public void OnClickAd()
    {
        Play(GUIManagerMenu.instance.shopPanel.videoRewardSound);
        // Rung 0 is the free one, so it is claimed with no ad; from there on the claim has to wait
        // for the ad requested for this ladder's purpose.
        if (Ladder.Index == 0) Ladder.StepUp();
        else AdsManager.instance.RequestReward(Ladder.Purpose);
    }

    protected override void OnCreated() => videoItemButton.Clicked.Set(OnClickAd);

    private void ShowRung(int rung)
    {
        var amounts = Ladder.Amounts;
        // The used-up mark counts as closed because it lies outside the list of amounts.
        var open = rung >= 0 && rung < amounts.Count;
        videoItemButton.Interactable = fxParent.Active = open;
        timerPanel.Active = !open;
        canvasGroup.Alpha = open ? 1 : 0.5f;
        freeLabel.Active = rung == 0;
        videoLabel.Active = rung != 0;
        // A closed card still names a reward, the last and not the current one, as its rung is no
        // valid index. The list must hold at least one amount.
        infoText.Text = amounts[open ? rung : amounts.Count - 1].ToString();
        itemUsesText.Text = $"{(open ? amounts.Count - rung : 0)}/{amounts.Count - 1}";
    }
}
