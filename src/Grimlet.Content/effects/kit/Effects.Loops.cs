namespace Grimlet.Content;

// Layers that run until they are stopped.
public static partial class Effects
{
    /// <summary>The fire of a torch or a brazier, about this wide.</summary>
    public static ParticleSettings[] Fire(float size) =>
        Scaled([Flames(0.2f, 1, 12), Embers(new Vector3(0.5f), 3) with { Life = (0.6f, 1.2f) }], size);

    /// <summary>Tongues of flame from a level disc.</summary>
    public static ParticleSettings Flames(float radius, float size, float perSecond) =>
        Scatter(ElementLook.Fire, 0, 0, size).Steady(perSecond) with
        {
            Shape = EmitterShape.Cone,
            Radius = radius,
            ConeAngle = 8,
            Offset = Vector3.UnitY * size * 0.35f,
            Speed = new Interval(0.6f, 1.4f) * size,
            Drag = 0,
            Gravity = -3 * size,
            Life = (0.4f, 0.65f),
            Aspect = 1.3f,
            Nearer = size * 0.4f,
        };

    /// <summary>Sparks that float up out of a box.</summary>
    public static ParticleSettings Embers(Vector3 box, float perSecond, float size = 0.14f) =>
        Motes(Palette.Fire, box, perSecond, size) with { OtherColor = Palette.Electric, Speed = (0.8f, 1.8f), WarmUp = 0 };

    /// <summary>Specks of light that hang in a box: fireflies, spores, snow.</summary>
    public static ParticleSettings Motes(Color color, Vector3 box, float perSecond, float size = 0.2f) => new()
    {
        Loops = true,
        Rate = perSecond,
        WarmUp = 3,
        Shape = EmitterShape.Box,
        Box = box,
        Life = (2, 4),
        Speed = (0.1f, 0.5f),
        Sway = 0.5f,
        Size = new Interval(1.2f, 2.4f) * size,
        SizeOverLife = OverLife.Swell,
        Color = color,
    };

    /// <summary>Winks of light within a ball, on something precious or ready.</summary>
    public static ParticleSettings Sparkles(Color color, float radius, float perSecond = 6, float size = 0.6f) =>
        Twinkles(color, 0, 0, size).Steady(perSecond) with { Radius = radius, Nearer = radius };

    /// <summary>A thread of smoke.</summary>
    public static ParticleSettings Plume(Color color, float size, float perSecond = 4) => Smoke(color, 0, size).Steady(perSecond) with
    {
        Speed = 0.3f * size,
        Drift = Vector3.UnitY * size,
        Drag = 1,
        Gravity = -1.5f * size,
        Life = (1.2f, 1.8f),
        Sway = 0.3f * size,
        SizeOverLife = OverLife.Swell,
        ColorOverLife = OverLife.Fade,
        Nearer = 0,
    };

    /// <summary>The element's shapes, drifting off a tower's crown or a charged hand.</summary>
    public static ParticleSettings Aura(ElementLook look, float radius, float size = 0.4f, float perSecond = 4) =>
        Scatter(look, 0, 0, size).Steady(perSecond) with
        {
            Radius = radius,
            Speed = radius * 0.5f,
            Drift = Vector3.UnitY * size * 2,
            Drag = 1,
            Gravity = look.Gravity * size * 0.5f,
            SizeOverLife = OverLife.Swell,
            Nearer = radius,
        };

    /// <summary>The element's shapes, left behind by something in flight.</summary>
    public static ParticleSettings Wake(ElementLook look, float size, float perSecond = 30) =>
        Scatter(look, 0, size * 0.5f, size).Steady(perSecond) with { Life = (0.25f, 0.5f), SizeOverLife = OverLife.Shrink, Nearer = 0 };

    /// <summary>Rings and rising lights that call for a tap on a pad or a tower of this radius.</summary>
    public static ParticleSettings[] Beacon(Color color, float radius) =>
    [
        Ring(color, radius * 3, 1.2f).Raised(0.25f).Every(0.8f) with
        {
            Facing = ParticleFacing.Flat,
            Nearer = 0,
            ColorOverLife = OverLife.Breathe,
        },
        Twinkles(color, 0, 0, 0.7f).Steady(7) with
        {
            Shape = EmitterShape.Ring,
            Radius = radius,
            Offset = Vector3.UnitY * 0.3f,
            Drift = Vector3.UnitY * 2,
            Drag = 0,
            Life = (0.8f, 1.3f),
            Nearer = 0,
        },
    ];

    /// <summary>Slowly turning rays with sparkles, behind a prize.</summary>
    public static ParticleSettings[] Radiance(Color color, float size) =>
    [
        Flash(color, size, 2.4f).Every(1.2f) with
        {
            Sprite = ParticleSprites.Rays,
            Angle = (0, 360),
            Spin = 14,
            ColorOverLife = OverLife.Breathe,
            Nearer = 0,
        },
        Sparkles(color, size * 0.4f, size: size * 0.1f),
    ];
}
