/*
 * Checks what a whole stage pays out and how it ends, on a ShootingRange that xUnit builds anew
 * for each case and disposes after it. The tests shape the range, enter the battle, and then
 * either shoot the waves down or let an enemy reach the wall.
 */
using static Grimlet.Game.ELEMENT_TYPE;
using static Grimlet.Tests.ShootingRange;

namespace Grimlet.Tests;

public sealed class StageTests : IDisposable
{
    private readonly ShootingRange range = new();

    private GameDriver Game => range.Game;

    public void Dispose() => range.Dispose();

    /// <summary>
    /// The second bow adds 25 percent: 10 becomes 12.5 and 30 becomes 37.5. Totals of 12 and 50
    /// mean they count as 12 and 38, as in rounding half to even.
    /// </summary>
    [Theory]
    [InlineData(BOW_BONE, 10, 40)]
    [InlineData(BOW_DARK_IRON, 12, 50)]
    public void EachWaveGrantsItsEctoplasmAndTheLastOneBringsVictory(ELEMENT_TYPE bow, int firstGrant, int bothGrants)
    {
        Catalogued<Bow>(bow).percentageEffect = 25;
        range.Against(ENEMY_ESCUDERO).Holding(bow).Enemies(health: 1, speed: 0).Wave(10, At(15), At(20, 4)).Wave(30, At(18)).Enter();
        Assert.Equal(firstGrant, range.User.ectoplasm);

        foreach (var enemy in range.StartWave().Targets) range.ShootDown(enemy);
        range.AwaitConstruction();
        Assert.Equal(bothGrants, range.User.ectoplasm);
        Assert.Empty(Scenes.FindAll<EnemyController>());

        range.ShootDown(range.StartWave().Targets[0]);
        Game.WaitUntil(() => range.Stage.enemiesLeft == 0);
        // The two waits bracket the victory panel: still hidden after 1.9, shown by 2.1.
        Game.Wait(1.9f);
        Assert.False(range.Gui.victory.Active);
        Game.Wait(0.2f);
        Assert.True(range.Gui.victory.Active && range.Archer.HasWin());
    }

    [Fact]
    public void AKillAfterTheArchersDeathWinsNothing()
    {
        // At speed 1 the first enemy has 5 units to walk and the second 37, so the second is still
        // on its way when the archer dies.
        range.Enemies(health: 1, speed: 1).Wave(0, At(8), At(40)).Enter().StartWave();
        Game.WaitUntil(() => range.Archer.dead);

        range.Targets[1].GetDamageNormal(new Damage(), NO_ITEM);
        Game.WaitUntil(() => range.Gui.gameOver.Active);

        Assert.Equal((0, 0), (range.Stage.enemiesLeft, range.Stage.waveIndex));
        Assert.False(range.Gui.victory.Active);
    }

    [Fact]
    public void TheHorusBowsGoldCountsOnceHoweverOftenTheLevelIsRetried()
    {
        LevelManager.instance.currentGoldReward = 50;
        Catalogued<Bow>(BOW_HORUS).percentageEffect = 25;
        range.Holding(BOW_HORUS).Enemies(health: 1, speed: 1).Wave(0, At(7)).Enter().StartWave();

        Game.TapWhenReady(range.Gui.gameOverReplayButton, patience: 30);
        Game.WaitUntil(() => LevelSettings.instance.Exists() && !range.Archer.dead);

        // 50 and a quarter is 62.5, kept as 62; a second bonus on the retry would lift it above
        // 77.
        Assert.Equal(62, LevelManager.instance.currentGoldReward);
    }
}
