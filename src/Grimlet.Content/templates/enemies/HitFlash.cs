/*
 * Tints an enemy's meshes by the time since its last loss of health. Show runs late in each frame,
 * compares the health with that of the frame before, and restarts the clock on a drop.
 */
namespace Grimlet.Content;

/// <summary>Lights an enemy up for a moment when it loses health, and chars it when it dies by fire or lightning.</summary>
internal sealed class HitFlash : Component
{
    private const float FlashSeconds = 0.16f;
    private const float CharSeconds = 1.1f;

    private static readonly Color Flash = new(3, 2.4f, 2.2f);
    private static readonly Color Soot = new(0.22f, 0.18f, 0.22f);

    public required EnemyController enemy;
    public required MeshView[] skins;

    private int health;
    /// <summary>
    /// Starts at the end of the span, so that a fresh enemy is not tinted.
    /// </summary>
    private float sinceHit = CharSeconds;

    protected override void OnEnabled() => Listen(Frame.Late, Show);

    /// <summary>
    /// Without this the remembered health would start at 0 instead of the enemy's own.
    /// </summary>
    protected override void OnFirstFrame() => health = enemy.health;

    private void Show()
    {
        if (enemy.health < health) sinceHit = 0;
        health = enemy.health;
        if (sinceHit >= CharSeconds) return;

        var chars = enemy.dead && enemy.deadDamage.damageType is Damage.DAMAGE_TYPE.FIRE or Damage.DAMAGE_TYPE.ELECTRIC;
        // The flash fades over 0.16 seconds into white, or into a colour that darkens towards
        // soot. At 0.55 seconds a burnt enemy is halfway to soot; the last tint then stays.
        var tint = Flash.Mix(chars ? Color.White.Mix(Soot, sinceHit / CharSeconds) : Color.White,
            Maths.Fraction(0, FlashSeconds, sinceHit));
        foreach (var skin in skins) skin.Tint = tint;
        sinceHit += Time.Delta;
    }
}
