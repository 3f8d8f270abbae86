/*
 * Builds towers from bare components and checks which enemy they choose and where a shot lands
 * once its target is dead. Place makes the root with the parts that all these towers share, lets
 * the given function add the attack, and puts the root into the scene last, when it is complete.
 * The enemies come from the base class, so EnterBattle precedes both Place and Launch.
 */
using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Tests;

public sealed class TowerAimTests : SkirmishTest
{
    [Fact]
    public void TheTargetIsTheFirstEntrantUntilAnyoneGoesAndThenTheLatest()
    {
        EnterBattle();
        // Placed before the launch, so the tower sees the three enter its range one after another.
        var tower = Place(root => root.Add(new TowerAttack { damage = new(), throwSound = Sounds.CannonShot, radiusAttack = 60 }));
        var crowd = Launch(ENEMY_BRUJO, count: 3);
        Assert.Same(crowd[0], tower.attackedEnemy);

        // The one that dies is not the target, yet the target moves from the first entrant to the
        // latest: any departure makes the tower choose anew.
        Strike(crowd[1], Dummies.Health);
        Game.Step();
        Assert.Same(crowd[2], tower.attackedEnemy);

        Strike(crowd[2], Dummies.Health);
        var before = crowd[0].health;
        // The first entrant is now the last one left, and one period must cost it exactly one
        // strike.
        Game.Wait(tower.timeBetweenAttacks);
        Assert.Equal(before - tower.damage.damage, crowd[0].health);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShotWhoseTargetDiesBeforeTheReleaseLandsWhereItWas(bool catapult)
    {
        EnterBattle();
        var pair = Launch(ENEMY_BRUJO, count: 2, every: 0.3f);
        // Both stand still and close together, so the survivor remains beside the spot where the
        // target dies.
        foreach (var enemy in pair) enemy.speedMoving = 0;
        var tower = Place(catapult ? Catapult : Spitter);
        tower.Transform.Position = pair[0].Transform.Position + new Vector3(3, 0, 4);
        var clips = tower.Object.Child("Model").Get<ClipPlayer>();

        // The attack is the one clip in either model that does not loop. Once it plays, the tower
        // has begun its attack but not yet released the shot.
        Game.WaitUntil(() => clips.Current?.Mode == ClipMode.Once, 5);
        // Either of the two may have been chosen, so the bystander is whichever is not the target.
        var bystander = pair.Single(enemy => enemy != tower.attackedEnemy);
        Strike(tower.attackedEnemy!, Dummies.Health, Damage.DAMAGE_TYPE.EXPLOSIVE);
        Game.Wait(1.2f);

        // A loss of exactly one hit shows that the shot still flew to the dead target's place and
        // reached its neighbour there.
        Assert.Equal(Dummies.Health - tower.damage.damage, bystander.health);
    }

    private static TowerAttack Place(Func<SceneObject, TowerAttack> arm)
    {
        var root = new SceneObject("Tower") { Layer = Layers.Range };
        root.Add(Collider.Sphere(1));
        root.Add(new Towers
        {
            emerge = false,
            upgradeableEffect = root.Add<ParticleEmitter>(),
            constructSound = Sounds.Construct,
            upgradeSound = Sounds.TowerUpgrade,
            destructSound = Sounds.Sale,
            upgradeableSound = Sounds.Upgradeable,
        });
        // The attack is added after the collider and Towers, and before the scene receives the
        // root.
        var attack = arm(root);
        Scenes.Add(root);
        return attack;
    }

    private static TowerAttack Catapult(SceneObject root)
    {
        // The clips take their names from the driver's own fields, so that it finds them when it
        // plays them.
        var driver = root.Add<TowerAnimationFire>();
        var model = Model(root, ClipBuilder.Loop(driver.rotateLeftAnim, 1), ClipBuilder.Loop(driver.rotateRightAnim, 1));
        model.Object.Get<ClipPlayer>().Clips.Add(ClipBuilder.Once(driver.attackAnim, 2));
        return root.Add(new TowerAttackFire
        {
            damage = new(),
            throwSound = Sounds.CatapultThrow,
            speedRotation = 180,
            catapult = model,
            fireBallParent = model,
            fireBall = Shot<ParabolicMove>(),
        });
    }

    private static TowerAttack Spitter(SceneObject root)
    {
        root.Add<TowerAnimationPoison>();
        var model = Model(root, ClipBuilder.Loop("Idle", 1), ClipBuilder.Once("Spit", 1));
        return root.Add(new TowerAttackPoison
        {
            damage = new(),
            throwSound = Sounds.PlantSpit,
            speedRotation = 180,
            rotatingPoint = model,
            bulletParent = model,
            bullet = Shot<LinearMove>(),
        });
    }

    /// <summary>
    /// The child must be called "Model", as the test looks up the clip player by that name.
    /// </summary>
    private static Transform Model(SceneObject root, params Clip[] clips) =>
        root.AddChild("Model", Vector3.UnitY * 4).Add(new ClipPlayer { Clips = [.. clips] }).Transform;

    /// <summary>
    /// Makes a projectile but does not add it to the scene; the attack holds it as its ammunition.
    /// The effective radius of 1.5 is wider than the collider's 0.3, so a shot can hurt an enemy it
    /// does not touch.
    /// </summary>
    private static SceneObject Shot<TMove>() where TMove : Component, new()
    {
        var shot = new SceneObject("Shot") { Layer = Layers.Projectile };
        shot.Add(Collider.Sphere(0.3f));
        shot.Add<TMove>();
        return shot.Add(new BulletColliderManager { effectiveRadius = 1.5f }).Object;
    }
}
