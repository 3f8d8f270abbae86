using System.Text.Json;

namespace Grimlet.Desktop;

/// <summary>Writes one event a line to analytics.jsonl. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(DataFolder folder) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 2 * 1024 * 1024;

    private readonly LineFile file = new(folder, FileName, MaxBytes);

    public void Record(string eventName, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        var map = new OrderedDictionary<string, object>(parameters);
        var line = JsonSerializer.SerializeToUtf8Bytes(new { @event = eventName, parameters = map });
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
        if (receipt is var (data, signature))
        {
            parameters["receipt"] = data;
            parameters["signature"] = signature;
        }
        Record("Revenue", parameters);
    }
}
