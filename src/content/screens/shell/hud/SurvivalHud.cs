namespace Thawline.Content;

/// <summary>How the cold shows: bars round the player and frost on the window.</summary>
internal static class SurvivalHud
{
    /// <summary>The fuel stat sizes its bar in units far larger than suit the player's side.</summary>
    private const float TankScale = 0.3f;

    /// <summary>The tanks stand above the line of the flame.</summary>
    private const float TankFoot = 30f;

    /// <summary>A sign in front of the player is still legible at this opacity, and he is still plain behind it.</summary>
    private const float SeenThrough = 0.25f;

    /// <summary>UI units of air a label keeps round the bars, so that it has mostly gone by the time it touches them.</summary>
    private const float Air = 12f;

    private static readonly Vector2 TankSize = new(45f, 300f);

    /// <summary>The player seen from the camera, boots to hat, about the bars' foot at their chest.</summary>
    private static readonly Vector2 Outline = new(44f, 78f), OutlineMiddle = new(0f, 8f);

    /// <summary>Where the player is in the window, which what flies to the HUD keeps clear of.</summary>
    public static Rect? Figure() =>
        UiManager.Instance.playerOutline is { IsActive: true } outline ? outline.Ui().ScreenRect : null;

    /// <summary>In pixels, each of the player's bars that shows and, if asked, the player himself.</summary>
    public static void CollectFigure(List<Rect> into, bool withOutline)
    {
        into.Clear();
        if (Singleton<UiManager>.Current is not { } hub)
            return;
        ReadOnlySpan<Entity?> bars = [hub.healthBarBg, hub.fuelBarBg, hub.fuelBarBgPet];
        foreach (Entity? frame in bars)
        {
            if (frame is { IsActive: true })
                into.Add(frame.Ui().ScreenReach);
        }
        if (withOutline && Figure() is { } figure)
            into.Add(figure);
    }

    public static void InstallFrost(Map map, Entity screens)
    {
        Picture frost = screens.Screen("Frost", UiOrder.Frost).Image(FrostArt.Veil).Covering().Tinted(Color.White.WithAlpha(0f));
        frost.Put(new FrostCrystals(frost)).Covering();
        map.Ui.camFrostImg = frost;
    }

    public static void InstallBars(Map map)
    {
        UiManager hub = map.Ui;
        Canvas canvas = map.Player.Entity.Overhead().WorldCanvas(Vector3.UnitY, "Bars");
        canvas.SortOrder = 1;
        hub.playerOutline = canvas.Box(Outline.X, Outline.Y, "Outline")
            .CenteredOn(Anchor.Center, OutlineMiddle.X, OutlineMiddle.Y).Entity;
        canvas.Entity.Add(new KeptClear { Remainder = SeenThrough });

        Bar health = canvas.Bar(Palette.Warning, 92f, 18f).CenteredOn(Anchor.Center, 4f, 88f).Named("Health").Hidden();
        health.Icon(Glyphs.Heart, 30f).CenteredOn(Anchor.Left, -4f);
        health.Entity.Add(new KeptClear { Remainder = SeenThrough, Berth = Air });
        (hub.healthBar, hub.healthBarBg) = (health.Fill, health.Entity);
        (hub.fuelBar, hub.fuelBarBg) = Tank(canvas, "Fuel", 70f, Palette.Ember, Glyphs.Flame);
        (hub.fuelBarPet, hub.fuelBarBgPet) = Tank(canvas, "Pet fuel", 98f, Palette.Token, Glyphs.Paw);

        // A fallen player leaves only his chest behind; each bar takes up its own state again when he rises.
        canvas.Entity.Parent!.Add(new ShownWhile(() => !map.Player.isDie, canvas.Entity));
    }

    private static (Picture Fill, Entity Frame) Tank(Canvas canvas, string name, float x, Color color, Sprite icon)
    {
        UiRect stand = canvas.Box(name: $"{name} stand").CenteredOn(Anchor.Center, x, TankFoot);
        stand.Entity.LocalScale = new Vector3(TankScale);

        // The stand has no size of its own, so the tank it holds, and the icon at its foot, are what signs give way to.
        stand.Entity.Add(new KeptClear { Remainder = SeenThrough, Berth = Air });
        UiRect tank = stand.Box(TankSize.X, TankSize.Y, name).Pinned(Anchor.Bottom).Hidden();
        tank.Image(Skins.Pill).Tinted(Palette.Ink).Covering(-10f);
        tank.Image(Skins.Pill).Tinted(Palette.Slate).Covering();
        Picture fill = tank.Image(Skins.Pill).Tinted(color).Covering();
        fill.FillMode = FillMode.Vertical;
        tank.Image(Skins.Pill).Tinted(Color.White.WithAlpha(0.35f)).Covering(new Insets(8f, 16f, 26f, 40f));
        tank.Icon(icon, 104f).CenteredOn(Anchor.Bottom, 0f, -24f);
        return (fill, tank.Entity);
    }
}
