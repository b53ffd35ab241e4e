/*
 * Chooses side errands while Grow still lacks goods for a feeder. Chore tries the workers, then
 * gear, then coins; a null from one passes the turn to the next, and a null from Chore lets Grow
 * go on with its supplies. Spending weighs the walk against what the coins can buy. SaveUpFor
 * stands apart: the tutorial's upgrade steps call it to earn and spend towards one given stat.
 */
using static Thawline.Game.CollectableTypes;
using static Thawline.Playtest.Surroundings;

namespace Thawline.Playtest;

// What a sensible player does by the way: spending coins, building gear and looking after the workers.
internal sealed partial class Planner
{
    /// <summary>The walk that one upgrade is worth.</summary>
    private const float WalkPerUpgrade = 10f;

    /// <summary>
    /// The first is measured from the player, the second from the feeder being supplied, so a
    /// station counts as near if it is near the work.
    /// </summary>
    private const float WorkerDetour = 16f, StationDetour = 32f;

    /// <summary>A bed is bought once it costs no more than this many upgrades.</summary>
    private const int UpgradesPerBed = 2;

    /// <summary>How much dearer each stat feels than its price; the cheapest is bought next.</summary>
    private static readonly Dictionary<PlayerStat, float> Reluctance = new()
    {
        [PlayerStat.Bag] = 1f,
        [PlayerStat.Speed] = 1f,
        [PlayerStat.Axe] = 1f,
        [PlayerStat.Fuel] = 1.3f,
        [PlayerStat.FuelStrength] = 2f,
        [PlayerStat.ColdResist] = 2f,
        [PlayerStat.Health] = 3f,
        [PlayerStat.Range] = 3f,
        [PlayerStat.Spread] = 4f,
    };

    /// <summary>The level of each piece of gear that is wanted for every level of a fire.</summary>
    private static readonly Dictionary<Equipments, float> GearPerFireLevel = new()
    {
        [Equipments.Axe] = 0.3f,
        [Equipments.Boot] = 0.34f,
        [Equipments.Bag] = 0.6f,
        [Equipments.FlamThrower] = 0.25f,
        [Equipments.Coat] = 0.25f,
    };

    /// <summary>
    /// Drives how much gear is wanted. After the land has been reset, the Land site's fires count
    /// at their full levels on top of the present ones, so the wanted gear doesn't drop back.
    /// </summary>
    private int FireLevels => world.Fires.Sum(fire => fire.curCover)
        + (ResetAll.HasLandReset ? WreckShore.Sites.Land.Fires.Sum(fire => fire.MaxCover) : 0);

    private UpgradeData[] StatRows => world.Hub.sellUpgrade.allUpgrades;

    /// <summary>The shops offer only what they teach until these lessons are over.</summary>
    private bool KnowsTheShops => !Tutorial.allTuto.Any(step => step is { name: "UpgradeBag" or "UpgradeFuel", done: false });

    private Errand? Chore(ShoppingList list, Vector2 workplace) =>
        KnowsTheShops ? TendWorkers() ?? BuildGear(workplace) ?? Spend(list) : null;

    /// <summary>The first worker is left to the tutorial.</summary>
    private Errand? TendWorkers() => Tutorial.hungryNpc is { unlocked: false } ? null : world.Workers
        .Where(worker => worker.IsRunning && world.DistanceTo(worker.Spot) < WorkerDetour)
        .Where(worker => worker.unlocked ? worker.isHungry && Held(Meat) > 0 : world.Depth(worker.Spot) < legs.Range / 2f)
        .Select(jobs.Tend)
        .FirstOrDefault();

