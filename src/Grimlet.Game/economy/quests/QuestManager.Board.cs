/*
 * Draws, restores and swaps the quests on the board. At start a saved board is restored slot by
 * slot and topped up, or a new one is drawn; before the tutorial is done there is none, and
 * TutorialDone draws the first. Each slot holds its own copy of a template, which must be
 * destroyed when the slot is given up. GenerateNewQuest serves both an empty place and a swap,
 * while ResetQuests replaces the whole board with its chest and state.
 */
namespace Grimlet.Game;

public sealed partial class QuestManager
{
    public void TutorialDone() => ResetQuests();

    public void ResetQuests()
    {
        foreach (var slot in activeQuests) slot.quest.DestroyQuest();
        activeQuests.Clear();
        FillBoard();
        allQuests.StartQuest();
        GameManager.instance.UpdateGameInfo();
        SetBoardState(BoardRunning);
    }

    protected override void OnInstanceCreated()
    {
        // The chest shares this list rather than a copy, so slots must be changed in place. It is
        // set before the early return, because the first board is drawn later by TutorialDone.
        allQuests.quests = activeQuests;
        if (!GameManager.instance.tutorialDone) return;
        if (GameManager.instance.canLoadData) LoadQuests();
        else ResetQuests();
    }

    private static void SetBoardState(int state)
    {
        GameManager.instance.questsState = state;
        GameManager.instance.UpdateQuestsState();
    }

    private void FillBoard()
    {
        while (activeQuests.Count < BoardSize) GenerateNewQuest(activeQuests.Count);
    }

    /// <summary>Fills or refills a slot, with a kind that is not on the board as long as there is one.</summary>
    private void GenerateNewQuest(int index)
    {
        var playable = quests.FindAll(candidate => candidate.IsPlayable);
        // On a swap the old quest is still on the board here, so its kind is avoided too: with
        // arrows, bows and towers up, swapping any of them asks for bracers.
        var template = Draws.Suitable(
            () => Chance.Rules.Pick(playable), candidate => !activeQuests.Exists(slot => slot.quest.questType == candidate.questType));
        var quest = Template.Instantiate(template, Object);
        quest.StartQuest();
        if (index < activeQuests.Count)
        {
            activeQuests[index].quest.DestroyQuest();
            activeQuests.RemoveAt(index);
        }
        // A new state at the same index keeps the other quests in their places and starts with
        // neither flag set.
        activeQuests.Insert(index, new QuestState { quest = quest });
    }

    private void ChangeQuest()
    {
        // RefreshQuest has set changeIndex before the video was offered.
        GenerateNewQuest(changeIndex);
        Rewards.questPanel.UpdateInfo();
        GameManager.instance.UpdateGameInfo();
    }

    /// <summary>Keeps the sound quests of the saved board, and draws new ones for any that are damaged or missing.</summary>
    private void LoadQuests()
    {
        questsInfo = GameManager.instance.GetQuestsInfo();
        // The first three records are taken before any is rejected, so a damaged one is replaced
        // by a new draw and not by a fourth record.
        activeQuests.AddRange(questsInfo.activeQuests.Take(BoardSize).Select(Restore).OfType<QuestState>());
        if (activeQuests.Count == 0)
        {
            ResetQuests();
            return;
        }

        FillBoard();
        // The chest kinds that StartQuest can draw are the ones accepted here; anything else falls
        // back to the free chest.
        var isChest = Enum.IsDefined(questsInfo.chestReward) && questsInfo.chestReward < GachaManager.CHEST_TYPES.LEVEL_CHEST;
        allQuests.chestReward = isChest ? questsInfo.chestReward : GachaManager.CHEST_TYPES.FREE_CHEST;
        allQuests.claimed = questsInfo.claimed;
        // The state has a key of its own, which disagrees with a record from the backup. A claimed board would then never be replaced.
        SetBoardState(allQuests.claimed ? ChestClaimed : BoardRunning);
        if (activeQuests.Exists(slot => slot is { completed: true, claimed: false })) Rewards.questNotification.Active = true;
    }

    private QuestState? Restore(GameData.QuestData saved)
    {
        // An unknown kind falls back to the first template, and the item must then suit that one.
        var template = quests.FindLast(quest => quest.questType == saved.questType) ?? quests[0];
        if (template is ItemQuest kind && !kind.Suits(saved.itemType)) return null;
        // A target of zero would count as reached at once, and a negative one would make the clamp
        // below throw.
        if (!Enum.IsDefined(saved.rewardType) || saved.target <= 0 || saved.rewardAmount < 0) return null;

        var quest = Template.Instantiate(template, Object);
        quest.rewardType = saved.rewardType;
        quest.itemType = saved.itemType;
        quest.target = saved.target;
        quest.progress = Math.Clamp(saved.progress, 0, saved.target);
        quest.rewardAmount = saved.rewardAmount;
        // A saved 12 of 10 is clamped to 10 and counts as completed, even if its flag was not set.
        quest.completed = saved.completed || quest.progress == quest.target;
        return new QuestState { quest = quest, completed = quest.completed, claimed = saved.claimed };
    }
}
