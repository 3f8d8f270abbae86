using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Grimlet.Game;

/// <summary>The saved record as JSON: one key for each public field, enumerations as numbers.</summary>
public static class GameDataText
{
    private static readonly JsonSerializerOptions options = new(GameDataJson.Default.Options)
    {
        TypeInfoResolver = GameDataJson.Default.WithAddedModifier(KeepFieldsOnly),
    };

    public static string Write(GameData record) => JsonSerializer.Serialize(record, options);

    /// <summary>
    /// Null when the text is no record. What the text lacks is empty, and the values are left for their readers to judge.
    /// </summary>
    public static GameData? Parse(string text)
    {
        try
        {
            return ReadStrictly(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <exception cref="JsonException">The text is no record; its path tells where.</exception>
    public static GameData ReadStrictly(string text)
    {
        var record = JsonSerializer.Deserialize<GameData>(text, options) ?? throw new JsonException("The record is null.", "$", 0, 0);
        record.levelsData = record.levelsData.ConvertAll(level => level ?? new GameData.LevelInfo());
        record.questsData.activeQuests.RemoveAll(quest => quest is null);
        return record;
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo) type.Properties.Remove(member);
            member.IsRequired = false;

            // A stored null counts as a missing key, which leaves the field as it was made.
            if (member is { PropertyType.IsValueType: false, Set: { } set })
            {
                member.Set = (owner, value) =>
                {
                    if (value is not null) set(owner, value);
                };
            }
        }
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true, NewLine = "\n")]
[JsonSerializable(typeof(GameData))]
internal sealed partial class GameDataJson : JsonSerializerContext;
