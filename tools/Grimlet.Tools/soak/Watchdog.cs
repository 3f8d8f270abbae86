/*
 * Subscribes to a driven game and checks each step for logged errors, damaged saves, negative
 * balances, stuck battles and lost progress. Look is the way in: it runs the cheap checks on each
 * frame and LookAtProgress about once a second. Stuck states are counted in framesHeld and
 * reported only once they outlast the patience, while progress is held against the last reading in
 * kept. Restarts have to go through Restart, which takes the reading that the reloaded game must
 * match.
 */
using System.Runtime.CompilerServices;

namespace Grimlet.Tools;

/// <summary>Looks at every frame of a driven game, and throws a <see cref="SoakFault"/> at the first thing that must never be.</summary>
public sealed class Watchdog
{
    private const int PatienceFrames = 10 * Time.FramesPerSecond;

    private readonly GameDriver game;
    /// <summary>
    /// Counts unbroken frames under the text of the argument given to Lasts, such as "empty". Each
    /// check therefore needs a variable name of its own, and one frame without the condition sets
    /// its count back to 0.
    /// </summary>
    private readonly Dictionary<string, int> framesHeld = [];
    /// <summary>
    /// Empty until the first reading, so nothing is compared before then.
    /// </summary>
    private List<Progress.Measure> kept = [];
    private bool restarted;

    public Watchdog(GameDriver game)
    {
        this.game = game;
        // Errors are left for Look to collect, so that they surface as a SoakFault with a script.
        game.ToleratesErrors = true;
        game.Stepped += Look;
    }

    private static LevelSettings Hub => LevelSettings.instance;

    /// <summary>
    /// The index is tested because it can reach the number of waves, when there is no wave left to
    /// run.
    /// </summary>
    public static bool WaveRuns =>
        Hub.Exists() && Hub.stageInfo.IsAction() && Hub.stageInfo.waveIndex < Hub.stageInfo.waves.Length && !Hub.characterController.dead;

    /// <summary>
    /// Waves and levels are counted from 0 in the game and from 1 in the message. The script
    /// expects the phase that follows a wave's end.
    /// </summary>
    public static SoakFault EndlessWave(string why) => new(
        $"Wave {Hub.stageInfo.waveIndex + 1} of level {LevelManager.instance.levelSelected + 1} can't end: {why}.",
        "get LevelSettings.instance.stageInfo.enemiesLeft\nexpect LevelSettings.instance.stageInfo.currentPhase CONSTRUCTION");

    /// <summary>Restarts the game, and expects to find everything again once its profile is loaded.</summary>
    public void Restart()
    {
        // Possessions join the reading only here: they may be spent in play, but a restart must
        // bring them all back.
        if (Progress.IsKept) kept = [.. Progress.Achievements(), .. Progress.Possessions()];
        // Set before the restart, so that the first frame with a user is checked at once, before
        // play can spend anything.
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
        // While damage is expected, the mends are not even taken.
        if (!game.ExpectsDamage && game.TakeMends() is [var mend, ..]) throw new SoakFault($"The game found its save damaged: {mend}");
        if (!UserManager.instance.Exists()) return;
        LookAtBalances(UserManager.instance);
        LookAtBattle();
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

    private void LookAtBattle()
    {
        // Stopped time makes all four conditions false, so a pause starts their counts afresh.
        var running = Hub.Exists() && Time.Scale > 0;
        // Enemies still to come and enemies alive must both be none; dead ones may linger in the
        // active list.
        var empty = running && WaveRuns && Hub.stageInfo.waveEnemies.Count == 0
            && !Hub.stageInfo.activeEnemies.Exists(entry => entry.enemyScript.Exists() && !entry.enemyScript.dead);
        if (Lasts(empty)) throw EndlessWave("no enemy is left");

        var unstartable = running && Hub.stageInfo.IsConstruction() && !Hub.guiManager.startBattleButton.Active;
        if (Lasts(unstartable)) throw new SoakFault("The next wave can't be started.", "tap StartBattle");

        var disarmed = running && WaveRuns && !Hub.characterController.IsPlayerPrepared();
        if (Lasts(disarmed)) throw new SoakFault($"The archer can't shoot, and stays in {Hub.characterController.currentState}.");

        var buried = running && GUIManagerMenu.instance.mainPanel.IsActiveInScene && GUIManagerMenu.instance.guiCamera.Active;
        if (Lasts(buried)) throw new SoakFault("The map lies over a running battle.");
    }

    /// <summary>Whether something has now held for longer than any motion or banner could explain.</summary>
    private bool Lasts(bool holds, [CallerArgumentExpression(nameof(holds))] string name = "") =>
        (framesHeld[name] = holds ? framesHeld.GetValueOrDefault(name) + 1 : 0) > PatienceFrames;

    private void LookAtProgress()
    {
        // Cleared first, so a restart forces one check and the later ones go by the second.
        restarted = false;
        if (!Progress.IsKept)
        {
            // Something was kept before, so the tutorial had been finished and can't be open
            // again.
            if (kept.Count > 0) throw new SoakFault("The tutorial is back.", "expect GameManager.instance.tutorialDone true");
            return;
        }

        var (achievements, possessions) = (Progress.Achievements().ToList(), Progress.Possessions().ToList());
        foreach (var possession in possessions) ExpectNotNegative(possession.Path, (int)possession.Value);
        // Zip stops at the shorter list. In play, kept holds achievements alone and possessions go
        // uncompared, so gold may drop from 500 to 480; just after a restart kept holds both, and
        // the same drop is a fault. This relies on the achievements being equal in number and
        // order in both readings.
        foreach (var (before, now) in kept.Zip(achievements.Concat(possessions)))
        {
            if (now.Value.CompareTo(before.Value) >= 0) continue;
            throw new SoakFault($"{now.Path} went back from {before.Value} to {now.Value}.", $"expect {now.Path} {before.Value}");
        }
        // Possessions are dropped again, as from here on they may be spent.
        kept = achievements;
    }
}
