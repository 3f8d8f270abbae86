/*
 * Starts an effect, ends its cause, and then searches the scene for what should be gone: looping
 * sounds, stun stars and pieces of armour. The battles use the real enemies, since the dummies
 * lack the art these tests look for.
 */
using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Tests;

/// <summary>Nothing that an enemy or a skill sets going outlives it.</summary>
public sealed class LeftoverTests : SkirmishTest
{
    [Fact]
    public void LeavingTheBattleEndsTheThunderAndTheWhoosh()
    {
        EnterBattle(BRACER_MITHRIL, dummies: false);
        Archer.bracerScript.UpdatePower(0);
        Stage.paths[0].wayPointsInit[2].Object.Get<WayPointLogic>().exitState = ENEMY_STATE.THROW;
        var weapon = ((ThrowerController)Launch(ENEMY_GALO)[0]).throwable;
        // At speed 0 the weapon hangs in the air, so its sound goes on and the archer is not hit
        // before the count.
        weapon.Get<ThrowableObject>().speedMove = 0;
        Game.WaitUntil(() => weapon.Active, 30);
        Archer.bracerScript.EffectSkill();
        Game.Wait(1.1f);
        // This count is what gives the later zero its meaning, as it proves that the sounds were
        // running.
        Assert.Equal(3, Loops());

        Game.Tap("Pause");
        Game.TapWhenReady("LeaveBattle");
        Game.WaitUntil(() => Scenes.CurrentName == SceneNames.MainMenu);

        Assert.Equal(0, Loops());

        static int Loops() => Scenes.FindAll<SoundSource>()
            .Count(source => source.IsPlaying && (source.Clip == Sounds.Thunder || source.Clip == Sounds.WeaponFlight));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStarsOfAStunEndWithItOrWithTheEnemy(bool killed)
    {
        EnterBattle(dummies: false);
        var squire = Launch(ENEMY_ESCUDERO)[0];
        Strike(squire, 1, Damage.DAMAGE_TYPE.STUN);
        // Two frames give the effect time to appear, and later to go.
        Game.Step(2);
        Assert.True(StarsShow());

        // The stun ends either by the enemy's death or by its own time; the stars must go in both
        // cases.
        if (killed) Strike(squire, squire.health, Damage.DAMAGE_TYPE.EXPLOSIVE);
        else Game.WaitUntil(() => !squire.isStunned);
        Game.Step(2);

        Assert.False(StarsShow());

        static bool StarsShow() => Scenes.FindAll<FXSettings>().Any(effect => effect is { type: FX_TYPE.STUN_EFFECT, IsRunning: true });
    }

    [Fact]
    public void AVisorAndAShieldInTheAirGoWithTheirOwner()
    {
        EnterBattle(dummies: false);
        var knight = (ArmouredController)Launch(ENEMY_MEDIEVAL)[0];
        // The pieces are collected while the knight still wears them, with everything below the
        // shield, so they can be checked once the knight is dead.
        SceneObject[] pieces = [knight.visorScript!.Object, .. knight.shieldEjectScript!.Object.Tree()];
        // The critical hit is meant for the visor and the other for the shield; the kill follows
        // one frame later, with both on their way.
        knight.GetDamageCritical(new Damage(), ARROW_DEFAULT);
        knight.GetDamageShield(new Damage(), ARROW_DEFAULT);
        Game.Step();

        Strike(knight, knight.health, Damage.DAMAGE_TYPE.EXPLOSIVE);
        Game.Step(2);

        Assert.DoesNotContain(pieces, piece => piece.IsAlive);
    }
}
