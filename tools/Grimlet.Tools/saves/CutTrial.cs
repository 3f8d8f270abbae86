using System.Diagnostics;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Tools;

/// <summary>
/// Kills a game at a <see cref="Cut"/>, starts it again on what is left, and holds the player to what they had: nothing earned or
/// paid for at the cut is lost, and nothing is given twice, however often the game starts again.
/// </summary>
public sealed class CutTrial(Chance chance)
{
    private const string PreferencesObstacle = "preferences.json.new";

    private const int TutorialGold = GachaManager.TutorialGold;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The turning wheel takes more than three seconds to stop.</summary>
    private static readonly TimeSpan SpinLongest = TimeSpan.FromSeconds(2.5);

    private (int Gems, int Orbs) pack;
    private LevelManager.LEVEL_STATE[] map = [];
    private ELEMENT_TYPE[] chosen = [];

    /// <summary>Returns what the player held at the cut and after it.</summary>
    public (Holdings AtCut, Holdings After) Run(Cut cut)
    {
        var isFirstRun = cut is Cut.OnTheTutorialsVictoryPanel or Cut.InTheArmouryLesson;
        (map, chosen) = ([], []);
        using var folder = isFirstRun ? new ScratchFolder() : ScratchFolder.OfPlayer(_ =>
        {
            map = LevelStates;
            pack = SavedPurchases.ContentsOf(ProductIds.Gems[0]);
            if (cut == Cut.DeliveredUnsaved) PurchaseManager.instance.AddPendingProduct(ProductIds.Gems[0]);
        });
        if (cut == Cut.DeliveredUnsaved) Directory.CreateDirectory(folder.PathOf(PreferencesObstacle));

        var (before, atCut) = KillAt(cut, folder);
        if (cut == Cut.DeliveredUnsaved) Directory.Delete(folder.PathOf(PreferencesObstacle));
        Expect(cut, before, atCut);

        var (after, levels, lesson, quiver) = StartAgain(folder, wheelOwed: cut == Cut.MidSpin);
        var kept = cut switch
        {
            Cut.MidSpin => IsOnePrize(atCut, after),
            Cut.OnTheTutorialsVictoryPanel => lesson == STEP16 && after == atCut with { Gold = atCut.Gold + TutorialGold, Cards = atCut.Cards + TutorialCards },
            Cut.InTheArmouryLesson => lesson == STEP28 && after == atCut,
            Cut.QuiverChosen => after == atCut && quiver.SequenceEqual(chosen),
            _ => after == atCut,
        };
        if (!kept)
        {
            throw new PlayException(
                $"{cut}: the player held {atCut} at the cut, and {after} after it, at {lesson} with the quiver {string.Join(", ", quiver)}.");
        }
        var changed = map.Zip(levels).Where(pair => pair.First != pair.Second).ToList();
        var won = changed.Count(pair => pair.Second >= LevelManager.LEVEL_STATE.EASY);
        var steps = changed.All(pair => pair.Second == pair.First + 1);
        if (!steps || won != (cut == Cut.OnTheVictoryPanel ? 1 : 0))
        {
            throw new PlayException($"{cut}: the levels went from {string.Join(", ", map)} to {string.Join(", ", levels)}.");
        }
        if (StartAgain(folder, wheelOwed: false) is var again && (again.Holdings != after || again.Lesson != lesson))
        {
            throw new PlayException($"{cut}: the player held {after} at {lesson}, and {again.Holdings} at {again.Lesson} at the start after.");
        }
        return (atCut, after);
    }

    private static int TutorialCards => Tables.Player.TutorialCards.Sum(reward => reward.amount);

    private static LevelManager.LEVEL_STATE[] LevelStates => [.. LevelManager.instance.levels.Select(level => level.levelInfoData.levelState)];

