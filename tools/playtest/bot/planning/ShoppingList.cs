using static Thawline.Playtest.Surroundings;

namespace Thawline.Playtest;

/// <summary>What a goal asks for, broken down into what is still to be made and to be gathered.</summary>
internal sealed class ShoppingList
{
    /// <summary>The share of the bag that one order's ingredients may take.</summary>
    private const float OrderShare = 0.6f;

    private const int UnitsPerSale = 10;

    /// <summary>Hunted goods are too dear to come by to sell the last of them.</summary>
    private const int HuntedReserve = 8;

    public ShoppingList(params IEnumerable<Cost> wants)
    {
        Wants = [.. wants.Where(want => want.Amount > 0)];
        Lacking = Missing(Wants);
        Orders = [.. Lacking.Select(OrderFor).OfType<Order>()];
    }

    public Cost[] Wants { get; }

    public Cost[] Lacking { get; }

    /// <summary>One for each made good that is lacking, even if all of it is in the machine already.</summary>
    public Order[] Orders { get; }

    public bool CarriesAny => Wants.Any(want => Held(want.Kind) > 0);

    public int SpareUnits => ResourceKinds.All.Sum(Spare);

    public int SpareValue => (int)ResourceKinds.All.Sum(kind => Spare(kind) * ResourceTable.SellPrice(kind));

    public static Cost[] Missing(IEnumerable<Cost> goods) =>
    [
        .. goods.GroupBy(each => each.Kind, each => each.Amount, (kind, amounts) => new Cost(kind, amounts.Sum() - Held(kind)))
            .Where(each => each.Amount > 0),
    ];

    /// <summary>What can be sold without cutting into the list, given that the market takes ten at a time.</summary>
    public int Spare(CollectableTypes kind)
    {
        int kept = Wants.Concat(Orders.SelectMany(order => order.Ingredients))
            .Where(each => each.Kind == kind).Sum(each => each.Amount);
        if (kind is CollectableTypes.Meat or CollectableTypes.Lather)
            kept += HuntedReserve;
        return kept == 0 ? Held(kind) : Math.Max(Held(kind) - kept, 0) / UnitsPerSale * UnitsPerSale;
    }

    private static Order? OrderFor(Cost lack)
    {
        if (RecipeTable.For(lack.Kind) is not { } recipe)
            return null;
        int mostBatches = (int)(Bag.storageCapacity * OrderShare) / (recipe.Input.Amount + (recipe.Second?.Amount ?? 0));
        return new Order(recipe, Math.Clamp(lack.Amount - Order.InWork(recipe), 0, mostBatches));
    }
}
