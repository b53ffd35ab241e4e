namespace Thawline.Game;

// The talk with the app store. The store only says that something was bought; the grants are the game's own.
public sealed partial class IapMain : IStoreListener
{
    public string environment = "production";

    /// <summary>The store is ready.</summary>
    public bool isInitialize;

    private IStoreController? m_StoreController;

    public void BtnIapPurchase(Button pressed)
    {
        if (AllRows.FirstOrDefault(row => row.button == pressed) is { } row)
        {
            Log.Info(row.name);
            if (row.Id.Length > 0)
                m_StoreController?.Purchase(row.Id);
        }
        CheckNoAds();
        AudioManager.Instance.OnButtonClick();
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        Log.Info("In-App Purchasing successfully initialized");
        (m_StoreController, isInitialize) = (controller, true);
        foreach (IapData row in AllRows)
        {
            if (controller.Find(row.Id) is { } product)
                row.priceTxt?.Text = product.PriceText;
        }
        // Not every store reports a running subscription again by itself, and its days would never be paid.
        if (allSubcription.Any(row => Products.IsOwned(row.name) && extensions.IsOwned(row.Id)))
            GiveSub();
    }

    public void OnInitializeFailed(StoreStartFailure reason, string message)
    {
        Log.Warning($"In-App Purchasing initialize failed: {reason}");
        if (message.Length > 0)
            Log.Warning($"In-App Purchasing Error:{message}");
    }

    public PurchaseAnswer ProcessPurchase(StoreProduct product)
    {
        // A purchase that is left pending is reported again, so the player never pays for nothing.
        if (IsDestroyed || !isInitialize || !TryGrant(product.Id))
        {
            Log.Warning($"Purchase left pending - Product: {product.Id}");
            return PurchaseAnswer.Pending;
        }
        Log.Info($"Purchase Complete - Product: {product.Id}");
        AudioManager.Play(a => a.powerUp);
        return PurchaseAnswer.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) =>
        Log.Info($"Purchase failed - Product: '{product.Id}', PurchaseFailureReason: {reason}");

    private void InitializeIAP()
    {
        Log.Info("IAP init");
        var store = Host.Service<IStore>();
        // Buying works without the services, so nothing waits for them.
        _ = store.StartServices(environment);

        var builder = new StoreCatalogue();
        Array.ForEach(allSubcription, row => builder.Add(row.Id, ProductType.Subscription));
        Array.ForEach(allNonConsumables, row => builder.Add(row.Id, ProductType.NonConsumable));
        Array.ForEach(allConsumables, row => builder.Add(row.Id, ProductType.Consumable));
        store.Start(this, builder);
    }

    private bool TryGrant(string id)
    {
        if (Array.Find(allSubcription, row => row.Id == id) is { } subscription)
            BuySubcription(subscription);
        else if (Array.Find(allNonConsumables, row => row.Id == id) is { } lasting)
            BuyNonConsumable(lasting, spawn: true);
        else if (Array.Find(allConsumables, row => row.Id == id) is { } consumable)
            BuyConsumable(consumable);
        else
            return false;
        return true;
    }
}
