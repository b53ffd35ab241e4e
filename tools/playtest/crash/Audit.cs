/*
 * Recomputes what a trading save should hold and reports each value that differs. Balances pairs a
 * saved number with the one due from other keys of the same save, or from the order book in the
 * data folder, and Findings keeps the unequal pairs. The staged levels come from Trader, so
 * deliveries count only from where its stage began.
 */
using System.Text.Json.Nodes;
using Sites = Thawline.Content.CrystalReach.Sites;

namespace Thawline.Playtest;

/// <summary>
/// Balances the books of a <see cref="Trader"/>'s save: whatever left one place must have arrived in another.
/// </summary>
public sealed class Audit(IReadOnlyDictionary<string, object> save, string dataFolder)
{
    private const int StartingCoins = 150, StartingRoom = 100;

    /// <summary>
    /// The save must hold all of these keys or none; a count in between shows a stage that was set
    /// or wiped only in part.
    /// </summary>
    private static readonly string[] StageKeys =
        [Trader.StagedKey, "UnlockLevel", Trader.ShipName + "ShipParts", .. Sites.Land.Fires.Select(fire => fire.Name + "Cover")];

    private static readonly UpgradeData BagSteps = StatTable.Rows().First(row => row.name == PlayerStat.Bag.Name);

    /// <summary>Empty if no trade was split.</summary>
    public IEnumerable<string> Findings() => Balances()
        .Where(balance => balance.Saved != balance.Due)
        .Select(balance => $"{balance.What}: {balance.Saved} saved, {balance.Due} due");

    private IEnumerable<(string What, int Saved, int Due)> Balances()
    {
        bool staged = save.ContainsKey(Trader.StagedKey);
        yield return ("Keys of the progress", StageKeys.Count(save.ContainsKey), staged ? StageKeys.Length : 0);
        yield return ("Tokens", Saved(UiManager.ZizireKey), Trader.Tokens.Amount * OrdersHandedOver());

        int steps = Saved("StorageLevel");
        int room = StartingRoom + steps * (int)BagSteps.incAmount;
        yield return ("Room in the bag", Saved(InventoryManager.StorageKey, StartingRoom), room);
        int earned = ResourceKinds.All.Sum(kind => Saved(kind.SoldKey()) * (int)ResourceTable.SellPrice(kind));
        yield return ("Coins", Saved(UiManager.CoinString, StartingCoins), StartingCoins + earned - PriceOf(steps));

        // On a save without the stage the levels read as 0, and Delivered would subtract a whole
        // need that was never added, so nothing counts as used.
        Cost[] used = staged ? [Converted(), .. DeliveredToTheFire(), .. DeliveredToTheShip()] : [];
        foreach (CollectableTypes kind in ResourceKinds.All)
        {
            int gone = Saved(kind.SoldKey()) + used.Where(cost => cost.Kind == kind).Sum(cost => cost.Amount);
            yield return (kind.Key(), Saved(kind.Key()), Saved(kind.CollectedKey()) - gone);
        }
    }

    private static int PriceOf(int steps)
    {
        int total = 0;
        for (int price = BagSteps.startPrice; steps > 0; steps--, price = BagSteps.PriceAfter(price))
            total += price;
        return total;
    }

    private Cost Converted()
    {
        Recipe recipe = Trader.Recipe;
        int made = Saved(recipe.Name + "Queued") + Saved(recipe.Name + "Shelved") + Saved(recipe.Output.CollectedKey());
        return recipe.Input with { Amount = recipe.Input.Amount * made };
    }

    /// <summary>
    /// MaxCover less the table's length is taken as the cover at level 0. With a MaxCover of 7 and
    /// a table of 5 that is 2, so a staged cover of 4 is level 2.
    /// </summary>
    private IEnumerable<Cost> DeliveredToTheFire() =>
        Delivered(Sites.Spires.Name, FireTable.Spires, Trader.StagedCover - (Sites.Spires.MaxCover - FireTable.Spires.Length));

    private IEnumerable<Cost> DeliveredToTheShip() => Delivered(Trader.ShipName, ShipTable.Second, Trader.StagedShipLevel);

    /// <summary>
    /// Sums the needs from the staged level through the current one, less what is still owed there;
    /// without a curCollection key the whole current need is owed. Staged at 5 and now at 6, with
    /// needs of 10 and 12 and 4 owed, that is 10 + 12 - 4 = 18.
    /// </summary>
    private IEnumerable<Cost> Delivered(string feeder, Cost[][] table, int stagedLevel)
    {
        int level = Saved(feeder + "UpLevel");
        return NeedTables.ByLevel(table).Select((need, i) => new Cost(
            need.collectable,
            need.values.Take(stagedLevel..(level + 1)).Sum() - Saved($"{feeder}{i}curCollection", need.values[level])));
    }

    // An order that the store still lists as open was handed over if its receipt is in the save.
    private int OrdersHandedOver()
    {
        string path = Path.Combine(dataFolder, "store.json");
        if (!File.Exists(path))
            return 0;
        JsonNode books = JsonNode.Parse(File.ReadAllText(path))!;
        return (int)books["Orders"]!
            - books["Open"]!.AsArray().Count(order => !save.ContainsKey($"StoreReceipt{order!["Number"]}"));
    }

    /// <summary>
    /// A value that is missing or not an int gives the fallback.
    /// </summary>
    private int Saved(string key, int fallback = 0) => save.GetValueOrDefault(key) as int? ?? fallback;
}