    /// <summary>
    /// Wanted levels are rounded down: at 7 fire levels a bag is wanted at level 4 (4.2) and an axe
    /// at level 2 (2.1). Each station's gear needs an entry in GearPerFireLevel, or the lookup
    /// throws. Stations with an ingredient that has no source yet are passed over, so the bot
    /// doesn't set out for something it can't get.
    /// </summary>
    private Errand? BuildGear(Vector2 workplace) => world.Stations
        .Where(station => station.Entity.Get<BuildingMain>().unLocked)
        .Where(station => Vector2.Distance(station.Spot, workplace) < StationDetour)
        .Where(station => station.equipmentName.Level() < (int)(FireLevels * GearPerFireLevel[station.equipmentName]))
        .Where(station => PriceAt(station).All(cost => sources.Yields(cost.Kind)))
        .Select(Equip)
        .FirstOrDefault();

    /// <summary>
    /// Builds only once the whole price is in the bag; until then the errand is one that gathers or
    /// makes what is missing. The tutorial's weapon step comes here too, without the checks in
    /// BuildGear.
    /// </summary>
    private Errand? Equip(EquipmentUpgrade station) => Supply(new ShoppingList(PriceAt(station)), () => jobs.Build(station));

    /// <summary>
    /// Past the end of the table the last price holds: with three values, level 5 still reads the
    /// third. Zero amounts are dropped.
    /// </summary>
    private IEnumerable<Cost> PriceAt(EquipmentUpgrade station) =>
        from need in world.Hub.equipmentSystem.allEquipments.First(slot => slot.name == station.equipmentName).AllNeeds
        let amount = need.values[Math.Min(station.equipmentName.Level(), need.values.Length - 1)]
        where amount > 0
        select new Cost(need.collectable, amount);

    private Errand? Spend(ShoppingList list)
    {
        // Picks by price times reluctance: Health at 100 weighs 300 and loses to Bag at 200. Rows
        // that would pass the stat's limit, or whose shop isn't there, are left out first, which
        // is why the shop further down can't be null.
        UpgradeData? row = StatRows
            .Where(row => PlayerStat.Named(row.name) is var stat && ShopFor(stat) is not null && row.nextAmount <= stat.Most)
            .MinBy(row => row.price * Reluctance[PlayerStat.Named(row.name)]);
        if (row is null || world.Building(Buildings.Market) is not { } market)
            return null;

        // The more upgrades the coins would pay for, the longer the walk may be: 150 coins at a
        // price of 100 allow just under 15 units.
        bool IsWorthTheWalk(Component to, int coins, int price) =>
            coins >= price && world.DistanceTo(to.Pad) < WalkPerUpgrade * coins / price;

        int purse = UiManager.TotalCoins;
        if (world.Building(Buildings.Tent) is { } tent && tent.maxNpc < tent.MaxLimit
            && tent.upgrade.price <= row.price * UpgradesPerBed && IsWorthTheWalk(tent, purse, tent.upgrade.price))
            return jobs.BuyBed(tent);
        // Selling comes before buying, even if the purse would do, provided the spare goods are
        // worth half the price and the market is near enough. What the current goal needs is kept
        // back by the list.
        if (list.SpareValue >= row.price / 2 && IsWorthTheWalk(market, purse + list.SpareValue, row.price))
            return Sell(list.Spare);
        BuildingMain shop = ShopFor(PlayerStat.Named(row.name))!;
        return IsWorthTheWalk(shop, purse, row.price) ? jobs.Buy(shop, row) : null;
    }

    private Errand? SaveUpFor(PlayerStat stat)
    {
        UpgradeData row = StatRows.First(each => each.name == stat.Name);
        if (UiManager.TotalCoins >= row.price)
            return jobs.Buy(ShopFor(stat)!, row);
        // An empty list reserves nothing for a goal, so all but the hunted reserve counts as
        // spare.
        var nothing = new ShoppingList();
        // Sells when the bag is full or the sale would complete the price, and gathers otherwise.
        // The amounts of 1 only name the kinds, since Best ignores them.
        return Room == 0 || UiManager.TotalCoins + nothing.SpareValue >= row.price
            ? MakeRoom(nothing)
            : sources.Best([(Wood, 1), (Coal, 1)]);
    }

    private BuildingMain? ShopFor(PlayerStat stat) => world.Building(stat.IsFlame ? Buildings.Armory : Buildings.Market);
}
