/*
 * Builds the selling half of the market and keeps hold of the parts that change later. The
 * constructor makes one hidden card for each kind of goods and a note for an empty bag, and
 * ShopScreens.Build hands these to SellUpgrade. Taps go the other way, through ShopParts.Shop,
 * which is looked up only at the tap, so the panel can be built before the shop exists.
 */
using static Thawline.Content.ShopParts;

namespace Thawline.Content;

/// <summary>The market's list of what the bag holds, with what each lot fetches.</summary>
public sealed class SellPanel
{
    public SellPanel(Entity parent)
    {
        Panel panel = parent.Sheet("Sell panel", "Market", color: Palette.Warning).HoldingPlayer();
        panel.CloseButton(() => Shop.ButtonCloseShop());
        Root = panel.Root;

        panel.MarketTabs(selling: true);
        Stack list = panel.Body.ScrollList(290f, gap: 6f);
        NoResource = list.EmptyNote(Glyphs.Bag, "Your bag is empty.\nGather something to sell!");
        Rows = [.. Enum.GetValues<CollectableTypes>().Select(kind => Row(list, kind))];

        Stack buttons = panel.Body.Row();
        SellAllPointer = buttons.Button("Sell all", icon: Glyphs.Coins).OnClick(() => Shop.ButtonSellAllResources()).Pointer();
        VideoButton = buttons.Button("Sell all", Palette.Sky, Glyphs.Video).Named("Sell all for a video")
            .OnClick(() => Shop.ButtonSellAllWithAds());
        // A second label, added beside the button's own caption and empty until it is filled
        // through this property.
        Multiplier = VideoButton.Caption(size: 32f).Tinted(Palette.Coin);
    }

    public Entity Root { get; }

    public ResourcesData[] Rows { get; }

    public Entity NoResource { get; }

    public Entity SellAllPointer { get; }

    public Label Multiplier { get; }

    public Button VideoButton { get; }

    /// <summary>
    /// Throws if no row has this kind. Each call adds another hidden hand to the button, so ask
    /// once for each kind.
    /// </summary>
    public Entity PointerAt(CollectableTypes kind) => Rows.First(row => row.name == kind).button.Pointer();

    private static ResourcesData Row(Stack list, CollectableTypes kind)
    {
        Stack card = list.GoodsCard(kind);
        Label amount = card.Caption(size: 30f);
        card.Icon(Glyphs.Arrow, 26f);
        Button sell = card.PriceButton("Sell " + kind.Key(), height: 62f).Sized(148f, 0f);
        // The handler gets the button, not the kind; the row stores the same button, which ties
        // the two together.
        sell.OnClick(() => Shop.ButtonSellResources(sell));
        return new ResourcesData { name = kind, amountTxt = amount, sellPriceTxt = sell.CaptionLabel, button = sell };
    }
}
