using System.Diagnostics;

namespace Grimlet.Tools;

/// <summary>The campaign's own battles, played by the bot.</summary>
internal static class WaveBench
{
    private const int OrdinaryLevel = 12;

    /// <summary>In frames of the reference scene: a real wave leaves room for more than it brings.</summary>
    private const double FrameBudget = 1.5;

    /// <summary>The one with the most enemies; of equals, the last. Both are counted from 1.</summary>
    private static (int Level, int Wave) Heaviest => (
        from row in Tables.Campaign
        from wave in LevelPlan.Numbered(row.Level).Waves.Index()
        orderby wave.Item.Groups.Sum(company => company.Count)
        select (row.Level, wave.Index + 1)).Last();

    public static void MeasureDrawn(Report report)
    {
        var (level, wave) = Heaviest;
        var turns = new BattleTurns();
        var frames = Play(level, drawnWave: wave, turns);
        report.Heading($"Heaviest real wave (level {level}, wave {wave}), drawn");
        report.Pictures(InWave(frames, wave), turns, FrameBudget);
        report.Longest("longest frame, from the title to the victory", frames);
        foreach (var load in Loads(frames)) report.Note($"work of loading {load[^1].Scene}", load.Sum(frame => frame.Whole), "ms");
    }

    public static void MeasureRules(Report report)
    {
        var (level, wave) = Heaviest;
        report.Heading($"Heaviest real wave (level {level}, wave {wave}), undrawn");
        report.Rules(InWave(Play(level, drawnWave: null), wave));

        using var game = Veteran.Start();
        Veteran.EnterMap(game);
        var (clock, before) = (Stopwatch.StartNew(), Time.RealNow);
        Veteran.Fight(game, OrdinaryLevel);
        report.Heading($"An ordinary battle (level {OrdinaryLevel}) with its bot, from map to map, undrawn");
        report.AtLeast("speed against real time", (Time.RealNow - before) / clock.Elapsed.TotalSeconds, 100, "x");
    }

    /// <summary>
    /// Around the wave that is drawn whole, a few frames are enough to meet all that is made on first sight. The wave's frames
    /// take turns with those of its battlefield, still.
    /// </summary>
    private static List<FrameCost> Play(int level, int? drawnWave, BattleTurns? turns = null)
    {
        using var game = Veteran.Start();
        using var meter = new FrameMeter(game);
        if (drawnWave is not null)
        {
            meter.Preparing += () =>
            {
                var isInWave = meter.Frames.LastOrDefault().Wave == drawnWave;
                (meter.DrawsEvery, meter.Turns) = (isInWave ? 1 : 10, isInWave ? turns?.Turns : null);
            };
        }
        SaveAtEveryKill(game);
        Veteran.EnterMap(game);
        Veteran.Fight(game, level);
        return meter.Frames;
    }

    /// <summary>A coin for each kill changes the record as a quest that counts kills does, whichever quests this player drew.</summary>
    private static void SaveAtEveryKill(GameDriver game)
    {
        var before = 0;
        game.Stepped += () =>
        {
            var left = LevelSettings.instance.Exists() ? LevelSettings.instance.stageInfo.enemiesLeft : 0;
            if (left < before) UserManager.instance.ModifyGold(1);
            before = left;
        };
    }

    private static List<FrameCost> InWave(List<FrameCost> frames, int wave) =>
        frames.FindAll(frame => frame.Wave == wave) is { Count: > 0 } found ? found : throw new PlayException("The bot lost too early.");

    /// <summary>Each run of frames behind a loading screen. The title has none.</summary>
    private static IEnumerable<List<FrameCost>> Loads(List<FrameCost> frames) => frames
        .Where(frame => frame.IsLoading).Index()
        .GroupBy(each => each.Item.Number - each.Index, each => each.Item)
        .Select(load => load.ToList())
        .Where(load => load[^1].Scene != SceneNames.Title);

    /// <summary>The level and wave with the most enemies, for a tool that plays it.</summary>
    public static (int Level, int Wave) HeaviestWave => Heaviest;
}
