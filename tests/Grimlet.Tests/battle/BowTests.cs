/*
 * Checks that a bow's damage bonus reaches the arrows or head shots it is meant for and no others.
 * Armed sets up a range with two arrow kinds of equal damage and an enemy for each. Loss then
 * fires one of them and returns the health lost, which is compared with the plain damage or with
 * WithBonus.
 */
using static Grimlet.Game.ELEMENT_TYPE;
using static Grimlet.Tests.ShootingRange;

namespace Grimlet.Tests;

/// <summary>The bows whose bonus is damage. Those of the hunter, of dark iron and of Horus are tested with what they change.</summary>
public sealed class BowTests
{
    private const int ArrowDamage = 200;

    /// <summary>
    /// Each of the six elements stands once as favoured and once as other, so a bow that
    /// strengthens everything fails.
    /// </summary>
    [Theory]
    [InlineData(BOW_GOBLIN, ARROW_EXPLOSIVE, ARROW_FIRE)]
    [InlineData(BOW_DRAGON, ARROW_FIRE, ARROW_ELECTRIC)]
    [InlineData(BOW_ELVEN, ARROW_ELECTRIC, ARROW_ICE)]
    [InlineData(BOW_GUARDIAN, ARROW_ICE, ARROW_POISON)]
    [InlineData(BOW_DARK_ELVEN, ARROW_POISON, ARROW_STUN)]
    [InlineData(BOW_MITHRIL, ARROW_STUN, ARROW_EXPLOSIVE)]
    public void AnElementsBowStrengthensItsOwnArrowsOnly(ELEMENT_TYPE bow, ELEMENT_TYPE favoured, ELEMENT_TYPE other)
    {
        using var range = Armed(bow, favoured, other);

        Assert.Equal((WithBonus(bow, ArrowDamage), ArrowDamage), (Loss(range, 0, BellyOf), Loss(range, 1, BellyOf)));
    }

    [Theory]
    [InlineData(BOW_BONE_CRUSHER, true)]
    [InlineData(BOW_HUNTER, false)]
    public void OnlyTheBoneCrusherStrengthensHeadShots(ELEMENT_TYPE bow, bool strengthens)
    {
        const int HeadShot = ArrowDamage * 3 / 2;
        using var range = Armed(bow, ARROW_FIRE, ARROW_ICE);

        // The second arrow goes to the body and must do its plain 200 even with the bone crusher.
        Assert.Equal((strengthens ? WithBonus(bow, HeadShot) : HeadShot, ArrowDamage), (Loss(range, 0, HeadOf), Loss(range, 1, BellyOf)));
    }

    private static int WithBonus(ELEMENT_TYPE bow, int damage)
    {
        // Effect is a percentage taken from the bow table: an Effect of 15 on 200 would add 30 and
        // give 230.
        var bonus = Maths.Round(Tables.Bows.Kinds.Single(row => row.Type == bow).Effect * damage / 100);
        // With a bonus of zero, strengthened and plain damage would be equal and the comparison
        // would prove nothing.
        Assert.True(bonus > 0);
        return damage + bonus;
    }

    /// <summary>Two arrows, and a target for each.</summary>
    private static ShootingRange Armed(ELEMENT_TYPE bow, ELEMENT_TYPE first, ELEMENT_TYPE second)
    {
        var range = new ShootingRange().Against(ENEMY_ESCUDERO).Holding(bow).Quiver((first, 1), (second, 1));
        Catalogued<Arrow>(first).damage.damage = Catalogued<Arrow>(second).damage.damage = ArrowDamage;
        // The bow's general bonus is switched off, so what remains above the plain damage comes
        // from its special effect.
        Catalogued<Bow>(bow).damageImprove = 0;
        return range.Wave(0, At(18, -4), At(18, 4)).Enter().StartWave();
    }

    private static int Loss(ShootingRange range, int index, Func<EnemyController, Vector3> part)
    {
        var enemy = range.Targets[index];
        // Slot 0 lies before the arrows given to Quiver, hence the shift by one.
        range.Game.TapWhenReady(range.Gui.items[index + 1].button);
        range.Shoot(() => part(enemy));
        return enemy.maxHealth - enemy.health;
    }
}
