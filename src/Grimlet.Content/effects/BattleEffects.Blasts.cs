/*
 * Makes the layer lists of the area effects, which LayersOf picks by type and sometimes scales
 * down. The elemental blasts begin with the four layers of Blast and add their own, while the
 * others are composed from scratch. Layers are adjusted by chained calls and "with" expressions,
 * each working on the result of the one before, so a later setting replaces an earlier one.
 */
using static Grimlet.Content.Effects;

namespace Grimlet.Content;

// Area effects, about six units across. They may play on the ground or on an enemy, so whatever lies on the ground finds it itself.
public static partial class BattleEffects
{
    /// <summary>
    /// The profile widens from 0.2 at the foot to 0.3 at a height of 0.62, then closes to a point
    /// at 1. The one mesh serves both the ice blast and the freezing of a grimlet.
    /// </summary>
    private static readonly Mesh iceSpike =
        Shapes.Lathe(0x58B8F0, [(0.2f, 0), (0.3f, 0.62f), (0, 1)], 5).Fading(0xF0FDFF, 0.1f, 0.9f).Flat(0.08f);

    /// <summary>
    /// Beyond the look, callers vary only the number and size of the scattered shapes. The flash
    /// and the shockwave keep their size, so the elements seem to reach equally far.
    /// </summary>
    private static ParticleSettings[] Blast(ElementLook look, int shapes, float size) =>
    [
        Flash(look.Color.WithAlpha(0.8f), 5.5f, 0.2f).Raised(1.4f) with { Nearer = 3 },
        Shockwave(look.Color.Mix(Color.White, 0.25f), 7.5f),
        Upwards(Sparks(look.Color, 12, 4, 0.2f)),
        Upwards(Scatter(look, shapes, 3.2f, size)).Raised(0.5f),
    ];

    /// <summary>
    /// Replaces the shape and the angle whatever the layer had. A narrower cone must therefore be
    /// set outside this call, as FireBlast does with 50; set inside, it would be overwritten by 75.
    /// </summary>
    private static ParticleSettings Upwards(ParticleSettings layer) => layer with { Shape = EmitterShape.Cone, ConeAngle = 75 };

    /// <summary>
    /// Also the tower's fire explosion at 0.72 of the size, so a change here shows in both. Turning
    /// Loops off and giving a Duration makes the flames end with the blast.
    /// </summary>
    private static ParticleSettings[] FireBlast() =>
    [
        .. Blast(ElementLook.Fire, 7, 1.3f),
        Stain(Soot.WithAlpha(0.7f), 5),
        Stamp(ParticleSprites.Impact, 0xFFF0B0, 4.6f, 0.17f).Raised(0.8f),
        Upwards(Fireball(9, 2.2f)).Raised(0.6f) with { ConeAngle = 50 },
        Flames(2.1f, 1.25f, 16).Grounded(0.6f) with { Loops = false, Burst = 6, Duration = 0.8f },
    ];

    /// <summary>
    /// Serves three effects, at full size, 0.7 and 0.5, so details must still read at half size.
    /// </summary>
    private static ParticleSettings[] Explosion() =>
    [
        Flash(Palette.Fire, 7.5f, 0.25f).Raised(1.8f) with { Nearer = 3 },
        Stamp(ParticleSprites.Burst, Color.White, 5.4f, 0.17f).Raised(2) with { Nearer = 3 },
        Shockwave(0xFFE0B0, 9.5f, 0.4f),
        Stain(Soot.WithAlpha(0.75f), 5.5f),
        Upwards(Fireball(11, 2.5f)).Raised(1),
        Dust(0xE0C8B0, 12, 3.6f, 1.5f) with { Life = (0.45f, 0.7f) },
        Upwards(Sparks(Palette.Gold, 14, 5.5f, 0.22f)),
        Debris(Earth, 7, 14, 0.45f),
    ];

    /// <summary>
    /// IceSpikes sets no life of its own, so it is given here. With a size of 1.5 the spikes
    /// measure from 0.65 * 1.5 = 0.975 to 1.15 * 1.5 = 1.725.
    /// </summary>
    private static ParticleSettings[] IceBlast() =>
    [
        .. Blast(ElementLook.Ice, 9, 0.95f),
        Stain(new Color(0.78f, 0.95f, 1, 0.8f), 6),
        Stamp(ParticleSprites.Impact, 0xF0FDFF, 4, 0.17f).Raised(0.8f),
        IceSpikes(9, 1.9f, 1.5f) with { Life = (0.9f, 1.2f) },
        Dust(0xE4F8FF, 8, 3.2f, 1),
        IceShards(8, 12, 0.7f),
    ];

    /// <summary>They hardly move: their speed only makes them lean outwards.</summary>
    private static ParticleSettings IceSpikes(int count, float radius, float size) => new ParticleSettings
    {
        Burst = count,
        Shape = EmitterShape.Cone,
        Radius = radius,
        ConeAngle = 38,
        Speed = 0.01f,
        Size = new Interval(0.65f, 1.15f) * size,
        Aspect = 1.6f,
        SizeOverLife = OverLife.Sprout,
        Facing = ParticleFacing.Stretched,
        Mesh = iceSpike,
        Material = Material.Scenery with { Glow = 0.65f, CastsShadow = false },
    }.Grounded(-0.1f);

