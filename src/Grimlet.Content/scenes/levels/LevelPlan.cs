using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grimlet.Content;

/// <summary>A level as its file in data/levels holds it.</summary>
/// <param name="Idea">What sets the level apart, for whoever tunes it.</param>
/// <param name="Seed">Decides where the hills, trees and stones fall.</param>
public sealed record LevelPlan(
    string Idea, RegionName Region, int Seed, LevelPlan.Site Landmark, LevelPlan.Path[] Paths, LevelPlan.Pad[] Pads, LevelPlan.Wave[] Waves)
{
    // Settable, not init-only: the generated reader would give an init-only member that the file leaves out its type's default.
    public SkyName Sky { get; set; }
    public Spot[] Covers { get; set; } = [];
    public Pool[] Pools { get; set; } = [];

    public IEnumerable<ELEMENT_TYPE> EnemyKinds => Waves.SelectMany(wave => wave.Groups).Select(group => group.Enemy).Distinct();

    public static LevelPlan Tutorial() => DataFiles.Read<LevelPlan>("data/levels/tutorial.json");

    /// <summary>The first level is number 1.</summary>
    public static LevelPlan Numbered(int number) => DataFiles.Read<LevelPlan>($"data/levels/{number:00}.json");

    public static IEnumerable<(string Name, LevelPlan Plan)> All() =>
        ContentFiles.Under("data/levels")
            .Select(file => (System.IO.Path.GetFileNameWithoutExtension(file), DataFiles.Read<LevelPlan>(file)));

    /// <summary>A smooth road through its points. The other spots mark the waypoints nearest to them.</summary>
    public sealed record Path(Spot[] Points)
    {
        /// <summary>Where every enemy halts to show off.</summary>
        public Spot[] Stops { get; set; } = [];

        public Spot? Throw { get; set; }

        /// <summary>Where the tutorial holds its enemy.</summary>
        public Spot? Hold { get; set; }
    }

    public sealed record Pad(Spot At, BASE_TYPE Kind = BASE_TYPE.TOWER);

    public sealed record Pool(Spot At, float Radius);

    public sealed record Site(LandmarkName Kind, Spot At, float Turn = 0);

    public sealed record Wave(int Ectoplasm, Group[] Groups);

    /// <summary>Enemies of one kind: the first at a time on the wave's clock, and the rest at even intervals.</summary>
    public sealed record Group(ELEMENT_TYPE Enemy, float At, int Count = 1, float Every = 0, int Path = 0);
}

/// <summary>A place on the ground as the archer sees it, written [to the right, ahead].</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Spot(float Right, float Ahead)
{
    public Vector3 World => new(-Right, 0, -Ahead);

    internal sealed class Converter : JsonConverter<Spot>
    {
        public override Spot Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var right, var ahead]
                ? new Spot(right, ahead)
                : throw new JsonException("A spot is two numbers.");

        public override void Write(Utf8JsonWriter writer, Spot value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, (float[])[value.Right, value.Ahead], options);
    }
}
