/*
 * Assembles an enemy from its row. Build makes the root and the scaled model, and AddRules then
 * chooses the controller and animation driver that belong to the kind. SetNumbers fills the
 * controller and SetClips the driver, after which EnemyParts adds head target, bar, armour and
 * thrown weapon. Components for lane, arrival, hit flash and stun stars come last, because they
 * work on the model, colliders and controller made before them.
 */
using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Content;

public static class EnemyTemplates
{
    /// <summary>On the field grimlets are larger than life, to be told apart from the rampart.</summary>
    internal const float Stature = 1.25f;

    /// <summary>
    /// Both materials are shared by all enemies built here, so a change to one shows on the whole
    /// crowd.
    /// </summary>
    private static readonly Material Poisoned = Material.Character with { Wash = new Color(0.6f, 1, 0.1f, 0.5f), Glow = 0.4f };
    private static readonly Material Frozen = Material.Character with { Wash = Palette.Ice.WithAlpha(0.65f), Glow = 0.45f };

    /// <summary>
    /// Throws if the row's type is not an enemy known to AddRules.
    /// </summary>
    public static SceneObject Build(EnemyRow row)
    {
        // The layer tells which part was struck: HitNormal for the body here, HitCritical for the
        // head and HitShield for a shield.
        var root = new SceneObject(ItemTemplates.NameOf(row.Type)) { Tag = Tags.Enemy, Layer = Layers.HitNormal };
        var body = EnemyModels.BodyOf(row.Type);
        var (size, model) = (body.Costume.Size * Stature, root.AddChild(EnemyModels.Build(row.Type)));
        // Scales the model only. Whatever hangs on the root must multiply by size itself, as the
        // capsule below does. Its girth stops counting at about 1.21, where 0.48 * girth reaches
        // the cap of 0.58.
        model.Scaled(size);

        // Up to the chin, so that it never shields the head.
        root.Add(Collider.Capsule(MathF.Min(0.58f, 0.48f * body.Costume.Girth) * size, 1.25f * size, Vector3.UnitY * 0.62f * size));

        // Must come before the steps below, which fill these two components and test their types.
        var (enemy, driver) = AddRules(root, row.Type);
        SetNumbers(enemy, row);
        SetClips(driver, row);
        enemy.headShot = EnemyParts.AddHeadCollider(model);
        enemy.healthBar = EnemyParts.AddHealthBar(root, size);
        enemy.deadSounds = Sounds.DeathCries(body.Costume.Voice);
        (enemy.poisonTickSound, enemy.frozenSound, enemy.celebrateSound) = (Sounds.PoisonTick, Sounds.Frozen, Sounds.Cheer);
        // Indexed by the voice's number, so the taunts must stand in the order of that enum and
        // cover each voice in use.
        driver.specialSound = Sounds.Taunts[(int)body.Costume.Voice];
        if (driver is GladiadorPesadoAnimationController heavy) heavy.laughSound = Sounds.Laugh;
        if (driver is ShieldAnimationController shielded) shielded.coverSound = Sounds.TakeCover;
        // Arrival and HitFlash share this full list, so gear and clothing grow and flash along
        // with the skin.
        MeshView[] skins = [.. model.FindAll<MeshView>()];
        // Only views that wear the hide go to the controller with the three materials below. The
        // comparison needs the model still in its normal material, so it belongs here, at build
        // time.
        enemy.meshRenderers = [.. skins.Where(skin => skin.Material == GrimletBody.Hide)];
        (enemy.normalMaterial, enemy.poisonMaterial, enemy.iceMaterial) = (GrimletBody.Hide, Poisoned, Frozen);
        if (enemy is ArmouredController armoured) EnemyParts.Arm(armoured, model, body.Costume);
        if (enemy is ThrowerController thrower) EnemyParts.Arm(thrower, model, body);
        // Lane shifts the root's collider and the children it finds there, so the model, bar and
        // thrown weapon are all in place before it is added. A child added after the shift would
        // stay in the middle of the road.
        root.Add<Lane>();
        root.Add(new Arrival { skins = skins });
        root.Add(new HitFlash { enemy = enemy, skins = skins });
        // At size 1.25 the stars circle about 2.8 up, below the health bar at 3.7.
        root.Add(new StunStars { enemy = enemy, height = 2.25f * size });
        root.AddInfo(row.Type, EnemyModels.Portrait(row.Type));
        return root;
    }

    /// <summary>
    /// Copies the row into the controller. Shield, visor and blast are read only for the
    /// controllers that have such fields, so on other kinds those columns have no effect.
    /// </summary>
    private static void SetNumbers(EnemyController enemy, EnemyRow row)
    {
        enemy.type = row.Type;
        enemy.costume = row.Costume;
        enemy.sensibleToDamage = row.Weakness;
        enemy.speedMoving = row.Speed;
        enemy.attackMultiplier = row.Attack;

        // Short, because every hit starts this wait again: with a long one, two towers would keep a barricade whole for ever.
        enemy.timeAttackBarricade = 0.4f;
        // The row's single figure is spread over the levels by the table, as is the heretic's
        // blast below.
        enemy.healthLevel = Tables.Enemies.ByLevel(row.Health);
        if (enemy is ArmouredController armoured) (armoured.shieldHealth, armoured.visorHealth) = (row.Shield, row.Visor);
        if (enemy is HerejeController heretic) heretic.explosionDamageLevel = Tables.Enemies.ByLevel(row.Blast);
    }

