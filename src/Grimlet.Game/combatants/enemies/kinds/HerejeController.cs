/*
 * Sets off a blast at the enemy's own position whenever damage of type FIRE reaches ApplyDamage,
 * then lets the base class take the hit. Explode plays two effects and deals area damage through
 * the one AreaDamage object kept for it.
 */
namespace Grimlet.Game;

/// <summary>The heretic, whom every fire hit sets off in a blast that hurts his neighbours.</summary>
public sealed class HerejeController : EnemyController
{
    private const float BlastRadius = 2;
    private const float FlameSeconds = 3;

    private static readonly int hittableLayersMask = Layers.Mask(Layers.HitNormal, Layers.HitCritical, Layers.HitHalf, Layers.HitShield);

    /// <summary>The blast's damage by level.</summary>
    public required int[] explosionDamageLevel;

    private readonly AreaDamage blast = new();

    public override void ApplyDamage(Damage d, ELEMENT_TYPE deadType)
    {
        if (d.damageType == Damage.DAMAGE_TYPE.FIRE) Explode();
        base.ApplyDamage(d, deadType);
    }

    private void Explode()
    {
        var position = Transform.Position;
        Combat.Effects.PlayOneShot(FX_TYPE.GRIMLET_EXPLODE_SMALL, position);
        Combat.Effects.PlayDuringTime(FX_TYPE.FIRE_EXPLODE_HEREJE, position, FlameSeconds);
        // The level is the array index, so level 0 reads the first entry and each level in use
        // needs one.
        var explosionDamage = new Damage { damage = explosionDamageLevel[(int)level] };
        // He is spared here because the hit that lit the blast is still to be applied to him.
        blast.Deal(position, BlastRadius, hittableLayersMask, explosionDamage, ELEMENT_TYPE.NO_ITEM, spared: this);
    }
}

public sealed class HerejeAnimationController : EnemyAnimationController;
