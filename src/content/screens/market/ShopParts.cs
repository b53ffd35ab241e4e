namespace Thawline.Content;

/// <summary>The pieces that the shop's panels share.</summary>
public static class ShopParts
{
    /// <summary>A price that cannot be paid, on a button.</summary>
    public static readonly Color TooDear = Palette.Warning;

    public static Sprite Barn => ModelIcon.Of("Warehouse", () => BuildingModels.Warehouse, ModelIcon.CameraYaw);

    public static SellUpgrade Shop => UiManager.Instance.sellUpgrade;

    /// <summary>A line with an icon, a title, the step from now to next and its price. It fills in the row's labels.</summary>
    /// <param name="maxed">Whether the row has reached its last level, where it offers nothing more.</param>
    public static Button UpgradeCard(this UiElement parent, UpgradeData row, Sprite icon, string title, string effect,
        Sprite? currency = null, Func<bool>? maxed = null)
    {
        Stack card = parent.Card().Padded(new Insets(12f, 4f, 12f, 9f));
        card.Icon(icon, 58f);
        Stack words = card.Column(0f).Aligned(Anchor.Left).Grow();
        Stack line = words.Row(6f).Aligned(Anchor.Left);
        line.Text(title + " ", 26f).Bold = true;
        row.curAmountTxt = line.Text(size: 24f);
        Picture arrow = line.Icon(Glyphs.Arrow, 22f);
        row.nextAmountTxt = line.Text(size: 24f).Tinted(Palette.Go.Darker(0.3f));
        row.nextAmountTxt.Bold = true;
        words.Note(effect, 19f);
        Button buy = card.PriceButton("Buy " + title, currency: currency, height: 62f).Sized(148f, 0f);
        (row.priceTxt, row.priceIcon) = (buy.CaptionLabel, buy.IconPicture);
        buy.SaysOffer();
        if (maxed is not null)
            buy.Entity.Add(new EachFrame(() => ShowMaxed(maxed(), buy, row.priceIcon.Entity, arrow.Entity, row.nextAmountTxt.Entity)));
        return buy;
    }

    // A row at its last level has no step to show and nothing to sell, so its button is dimmed and shows no coin.
    private static void ShowMaxed(bool maxed, Button buy, Entity coin, Entity arrow, Entity next)
    {
        buy.Interactable = !maxed;
        coin.SetActive(!maxed);
        arrow.SetActive(!maxed);
        next.SetActive(!maxed);
    }

    /// <summary>
    /// A price button that asks for a video or a token shows no price; a word says what the tap gives, or costs.
    /// </summary>
    private static void SaysOffer(this Button buy)
    {
        Picture icon = buy.IconPicture;
        Label word = buy.Caption(size: buy.CaptionLabel.FontSize).Named("Offer");
        buy.Entity.Add(new EachFrame(() =>
        {
            word.Text = icon.Sprite == RewardPanels.Video ? "Free" : icon.Sprite == RewardPanels.Token ? "Use 1" : "";
            word.Entity.SetActive(word.Text.Length > 0);
        }));
    }

    /// <summary>The two halves of the market. The one that is open is lit.</summary>
    public static void MarketTabs(this Panel panel, bool selling)
    {
        Stack tabs = panel.Body.Row();
        tabs.Button("Sell", selling ? Palette.Coin : Palette.Steel, Glyphs.Coins, 58f).Named("Sell tab").Grow()
            .OnClick(() => Shop.ButtonOpenShop());
        tabs.Button("Upgrade", selling ? Palette.Steel : Palette.Coin, Glyphs.ArrowUp, 58f).Named("Upgrade tab").Grow()
            .OnClick(() => Shop.ButtonOpenUpgrade());
    }

    /// <summary>A hand, hidden for now, with which the tutorial points at the button. It leaves the words in sight.</summary>
    public static Entity Pointer(this Button button) =>
        button.Icon(Glyphs.Hand, 50f).CenteredOn(Anchor.BottomRight, -8f, 2f).Bobbing(4f).Named("Pointer").Hidden().Entity;

    /// <summary>What stands in a list that has nothing to show.</summary>
    public static Entity EmptyNote(this UiElement list, Sprite icon, string text)
    {
        Stack note = list.Column(4f).Wide().Padded(14f).Named("Empty");
        note.Icon(icon, 72f);
        note.Paragraph(text, 24f).Tinted(Texts.Muted);
        return note.Entity;
    }

    /// <summary>A line for one kind of goods, hidden for now.</summary>
    public static Stack GoodsCard(this UiElement list, CollectableTypes kind)
    {
        Stack card = list.Card().Padded(new Insets(10f, 4f, 12f, 9f)).Named(kind.Key()).Hidden();
        card.Icon(kind.Icon(), 58f);
        card.Text(kind.DisplayName(), 26f).Aligned(Anchor.Left).Grow();
        return card;
    }
}
