namespace Grimlet.Game;

/// <summary>A count to reach for a reward. The board holds copies of templates that carry one.</summary>
public class Quest : Component
{
    public QuestManager.QUEST_TYPES questType;
    public ELEMENT_TYPE itemType;

    /// <summary>One row for each player level.</summary>
    public required List<QuestProgression> questProgression;

    public float goldPerc = 0.35f;
    public float gemsPerc = 0.15f;

    public int progress;
    public int target;
    public QuestManager.REWARD_TYPES rewardType;
    public int rewardAmount;
    public bool completed;

    public sealed record QuestProgression(int target, int gold, int gems, int orbs);

    /// <summary>Whether the player has what it takes to advance a quest of this kind.</summary>
    public virtual bool IsPlayable => true;

    public string Title => TitleOf(questType, itemType);

    /// <summary>The item's name is kept on one line, so that a title that wraps breaks before it.</summary>
    public static string TitleOf(QuestManager.QUEST_TYPES kind, ELEMENT_TYPE item) =>
        $"{Texts.Get($"{kind}")} {Texts.Get(ElementsStore.instance.GetInfo(item).objectName).Replace(' ', '\u00A0')}";

    public virtual void StartQuest()
    {
        var row = questProgression[UserManager.instance.level];
        var roll = Chance.Rules.Value;
        (rewardType, rewardAmount) =
            roll <= gemsPerc ? (QuestManager.REWARD_TYPES.GEMS, row.gems)
            : roll <= gemsPerc + goldPerc ? (QuestManager.REWARD_TYPES.GOLD, row.gold)
            : (QuestManager.REWARD_TYPES.ORBS, row.orbs);
        progress = 0;
        target = row.target;
    }

    public virtual void AddProgression(int amount, ELEMENT_TYPE type, bool tower) => AddProgression(amount);

    public void AddProgression(int amount)
    {
        progress = Math.Min(progress + amount, target);
        if (progress == target)
        {
            completed = true;
            QuestManager.instance.CompleteQuest(this);
        }
        GameManager.instance.UpdateGameInfo();
    }

    public void DestroyQuest() => Object.Destroy();
}
