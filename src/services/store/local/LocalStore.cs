/*
 * Sells without charging: Start turns the catalogue into priced products, and Open, put off to the
 * next frame, tells the listener that the store is ready and reports the orders still open in the
 * ledger. Purchase asks the player through the dialog, Settle writes an agreed order down, and
 * Report closes it only when the listener answers Complete. Start must come before Purchase, which
 * looks products up in the list that Start fills.
 */
using System.Globalization;

namespace Thawline.Services;

/// <summary>Stands in for the app store. It charges nothing, and keeps its books in a <see cref="StoreLedger"/>.</summary>
public sealed class LocalStore(IReadOnlyDictionary<string, StoreListing> listings, IPurchaseDialog dialog)
    : IStore, IStoreController, IStoreExtensions
{
    private const decimal LowestPrice = 0.99m;

    /// <summary>
    /// Built at first use, because its constructor already reads the file and completes the orders
    /// whose receipts it finds.
    /// </summary>
    private readonly Lazy<StoreLedger> ledger = new(() => new StoreLedger());
    private IStoreListener? listener;

    /// <summary>Makes every purchase fail for this reason, once the player has agreed to it.</summary>
    public PurchaseFailure? FailsToCharge { get; set; }

    public bool IsAsking { get; private set; }

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    // A listener that went with its scene can hand nothing over; the next one will hear of the purchase.
    private IStoreListener? Listener => listener is Component { IsDestroyed: true } ? null : listener;

    public Task StartServices(string environment) => Task.CompletedTask;

    public void Start(IStoreListener listener, StoreCatalogue catalogue)
    {
        this.listener = listener;
        Products = [.. catalogue.Products.Select(entry => List(entry.Key, entry.Value))];
        Answers.NextFrame(Open);
    }

    public StoreProduct? Find(string id) => Products.FirstOrDefault(product => product.Id == id);

    public bool IsOwned(string id) => ledger.Value.Owns(id);

    public void Purchase(string id)
    {
        // An id outside the catalogue still needs a product to report the failure with, so one is
        // made up for it.
        if (Find(id) is not { } product)
        {
            Fail(List(id, ProductType.Consumable), PurchaseFailure.ProductUnavailable);
        }
        else if (IsAsking)
        {
            Fail(product, PurchaseFailure.AnotherPurchaseOpen);
        }
        else
        {
            // Set before asking, since a dialog may answer within the call; set afterwards, it
            // would undo the reset in Settle and block later purchases.
            IsAsking = true;
            dialog.Ask(product, agreed => Settle(product, agreed));
        }
    }

    private void Open()
    {
        if (Products.Count == 0)
        {
            Listener?.OnInitializeFailed(StoreStartFailure.NoProductsAvailable, "The local store did not start.");
            return;
        }

        Listener?.OnInitialized(this, this);
        // Copied first, because OpenOrders is a lazy query over receipts that Report may add to.
        foreach (StoreOrder order in ledger.Value.OpenOrders.ToList())
            Report(order);
    }

    private void Settle(StoreProduct product, bool agreed)
    {
        IsAsking = false;
        // A refusal counts as cancelled even if FailsToCharge is set; agreement with FailsToCharge
        // null gives no failure, and so goes on to the ledger.
        if ((agreed ? FailsToCharge : PurchaseFailure.UserCancelled) is { } failure)
            Fail(product, failure);
        else if (ledger.Value.Place(product) is { } order)
            Answers.NextFrame(() => Report(order));
        else
            Fail(product, PurchaseFailure.Unknown);
    }

    private void Report(StoreOrder order)
    {
        // The order may have been completed since this report was put off. A pending answer or an
        // absent listener leaves it open, to be reported again at the next Open.
        if (ledger.Value.OpenOrders.Contains(order)
            && Find(order.ProductId) is { } product
            && Listener?.ProcessPurchase(product) == PurchaseAnswer.Complete)
        {
            ledger.Value.Complete(order);
        }
    }

    private void Fail(StoreProduct product, PurchaseFailure reason) =>
        Answers.NextFrame(() => Listener?.OnPurchaseFailed(product, reason));

    private StoreProduct List(string id, ProductType type)
    {
        // An id "gem" without a listing is titled "gem" and priced "$0.99".
        StoreListing listing = listings.GetValueOrDefault(id) ?? new StoreListing(id, LowestPrice);
        return new StoreProduct(id, type, listing.Title, listing.Dollars.ToString("$0.00", CultureInfo.InvariantCulture));
    }
}
