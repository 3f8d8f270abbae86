namespace Grimlet.Content;

// Layers that play once. A size is a full width, and a reach is about how far the particles get.
public static partial class Effects
{
    private const float AirDrag = 5;

    private static readonly Mesh pebble = Shapes.Ball(Color.White, 0.5f, 4).Roughened(0.12f).Flat(0.1f);

    private static readonly ParticleSettings puff = new()
    {
        Sprite = ParticleSprites.Smoke,
        Blend = Blend.Alpha,
        SizeOverLife = OverLife.Pop,
        Angle = (-40, 40),
        Spin = (-50, 50),
        Drag = AirDrag,
        Nearer = 0.6f,
    };

    /// <summary>A moment of soft light.</summary>
    public static ParticleSettings Flash(Color color, float size, float seconds = 0.25f) =>
        new() { Burst = 1, Life = seconds, Size = size, Color = color, ColorOverLife = OverLife.Fade, Nearer = 1.2f };

    /// <summary>One solid picture that springs up in front of everything else and is gone.</summary>
    public static ParticleSettings Stamp(Sprite sprite, Color color, float size, float seconds = 0.2f) => new()
    {
        Burst = 1,
        Life = seconds,
        Size = size,
        Sprite = sprite,
        Color = color,
        Blend = Blend.Alpha,
        Angle = (-25, 25),
        SizeOverLife = OverLife.Pop,
        Nearer = 1.6f,
    };

    /// <summary>A widening ring that faces the camera.</summary>
    public static ParticleSettings Ring(Color color, float size, float seconds = 0.35f) =>
        Flash(color, size, seconds) with { Sprite = ParticleSprites.Ring, Blend = Blend.Alpha, SizeOverLife = OverLife.Expand };

    /// <summary>A widening ring on the ground.</summary>
    public static ParticleSettings Shockwave(Color color, float size, float seconds = 0.5f) =>
        Ring(color, size, seconds).Grounded(GroundLevel + 0.06f) with { Facing = ParticleFacing.Flat, Nearer = 0 };

    /// <summary>A blot that stays on the ground a while.</summary>
    public static ParticleSettings Stain(Color color, float size, float seconds = 1.6f) => Shockwave(color, size, seconds).Grounded() with
    {
        Sprite = ParticleSprites.Splat,
        Angle = (0, 360),
        SizeOverLife = new Curve((0, 0.3f), (0.08f, 0.9f), (1, 1)),
    };

    /// <summary>A column of light.</summary>
    public static ParticleSettings Shaft(Color color, float width, float height, float seconds = 0.5f) =>
        Flash(color, width, seconds) with
        {
            Sprite = ParticleSprites.Shaft,
            Facing = ParticleFacing.Upright,
            Aspect = height / width,
            Nearer = 0.5f,
        };

    public static ParticleSettings Sparks(Color color, int count, float reach, float size = 0.16f) => new()
    {
        Burst = count,
        Life = (0.25f, 0.5f),
        Speed = new Interval(0.6f, 1.2f) * reach * AirDrag,
        Drag = AirDrag,
        Gravity = 8,
        Size = new Interval(0.7f, 1.2f) * size,
        SizeOverLife = OverLife.Shrink,
        Sprite = ParticleSprites.Spark,
        Facing = ParticleFacing.Stretched,
        Stretch = 0.09f,
        Aspect = 1.6f,
        Blend = Blend.Alpha,
        Color = color,
        OtherColor = color.Mix(Color.White, 0.7f),
        Nearer = 1,
    };

    /// <summary>Puffs that billow out and rise.</summary>
    public static ParticleSettings Smoke(Color color, int count, float size) => puff with
    {
        Burst = count,
        Life = (0.6f, 1),
        Radius = size * 0.3f,
        Speed = new Interval(1.5f, 3.2f) * size,
        Gravity = -4 * size,
        Size = new Interval(0.7f, 1.2f) * size,
        Color = color,
        OtherColor = color.Shaded(0.85f),
    };

    /// <summary>Puffs that roll outwards along the ground.</summary>
    public static ParticleSettings Dust(Color color, int count, float reach, float size = 1) =>
        Smoke(color, count, size).Grounded(size * 0.35f) with
        {
            Shape = EmitterShape.Ring,
            Radius = reach * 0.3f,
            Speed = new Interval(0.55f, 0.75f) * reach * AirDrag,
            Gravity = -1.5f,
            Nearer = 0.2f,
        };

    /// <summary>Puffs that start white hot and end as soot.</summary>
    public static ParticleSettings Fireball(int count, float size) =>
        Smoke(Color.White, count, size) with { OtherColor = null, ColorOverLife = OverLife.Burn, Life = (0.6f, 1.25f) };

    /// <summary>The element's own shape, flung all around.</summary>
    public static ParticleSettings Scatter(ElementLook look, int count, float reach, float size) => new()
    {
        Burst = count,
        Life = (0.5f, 0.9f),
        Radius = reach * 0.15f,
        Speed = new Interval(0.6f, 1.1f) * reach * AirDrag,
        Drag = AirDrag,
        Gravity = look.Gravity,
        Size = new Interval(0.6f, 1.15f) * size,
        SizeOverLife = OverLife.Pop,
        Angle = (-look.Tilt, look.Tilt),
        Spin = (-look.Tilt * 2, look.Tilt * 2),
        Sprite = look.Sprite,
        Blend = Blend.Alpha,
        Nearer = 1,
    };

    /// <summary>Pictures thrown upwards that fall and bounce.</summary>
    public static ParticleSettings Fountain(Sprite sprite, Color color, int count, float speed, float size) => new()
    {
        Burst = count,
        Life = (0.8f, 1.2f),
        Shape = EmitterShape.Cone,
        ConeAngle = 42,
        Radius = 0.3f,
        Speed = new Interval(0.6f, 1) * speed,
        Gravity = 24,
        Floor = size / 2,
        Size = new Interval(0.6f, 1.1f) * size,
        SizeOverLife = OverLife.Sprout,
        Angle = (0, 360),
        Spin = (-400, 400),
        Sprite = sprite,
        Color = color,
        Blend = Blend.Alpha,
    };

    /// <summary>Solid lumps thrown upwards.</summary>
    public static ParticleSettings Debris(Color color, int count, float speed, float size = 0.35f) =>
        Fountain(ParticleSprites.Shard, color, count, speed, size) with { Mesh = pebble, OtherColor = color.Shaded(0.7f) };

    /// <summary>Small lights that wink as they drift apart.</summary>
    public static ParticleSettings Twinkles(Color color, int count, float reach, float size = 0.6f) =>
        Scatter(ElementLook.Plain, count, reach, size) with
        {
            Color = color,
            OtherColor = Color.White,
            SizeOverLife = OverLife.Swell,
            Gravity = -1,
        };

    /// <summary>For a prize, an upgrade or an opened chest; about six units wide.</summary>
    public static ParticleSettings[] Celebration(Color color) =>
    [
        Flash(color, 6, 0.45f),
        Flash(color, 7, 0.7f) with { Sprite = ParticleSprites.Rays, SizeOverLife = OverLife.Expand, Spin = 40 },
        Ring(color, 8, 0.27f) with { Blend = Blend.Additive },
        Sparks(color, 18, 3.2f, 0.13f),
        Twinkles(color, 14, 3, 0.7f),
    ];
}
