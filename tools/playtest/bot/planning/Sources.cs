/*
 * Gathers every place that could give a good as an Option, scores each by walk less worth, and
 * returns the errand of the lowest. Nodes, loose pieces, chests, warehouses and animals each have
 * a query that also drops what is out of bounds, mostly by its depth in the cold. A spot under the
 * tutorial's arrow beats the score. The result is null if nothing qualifies.
 */
using static Thawline.Playtest.Surroundings;

namespace Thawline.Playtest;

/// <summary>Chooses where to get a raw good: where the tutorial's arrow points, or else by the walk less the yield.</summary>
internal sealed class Sources(Surroundings world, Legs legs, Jobs jobs)
{
    // In units of walking.
    private const float NodeWorth = 9f, MountainWorth = 25f, ChestWorth = 14f, WarehouseWorth = 12f;
    /// <summary>
    /// A node that is growing back scores 9 - 24 = -15, so it is chosen only when fresh ones are
    /// far off.
    /// </summary>
    private const float RegrowthWait = 24f, ColdPenalty = 0.6f, WalkPerHealth = 0.15f;

    private const float ArrowSlack = 0.2f;
    private const int WorthFetching = 8;

    /// <summary>None if no fire has thawed any of the kinds yet.</summary>
    public Errand? Best(IEnumerable<Cost> goods) => Cheapest(goods.SelectMany(good => Of(good.Kind)));

    public Errand? Node(CollectableTypes kind) => Cheapest(Nodes(kind));

    public Errand? Animal() => Cheapest(Animals());

    /// <summary>
    /// For a made good an unlocked machine is enough; its ingredients aren't looked into.
    /// </summary>
    public bool Yields(CollectableTypes kind) =>
        RecipeTable.For(kind) is { } recipe ? world.MachineFor(recipe) is { unLocked: true } : Of(kind).Any();

    /// <summary>
    /// False sorts before true, so an option under the arrow wins at any distance. Among the rest,
    /// a tree 20 away (20 - 9 = 11) beats a loose piece 12 away.
    /// </summary>
    private Errand? Cheapest(IEnumerable<Option> options) =>
        options.MinBy(option => (!IsPointedAt(option.Spot), Walk(option.Spot) - option.Worth))?.Errand();

    private bool IsPointedAt(Vector2 spot) => world.Hub.tutorial.Current?.Aerrow is { IsActive: true } arrow
        && Vector2.Distance(arrow.Position.XZ(), spot) < ArrowSlack;

    /// <summary>
    /// Animals aren't filtered by kind: any of them stands as a source for a good that doesn't lie
    /// about.
    /// </summary>
    private IEnumerable<Option> Of(CollectableTypes kind) => FireTable.LiesAbout(kind)
        ? [.. Nodes(kind), .. Pickups(kind), .. Chests(kind), .. Stores(kind)]
        : [.. Animals(), .. Chests(kind)];

    /// <summary>
    /// Depth is negative in the warm and is cut to 0 there, so only cold adds to the walk: 10 away
    /// and 5 deep counts as 13.
    /// </summary>
    private float Walk(Vector2 spot) => world.DistanceTo(spot) + MathF.Max(world.Depth(spot), 0f) * ColdPenalty;

    private IEnumerable<Option> Nodes(CollectableTypes kind) =>
        from node in world.Nodes
        where node.isMountain
            ? !node.regenerate && (node.collectable1 == kind || node.collectable2 == kind)
            : node.collectableTypes == kind
        where node is { IsRunning: true, inSnow: false } && world.Depth(node.Spot) < 1f
        let worth = node.isMountain ? MountainWorth : node.regenerate ? NodeWorth - RegrowthWait : NodeWorth
        select new Option(node.Spot, worth, () => jobs.Chop(node));

    private IEnumerable<Option> Pickups(CollectableTypes kind) =>
        from piece in Entity.WithTag(Tags.Collectable).Select(each => each.Get<TakeSingle>())
        where piece.collectableTypes == kind && piece.isActive && world.Depth(piece.Spot) < legs.Range && !IsGuarded(piece.Spot)
        select new Option(piece.Spot, 0f, () => jobs.PickUp(piece));

    private IEnumerable<Option> Chests(CollectableTypes kind) =>
        from chest in world.Chests
        where !chest.isCollecting && chest.AllInventories.Any(stock => stock.name == kind) && world.Depth(chest.Spot) < legs.Range
        select new Option(chest.Spot, ChestWorth, () => jobs.Open(chest));

    private IEnumerable<Option> Stores(CollectableTypes kind) =>
        from store in world.Buildings.OfType<WareHouseMain>()
        where store.unLocked && store.GetCollectNo(kind) >= WorthFetching
        select new Option(store.Pad, WarehouseWorth, () => jobs.Visit(store, kind));

    /// <summary>
    /// The limit applies to where the animal started, the walk to where it is now. Health counts
    /// against it: 40 health is like 6 more units of walking.
    /// </summary>
    private IEnumerable<Option> Animals() =>
        from animal in world.Animals
        where animal.IsRunning && !animal.isDead && world.Depth(animal.startPos.XZ()) < legs.Range * 1.5f
        select new Option(animal.Spot, -animal.curHealth * WalkPerHealth, () => jobs.Hunt(animal));

    /// <summary>
    /// Uses the same circle, round the starting place, that WalkingMap marks as guarded.
    /// </summary>
    private bool IsGuarded(Vector2 spot) =>
        world.Animals.Any(animal =>
            animal.IsRunning && !animal.isDead && Vector2.Distance(animal.startPos.XZ(), spot) < animal.range);

    /// <summary>
    /// The errand is a function, so only the winning option's job is made.
    /// </summary>
    private sealed record Option(Vector2 Spot, float Worth, Func<Errand> Errand);
}
