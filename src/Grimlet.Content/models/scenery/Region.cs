namespace Grimlet.Content;

public enum RegionName { Forest, Marsh, Frost, Ash }

/// <summary>What six levels share: ground, plants and music.</summary>
public sealed partial record Region
{
    public required SoundClip Music { get; init; }
    public required (Color Low, Color High, Color Patch) Ground { get; init; }
    public required (Color Middle, Color Verge) Road { get; init; }
    public required (Color Water, Color Bank, float Glow) Pool { get; init; }
    public required (Color Foot, Color Peak) Mountains { get; init; }
    public required Color Stone { get; init; }

    /// <summary>Tall things, which keep out of the archer's sight lines. One listed twice is twice as common.</summary>
    public required Shape[] Trees { get; init; }

    /// <summary>The share of the land that trees cover.</summary>
    public required float Wooded { get; init; }

    /// <summary>Knee-high things, which stand anywhere off the road.</summary>
    public required Shape[] Undergrowth { get; init; }

    public required Shape[] Tufts { get; init; }

    /// <summary>Stands beside the road at intervals, along its +Z.</summary>
    public required Shape Roadside { get; init; }

    public static Region Named(RegionName name) => name switch
    {
        RegionName.Forest => Forest,
        RegionName.Marsh => Marsh,
        RegionName.Frost => Frost,
        _ => Ash,
    };
}
