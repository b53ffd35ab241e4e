using Thawline.Services;

namespace Thawline.Content;

/// <summary>Shows products in any panel, and keeps the rows through which the shop sells them.</summary>
public sealed class Shelf
{
    /// <summary>Shown until the store has named the price.</summary>
    private const string NoPriceYet = "...";

    /// <summary>Air between a blurb's last line and the button under it.</summary>
    private const float BlurbGap = 8f;

    /// <summary>Air between names in lines of perks, as a share of the perks' size.</summary>
    private const float NameGap = 0.4f;

    /// <summary>Six names, too long for one line beside the paw.</summary>
    private const int PetsPerLine = 3;

    public static readonly Color TokenTint = Color.Hex(0xFFD9F0);

    private readonly List<IapData> rows = [];

    public IapData[] RowsOf(ProductType type) => [.. rows.Where(row => ProductTable.Get(row.name).Type == type)];

    public static Stack Perks(UiElement parent, IEnumerable<Perk> perks, float size = 60f)
    {
        // Names are wider than their pictures, so where there is room the gaps widen to keep each clear of the next.
        Stack row = parent.Row(size * 0.2f).Wide();
        row.Spread = size * 0.2f;
        foreach (Perk perk in perks)
            PerkCell(row, perk, size);
        return row;
    }

    /// <summary>Perks with long names, in lines of a few, each name in a column as wide as the widest.</summary>
    public static Stack Perks(UiElement parent, IEnumerable<Perk> perks, int perLine, float size = 60f)
    {
        Stack lines = parent.Column(0f).Wide();
        Stack[] cells = [.. perks.Chunk(perLine).SelectMany(line =>
        {
            Stack row = lines.Row(size * NameGap);
            return line.Select(perk => PerkCell(row, perk, size));
        })];
        float widest = cells.Max(cell => cell.Rect.PreferredWidth());
        foreach (Stack cell in cells)
            cell.AtLeast(widest, 0f);
        return lines;
    }

    /// <summary>The button is named "Buy" and the product's key.</summary>
    /// <param name="soldOut">What leaves the panel once the product is owned.</param>
    public Button BuyButton(UiElement parent, string key, UiElement soldOut, float height = 62f, Label? amount = null)
    {
        ProductTable.Product product = ProductTable.Get(key);
        Button button = parent.Button(NoPriceYet, height: height).AtLeast(height * 2.3f, height).Named($"Buy {key}");
        rows.Add(new IapData
        {
            name = key,
            Id = product.Id,
            coins = product.Amount,
            button = button,
            priceTxt = button.CaptionLabel,
            coinsTxt = amount,
            Ui = soldOut.Entity,
        });
        return button.OnClick(() => UiManager.Instance.iapMain.BtnIapPurchase(button));
    }

    /// <summary>A wide card with a bundle's picture, price and contents.</summary>
    public Stack Banner(UiElement parent, string key, Color color, string blurb, string? tag = null)
    {
        Stack card = Heading(parent, key, color, blurb, out Stack column);
        Perks(column, OfferArt.PerksOf(key)).Aligned(Anchor.Left);
        if (tag is not null)
            card.Badge(tag).Pinned(Anchor.TopLeft, -4f, -2f).Tilted(6f);
        return card;
    }

    /// <summary>Every pet at once, on a banner.</summary>
    public Stack AllPets(UiElement parent)
    {
        Stack card = Heading(parent, Products.AllPet, Palette.Teal.Lighter(0.5f), "The whole family at once", out Stack column);
        Perks(column, OfferArt.PerksOf(Products.AllPet), PetsPerLine).Aligned(Anchor.Left);
        return card;
    }

    /// <summary>A low card for a product that its blurb says all about.</summary>
    public Stack Strip(UiElement parent, string key, Color color, string blurb) =>
        Heading(parent, key, color, blurb, out _, art: 84f);

    /// <summary>A cell of a grid: one of several packs of a kind.</summary>
    public Stack Pack(UiElement grid, ProductTable.Product product, Color color, params Sprite[] currencies)
    {
        Stack tile = Cell(grid, product.Key, color);
        Stack line = tile.Row(0f);
        foreach (Sprite currency in currencies)
            line.Icon(currency, 38f);
        line.Box(6f, 1f);
        BuyButton(tile, product.Key, tile, amount: line.Caption($"{product.Amount}", 30f));
        return tile;
    }

    /// <summary>A cell of a grid: something bought once, and what it is good for.</summary>
    public Stack Single(UiElement grid, string key, Color color, string blurb)
    {
        Stack tile = Cell(grid, key, color);
        tile.Text(blurb, 19f).Wrapped().Sized(0f, 46f);
        tile.Box(0f, BlurbGap);
        BuyButton(tile, key, tile);
        return tile;
    }

    private static Stack Cell(UiElement grid, string key, Color color)
    {
        Stack tile = grid.Tile(color, gap: 2f).Named(key);
        tile.Caption(ProductTable.Get(key).Title, 22f);
        Lit(tile, OfferArt.OfProduct(key), 122f);
        return tile;
    }

    private static Stack PerkCell(Stack row, Perk perk, float size)
    {
        // A figure's icon stands on its own foot, so its name keeps no less than a gap below it.
        Stack cell = row.Column(0f).Named("Perk");
        cell.Icon(perk.Icon, size * 0.9f);
        cell.Caption(perk.Text, size * 0.3f);
        return cell;
    }

    private static void Lit(UiElement parent, Sprite art, float size)
    {
        UiRect stage = parent.Box(size, size);
        stage.Icon(Skins.Rays, size * 1.25f).Tinted(Color.White.WithAlpha(0.7f)).Spinning(10f);
        stage.Icon(art, size);
    }

    private Stack Heading(UiElement parent, string key, Color color, string blurb, out Stack column, float art = 136f)
    {
        Stack card = parent.Card(color).Named(key);
        Lit(card, OfferArt.OfProduct(key), art);
        column = card.Column(6f).Grow();
        Stack top = column.Row();
        Stack words = top.Column(0f).Aligned(Anchor.Left).Grow();
        words.Caption(ProductTable.Get(key).Title, 32f);
        words.Text(blurb, 20f).Wrapped().Aligned(Anchor.Left);
        BuyButton(top, key, card);
        return card;
    }
}
