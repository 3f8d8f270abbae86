/*
 * Holds the chest that rewards a fully claimed board: which kind it is, and whether it has been
 * taken. Its quest list is the manager's own list of slots, so the count follows each claim.
 * ClaimQuest does not test CanClaim itself; QuestManager.ClaimReward does that first.
 */
namespace Grimlet.Game;

/// <summary>The board's chest, earned by claiming all its quests.</summary>
public sealed class AllQuestsQuest : Component
{
    public List<QuestManager.QuestState> quests = [];
    public GachaManager.CHEST_TYPES chestReward;
    public bool claimed;

    /// <summary>
    /// Without the count test an empty board would pass, as 0 of 0.
    /// </summary>
    public bool CanClaim => !claimed && quests.Count > 0 && GetCompletedQuests() == quests.Count;

    /// <summary>The quests whose reward has been claimed.</summary>
    public int GetCompletedQuests() => quests.Count(state => state.claimed);

    public void StartQuest()
    {
        claimed = false;
        // The arms are tried in order: a roll of 0.05 gives the epic chest, 0.2 the wooden one and
        // 0.5 the free one.
        chestReward = Chance.Rules.Value switch
        {
            <= 0.1f => GachaManager.CHEST_TYPES.EPIC_CHEST,
            <= 0.3f => GachaManager.CHEST_TYPES.WOODEN_CHEST,
            _ => GachaManager.CHEST_TYPES.FREE_CHEST,
        };
    }

    public void ClaimQuest()
    {
        claimed = true;
        GUIManagerMenu.instance.OpenChestPanel(chestReward, true, false, null);
        AnalyticsManager.instance.QuestChest();
    }
}
