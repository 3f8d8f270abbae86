namespace Grimlet.Engine;

/// <summary>The white, soft-edged pictures that particles, halos and ribbons wear unless given another.</summary>
public static class SoftSprites
{
    public static Sprite Glow { get; } =
        Filled("glow", "radialGradient", "", (0, 1), (0.2f, 0.75f), (0.45f, 0.32f), (0.72f, 0.09f), (1, 0));

    /// <summary>Even along its width and fading towards its top and bottom.</summary>
    public static Sprite Beam { get; } =
        Filled("beam", "linearGradient", "x2='0' y2='1'", (0, 0), (0.25f, 0.35f), (0.4f, 1), (0.6f, 1), (0.75f, 0.35f), (1, 0));

    private static SvgSprite Filled(string name, string gradient, string direction, params (float At, float Opacity)[] stops) =>
        new(name, new Vector2(64), () =>
        {
            var marks = stops.Select(stop =>
                FormattableString.Invariant($"<stop offset='{stop.At}' stop-color='#fff' stop-opacity='{stop.Opacity}'/>"));
            return $"""
                <svg xmlns='http://www.w3.org/2000/svg' width='64' height='64' viewBox='0 0 64 64'>
                <defs><{gradient} id='g' {direction}>{string.Concat(marks)}</{gradient}></defs>
                <rect width='64' height='64' fill='url(#g)'/></svg>
                """;
        });
}
