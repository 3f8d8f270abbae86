namespace Grimlet.Engine;

/// <summary>Sells products for money. It answers in a later frame, on the game's thread.</summary>
public interface IStoreService
{
    void Connect(IReadOnlyList<string> productIds, IStoreCustomer customer);

    void Purchase(StoreProduct product);

    /// <summary>Until a purchase is confirmed, the store reports it again at every connection.</summary>
    void Confirm(StorePurchase purchase);
}

/// <summary>The game's side of the store.</summary>
public interface IStoreCustomer
{
    void OnInitialized(IReadOnlyList<StoreProduct> products, IReadOnlyList<StorePurchase> unconfirmed);

    void OnInitializeFailed(string reason);

    void ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}

public enum PurchaseFailure { Cancelled, Unavailable, Declined }

/// <summary>A payment that the store has taken.</summary>
public sealed record StorePurchase(string TransactionId, string ProductId);

public sealed record StoreProduct(string Id, string StoreId, decimal Price, string PriceText, string CurrencyCode)
{
    /// <summary>The receipt of the latest purchase, as JSON.</summary>
    public string? Receipt { get; set; }
}
