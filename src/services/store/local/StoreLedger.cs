using System.Text.Json;

namespace Thawline.Services;

/// <summary>
/// What the player owns and what is still to be handed over, in a file apart from the save. Wherever the process is
/// killed, a purchase is granted exactly once: its receipt is saved with the grant, and stays until the file agrees.
/// </summary>
internal sealed class StoreLedger
{
    private const string FileName = "store.json";

    private Books books = Read();

    public StoreLedger()
    {
        foreach (StoreOrder order in books.Open.Where(order => Prefs.Has(ReceiptKey(order))))
            Complete(order);
    }

    public IEnumerable<StoreOrder> OpenOrders => books.Open.Where(order => !Prefs.Has(ReceiptKey(order)));

    public bool Owns(string id) => books.Owned.Contains(id);

    /// <summary>Null when the order cannot be written down, in which case nothing was bought.</summary>
    public StoreOrder? Place(StoreProduct product)
    {
        var order = new StoreOrder(books.Orders + 1, product.Id);
        string[] owned = product.Type == ProductType.Consumable ? books.Owned : [.. books.Owned.Union([product.Id])];
        if (!TryWrite(new Books(order.Number, owned, [.. books.Open, order])))
            return null;

        // A receipt left by a kill must not pass for this order's, should the numbers have begun again.
        Prefs.Delete(ReceiptKey(order));
        return order;
    }

    public void Complete(StoreOrder order)
    {
        Prefs.SetString(ReceiptKey(order), order.ProductId);
        Answers.NextFrame(() =>
        {
            // While the grant is not on the disk, the order stays open for the next start to settle.
            if (!Prefs.IsBehind && TryWrite(books with { Open = [.. books.Open.Except([order])] }))
                Prefs.Delete(ReceiptKey(order));
        });
    }

    private static string ReceiptKey(StoreOrder order) => $"StoreReceipt{order.Number}";

    private static Books Read()
    {
        string path = DataFiles.PathOf(FileName);
        try
        {
            Books? read = File.Exists(path) ? JsonSerializer.Deserialize<Books>(File.ReadAllBytes(path)) : null;
            if (read is { Owned: not null, Open: not null })
                return read with { Open = [.. read.Open.Where(order => order?.ProductId is not null)] };
        }
        catch (Exception error) when (error is JsonException || DataFiles.IsRefusal(error))
        {
            Log.Warning($"{FileName} cannot be read, so the store starts with empty books: {error.Message}");
        }
        return new Books(0, [], []);
    }

    private bool TryWrite(Books changed)
    {
        try
        {
            DataFiles.Replace(FileName, JsonSerializer.SerializeToUtf8Bytes(changed));
            books = changed;
            return true;
        }
        catch (Exception error) when (DataFiles.IsRefusal(error))
        {
            Log.Warning($"{FileName} cannot be written: {error.Message}");
            Notices.Tell("The store cannot record purchases, so nothing can be bought for now. Is the disk full?");
            return false;
        }
    }

    private sealed record Books(int Orders, string[] Owned, StoreOrder[] Open);
}
