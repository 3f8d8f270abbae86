/*
 * Buys, upgrades and sells towers through the game's own controls and holds their strikes to
 * Tables.Towers. A test lays out the pad and the waves, calls Enter, builds, and then starts a
 * wave. Tower looks the building up afresh at each use, and Choose works the panel that opens when
 * it is tapped.
 */
using static Grimlet.Game.ELEMENT_TYPE;
using static Grimlet.Tests.ShootingRange;

namespace Grimlet.Tests;

/// <summary>The real towers, built by touch beside a straight road.</summary>
public sealed class TowerTests
{
    private const int Purse = 2000;

    private static readonly Vector3 Pad = At(22, x: 4);

    public static TheoryData<ELEMENT_TYPE> Families => [.. Tables.Towers.Select(row => row.Type)];

    /// <summary>
    /// Single throws unless there is exactly one tower, so each use also checks that an upgrade
    /// left no second one.
    /// </summary>
    private static Towers Tower => Scenes.FindAll<Towers>().Single();

    [Theory]
    [MemberData(nameof(Families))]
    public void EachLevelOfATowerKillsTheFastestGrimletAndASaleLeavesNothingBehind(ELEMENT_TYPE family)
    {
        var row = Tables.Towers.Single(row => row.Type == family);
        using var range = new ShootingRange().AgainstWalking(ENEMY_ASESINO, health: row.Damage[0]).Pad(BASE_TYPE.TOWER, Pad);
        // One wave more than there are levels: with three levels, waves 0 to 3 are laid out and
        // the last is not fought. The stage therefore returns to construction after the final
        // fight, and the tower can be sold. The first wave alone brings money.
        for (var wave = 0; wave <= row.Levels.Length; wave++) range.Wave(wave == 0 ? Purse : 0, At(38));
        range.Enter().Build(family, Pad);

        for (var level = 0; level < row.Levels.Length; level++)
        {
            if (level > 0) Choose(range, panel => panel.upgradeButton);
            // The levels of a family are consecutive enum values, so the level is simply added.
            Assert.Equal(family + level, Tower.type);
            range.Game.Wait(Tower.towerAttack.timeBetweenAttacks);
            // The archer's death also ends the wait, so that a failure names the tower instead of
            // timing out.
            range.StartWave().Game.WaitUntil(() => range.Stage.IsConstruction() || range.Archer.dead, 30);
            Assert.False(range.Archer.dead, $"{Tower.type} let the enemy through.");
            range.AwaitConstruction();
        }
        Choose(range, panel => panel.destroyButton);

        var spent = row.Levels.Sum(level => level.Price);
        // A sale returns half of all that was spent, rounded down: 901 spent out of 2000 leaves
        // 1099 + 450 = 1549.
        Assert.Equal(Purse - spent + spent / 2, range.User.ectoplasm);
        Assert.DoesNotContain(Scenes.FindAll<BulletColliderManager>(), shot => shot.towerType != NO_ITEM);
        Assert.Single(Scenes.FindAll<BaseElement>(), pad => pad.IsRunning);
    }

    [Theory]
    [InlineData(TOWER_FIRE1)]
    [InlineData(TOWER_EXPLOSIVE1)]
    [InlineData(TOWER_POISON1)]
    [InlineData(TOWER_STUN1)]
    public void AShotHitsARunnerWhoCrossesAtTheEdgeOfTheRange(ELEMENT_TYPE family)
    {
        var row = Tables.Towers.Single(row => row.Type == family);
        using var range = new ShootingRange().AgainstWalking(ENEMY_ASESINO).Pad(BASE_TYPE.TOWER, Pad);
        // The runner's lane lies 0.2 inside the range. With a range of 6 it passes 5.8 to the side
        // of the pad.
        range.Wave(Purse, At(36, x: Pad.X - row.Levels[0].Range + 0.2f)).Enter().Build(family, Pad);
        // One full period lets the tower be ready to strike before the runner comes.
        range.Game.Wait(row.Levels[0].Period);
        var runner = range.StartWave().Targets[0];

        range.Game.WaitUntil(() => Tower.towerAttack.attackedEnemy is not null);
        range.Game.Wait(1.6f);

        // More than one strike's damage is accepted, since poison goes on hurting after the hit.
        Assert.True(runner.maxHealth - runner.health >= row.Damage[0]);
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void ATowerStrikesOnceInEachOfItsPeriods(ELEMENT_TYPE family)
    {
        var row = Tables.Towers.Single(row => row.Type == family);
        using var range = new ShootingRange().Pad(BASE_TYPE.TOWER, Pad).Wave(Purse, At(22, x: -1)).Enter();
        range.Build(family, Pad);
        var target = range.StartWave().Targets[0];

        // ToArray makes the three waits run here, one after another. The gap before the second
        // strike is not checked, and the one after it must match the period.
        var strikes = Enumerable.Range(0, 3).Select(_ => NextStrike()).ToArray();

        Assert.InRange(strikes[2] - strikes[1], row.Levels[0].Period - 0.05f, row.Levels[0].Period + 0.4f);

        // The ticks of a poison are smaller than a strike.
        float NextStrike()
        {
            while (true)
            {
                // Read again on each round, so that every loss is judged alone and small ones do
                // not add up to a strike.
                var health = target.health;
                range.Game.WaitUntil(() => target.health < health, 20);
                if (health - target.health >= row.Damage[0]) return Time.Now;
            }
        }
    }

    [Fact]
    public void AnArrowFliesThroughATower()
    {
        // The pad lies on the line of fire, ten nearer than the enemy, so the arrow has to pass
        // the tower.
        var pad = At(20);
        using var range = new ShootingRange().Pad(BASE_TYPE.TOWER, pad).Wave(Purse, At(30)).Enter();
        range.Build(TOWER_STUN1, pad);
        var target = range.StartWave().Targets[0];

        range.Shoot(() => BellyOf(target));

        Assert.True(target.health < target.maxHealth);
    }

    private static void Choose(ShootingRange range, Func<UpgradeTowerPanel, Button> choice)
    {
        range.Game.Wait(1.2f);
        // Aims two units above the pad, at the tower standing on it.
        range.Game.TapAt(PixelOf(Pad + Vector3.UnitY * 2));
        range.Game.TapWhenReady(choice(Scenes.FindAll<UpgradeTowerPanel>().Single(panel => panel.IsRunning)));
        range.Game.Step();
    }
}
