namespace Grimlet.Engine;

public interface IAnalytics
{
    /// <summary>The values are booleans, numbers and texts.</summary>
    void Record(string eventName, IEnumerable<KeyValuePair<string, object>> parameters);

    /// <summary>The currency is an ISO 4217 code.</summary>
    void ReportRevenue(decimal price, string currency, (string Data, string Signature)? receipt);
}
