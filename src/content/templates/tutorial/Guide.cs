namespace Thawline.Content;

/// <summary>Works out where the player should go next for a goal: to gather, to convert, to sell or to deliver.</summary>
public sealed class Guide(Map map)
{
    private const float AtStation = 2.5f;
    private const float ChoppingRoom = 1f;
    private const float CloggedShare = 0.8f;
    private const int BatchesPerTrip = 10, UnitsWorthSelling = 10;

    /// <summary>A node yields several units and stands in the warm, so it is worth this much extra walking.</summary>
    private const float NodeBonus = 8f;

    private readonly ConvertorMain[] converters = [.. map.Root.FindAll<ConvertorMain>()];
    private readonly CenterPoint[] fires = [.. map.Root.FindAll<CenterPoint>()];
    private readonly Entity? market = map.Root.FindAll<ShopExchange>().FirstOrDefault(shop => shop.Counter is not null)?.Entity;
    private readonly Entity? toolRack = map.Root.FindInChildren<ShovelChange>()?.Entity;
    private readonly Entity? bridge = map.Root.FindInChildren<Bridge>()?.Entity;

    private Func<Entity, CollectableTypes, bool>? yieldsInTheWarm;

    private Vector3 Here => map.Player.Entity.Position;

    private bool BagIsFull => !map.Bag.HasRoom;

    public CenterPoint Fire(FireSite site) => fires.First(fire => fire.Entity.Name == site.Name);

    /// <summary>To the fire or ship once the bag holds what it misses, or can hold no more; else to what is lacking.</summary>
    public Vector3? Feeding(LevelledFeeder feeder)
    {
        Vector3 spot = feeder.Entity.Position - (feeder is CenterPoint ? Vector3.UnitZ * Campfires.StandOff : default);
        bool carriesAny = false, carriesAll = true;
        foreach (Collections need in feeder.allNeeds)
        {
            carriesAny |= need.curCollection > 0 && Held(need.collectable) > 0;
            carriesAll &= Held(need.collectable) >= need.curCollection;
        }

        bool isGrowing = feeder is CenterPoint fire && fire.preCover < fire.curCover;
        if (carriesAll || isGrowing || (carriesAny && (BagIsFull || Vector3.Distance(Here, spot) < AtStation)))
            return spot;

        // A bag that is clogged with other things would mean trip after trip for a unit or two.
        if (!carriesAny && map.Bag.curStorage >= map.Bag.storageCapacity * CloggedShare)
            return market?.Position;
        return NextErrand(feeder.allNeeds) ?? spot;
    }

    public Vector3? Source(CollectableTypes kind, int wanted = 1)
    {
        if (RecipeTable.For(kind) is { } recipe)
            return Making(recipe, wanted);
        if (BagIsFull)
            return market?.Position;

        // The shovel neither chops nor fights.
        if (map.Player.isShovel)
            return toolRack?.Position;
        if (!FireTable.LiesAbout(kind))
            return Animal();
        (Vector3? node, Vector3? pickup) = (Node(kind), Pickup(kind));
        return Distance(node) - NodeBonus < Distance(pickup) ? node : pickup;
    }

    /// <summary>To the market, once the bag holds something to sell there.</summary>
    public Vector3? Selling(CollectableTypes kind) => Held(kind) > 0 ? market?.Position : Source(kind);

    /// <summary>To a counter, once the coins pay for the stat's next step; until then, to earn them.</summary>
    public Vector3? Buying(PlayerStat stat, Site counter)
    {
        if (UiManager.TotalCoins >= map.Ui.sellUpgrade.PriceOf(stat))
            return counter.PadPosition;
        bool isWorthSelling = map.Bag.curStorage >= UnitsWorthSelling;
        return isWorthSelling ? market?.Position : Source(CollectableTypes.Coal);
    }

