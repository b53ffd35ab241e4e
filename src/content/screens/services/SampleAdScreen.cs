/*
 * Draws three kinds of sample ad: a banner, an interstitial and a rewarded ad. The last two share
 * Cover, which fills the screen and holds the game, and the rewarded one adds a countdown and a
 * collect button. Each Show method returns the ad's entity and reports clicks and closing through
 * callbacks; nothing here destroys an ad, so that is up to the caller. All kinds take their brand
 * from the same counter.
 */
using Thawline.Services;

namespace Thawline.Content;

/// <summary>Draws the local network's ads over whatever scene is running, praising each brand in turn.</summary>
public sealed class SampleAdScreen : ISampleAdScreen
{
    public const string BannerName = "Banner ad";
    public const string CloseName = "Close ad";
    public const string CollectName = "Collect reward";

    private const float BannerWidth = 560f;
    private const float EdgeGap = 20f;

    /// <summary>
    /// Counts ads of every kind, so a banner also moves the next full-screen ad on by one brand.
    /// </summary>
    private int shown;

    public Entity ShowBanner(AdPosition position, Action clicked)
    {
        SampleBrand brand = NextBrand();
        Canvas canvas = Scenes.Lasting.Screen("Sample banner", UiOrder.Banner);
        Stack strip = canvas.Row().Sized(BannerWidth, Boxes.BannerHeight - 4f).Padded(new Insets(12f, 2f, 14f, 6f))
            .Backed(Skins.Card(brand.Color)).Pinned(position.ToAnchor()).Named(BannerName);
        // The whole strip is the button, and it shows no pressed look.
        strip.Pressable().OnClick(clicked).ShowsState = false;
        canvas.Entity.Add(new KeptClear());
        strip.Icon(brand.Icon, 50f);
        Stack words = strip.Column(0f).Aligned(Anchor.Left).Grow();
        words.Caption(brand.Name, 21f);
        words.Text(brand.Slogan, 16f).Tinted(Color.White);
        Mark(strip, 15f);
        return canvas.Entity;
    }

    public Entity ShowInterstitial(Action clicked, Action close) => Cover(clicked, close).Entity;

    public Entity ShowRewarded(float seconds, Action clicked, Action<bool> close)
    {
        // The close button's handler captures this variable rather than its value, so it passes
        // false before the countdown ends and true after it.
        bool watched = false;
        Canvas canvas = Cover(clicked, () => close(watched));
        Bar bar = canvas.Bar(Palette.Coin, 420f, 52f).Pinned(Anchor.Bottom, 0f, 78f);
        Label left = bar.Caption("", 26f);
        // Sits nearly where the bar is and takes its place once the time is up.
        Button collect = canvas.Button(CollectName, Palette.Go, Glyphs.Gift).Pinned(Anchor.Bottom, 0f, 66f).Hidden().PoppingIn();
        collect.OnClick(() => close(true));

        // Rounds the time left upwards, so 0 appears only at the very end: of 5 seconds, a share
        // of 0.5 leaves 2.5 and reads 3, and a share of 0.9 reads 1.
        void ShowProgress(float share) =>
            (bar.Fill.Fill, left.Text) = (share, $"Reward in {MathF.Ceiling(seconds * (1f - share))}");

        // Fills in the label, which is blank until now, without waiting for the tween's first
        // step.
        ShowProgress(0f);
        // The cover holds the game, so the countdown goes by real time. The linear ease keeps the
        // seconds even.
        Tween.Progress(canvas.Entity, seconds, ShowProgress).WithEase(Ease.Linear).InRealTime().OnComplete(() =>
        {
            watched = true;
            bar.Entity.SetActive(false);
            collect.Entity.SetActive(true);
        });
        return canvas.Entity;
    }

    /// <summary>
    /// The offsets are negative because they lead inwards from the top right corner.
    /// </summary>
    internal static Button CloseButton(UiElement parent) =>
        parent.IconButton(CloseName, Glyphs.Close, Palette.Warning, 68f).Pinned(Anchor.TopRight, -EdgeGap, -EdgeGap);

    private static Stack Mark(UiElement parent, float size)
    {
        Stack mark = parent.Row().Padded(new Insets(size * 0.8f, size * 0.35f)).Backed(Skins.Pill, Palette.Ink.WithAlpha(0.8f));
        mark.Text("SAMPLE AD", size).Tinted(Palette.Coin).Bold = true;
        return mark;
    }

    /// <summary>
    /// Takes the close action as given, so a rewarded ad can wrap its own answer in it. Only the
    /// showcase picture counts as a click on the ad.
    /// </summary>
    private Canvas Cover(Action clicked, Action close)
    {
        SampleBrand brand = NextBrand();
        Canvas canvas = Scenes.Lasting.Screen("Sample ad", UiOrder.Ads);
        canvas.Entity.Add(new GameHold());
        canvas.Wallpaper(brand.Color);

        Stack pitch = canvas.Column(8f).CenteredOn(Anchor.Center, 0f, 70f).PoppingIn();
        pitch.Showcase(brand.Icon, 270f).Bobbing(10f).Pressable().OnClick(clicked).Named("Advertised");
        pitch.Caption(brand.Name, 60f);
        pitch.Caption(brand.Slogan, 32f).Tinted(Palette.FlameCore);

        Mark(canvas, 24f).Pinned(Anchor.TopLeft, EdgeGap, -EdgeGap - 10f);
        canvas.Text("Only a sample: nothing here is for sale.", 21f).Tinted(Palette.Slate).Pinned(Anchor.Bottom, 0f, EdgeGap);
        CloseButton(canvas).OnClick(close);
        return canvas;
    }

    /// <summary>
    /// Uses the counter before raising it and wraps at the end of the list: with three brands,
    /// counts 0, 1, 2 and 3 give brands 0, 1, 2 and 0.
    /// </summary>
    private SampleBrand NextBrand() => SampleBrand.All[shown++ % SampleBrand.All.Count];
}
