using static Thawline.Game.CollectableTypes;
using static Thawline.Playtest.Surroundings;

namespace Thawline.Playtest;

// Filling a shopping list: machines are set going first, so that they work while the rest is gathered.
internal sealed partial class Planner
{
    /// <summary>With this share of the bag in spare goods, it pays to sell before gathering on.</summary>
    private const float CloggedShare = 0.6f;

    /// <summary>A machine that would take this long over an order is upgraded first, until it is fast.</summary>
    private const float LongWaitSeconds = 22f, FastMachine = 2.5f;

    /// <param name="use">What to do with the goods.</param>
    /// <param name="takesPart">They may be brought a bagful at a time.</param>
    private Errand? Supply(ShoppingList list, Func<Errand?> use, bool takesPart = false)
    {
        if (list.Lacking.Length == 0)
            return use();
        if (Room > 0)
            return Fetch(list);
        if (takesPart && list.CarriesAny && list.SpareUnits < Bag.storageCapacity * CloggedShare)
            return use();
        return MakeRoom(list) ?? (takesPart ? use() : null);
    }

    private Errand? Fetch(ShoppingList list)
    {
        Order[] local = [.. list.Orders.Where(order => world.MachineFor(order.Recipe) is not null)];
        foreach (Order order in local.Where(order => order.Batches > 0))
        {
            ConvertorMain machine = world.MachineFor(order.Recipe)!;
            if (!machine.unLocked)
                return Grow(world.Fires.MinBy(fire => Vector2.Distance(fire.Spot, machine.Spot))!);
            if (order.Batches * machine.CycleSeconds > LongWaitSeconds && machine.AnimSpeed < FastMachine)
                return SpeedUp(machine, order.Recipe);
            return order.Payable < order.Batches
                ? sources.Best(ShoppingList.Missing(order.Ingredients))
                : jobs.Convert(machine, order.Batches);
        }

        if (list.Lacking.Where(lack => RecipeTable.For(lack.Kind) is null).ToArray() is [_, ..] raw)
            return sources.Best(raw);
        if (local.Select(order => world.MachineFor(order.Recipe)!).MinBy(machine => world.DistanceTo(machine.Pad)) is { } nearest)
            return jobs.Collect(nearest);
        return ShoppingList.Missing(list.Orders.SelectMany(order => order.Ingredients)) is [_, ..] forTown
            ? sources.Best(forTown)
            : jobs.Cross(world.Bridge!);
    }

    private Errand? SpeedUp(ConvertorMain machine, Recipe recipe) =>
        Held(machine.inResource) < machine.upgradePrice ? sources.Best([recipe.Input]) : jobs.SpeedUp(machine);

    private Errand? MakeRoom(ShoppingList list)
    {
        Order? ready = list.Orders.FirstOrDefault(order => order.Payable > 0);
        if (ready is not null && list.SpareUnits < Bag.storageCapacity * (1f - CloggedShare))
        {
            return world.MachineFor(ready.Recipe) is { } machine
                ? jobs.Convert(machine, ready.Payable)
                : jobs.Cross(world.Bridge!);
        }
        return list.SpareUnits > 0 ? Sell(list.Spare) : SellAll(FireTable.LiesAbout);
    }

    private Errand? SellAll(Func<CollectableTypes, bool> sells) => Sell(kind => sells(kind) ? Held(kind) : 0);

    /// <summary>None without a market, or with nothing to sell.</summary>
    private Errand? Sell(Func<CollectableTypes, int> spare) =>
        world.Building(Buildings.Market) is { } market && ResourceKinds.All.Any(kind => spare(kind) > 0)
            ? jobs.Sell(market, spare)
            : null;
}
