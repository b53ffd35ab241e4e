/*
 * Builds the loading canvases from two pictures, a shore and a voyage, which share one composition
 * in Scenery. Build makes both, shows the shore, and hands them with the bar's fill to a
 * LoadingScreen. Cover makes a hidden canvas with the shore alone, for its caller to switch on
 * between maps.
 */
namespace Thawline.Content;

/// <summary>The first scene: the title in a winter picture, and a bar.</summary>
public static class LoaderScene
{
    /// <summary>Where each is, as a fraction of the window, and its width.</summary>
    private static readonly (float X, float Y, float Size)[] Clouds =
        [(0.1f, 0.88f, 230f), (0.9f, 0.82f, 280f), (0.2f, 0.55f, 170f), (0.8f, 0.47f, 200f)];

    public static void Build(Entity root)
    {
        Canvas canvas = root.Screen("Loader", UiOrder.Cover);
        // Both pictures come before the bar and the version, so that these are drawn over them.
        Entity normal = Shore(canvas), reset = Voyage(canvas);
        Bar bar = canvas.Bar(Palette.Ember, 460f, 38f).Pinned(Anchor.Bottom, 0f, 34f);
        bar.Caption("Loading...", 22f);
        bar.Fill.Fill = 0f;
        canvas.Caption($"v{App.Version}", 18f).Pinned(Anchor.BottomRight, -12f, 8f);
        // The LoadingScreen sits on a child of its own beside the canvas, not on the canvas.
        root.Child("Loading")
            .Add(new LoadingScreen { loadingBar = bar.Fill, normalScreen = normal, resetScreen = reset.Hidden() });
    }

    /// <summary>Hides a map while the next one loads.</summary>
    public static Entity Cover(Entity parent)
    {
        Canvas canvas = parent.Screen("Loading cover", UiOrder.Cover).Blocking().Hidden();
        Shore(canvas);
        Chip waiting = canvas.Amount(Glyphs.Snowflake, "Loading...").Pinned(Anchor.Bottom, 0f, 30f);
        waiting.Icon.Spinning(120f);
        return canvas.Entity;
    }

    /// <summary>
    /// Scenery returns the landscape, but this returns its parent, the whole look. Switching off
    /// the landscape alone would leave the sky, clouds, snow and title on show.
    /// </summary>
    private static Entity Shore(Canvas canvas)
    {
        Picture land = Scenery(canvas, "Normal", TitleArt.DaySky, TitleArt.Shore, "Push the winter back");
        // Glow, flame and logs are added from back to front, so the logs cover the foot of the
        // flame.
        land.Icon(Skins.Glow, 400f).Tinted(Palette.FlameCore.WithAlpha(0.75f)).CenteredOn(Anchor.Bottom, 0f, 215f).Pulsing(0.07f);
        land.Icon(Glyphs.Flame, 150f).CenteredOn(Anchor.Bottom, 0f, 238f).Pulsing(0.035f);
        land.Icon(TitleArt.Logs, 170f).CenteredOn(Anchor.Bottom, 0f, 168f);
        return land.Entity.Parent!;
    }

    /// <summary>
    /// Returns the whole look, as Shore does, so that the ship goes with its sky and title.
    /// </summary>
    private static Entity Voyage(Canvas canvas)
    {
        Picture sea = Scenery(canvas, "Reset", TitleArt.DuskSky, TitleArt.Sea, "Sailing to Crystal Reach");
        sea.Icon(TitleArt.Ship, 270f).CenteredOn(Anchor.Bottom, 0f, 240f).Tilted(3f).Bobbing(5f);
        return sea.Entity.Parent!;
    }

    /// <summary>A look of its own under the canvas. Returns its landscape.</summary>
    private static Picture Scenery(Canvas canvas, string name, Sprite sky, Sprite landscape, string motto)
    {
        Picture look = canvas.Image(sky).Covering().Named(name);
        foreach ((float x, float y, float size) in Clouds)
            look.Icon(TitleArt.Cloud, size).Tinted(Color.White.WithAlpha(0.3f)).CenteredOn(new Vector2(x, y));
        // The order sets the depth: clouds behind the land, snow over the land and whatever
        // callers add to it, and the title in front of the snow.
        Picture land = look.Image(landscape, TitleArt.LandWidth, TitleArt.LandHeight).Pinned(Anchor.Bottom);
        look.Put(new Snowfall()).Covering();
        Stack title = look.Column(0f).CenteredOn(new Vector2(0.5f, 0.6f), 0f, 122f);
        title.Image(TitleArt.Logo, 680f, 220f);
        title.Caption(motto, 32f);
        return land;
    }
}
