/*
 * Plays the first level twice over in full, once won by a BattleBot and once lost by doing
 * nothing, and compares the outcome with the reports the game sends. A third test records whole
 * battles to show that a seed fixes them.
 */
using static Grimlet.Tests.MenuPlay;

namespace Grimlet.Tests;

/// <summary>The first level as it ships, from the map to its end, through touches alone.</summary>
public sealed class WholeBattleTests
{
    private static StageInfo Stage => LevelSettings.instance.stageInfo;

    [Fact]
    public void AWonLevelGivesItsStarAndReportsEveryWaveAndShot()
    {
        using var game = InCampaign([]);
        game.EnterBattle("Level1Button");
        // Kept from before the fight, so that the expected kills and events do not depend on the
        // level still being loaded at the end.
        var waves = Stage.waves;

        var result = new BattleBot(game).Play();
        game.TapWhenReady("Rewards");

        Assert.Equal((true, waves.Sum(wave => wave.enemyList.Count)), (result.Won, result.Kills));
        Assert.Equal(LevelManager.LEVEL_STATE.EASY, LevelManager.instance.levels[0].levelInfoData.levelState);
        var events = game.Events().Where(sent => sent.Name.StartsWith("Wave") || sent.Name is "LevelStart" or "LevelComplete").ToList();
        // Two waves would give LevelStart, WaveStarted, WaveSuccess, WaveStarted, WaveSuccess,
        // LevelComplete. The exact order matters, and it also proves that the last event is the
        // LevelComplete read below.
        string[] expected = ["LevelStart", .. waves.SelectMany(_ => (string[])["WaveStarted", "WaveSuccess"]), "LevelComplete"];
        Assert.Equal(expected, events.Select(sent => sent.Name));
        Assert.Equal(result.Shots, (int)events[^1].Parameters["missionShots"]!);

        // A drawn bow may still be loosed after the last kill.
        var waveShots = events.Where(sent => sent.Name == "WaveSuccess").Sum(sent => (int)sent.Parameters["missionWaveShots"]!);
        // With 20 shots in all, the waves may account for 18, 19 or 20.
        Assert.InRange(waveShots, result.Shots - 2, result.Shots);
    }

    [Fact]
    public void AnEnemyAtThePathsEndLosesTheLevelAndIsNamedInTheReport()
    {
        using var game = InCampaign([]);
        game.EnterBattle("Level1Button");
        game.Tap("StartBattle");

        // Nobody shoots, so the first enemy to arrive ends the level; the long patience covers its
        // walk.
        game.WaitUntil(() => game.CanTap("GameOverMenu"), 120);

        // The enemy that got through is the one entry whose script is no longer active, and its
        // kind has to open the termination reason.
        var victor = Assert.Single(Stage.activeEnemies, entry => !entry.enemyScript!.Active).enemy;
        var report = Assert.Single(game.Events(), sent => sent.Name == "LevelFail").Parameters;
        Assert.Equal($"{victor}-0", (string?)report["terminationReason"]);
        Assert.Equal(LevelManager.LEVEL_STATE.UNCOMPLETED, LevelManager.instance.levels[0].levelInfoData.levelState);
    }

    [Fact]
    public void TheSameSeedGivesTheSameBattleFrameForFrame()
    {
        Assert.Equal(Record(seed: 7), Record(seed: 7));
        Assert.NotEqual(Record(seed: 7), Record(seed: 8));

        // The player is the same in every run, so only the game's own chance can tell them apart.
        static List<(Vector3 Places, int Health)> Record(int seed)
        {
            using var game = InCampaign([], new PlayOptions { Seed = seed });
            game.EnterBattle("Level1Button");
            List<(Vector3, int)> frames = [];
            // Each frame is reduced to the sum of all positions and of all healths, which is zero
            // for both while no enemy is active. Comparing the lists therefore compares the number
            // of frames as well.
            game.Stepped += () => frames.Add(Stage.activeEnemies.Select(entry => entry.enemyScript!).Aggregate(
                (Places: Vector3.Zero, Health: 0), (sum, enemy) => (sum.Places + enemy.Transform.Position, sum.Health + enemy.health)));
            new BattleBot(game, chance: new Chance(1)).Play();
            return frames;
        }
    }
}
