/*
 * Keeps the list of purchases still owed to the player in one saved file. The list holds one entry
 * per owed purchase, so the same product can stand in it twice. Each change reads the file, alters
 * the list just read and writes it back. ExecutePendingProducts announces what is owed through
 * OnPendingProduct, and an entry leaves the list by RemovePendingProduct or CleanPendingProducts,
 * not by being announced.
 */
namespace Grimlet.Game;

public sealed partial class PurchaseManager
{
    private const string PendingFile = "pendingPurchases";

    /// <summary>As last read or written. The file is the truth, and is read again before every question.</summary>
    public List<string> pendingPurchases = [];

    public bool thereArePendingProducts => ReadPendingProducts().Count > 0;

    /// <summary>
    /// The list returned is also the field, so what a caller adds to it is what SavePendingProducts
    /// then writes.
    /// </summary>
    public List<string> ReadPendingProducts() => pendingPurchases = SerializationManager.ReadFileObject(PendingFile, new List<string>());

    public void SavePendingProducts() => SerializationManager.SaveFile(PendingFile, pendingPurchases);

    public bool IsProductPending(string productId) => CountPending(productId) > 0;

    public void AddPendingProduct(string productId)
    {
        ReadPendingProducts().Add(productId);
        SavePendingProducts();
        TolvarUtils.Log($"Add Pending Product: {productId} ARE LISTENER READY: {areListenersReady}");
    }

    public void RemovePendingProduct(string productId)
    {
        // Strikes off the first match alone: of two owed purchases of one product, the other stays
        // owed.
        var index = ReadPendingProducts().FindIndex(entry => Names(entry, productId));
        if (index < 0) return;
        pendingPurchases.RemoveAt(index);
        SavePendingProducts();
    }

    public void CleanPendingProducts()
    {
        pendingPurchases = [];
        SavePendingProducts();
    }

    public void ExecutePendingProducts()
    {
        TolvarUtils.Log(thereArePendingProducts ? "Check Pending Products" : "No Pending Products");
        // Walks a copy, since a listener may finish a purchase and strike its entry off during the
        // loop.
        foreach (var entry in ReadPendingProducts().ToArray()) ExecutePendingProduct(entry);
    }

    public void ExecutePendingProduct(string productId)
    {
        // An entry settled earlier in the loop is passed over. One whose product is not in the
        // store's list is passed over too, but stays on file for a later try.
        if (!IsProductPending(productId) || GetProduct(productId) is not { } product) return;
        TolvarUtils.Log($"Execute pending product {productId}");
        NotifyPendingProduct(product.Id);
    }

    private int CountPending(string productId) => ReadPendingProducts().Count(entry => Names(entry, productId));

    /// <summary>
    /// An entry may hold a product's id or its store id. The plain comparison comes first, so an
    /// exact match counts even while the product list is empty.
    /// </summary>
    private bool Names(string entry, string productId) => entry == productId || GetProduct(entry)?.Id == productId;
}
