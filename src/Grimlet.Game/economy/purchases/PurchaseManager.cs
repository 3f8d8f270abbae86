namespace Grimlet.Game;

/// <summary>
/// The bridge to the store. A purchase is reported, entered in the pending list, granted, written to disk, struck off the list
/// and only then confirmed, so that wherever a run is cut off, it is granted exactly once.
/// </summary>
public sealed partial class PurchaseManager : Singleton<PurchaseManager>, IStoreCustomer
{
    public const float ListenerDelay = 0.5f;

    /// <summary>How often a disk that refused a delivery's goods is tried again.</summary>
    private const float UnsavedRetrySeconds = 2;

    public bool autoInitialize = true;
    public bool isConected;
    public bool areListenersReady;
    public List<StoreProduct> products = [];

    private readonly List<StorePurchase> unconfirmed = [];

    public delegate void EventHandlerStr(string productId);
    public delegate void EventHandlerBool(bool connected);
    public delegate void EventHandlerPE(StoreProduct product, PurchaseFailure reason);

    public static event EventHandlerStr? OnPurchaseProduct;
    public static event EventHandlerStr? OnPendingProduct;
    public static event EventHandlerBool? OnConnectFinishedAction;
    public static event EventHandlerPE? OnPurchaseProductFailed;

    public static void NotifyPurchaseProduct(string productId) => OnPurchaseProduct?.Invoke(productId);

    public static void NotifyPendingProduct(string productId) => OnPendingProduct?.Invoke(productId);

    public static void NotifyConnectFinishedAction(bool connected) => OnConnectFinishedAction?.Invoke(connected);

    public static void NotifyPurchaseProductFailed(StoreProduct product, PurchaseFailure reason) =>
        OnPurchaseProductFailed?.Invoke(product, reason);

    public void Initialize() => Services.Store.Connect(ProductIds.All, this);

    public StoreProduct? GetProduct(string productId) => GetProductById(productId) ?? GetProductByStoreId(productId);

    public StoreProduct? GetProductById(string productId) => products.Find(product => product.Id == productId);

    public StoreProduct? GetProductByStoreId(string storeId) => products.Find(product => product.StoreId == storeId);

    /// <summary>Starts a purchase behind the menu's blocker, which the store's answer lowers.</summary>
    public void Purchase(string productId)
    {
        TolvarUtils.Log(isConected ? $"Purchase Product: {productId}" : "PurchaseManager is not connected");
        if (!isConected || GetProduct(productId) is not { } product) return;
        if (IsProductPending(product.Id))
        {
            NotifyPendingProduct(product.Id);
            return;
        }
        GUIManagerMenu.instance.OpenAdBlocker(true);
        Services.Store.Purchase(product);
    }

    /// <summary>A delivery's goods have not reached the disk yet, and no other delivery may follow until they have.</summary>
    public bool IsDeliveryUnsaved { get; private set; }

    /// <summary>Call it in the frame that granted the goods.</summary>
    public void FinishPurchase(string productId)
    {
        if (GetProduct(productId) is not { } product) return;
        var purchase = unconfirmed.Find(candidate => candidate.ProductId == product.Id);
        if (purchase is not null) unconfirmed.Remove(purchase);
        GameManager.instance.UpdateSalesAmount(GameManager.instance.salesAmount + 1);
        DeliveryLedger.Record(product.Id, CountPending(product.Id) - 1, purchase);
        if (Preferences.Flush()) Settle(product.Id, purchase);
        else Run(SaveUnsaved(product.Id, purchase));
    }

    public void WaitForListeners(float time) => After(time, ReadyListeners);

    public void ReadyListeners()
    {
        TolvarUtils.Log("Purchase Ready Listeners");
        areListenersReady = true;
        ExecutePendingProducts();
    }

    public void OnInitialized(IReadOnlyList<StoreProduct> products, IReadOnlyList<StorePurchase> unconfirmed)
    {
        this.products = [.. products];
        isConected = true;
        foreach (var purchase in unconfirmed) Enter(purchase);
        NotifyConnectFinishedAction(true);
        foreach (var product in products) TolvarUtils.Log($"ID: {product.Id} STOREID: {product.StoreId}");
        if (areListenersReady) ExecutePendingProducts();
    }

    public void OnInitializeFailed(string reason)
    {
        isConected = false;
        NotifyConnectFinishedAction(false);
    }

    public void ProcessPurchase(StorePurchase purchase)
    {
        TolvarUtils.Log((areListenersReady ? "ProcessPurchase Get: " : "ProcessPurchase Auto get: ") + purchase.ProductId);
        // The wait is over whatever follows: a purchase that cannot be delivered now is reported again at the next start.
        GUIManagerMenu.instance.CloseAdBlocker();
        if (Enter(purchase) && areListenersReady) NotifyPurchaseProduct(purchase.ProductId);
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        TolvarUtils.Log($"Purchase failed: {product.Id} {reason}");
        NotifyPurchaseProductFailed(product, reason);
    }

    protected override void OnInstanceCreated()
    {
        MakeDeliveryReady();
        if (DeliveryLedger.Unsettled is not var (productId, entriesLeft)) return;
        if (CountPending(productId) > entriesLeft) RemovePendingProduct(productId);
        DeliveryLedger.Settle();
        Preferences.Flush();
    }

    protected override void OnFirstFrame()
    {
        if (autoInitialize) Initialize();
    }

    /// <summary>
    /// The pending list's codec and the receipt's reader set themselves up on first use, which made the first delivery's frame 6
    /// to 12 ms longer. They are used once here, behind the loader, on nothing that is kept.
    /// </summary>
    private static void MakeDeliveryReady()
    {
        SerializationManager.DeserializeFromString(SerializationManager.SerializeToString(new List<string> { nameof(PurchaseManager) }));
        AnalyticsManager.ReadReceipt("""{"payload":"{\"json\":\"\",\"signature\":\"\"}"}""");
    }

    /// <summary>The goods are on disk, beside the ledger that tells a later start that this entry is paid.</summary>
    private void Settle(string productId, StorePurchase? purchase)
    {
        RemovePendingProduct(productId);
        if (purchase is not null) Services.Store.Confirm(purchase);
        DeliveryLedger.Settle();
        Preferences.Flush();
    }

    /// <summary>
    /// Until the goods are saved the entry stays on the list and the purchase unconfirmed, so that a run that ends first leaves
    /// them owed to the next. A later write that does land takes the ledger with it, which strikes the entry off at that start.
    /// </summary>
    private IEnumerator<Wait> SaveUnsaved(string productId, StorePurchase? purchase)
    {
        IsDeliveryUnsaved = true;
        do yield return Wait.Seconds(UnsavedRetrySeconds);
        while (!Preferences.Flush());
        IsDeliveryUnsaved = false;
        Settle(productId, purchase);
    }

    /// <summary>Gives a reported purchase its pending entry, and says whether its goods are still owed.</summary>
    private bool Enter(StorePurchase purchase)
    {
        if (DeliveryLedger.Holds(purchase))
        {
            Services.Store.Confirm(purchase);
            return false;
        }
        if (!unconfirmed.Contains(purchase)) unconfirmed.Add(purchase);
        var owed = unconfirmed.Count(candidate => candidate.ProductId == purchase.ProductId);
        if (CountPending(purchase.ProductId) < owed) AddPendingProduct(purchase.ProductId);
        return true;
    }
}
