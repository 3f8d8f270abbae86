using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grimlet.Content;

/// <summary>
/// Reads JSON strictly: an unknown field or name, a repeated key or a missing value is an error that gives the file and the place.
/// </summary>
public static class DataFiles
{
    private static readonly JsonSerializerOptions options = new(DataJson.Default.Options)
    {
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>A fresh copy at each call, for the game writes into its tables.</summary>
    public static T Read<T>(string path) => Parse<T>(path, ContentFiles.ReadText(path));

    public static T Parse<T>(string path, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, options) ?? throw new InvalidDataException($"{path} is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}, line {error.LineNumber + 1}, at {error.Path}: {error.Message}", error);
        }
    }
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    IncludeFields = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    AllowDuplicateProperties = false,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Settings))]
[JsonSerializable(typeof(LevelPlan))]
[JsonSerializable(typeof(float[]))]
[JsonSerializable(typeof(EnemyTable))]
[JsonSerializable(typeof(ArrowTable))]
[JsonSerializable(typeof(BowTable))]
[JsonSerializable(typeof(BracerRow[]))]
[JsonSerializable(typeof(TowerRow[]))]
[JsonSerializable(typeof(StrategicRow[]))]
[JsonSerializable(typeof(CardTable))]
[JsonSerializable(typeof(ChestTable))]
[JsonSerializable(typeof(PlayerTable))]
[JsonSerializable(typeof(QuestTable))]
[JsonSerializable(typeof(CampaignRow[]))]
[JsonSerializable(typeof(StoreTables))]
[JsonSerializable(typeof(Dictionary<string, Translation>))]
[JsonSerializable(typeof(List<Notifications.NotificationData>))]
[JsonSerializable(typeof(MenuRewards))]
internal sealed partial class DataJson : JsonSerializerContext;
