/*
 * Maps product keys, animals and powers to pictures, and bundles to the perks they are shown to
 * bring. OfProduct tries exact keys first, then pets, then key prefixes, and falls back to a tub
 * of goods. Its modelled pictures go through Picture, which gives ModelIcon a name and a function
 * that makes the mesh, while others come ready from Glyphs or the pet table. PerksOf works beside
 * it from the same keys and takes its amounts from IapMain and ProductTable, so the cards state
 * the figures held there.
 */
using static Thawline.Content.Stencil;
using static Thawline.Game.CollectableTypes;
using static Thawline.Game.Products;

namespace Thawline.Content;

/// <summary>The pictures of products and powers, and what each bundle is said to bring.</summary>
public static class OfferArt
{
    private const int ArtSize = 288;
    private const float ArtYaw = 18f;
    /// <summary>
    /// Turns the animals only; powers and products share ArtYaw.
    /// </summary>
    private const float SideYaw = 222f;

    /// <summary>
    /// Each read calls ChestOf again, so OfProduct wraps it in a function instead of reading it at
    /// once.
    /// </summary>
    public static Mesh StarterChest => TreasureModels.ChestOf(Palette.Teal, StarterPack, Models([.. IapMain.BundleKinds]));

    public static Sprite Gift => Picture(nameof(Gift), () => TreasureModels.Gift);

    public static Sprite DailyChest => Chest(nameof(DailyChest), Palette.Brick, Gold, CollectableTypes.Meat, Lather);

    /// <summary>A burning rock that flies to the lower left; what it carries goes on top.</summary>
    public static Sprite Comet => field ??= Easel.Paint(200, 170, e =>
    {
        Stencil tail = Area("M30,66 C70,34 96,40 128,12 C124,28 120,36 112,44 C140,38 166,26 192,8 C184,44 168,66 150,82 "
            + "C162,82 172,80 184,74 C164,112 138,132 100,154Z");
        Stencil head = Disc(64, 106, 56);
        // Later layers cover earlier ones: an ink outline 4 wider, the outer flame, the inner
        // flame, then the rock. The inner tail shrinks about the head's centre (64, 106), so it
        // stays joined to the head. The disc radii 56, 52 and 45 leave flame rims 4 and 7 wide
        // around the rock.
        e.Flat((tail + head).Padded(4), Palette.Ink).Blend(tail + head, Palette.Warning, Palette.Ember)
            .Blend(tail.Scaled(0.74f, 64, 106) + Disc(64, 106, 52), Palette.Coin, Palette.FlameCore)
            .Solid(Disc(64, 106, 45), Palette.Token.Shaded(0.45f));
    });

    public static Sprite MeteorRock => Picture(nameof(MeteorRock), () => OfferModels.BrokenMeteor);

    /// <summary>An animal is known by its side, a board by its top.</summary>
    public static Sprite Of(AnimalType animal) => ModelIcon.Of(
        $"Ride {animal}", () => Rides.All[(int)animal].Portrait, SideYaw, animal < AnimalType.SkateBoard ? 18f : 50f, ArtSize);

    public static Sprite Of(PowerTypes power) =>
        ModelIcon.Of($"Power {power}", () => PowerModels.Emblem(power), ArtYaw, 14f, ArtSize);

