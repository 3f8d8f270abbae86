namespace Grimlet.Tests;

/// <summary>Enemies with a kind's real rules and none of its art, so that a test's timings do not hang on a clip's length.</summary>
internal static class Dummies
{
    public const int Health = 1000;

    /// <summary>Puts a dummy in the place of every enemy of the catalogue.</summary>
    public static void Enlist()
    {
        foreach (var entry in ElementsStore.instance.enemies) entry.element = Like(entry.element.Get<EnemyController>());
    }

    public static SceneObject Like(EnemyController original)
    {
        // The runtime type is used, so a subclass keeps its own behaviour and the type checks
        // below still hold.
        var kind = original.GetType();
        var root = new SceneObject(kind.Name) { Tag = Tags.Enemy, Layer = Layers.HitNormal };
        root.Add(Collider.Capsule(0.5f, 1.6f, Vector3.UnitY * 0.8f));
        root.AddChild("Model").Add<ClipPlayer>();
        root.AddInfo(original.type, Icons.Grimlet);

        // All dummies share speed 2, a weakness to ELECTRIC and equal health on 20 levels, so
        // expected numbers do not vary with kind or level.
        var enemy = root.Add((EnemyController)Activator.CreateInstance(kind)!);
        (enemy.type, enemy.speedMoving, enemy.sensibleToDamage) = (original.type, 2, Damage.DAMAGE_TYPE.ELECTRIC);
        (enemy.healthLevel, enemy.deadSounds, enemy.meshRenderers) = ([.. Enumerable.Repeat(Health, 20)], [], []);
        (enemy.poisonTickSound, enemy.frozenSound, enemy.celebrateSound) = (original.poisonTickSound, original.frozenSound, original.celebrateSound);
        // The head sphere spans heights 1.5 to 2.3 on a layer of its own, so a hit there is told
        // from one on the body.
        enemy.headShot = root.AddChild("Head", Vector3.UnitY * 1.9f);
        enemy.headShot.Layer = Layers.HitCritical;
        enemy.headShot.Add(Collider.Sphere(0.4f));
        enemy.healthBar = root.AddChild("HealthBar").Add<HealthBar>();
        enemy.healthBar.Object.AddChild("Front").Add(new Image { Size = new Vector2(1, 0.1f) });
        if (enemy is ThrowerController thrower) Arm(thrower);
        if (enemy is HerejeController heretic) heretic.explosionDamageLevel = [.. Enumerable.Repeat(30, 20)];

        // The driver is found by name: HerejeController leads to HerejeAnimationController. A new
        // kind must keep to this pattern, or the lookup gives null and CreateInstance throws.
        var driverType = kind.Assembly.GetType(kind.FullName!.Replace("Controller", "AnimationController"))!;
        var driver = root.Add((Component)Activator.CreateInstance(driverType)!);
        // GetFields returns public fields, and each Clip among them is filled by its name.
        foreach (var field in driver.GetType().GetFields().Where(field => field.FieldType == typeof(Clip)))
        {
            field.SetValue(driver, ClipFor(field.Name));
        }
        return root;
    }

    /// <summary>
    /// The field names decide the timing: idle, walk and stun loop, the three named attacks last 5,
    /// and a name not listed here gets 0.6. Renaming a field in a driver can thus change a test's
    /// timing without an error.
    /// </summary>
    private static Clip ClipFor(string name) => name switch
    {
        "idle" or "walk" or "stun" or "idleEscudero" or "walkEscudero" => ClipBuilder.Loop(name, 1),
        "ataqueGalo" or "ataqueAsesino" or "ataqueGladiador" => ClipBuilder.Once(name, 5),
        "attack" => ClipBuilder.Once(name, 1.5f),
        _ => ClipBuilder.Once(name, 0.6f),
    };

    private static void Arm(ThrowerController thrower)
    {
        thrower.staticThrowable = thrower.Object.AddChild("Held");
        // The same object is the thrower's throwable and the model that its ThrowableObject moves.
        var weapon = thrower.throwable = thrower.Object.AddChild("Weapon", Vector3.UnitY * 2);
        (weapon.Tag, weapon.Layer) = (Tags.ThrowableObject, Layers.ThrownWeapon);
        weapon.Add(Collider.Sphere(0.8f));
        weapon.Add(new Body { Kinematic = true });
        weapon.Add(new ThrowableObject
        {
            speedMove = 6,
            model = weapon,
            flyingSound = Sounds.WeaponFlight,
            avoidSound = Sounds.WeaponDeflect
        });
    }
}
