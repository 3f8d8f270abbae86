/*
 * Holds the battle's particle presets as shared settings and attaches emitters that use them. Most
 * presets are derived with with-expressions, so a value that is not restated carries over, and a
 * change to spark, Twinkle or Confetti reaches those built on it. Static initialisers run from top
 * to bottom, so a preset has to stand below the one it copies.
 */
namespace Grimlet.Content;

/// <summary>The battle screen's particles, in canvas units.</summary>
internal static class BattleSparks
{
    /// <summary>
    /// A sparkle swells from nothing to full size in the first fifth of its life, then shrinks back
    /// to nothing.
    /// </summary>
    private static readonly ParticleSettings spark = new()
    {
        Planar = true,
        Local = true,
        Sprite = Frames.Sparkle,
        SizeOverLife = new Curve((0, 0), (0.2f, 1), (1, 0)),
        Color = Palette.Ectoplasm,
        OtherColor = Color.White,
    };

    public static ParticleSettings Gain { get; } =
        spark with { Burst = 9, Shape = EmitterShape.Ring, Radius = 30, Speed = (110, 220), Drag = 0.9f, Life = 0.5f, Size = (34, 58) };

    /// <summary>
    /// Keeps Gain's ring shape and drag but throws 22 sparks instead of 9, from a ring three times
    /// as wide.
    /// </summary>
    public static ParticleSettings Charged { get; } =
        Gain with { Burst = 22, Radius = 90, Speed = (220, 340), Life = 0.7f, Size = (50, 84) };

    public static ParticleSettings Aura { get; } = spark with
    {
        Loops = true,
        Duration = 1,
        Rate = 70,
        Shape = EmitterShape.Ring,
        Radius = 88,
        Speed = (20, 50),
        Life = 0.9f,
        Size = (110, 150),
        Sprite = Frames.Glow,
        Color = Palette.Ectoplasm.WithAlpha(0.3f),
        OtherColor = Palette.Orbs.WithAlpha(0.3f),
    };

    public static ParticleSettings Twinkle { get; } =
        spark with { Loops = true, Duration = 1, Rate = 5, Radius = 120, Life = 0.8f, Size = (36, 70), Color = Palette.RimTop };

    /// <summary>
    /// Loops is switched off again because Twinkle's would carry over and the hint would never end.
    /// </summary>
    public static ParticleSettings Hint { get; } =
        Twinkle with { Loops = false, Duration = 2.5f, Rate = 36, Shape = EmitterShape.Box, Box = new(1100, 280, 0), Speed = (10, 50) };

    public static ParticleSettings Confetti { get; } = new()
    {
        Planar = true,
        Loops = true,
        Duration = 1,
        Rate = 30,
        Shape = EmitterShape.Box,
        Box = new Vector3(2400, 10, 0),
        Offset = new Vector3(0, 580, 0),
        Drift = new Vector3(0, -260, 0),
        Speed = (0, 90),
        Sway = 60,
        Life = 6,
        Size = (14, 24),
        Aspect = 1.6f,
        Angle = (0, 360),
        Spin = (-160, 160),
        Flip = 1.2f,
        Sprite = Frames.Rounded,
        Blend = Blend.Alpha,
        Color = Palette.Electric,
        OtherColor = Palette.Gems,
    };

    /// <summary>
    /// Keeps the confetti's wide box and sway but starts below the centre and drifts up: 70 over a
    /// life of 9 is 630 units, from -620 to about the middle. OtherColor, Spin and Flip are reset
    /// because Confetti's would otherwise carry over.
    /// </summary>
    public static ParticleSettings Wisps { get; } = Confetti with
    {
        Rate = 4,
        WarmUp = 6,
        Offset = new Vector3(0, -620, 0),
        Drift = new Vector3(0, 70, 0),
        Life = 9,
        Size = (50, 120),
        Aspect = 1,
        Angle = (-12, 12),
        Spin = 0,
        Flip = 0,
        Sprite = Icons.Ectoplasm,
        Blend = Blend.Additive,
        Color = Color.White.WithAlpha(0.45f),
        OtherColor = null,
        ColorOverLife = new Gradient((0.3f, Color.White), (1, Color.White.WithAlpha(0))),
    };

    /// <summary>
    /// The emitter gets a child group of its own, so it can be hidden apart from its parent.
    /// Callers that want it to play on showing set PlaysWhenEnabled on the result.
    /// </summary>
    public static ParticleEmitter AddSparks(this ISceneItem parent, string name, ParticleSettings settings) =>
        parent.AddGroup(name).Object.Add(new ParticleEmitter { Settings = settings });
}
