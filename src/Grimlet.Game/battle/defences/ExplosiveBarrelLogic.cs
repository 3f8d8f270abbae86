/*
 * Spends the barrel's StrategicObject, throws its parts and deals the area damage. IsGone turns a
 * second contact into nothing. The object lasts until the end of the frame, so the steps after
 * DestroyStrategic can still use its position and parts.
 */
namespace Grimlet.Game;

public sealed class ExplosiveBarrelLogic : Component
{
    public float explosionRadious = 4;
    public Damage damage = new() { damageType = Damage.DAMAGE_TYPE.EXPLOSIVE };
    public EjectParts parts = null!;
    public SoundClip explodeSound = null!;

    private readonly AreaDamage blast = new();

    public void Explode()
    {
        var strategic = Get<StrategicObject>();
        if (strategic.IsGone) return;

        // First, since the blast may end the wave, which raises the freed pad again.
        strategic.DestroyStrategic();
        LevelSettings.instance.fxManager.PlayOneShot(FX_TYPE.EXPLOSIVE_EXPLODE, Transform.Position);
        SoundManager.instance.PlayClip(explodeSound, false);
        parts.Init();
        parts.EjectBroken(true);
        blast.Deal(Transform.Position, explosionRadious, Layers.Mask(Layers.HitNormal), damage, ELEMENT_TYPE.NO_ITEM);
    }
}
