namespace Thawline.Content;

/// <summary>
/// Whole panels:
/// <code>
/// Panel panel = root.Modal("Tent", "Tent");
/// panel.CloseButton(shop.CloseAll);
/// Stack card = panel.Body.Card();
/// card.Icon(Glyphs.Worker);
/// card.Text("Beds").Aligned(Anchor.Left).Grow();
/// Label price = card.PriceButton("Upgrade").OnClick(shop.BtnTentUpgrade).CaptionLabel;
/// </code>
/// </summary>
public static class Panels
{
    public static readonly Color Dim = Color.Hex(0x0C1C48).WithAlpha(0.68f);

    public const float RibbonHeight = 72f;

    /// <summary>How far below the paper's top edge the ribbon's middle lies, and so how far the ribbon rises above it.</summary>
    private const float RibbonDrop = 4f, RibbonRise = RibbonHeight / 2f - RibbonDrop;

    /// <summary>
    /// UI units kept between a panel's ribbon and the window's top. A panel that fills the height of a wide window is
    /// scaled down for it, which also draws its close button in from the bag beside it.
    /// </summary>
    private const float TopAir = 24f;

    /// <summary>UI units of air that a pad's label keeps from a panel, so that it never seems to rest on it.</summary>
    private const float LabelRoom = 4f;

    /// <summary>UI units kept between the paper and the window's side, beyond what the close button sticks out.</summary>
    private const float SideRoom = 14f;

    /// <summary>Room for the ribbon above a panel, the close button at its side and the banner below it.</summary>
    private static readonly Insets Margins =
        new(SideRoom + Panel.CloseOverhang, 38f, SideRoom + Panel.CloseOverhang, Boxes.BannerHeight + 2f);

    /// <summary>More air above than a sheet has, which in a wide window lies below the HUD's top row anyway.</summary>
    private static readonly Insets ModalMargins = Margins with { Top = RibbonRise + TopAir };

    /// <summary>A panel in the middle of a dimmed screen. A body of up to 500 units' height is shown at full size.</summary>
    public static Panel Modal(
        this Entity parent, string name, string title, float width = 600f, Color? color = null, int order = UiOrder.Modal)
    {
        Canvas canvas = parent.Screen(name, order).Hidden();
        canvas.Backdrop();
        return Paper(canvas, new PanelHolder { Padding = ModalMargins }, title, width, color).HoldingPlayer();
    }

    /// <summary>A panel that leaves the game in sight: at the right of a wide window, at the bottom of a tall one.</summary>
    public static Panel Sheet(this Entity parent, string name, string title, float width = 560f, Color? color = null)
    {
        Canvas canvas = parent.Screen(name, UiOrder.Sheet).Hidden();
        return Paper(canvas, new PanelHolder { Padding = Margins, KeepsAside = true }, title, width, color);
    }

    /// <summary>Dims all behind its parent and keeps the pointer from it.</summary>
    public static Picture Backdrop(this UiElement parent)
    {
        Picture backdrop = parent.Image(null).Tinted(Dim).Covering().Blocking().Named("Backdrop");
        backdrop.Entity.Add(new PopIn { StartScale = 1f });
        return backdrop;
    }

    /// <summary>Bursts over the whole parent each time it is switched on.</summary>
    public static UiParticles Confetti(this UiElement parent) => parent.Put(new UiParticles
    {
        Sprite = Skins.Scrap,
        Tints = [Palette.Coin, Palette.Warning, Palette.Go, Palette.Sky, Palette.Token],
        Count = 110,
        Seconds = 3f,
        IconSize = 24f,
        Spread = 620f,
        Fall = 420f,
        Spin = 900f,
        PlaysWhenEnabled = true,
    }).CenteredOn(Anchor.Center, 0f, 120f);

    /// <summary>A title on a ribbon. The label's grandparent is the ribbon.</summary>
    public static Label Ribbon(this UiElement parent, string title, Color? color = null)
    {
        Color cloth = color ?? Palette.Sky;
        Stack ribbon = parent.Row().Named("Ribbon");
        ribbon.Image(Skins.RibbonTail(cloth), 70f, 60f).CenteredOn(Anchor.Left, -8f, -10f);
        ribbon.Image(Skins.RibbonTail(cloth), 70f, 60f).CenteredOn(Anchor.Right, 8f, -10f).Mirrored();
        return ribbon.Row().Padded(new Insets(34f, 0f, 34f, 8f)).AtLeast(240f, RibbonHeight).Backed(Skins.Key(cloth))
            .Caption(title, 38f);
    }

    private static Panel Paper(Canvas canvas, PanelHolder holder, string title, float width, Color? color)
    {
        Stack body = canvas.Put(holder).Covering().Column(14f).Sized(width, 0f).Padded(new Insets(30f, 58f, 30f, 38f))
            .Backed(Skins.Paper).Blocking().PoppingIn().Named("Body");
        body.Image(Skins.SnowCap, 134f, 69f).Pinned(Anchor.TopLeft, -5.5f, 9.5f);
        Label heading = body.Ribbon(title, color);
        heading.Rect.MaxSize = new Vector2(width - 270f, RibbonHeight);
        heading.Entity.Parent!.Parent!.Ui().CenteredOn(Anchor.Top, 0f, -RibbonDrop);

        // The body, and what sticks out of it, hide the world's signs wholly rather than let their ends peep out round it.
        holder.Entity.Add(new KeptClear { Opaque = true, Berth = LabelRoom });
        body.Entity.Add(new KeptClear { Opaque = true, Berth = LabelRoom });
        return new Panel { Canvas = canvas, Body = body, Title = heading };
    }
}
