/*
 * Builds defences on strategic pads and follows them through purchase, sale, damage, breaking and
 * the replay of a lost wave. The first number given to Wave is the ectoplasm to spend, so many
 * checks compare what is left of it with the catalogue price. Templates are changed through
 * Catalogued before Build, and built pieces are then found in the scene. Enemies stand at chosen
 * distances from the pad, so that some are inside a blast or puff and others outside.
 */
using static Grimlet.Game.ELEMENT_TYPE;
using static Grimlet.Tests.ShootingRange;

namespace Grimlet.Tests;

public sealed class DefenceTests : IDisposable
{
    private readonly ShootingRange range = new();

    private GameDriver Game => range.Game;

    public void Dispose() => range.Dispose();

    [Fact]
    public void AReplayedWaveGivesBackItsOwnArrowsAndBrokenDefencesOnly()
    {
        var pad = At(15, 2);
        range.Against(ENEMY_ESCUDERO).Enemies(health: 1, speed: 1).Quiver((ARROW_FIRE, 3)).Pad(BASE_TYPE.STRATEGIC, pad);
        range.Wave(500, At(18)).Wave(7, At(14, -6)).Enter();
        var price = Catalogued<StrategicObject>(STRATEGIC_EXPLOSIVE).prize;

        range.Build(STRATEGIC_EXPLOSIVE, pad);
        // The enemy stands 3 behind the barrel and has 1 health, so the blast ends the first wave.
        range.StartWave().Shoot(() => pad + Vector3.UnitY * 0.7f);
        range.AwaitConstruction().Build(STRATEGIC_EXPLOSIVE, pad);
        range.StartWave();
        Game.Tap(range.Gui.items[1].button);
        // The second barrel is broken with a fire arrow while the enemy stands too far to the side
        // to be caught, so it lives to kill the archer.
        range.Shoot(() => pad + Vector3.UnitY * 0.7f);
        Assert.Equal(2, range.User.selectedArrows[1].amount);

        Game.WaitUntil(() => range.Archer.dead);
        Game.TapWhenReady(range.Gui.continueButton);
        range.AwaitConstruction();

        // From 500, one price is paid, 7 arrive with the second wave, and another price is paid.
        // The replay returns only the second price, since that barrel broke in the lost wave, and
        // leaves 507 - price; the fire arrow comes back too, 2 to 3.
        Assert.Equal((1, 507 - price, 3), (range.Stage.waveIndex, range.User.ectoplasm, range.User.selectedArrows[1].amount));
        Assert.Empty(Scenes.FindAll<EnemyController>());
        // The enemy is now made to stand still, so that the replayed wave can be won.
        range.ShootDown(range.Enemies(health: 1, speed: 0).StartWave().Targets[0]);
        Game.WaitUntil(range.Archer.HasWin);
    }

    [Fact]
    public void ASaleGivesBackHalfAndFreesThePad()
    {
        var pad = At(15, 3);
        range.Pad(BASE_TYPE.STRATEGIC, pad).Wave(500, At(30)).Enter().Build(STRATEGIC_BARRICADE, pad);
        var price = Catalogued<StrategicObject>(STRATEGIC_BARRICADE).prize;

        Game.TapAt(PixelOf(pad + Vector3.UnitY / 2));
        Game.TapWhenReady(Scenes.FindAll<DeleteStrategicPanel>().Single(panel => panel.IsRunning).destroyButton);
        // Integer division rounds the refund down: a price of 75 would give back 37.
        Assert.Equal(500 - price + price / 2, range.User.ectoplasm);

        // A second barricade on the same spot can only be built if the sale freed the pad.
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

        // No frame is run between the blows, so the second reaches defences that are already
        // broken but perhaps not yet removed.
        for (var blow = 0; blow < 2; blow++)
        {
            barricade.GetDamage(barricade.resistanceMax);
            barrel.Explode();
        }
        Game.Wait(4);

        // What was spent is the price of both defences, and ectoplasmWave must match it; counting
        // the second blow too would make it larger.
        Assert.Equal(500 - range.User.ectoplasm, range.User.ectoplasmWave);
        // Only the two defences are missing from the roots, so their flying pieces are gone as
        // well after four seconds.
        Assert.Equal(roots - 2, Scenes.Roots.Count);
    }

