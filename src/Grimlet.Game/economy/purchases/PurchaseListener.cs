namespace Grimlet.Game;

/// <summary>Delivers reported purchases one at a time, as soon as the menu is there to take them.</summary>
public sealed class PurchaseListener : Singleton<PurchaseListener>
{
    private readonly Queue<string> announced = [];

    public delegate void EventDelegateStr(string productId);

    /// <summary>Raised once for every purchase, before it is confirmed.</summary>
    public static event EventDelegateStr? OnGetProduct;

    /// <summary>Nothing is saved before the tutorial's end, and a pack's chest must not replace one that is being opened.</summary>
    private static bool MenuIsReady =>
        Scenes.CurrentName == SceneNames.MainMenu && GameManager.instance.tutorialDone && !Menu.chestPanel.Active
        && !Menu.chestBackground.Active && !Menu.spinPanel.Active && !Menu.loadingScreen.Active
        && !PurchaseManager.instance.IsDeliveryUnsaved;

    private static GUIManagerMenu Menu => GUIManagerMenu.instance;

    public static void NotifyGetProduct(string productId) => OnGetProduct?.Invoke(productId);

    public void GetPurchaseProduct(string productId)
    {
        announced.Enqueue(productId);
        DeliverNext();
    }

    public void GetPendingProduct(string productId)
    {
        TolvarUtils.Log($"GETPENDINGPRODUCT: {productId}");
        GetPurchaseProduct(productId);
    }

    protected override void OnEnabled()
    {
        PurchaseManager.OnPurchaseProduct += GetPurchaseProduct;
        PurchaseManager.OnPendingProduct += GetPendingProduct;
        Listen(GameManager.OnUpdate, DeliverNext);
    }

    protected override void OnDisabled()
    {
        PurchaseManager.OnPurchaseProduct -= GetPurchaseProduct;
        PurchaseManager.OnPendingProduct -= GetPendingProduct;
    }

    private void DeliverNext()
    {
        if (announced.Count == 0 || !MenuIsReady) return;
        var productId = announced.Dequeue();
        // A waiting entry may have been announced more than once.
        if (!PurchaseManager.instance.IsProductPending(productId)) return;
        NotifyGetProduct(productId);
        PurchaseManager.instance.FinishPurchase(productId);
    }
}
