/*
 * Makes the short effects of a single hit, and the small layers they share with the blasts and the
 * fates: Arcs, IceShards, Fumes and Slime. The elemental hits put the four layers of Hit first and
 * add what is particular to the element. Several shorten the life of a borrowed layer to keep the
 * whole brief, so a longer life in a shared helper does not reach them.
 */
using static Grimlet.Content.Effects;

namespace Grimlet.Content;

// Where an arrow strikes: over in half a second, and small enough not to hide the next shot's target.
public static partial class BattleEffects
{
    private static ParticleSettings[] PlainHit() =>
    [
        Stamp(ParticleSprites.Impact, 0xFFF8E0, 1.7f, 0.17f),
        Sparks(0xFFD070, 8, 1.3f, 0.13f),
        Smoke(Sand, 3, 0.55f) with { Life = (0.3f, 0.5f) },
    ];

    /// <summary>
    /// The element's look gives the colours and the shapes; callers choose only how many shapes fly
    /// and how large they are.
    /// </summary>
    private static ParticleSettings[] Hit(ElementLook look, int shapes, float size) =>
    [
        Flash(look.Color, 3.2f),
        Stamp(ParticleSprites.Impact, look.Pale, 2, 0.17f),
        Sparks(look.Color, 7, 1.7f, 0.13f),
        Scatter(look, shapes, 1.2f, size) with { Life = (0.4f, 0.7f) },
    ];

    private static ParticleSettings[] FireHit() => [.. Hit(ElementLook.Fire, 6, 0.95f), Fireball(3, 0.7f) with { Life = (0.4f, 0.7f) }];

    /// <summary>
    /// Two arcs come at once, then 26 a second for 0.3 seconds add about eight.
    /// </summary>
    private static ParticleSettings[] ElectricHit() =>
        [.. Hit(ElementLook.Electric, 5, 0.95f), Arcs(0.5f, 1.8f, 26) with { Duration = 0.3f }];

    private static ParticleSettings[] IceHit() => [.. Hit(ElementLook.Ice, 5, 0.75f), IceShards(6, 5, 0.5f) with { Life = (0.5f, 0.7f) }];

    /// <summary>
    /// POISON_HIT uses the same layers at 0.7 of the size.
    /// </summary>
    private static ParticleSettings[] PoisonHit() => [.. Hit(ElementLook.Poison, 7, 0.6f), Fumes(4, 0.85f), Slime(6, 6)];

    private static ParticleSettings[] StunHit() => [.. Hit(ElementLook.Stun, 6, 0.75f), Ring(Palette.Stun, 2.8f)];

    private static ParticleSettings[] ExplosiveHit() =>
    [
        Flash(Palette.Explosive, 4),
        Stamp(ParticleSprites.Burst, Color.White, 2.8f, 0.23f),
        Fireball(6, 1) with { Life = (0.4f, 0.7f) },
        Sparks(Palette.Gold, 9, 2.3f),
    ];

    /// <summary>
    /// The rays widen and turn behind the stamps, while the sparks start from a flat ring instead
    /// of flying every way.
    /// </summary>
    private static ParticleSettings[] HeadShot() =>
    [
        Flash(Palette.Gold, 4.6f, 0.4f) with { Sprite = ParticleSprites.Rays, SizeOverLife = OverLife.Expand, Spin = 90 },
        Stamp(ParticleSprites.Impact, 0xFFC42A, 2.8f, 0.2f),
        Stamp(ParticleSprites.Twinkle, Color.White, 2.2f, 0.2f) with { Nearer = 1.8f, Spin = 120 },
        Ring(0xFFE89A, 3.8f),
        Sparks(Palette.Gold, 12, 2.6f) with { Shape = EmitterShape.Ring, Planar = true },
        Twinkles(Palette.Gold, 6, 1.8f, 0.8f),
    ];

    /// <summary>
    /// Everything is drawn inwards: the ring shrinks, and a negative speed sends the sparks from a
    /// radius of 1.6 towards the middle. At 7 units a second they need about 0.23 seconds, so the
    /// twinkles, delayed by 0.25, rise as they meet.
    /// </summary>
    private static ParticleSettings[] LifeSteal() =>
    [
        Flash(Palette.Gems, 3, 0.5f),
        Ring(Palette.Gems, 3, 0.45f) with { SizeOverLife = OverLife.Shrink, ColorOverLife = OverLife.Breathe },
        Sparks(Palette.Gems, 12, 0) with { Shape = EmitterShape.Ring, Planar = true, Radius = 1.6f, Speed = -7, Gravity = 0 },
        Twinkles(Palette.Gems, 5, 0.6f) with { Delay = 0.25f, Gravity = -10 },
    ];

    /// <summary>Cracks of lightning that each last a blink.</summary>
    private static ParticleSettings Arcs(float radius, float size, float perSecond) => Stamp(ParticleSprites.Arc, Color.White, size) with
    {
        Burst = 2,
        Rate = perSecond,
        Radius = radius,
        Life = (0.06f, 0.12f),
        Angle = (0, 360),
        SizeOverLife = null,
        Nearer = 0.9f,
    };

    /// <summary>
    /// Count, speed and size are left to the caller because the ice blast throws more, faster and
    /// larger shards than a hit.
    /// </summary>
    private static ParticleSettings IceShards(int count, float speed, float size) =>
        Fountain(ParticleSprites.Shard, 0xC8F4FF, count, speed, size) with { OtherColor = Palette.Ice };

    /// <summary>Dark, so that the bright bubbles stand out from the grass.</summary>
    private static ParticleSettings Fumes(int count, float size) => Smoke(0x1E6E5A, count, size) with { OtherColor = 0x54408C };

    /// <summary>
    /// The colours are poison's, so BlownAway replaces both of them to reuse the motion for
    /// ectoplasm.
    /// </summary>
    private static ParticleSettings Slime(int count, float speed) =>
        Fountain(ParticleSprites.Spark, Palette.Poison, count, speed, 0.3f) with
        {
            OtherColor = 0xDCFF6A,
            Facing = ParticleFacing.Stretched,
            Life = (0.45f, 0.7f),
            SizeOverLife = OverLife.Shrink,
        };
}