    /// <summary>What the player gained by the cut's moment.</summary>
    private void Expect(Cut cut, Holdings before, Holdings atCut)
    {
        var gained = cut switch
        {
            // The battle counts its grimlets, and the star may bring a player level with a card.
            Cut.OnTheVictoryPanel => atCut with { Cards = before.Cards, Grimlets = before.Grimlets } == before with { Stars = before.Stars + 1 },
            Cut.MidSpin or Cut.QuiverChosen => atCut == before,
            Cut.ChestWhileTheDiskRefuses => atCut.Cards > before.Cards && atCut with { Cards = before.Cards, Gold = before.Gold, Gems = before.Gems } == before,
            Cut.OnTheTutorialsVictoryPanel => atCut with { Grimlets = before.Grimlets } == before,

            // The chest's gold and cards, less what the upgrade took.
            Cut.InTheArmouryLesson => atCut == before with
            {
                Gold = before.Gold + TutorialGold - Tables.Cards.Common.Gold[0],
                Cards = before.Cards + TutorialCards - Tables.Cards.Common.Cards[0],
                Ranks = before.Ranks + 1,
                Grimlets = atCut.Grimlets,
            },
            _ => atCut == before with { Gems = before.Gems + pack.Gems, Purchases = before.Purchases + 1 },
        };
        if (!gained) throw new PlayException($"{cut}: the player went from {before} to {atCut} on the way to the cut.");
    }

    /// <summary>A wheel's prize of any sector: some currency, or a chest with its cards.</summary>
    private static bool IsOnePrize(Holdings atCut, Holdings after) =>
        after.Cards > atCut.Cards && after with { Cards = atCut.Cards, Gold = atCut.Gold, Gems = atCut.Gems } == atCut
        || SpinPanel.Sectors.Distinct().Where(prize => prize != SpinPanel.SpinReward.Chest).Any(prize => after == prize switch
        {
            SpinPanel.SpinReward.Gems => atCut with { Gems = atCut.Gems + SpinPanel.AmountOf(prize) },
            SpinPanel.SpinReward.Orbs => atCut with { Orbs = atCut.Orbs + SpinPanel.AmountOf(prize) },
            _ => atCut with { Gold = atCut.Gold + SpinPanel.AmountOf(prize) },
        });

    /// <summary>
    /// A new game on the folder, which takes whatever a closed one owed, and ends on the bare map or at the tutorial's lesson. It
    /// tells also what the quiver holds, and the kinds that the player would choose.
    /// </summary>
    private (Holdings Holdings, LevelManager.LEVEL_STATE[] Levels, TutorialManager.TUTORIAL_STEPS Lesson, ELEMENT_TYPE[] Quiver) StartAgain(
        ScratchFolder folder, bool wheelOwed)
    {
        using var game = folder.Start();
        game.LeaveTitle();
        if (wheelOwed) game.WaitUntil(() => game.CanTap("WheelPrizeCollect"), 20, "the wheel to pay what it owed");
        if (GameManager.instance.tutorialDone)
        {
            game.AwaitDeliveries();
            chosen = [.. CutVictim.QuiverToChoose];
        }
        var quiver = UserManager.instance.selectedArrows.Skip(1).Select(slot => slot.arrow.type).ToArray();
        return (Holdings.Now, LevelStates, TutorialManager.instance.currentStep, quiver);
    }

    private (Holdings Before, Holdings AtCut) KillAt(Cut cut, ScratchFolder folder)
    {
        List<Deed> deeds = [];
        List<string> lastWords = [];
        using var atCut = new ManualResetEventSlim();
        using var process = new Process
        {
            StartInfo = Victim.ThisProgram(CutVictim.Verb, $"{cut}", folder.Location, "--seed", $"{chance.Range(0, 1_000_000)}"),
        };
        process.OutputDataReceived += (_, line) =>
        {
            if (Deed.Read(line.Data) is { } deed) deeds.Add(deed);
            else if (line.Data is not null) lastWords.Add(line.Data);
            if (line.Data is null || deeds.Count == 2) atCut.Set();
        };
        process.Start();
        process.BeginOutputReadLine();
        atCut.Wait(Patience);
        var longest = cut == Cut.MidSpin ? SpinLongest : TimeSpan.FromSeconds(1);
        var endedByItself = process.WaitForExit(longest * chance.Value);
        process.Kill();
        process.WaitForExit();
        if (endedByItself || deeds.Count < 2)
        {
            throw new PlayException($"{cut}: the game never reached the cut: {string.Join('\n', lastWords.TakeLast(5))}");
        }
        return (deeds[0].Holdings!, deeds[1].Holdings!);
    }
}
