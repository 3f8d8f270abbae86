/*
 * Shoots the archer's arrows at enemies and checks where they land, what damage they do and what a
 * volley costs. Each test prepares a ShootingRange in a fixed order: catalogue values and quiver
 * first, then Wave, Enter and StartWave, and only then a shot. Shoot handles a whole shot, while
 * Draw and Game.Release split it where a test must act in between. xUnit builds a new instance of
 * the class for each case, so the range is fresh and Dispose ends it.
 */
using static Grimlet.Game.ELEMENT_TYPE;
using static Grimlet.Tests.ShootingRange;

namespace Grimlet.Tests;

public sealed class ArrowTests : IDisposable
{
    private readonly ShootingRange range = new();

    private GameDriver Game => range.Game;

    public void Dispose() => range.Dispose();

    [Theory]
    [InlineData(ENEMY_ESCUDERO)]
    [InlineData(ENEMY_VIKINGO_GRANDE)]
    public void AReticleOnAHeadIsAHeadShotAtEveryRange(ELEMENT_TYPE kind)
    {
        // Fanned out, so that none hides another, and at uneven distances, so that a frame's flight ends anywhere.
        Vector3[] places = [.. Enumerable.Range(0, 9).Select(i => 9 + 3.7f * i)
            .Select((far, i) => At(far, far * (i * 4 % 9 * 0.14f - 0.56f)))];
        // The factor i * 4 % 9 runs through 0, 4, 8, 3, 7, 2, 6, 1, 5, so each sideways slope from
        // -0.56 to 0.56 is used once. For i = 1 the distance is 12.7 and the slope 4 * 0.14 - 0.56
        // = 0, straight ahead.
        range.Against(kind).Wave(0, places).Enter().StartWave();

        foreach (var enemy in range.Targets) range.Shoot(() => HeadOf(enemy));

        // One shot goes to each target, so this equality fails if a single arrow misses or strikes
        // anything but a head.
        Assert.Equal(places.Length, range.Archer.grimletshots);
        Assert.All(range.Targets, enemy => Assert.True(enemy.health < enemy.maxHealth));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 12)]
    public void AnArrowLandsOnTheReticleAtMiddleRange(bool fullTension, float pixels)
    {
        range.Wave(0, At(30, 15)).Enter().StartWave().Draw();
        Game.WaitUntil(() => range.Archer.currentState == CHARACTER_STATE.SHOT_PREPARED);
        // Without this second the arrow leaves as soon as the shot is prepared, and the looser
        // limit of 12 pixels applies instead of 3.
        if (fullTension) Game.Wait(1);
        // Both are read before the release, because the landing is judged against the reticle as
        // it stood at that moment.
        var (reticle, arrow) = (range.Reticle, range.Archer.arrowScript!);

        Game.Release();
        Game.WaitUntil(() => !arrow.flying);

        // Distance runs along negative Z, hence the sign. The depth is checked as well because an
        // arrow could match the reticle on screen and still lie far too near or too deep.
        Assert.InRange(-arrow.Transform.Position.Z, 20, 30);
        Assert.InRange(Vector2.Distance(reticle, PixelOf(arrow.Transform.Position)), 0, pixels);
    }

    [Fact]
    public void APauseChangesNoFlight()
    {
        range.Wave(0, At(30, 15)).Enter().StartWave();
        range.Archer.bowScript.bowShowModify.velocityMove = 0;

        // The unpaused flight runs first, in the same battle, and serves as the measure for the
        // paused one.
        Assert.Equal(0, Vector3.Distance(Landing(pause: false), Landing(pause: true)), 0.3f);

        Vector3 Landing(bool pause)
        {
            range.Draw();
            Game.Wait(1);
            var arrow = range.Archer.arrowScript!;
            Game.Release();
            if (pause)
            {
                Game.Tap(range.Gui.pauseButton);
                Game.Wait(5);
                // Still flying after five seconds proves that the pause held the arrow in the air;
                // otherwise equal landings would say nothing about pausing.
                Assert.True(arrow.flying);
                Game.TapWhenReady("Resume");
            }
            Game.WaitUntil(() => !arrow.flying);
            return arrow.Transform.Position;
        }
    }

    /// <summary>
    /// A half goes to the even neighbour: 12.5 gives 12, 37.5 gives 38 and 16.5 gives 16. The last
    /// row fixes the order: 10 with 25 percent is rounded to 12 first, and 12 * 1.5 is 18, whereas
    /// rounding only at the end would turn 18.75 into 19.
    /// </summary>
    [Theory]
    [InlineData(10, 25, false, 12)]
    [InlineData(30, 25, false, 38)]
    [InlineData(11, 0, true, 16)]
    [InlineData(10, 25, true, 18)]
    public void TheBowAndAHeadShotRaiseTheDamageRoundingHalvesToEven(int damage, int bowPercent, bool head, int expected)
    {
        Catalogued<Arrow>(ARROW_DEFAULT).damage.damage = damage;
        Catalogued<Bow>(BOW_BONE).damageImprove = bowPercent;
        var enemy = range.Wave(0, At(18)).Enter().StartWave().Targets[0];

        range.Shoot(() => head ? HeadOf(enemy) : BellyOf(enemy));

        Assert.Equal(expected, enemy.maxHealth - enemy.health);
    }

    [Theory]
    [InlineData(ARROW_FIRE, 15, 0)]
    [InlineData(ARROW_FIRE_RADIOUS, 15, 10)]
    [InlineData(ARROW_EXPLOSIVE, 15, 10)]
    public void ABlastSparesTheEnemyThatWasStruckAndGetsNoBonus(ELEMENT_TYPE type, int struck, int neighbour)
    {
        Catalogued<Arrow>(type).damage.damage = 10;
        Catalogued<Bow>(BOW_BONE).damageImprove = 50;
        var enemies = range.Quiver((type, 2)).Wave(0, At(18), At(18, 1.6f), At(18, 9)).Enter().StartWave().Targets;
        Game.Tap(range.Gui.items[1].button);

        range.Shoot(() => BellyOf(enemies[0]));

        // The struck enemy loses 10 plus the bow's 50 percent, 15 and not 25, so the blast adds
        // nothing to it. The neighbour 1.6 to the side takes the bare 10 from the two blast
        // arrows, and the one 9 to the side stays out of reach.
        Assert.Equal([struck, neighbour, 0], enemies.Select(enemy => enemy.maxHealth - enemy.health));
    }

    [Fact]
    public void AVolleyCostsOneArrowAndEveryShaftCarriesItsCardsDamage()
    {
        var template = Catalogued<ArrowMultiple>(ARROW_FIRE_MULTIPLE);
        template.damage.damage = 7;
        var enemy = range.Quiver((ARROW_FIRE_MULTIPLE, 2)).Wave(0, At(29)).Enter().StartWave().Targets[0];
        Game.Tap(range.Gui.items[1].button);

        range.Shoot(() => enemy.Transform.Position + Vector3.UnitY * 0.9f);
        Game.Wait(3);

        var archer = range.Archer;
        // hits leaves out head shots, so only the sum of both counters accounts for the whole
        // volley.
        Assert.Equal(1 + template.arrowNumber, archer.hits + archer.grimletshots);
        // A head shot with 7 damage is 10.5, rounded to the even 10.
        Assert.Equal(archer.hits * 7 + archer.grimletshots * 10, enemy.maxHealth - enemy.health);
        Assert.Equal(1, range.User.selectedArrows[1].amount);
        Assert.Single(range.Arrows);
    }
}
