/*
 * Plays through the rewards that battles fill: the grimlet chest, which counts kills, and the
 * quest board. Fight plays the first level with the given habits and then restarts, so whatever a
 * test reads afterwards was saved. Win builds on it for kills, and Finish repeats it until a quest
 * of one kind is complete. Chest and Board look up the current managers on each use, because a
 * restart comes between most steps.
 */
using System.Text.Json.Nodes;
using static Grimlet.Game.LevelManager.LEVEL_STATE;
using static Grimlet.Game.QuestManager.QUEST_TYPES;
using static Grimlet.Tests.StorePlay;

namespace Grimlet.Tests;

/// <summary>The quests and the grimlet chest, earned in battles that are really fought.</summary>
public sealed class EarnedRewardTests : IDisposable
{
    /// <summary>
    /// Bounds the loop in Finish, so a quest that makes no progress fails with its numbers instead
    /// of fighting on without end.
    /// </summary>
    private const int MostBattles = 8;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees another's battles
    /// or clock.
    /// </summary>
    private readonly GameDriver game = OnMap();

    private static GrimletsChestManager Chest => GrimletsChestManager.instance;
    private static List<QuestManager.QuestState> Board => QuestManager.instance.activeQuests;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheGrimletChestFillsWithKillsOpensAndStaysLockedForTwelveHoursLessAVideo()
    {
        TakeTheTutorialsCards();
        // The loop has no step of its own: Win adds the kills, and each round first checks that
        // the unfilled chest answers with a message.
        for (var kills = 0; kills < Chest.maxGrimlets;)
        {
            game.TapWhenReady("GrimletChest");
            Assert.Equal(Texts.Get("MORE_GRIMLETS"), Menu.notificationText.Text);
            kills += Win();
            // Kills beyond the maximum are not shown: with a maximum of 20, 23 kills read 20/20.
            Assert.Equal($"{Math.Min(kills, Chest.maxGrimlets)}/{Chest.maxGrimlets}", Chest.grimletInfo.Text);
        }
        var cards = Cards;
        game.TapWhenReady("GrimletChest");
        game.OpenChest();
        Assert.True(Cards > cards);

        game.TapWhenReady("GrimletChest");
        game.WatchVideo("BuyMoreVideo");
        game.ComeBack(TimeSpan.FromHours(-1));
        // Twelve hours less three for the video, plus the hour set back, make ten, less the
        // moments played.
        Assert.Equal("9h 59m", Chest.timeUnlock.Text);
        // Won while the chest is locked, so these kills must not count: after the lock ends, the
        // chest is active and still at 0.
        Win();
        game.ComeBack(TimeSpan.FromHours(10));
        Assert.Equal((0, true), (Chest.grimletsGained, Chest.isActive));
    }

    [Fact]
    public void EveryKindOfQuestIsFinishedInBattleAndTheBoardIsClaimedAndReplacedAfterSixHours()
    {
        TakeTheTutorialsCards();
        game.TapWhenReady("QuestsButton");
        Assert.False(game.CanTap("ClaimQuest1"));
        game.ReturnToMap();
        // Kept before the fights, as the board is replaced later and the kind missing from this
        // list is needed then.
        var kinds = Board.ConvertAll(slot => slot.quest.questType);
        var toasted = false;
        // The toast shows briefly and only during a battle, so it is watched on each step and
        // remembered. The level does not exist on the map, hence the first check.
        game.Stepped += () => toasted |= LevelSettings.instance.Exists() && LevelSettings.instance.guiManager.popUpQuestScript.isShowing;
        kinds.ForEach(Finish);
        Assert.True(toasted);

        game.TapWhenReady("QuestsButton");
        foreach (var row in Menu.rewardPanel.questPanel.backQuests[1..])
        {
            // Checked before each claim, the last included: the chest opens only after all the
            // rows are claimed.
            Assert.False(game.CanTap("ClaimQuestChest"));
            // The row is read before the tap. Its picture names the currency, and the text's first
            // character is skipped to get the number.
            var (before, icon, amount) = (Purse.Now, row.icon.Sprite, int.Parse(row.amount.Text[1..]));
            game.TapWhenReady(row.claimButton);
            Assert.Equal(Purse.Of(icon!.Name, amount), Purse.Now - before);
        }
        var cards = Cards;
        game.TapWhenReady("ClaimQuestChest");
        game.OpenChest();
        Assert.True(Cards > cards);
        Assert.Equal([3, 3, 1], new[] { "QuestCompleted", "QuestClaimed", "QuestChest" }.Select(game.CountOf));

        game.ComeBack(TimeSpan.FromHours(-1));
        game.TapWhenReady("QuestsButton");
        // Six hours plus the one set back, less the moments played.
        Assert.Equal("6h 59m", Menu.rewardPanel.questPanel.timerText.Text);
        game.MoveClock(TimeSpan.FromHours(7));
        game.WaitUntil(() => game.CanTap("SwapQuest1"), 3);

        // A swap brings the one kind that the board lacks.
        var lastKind = Enum.GetValues<QuestManager.QUEST_TYPES>().Except(kinds).Single();
        // The new board is drawn at random and may already hold the last kind, in which case no
        // swap is needed.
        if (SlotOf(lastKind) is null) Swap("SwapQuest1");
        game.ComeBack();
        Finish(lastKind);
    }

