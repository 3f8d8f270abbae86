/*
 * Sets each kind of enemy in a ShootingRange against arrows, direct blows or a barricade, and
 * checks its armour, its stages and its death. A test names the kind first, then adds pads and
 * waves, calls Enter, and calls StartWave last, as that yields the enemies to aim at. The theories
 * on Kinds and Shielded draw their cases from Tables.Enemies.Kinds, so a new row there is tested
 * without a change here.
 */
using static Grimlet.Game.ELEMENT_TYPE;
using static Grimlet.Tests.ShootingRange;

namespace Grimlet.Tests;

/// <summary>Every enemy as the game ships it, with its own clips, colliders and armour.</summary>
public sealed class RosterTests
{
    public static TheoryData<ELEMENT_TYPE> Kinds => [.. Tables.Enemies.Kinds.Select(row => row.Type)];

    public static TheoryData<ELEMENT_TYPE> Shielded => [.. Tables.Enemies.Kinds.Where(row => row.Shield > 0).Select(row => row.Type)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ABarricadeHoldsItUntilItHasHackedThroughEveryStage(ELEMENT_TYPE kind)
    {
        var pad = At(20);
        using var range = new ShootingRange().AgainstWalking(kind).Pad(BASE_TYPE.STRATEGIC, pad).Wave(100, At(30)).Enter();
        range.Build(STRATEGIC_BARRICADE, pad);
        var barricade = Scenes.FindAll<BarricadeLogic>().Single();
        var enemy = range.StartWave().Targets[0];

        // Gathered at each evaluation of the condition; a stage that is skipped leaves the set
        // short of the four expected.
        HashSet<int> stages = [];
        range.Game.WaitUntil(() =>
        {
            stages.Add(barricade.Stage);
            // Asserted inside the condition, so it holds until the resistance is gone and not just
            // at the end. The enemy comes from the lower Z.
            Assert.True(enemy.Transform.Position.Z < pad.Z - 0.5f);
            return barricade.resistance <= 0;
        }, 70);

        Assert.Equal([0, 1, 2, 3], stages);
        range.Game.WaitUntil(() => range.Archer.dead, 20);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ItDiesByEveryElementAndCountsOnce(ELEMENT_TYPE kind)
    {
        var elements = Enum.GetValues<Damage.DAMAGE_TYPE>();
        using var range = new ShootingRange().AgainstWalking(kind);
        // One enemy more than there are elements, in lanes 4 apart from x = -16. Zip leaves the
        // last one out, so it survives and keeps the wave from ending.
        range.Wave(0, [.. Enumerable.Range(-4, elements.Length + 1).Select(lane => At(45, x: lane * 4))]).Enter().StartWave();

        foreach (var (enemy, element) in range.Targets.Zip(elements))
        {
            var fatal = new Damage { damage = enemy.maxHealth, damageType = element };
            // The second blow falls on an enemy that is already dead. Were it counted again,
            // enemiesLeft would drop below the 1 expected.
            for (var blows = 0; blows < 2; blows++) enemy.GetDamageNormal(fatal, NO_ITEM);
        }
        range.Game.Wait(7);

        Assert.Equal(1, range.Stage.enemiesLeft);
        Assert.Single(range.Targets, enemy => enemy.Active);
    }

    [Theory]
    [MemberData(nameof(Shielded))]
    public void AShieldTakesOneArrowAndLeavesNoPieceLying(ELEMENT_TYPE kind)
    {
        using var range = Facing(kind, out var enemy);
        var shield = enemy.shieldCollider!;
        // Listed before the shot, so that the later check covers the same objects whatever has
        // become of the shield's tree.
        var pieces = shield.Object.Tree().ToList();

        range.Shoot(() => shield.WorldCentre);
        // Full health with the shield gone means that the shield took the whole arrow.
        Assert.Equal((false, enemy.maxHealth), (enemy.HasShield(), enemy.health));

        range.Game.Wait(2.1f);
        Assert.DoesNotContain(pieces, piece => piece.IsActiveInScene);
        range.Shoot(() => BellyOf(enemy));
        Assert.True(enemy.health < enemy.maxHealth);
    }

    [Theory]
    [InlineData(ENEMY_MEDIEVAL)]
    [InlineData(ENEMY_GLADIADOR_PESADO)]
    public void AVisorTakesTheFirstHeadShot(ELEMENT_TYPE kind)
    {
        using var range = Facing(kind, out var enemy);

        range.Shoot(() => HeadOf(enemy));
        Assert.Equal((false, enemy.maxHealth), (enemy.HasVisor(), enemy.health));

        range.Shoot(() => HeadOf(enemy));
        Assert.True(enemy.health < enemy.maxHealth);
    }

    [Fact]
    public void AFireArrowSetsOffAHereticAndAPlainOneDoesNot()
    {
        using var range = new ShootingRange().Against(ENEMY_HEREJE).Quiver((ARROW_FIRE, 1));
        var pair = range.Wave(0, At(18), At(18, x: 1.8f)).Enter().StartWave().Targets;

        range.Shoot(() => BellyOf(pair[0]));
        Assert.Equal(pair[1].maxHealth, pair[1].health);

        range.Game.TapWhenReady(range.Gui.items[1].button);
        range.Game.Wait(1);
        range.Shoot(() => BellyOf(pair[0]));
        // The neighbour is not aimed at, so its loss must equal the explosion's first damage level
        // exactly.
        Assert.Equal(((HerejeController)pair[0]).explosionDamageLevel[0], pair[1].maxHealth - pair[1].health);
    }

    private static ShootingRange Facing(ELEMENT_TYPE kind, out ArmouredController enemy)
    {
        // The range is handed over open, and the caller disposes it. The cast throws for a kind
        // that is not an ArmouredController.
        var range = new ShootingRange().Against(kind);
        enemy = (ArmouredController)range.Wave(0, At(18)).Enter().StartWave().Targets[0];
        return range;
    }
}