    [Fact]
    public void ABarricadeShowsTheStageOfWhatIsLeftOfIt()
    {
        Catalogued<BarricadeLogic>(STRATEGIC_BARRICADE).resistance = 100;
        range.Pad(BASE_TYPE.STRATEGIC, At(15)).Wave(500, At(30)).Enter().Build(STRATEGIC_BARRICADE, At(15));
        var barricade = Scenes.FindAll<BarricadeLogic>().Single();

        foreach (var (left, stage) in ((int, int)[])[(80, 0), (70, 1), (50, 1), (40, 2), (10, 3)])
        {
            // The damage is the difference to the wanted remainder: 20 brings 100 to 80, then 10
            // brings it to 70.
            barricade.GetDamage(barricade.resistance - left);
            var models = barricade.Object.Child("Model").Children;
            Assert.Same(models[stage], Assert.Single(models, model => model.Active));
        }
    }

    [Fact]
    public void AMushroomPuffsThreeTimesAtThoseNearItAndThenFreesItsPad()
    {
        range.Pad(BASE_TYPE.STRATEGIC, At(15)).Wave(500, At(17), At(30)).Enter().Build(STRATEGIC_MUSHROOM, At(15));
        var mushroom = Scenes.FindAll<MushroomLogic>().Single();
        mushroom.damage = new Damage { damage = 10 };
        var enemies = range.StartWave().Targets;

        Game.WaitUntil(() => !mushroom.IsAlive);

        // Three puffs of 10 reach the enemy 2 away, and none reaches the one 15 away.
        Assert.Equal([30, 0], enemies.Select(enemy => enemy.maxHealth - enemy.health));
        Assert.InRange(range.Stage.currentWaveTime, 13.5f, 14.6f);
        Assert.True(Scenes.FindAll<BaseElement>().Single() is { IsRunning: true, down: true });
    }

    [Fact]
    public void AnArrowBlowsUpTheBarrelWhichHurtsEachEnemyNearItOnce()
    {
        var pad = At(20);
        range.Pad(BASE_TYPE.STRATEGIC, pad).Wave(500, At(22, 3), At(21, -2), At(27)).Enter().Build(STRATEGIC_EXPLOSIVE, pad);
        var blast = Catalogued<ExplosiveBarrelLogic>(STRATEGIC_EXPLOSIVE).damage.damage;

        range.StartWave().Shoot(() => pad + Vector3.UnitY);

        // The first two enemies stand about 3.6 and 2.2 from the barrel, the third 7. Exact
        // equality with the blast rules out a second helping of damage.
        Assert.Equal([blast, blast, 0], range.Targets.Select(enemy => enemy.maxHealth - enemy.health));
    }

    [Fact]
    public void ACoverStopsArrowsUnharmedUntilSomethingElseBreaksIt()
    {
        var enemy = range.Wave(0, At(22)).Enter().StartWave().Targets[0];
        var cover = Scenes.Add(CoverTemplate.Build(RegionName.Marsh, At(20))).Get<Cover>();

        range.Shoot(() => BellyOf(enemy));
        Assert.Equal((enemy.maxHealth, cover.healthMax), (enemy.health, cover.health));

        // Damage equal to the cover's whole health breaks it, which the arrow before could not
        // even begin to do.
        cover.Attacked(new Damage { damage = (int)cover.health });
        Game.Wait(0.3f);
        range.Shoot(() => BellyOf(enemy));
        Assert.True(enemy.health < enemy.maxHealth);
    }
}
