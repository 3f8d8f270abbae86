namespace Grimlet.Engine;

/// <summary>Where particles start and which way they leave, about the emitter's +Y.</summary>
public enum EmitterShape
{
    /// <summary>Within the radius, outwards.</summary>
    Sphere,

    /// <summary>On a level disc, upwards within the cone's angle.</summary>
    Cone,

    /// <summary>On a level circle, outwards and evenly spaced within a burst.</summary>
    Ring,

    /// <summary>Within the box, upwards within the cone's angle.</summary>
    Box,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its motion, with the sprite's top leading.</summary>
    Stretched,

    /// <summary>Lying on the ground.</summary>
    Flat,

    /// <summary>Standing on its position and turning to the camera about the vertical only.</summary>
    Upright,
}

/// <summary>What an emitter makes. Lengths are in the emitter's own units, so in canvas units inside a canvas.</summary>
public sealed record ParticleSettings : IAsset
{
    /// <summary>Emits nothing: for an emitter that only leads those below it.</summary>
    public static ParticleSettings None { get; } = new() { Duration = 0 };

    public float Delay { get; init; }

    /// <summary>How long it emits, or the length of one round when it loops.</summary>
    public float Duration { get; init; }
    public bool Loops { get; init; }

    /// <summary>How many leave at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second.</summary>
    public float Rate { get; init; }

    /// <summary>Starts as if it had been running for this many seconds.</summary>
    public float WarmUp { get; init; }
    public int MaxCount { get; init; } = 200;

    public EmitterShape Shape { get; init; }
    public float Radius { get; init; }
    public float ConeAngle { get; init; } = 25;
    public Vector3 Box { get; init; }
    public Vector3 Offset { get; init; }

    /// <summary>Keeps everything in the XY plane, as a canvas needs; a ring then faces the viewer.</summary>
    public bool Planar { get; init; }

    /// <summary>Particles move with the emitter instead of staying behind in the world.</summary>
    public bool Local { get; init; }
    public bool Unscaled { get; init; }

    public Interval Life { get; init; } = 1;
    public Interval Speed { get; init; }

    /// <summary>Added to every start velocity.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>Downward acceleration; below zero they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of speed lost per second, compounded.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second around the emitter's vertical.</summary>
    public float Swirl { get; init; }

    /// <summary>The speed of a side-to-side wander.</summary>
    public float Sway { get; init; }

    /// <summary>The height at which they bounce.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;

    /// <summary>They start on the floor, however high the emitter is.</summary>
    public bool StartsOnFloor { get; init; }

    /// <summary>The full width.</summary>
    public Interval Size { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1;
    public Curve? SizeOverLife { get; init; }
    public Interval Angle { get; init; }
    public Interval Spin { get; init; }

    /// <summary>Turns a second about the sprite's own upright, as a tossed coin makes.</summary>
    public float Flip { get; init; }

    /// <summary>Seconds of motion added to the length of a stretched particle.</summary>
    public float Stretch { get; init; } = 0.05f;

    public Color Color { get; init; } = Color.White;

    /// <summary>When set, each particle takes a colour between the two.</summary>
    public Color? OtherColor { get; init; }

    /// <summary>Multiplies the colour.</summary>
    public Gradient? ColorOverLife { get; init; }

    public Sprite Sprite { get; init; } = SoftSprites.Glow;
    public Blend Blend { get; init; } = Blend.Additive;
    public ParticleFacing Facing { get; init; }

    /// <summary>Drawn this much nearer to the camera, so that a flash is not buried in what it strikes.</summary>
    public float Nearer { get; init; }

    /// <summary>Drawn instead of the sprite, tumbling by its spin, or turning about the vertical when upright.</summary>
    public Mesh? Mesh { get; init; }
    public Material Material { get; init; } = Material.Scenery with { CastsShadow = false };
}
