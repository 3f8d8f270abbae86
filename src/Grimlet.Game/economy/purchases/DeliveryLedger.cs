namespace Grimlet.Game;

/// <summary>
/// What has been delivered. It lives among the preferences, so that it reaches the disk in the same write as the goods, and
/// a run that is cut off afterwards leaves the next one able to tell.
/// </summary>
internal static class DeliveryLedger
{
    private const string TransactionsKey = "DELIVERED_TRANSACTIONS";
    private const string ProductKey = "DELIVERED_PRODUCT";
    private const string EntriesLeftKey = "DELIVERED_ENTRIES_LEFT";
    private const int TransactionsKept = 32;

    /// <summary>The product whose pending entry may still be on file, and how many of its entries are rightly there.</summary>
    public static (string ProductId, int EntriesLeft)? Unsettled =>
        TypedPrefs.GetString(ProductKey) is { Length: > 0 } productId ? (productId, TypedPrefs.GetInt(EntriesLeftKey)) : null;

    private static string[] Transactions => TypedPrefs.GetString(TransactionsKey).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public static bool Holds(StorePurchase purchase) => Transactions.Contains(purchase.TransactionId);

    public static void Record(string productId, int entriesLeft, StorePurchase? purchase)
    {
        TypedPrefs.SetString(ProductKey, productId);
        TypedPrefs.SetInt(EntriesLeftKey, entriesLeft);
        if (purchase is null) return;
        TypedPrefs.SetString(TransactionsKey, string.Join('\n', Transactions.Append(purchase.TransactionId).TakeLast(TransactionsKept)));
    }

    public static void Settle() => TypedPrefs.SetString(ProductKey, "");
}
