/*
 * Enabling the panel first settles whether the board is due for new quests, then draws it.
 * CheckIfReloadQuests acts only once the board's chest is claimed: it reloads at once if the time
 * has come, or else counts down to ReloadQuests. UpdateInfo draws the chest in row 0 and the
 * quests below it, gathering canClaim from all rows on the way.
 */
using static Grimlet.Game.MenuSounds;

namespace Grimlet.Game;

/// <summary>The quest board: the chest for finishing all of it, then a row for each quest.</summary>
public sealed class QuestPanel : Component
{
    public required SceneObject timerParent;
    public required Label timerText;
    public required Sprite goldIcon;
    public required Sprite gemsIcon;
    public required Sprite orbsIcon;
    public required QuestRow[] backQuests;
    /// <summary>
    /// True when the last UpdateInfo found a finished but unclaimed quest or chest.
    /// </summary>
    public bool canClaim;

    private static QuestManager Quests => QuestManager.instance;

    public void CheckIfReloadQuests()
    {
        if (GameManager.instance.questsState != QuestManager.ChestClaimed) return;
        if (Time.LocalNow >= Quests.nextTimeToReload)
        {
            TolvarUtils.Log("Reload Quests");
            ReloadQuests();
            return;
        }

        TolvarUtils.Log("Cannot Reload Quests");
        timerParent.Active = true;
        // Each enabling may come here again, and an older countdown would run beside the new one.
        StopRoutines();
        Run(Countdown.Until(() => Quests.nextTimeToReload, 1, time => timerText.Text = time, ReloadQuests));
    }

    public void ReloadQuests()
    {
        timerParent.Active = false;
        Quests.ResetQuests();
        StopRoutines();
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        // The rows only ever add to this with |=, so it has to start from false.
        canClaim = false;
        if (Quests.activeQuests.Count == 0) return;
        ShowChest(backQuests[0], Quests.allQuests);
        // Row 0 is the chest, so row n shows quest n - 1; 4 rows need at least 3 active quests.
        for (var row = 1; row < backQuests.Length; row++) ShowQuest(backQuests[row], Quests.activeQuests[row - 1]);
        GUIManagerMenu.instance.rewardPanel.Setup();
    }

    public void ClaimReward(int index)
    {
        Play(GUIManagerMenu.instance.rewardPanel.claimQuestSound);
        Quests.ClaimReward(index);
    }

    protected override void OnEnabled()
    {
        // Hidden by default; CheckIfReloadQuests shows it again if there is a wait.
        timerParent.Active = false;
        CheckIfReloadQuests();
        UpdateInfo();
    }

    private void ShowChest(QuestRow row, AllQuestsQuest chest)
    {
        var (done, all) = (chest.GetCompletedQuests(), Quests.activeQuests.Count);
        row.Show(done, all, done >= all, chest.claimed);
        row.icon.Sprite = GachaManager.instance.GetChestIcon(chest.chestReward);
        // Must follow row.Show, which switches the refresh button back on while the chest is
        // unclaimed.
        row.amount.Active = row.refreshButton.Active = false;
        canClaim |= done >= all && !chest.claimed;
    }

    private void ShowQuest(QuestRow row, QuestManager.QuestState state)
    {
        var quest = state.quest;
        // Either the stored flag or reaching the target is enough.
        var completed = state.completed || quest.progress >= quest.target;
        row.Show(quest.progress, quest.target, completed, state.claimed);
        row.icon.Sprite = quest.rewardType switch
        {
            QuestManager.REWARD_TYPES.GOLD => goldIcon,
            QuestManager.REWARD_TYPES.GEMS => gemsIcon,
            _ => orbsIcon,
        };
        row.questName.Text = quest.Title;
        row.amount.Text = $"x{quest.rewardAmount}";
        canClaim |= completed && !state.claimed;
    }
}
