using System.Diagnostics;

namespace Grimlet.Tools;

/// <summary>Plays up to a <see cref="Cut"/>, tells what the player held before and at it, and plays on at the speed of a real game.</summary>
public sealed class CutVictim(GameDriver game, TextWriter journal)
{
    public const string Verb = "cut";

    /// <summary>So that a game that nobody kills does not run for ever.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(1);

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1) / Time.FramesPerSecond;

    public void Play(Cut cut)
    {
        if (cut == Cut.DeliveredUnsaved)
        {
            var before = game.LoadHoldings();
            Tell(before);
            game.WaitUntil(() => Holdings.Now.Purchases > before.Purchases, what: "the delivery");
        }
        else if (cut is Cut.OnTheTutorialsVictoryPanel or Cut.InTheArmouryLesson)
        {
            var bot = new TutorialBot(game);
            bot.PlayUntil(TutorialManager.TUTORIAL_STEPS.STEP0);
            Tell(Holdings.Now);
            bot.PlayUntil(cut == Cut.InTheArmouryLesson ? TutorialManager.TUTORIAL_STEPS.STEP30 : TutorialManager.TUTORIAL_STEPS.STEP15);
        }
        else
        {
            game.LeaveTitle();
            game.AwaitDeliveries();
            Tell(Holdings.Now);
            if (cut == Cut.OnTheVictoryPanel) WinBattle();
            else if (cut == Cut.MidSpin) SpinTheWheel();
            else if (cut == Cut.QuiverChosen) FillTheQuiver();
            else OpenAChestWhileTheDiskRefuses();
        }
        Tell(Holdings.Now);
        PlayOn(Lifetime);
    }

    /// <summary>Ends a little longer after the disk mends than the game waits to try a failed save again.</summary>
    private void OpenAChestWhileTheDiskRefuses()
    {
        game.ReturnToMap();
        game.MoveClock(TimeSpan.FromHours(4));
        game.WaitUntil(() => FreeChestManager.instance.canOpenLabel.Active, what: "the free chest");
        Preferences.Flush();
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataDir, "preferences.json.new"));
        game.TapWhenReady("FreeChest");
        game.OpenChest();
        PlayOn(TimeSpan.FromSeconds(3));
        obstacle.Delete();
        PlayOn(TimeSpan.FromSeconds(2.5));
    }

    /// <summary>The first special arrows that the armoury offers, as many as make a cut worth trying.</summary>
    public static List<ELEMENT_TYPE> QuiverToChoose =>
    [
        .. UserManager.instance.arrows.Skip(1).Select(stock => stock.arrow.type)
            .Where(kind => ElementsStore.instance.GetArrow(kind)?.state == ELEMENT_STATE.UNLOCKED).Take(3),
    ];

    private void WinBattle()
    {
        var level = OpenArmoury();
        game.TapWhenReady("GoToBattle");
        for (var tries = 1; !new BattleBot(game).Play().Won; tries++)
        {
            if (tries == 3) throw new PlayException($"The bot lost {level.levelInfoData.levelName} on {level.levelInfoData.levelState + 1} three times.");
            game.WaitUntil(() => game.CanTap("Retry"), 20);
            game.Tap("Retry");
        }
    }

    /// <summary>The first level on the map that is not cleared on every difficulty, on the first one that it isn't cleared on.</summary>
    private LevelManager.LevelInfo OpenArmoury()
    {
        var level = Map.First(level => level.levelInfoData.levelState < LevelManager.LEVEL_STATE.HARD);
        var marker = level.lvlButton.Object.Children.First(child => child.IsActiveInScene && child.Find<Button>() is not null);
        game.ScrollTo(marker);
        game.TapWhenReady(marker);
        var difficulty = level.levelInfoData.levelState + 1;
        if (difficulty > LevelManager.LEVEL_STATE.EASY) game.TapWhenReady($"{difficulty.ToString()[0]}{difficulty.ToString()[1..].ToLowerInvariant()}Tab");
        game.TapWhenReady("ArmouryButton");
        return level;
    }

    /// <summary>Ends a few frames after the last tap, as no hand closes the game faster.</summary>
    private void FillTheQuiver()
    {
        var kinds = QuiverToChoose;
        if (kinds.Count == 0) throw new PlayException("The player owns no special arrow to put in the quiver.");
        OpenArmoury();
        foreach (var kind in kinds) game.TapWhenReady("Armoury" + ItemTemplates.NameOf(kind));
        game.Step(3);
    }

    private void SpinTheWheel()
    {
        game.TapWhenReady("StoreButton");
        game.WaitUntil(() => game.CanTap("StoreBack"));
        if (game.CanTap("OffersTab")) game.Tap("OffersTab");
        game.TapWhenReady("StoreSpin");
        game.WaitUntil(() => GUIManagerMenu.instance.spinPanel.isRouleteActive, 20, "the wheel");
    }

    private void PlayOn(TimeSpan span)
    {
        var clock = Stopwatch.StartNew();
        for (var frame = 1; clock.Elapsed < span; frame++)
        {
            game.Step();
            if (FrameTime * frame - clock.Elapsed is { Ticks: > 0 } ahead) Thread.Sleep(ahead);
        }
    }

    private static List<LevelManager.LevelInfo> Map => LevelManager.instance.levels;

    private void Tell(Holdings holdings) => new Deed(Stopwatch.GetTimestamp(), holdings).WriteTo(journal);
}
