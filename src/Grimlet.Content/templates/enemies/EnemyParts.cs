/*
 * Adds the parts of an enemy that its rules must be able to reach. Each method hangs children or
 * colliders on an enemy that already has its model, and either returns the new part or writes it
 * into the controller. The two Arm overloads are chosen by the controller's type: one for armour,
 * one for throwers.
 */
namespace Grimlet.Content;

/// <summary>What rides on an enemy: its bar, its armour and the weapon that it throws.</summary>
internal static class EnemyParts
{
    private const float WeaponSpeed = 6;

    /// <summary>Far larger than the weapon, so that a tap need not be exact.</summary>
    private const float WeaponReach = 1.5f;

    /// <summary>
    /// The root is not scaled with the model, so the size is worked in by hand: at 1.25 the bar
    /// hangs 2.6 * 1.25 + 0.45 = 3.7 up and is 1.475 wide. It starts hidden.
    /// </summary>
    public static HealthBar AddHealthBar(SceneObject root, float size)
    {
        var bar = root.AddChild("HealthBar", Vector3.UnitY * (2.6f * size + 0.45f));
        bar.Active = false;
        var area = new Vector2(1.1f + 0.3f * size, 0.19f);
        // The three images sit at different depths, 0.025 apart, so that they do not share one
        // plane.
        bar.AddChild("Back").Add(new Image { Size = area + new Vector2(0.1f), Color = Palette.Ink });
        bar.AddChild("Lost", new Vector3(0, 0, -0.025f)).Add(new Image { Size = area, Color = 0x6C4878 });
        bar.AddChild("Front", new Vector3(0, 0, -0.05f)).Add(new Image { Size = area, Color = 0xFF5048 });
        return bar.Add<HealthBar>();
    }

    /// <summary>
    /// Hangs from the head joint, so the target follows the head through each clip and takes on the
    /// model's scale. Its own layer sets a head hit apart from a body hit.
    /// </summary>
    public static SceneObject AddHeadCollider(SceneObject model)
    {
        var target = model.Child("Head").AddChild("HeadShot", GrimletBody.HeadCentre + Vector3.UnitY * 0.06f);
        target.Layer = Layers.HitCritical;
        target.Add(Collider.Sphere(GrimletBody.HeadRadius + 0.04f));
        return target;
    }

    /// <summary>
    /// Armour is optional. Without a visor the script stays null, and without a shield the method
    /// leaves before any shield field is set.
    /// </summary>
    public static void Arm(ArmouredController enemy, SceneObject model, Costume costume)
    {
        enemy.visorScript = model.FindChild("Visor")?.Add<VisorEject>();
        if (model.FindChild("Shield") is not { } shield) return;
        shield.Layer = Layers.HitShield;
        enemy.shieldCollider = shield.Add(Collider.Box(new Vector3(costume.ShieldSize * 0.92f, 0.2f)));
        enemy.shieldEjectScript = shield.Add(new EjectParts { force = 130, torque = 9, vOne = new Vector3(1.5f, 2.5f, 1.5f) });
        enemy.brokenShieldSound = Sounds.ShieldBreak;
    }

    public static void Arm(ThrowerController enemy, SceneObject model, GrimletBody body)
    {
        // Hidden until it is thrown. It hangs from the root, so its place and reach do not grow
        // with the model.
        var weapon = enemy.Object.AddChild("ThrownWeapon", new Vector3(0.6f, 2.8f, 1));
        (weapon.Tag, weapon.Layer, weapon.Active) = (Tags.ThrowableObject, Layers.ThrownWeapon, false);
        weapon.Add(Collider.Sphere(WeaponReach));
        weapon.Add(new Body { Kinematic = true });

        // The blade turns on a child of its own, which leaves the collider and the marker out of
        // the spin.
        var spinner = weapon.AddChild("Spinner").Scaled(1.3f);
        spinner.Part("Blade", body.Weapon, -Vector3.UnitY * 0.45f);
        spinner.Add(new MoveThrowable { rotateUp = true, speedRotate = 12 });
        var marker = weapon.AddChild("Indicator");
        marker.Add(new Halo { Sprite = ParticleSprites.Ring, Size = 3.2f, Color = 0xFF4838, Flicker = 0.14f });
        marker.Shine(new Color(1, 0.3f, 0.2f, 0.55f), 4);
        marker.Add<IndicatorAnimation>();

        weapon.Add(new ThrowableObject
        {
            speedMove = WeaponSpeed,
            rotationAxis = Vector3.UnitZ,
            rotationSpeed = 620,
            indicator = marker,
            model = spinner,
            flyingSound = Sounds.WeaponFlight,
            avoidSound = Sounds.WeaponDeflect,
        });
        (enemy.staticThrowable, enemy.throwable) = (model.Child("Weapon"), weapon);
    }
}
