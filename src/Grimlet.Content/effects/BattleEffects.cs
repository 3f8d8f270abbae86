/*
 * Turns each FX_TYPE into a template: an object named after the type, with its particle layers and
 * an FXSettings that records the type. Build makes one for every value of the enum, so a new value
 * needs an arm in LayersOf, or building the battle scene throws. Variants of an effect are the
 * same layers passed through Scaled, Raised or Every.
 */
using static Grimlet.Game.FX_TYPE;

namespace Grimlet.Content;

/// <summary>The battle's pooled effects.</summary>
public static partial class BattleEffects
{
    /// <summary>
    /// Taken from the enemies' templates, so that the effects fitted to a grimlet's body grow with
    /// it.
    /// </summary>
    private const float Stature = EnemyTemplates.Stature;

    /// <summary>
    /// Soot darkens stains and smoke in both the blasts and the fates, so changing it alters them
    /// together.
    /// </summary>
    private static readonly Color Soot = 0x4A3C56;
    private static readonly Color Earth = 0x8A6648;
    private static readonly Color Sand = 0xEEDCC0;

    /// <summary>The effects layer of a battle scene, with a template of every kind.</summary>
    public static FXManager Build() =>
        new SceneObject("FXManager").Add(new FXManager { effectList = [.. Enum.GetValues<FX_TYPE>().Select(Template)] });

    /// <summary>
    /// Gives back the component, not the object it sits on, since that is what the manager's list
    /// holds.
    /// </summary>
    public static FXSettings Template(FX_TYPE type)
    {
        var effect = new SceneObject(type.ToString());
        effect.Emitting(LayersOf(type));
        // Only this effect has solid pieces besides its particles. They are not part of LayersOf,
        // so a tower or menu that takes the layers alone gets none.
        if (type == GRIMLET_EXPLODE_SMALL) AddRemains(effect);
        return effect.Add(new FXSettings { type = type });
    }

    /// <summary>An effect's layers, which a tower or a menu may also use outside the pools.</summary>
    public static ParticleSettings[] LayersOf(FX_TYPE type) => type switch
    {
        NORMAL_IMPACT => PlainHit(),
        FIRE_IMPACT => FireHit(),
        ELECTRIC_IMPACT => ElectricHit(),
        ICE_IMPACT => IceHit(),
        POISON_IMPACT => PoisonHit(),
        POISON_HIT => PoisonHit().Scaled(0.7f),
        STUN_IMPACT => StunHit(),
        EXPLOSIVE_IMPACT => ExplosiveHit(),
        GRIMLETSHOT => HeadShot(),
        LIFE_STEAL_HIT => LifeSteal(),

        FIRE_EXPLODE => FireBlast(),
        EXPLOSION_TOWER_FIRE => FireBlast().Scaled(0.72f),
        FIRE_EXPLODE_HEREJE => Pyre(),
        EXPLOSIVE_EXPLODE => Explosion(),
        EXPLOSIVE_TURRET => Explosion().Scaled(0.7f),
        EXPLOSION_SIMPLE => Explosion().Scaled(0.5f),
        ICE_EXPLODE => IceBlast(),
        ELECTRIC_EXPLODE => ElectricBlast(),
        GROUND_ELECTRIC => ElectricBlast().Scaled(0.65f),
        POISON_EXPLODE => PoisonBlast(),
        POISON_TURRET => PoisonBlast().Scaled(0.55f),
        STUN_EXPLODE => StunBlast(),
        HEALTH_EXPLODE => Healing(),
        MUSHROOM_SMOKE => Spores(),

        FATALITY_DEAD => Departure().Scaled(Stature).Raised(0.2f),
        FATALITY_FIRE => Burning().Scaled(Stature),
        FATALITY_ELECTRIC => Electrocution().Scaled(Stature),
        FATALITY_ICE => Freezing().Scaled(Stature),
        SMOKE_FIRE => Smoulder(Soot, ElementLook.Fire),
        SMOKE_ELECTRIC => Smoulder(0x8A88A8, ElementLook.Electric),
        GRIMLET_EXPLODE_SMALL => BlownAway().Scaled(Stature),
        COINS => Coins(),
        STUN_EFFECT => [.. Dizziness().Scaled(Stature).Select(stars => stars.Every(1.6f))],
        STUN_EFFECT_THROWABLE => Dizziness().Scaled(0.7f),
        INVOKE_ONE => Summoning(),
        SMOKE_CONSTRUCTION => BuildingDust(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such effect."),
    };
}
