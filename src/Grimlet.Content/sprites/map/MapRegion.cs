namespace Grimlet.Content;

/// <summary>One stretch of the map: its colours, and the props strewn over it, by their ids in the region's drawing.</summary>
public sealed record MapRegion(string Name, float Start, float End)
{
    public required Color Zenith { get; init; }
    public required Color Horizon { get; init; }
    public required Color Hills { get; init; }
    public required Color Ground { get; init; }
    public required Color Shade { get; init; }
    public required Color Cliff { get; init; }
    public required Color Sea { get; init; }
    public required Color Road { get; init; }
    public required Color Mist { get; init; }

    /// <summary>Tall things, which stand in groves.</summary>
    public required string[] Groves { get; init; }

    /// <summary>Small things, found anywhere.</summary>
    public required string[] Litter { get; init; }

    /// <summary>Each with the point at its foot, its scale and the room that it needs around it.</summary>
    public required (string Id, float X, float Y, float Scale, float Room)[] Landmarks { get; init; }

    public float Middle => (Start + End) / 2;
}
