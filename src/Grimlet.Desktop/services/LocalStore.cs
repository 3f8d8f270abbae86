/*
 * Plays the part of a store: it answers each request after a short delay and keeps unconfirmed
 * purchases in a JSON file. Connect must finish first, since it fills the wares that Purchase
 * looks up and the customer that gets the answers. A confirmed purchase is written to the file
 * before the customer hears of it, and stays there until Confirm. One cut short by a closed game
 * is therefore handed over again at the next Connect.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grimlet.Desktop;

/// <summary>
/// A store that asks for confirmation and takes no money. Like a real one, it remembers a purchase until the game confirms it.
/// </summary>
public sealed partial class LocalStore(DataFolder folder) : Component, IStoreService
{
    public const string FileName = "localStore.json";

    private const float AnswerSeconds = 0.3f;

    private Dictionary<string, Ware> wares = [];
    private List<StorePurchase> unconfirmed = [];
    private IStoreCustomer? customer;

    public void Connect(IReadOnlyList<string> productIds, IStoreCustomer customer) => Later(() =>
    {
        try
        {
            // Read before the customer and wares are set, so a failed connection leaves both as
            // they were.
            unconfirmed = ReadUnconfirmed();
        }
        catch (Exception error) when (DataFolder.IsFileFailure(error))
        {
            ErrorLog.Write(error, FileName);
            customer.OnInitializeFailed(error.Message);
            return;
        }
        this.customer = customer;
        // Product ids without a matching ware are passed over; two wares with one id would throw
        // here.
        wares = Ware.All().Where(ware => productIds.Contains(ware.ProductId)).ToDictionary(ware => ware.ProductId);
        customer.OnInitialized([.. wares.Values.Select(ProductOf)], [.. unconfirmed]);
    });

    public void Purchase(StoreProduct product) => PurchaseSheet.Open(wares[product.Id], product.PriceText, confirmed =>
    {
        var purchase = new StorePurchase(Guid.NewGuid().ToString("N"), product.Id);
        // Cancelling writes nothing. If the player agrees but the file can't be written, the
        // purchase counts as declined.
        if (confirmed && Keep([.. unconfirmed, purchase]))
        {
            product.Receipt = ReceiptOf(purchase);
            Later(() => customer?.ProcessPurchase(purchase));
        }
        else
        {
            Later(() => customer?.OnPurchaseFailed(product, confirmed ? PurchaseFailure.Declined : PurchaseFailure.Cancelled));
        }
    });

    public void Confirm(StorePurchase purchase) => Keep(unconfirmed.FindAll(other => other != purchase));

    /// <summary>
    /// The invariant culture keeps the point in the price text, so 4.99 reads $4.99 on a machine
    /// that writes decimals with a comma.
    /// </summary>
    private static StoreProduct ProductOf(Ware ware) =>
        new(ware.ProductId, ware.ProductId, ware.Price, string.Create(CultureInfo.InvariantCulture, $"${ware.Price}"), "USD");

    /// <summary>
    /// The receipt is JSON nested in strings: the purchase is serialized into the payload, and the
    /// payload into the receipt, so a reader must parse three times.
    /// </summary>
    private static string ReceiptOf(StorePurchase purchase) => JsonSerializer.Serialize(
        new Game.AnalyticsManager.Receipt(
            Game.Settings.Current.StoreName,
            purchase.TransactionId,
            JsonSerializer.Serialize(
                new Game.AnalyticsManager.PayloadAndroid(JsonSerializer.Serialize(purchase, StoreJson.Default.StorePurchase), "unsigned"),
                StoreJson.Default.PayloadAndroid)),
        StoreJson.Default.Receipt);

    private void Later(Action answer) => After(Wait.RealSeconds(AnswerSeconds), answer);

    private List<StorePurchase> ReadUnconfirmed()
    {
        if (folder.Read(FileName) is not { } content) return [];
        try
        {
            var purchases = JsonSerializer.Deserialize(content, StoreJson.Default.ListStorePurchase);
            // A JSON null, a null entry or a missing id fails this test and falls through to
            // SetAside; an empty list passes.
            if (purchases?.TrueForAll(purchase => purchase is { TransactionId: not null, ProductId: not null }) == true) return purchases;
        }
        catch (JsonException)
        {
            // Damaged, like a list with holes in it.
        }
        folder.SetAside(FileName);
        return [];
    }

    /// <summary>
    /// The list in memory is replaced only once the file is written, so callers pass a new list and
    /// never alter the current one.
    /// </summary>
    private bool Keep(List<StorePurchase> purchases)
    {
        try
        {
            folder.Replace(FileName, JsonSerializer.SerializeToUtf8Bytes(purchases, StoreJson.Default.ListStorePurchase));
            unconfirmed = purchases;
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileFailure(error))
        {
            ErrorLog.Write(error, FileName);
            return false;
        }
    }

    [JsonSerializable(typeof(List<StorePurchase>))]
    [JsonSerializable(typeof(Game.AnalyticsManager.Receipt))]
    [JsonSerializable(typeof(Game.AnalyticsManager.PayloadAndroid))]
    internal sealed partial class StoreJson : JsonSerializerContext;
}
