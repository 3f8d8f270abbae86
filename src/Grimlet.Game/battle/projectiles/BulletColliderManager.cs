/*
 * Turns a contact during the action phase into a single hit: the particles stop, the impact is
 * seen and heard, and area damage is dealt around the projectile. OnContactEnter leads to
 * HitAction, which runs FXHitEffect and then ApplyDamage; the blast does the damage and answers
 * HitSomething.
 */
namespace Grimlet.Game;

/// <summary>The impact of every projectile that is not an arrow.</summary>
public sealed class BulletColliderManager : Component, IContactListener
{
    private static readonly int hittableLayersMask = Layers.Mask(Layers.PotionTerrain, Layers.HitNormal, Layers.HitShield, Layers.Default);

    /// <summary>Raised after the damage is dealt.</summary>
    public readonly Signal HitEvent = new();

    /// <summary>The owner's own record, so that it follows the owner's changes.</summary>
    public Damage damage = new();

    public ELEMENT_TYPE towerType = ELEMENT_TYPE.NO_ITEM;
    public FX_TYPE fxType;
    public bool deactivateOnHit = true;
    public float effectiveRadius = 0.5f;
    public SoundClip? impactSound;

    private readonly AreaDamage blast = new();

    public bool HitSomething => blast.HitSomething;

    public void Reset() => blast.Reset();

    public void OnContactEnter(Collider other)
    {
        if (LevelSettings.instance.stageInfo.IsAction()) HitAction();
    }

    public void HitAction()
    {
        Find<ParticleSystemManager>()?.Stop();
        FXHitEffect();
        SoundManager.instance.PlayClip(impactSound);
        ApplyDamage();
        Active = false;
    }

    public void FXHitEffect()
    {
        // The ray goes straight down and meets only the PotionTerrain layer, so the effect appears
        // on the ground below, even when the projectile struck something above it.
        Physics.CastRay(new Ray(Transform.Position, -Vector3.UnitY), out var ground, mask: Layers.Mask(Layers.PotionTerrain));
        LevelSettings.instance.fxManager.PlayOneShot(fxType, ground.Point);
    }

    public void ApplyDamage()
    {
        blast.Deal(Transform.Position, effectiveRadius, hittableLayersMask, damage, towerType);
        // HitAction deactivates the projectile whatever this flag says, so the flag decides only
        // when ApplyDamage is called directly.
        if (deactivateOnHit) Active = false;
        HitEvent.Raise();
    }

    protected override void OnDestroyed() => HitEvent.Clear();
}
