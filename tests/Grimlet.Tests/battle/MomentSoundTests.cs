/*
 * Checks which sounds mark the turns of a battle and how often they are heard. Ears collects the
 * names in one growing list from the start of the test, so a test clears it right before the
 * stretch it wants to judge. Counting matters as much as presence: when several towers or grimlets
 * act together, the sound must not be multiplied. The range is played by touch and waits, and
 * disposed after the ears.
 */
using static Grimlet.Game.ELEMENT_TYPE;
using static Grimlet.Tests.ShootingRange;

namespace Grimlet.Tests;

/// <summary>The smaller moments of a battle, played by touch: the turns of its phases, the towers' glow, grimlets and their afflictions.</summary>
public sealed class MomentSoundTests : IDisposable
{
    private readonly ShootingRange range = new();
    private readonly Ears ears = new();

    private GameDriver Game => range.Game;
    private List<string> heard => ears.Heard;

    public void Dispose()
    {
        ears.Dispose();
        range.Dispose();
    }

    [Fact]
    public void EachTurnOfTheBattleIsHeard()
    {
        // The steps below share one battle and each goes on where the last stopped, so they can't
        // be reordered or run alone.
        range.Enemies(health: 1, speed: 0).Wave(40, At(25)).Wave(40, At(25));
        (string Step, Action Play, string[] Sounds, string[] Not)[] walk =
        [
            ("the first construction phase", () => range.Enter(), ["EctoplasmGranted", "BuildPhase"], ["WaveCleared"]),
            ("the wave's start", () => range.StartWave(), ["WaveHorn", "Go"], ["BuildPhase"]),
            ("a wave won with one to come", () =>
            {
                range.ShootDown(range.Targets[0]);
                range.AwaitConstruction();
            }, ["WaveCleared", "EctoplasmGranted", "BuildPhase"], []),
            ("the last wave won", () =>
            {
                range.StartWave();
                // Cleared again after the wave's start, so that only what follows the last kill is
                // judged.
                heard.Clear();
                range.ShootDown(range.Targets[0]);
                Game.Wait(3);
            }, [], ["WaveCleared", "BuildPhase"]),
        ];
        foreach (var (step, play, sounds, not) in walk)
        {
            heard.Clear();
            play();
            // Other sounds in the step are allowed; only the named ones must occur or be absent.
            Assert.True(sounds.All(heard.Contains) && !not.Any(heard.Contains), $"{step}: heard {string.Join(", ", heard)}");
        }
    }

    [Fact]
    public void TheUpgradeGlowIsHeardOnceHoweverManyTowersTakeItUp()
    {
        var (pad, other) = (At(22, x: 4), At(22, x: -4));
        range.Pad(BASE_TYPE.TOWER, pad).Pad(BASE_TYPE.TOWER, other).Enemies(health: 1, speed: 0).Wave(2000, At(30)).Wave(0, At(30))
            .Enter();
        range.Build(TOWER_FIRE1, pad);
        // One tower alone must already sound the glow, which shows that the money suffices before
        // the two are tested together.
        Game.WaitUntil(() => heard.Contains("Upgradeable"), 2);
        range.Build(TOWER_FIRE1, other);

        range.StartWave();
        range.ShootDown(range.Targets[0]);
        heard.Clear();
        range.AwaitConstruction();
        Game.Wait(1);
        // The list was cleared before the new phase, so two towers taking up the glow have to
        // share one sound.
        Assert.Single(heard, "Upgradeable");
    }

    [Theory]
    [InlineData(ENEMY_GUERRERO_CELTA, null)]
    [InlineData(ENEMY_ESPARTANO, "TakeCover")]
    [InlineData(ENEMY_VIKINGO, "TakeCover")]
    [InlineData(ENEMY_GLADIADOR_PESADO, "Laugh")]
    public void AGrimletShowingOffIsHeardOnceAtEachStand(ELEMENT_TYPE kind, string? move)
    {
        range.AgainstWalking(kind).Halting().Wave(0, At(30, x: -6), At(30, x: -2), At(30, x: 2), At(30, x: 6)).Enter().StartWave();
        var taunt = Catalogued<EnemyAnimationController>(kind).specialSound.Name;
        Game.Wait(6);

        // For a kind with no move sound the second comparison is with null and never matches,
        // leaving only the taunt.
        var moves = heard.Where(sound => sound == taunt || sound == move).ToList();
        // Taunts and moves are counted together: four grimlets, four sounds, so none is silent or
        // plays both.
        Assert.Equal(range.Targets.Length, moves.Count);
        Assert.Contains(move ?? taunt, moves);
    }

    [Fact]
    public void TheArchersFallIsCheeredOnceAndTheDancingAfterItIsQuiet()
    {
        range.Against(ENEMY_GUERRERO_CELTA).Enemies(health: 1000, speed: 6).Wave(0, At(30, x: -3), At(30), At(30, x: 3)).Enter().StartWave();
        var taunt = Catalogued<EnemyAnimationController>(ENEMY_GUERRERO_CELTA).specialSound.Name;
        Game.WaitUntil(() => range.Archer.dead, 60);
        Game.Wait(6);

        Assert.Single(heard, "Cheer");
        Assert.DoesNotContain(taunt, heard);
        // At least one grimlet is dancing at this moment; otherwise the missing taunt might only
        // mean that nobody danced.
        Assert.Contains(range.Targets, enemy => enemy.animationController.currentState == ENEMY_STATE.SPECIAL_MOVE);
    }

    [Theory]
    [InlineData(ARROW_POISON, 1, "PoisonTick", 3)]
    [InlineData(ARROW_ICE, 2, "Frozen", 1)]
    public void PoisonBitesAloudAndFrostIsHeardAsItComes(ELEMENT_TYPE arrow, int shots, string sound, int times)
    {
        range.Against(ENEMY_ESCUDERO).Quiver((arrow, 3)).Wave(0, At(22)).Enter().StartWave();
        Game.Tap(range.Gui.items[1].button);
        // Cleared before the first shot, so that the count covers only what the arrows cause.
        heard.Clear();
        for (var shot = 0; shot < shots; shot++) range.Shoot(() => BellyOf(range.Targets[0]));
        // Long enough for three bites a second apart, with half a second to spare so that a fourth
        // does not fall in.
        Game.Wait(3.5f);

        // Each second of poison bites; a second frost finds the grimlet frozen already.
        Assert.Equal(times, heard.Count(heard => heard == sound));
    }
}