    /// <summary>
    /// The order of cases matters. Pets are tested before the two prefixes, and the last case takes
    /// every remaining key, so a new product without a case shows a tub. There the last digit sets
    /// the size: a key ending in 1 gives 2 + 3 * 0 = 2, and one ending in 3 gives 8.
    /// </summary>
    public static Sprite OfProduct(string key) => key switch
    {
        StarterPack => Picture(key, () => StarterChest),
        PremiumPack => Picture(key, () => TreasureModels.ChestOf(
            Palette.Ink.Lighter(0.15f), key, [TreasureModels.Money(Palette.Token, 0), TreasureModels.Money(Palette.Coin, 0)],
            scale: 0.75f)),
        ExplorerPack => Of(PowerTypes.Capacity),
        RiderPack => Of(AnimalType.Moose),
        AllPet => Glyphs.Paw,
        SubVip => Picture(key, () => TreasureModels.Crown),
        SubVipWeekly => Glyphs.Crown,
        NoAds1 or NoAds2 or NoAdsDis or NoAdsZizire1 or NoAdsZizire2 => Glyphs.NoAds,
        _ when Pets.Contains(key) => PetArt(key),
        _ when key.StartsWith(Coin, StringComparison.Ordinal) => Money(key, Palette.Coin),
        _ when key.StartsWith(Zizire, StringComparison.Ordinal) => Money(key, Palette.Token),
        Meat3 => Chest(key, Palette.Leather, CollectableTypes.Meat, Diamond, Lather),
        _ => Picture(key, () => TreasureModels.TubOf(2 + 3 * Tier(key), Models(CollectableTypes.Meat, Lather))),
    };

    /// <summary>
    /// Keys without a case get the no-ads perk alone, which is how NoAds1, NoAds2 and NoAdsDis are
    /// served. A product that brings something else needs its own case.
    /// </summary>
    public static Perk[] PerksOf(string key)
    {
        // Both are made before the key is looked at, because several cases share them.
        Perk noAds = new(Glyphs.NoAds, "No ads"), flame = new(Of(PowerTypes.FlameThrower), "+1 level");
        return key switch
        {
            StarterPack => [noAds, Tokens(IapMain.PackTokens), .. Bundle(IapMain.StarterAmount)],
            PremiumPack => [noAds, Tokens(IapMain.PremiumTokens), flame, Pet(Products.Penguin)],
            ExplorerPack => [noAds, Tokens(IapMain.PackTokens), flame, new(Glyphs.ColdResist, "+1 coat"), Pet(Products.Seal)],
            RiderPack => [.. RidesForSale.Select(animal => new Perk(Of(animal), $"{animal}"))],
            AllPet => [.. Pets.Select(Pet)],
            SubVip or SubVipWeekly => [noAds, Pet(Dragon), .. SubscriptionDay],
            NoAdsZizire1 or NoAdsZizire2 => [noAds, Tokens(IapMain.PackTokens)],
            _ => [noAds],
        };
    }

    /// <summary>
    /// Used by the subscription cards and by the gifts panel, so both show the same day's gifts.
    /// </summary>
    public static Perk[] SubscriptionDay => [Tokens(IapMain.SubTokensPerDay), .. Bundle(ProductTable.SubscriptionUnits)];

    private static Perk Tokens(int amount) => new(Glyphs.Token, $"{amount}");

    private static Perk Pet(string key) => new(PetArt(key), ProductTable.Get(key).Title);

    /// <summary>
    /// Gives every kind in the bundle the same amount.
    /// </summary>
    private static IEnumerable<Perk> Bundle(int amount) => IapMain.BundleKinds.Select(kind => new Perk(kind.Icon(), $"{amount}"));

    private static Sprite PetArt(string key) => OfferTable.PetOf(key).Icon;

    private static Sprite Money(string key, Color metal) => Picture(key, () => TreasureModels.Money(metal, Tier(key)));

    private static Sprite Chest(string name, Color wood, params CollectableTypes[] goods) =>
        Picture(name, () => TreasureModels.ChestOf(wood, name, Models(goods)));

    /// <summary>
    /// Counts from zero by the last character alone: "Zizire2" gives '2' - '1' = 1. The key must
    /// not be empty and should end in a digit from 1 to 9.
    /// </summary>
    private static int Tier(string key) => key[^1] - '1';

    private static Mesh[] Models(params CollectableTypes[] kinds) => Array.ConvertAll(kinds, ResourceModels.Of);

    private static Sprite Picture(string name, Func<Mesh> model) => ModelIcon.Of($"Offer {name}", model, ArtYaw, 24f, ArtSize);
}
