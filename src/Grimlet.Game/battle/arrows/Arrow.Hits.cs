/*
 * Decides what an arrow's contact does. OnContactEnter has Strike sort the collider by tag and
 * layer, StrikeEnemy works out the damage and passes it to the enemy as a critical, shield or
 * normal hit, and an arrow that was stopped is then retired. Explosive arrows finish with a blast,
 * which spares the enemy held in enemyHit because it has already taken the direct hit.
 */
using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Game;

public partial class Arrow
{
    private const float CriticalFactor = 1.5f;
    private const float ExplosiveRadius = 2;
    private const float GrimletshotIconHeight = 1.75f;

    /// <summary>
    /// What a blast searches. One enemy may own several colliders on these layers; AreaDamage still
    /// hits it once.
    /// </summary>
    private static readonly int hittableLayersMask = Layers.Mask(
        Layers.PotionTerrain, Layers.HitNormal, Layers.HitCritical, Layers.HitHalf, Layers.HitShield,
        Layers.CollisionDetector, Layers.Default);

    /// <summary>Struck directly by the last contact, and so spared by its blast.</summary>
    [Transient] public EnemyController? enemyHit;

    private readonly AreaDamage blast = new();

    /// <summary>
    /// Null for a type not listed, and Strike then plays no effect.
    /// </summary>
    public FX_TYPE? ImpactEffect => type switch
    {
        ARROW_DEFAULT => FX_TYPE.NORMAL_IMPACT,
        ARROW_FIRE or ARROW_FIRE_MULTIPLE => FX_TYPE.FIRE_IMPACT,
        ARROW_FIRE_RADIOUS => FX_TYPE.FIRE_EXPLODE,
        ARROW_ELECTRIC or ARROW_ELECTRIC_MULTIPLE => FX_TYPE.ELECTRIC_IMPACT,
        ARROW_ELECTRIC_RADIOUS => FX_TYPE.ELECTRIC_EXPLODE,
        ARROW_ICE or ARROW_ICE_MULTIPLE => FX_TYPE.ICE_IMPACT,
        ARROW_ICE_RADIOUS => FX_TYPE.ICE_EXPLODE,
        ARROW_STUN or ARROW_STUN_MULTIPLE => FX_TYPE.STUN_IMPACT,
        ARROW_STUN_RADIOUS => FX_TYPE.STUN_EXPLODE,
        ARROW_POISON or ARROW_POISON_MULTIPLE => FX_TYPE.POISON_IMPACT,
        ARROW_POISON_RADIOUS => FX_TYPE.POISON_EXPLODE,
        ARROW_EXPLOSIVE or ARROW_EXPLOSIVE_MULTIPLE => FX_TYPE.EXPLOSIVE_IMPACT,
        ARROW_EXPLOSIVE_RADIOUS => FX_TYPE.EXPLOSIVE_EXPLODE,
        _ => null,
    };

    public virtual void OnContactEnter(Collider other)
    {
        // Arrows are reused, so an enemy from an earlier contact must be forgotten or this blast
        // would spare it.
        enemyHit = null;
        if (Strike(other)) DeactiveArrow();
        // ARROW_EXPLOSIVE_RADIOUS is not tested here, because ArrowRadius sets off its own blast
        // after this method.
        if (type is ARROW_EXPLOSIVE or ARROW_EXPLOSIVE_MULTIPLE) ExplodeArrow(ExplosiveRadius);
    }

    public virtual void ExplodeArrow(float radius)
    {
        SoundManager.instance.PlayClip(blastSound, false);
        // Deals the arrow's plain damage. The bow and bracer percentages go only into the copy
        // made by StrikeEnemy.
        blast.Deal(Transform.Position, radius, hittableLayersMask, damage, type, spared: enemyHit);
    }

    /// <summary>Tells whether the collider stops the arrow.</summary>
    private bool Strike(Collider other)
    {
        // The Cover tag outweighs the layer: a cover on the HitShield layer is struck as a cover.
        // An arrow flies on through whatever is neither an enemy part, a cover nor untagged.
        var isEnemyPart = other.Tag != Tags.Cover && other.Layer is Layers.HitShield or Layers.HitCritical or Layers.HitNormal;
        if (!isEnemyPart && other.Tag is not (Tags.Cover or Tags.Untagged)) return false;

        var hub = LevelSettings.instance;
        if (ImpactEffect is { } effect) hub.fxManager.PlayOneShot(effect, impactPos.Position);
        if (isEnemyPart) StrikeEnemy(other);
        else if (other.Tag == Tags.Cover) PlayThud(other.Find<Cover>()?.DrawBlow());
        else if (other.Tag == Tags.Untagged)
        {
            PlayThud(missSound);
            if (GameManager.instance.InFirstTimeFlow) hub.stageInfo.waveAN.flechasFallidas++;
        }
        return true;
    }

    private void StrikeEnemy(Collider part)
    {
        // Counted before the enemy is looked up, so a part without one still counts. A critical
        // part adds to the grimletshots and not to the hits.
        if (part.Layer == Layers.HitCritical) Archer.CountGrimletshot();
        else Archer.CountHit();
        enemyHit = part.Enemy();
        if (enemyHit is not { } enemy) return;

        // The raises compound on a copy, leaving the pooled arrow's own damage as it was. With 10
        // damage, a bow of 20 percent gives 12, a bracer of 50 percent gives 18, and a critical
        // hit makes it 27.
        var hit = new Damage(damage);
        hit.AddPercent(Archer.bowScript.damageImprove);
        if (Archer.HasElvenBracer() && Archer.bracerScript is { skillActived: true, skillImproveArrowDamage: { } boost })
        {
            hit.AddPercent(boost.percentage);
        }

        if (part.Layer == Layers.HitCritical)
        {
            StrikeHead(enemy, hit);
            return;
        }
        Combat.Jolt();
        if (part.Layer == Layers.HitShield)
        {
            // A shield hit jolts, but plays neither the cloth nor the metal sound.
            enemy.GetDamageShield(hit, type);
            return;
        }
        PlayThud(enemy.HasCloth() ? clothImpactSound : metalImpactSound);
        enemy.GetDamageNormal(hit, type);
    }

    private void StrikeHead(EnemyController enemy, Damage hit)
    {
        var hub = LevelSettings.instance;
        hit.damage = Maths.Round(hit.damage * CriticalFactor);
        enemy.GetDamageCritical(hit, type);
        // The arrow is still where it struck, as DeactiveArrow runs only after Strike has
        // returned.
        hub.fxManager.PlayOneShot(FX_TYPE.GRIMLETSHOT, Transform.Position);
        hub.messageManager.ShowMessage(MESSAGE_TYPE.GRIMLETSHOT, null, Transform.Position + Vector3.UnitY * GrimletshotIconHeight);
        TolvarUtils.ShakeCamera(1, 150, 90, 0.25f);
        PlayThud(criticImpactSound);
    }

    /// <summary>An explosive arrow is heard by its blast alone.</summary>
    private void PlayThud(SoundClip? sound)
    {
        // Reads the damage type, whereas OnContactEnter reads the arrow type. An explosive arrow
        // needs both set, or its thud sounds along with the blast.
        if (damage.damageType != Damage.DAMAGE_TYPE.EXPLOSIVE) SoundManager.instance.PlayClip(sound, false);
    }
}
