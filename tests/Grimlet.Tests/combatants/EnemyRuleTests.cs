/*
 * Checks the rules of damage, stun, poison, blasts and thrown weapons on dummies, so that lengths
 * and healths are known. The tests enter a battle, Launch enemies on its road, Strike them
 * directly without an arrow, and compare the health lost with Dummies.Health.
 */
using static Grimlet.Game.Damage.DAMAGE_TYPE;
using static Grimlet.Game.ELEMENT_TYPE;
using static Grimlet.Game.ENEMY_STATE;

namespace Grimlet.Tests;

public sealed class EnemyRuleTests : SkirmishTest
{
    /// <summary>
    /// ELECTRIC, the dummy's weakness, multiplies by 1.5: 10 becomes 15. With the elven bow's 25
    /// percent, 12.5 is first cut to 12 and then becomes 18; rounding at the end would start from
    /// 18.75. The dragon bow helps FIRE but not ICE.
    /// </summary>
    [Theory]
    [InlineData(BOW_BONE, ELECTRIC, 15)]
    [InlineData(BOW_ELVEN, ELECTRIC, 18)]
    [InlineData(BOW_DRAGON, FIRE, 12)]
    [InlineData(BOW_DRAGON, ICE, 10)]
    public void TheBowsBonusIsRoundedBeforeTheWeakness(ELEMENT_TYPE bow, Damage.DAMAGE_TYPE element, int loss)
    {
        EnterBattle(bow: bow);
        Archer.bowScript.percentageEffect = 25;
        var enemy = Launch(ENEMY_SAMURAI)[0];

        Strike(enemy, 10, element);

        Assert.Equal(loss, Dummies.Health - enemy.health);
    }

    [Theory]
    [InlineData(new[] { NORMAL }, false)]
    [InlineData(new[] { NORMAL }, true)]
    [InlineData(new[] { NORMAL, Damage.DAMAGE_TYPE.STUN }, false)]
    [InlineData(new[] { NORMAL, Damage.DAMAGE_TYPE.STUN }, true)]
    [InlineData(new[] { Damage.DAMAGE_TYPE.STUN, NORMAL, Damage.DAMAGE_TYPE.STUN }, true)]
    [InlineData(new[] { Damage.DAMAGE_TYPE.STUN, ICE }, false)]
    public void HitsAndStunsAtABarricadeEndInWhatFitsThen(Damage.DAMAGE_TYPE[] hits, bool barricadeBreaks)
    {
        EnterBattle();
        var enemy = Launch(ENEMY_FRAILE)[0];
        var barricade = new SceneObject("Barricade").Add((BarricadeLogic)Activator.CreateInstance(typeof(BarricadeLogic))!);
        enemy.EnterInBarricade(barricade);
        Game.WaitUntil(() => enemy.currentState == ATTACK_BARRICADE, 3);

        // The strikes follow each other without a frame between them, so stuns and flinches
        // overlap, and the barricade may vanish in the middle of them.
        foreach (var element in hits) Strike(enemy, 1, element);
        if (barricadeBreaks) enemy.ExitFromBarricade(barricade);
        Game.WaitUntil(() => !enemy.isStunned, 11);

        // What counts is the barricade at the end: without it the enemy must walk on, with it the
        // attack must resume.
        Game.WaitUntil(() => enemy.currentState == (barricadeBreaks ? MOVING : ATTACK_BARRICADE), 3);
    }

    [Fact]
    public void PoisonTicksWithoutFlinchesUntilAnotherEffectOrItsTimeEndsIt()
    {
        EnterBattle();
        var pair = Launch(ENEMY_BRUJO, count: 2);
        foreach (var enemy in pair) Strike(enemy, 25, POISON);

        Game.Wait(3.5f);
        Assert.Equal(MOVING, pair[0].currentState);
        Strike(pair[1], 0, ICE);
        Game.Wait(9);

        // The first enemy takes the hit of 25 and nine ticks of 2, losing 43. The second gets
        // three ticks before the ICE strike ends its poison, losing 31.
        Assert.Equal([25 + 9 * 2, 25 + 3 * 2], pair.Select(enemy => Dummies.Health - enemy.health));
    }

    [Fact]
    public void AHereticsBlastHurtsEachNeighbourOnceAndSetsOffNoOther()
    {
        EnterBattle();
        // At speed 2 a gap of 0.9 puts them about 1.8 apart, so the blast of the first reaches the
        // second but not the third. Had the second gone off too, the third would have lost health.
        var crowd = Launch(ENEMY_HEREJE, count: 3, every: 0.9f);

        Strike(crowd[0], 5, FIRE);

        Assert.Equal([5, 30, 0], crowd.Select(enemy => Dummies.Health - enemy.health));
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a stun in the throw", true)]
    [InlineData("a tap", false)]
    [InlineData("the last kill", false)]
    public void AThrownWeaponKillsUnlessItIsTappedOrTheBattleIsWon(string answer, bool kills)
    {
        EnterBattle();
        Stage.paths[0].wayPointsInit[2].Object.Get<WayPointLogic>().exitState = THROW;
        var thrower = (ThrowerController)Launch(ENEMY_GALO)[0];
        Game.WaitUntil(() => thrower.currentState == THROWING_ATTACK);
        if (answer == "a stun in the throw") Strike(thrower, 1, Damage.DAMAGE_TYPE.STUN);
        Game.WaitUntil(() => thrower.throwable.Active, 16);
        // The thrower is held in place so that it cannot reach the wall, which would kill the
        // archer without the weapon.
        thrower.speedMoving = 0;

        // Close enough that, at the weapon's speed of 6, the remaining 8 units take about 1.3,
        // well within the wait of 1.9.
        Game.WaitUntil(() => Vector3.Distance(thrower.throwable.Transform.Position, Archer.Transform.Position) < 8);
        if (answer == "a tap") Game.Tap(thrower.throwable);
        // It is the one enemy launched, so its death decides the battle while the weapon is still
        // in the air.
        if (answer == "the last kill") Strike(thrower, Dummies.Health, EXPLOSIVE);
        Game.Wait(1.9f);

        Assert.Equal(kills, Archer.dead);
        Assert.False(thrower.throwable.IsActiveInScene);
        Assert.DoesNotContain(Scenes.FindAll<SoundSource>(), source => source.IsPlaying && source.Clip == Sounds.WeaponFlight);
    }

    [Fact]
    public void EveryElementsDeathCountsOnceAndLeavesNoEffectPlaying()
    {
        var elements = Enum.GetValues<Damage.DAMAGE_TYPE>();
        EnterBattle();
        // One more than there are elements: Zip leaves the last enemy unharmed, which keeps the
        // battle from being won during the wait.
        var crowd = Launch(ENEMY_VIKINGO_GRANDE, count: elements.Length + 1);

        foreach (var (enemy, element) in crowd.Zip(elements))
        {
            Strike(enemy, Dummies.Health, element);
            // The second blow falls on an enemy that is already dead. If it counted again,
            // enemiesLeft would drop below 1.
            Strike(enemy, Dummies.Health, EXPLOSIVE);
        }
        Game.Wait(7);

        Assert.Equal(1, Stage.enemiesLeft);
        Assert.DoesNotContain(Scenes.FindAll<FXSettings>(), effect => effect.Active);
    }
}
