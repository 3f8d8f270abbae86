/*
 * OnClaim stamps claimedAt and starts the current tomb's reward; ShowContainer presents it after a
 * delay and arms the confirm button. Confirming runs Collect, which pays out and hands over to
 * RecordClaim to advance the day and save. Meanwhile a countdown runs to midnight, where
 * StartNewDay offers the next tomb unless a claim is under way.
 */
using static Grimlet.Game.DailyReward;
using static Grimlet.Game.MenuSounds;

namespace Grimlet.Game;

/// <summary>The calendar of tombs. A day counts as taken only in the frame that grants it, so the two are saved together.</summary>
public sealed class DailyRewardPanel : Component
{
    private const float RevealDelay = 1.5f;

    public required SceneObject panelRewards;
    public required Button confirmRewardButton;
    public required SceneObject[] listContainers;
    public required DailyReward[] dailyRewards;
    public required Label timerText;

    /// <summary>
    /// Set from OnClaim until the reward is recorded or the panel is disabled. While set it blocks
    /// a second claim and holds back the new day.
    /// </summary>
    private DateTime? claimedAt;

    private static GameManager Game => GameManager.instance;
    private static RewardPanel Rewards => GUIManagerMenu.instance.rewardPanel;

    public void Setup()
    {
        // An index outside the calendar restarts it at the first tomb.
        if (Game.dailyIndex < 0 || Game.dailyIndex >= dailyRewards.Length) Game.dailyIndex = 0;
        for (var id = 0; id < dailyRewards.Length; id++) dailyRewards[id].Setup(id);
    }

    public void OnClaim()
    {
        if (claimedAt is not null || Game.dailyRewardReceived) return;
        claimedAt = Time.LocalNow;
        dailyRewards[Game.dailyIndex].GetDailyReward();
        Rewards.dailyNotification.Active = false;
    }

    public void ShowContainer(int id, DAILY_REWARD reward, int amount)
    {
        // Leaving would disable the panel, and OnDisabled drops the claim before anything is
        // granted.
        AllowLeaving(false);
        After(RevealDelay, ActivateRewardPanel);
        confirmRewardButton.Clicked.Set(() => Collect(reward, amount));
        for (var day = 0; day < listContainers.Length; day++) listContainers[day].Active = day == id;
    }

    public void ActivateRewardPanel()
    {
        Play(Rewards.claimRewardSound);
        panelRewards.Active = true;
    }

    protected override void OnEnabled() => CountDownToTomorrow();

    protected override void OnDisabled()
    {
        claimedAt = null;
        AllowLeaving(true);
    }

    /// <summary>The tab is switched off instead, as a tab that is not interactable looks chosen.</summary>
    private static void AllowLeaving(bool allowed) => Rewards.backButton.Interactable = Rewards.questButton.Enabled = allowed;

    private void CountDownToTomorrow()
    {
        // Fixed once per countdown; computed inside the lambda it would jump a day ahead at
        // midnight and the countdown would not end.
        var tomorrow = Time.LocalNow.Date.AddDays(1);
        Run(Countdown.Until(() => tomorrow, 1, time => timerText.Text = time, StartNewDay));
    }

    private void StartNewDay()
    {
        // A claim open across midnight is left alone; RecordClaim calls OfferIfDue itself once it
        // is done.
        if (claimedAt is null) OfferIfDue();
        After(1, CountDownToTomorrow);
    }

    private void OfferIfDue()
    {
        // Calendar dates are compared, not elapsed hours: a reward claimed at 23:50 is followed by
        // a new one at 00:00.
        if (Game.lastDailyReward.Date >= Time.LocalNow.Date) return;
        Game.dailyRewardReceived = false;
        Game.UpdateDailyDateInfo();
        Setup();
    }

    private void Collect(DAILY_REWARD reward, int amount)
    {
        panelRewards.Active = false;
        if (reward == DAILY_REWARD.GEMS) UserManager.instance.ModifyGems(amount);
        else if (reward == DAILY_REWARD.GOLD) UserManager.instance.ModifyGold(amount);
        else if (reward == DAILY_REWARD.ORBS) UserManager.instance.ModifyOrbs(amount);
        else GUIManagerMenu.instance.OpenChestPanel(GachaManager.CHEST_TYPES.WOODEN_CHEST, false, false);
        RecordClaim();
    }

    private void RecordClaim()
    {
        // The last tomb leads back to the first: with 7 tombs, index 6 becomes 0.
        Game.dailyIndex = (Game.dailyIndex + 1) % dailyRewards.Length;
        // The time of the claim counts, not of the confirmation. Claimed at 23:59 and confirmed at
        // 00:01, it belongs to yesterday, so OfferIfDue below offers today's tomb at once.
        Game.lastDailyReward = claimedAt ?? Time.LocalNow;
        Game.dailyRewardReceived = true;
        Game.UpdateDailyInfo();
        Game.UpdateDailyDateInfo();
        claimedAt = null;
        AllowLeaving(true);
        OfferIfDue();
        Rewards.Setup();
    }
}
