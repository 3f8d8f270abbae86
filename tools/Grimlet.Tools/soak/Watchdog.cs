namespace Grimlet.Tools;

/// <summary>Looks at every frame of a driven game, and throws a <see cref="SoakFault"/> at the first thing that must never be.</summary>
public sealed class Watchdog
{
    private const int EmptyFieldFrames = 20 * Time.FramesPerSecond;

    private readonly GameDriver game;
    private List<Progress.Measure> kept = [];
    private int emptyFrames;
    private bool restarted;

    public Watchdog(GameDriver game)
    {
        this.game = game;
        game.ToleratesErrors = true;
        game.Stepped += Look;
    }

    private static LevelSettings Hub => LevelSettings.instance;

    public static bool WaveRuns =>
        Hub.Exists() && Hub.stageInfo.IsAction() && Hub.stageInfo.waveIndex < Hub.stageInfo.waves.Length && !Hub.characterController.dead;

    public static SoakFault EndlessWave(string why) => new(
        $"Wave {Hub.stageInfo.waveIndex + 1} of level {LevelManager.instance.levelSelected + 1} can't end: {why}.",
        "get LevelSettings.instance.stageInfo.enemiesLeft\nexpect LevelSettings.instance.stageInfo.currentPhase CONSTRUCTION");

    /// <summary>Restarts the game, and expects to find everything again once its profile is loaded.</summary>
    public void Restart()
    {
        if (Progress.IsKept) kept = [.. Progress.Achievements(), .. Progress.Possessions()];
        restarted = true;
        game.Restart();
    }

    private static void ExpectNotNegative(string path, int value)
    {
        if (value < 0) throw new SoakFault($"{path} is {value}.", $"expect {path} 0");
    }

    private void Look()
    {
        if (game.TakeErrors() is [var error, ..]) throw new SoakFault($"The game logged: {error}");
        if (!UserManager.instance.Exists()) return;
        LookAtBalances(UserManager.instance);
        LookAtWave();
        if (restarted || Time.FrameCount % Time.FramesPerSecond == 0) LookAtProgress();
    }

    private static void LookAtBalances(UserManager user)
    {
        foreach (var balance in Progress.Balances()) ExpectNotNegative(balance.Path, (int)balance.Value);
        ExpectNotNegative("UserManager.instance.energy", user.energy);
        ExpectNotNegative("UserManager.instance.ectoplasm", user.ectoplasm);
        if (!Hub.Exists()) return;

        // The first slot's arrows are not counted.
        for (var slot = 1; slot < user.selectedArrows.Count; slot++)
        {
            ExpectNotNegative($"UserManager.instance.selectedArrows[{slot}].amount", user.selectedArrows[slot].amount);
        }
    }

    private void LookAtWave()
    {
        var empty = WaveRuns && Time.Scale > 0 && Hub.stageInfo.waveEnemies.Count == 0
            && !Hub.stageInfo.activeEnemies.Exists(entry => entry.enemyScript.Exists() && !entry.enemyScript.dead);
        emptyFrames = empty ? emptyFrames + 1 : 0;
        if (emptyFrames > EmptyFieldFrames) throw EndlessWave("no enemy is left");
    }

    private void LookAtProgress()
    {
        restarted = false;
        if (!Progress.IsKept)
        {
            if (kept.Count > 0) throw new SoakFault("The tutorial is back.", "expect GameManager.instance.tutorialDone true");
            return;
        }

        var (achievements, possessions) = (Progress.Achievements().ToList(), Progress.Possessions().ToList());
        foreach (var possession in possessions) ExpectNotNegative(possession.Path, (int)possession.Value);
        foreach (var (before, now) in kept.Zip(achievements.Concat(possessions)))
        {
            if (now.Value.CompareTo(before.Value) >= 0) continue;
            throw new SoakFault($"{now.Path} went back from {before.Value} to {now.Value}.", $"expect {now.Path} {before.Value}");
        }
        kept = achievements;
    }
}
