using static Grimlet.Content.Effects;

namespace Grimlet.Content;

/// <summary>What a boost lays on the things that it strengthens.</summary>
public static class BoostAuras
{
    /// <summary>So that the last particles are gone when the boost is.</summary>
    private const float EmittingSeconds = SkillBoost.Seconds - 1.2f;

    private static readonly Sprite chevron = Sprites.Draw("chevron", 64, 64, () => """
        <path d="M6 38L32 10L58 38V56L32 32L6 56Z" fill="url(#gold)" stroke="#9A4A12" stroke-width="4" stroke-linejoin="round"/>
        """);

    /// <summary>For the tip of the arrow on the string, an arm's length from the eye.</summary>
    public static SceneObject Arrow()
    {
        var aura = new SceneObject("ArrowBoost");
        aura.Add(new Halo { Color = Palette.Gold, Size = 0.45f, Flicker = 0.2f });
        ParticleSettings[] layers =
        [
            .. Celebration(Palette.Gold).Scaled(1.6f),
            Lasting(Twinkles(Palette.Gold, 0, 1.2f, 1), 14),
            Lasting(Chevrons(0.9f, 0.8f), 5),
        ];
        aura.Emitting([.. layers.Scaled(0.11f).Select(layer => layer with { Local = true })]).PlaysWhenEnabled = true;
        return aura;
    }

    /// <summary>For the foot of a tower.</summary>
    public static SceneObject Tower()
    {
        var aura = new SceneObject("TowerBoost");
        aura.Emitting(
            Shaft(Palette.Gold, 5, 14, 0.7f) with { Nearer = 2.5f },
            Shockwave(Palette.Gold, 9, 0.6f),
            Lasting(Shockwave(Palette.Gold, 6.5f, 1), 1.6f),
            Lasting(Shaft(Palette.Gold.WithAlpha(0.5f), 5, 8, 1.2f) with { ColorOverLife = OverLife.Breathe, Nearer = 2.5f }, 1.3f),
            Lasting(Chevrons(2.2f, 1.3f), 8),
            Lasting(Twinkles(Palette.Gold, 0, 2.4f, 0.9f).Raised(3), 7)).PlaysWhenEnabled = true;
        return aura;
    }

    private static ParticleSettings Lasting(ParticleSettings layer, float perSecond) =>
        layer with { Burst = 0, Rate = perSecond, Duration = EmittingSeconds };

    private static ParticleSettings Chevrons(float radius, float size) => Stamp(chevron, Color.White, size, 1.1f) with
    {
        Shape = EmitterShape.Ring,
        Radius = radius,
        Angle = 0,
        Drift = Vector3.UnitY * radius * 1.5f,
        Gravity = -2 * radius,
        Nearer = 0,
    };
}
