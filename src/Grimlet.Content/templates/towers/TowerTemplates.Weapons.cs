using static Grimlet.Content.Effects;

namespace Grimlet.Content;

public static partial class TowerTemplates
{
    /// <summary>The wave is seen to pass through a target at the very edge of the range.</summary>
    private const float WaveOvershoot = 1;

    private static TowerAttackFire Catapult(Site site)
    {
        var driver = site.Root.Add<TowerAnimationFire>();
        site.Player.Clips =
        [
            TowerClips.CatapultThrow(driver.attackAnim, site.Level.Period),
            TowerClips.CatapultTurn(driver.rotateLeftAnim, -1),
            TowerClips.CatapultTurn(driver.rotateRightAnim, 1),
        ];
        return new TowerAttackFire
        {
            damage = site.Damage,
            throwSound = Sounds.CatapultThrow,
            speedRotation = 320,
            angleToShoot = 20,
            catapult = site["Turret"].Transform,
            fireBall = TowerShots.FireBall(site.Family.Splash),
            fireBallParent = site["Muzzle"].Transform,
        };
    }

    private static TowerAttackBullet Cannon(Site site)
    {
        site.Player.Clips = [TowerClips.CannonShot];
        var flash = site["Muzzle"].Effect("Flash", default, Smoke(0xD8D0E0, 5, 1.1f), Fireball(3, 1), Flash(Palette.Fire, 4));
        site.Root.Add(new CannonCrew { turret = site["Turret"].Transform, player = site.Player, flash = flash });
        return new TowerAttackBullet
        {
            damage = site.Damage,
            throwSound = Sounds.CannonShot,
            shooter = site["Muzzle"].Transform,
            bullet = TowerShots.Shell(site.Family.Splash),
        };
    }

    private static TowerAttackElectric Coil(Site site)
    {
        var core = Enchant(site, ElementLook.Electric, TowerClips.CoilStrike, spin: 150);
        var rays = core.AddChild("Rays");
        rays.Active = false;
        site.Root.Add(new TowerAnimationElectric
        {
            chargeEffect = core.Effect("Charge", default, Flash(Palette.Electric, 3.5f, 0.4f), Scatter(ElementLook.Electric, 4, 1, 0.5f)),
            lineRendererList = [rays.Add(TowerShots.Ray(0.34f, 0.4f)), rays.Add(TowerShots.Ray(0.22f, 0.6f))],
            shooterGO = rays,
            rayVertexSteps = 8,
        });
        return new TowerAttackElectric { damage = site.Damage, throwSound = Sounds.CoilStrike, radius = site.Family.Splash };
    }

    private static TowerAttackIce Crystal(Site site)
    {
        var core = Enchant(site, ElementLook.Ice, TowerClips.CrystalBurst, spin: -70);
        core.Add(new Rotator { axis = Vector3.UnitY, speed = 35 });
        var range = site.Level.Range;
        var frost = Scatter(ElementLook.Ice, 26, range * 0.85f, 0.8f).Raised(1) with { Shape = EmitterShape.Ring, Radius = 1 };
        var burst = site.Root.Effect(
            "Burst", default, Shockwave(Palette.Ice, range * 2.1f, 0.6f), frost, Flash(Palette.Ice, 6).Raised(2.6f));
        return new TowerAttackIce { damage = site.Damage, throwSound = Sounds.CrystalBurst, pSystem = burst };
    }

    private static TowerAttackPoison Plant(Site site)
    {
        site.Root.Add<TowerAnimationPoison>();
        site.Player.Clips = [TowerClips.PlantIdle, TowerClips.PlantSpit];
        site["Muzzle"].Ambience("Breath", default, Aura(ElementLook.Poison, 0.3f, 0.35f, 2.5f));
        return new TowerAttackPoison
        {
            damage = site.Damage,
            throwSound = Sounds.PlantSpit,
            speedRotation = 240,
            angleToShoot = 10,
            bullet = TowerShots.Spit(site.Family.Splash),
            rotatingPoint = site["Turret"].Transform,
            bulletParent = site["Muzzle"].Transform,
        };
    }

    private static TowerAttackStun Bell(Site site)
    {
        site.Player.Clips = [TowerClips.BellToll];
        site.Root.Add(new TowerIdling { player = site.Player, idle = TowerClips.BellIdle });
        site["Weapon"].Ambience("Stars", Vector3.UnitY * 0.7f, Aura(ElementLook.Stun, 0.8f, 0.35f, 2));
        return new TowerAttackStun
        {
            damage = site.Damage,
            throwSound = Sounds.BellToll,
            distanceWave = site.Level.Range + WaveOvershoot,
            speedWave = 2,
            waveStun = TowerShots.AddWave(site.Root),
            animationModel = site.Player,
        };
    }

    /// <summary>Makes the model's core hover and shine, with whatever circles it.</summary>
    private static SceneObject Enchant(Site site, ElementLook look, Clip strike, float spin)
    {
        var core = site["Core"];
        site.Root.Add(new TowerIdling { player = site.Player, idle = TowerClips.Hover, strike = strike });
        core.Shine(look.Color.WithAlpha(0.4f), 2.8f, flicker: 0.1f);
        core.Ambience("Aura", default, Aura(look, 0.7f, 0.3f, 2));
        core.FindChild("Orbit")?.Add(new Rotator { axis = Vector3.UnitY, speed = spin });
        return core;
    }
}
