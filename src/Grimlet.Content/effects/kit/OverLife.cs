namespace Grimlet.Content;

/// <summary>How particles change in size and colour as they age.</summary>
public static class OverLife
{
    /// <summary>Springs up, lingers and shrinks away.</summary>
    public static Curve Pop { get; } = new((0, 0.45f), (0.14f, 1), (0.6f, 0.85f), (1, 0));
    public static Curve Swell { get; } = new((0, 0), (0.35f, 1), (0.6f, 0.9f), (1, 0));
    public static Curve Shrink { get; } = new((0, 1), (0.5f, 0.75f), (1, 0));
    public static Curve Expand { get; } = new((0, 0.2f), (0.2f, 0.62f), (0.5f, 0.88f), (1, 1));

    /// <summary>Shoots up past its size, stays, and sinks at the very end.</summary>
    public static Curve Sprout { get; } = new((0, 0.2f), (0.06f, 1.15f), (0.12f, 1), (0.85f, 1), (1, 0));

    public static Gradient Fade { get; } = Opacity((0, 1), (0.4f, 0.8f), (1, 0));
    public static Gradient FadeLate { get; } = Opacity((0.7f, 1), (1, 0));
    public static Gradient Breathe { get; } = Opacity((0, 0), (0.3f, 1), (0.6f, 0.8f), (1, 0));

    /// <summary>From white heat through flame to soot.</summary>
    public static Gradient Burn { get; } = new((0, 0xFFFBD0), (0.16f, 0xFFD840), (0.38f, 0xFF9A2A), (0.56f, 0xF0542E), (0.74f, 0x6A5468));

    private static Gradient Opacity(params (float Time, float Alpha)[] keys) =>
        new([.. keys.Select(key => (key.Time, Color.White.WithAlpha(key.Alpha)))]);
}