    /// <summary>
    /// Attack and throw clips are made from the driver's own BlowTime and ReleaseTime, so that
    /// picture and rule agree on the moment. The walk gets the speed divided by Stature, since a
    /// model drawn larger covers more ground with each step: 2.5 on the field becomes 2 for the
    /// clip.
    /// </summary>
    private static void SetClips(EnemyAnimationController driver, EnemyRow row)
    {
        (driver.idle, driver.stun, driver.attack) = (GrimletClips.Idle, GrimletClips.Dizzy, GrimletClips.Attack(driver.BlowTime));
        (driver.walk, driver.special) = (GrimletClips.Walk(row.Type, row.Speed / Stature), GrimletClips.Special(row.Type));
        (driver.damage1, driver.damage2, driver.damageTower) = (GrimletClips.Flinch, GrimletClips.Reel, GrimletClips.Duck);
        (driver.dead1, driver.dead2, driver.dead3) = (GrimletClips.FallBack, GrimletClips.SpinAndDrop, GrimletClips.Somersault);
        (driver.fatalityFire, driver.fatalityIce, driver.fatalityElectric) =
            (GrimletClips.Burn, GrimletClips.Freeze, GrimletClips.Electrocute);
        // The switch is used for its assignments and its value is thrown away. A driver that
        // matches no arm has no extra clip and falls to the null.
        _ = driver switch
        {
            GaloAnimationController gaul => gaul.ataqueGalo = GrimletClips.Throw("Ataque_Galo", gaul.ReleaseTime),
            AsesinoAnimationController assassin => assassin.ataqueAsesino = GrimletClips.Throw("Ataque_Galo", assassin.ReleaseTime),
            GladiadorMedianoAnimationController gladiator =>
                gladiator.ataqueGladiador = GrimletClips.Throw("Ataque_Gladiador", gladiator.ReleaseTime),
            GladiadorPesadoAnimationController heavy => heavy.risa = GrimletClips.Laugh,
            EspartanoAnimationController spartan => spartan.cubrirseEspartano = GrimletClips.Cover("Cubrirse_Espartano"),
            LegionarioAnimationController legionary => legionary.cubrirseLegionario = GrimletClips.Cover("Cubrirse_Legionario"),
            VikingoAnimationController viking => viking.cubrirseVikingo = GrimletClips.Cover("Cubrirse_Vikingo"),
            MedievalAnimationController knight => knight.cubrirseMedieval = GrimletClips.Cover("Cubrirse_Medieval"),
            _ => null,
        };

    }

    /// <summary>
    /// Controller and driver are bound to the kind here, so a new enemy needs its own arm or Build
    /// throws.
    /// </summary>
    private static (EnemyController, EnemyAnimationController) AddRules(SceneObject root, ELEMENT_TYPE kind) => kind switch
    {
        ENEMY_ESCUDERO => Pair<EscuderoController, EscuderoAnimationController>(root),
        ENEMY_GALO => Pair<GaloController, GaloAnimationController>(root),
        ENEMY_MEDIEVAL => Pair<MedievalController, MedievalAnimationController>(root),
        ENEMY_HEREJE => Pair<HerejeController, HerejeAnimationController>(root),
        ENEMY_GLADIADOR_MEDIANO => Pair<GladiadorMedianoController, GladiadorMedianoAnimationController>(root),
        ENEMY_GLADIADOR_PESADO => Pair<GladiadorPesadoController, GladiadorPesadoAnimationController>(root),
        ENEMY_GUERRERO_CELTA => Pair<GuerreroCeltaController, GuerreroCeltaAnimationController>(root),
        ENEMY_VIKINGO => Pair<VikingoController, VikingoAnimationController>(root),
        ENEMY_VIKINGO_GRANDE => Pair<VikingoGrandeController, VikingoGrandeAnimationController>(root),
        ENEMY_ESPARTANO => Pair<EspartanoController, EspartanoAnimationController>(root),
        ENEMY_LEGIONARIO_ROMANO => Pair<LegionarioController, LegionarioAnimationController>(root),
        ENEMY_SAMURAI => Pair<SamuraiController, SamuraiAnimationController>(root),
        ENEMY_ASESINO => Pair<AsesinoController, AsesinoAnimationController>(root),
        ENEMY_FRAILE => Pair<FraileController, FraileAnimationController>(root),
        ENEMY_BRUJO => Pair<BrujoController, BrujoAnimationController>(root),
        _ => throw new InvalidDataException($"{kind} is no enemy."),
    };

    /// <summary>Made bare, since all kinds are wired alike afterwards; the content check sees that nothing is missed.</summary>
    private static (EnemyController, EnemyAnimationController) Pair<TEnemy, TDriver>(SceneObject root)
        where TEnemy : EnemyController where TDriver : EnemyAnimationController =>
        (root.Add(Activator.CreateInstance<TEnemy>()), root.Add(Activator.CreateInstance<TDriver>()));
}
