/*
 * Takes purchases for the products that the store hands over in OnInitialized; before that the
 * list is empty, and a purchase is answered as not found. Purchase keeps one callback and asks the
 * store, which reports back through ProcessPurchase or OnPurchaseFailed. Both end in Answer, which
 * gives the callback the product as a TolProduct.
 */
namespace Tolvane;

/// <summary>
/// Buys from a store that was started with it as listener. It starts none itself, as the game's shop does that.
/// </summary>
public sealed class IAPManager : IIAPInternal, IStoreListener
{
    private readonly List<StoreProduct> Products = [];
    private IStoreController? StoreController;
    private TolSDK.OnPurchaseComplete? ActivePurchaseCallBack;

    public StoreCatalogue? Builder { get; private set; }

    public IStoreExtensions? StoreExtensions { get; private set; }

    public static TolProduct GetTolProduct(StoreProduct product) => TolSDKDeserializer.ProductFromIAPProduct(product);

    public void Initialize()
    {
        Builder = new StoreCatalogue();
        Logger.Log("IAPManager initialized", Color.Green);
    }

    public void CleanUp()
    {
        Products.Clear();
        (Builder, StoreController, StoreExtensions) = (null, null, null);
        Log.Info("IAPManager cleaned up");
    }

    public void Purchase(string productID, TolSDK.OnPurchaseComplete callback)
    {
        // The match is exact, case included. An unknown id is answered at once, and a callback
        // that already waits for the store stays in place.
        if (!Products.Exists(product => product.Id == productID))
        {
            callback(false, null, "Product not found");
            return;
        }

        // Stored before the store is asked, so that an answer given during the call still finds
        // it.
        ActivePurchaseCallBack = callback;
        StoreController?.Purchase(productID);
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        (StoreController, StoreExtensions) = (controller, extensions);
        // Cleared first, so that a second start replaces the list and does not double it.
        Products.Clear();
        Products.AddRange(controller.Products);
        Products.ForEach(product => Logger.Log(product.Id, Color.Red));
    }

    public void OnInitializeFailed(StoreStartFailure reason, string message = "")
    {
        if (reason == StoreStartFailure.NoProductsAvailable)
            Logger.LogError("IAP init error : No products available. Check configuration : " + message);
        else if (reason == StoreStartFailure.AppNotKnown)
            Logger.LogError("IAP init error : App unknown : " + message);
    }

    public PurchaseAnswer ProcessPurchase(StoreProduct product)
    {
        Logger.Log("IAP purchase succeeded for product " + product.Id, Color.Green);
        Answer(true, product, "");
        return PurchaseAnswer.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) => OnPurchaseFailed(product, reason.ToString());

    public void OnPurchaseFailed(StoreProduct product, string failureDescription)
    {
        Logger.LogError($"IAP purchase failed for product {product.Id}: {failureDescription}");
        Answer(false, product, failureDescription);
    }

    /// <summary>
    /// The exchange empties the field before the callback runs, so a callback can start another
    /// purchase and keep its answer. With no callback waiting, the result is only logged.
    /// </summary>
    private void Answer(bool isSuccess, StoreProduct product, string message) =>
        Interlocked.Exchange(ref ActivePurchaseCallBack, null)?.Invoke(isSuccess, GetTolProduct(product), message);
}
