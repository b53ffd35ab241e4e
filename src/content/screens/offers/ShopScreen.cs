/*
 * Builds the whole shop panel in its constructor, and the order of the calls there is the order on
 * the scrolling list. Section adds a headed column to the list, and AddPacks and AddPets fill such
 * columns with grids, while the bundles lie directly on the list. The products are put up through
 * the shared Shelf, which records a row for each buy button. The public sections let other code
 * reach them later; Daily gets only its heading here.
 */
using static Thawline.Game.Products;

namespace Thawline.Content;

/// <summary>The shop: one long list, from the bundles down to the daily reward.</summary>
public sealed class ShopScreen
{
    /// <summary>
    /// Must hold three cells side by side: 3 * 192 = 576, which leaves 116 for gaps and margins.
    /// </summary>
    private const float Width = 692f;
    private const float LowList = 520f;
    private const float TallWindowMargins = 420f;
    private static readonly Vector2 Cell = new(192f, 288f);

    private readonly Shelf shelf;

    public ShopScreen(Entity root, Shelf shelf)
    {
        this.shelf = shelf;
        Panel = root.Modal("Store", "Shop", Width, Palette.Warning);
        Panel.CloseButton(() => UiManager.Instance.iapMain.BtnCloseAll());
        // Must be set before any section or bundle is added, since they all go into List.
        List = Panel.Body.ScrollList(LowList, gap: 12f);
        // ScrollList returns the stack of contents; the view that scrolls it sits on the parent
        // entity.
        View = List.Entity.Parent!.Get<ScrollView>();
        // Follows the window's height in every frame. At 1280 units the list may grow to 1280 -
        // 420 = 860, while at 900 the result of 480 is raised to LowList, 520.
        Panel.Root.Add(new EachFrame(() =>
            View.Rect.MaxSize = View.Rect.MaxSize with { Y = MathF.Max(LowList, Canvas.ScreenUnits.Y - TallWindowMargins) }));

        // The shop's button promises something free, so that comes first.
        OfferPopups.FreeTokensCard(List);
        AddBundles();
        Tokens = Section("Tokens", Glyphs.Token, "A token pays for any offer, with no video to watch.");
        AddPacks(Tokens, ProductTable.TokenPacks, Shelf.TokenTint, _ => [Glyphs.Token]);
        Pets = AddPets();
        Stack hunt = Section("Hunter's Packs", CollectableTypes.Meat.Icon());
        AddPacks(hunt, ProductTable.HunterPacks, Palette.Brick.Lighter(0.55f), HuntOf);
        Coins = Section("Coins", Glyphs.Coin);
        AddPacks(Coins, ProductTable.CoinPacks, Palette.Sky.Lighter(0.4f), _ => [Glyphs.Coin]);
        Daily = Section("Daily Reward", Glyphs.Calendar);
    }

    public Panel Panel { get; }

    public ScrollView View { get; }

    public Stack Tokens { get; }

    public Stack Pets { get; }

    public Stack Coins { get; }

    public Stack Daily { get; }

    private Stack List { get; }

    /// <summary>
    /// The third meat pack adds diamonds, in step with the chest that OfferArt draws for it.
    /// </summary>
    private static Sprite[] HuntOf(string key) =>
    [
        CollectableTypes.Meat.Icon(), CollectableTypes.Lather.Icon(),
        .. key == Meat3 ? [CollectableTypes.Diamond.Icon()] : Array.Empty<Sprite>(),
    ];

    /// <summary>
    /// Returns the column that holds the heading, so whatever the caller adds lands below it. The
    /// title also names the entity.
    /// </summary>
    private Stack Section(string title, Sprite icon, string? note = null)
    {
        Stack section = List.Column(10f).Wide().Padded(new Insets(0f, 8f, 0f, 0f)).Named(title);
        Stack heading = section.Row().Wide().Sized(0f, 54f).Backed(Skins.Plate);
        heading.Icon(icon, 46f);
        heading.Caption(title, 30f);
        if (note is not null)
            section.Note(note);
        return section;
    }

    private void AddBundles()
    {
        shelf.Banner(List, StarterPack, Palette.Coin.Lighter(0.25f), "A flying start", "BEST VALUE");
        shelf.Banner(List, PremiumPack, Palette.Token.Lighter(0.4f), "The best of everything");
        shelf.Banner(List, ExplorerPack, Palette.Ice, "Made for the deep cold");
        shelf.Banner(List, RiderPack, Palette.Grass.Lighter(0.35f), "Three rides, yours to keep");
        shelf.Strip(List, NoAds2, Color.White, "No banners, no ad breaks");
        // Takes the amount from the same constant as the perks in OfferArt, so the two agree.
        shelf.Strip(List, NoAdsZizire2, Color.White, $"No ads, and {IapMain.PackTokens} <icon=token> on top");
        shelf.Banner(List, SubVipWeekly, Palette.Ember.Lighter(0.5f), "Gifts daily. Renews weekly");
        shelf.Banner(List, SubVip, Palette.Ember.Lighter(0.3f), "Gifts daily. Renews monthly", "SAVE 35%");
    }

    private Stack AddPets()
    {
        Stack section = Section("Pets", Glyphs.Paw);
        Entity allPets = shelf.AllPets(section).Entity;
        Grid grid = section.Cells(Cell.X, Cell.Y, columns: 3);
        foreach (string pet in Products.Pets)
            shelf.Single(grid, pet, Palette.Teal.Lighter(0.65f), OfferTable.PetOf(pet).Help);
        // The banner for all pets hides once it is owned, and the whole section then follows it.
        // IsActiveSelf is needed because the banner lies inside the section: a test that counted
        // its parents would stay false once the section was hidden. The check sits on the list so
        // that it does not depend on the section it switches.
        List.Entity.Add(new EachFrame(() => section.Entity.SetActive(allPets.IsActiveSelf)));
        return section;
    }

    /// <summary>
    /// The currencies are asked for by key, so packs in one section can show different icons.
    /// </summary>
    private void AddPacks(Stack section, IEnumerable<ProductTable.Product> packs, Color color, Func<string, Sprite[]> currencies)
    {
        Grid grid = section.Cells(Cell.X, Cell.Y, columns: 3);
        foreach (ProductTable.Product pack in packs)
            shelf.Pack(grid, pack, color, currencies(pack.Key));
    }
}
