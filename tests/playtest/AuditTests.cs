/*
 * Makes each kind of trade in a running game whose store audits its own contents after every
 * write. Each trade is made twice: whole, when the audit must find nothing, and with its keys
 * written one by one, when it must find something. The second run proves that the audit can see a
 * split trade at all.
 */
namespace Thawline.Tests;

/// <summary>Audits the save after every single commit, which is every state that a kill could leave.</summary>
public sealed class AuditTests
{
    [Theory]
    [InlineData(Trade.Delivery)]
    [InlineData(Trade.Sale)]
    [InlineData(Trade.Conversion)]
    [InlineData(Trade.Upgrade)]
    [InlineData(Trade.Purchase)]
    [InlineData(Trade.Wipe)]
    public void NoCommitSplitsATradeAndOneThatDidWouldBeFound(Trade trade)
    {
        Assert.Empty(Findings(trade, splits: false));
        Assert.NotEmpty(Findings(trade, splits: true));
    }

    private static List<string> Findings(Trade trade, bool splits)
    {
        var store = new AuditedStore();
        using var game = new Driver(new DriverOptions { Scene = SceneIndex.CrystalReach, Store = store });
        var trader = new Trader(game);
        // The folder is known only once the driver exists, and the driver needs the store first,
        // so it is filled in afterwards.
        store.Folder = game.DataFolder;
        // Only the trade under test is split. Others made on the way are committed whole, so a
        // finding points to the trade that was asked for.
        trader.Beginning += begun => store.Splits = splits && begun == trade;
        trader.Ended += _ => store.Splits = false;
        trader.Arrive();
        trader.Make(trade);
        return store.Findings;
    }

    private sealed class AuditedStore : IPrefStore
    {
        private readonly MemoryPrefStore save = new();

        public string Folder { get; set; } = "";

        /// <summary>Stores the keys one by one, as a save without transactions would.</summary>
        public bool Splits { get; set; }

        public List<string> Findings { get; } = [];

        public IReadOnlyDictionary<string, object> Load() => save.Load();

        public bool TryCommit(IReadOnlyDictionary<string, object?> changes)
        {
            // A commit of three keys is one part with one audit, or three parts with three audits
            // when split. The changes must not be empty, because Chunk rejects a size of 0.
            foreach (KeyValuePair<string, object?>[] part in changes.Chunk(Splits ? 1 : changes.Count))
            {
                save.TryCommit(part.ToDictionary());
                Findings.AddRange(new Audit(save.Values, Folder).Findings());
            }
            return true;
        }
    }
}
