/*
 * Lists the consumables in three groups of packs and joins them in All with the lasting purchases
 * and the subscriptions. Get finds a product there by its key, and StoreListings makes the local
 * store's dictionary from the same list. That dictionary goes by Id, which is the key in lower
 * case, so two keys may not differ in case alone. Static fields are filled from top to bottom, so
 * the packs must stay above All, which spreads them.
 */
using Thawline.Services;
using static Thawline.Game.Products;
using static Thawline.Services.ProductType;

namespace Thawline.Content;

/// <summary>Everything the shop sells, with its price in the local store.</summary>
public static class ProductTable
{
    /// <summary>Units of each resource that a subscription brings a day.</summary>
    public const int SubscriptionUnits = 25;

    /// <summary>A whole game earns about 22,000 coins, so even the largest pack leaves something to work for.</summary>
    public static readonly IReadOnlyList<Product> CoinPacks =
    [
        new("Coin1", Consumable, "Pocket Change", 0.99m, 250),
        new("Coin2", Consumable, "Coin Stack", 2.99m, 800),
        new("Coin3", Consumable, "Coin Pile", 4.99m, 1400),
        new("Coin4", Consumable, "Coin Sack", 9.99m, 3000),
        new("Coin5", Consumable, "Coin Barrel", 19.99m, 6200),
        new("Coin6", Consumable, "Coin Chest", 39.99m, 13000),
    ];

    /// <summary>
    /// The larger the pack, the cheaper the token: 0.99 for 5 is about 0.20 each, 39.99 for 400
    /// about 0.10.
    /// </summary>
    public static readonly IReadOnlyList<Product> TokenPacks =
    [
        new("Zizire1", Consumable, "A Few Tokens", 0.99m, 5),
        new("Zizire2", Consumable, "Token Stack", 2.99m, 18),
        new("Zizire3", Consumable, "Token Heap", 4.99m, 35),
        new("Zizire4", Consumable, "Token Sack", 9.99m, 80),
        new("Zizire5", Consumable, "Token Barrel", 19.99m, 180),
        new("Zizire6", Consumable, "Token Chest", 39.99m, 400),
    ];

    public static readonly IReadOnlyList<Product> HunterPacks =
    [
        new("Meat1", Consumable, "Day's Hunt", 0.99m, 10),
        new("Meat2", Consumable, "Big Hunt", 2.99m, 35),
        new(Meat3, Consumable, "Royal Hunt", 4.99m, 60),
    ];

    /// <summary>
    /// Lasting purchases and subscriptions leave Amount at 0, so it says nothing of what they
    /// bring. Entries with the same title and price still need keys of their own, since each has
    /// its own store id.
    /// </summary>
    public static readonly IReadOnlyList<Product> All =
    [
        .. CoinPacks, .. TokenPacks, .. HunterPacks,
        new(StarterPack, NonConsumable, "Starter Pack", 4.99m),
        new(PremiumPack, NonConsumable, "Premium Pack", 9.99m),
        new(ExplorerPack, NonConsumable, "Explorer Pack", 7.99m),
        new(RiderPack, NonConsumable, "Rider Pack", 5.99m),
        new(NoAds1, NonConsumable, "No Ads", 3.99m),
        new(NoAds2, NonConsumable, "No Ads", 3.99m),
        new(NoAdsDis, NonConsumable, "No Ads, Half Price", 1.99m),
        new(NoAdsZizire1, NonConsumable, "No Ads Plus", 4.49m),
        new(NoAdsZizire2, NonConsumable, "No Ads Plus", 4.49m),
        new(AllPet, NonConsumable, "All Pets", 8.99m),
        new(BearCub, NonConsumable, "Bear Cub", 2.99m),
        new(Bunny, NonConsumable, "Bunny", 1.99m),
        new(Products.Panda, NonConsumable, "Panda", 1.99m),
        new(Dragon, NonConsumable, "Dragon", 3.99m),
        new(Products.Seal, NonConsumable, "Seal", 1.99m),
        new(Products.Penguin, NonConsumable, "Penguin", 2.99m),
        new(SubVipWeekly, Subscription, "VIP Week", 2.99m),
        new(SubVip, Subscription, "VIP Month", 7.99m),
    ];

    /// <summary>
    /// The match is exact, case included, and First throws for a key that is not listed.
    /// </summary>
    public static Product Get(string key) => All.First(product => product.Key == key);

    /// <param name="Amount">What a consumable grants.</param>
    public sealed record Product(string Key, ProductType Type, string Title, decimal Dollars, int Amount = 0)
    {
        public string Id => $"{App.BundleId}.{Key.ToLowerInvariant()}";
    }
}
