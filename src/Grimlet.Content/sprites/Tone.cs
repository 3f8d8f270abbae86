namespace Grimlet.Content;

/// <summary>The colours of a button, a ribbon or a bar. Green goes ahead, red closes, grey is disabled.</summary>
public sealed record Tone(string Name, Color Light, Color Dark, Color Edge) : IAsset
{
    public static Tone Green { get; } = new("green", 0x9CEC5A, 0x38A838, 0x23702E);
    public static Tone Red { get; } = new("red", 0xF8684E, 0xB82838, 0x7C1A30);
    public static Tone Gold { get; } = new("gold", 0xFFE878, 0xFFA826, 0xB4661A);
    public static Tone Blue { get; } = new("blue", 0x7AD8FF, 0x2C7CE0, 0x214C9E);
    public static Tone Purple { get; } = new("purple", 0xA684EC, 0x6244B0, 0x3E2A7C);
    public static Tone Grey { get; } = new("grey", 0xB8B2CC, 0x77708F, 0x4E4866);
    public static Tone Ectoplasm { get; } = new("ectoplasm", 0xA8FFE2, 0x22C89A, 0x14806C);

    public string Paint => Paints.Vertical(Light, Dark);
}
