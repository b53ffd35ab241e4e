/*
 * Shows the interface kit on three screens: all the glyphs, a modal with one of each control, and
 * a sheet with a list, a bubble and corner buttons. Take passes each builder to the local Show
 * function, which opens a scene, sets a small hut behind the interface and shoots it half a second
 * later. The builders only add to the root they are given and share nothing but the glyph list and
 * the hut.
 */
namespace Thawline.Playtest;

/// <summary>The icons, and one of everything that panels are made of.</summary>
internal static class KitShots
{
    /// <summary>
    /// The order matters as well as the content: Sheet skips the first 31 entries for its list, so
    /// it starts at Bag and makes 17 cards out of 48. A glyph added near the top shifts that start.
    /// </summary>
    private static Sprite[] AllGlyphs =>
    [
        Glyphs.Coin, Glyphs.Coins, Glyphs.Token, Glyphs.Video, Glyphs.NoAds, Glyphs.Gift, Glyphs.Shop, Glyphs.Calendar,
        Glyphs.Crown, Glyphs.Star, Glyphs.EmptyStar, Glyphs.Gear, Glyphs.Close, Glyphs.Tick, Glyphs.Plus, Glyphs.Minus,
        Glyphs.Play, Glyphs.Arrow, Glyphs.ArrowUp, Glyphs.ArrowDown, Glyphs.Retry, Glyphs.Alert, Glyphs.Lock, Glyphs.Clock,
        Glyphs.Hand, Glyphs.Infinity, Glyphs.Sound, Glyphs.Vibration, Glyphs.Signal, Glyphs.Happy, Glyphs.Sad, Glyphs.Bag,
        Glyphs.Heart, Glyphs.Fuel, Glyphs.Flame, Glyphs.Snowflake, Glyphs.Speed, Glyphs.ColdResist, Glyphs.Axe, Glyphs.Shovel,
        Glyphs.Strength, Glyphs.Range, Glyphs.Spread, Glyphs.Worker, Glyphs.Paw, Glyphs.Magnet, Glyphs.Bolt, Glyphs.Ship,
    ];

    /// <summary>
    /// The cone is placed at 1.2, the height of the cylinder, so the roof sits on the wall; its
    /// wider radius, 1.4 against 1, makes the eaves.
    /// </summary>
    private static Mesh Hut => Meshes.Shared(m => m
        .Cylinder(1f, 1.2f, Palette.Timber).Cone(1.4f, 1.2f, Palette.Brick, Place.At(0f, 1.2f, 0f))
        .Rock(0.5f, Palette.Stone, Place.At(0.3f, 0.3f, 1.2f)));

    public static void Take(Shoot shoot)
    {
        Show("glyphs", GlyphSheet);
        Show("modal", Modal);
        Show("sheet", Sheet);

        void Show(string name, SceneBuilder scene)
        {
            shoot.Open(root =>
            {
                // The hut gives the panels a world to stand in front of, and the half second of
                // running lets a panel finish opening before the shot.
                new Studio().Build(root, [new Entity("Hut").With(new MeshRenderer(Hut))], App.ScreenSize);
                scene(root);
            }).Run(0.5f);
            shoot.Take(name);
        }
    }

    private static void GlyphSheet(Entity root)
    {
        // An icon of 108 in a cell 136 high leaves 28 for the name beneath it.
        Grid sheet = root.Screen("Glyphs", UiOrder.Hud).Backed(null, Palette.Paper).Cells(116f, 136f).Covering(8f);
        // The hut comes last as an icon made from a model, to be compared with the drawn glyphs.
        foreach (Sprite glyph in AllGlyphs.Append(ModelIcon.Of(Hut)))
        {
            Stack cell = sheet.Column(0f);
            cell.Icon(glyph, 108f);
            cell.Note(glyph.Name);
        }
    }

    private static void Modal(Entity root)
    {
        Panel panel = root.Modal("Sample", "Everything");
        panel.CloseButton();
        panel.Body.Paragraph(
            "A paragraph wraps, and may be <b>bold</b>, <color=red>red</color> or cost <icon=coin> 25 in a line.");
        Stack tiles = panel.Body.Row();
        foreach (Color color in (Color[])[Color.White, Palette.Ice, Palette.Coin])
        {
            Stack tile = tiles.Tile(color).Grow();
            tile.Icon(Glyphs.Gift, 80f);
            tile.Amount(Glyphs.Token, "120", 40f);
            tile.Badge("x2");
        }
        Stack controls = panel.Body.Row();
        controls.Slider().Grow().Value = 0.4f;
        controls.Switch("On").IsOn = true;
        controls.Switch("Off");
        Bar bar = panel.Body.Bar(Palette.Ember);
        // The fill and the caption are set apart from each other, so 0.7 and "7/10" have to be
        // changed together.
        bar.Fill.Fill = 0.7f;
        bar.Caption("7/10", 20f);
        Stack buttons = panel.Body.Row();
        buttons.Button("Claim");
        buttons.Button("Free", Palette.Sky, Glyphs.Video);
        // Turned off on purpose, so that the disabled look appears beside the two live buttons.
        buttons.PriceButton("Buy", "1250").Interactable = false;
        // Shows the modal by taking the last child of the root. Anything added to the root after
        // the modal would be switched on in its place.
        root.Children[^1].SetActive(true);
    }

    private static void Sheet(Entity root)
    {
        Panel panel = root.Sheet("Sample", "A list", color: Palette.Ember);
        panel.CloseButton();
        Stack list = panel.Body.ScrollList(400f);
        foreach (Sprite glyph in AllGlyphs.Skip(31))
        {
            Stack card = list.Card();
            card.Icon(glyph, 64f);
            Stack words = card.Column(0f).Aligned(Anchor.Left).Grow();
            words.Text(glyph.Name);
            words.Note("Level 3");
            card.PriceButton("Buy", "150", color: Palette.Go);
        }
        panel.Body.Button("Sell all", Palette.Coin, Glyphs.Coins);
        panel.Root.SetActive(true);

        Stack bubble = root.Child("Needs").Bubble(new Vector3(-1.6f, 1.2f, 0f), Axis.Vertical);
        bubble.Entity.FindInParents<Canvas>()!.UnitSize = 0.005f;
        bubble.Amount(ModelIcon.Of(Hut), "3/10");
        Stack corner = root.Screen("Corner", UiOrder.Hud).Column().Pinned(Anchor.TopLeft, 16f, -16f);
        corner.Chip(Glyphs.Coin, "150");
        corner.DockButton("Shop", Glyphs.Shop, "Shop").Badge();
        corner.Icon(Glyphs.Clock, 84f).Entity.Get<Picture>().FillMode = FillMode.Radial;
        // Finds the clock again as the last child of the corner, so nothing may be added between
        // this line and the one above. The radial picture is then filled to 0.65.
        corner.Entity.Children[^1].Get<Picture>().Fill = 0.65f;
    }
}
