namespace Grimlet.Tools;

public sealed record PlayOptions
{
    /// <summary>None means a new folder, which is removed afterwards.</summary>
    public string? DataDir { get; init; }

    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public Language Language { get; init; }
    public int Seed { get; init; } = 1;
    /// <summary>The folder may be damaged from the first start: see <see cref="GameDriver.ExpectsDamage"/>.</summary>
    public bool ExpectsDamage { get; init; }

    public DateTimeOffset StartTime { get; init; } = new(2027, 1, 15, 10, 0, 0, TimeSpan.Zero);
}
