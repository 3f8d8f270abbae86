/*
 * Describes weather and drifting lights as particle settings. Floating sets the common values,
 * Falling changes its blend and start for things that come down, and the presets override single
 * values last, so their own settings win.
 */
namespace Grimlet.Content;

/// <summary>What falls on a battlefield or floats up from it.</summary>
internal static class Precipitation
{
    public static ParticleSettings Leaves => Falling(0xF08830, 0.3f, new(1.6f, -1.1f, 0), 12) with
    {
        Sprite = ParticleSprites.Spark,
        OtherColor = 0xFFD048,
        Aspect = 1.5f,
        Angle = (0, 360),
        Spin = (-160, 160),
        Flip = 0.5f,
    };

    /// <summary>
    /// Half a second at a speed of 17 is a fall of 8.5 units, and 150 a second keeps about 75 drops
    /// alive.
    /// </summary>
    public static ParticleSettings Rain => Falling(new Color(0.8f, 0.88f, 1, 0.6f), 0.07f, new(2.5f, -17, 0), 150) with
    {
        Sprite = ParticleSprites.Spark,
        Facing = ParticleFacing.Stretched,
        Life = 0.5f,
        WarmUp = 1,
        Sway = 0,
    };

    public static ParticleSettings Fireflies(Color color, float rate) => Floating(color, 0.3f, new(0.3f, 0.15f, 0), rate);

    public static ParticleSettings Wisps(Color color) => Floating(color, 0.55f, new(0.3f, 0.3f, 0), 6);

    public static ParticleSettings Cinders(Color color, float rate) => Floating(color, 0.26f, new(0.3f, 1.1f, 0), rate);

    /// <summary>
    /// With a life of 5 seconds, the cap of 300 is reached at a rate of 60. Stronger wind also
    /// speeds the fall.
    /// </summary>
    public static ParticleSettings Snow(float rate, float wind = 0.3f) =>
        Falling(Color.White, 0.24f, new(wind, -1.5f - wind / 4, 0), rate) with { MaxCount = 300 };

    /// <summary>
    /// Starts upwind to make up for the drift: a drift of 1.6 gives an offset of -2.4.
    /// </summary>
    private static ParticleSettings Falling(Color color, float size, Vector3 drift, float rate) =>
        Floating(color, size, drift, rate) with { Blend = Blend.Alpha, Offset = new(-drift.X * 1.5f, 3.5f, 0) };

    /// <summary>
    /// The warm-up equals the life, so the air is already full at the start.
    /// </summary>
    private static ParticleSettings Floating(Color color, float size, Vector3 drift, float rate) => new()
    {
        Loops = true,
        Duration = 1,
        Rate = rate,
        WarmUp = 5,
        Shape = EmitterShape.Box,
        Box = new(44, 6, 38),
        Life = 5,
        Size = size,
        Drift = drift,
        Sway = 0.6f,
        Color = color,
        ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.2f, Color.White), (0.7f, Color.White), (1, Color.White.WithAlpha(0))),
    };
}
