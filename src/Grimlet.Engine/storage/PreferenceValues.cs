/*
 * Holds the preferences as three dictionaries by kind of value and converts them to and from JSON.
 * Parse accepts only content that passes IsSound, and Snapshot gives a state that later writes to
 * the live dictionaries do not reach.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grimlet.Engine;

/// <summary>One whole state of the preferences, and its form on disk.</summary>
internal sealed record PreferenceValues(
    int Version, Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings)
{
    /// <summary>
    /// Content with any other version makes Parse return null, just as damage does.
    /// </summary>
    private const int CurrentVersion = 1;

    /// <summary>
    /// Copying the generated options keeps their camel-case names, and PreferenceSalvage looks for
    /// "ints", "floats" and "strings" by those names.
    /// </summary>
    private static readonly JsonSerializerOptions options = new(PreferencesJson.Default.Options)
    {
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static PreferenceValues Empty() => new(CurrentVersion, [], [], []);

    /// <summary>Null when the content is damaged.</summary>
    public static PreferenceValues? Parse(ReadOnlySpan<byte> content)
    {
        // The deserializer rejects a byte order mark, which would make a sound file count as
        // damaged.
        if (content.StartsWith(Encoding.UTF8.Preamble)) content = content[Encoding.UTF8.Preamble.Length..];
        try
        {
            return JsonSerializer.Deserialize<PreferenceValues>(content, options) is { } values && values.IsSound() ? values : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public PreferenceValues Snapshot() => new(Version, new(Ints), new(Floats), new(Strings));

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, options);

    /// <summary>
    /// Catches what the deserializer lets through: 1e39 reads as an infinite float, and a null can
    /// sit among the texts.
    /// </summary>
    private bool IsSound() =>
        Version == CurrentVersion && Floats.Values.All(float.IsFinite) && Strings.Values.All(text => text is not null);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(PreferenceValues))]
internal sealed partial class PreferencesJson : JsonSerializerContext;
