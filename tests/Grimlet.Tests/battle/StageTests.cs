using static Grimlet.Game.ELEMENT_TYPE;
using static Grimlet.Tests.ShootingRange;

namespace Grimlet.Tests;

public sealed class StageTests : IDisposable
{
    private readonly ShootingRange range = new();

    private GameDriver Game => range.Game;

    public void Dispose() => range.Dispose();

    [Theory]
    [InlineData(BOW_BONE, 10, 40)]
    [InlineData(BOW_DARK_IRON, 12, 50)]
    public void EachWaveGrantsItsEctoplasmAndTheLastOneBringsVictory(ELEMENT_TYPE bow, int firstGrant, int bothGrants)
    {
        range.Holding(bow).Enemies(health: 1, speed: 0).Wave(10, At(15), At(20, 4)).Wave(30, At(18)).Enter();
        Assert.Equal(firstGrant, range.User.ectoplasm);

        foreach (var enemy in range.StartWave().Targets) range.ShootDown(enemy);
        range.AwaitConstruction();
        Assert.Equal(bothGrants, range.User.ectoplasm);
        Assert.Empty(Scenes.FindAll<EnemyController>());

        range.ShootDown(range.StartWave().Targets[0]);
        Game.WaitUntil(() => range.Stage.enemiesLeft == 0);
        Game.Wait(1.9f);
        Assert.False(range.Gui.victory.Active);
        Game.Wait(0.2f);
        Assert.True(range.Gui.victory.Active && range.Archer.HasWin());
    }

    [Fact]
    public void AKillAfterTheArchersDeathWinsNothing()
    {
        range.Enemies(health: 1, speed: 1).Wave(0, At(8), At(40)).Enter().StartWave();
        Game.WaitUntil(() => range.Archer.dead);

        range.Targets[1].GetDamageNormal(new Damage(), NO_ITEM);
        Game.WaitUntil(() => range.Gui.gameOver.Active);

        Assert.Equal((0, 0), (range.Stage.enemiesLeft, range.Stage.waveIndex));
        Assert.False(range.Gui.victory.Active);
    }

    [Fact]
    public void AReplayedWaveGivesBackItsOwnArrowsAndBrokenDefencesOnly()
    {
        var pad = At(15, 2);
        range.Enemies(health: 1, speed: 1).Quiver((ARROW_FIRE, 3)).Pad(BASE_TYPE.STRATEGIC, pad);
        range.Wave(500, At(18)).Wave(7, At(14, -6)).Enter();
        var price = Catalogued<StrategicObject>(STRATEGIC_EXPLOSIVE).prize;

        range.Build(STRATEGIC_EXPLOSIVE, pad);
        range.StartWave().Shoot(() => pad + Vector3.UnitY * 0.7f);
        range.AwaitConstruction().Build(STRATEGIC_EXPLOSIVE, pad);
        range.StartWave();
        Game.Tap(range.Gui.items[1].button);
        range.Shoot(() => pad + Vector3.UnitY * 0.7f);
        Assert.Equal(2, range.User.selectedArrows[1].amount);

        Game.WaitUntil(() => range.Archer.dead);
        Game.TapWhenReady(range.Gui.continueButton);
        range.AwaitConstruction();

        Assert.Equal((1, 507 - price, 3), (range.Stage.waveIndex, range.User.ectoplasm, range.User.selectedArrows[1].amount));
        Assert.Empty(Scenes.FindAll<EnemyController>());
        range.ShootDown(range.StartWave().Targets[0]);
        Game.WaitUntil(range.Archer.HasWin);
    }

    [Fact]
    public void TheHorusBowsGoldCountsOnceHoweverOftenTheLevelIsRetried()
    {
        LevelManager.instance.currentGoldReward = 50;
        range.Holding(BOW_HORUS).Enemies(health: 1, speed: 1).Wave(0, At(7)).Enter().StartWave();

        Game.TapWhenReady(range.Gui.gameOverReplayButton, patience: 30);
        Game.WaitUntil(() => LevelSettings.instance.Exists() && !range.Archer.dead);

        Assert.Equal(62, LevelManager.instance.currentGoldReward);
    }

    [Fact]
    public void ASaleGivesBackHalfAndFreesThePad()
    {
        var pad = At(15, 3);
        range.Pad(BASE_TYPE.STRATEGIC, pad).Wave(500, At(30)).Enter().Build(STRATEGIC_BARRICADE, pad);
        var price = Catalogued<StrategicObject>(STRATEGIC_BARRICADE).prize;

        Game.TapAt(PixelOf(pad + Vector3.UnitY / 2));
        Game.TapWhenReady(Scenes.FindAll<DeleteStrategicPanel>().Single(panel => panel.IsRunning).destroyButton);
        Assert.Equal(500 - price + price / 2, range.User.ectoplasm);

        range.Build(STRATEGIC_BARRICADE, pad);
        Assert.Single(Scenes.FindAll<BarricadeLogic>());
    }

    [Fact]
    public void TwoBlowsInOneFrameBreakADefenceOnceAndLeaveNoPiecesBehind()
    {
        range.Pad(BASE_TYPE.STRATEGIC, At(15, 6)).Pad(BASE_TYPE.STRATEGIC, At(15, -6)).Wave(500, At(30)).Enter();
        range.Build(STRATEGIC_BARRICADE, At(15, 6));
        range.Build(STRATEGIC_EXPLOSIVE, At(15, -6));
        range.StartWave();
        var (barricade, barrel) = (Scenes.FindAll<BarricadeLogic>().Single(), Scenes.FindAll<ExplosiveBarrelLogic>().Single());
        var roots = Scenes.Roots.Count;

        for (var blow = 0; blow < 2; blow++)
        {
            barricade.GetDamage(barricade.resistanceMax);
            barrel.Explode();
        }
        Game.Wait(4);

        Assert.Equal(500 - range.User.ectoplasm, range.User.ectoplasmWave);
        Assert.Equal(roots - 2, Scenes.Roots.Count);
    }
}