    [Fact]
    public void ASwapBringsAFreshQuestButNoneForABracerWithoutASkill()
    {
        game.TapWhenReady("QuestsButton");
        for (var swap = 0; swap < 3; swap++)
        {
            var replaced = Board[1].quest;
            Swap("SwapQuest2");
            // The old quest object must be destroyed, not merely dropped from the slot.
            Assert.False(replaced.Exists());
            // The tutorial's cards are not taken here, so there is no bracer with a skill for such
            // a quest to ask for.
            Assert.Null(SlotOf(QUEST_BRACERS));
        }
    }

    [Fact]
    public void AClaimedBoardIsReplacedEvenWhenItsStoredStateSaysThatItRuns()
    {
        // Writes a contradiction into the save: a board already claimed whose state is otherwise
        // left as it was.
        game.RestartWithRecord(record => record["questsData"]!["claimed"] = true);
        game.ComeBack();
        game.TapWhenReady("QuestsButton");
        game.WaitUntil(() => !QuestManager.instance.allQuests.claimed, 2);
    }

    private static QuestManager.QuestState? SlotOf(QuestManager.QUEST_TYPES kind) => Board.Find(slot => slot.quest.questType == kind);

    /// <summary>A way of playing that leaves the work to the quest's item.</summary>
    private static Habits HabitsFor(Quest quest) => quest.questType switch
    {
        QUEST_ARROWS => new Habits { Builds = false, OnlyArrow = MenuPlay.CardOf(quest.itemType).Get<Arrow>().damage.damageType },
        QUEST_BOWS => new Habits { Builds = false },
        _ => new Habits { Shoots = false },
    };

    /// <summary>The board is drawn anew, as it is at the tutorial's end.</summary>
    private void TakeTheTutorialsCards()
    {
        game.RestartWithRecord(record =>
        {
            foreach (var reward in Tables.Player.TutorialCards) record["userInfo"]!.SetCard(reward.item, 1, reward.amount);
            // An empty list makes the next start draw quests, and the cards written in the same
            // edit are already owned by then.
            record["questsData"]!["activeQuests"] = new JsonArray();
        });
        game.ComeBack();
    }

    private void Swap(string button)
    {
        game.TapWhenReady(button);
        game.WatchVideo("BuyMoreVideo");
    }

    private void Finish(QuestManager.QUEST_TYPES kind)
    {
        // The slot is looked up again each round because Fight restarts the game and the old quest
        // object is gone. The loop also ends if no slot has this kind, which the assertion after
        // it rules out.
        for (var battles = 0; SlotOf(kind) is { completed: false, quest: var quest }; battles++)
        {
            Assert.True(battles < MostBattles, $"The quest for {quest.itemType} stands at {quest.progress} of {quest.target}.");
            Fight(HabitsFor(quest));
        }
        Assert.NotNull(SlotOf(kind));
    }

    private int Win()
    {
        var result = Fight(new Habits());
        Assert.True(result.Won, $"{result}");
        return result.Kills;
    }

    /// <summary>The first level, and then a restart: what the battle earned must be on disk.</summary>
    private BattleResult Fight(Habits habits)
    {
        var result = new Campaigner(game, habits).Fight(new Star(1, EASY));
        game.ComeBack();
        return result;
    }
}