    /// <summary>
    /// Arcs normally lie at any angle; here they stand upright and lean at most 35 degrees either
    /// way. Four come at once, then 30 a second for 0.6 seconds add about 18.
    /// </summary>
    private static ParticleSettings[] ElectricBlast() =>
    [
        .. Blast(ElementLook.Electric, 7, 1.2f),
        Stain(Soot.WithAlpha(0.6f), 3.6f),
        Stamp(ParticleSprites.Impact, 0xFFFFE8, 5, 0.17f).Raised(0.8f),
        Shaft(Palette.Electric.WithAlpha(0.7f), 1.8f, 5, 0.2f),
        Arcs(2.3f, 2.3f, 30).Grounded() with
        {
            Burst = 4,
            Duration = 0.6f,
            Shape = EmitterShape.Cone,
            Facing = ParticleFacing.Upright,
            Angle = (-35, 35),
        },
    ];

    /// <summary>
    /// The bright stain is smaller than the dark one, which leaves a dark rim. It lies 0.03 above
    /// the ground level so that the two do not share a plane and flicker.
    /// </summary>
    private static ParticleSettings[] PoisonBlast() =>
    [
        .. Blast(ElementLook.Poison, 8, 0.85f),
        Stain(new Color(0.1f, 0.4f, 0.3f, 0.8f), 6.4f, 1.9f),
        Stain(0xB8F840, 4.6f, 1.9f).Grounded(GroundLevel + 0.03f) with { Nearer = 0.05f },
        Upwards(Fumes(8, 2)).Raised(0.5f),
        Upwards(Smoke(0xC4FA4A, 5, 1.5f)).Raised(0.6f) with { Nearer = 1.4f },
        Slime(12, 12),
        Seething(2.2f),
    ];

    private static ParticleSettings Seething(float radius) =>
        Aura(ElementLook.Poison, radius, 0.65f, 12).Grounded(0.3f) with
        {
            Shape = EmitterShape.Cone,
            Loops = false,
            Duration = 0.9f,
            Nearer = 0,
        };

    /// <summary>
    /// The second shockwave starts 0.15 seconds after the first, so two waves are seen. The last
    /// layer's negative gravity lifts its shapes while they swirl.
    /// </summary>
    private static ParticleSettings[] StunBlast() =>
    [
        .. Blast(ElementLook.Stun, 6, 1),
        Stamp(ParticleSprites.Star, Color.White, 3.6f, 0.3f).Raised(1.3f) with { Spin = 200 },
        Shockwave(Palette.Stun, 6, 0.6f) with { Delay = 0.15f },
        Ring(Palette.Stun, 6, 0.4f).Raised(1) with { Nearer = 3 },
        Scatter(ElementLook.Stun, 9, 2.6f, 0.9f).Grounded(0.8f) with
        {
            Shape = EmitterShape.Ring,
            Swirl = 220,
            Gravity = -5,
            Life = (0.9f, 1.2f),
        },
    ];

    /// <summary>
    /// Embers are emitted for 1.8 seconds and live up to 1.1, so the last dies at 2.9, together
    /// with the stain.
    /// </summary>
    private static ParticleSettings[] Pyre() =>
    [
        Flash(Palette.Fire, 6, 0.4f).Raised(1) with { Nearer = 2 },
        Shockwave(Palette.Fire, 5.5f),
        Stain(Soot.WithAlpha(0.7f), 4.6f, 2.9f),
        Flames(1.8f, 1.2f, 16) with { Shape = EmitterShape.Ring, Speed = 0.3f, Gravity = -6, Loops = false, Burst = 12, Duration = 2.3f },
        Embers(new Vector3(3, 1, 3), 12) with { Loops = false, Duration = 1.8f, Life = (0.7f, 1.1f) },
    ];

    private static ParticleSettings[] Spores() =>
    [
        Shockwave(Palette.Poison, 8, 0.8f),
        Dust(0xC4FA4A, 12, 3.8f, 1.7f) with { OtherColor = 0xB078D8, Life = (1, 1.5f), ColorOverLife = OverLife.FadeLate },
        Smoke(0xC4F078, 5, 1.2f).Raised(1.8f),
        Twinkles(Palette.Poison, 12, 3).Raised(1.6f) with { Life = (1, 1.6f) },
        Seething(3),
    ];

    /// <summary>
    /// Twinkles turned into crosses: a zero angle and no spin keep them upright, and negative
    /// gravity makes them rise.
    /// </summary>
    private static ParticleSettings[] Healing() =>
    [
        Shockwave(Palette.Ectoplasm, 6, 0.7f),
        Shaft(Palette.Ectoplasm, 3.5f, 5, 0.8f),
        Upwards(Twinkles(Palette.Ectoplasm, 9, 2.2f, 0.65f)) with
        {
            Sprite = ParticleSprites.Cross,
            Angle = 0,
            Spin = 0,
            Gravity = -9,
            Life = (0.8f, 1.2f),
        },
    ];

    /// <summary>
    /// Swirl and a strong negative gravity wind the twinkles upwards from a ring of radius 1.4.
    /// </summary>
    private static ParticleSettings[] Summoning() =>
    [
        Ring(Palette.Ectoplasm, 5, 0.4f).Raised(1.85f),
        Twinkles(Palette.Ectoplasm, 7, 0) with
        {
            Shape = EmitterShape.Ring,
            Radius = 1.4f,
            Swirl = 320,
            Gravity = -18,
            Life = (0.7f, 1.1f),
        },
    ];

    private static ParticleSettings[] BuildingDust() =>
    [
        Shockwave(Sand, 7),
        Dust(Sand, 12, 3, 1.7f),
        Upwards(Smoke(0xFFF4E0, 5, 1.6f)).Raised(0.8f) with { Radius = 1.2f, ConeAngle = 35 },
        Debris(0xA89CB0, 7, 11),
        Upwards(Twinkles(Palette.Ectoplasm, 8, 3.5f, 0.9f)).Raised(1),
    ];
}
