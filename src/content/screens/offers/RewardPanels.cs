namespace Thawline.Content;

/// <summary>The panels of crates, powers and pets for rent. They leave the joystick free, so walking away declines.</summary>
public sealed class RewardPanels
{
    private const float SheetWidth = 460f;
    private const float RefreshSeconds = 1f;

    /// <summary>
    /// A pet's picture takes what its name, blurb and button leave of the card. A taller card would scale the booth
    /// down in a wide window until the blurbs were hard to read.
    /// </summary>
    private const float PetCardWidth = 192f, PetCardHeight = 256f, PetGap = 3f, PetPicture = 96f, PetButton = 48f;

    private double refreshedAt;

    public RewardPanels(Entity root)
    {
        Crate = Sheet(root, "CrateOffer", SheetWidth, Palette.Sky);
        CrateIcon = Crate.Body.Showcase(null, 140f);
        Stack amount = Crate.Body.Row(2f);
        amount.Caption("+", 54f).Tinted(Palette.Coin);
        CrateAmount = amount.Caption(size: 54f).Tinted(Palette.Coin);
        Crate.Body.Note("Fits even into a full bag", 23f);
        CratePay = PayButton(Crate.Body, "Take crate", _ => Offers.ShowRvAds());

        Power = Sheet(root, "PowerOffer", SheetWidth + 60f, Palette.Ember);
        PowerIcon = Power.Body.Showcase(null, 170f);
        Label blurb = Power.Body.Paragraph();
        blurb.Entity.Add(new EachFrame(() => blurb.Text = OfferTable.Describe(Offers.selectedPower).Blurb));
        PowerTime = Power.Body.Caption(size: 40f).Tinted(Palette.Coin);
        Stack choices = Power.Body.Row();
        PowerPay = PayButton(choices, "Take power", _ => Offers.ShowRvAds());
        BuyRide = choices.Button("Own it", Palette.Coin).OnClick(() => Offers.OpenIapPets()).Entity;

        Pets = Sheet(root, "PetRental", 660f, Palette.Teal);
        Pets.Body.Spacing = 6f;
        Pets.Title.Text = "Pet Booth";
        Stack terms = Pets.Body.Row(8f);
        terms.Text("Borrow a friend for", 26f);
        PetTime = terms.Amount(Glyphs.Clock, size: 42f).Label;
        Grid grid = Pets.Body.Cells(PetCardWidth, PetCardHeight, columns: 3, gap: 8f);
        PetPays = [.. Products.Pets.OrderBy(pet => OfferTable.PetOf(pet).Number).Select(pet => PetTile(grid, pet))];
    }

    /// <summary>The payment pictures: a token, a video, a video not yet loaded, and nothing to pay.</summary>
    public static Sprite Token => Glyphs.Token;

    public static Sprite Video => Glyphs.Video;

    public static Sprite Loading => Glyphs.Clock;

    public static Sprite Owned => Glyphs.Tick;

    public Panel Crate { get; }

    public Picture CrateIcon { get; }

    public Label CrateAmount { get; }

    public Picture CratePay { get; }

    public Panel Power { get; }

    public Picture PowerIcon { get; }

    public Label PowerTime { get; }

    public Picture PowerPay { get; }

    public Entity BuyRide { get; }

    public Panel Pets { get; }

    public Label PetTime { get; }

    public Picture[] PetPays { get; }

    private static RvAdsMain Offers => UiManager.Instance.rvAdsMain;

    /// <summary>A button whose colour and caption follow the payment picture, which is returned.</summary>
    private static Picture PayButton(UiElement parent, string name, Action<Picture> take, float height = 76f)
    {
        Button button = parent.Button("Watch", Palette.Sky, Video, height).Named(name);
        (Picture icon, Picture face, Label caption) = (button.IconPicture, button.FacePicture, button.CaptionLabel);
        Sprite? shown = null;
        button.OnClick(() => take(icon)).Entity.Add(new EachFrame(() =>
        {
            if (shown == icon.Sprite)
                return;
            shown = icon.Sprite;
            (Color color, caption.Text) = shown == Token ? (Palette.Token, "Use 1")
                : shown == Video ? (Palette.Sky, "Watch")
                : shown == Owned ? (Palette.Go, "Take") : (Palette.Stone, "Loading");
            face.Sprite = Skins.Key(color);
        }));
        return icon;
    }

    private static Picture PetTile(Grid grid, string pet)
    {
        Stack tile = grid.Tile(Palette.Teal.Lighter(0.65f), PetGap).Named(pet);
        tile.Caption(ProductTable.Get(pet).Title, 24f);
        tile.Icon(OfferArt.OfProduct(pet), PetPicture);
        tile.Text(OfferTable.PetOf(pet).Help, 20f).Wrapped().Sized(0f, 48f);
        return PayButton(tile, $"Rent {pet}", pressed => Offers.ShowPetRvAds(pressed), height: PetButton).Named(pet);
    }

    private Panel Sheet(Entity root, string name, float width, Color color)
    {
        Panel panel = root.Sheet(name, "", width, color);
        panel.CloseButton(() => Offers.CloseAdUi());
        panel.Root.Add(new EachFrame(RefreshPayment));
        return panel;
    }

    // A video may finish loading while the player looks at the offer.
    private void RefreshPayment()
    {
        if (Clock.RealNow < refreshedAt + RefreshSeconds)
            return;
        refreshedAt = Clock.RealNow;
        Offers.UpdateUiForRv();
    }
}
