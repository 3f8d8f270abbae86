using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Tools;

/// <summary>More than any level asks: a crowd that cannot die, under eight top towers, area arrows and a rain of meteors.</summary>
internal static class StagedBench
{
    private const int Crowd = 40;
    private const int Comparisons = 3;
    private const int LastLevel = 24;
    private const float ArrivalSeconds = 12;
    private const float MeasuredSeconds = 15;

    /// <summary>In frames of the reference scene: all that a battle adds to its battlefield may cost as much again.</summary>
    private const double FrameBudget = 2;

    /// <summary>Slow enough that nobody reaches the gate in that time.</summary>
    private const float Pace = 1.2f;

    public static void MeasureDrawn(Report report)
    {
        var turns = new BattleTurns();
        var frames = Play(Crowd, drawsEvery: 1, turns: turns);
        report.Heading($"Staged scene ({Crowd} enemies), drawn");
        report.Pictures(frames, turns, FrameBudget);
        report.Longest("longest frame", frames);
    }

    public static void MeasureRules(Report report)
    {
        var frames = Play(Crowd, drawsEvery: 0);
        report.Heading($"Staged scene ({Crowd} enemies), undrawn");
        report.Rules(frames);
        // The larger crowd runs code that the smaller one never warmed, which is still being compiled as it first plays.
        Play(4 * Crowd, drawsEvery: 0);
        var growth = Enumerable.Range(0, Comparisons).Select(_ => Cost(4 * Crowd) / Cost(Crowd)).Order().ElementAt(Comparisons / 2);
        report.AtMost($"cost of {4 * Crowd} enemies against {Crowd}, median of {Comparisons}", growth, 5, "x");
    }

    /// <summary>Where the drawing of the staged scene goes, and of its reference. Waiting for each pass slows a frame, so nothing here is judged.</summary>
    public static void MeasurePasses(Report report)
    {
        var (staged, reference) = (new PassClock(), new PassClock());
        Play(Crowd, drawsEvery: 1, new BattleTurns(reference), staged);
        report.Heading($"Drawn pass by pass, which slows each frame: medians of the staged scene ({Crowd} enemies) and of the reference");
        var passes = staged.Frames.Concat(reference.Frames).SelectMany(frame => frame.Keys).Distinct().ToList();
        foreach (var pass in passes) report.Note(pass, Median(staged, pass), "ms", Median(reference, pass));
        report.Note("all of them, summed", Median(staged), "ms", Median(reference));
    }

    private static double Median(PassClock clock, string? pass = null) =>
        clock.Frames.Percentile(50, frame => pass is null ? frame.Values.Sum() : frame.GetValueOrDefault(pass));

    /// <summary>
    /// The typical frame's, for on a loaded machine a frame of 0.1 ms that loses its processor takes a slice of 4 ms: a dozen of
    /// them among 460 frames double the mean.
    /// </summary>
    private static double Cost(int enemies) => Turns.Typical(Play(enemies, drawsEvery: 0).Select(frame => frame.Rules));

    /// <param name="turns">When given, the measured frames take turns with those of the battlefield, still.</param>
    private static List<FrameCost> Play(int enemies, int drawsEvery, BattleTurns? turns = null, PassClock? clock = null)
    {
        using var game = Veteran.Start();
        Veteran.EnterMap(game);
        Stage(enemies);
        GameManager.instance.LoadScene(SceneNames.Level);
        game.WaitUntil(() => LevelSettings.instance.Exists());

        using var meter = new FrameMeter(game) { DrawsEvery = 10 * drawsEvery };
        var gui = LevelSettings.instance.guiManager;
        game.WaitUntil(() => game.CanTap(gui.startBattleButton) && !gui.buildYourTowers.Active);
        BuildTowers(game);
        game.TapWhenReady(gui.startBattleButton);
        game.Wait(ArrivalSeconds);
        game.TapWhenReady(gui.items[1].button);

        meter.Frames.Clear();
        (meter.DrawsEvery, meter.Turns) = (drawsEvery, turns?.Turns);
        Pictures.Renderer.Clock = clock;
        try
        {
            Fight(game, () => meter.Frames.Count >= MeasuredSeconds * Time.FramesPerSecond);
        }
        finally
        {
            Pictures.Renderer.Clock = null;
        }
        var fighting = Scenes.FindAll<EnemyController>().Count(enemy => enemy.IsFighting());
        if (fighting != enemies || LevelSettings.instance.characterController.dead)
        {
            throw new PlayException("The staged crowd did not stay on the field.");
        }
        return meter.Frames;
    }

