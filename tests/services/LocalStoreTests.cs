/*
 * Tests the local store's promises about purchases: what is reported, what stays owned, and that a
 * kill at an awkward moment neither loses nor doubles a grant. The test class is itself the
 * store's listener, so the store calls back into it with failures and purchases, and the answer
 * field decides whether a purchase is finished. Its fields outlive a restart, whereas the store is
 * a new one that must be started again with the listener and catalogue.
 */
using Thawline.Services;

namespace Thawline.Tests;

public sealed class LocalStoreTests : IDisposable, IStoreListener
{
    private readonly Driver game = new(_ => { });
    private readonly List<PurchaseFailure> failures = [];
    private PurchaseAnswer answer = PurchaseAnswer.Complete;
    private int reports;

    public LocalStoreTests() => StartStore();

    private static LocalStore Store => Host.Service<LocalStore>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyAConfirmedAndChargedPurchaseIsReportedAndWhatLastsStaysOwned()
    {
        // Opens a purchase that is still waiting when "coins" is asked for, so "coins" is refused
        // and the cancellation falls to "hat". "moon" is not in the catalogue.
        Store.Purchase("hat");
        Store.Purchase("coins");
        game.CancelPurchase();
        Store.Purchase("moon");
        Store.FailsToCharge = PurchaseFailure.PaymentDeclined;
        Buy("hat");
        Assert.Equal(
            [
                PurchaseFailure.AnotherPurchaseOpen, PurchaseFailure.UserCancelled,
                PurchaseFailure.ProductUnavailable, PurchaseFailure.PaymentDeclined,
            ],
            failures);
        Assert.False(reports > 0 || Store.IsOwned("hat"));

        Store.FailsToCharge = null;
        Buy("hat");
        Buy("coins");
        Restart();
        // Both purchases were answered Complete, so the restart adds no report. "hat" is
        // non-consumable and stays owned; "coins" is used up.
        Assert.Equal((2, true, false), (reports, Store.IsOwned("hat"), Store.IsOwned("coins")));
    }

    [Fact]
    public void APurchaseIsReportedAtEveryStartUntilItIsAnsweredComplete()
    {
        answer = PurchaseAnswer.Pending;
        Buy("coins");
        Restart();
        answer = PurchaseAnswer.Complete;
        Restart();
        Restart();
        // One report when bought, one at the first restart while the answer is still Pending, and
        // one at the second, which completes it. The last restart adds none.
        Assert.Equal(3, reports);
    }

    /// <summary>
    /// Without a frame played there is no earlier save to return to, so 0 has no second case.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void WhereverTheGameIsKilledAPurchaseIsGrantedExactlyOnce(int frames, bool beforeTheFrameIsSaved)
    {
        Store.Purchase("coins");
        game.TapButton(PurchaseDialog.ConfirmName);
        // The live dictionary of the save, not a copy; the snapshots below are copies.
        Dictionary<string, object> save = ((MemoryPrefStore)game.Store).Values;
        var beforeLastFrame = new Dictionary<string, object>(save);
        for (int frame = 0; frame < frames; frame++)
        {
            beforeLastFrame = new Dictionary<string, object>(save);
            game.Step();
        }

        // Ends the game on the spot, as a kill would, with the purchase possibly half done.
        game.Host.Dispose();
        if (beforeTheFrameIsSaved)
        {
            // Puts back the save as it was before the last frame while the files in the data
            // folder stay as they are, so the two may disagree about the purchase. The same
            // dictionary is refilled because the driver's store goes on using it.
            save.Clear();
            beforeLastFrame.ToList().ForEach(entry => save.Add(entry.Key, entry.Value));
        }

        Restart();
        // The first restart delivers whatever was outstanding; the second would reveal a purchase
        // granted again.
        Restart();
        // "Granted" lives in the save and is rolled back with it, which the reports field is not.
        // It therefore counts what the player really keeps.
        Assert.Equal(1, Prefs.GetInt("Granted"));
    }

    /// <summary>
    /// One text breaks off in the middle; the other is valid JSON without its "Orders".
    /// </summary>
    [Theory]
    [InlineData("{\"Orders\":")]
    [InlineData("{}")]
    public void AGarbledLedgerDoesNotCloseTheStore(string content)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, "store.json"), content);
        Restart();
        Buy("coins");
        Assert.Equal(1, reports);
    }

    void IStoreListener.OnInitialized(IStoreController controller, IStoreExtensions extensions) { }

    void IStoreListener.OnInitializeFailed(StoreStartFailure reason, string message) => Log.Error(message);

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) => failures.Add(reason);

    PurchaseAnswer IStoreListener.ProcessPurchase(StoreProduct product)
    {
        reports++;
        Prefs.AddInt("Granted", 1);
        return answer;
    }

    private void Buy(string id)
    {
        Store.Purchase(id);
        game.ConfirmPurchase();
    }

    private void Restart()
    {
        game.Restart();
        StartStore();
    }

    private void StartStore()
    {
        var catalogue = new StoreCatalogue();
        catalogue.Add("coins", ProductType.Consumable);
        catalogue.Add("hat", ProductType.NonConsumable);
        Store.Start(this, catalogue);
        // Gives the store time to report purchases left over from an earlier run, which the tests
        // count straight after a restart.
        game.Run(0.1f);
    }
}
