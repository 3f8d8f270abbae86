/*
 * Reports store purchases to the analytics service with their price, currency and signed receipt.
 * The public methods all pass through ReportRevenue, which has ReadReceipt unpack the store's text
 * and sends null in its place when that fails.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grimlet.Game;

public sealed partial class AnalyticsManager
{
    public void BuyGems(StoreProduct product) => ReportRevenue(product);

    public void BuyOrbs(StoreProduct product) => ReportRevenue(product);

    public void BuyOfferPack(StoreProduct product) => ReportRevenue(product);

    private static void ReportRevenue(StoreProduct product) =>
        Services.Analytics.ReportRevenue(product.Price, product.CurrencyCode, ReadReceipt(product.Receipt));

    /// <summary>A receipt that cannot be read is left out: the report must never stand in the way of a delivery.</summary>
    internal static (string Data, string Signature)? ReadReceipt(string? text)
    {
        // A null text would make Deserialize throw an ArgumentNullException, which the catch below
        // does not cover.
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            // The payload is JSON text held in a JSON string, hence two passes: the outer one
            // yields the text, the inner one the data and signature. A missing payload skips the
            // second.
            var payload = JsonSerializer.Deserialize(text, ReceiptJson.Default.Receipt)?.Payload;
            var signed = payload is null ? null : JsonSerializer.Deserialize(payload, ReceiptJson.Default.PayloadAndroid);
            // Data and signature count only as a pair; if either is missing, the result is null.
            return signed is { Json: { } data, Signature: { } signature } ? (data, signature) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public sealed record Receipt(string? Store, string? TransactionID, string? Payload);

    public sealed record PayloadAndroid(string? Json, string? Signature);
}

/// <summary>A store's receipt, read as the web reads JSON.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(AnalyticsManager.Receipt))]
[JsonSerializable(typeof(AnalyticsManager.PayloadAndroid))]
internal sealed partial class ReceiptJson : JsonSerializerContext;
