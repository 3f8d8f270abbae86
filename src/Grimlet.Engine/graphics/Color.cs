namespace Grimlet.Engine;

/// <summary>Red, green, blue and opacity from 0 to 1, as they are shown. A number such as 0xFF8A2A converts to an opaque colour.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Clear => default;

    /// <summary>Red in the lowest byte, opacity in the highest.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>Six upper-case digits, without the opacity.</summary>
    public string Hex => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    public static implicit operator Color(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above, at the same opacity.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Color Mix(Color other, float amount) => Lerp(this, other, amount);

    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
