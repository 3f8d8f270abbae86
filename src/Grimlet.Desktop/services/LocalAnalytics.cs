/*
 * Turns each game event into one JSON object and appends it to a capped file in the data folder.
 * Revenue takes the same path, as an event named Revenue whose parameters hold the price and any
 * receipt. A file failure costs only that event: it goes to the error log and the game carries on.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grimlet.Desktop;

/// <summary>Writes one event a line to analytics.jsonl. Nothing leaves the machine.</summary>
public sealed partial class LocalAnalytics(DataFolder folder) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 2 * 1024 * 1024;

    private readonly LineFile file = new(folder, FileName, MaxBytes);

    public void Record(string eventName, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        // This stands outside the try, so only file failures are swallowed. A parameter name given
        // twice, or a value of a type LineJson does not list, throws to the caller.
        var line = JsonSerializer.SerializeToUtf8Bytes(new Line(eventName, new(parameters)), LineJson.Default.Line);
        try
        {
            file.Append(line);
        }
        catch (Exception error) when (DataFolder.IsFileFailure(error))
        {
            ErrorLog.Write($"The event {eventName} could not be recorded: {error.Message}");
        }
    }

    public void ReportRevenue(decimal price, string currency, (string Data, string Signature)? receipt)
    {
        var parameters = new OrderedDictionary<string, object> { ["price"] = price, ["currency"] = currency };
        // Without a receipt, both keys are left out rather than written as null.
        if (receipt is var (data, signature))
        {
            parameters["receipt"] = data;
            parameters["signature"] = signature;
        }
        Record("Revenue", parameters);
    }

    private sealed record Line(
        [property: JsonPropertyName("event")] string Event,
        [property: JsonPropertyName("parameters")] OrderedDictionary<string, object> Parameters);

    /// <summary>The parameters' values are of these types.</summary>
    [JsonSerializable(typeof(Line))]
    [JsonSerializable(typeof(bool))]
    [JsonSerializable(typeof(int))]
    [JsonSerializable(typeof(long))]
    [JsonSerializable(typeof(float))]
    [JsonSerializable(typeof(double))]
    [JsonSerializable(typeof(decimal))]
    [JsonSerializable(typeof(string))]
    private sealed partial class LineJson : JsonSerializerContext;
}
