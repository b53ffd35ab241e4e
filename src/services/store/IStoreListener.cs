namespace Thawline.Services;

/// <summary>Hears from the store, on the game's thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(StoreStartFailure reason, string message);

    /// <summary>A purchase is reported again at every start of the store until it is answered complete.</summary>
    PurchaseAnswer ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}