    private static LevelPlan Plan(int enemies)
    {
        var (plan, kinds) = (LevelPlan.Numbered(LastLevel), Tables.Enemies.Kinds);
        var crowd = Enumerable.Range(0, enemies).Select(i =>
            new LevelPlan.Group(kinds[i % kinds.Length].Type, At: i * (ArrivalSeconds - 1) / enemies, Path: i % plan.Paths.Length));
        return plan with
        {
            Paths = [.. plan.Paths.Select(path => new LevelPlan.Path(path.Points))],
            Pads = [.. plan.Pads.Where(pad => pad.Kind == BASE_TYPE.TOWER).Take(7), new(new Spot(-5.5f, 13))],
            Waves = [new LevelPlan.Wave(Ectoplasm: 50_000, [.. crowd])],
        };
    }

    private static void Stage(int enemies)
    {
        var (map, user, battle) = (LevelManager.instance, UserManager.instance, LevelTemplates.Of(Plan(enemies)));
        var level = map.levels[map.levelSelected];
        (level.stageInfo, level.scenario) = (battle.Stage, battle.Scenery);
        (level.baseElements, level.characterPosition) = (battle.Pads, battle.ArcherPosition);
        map.levelStateSelected = LevelManager.LEVEL_STATE.EASY;

        foreach (var enemy in ElementsStore.instance.enemies.Select(entry => entry.element.Get<EnemyController>()))
        {
            (enemy.healthLevel, enemy.speedMoving) = ([.. enemy.healthLevel.Select(_ => 1_000_000)], Pace);
        }

        foreach (var stock in user.arrows) stock.amount = 99;
        user.selectedArrows =
        [
            .. from stock in user.arrows
               where stock.arrow.type is ARROW_DEFAULT or ARROW_FIRE_RADIOUS
               select new UserManager.ArrowAmount { arrow = stock.arrow, amount = stock.amount },
        ];
        user.selectedBracer = user.bracers.FindIndex(bracer => bracer.type == BRACER_DRAGON);
        var rain = Array.Find(Tables.Bracers, row => row.Type == BRACER_DRAGON)!;
        user.bracers[user.selectedBracer].reloadTimeSkill = rain.Drops * rain.Interval;
    }

    private static void BuildTowers(GameDriver game)
    {
        var (builder, families) = (new Builder(game, new Habits()), UserManager.instance.towers.Count);
        foreach (var (i, pad) in Builder.FreePads(BASE_TYPE.TOWER).ToList().Index()) builder.BuildOn(pad, i % families);
        while (Scenes.FindAll<Towers>().FirstOrDefault(tower => tower.levelUpObject is not null) is { } tower) builder.Upgrade(tower);
    }

    private static void Fight(GameDriver game, Func<bool> isOver)
    {
        var (hand, hub) = (new BowHand(game), LevelSettings.instance);
        while (!isOver())
        {
            if (game.CanTap(hub.guiManager.bracerButton))
            {
                hand.LetGo();
                game.Tap(hub.guiManager.bracerButton);
            }
            var target = hub.stageInfo.activeEnemies.Select(entry => entry.enemyScript!).MinBy(Lookout.WayLeft)!;
            if (!hand.Shoot(target)) game.Step();
        }
    }

    /// <summary>The scene played undrawn, for a tool that listens to it as it goes.</summary>
    public static void PlayUndrawn() => Play(Crowd, drawsEvery: 0);
}
