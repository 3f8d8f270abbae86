namespace Grimlet.Engine;

/// <summary>The light, sky and fog of a place. The defaults are a neutral studio.</summary>
public sealed record Atmosphere : IAsset
{
    public static Atmosphere Studio { get; } = new();

    /// <summary>The direction towards the sun.</summary>
    public Vector3 Sun { get; init; } = new(0.5f, 0.7f, 0.5f);

    /// <summary>Multiplies colours in the sun.</summary>
    public Color Lit { get; init; } = new(1.16f, 1.0f, 0.8f);

    /// <summary>Multiply colours in the shade, on faces that look down and up.</summary>
    public Color ShadeDown { get; init; } = new(0.40f, 0.34f, 0.52f);
    public Color ShadeUp { get; init; } = new(0.50f, 0.54f, 0.78f);
    public Color Rim { get; init; } = 0xFFC890;

    public Color Zenith { get; init; } = 0x4A3A8C;
    public Color MidSky { get; init; } = 0xC8629A;
    public Color Horizon { get; init; } = 0xFFB07A;

    public Color Fog { get; init; } = 0xB87890;
    public float FogStart { get; init; } = 45;
    public float FogEnd { get; init; } = 260;

    /// <summary>The ball within which shadows fall; a radius of 0 means no shadows.</summary>
    public (Vector3 Centre, float Radius) Shadows { get; init; }
}

/// <summary>Lends its atmosphere, while it runs, to every world camera that has none of its own.</summary>
public sealed class AtmosphereSource : Component
{
    public required Atmosphere Atmosphere { get; set; }

    internal static AtmosphereSource? Current { get; private set; }

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled()
    {
        if (Current == this) Current = null;
    }
}
