/*
 * Ties each damage type to a colour, a sprite and a way of moving. Scatter takes the sprite, uses
 * Gravity as it is and turns Tilt into a starting angle of up to Tilt either way and a spin of up
 * to twice that, but it leaves Color out; the thunderbolt's line uses Color and Pale instead.
 */
namespace Grimlet.Content;

/// <summary>The one colour and the one shape of an element.</summary>
public sealed record ElementLook(Color Color, Sprite Sprite, float Gravity, float Tilt)
{
    public static ElementLook Plain { get; } = new(0xFFF0C8, ParticleSprites.Twinkle, Gravity: 2, Tilt: 45);
    public static ElementLook Fire { get; } = new(Palette.Fire, ParticleSprites.Flame, Gravity: -7, Tilt: 12);
    public static ElementLook Electric { get; } = new(Palette.Electric, ParticleSprites.Bolt, Gravity: 0, Tilt: 50);
    public static ElementLook Ice { get; } = new(Palette.Ice, ParticleSprites.Flake, Gravity: 2.5f, Tilt: 90);
    /// <summary>
    /// Zero tilt means neither angle nor spin in Scatter, so the painted highlight stays at the
    /// upper left.
    /// </summary>
    public static ElementLook Poison { get; } = new(Palette.Poison, ParticleSprites.Bubble, Gravity: -3.5f, Tilt: 0);
    public static ElementLook Stun { get; } = new(Palette.Stun, ParticleSprites.Star, Gravity: 1, Tilt: 120);
    public static ElementLook Explosive { get; } = new(Palette.Explosive, ParticleSprites.Burst, Gravity: 2, Tilt: 90);

    /// <summary>The colour at its hottest.</summary>
    public Color Pale => new(MathF.Min(1, Color.R + 0.4f), MathF.Min(1, Color.G + 0.4f), MathF.Min(1, Color.B + 0.4f));

    /// <summary>
    /// A type without a case of its own gets Plain.
    /// </summary>
    public static ElementLook Of(Damage.DAMAGE_TYPE element) => element switch
    {
        Damage.DAMAGE_TYPE.FIRE => Fire,
        Damage.DAMAGE_TYPE.ELECTRIC => Electric,
        Damage.DAMAGE_TYPE.ICE => Ice,
        Damage.DAMAGE_TYPE.POISON => Poison,
        Damage.DAMAGE_TYPE.STUN => Stun,
        Damage.DAMAGE_TYPE.EXPLOSIVE => Explosive,
        _ => Plain,
    };
}