    /// <summary>To a station, once the bag holds its whole price.</summary>
    public Vector3? Upgrading(Equipments slot, Site station)
    {
        Collections[] price = map.Ui.equipmentSystem.allEquipments.First(each => each.name == slot).AllNeeds;
        return Array.Find(price, need => Held(need.collectable) < need.curMaxCollection) is { } lacking
            ? Source(lacking.collectable, lacking.curMaxCollection - Held(lacking.collectable))
            : station.PadPosition;
    }

    /// <summary>The axe works only in the warm, so a node on a zone's very edge is the last choice.</summary>
    public Vector3? Node(CollectableTypes kind) =>
        Nearest(Tags.Objects, kind, yieldsInTheWarm ??= YieldsInTheWarm) ?? Nearest(Tags.Objects, kind, Yields);

    public Vector3? Pickup(CollectableTypes kind) => Nearest(Tags.Collectable, kind, static (thing, kind) =>
        thing.Find<TakeSingle>() is { isActive: true } piece && piece.collectableTypes == kind);

    public Vector3? Animal() => Nearest(Tags.Enemy, default, static (_, _) => true);

    public bool Holds(CollectableTypes kind) => Held(kind) > 0;

    private static bool Yields(Entity thing, CollectableTypes kind) =>
        thing.Find<TakeDamage>() is { isMountain: false } node && node.collectableTypes == kind;

    private bool YieldsInTheWarm(Entity thing, CollectableTypes kind) =>
        Yields(thing, kind) && fires.Warm(thing.Position, ChoppingRoom);

    private int Held(CollectableTypes kind) => map.Bag.GetResourceCollNo(kind);

    private float Distance(Vector3? point) => point is { } there ? Vector3.Distance(Here, there) : float.PositiveInfinity;

    /// <summary>The town comes last, so that one crossing does for everything that is made there.</summary>
    private Vector3? NextErrand(Collections[] needs)
    {
        Vector3? errand = null;
        foreach (Collections need in needs)
        {
            int lacking = need.curCollection - Held(need.collectable);
            if (lacking > 0 && (errand is null || errand == bridge?.Position))
                errand = Source(need.collectable, lacking) ?? errand;
        }

        return errand;
    }

    private Vector3? Making(Recipe recipe, int wanted)
    {
        ConvertorMain? machine = null;
        foreach (ConvertorMain each in converters)
            machine = each.outResource == recipe.Output ? each : machine;
        if (machine is null)
            return Ingredients(recipe, wanted) ?? bridge?.Position;
        Vector3 site = machine.Entity.Position;
        if (!machine.unLocked)
            return Feeding(fires.MinBy(fire => Vector3.Distance(fire.Entity.Position, site))!);
        if (machine.outCount + machine.CollectingOutCount > 0)
            return BagIsFull ? market?.Position : site + Converters.ShelfPadOffset;
        return Ingredients(recipe, Math.Min(wanted, BatchesPerTrip)) ?? site + Site.PadOffset;
    }

    /// <summary>None once the bag holds enough, or at least one batch and no room for more.</summary>
    private Vector3? Ingredients(Recipe recipe, int batches)
    {
        batches = BagIsFull ? 1 : batches;
        return Fetching(recipe.Input, batches) ?? (recipe.Second is { } second ? Fetching(second, batches) : null);
    }

    private Vector3? Fetching(Cost input, int batches) => Held(input.Kind) < input.Amount * batches ? Source(input.Kind) : null;

    private Vector3? Nearest(string tag, CollectableTypes kind, Func<Entity, CollectableTypes, bool> suits)
    {
        IReadOnlyList<Entity> things = Entity.WithTag(tag);
        Vector3? nearest = null;
        float best = float.PositiveInfinity;
        for (int i = 0; i < things.Count; i++)
        {
            float distance = Distance(things[i].Position);
            if (distance < best && suits(things[i], kind))
                (nearest, best) = (things[i].Position, distance);
        }

        return nearest;
    }
}
