/*
 * Counts what the player does towards the quests and pays for the finished ones. The Cast methods
 * pass a kill or a bracer's use to unfinished quests of the matching kind. Quest.AddProgression
 * counts it and, at the target, calls back to CompleteQuest, which marks the slot and raises the
 * notification. ClaimReward then pays a quest or opens the chest, and claiming the chest starts
 * the wait for the next board. A swap is only prepared here: RefreshQuest notes the slot, and the
 * video's success replaces it.
 */
namespace Grimlet.Game;

/// <summary>The board of three quests, which exists once the tutorial is done.</summary>
public sealed partial class QuestManager : Singleton<QuestManager>
{
    /// <summary>The values of <see cref="GameManager.questsState"/> once there is a board.</summary>
    public const int BoardRunning = 1, ChestClaimed = 2;

    public const int BoardSize = 3;
    public static readonly TimeSpan ReloadWait = TimeSpan.FromHours(6);

    public required AllQuestsQuest allQuests;

    /// <summary>The templates.</summary>
    public required List<Quest> quests;

    public required SoundClip claimQuestSound;

    /// <summary>
    /// AllQuestsQuest counts over this same list, and slot order is the order that ClaimReward and
    /// RefreshQuest index by.
    /// </summary>
    public readonly List<QuestState> activeQuests = [];

    /// <summary>The board as it was saved when the game started.</summary>
    public GameData.QuestsInfo questsInfo = new();

    /// <summary>The slot that a video now running will swap.</summary>
    public int changeIndex;

    public enum QUEST_TYPES { QUEST_ARROWS, QUEST_BOWS, QUEST_TOWERS, QUEST_BRACERS }

    public enum REWARD_TYPES { GOLD, GEMS, ORBS }

    /// <summary>
    /// The completed flag doubles the quest's own and is set by CompleteQuest; claimed exists only
    /// here.
    /// </summary>
    public sealed class QuestState
    {
        public required Quest quest;
        public bool completed;
        public bool claimed;
    }

    public DateTime lastReload => GameManager.instance.lastQuestsReload;
    /// <summary>
    /// A chest claimed at 10:00 gives 16:00. The wait runs from that claim, in local time.
    /// </summary>
    public DateTime nextTimeToReload => lastReload + ReloadWait;

    private static RewardPanel Rewards => GUIManagerMenu.instance.rewardPanel;

    public void CastDeadArrow(ELEMENT_TYPE arrow) => Cast(QUEST_TYPES.QUEST_ARROWS, arrow);

    public void CastDeadBow(ELEMENT_TYPE bow) => Cast(QUEST_TYPES.QUEST_BOWS, bow);

    public void CastDeadTower(ELEMENT_TYPE tower) => Cast(QUEST_TYPES.QUEST_TOWERS, tower);

    public void CastUseBracer(ELEMENT_TYPE bracer) => Cast(QUEST_TYPES.QUEST_BRACERS, bracer);

    public void CompleteQuest(Quest quest)
    {
        // The slot is found by the quest object itself, so a quest that is no longer on the board
        // changes nothing.
        if (activeQuests.Find(state => state.quest == quest) is not { } slot) return;
        slot.completed = true;
        // The pop-up belongs to the level's interface, so it is shown only while a level exists.
        // The menu's notification below is raised either way.
        if (LevelSettings.instance.Exists())
        {
            LevelSettings.instance.guiManager.popUpQuestScript.AddQuest(quest.Title, $"{quest.progress}/{quest.target}", 1);
        }
        Rewards.questNotification.Active = true;
        SetQuestKey(quest);
        AnalyticsManager.instance.QuestCompleted();
    }

    /// <summary>Index 0 is the board's chest, 1 to 3 its quests. What is not earned yet, or was claimed already, pays nothing.</summary>
    public void ClaimReward(int index)
    {
        // Index 2 reads slot 1. An index past the filled slots throws.
        var earned = index == 0 ? allQuests.CanClaim : activeQuests[index - 1] is { completed: true, claimed: false };
        if (!earned) return;

        GiveReward(index);
        GameManager.instance.UpdateGameInfo();
        Rewards.questPanel.UpdateInfo();
    }

    /// <summary>Offers to swap quest 1 to 3 for a video.</summary>
    public void RefreshQuest(int index)
    {
        // Index 0 is the chest, which cannot be swapped.
        if (index <= 0) return;
        // Set before the offer, because ChangeQuest reads it when the video has succeeded.
        changeIndex = index - 1;
        SoundManager.instance.PlayClip(GUIManagerMenu.instance.openPanelSound, false);
        VideoOffer.Show(AD_TYPES.CHANGE_QUEST, "REFRESH_QUEST_LABEL", "REFRESH_QUEST_QUESTION");
        SetQuestKey(activeQuests[changeIndex].quest);
        AnalyticsManager.instance.QuestChange();
    }

    public void OnChangeQuestVideoSuccess() => ChangeQuest();

    /// <summary>
    /// The quest and its progress stay as they were.
    /// </summary>
    public void OnChangeQuestVideoFailed() => TolvarUtils.Log("On Quest Video Failed");

    private static void SetQuestKey(Quest quest) => PersistentDataObject.instance.SetString(STRING_PARAMS.questKey, $"{quest.questType}");

    private static void Pay(QuestState slot)
    {
        var quest = slot.quest;
        // Marked before anything is granted, so a second claim of this slot fails the test in
        // ClaimReward.
        slot.claimed = true;
        SetQuestKey(quest);
        PersistentDataObject.instance.SetInt(INT_PARAMS.productAmount, quest.rewardAmount);
        // Gold is also what a reward type without an arm of its own would pay.
        Action<int> grant = quest.rewardType switch
        {
            REWARD_TYPES.ORBS => UserManager.instance.ModifyOrbs,
            REWARD_TYPES.GEMS => UserManager.instance.ModifyGems,
            _ => UserManager.instance.ModifyGold,
        };
        grant(quest.rewardAmount);
        AnalyticsManager.instance.QuestClaimed(quest.rewardType);
    }

    private void GiveReward(int index)
    {
        SoundManager.instance.PlayClip(claimQuestSound, false);
        if (index == 0) ClaimChest();
        else Pay(activeQuests[index - 1]);
    }

    private void ClaimChest()
    {
        // The claimed flag and the reload time are both set before the quests' info is updated and
        // the panel checks for a reload.
        allQuests.ClaimQuest();
        GameManager.instance.lastQuestsReload = Time.LocalNow;
        GameManager.instance.UpdateQuestsInfo();
        SetBoardState(ChestClaimed);
        MobileNotificationsManager.instance.notifications.CreateNoti(Notifications.NewQuests);
        Rewards.questPanel.CheckIfReloadQuests();
    }

    private void Cast(QUEST_TYPES kind, ELEMENT_TYPE item)
    {
        // The board is first drawn when the tutorial ends, so earlier kills count for nothing.
        if (!GameManager.instance.tutorialDone) return;
        foreach (var slot in activeQuests)
        {
            // Completed quests are skipped, since one already at its target would report its
            // completion again on every kill. The last argument is false, so an item quest judges
            // by the item alone. Nothing called from here may add or remove slots, as that would
            // break the loop.
            if (!slot.completed && slot.quest.questType == kind) slot.quest.AddProgression(1, item, false);
        }
    }
}
