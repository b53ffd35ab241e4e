/*
 * Turns a picture's or video's aspect ratio and the canvas size into anchors and sizes. A banner
 * takes its height from the configuration and its place from the position. Full-screen ads stretch
 * the template over the canvas, then centre its frame child as large as the ratio allows.
 */
namespace Tolvane;

/// <inheritdoc cref="IAdRenderer"/>
public sealed class AdRenderer : IAdRenderer
{
    /// <summary>The child of a full-screen template that shows the picture or the video.</summary>
    public const string FrameName = "frame";

    private const float MinBannerBorder = 0f;
    private const float MaxBannerBorder = 0.5f;

    private IAdRendererBehaviour? Behaviour;

    public void SetBehaviour(IAdRendererBehaviour behaviour) => Behaviour = behaviour;

    public void RenderBanner(Sprite sprite, UiRect rt, AdPosition pos) => FitBanner(Show(sprite, rt), rt, pos);

    public void RenderInterstitial(Sprite sprite, UiRect rt) => FitInterstitialAndRewardVideo(Show(sprite, FrameOf(rt)), rt);

    public void RenderVideoAd(UiRect rt, Action onPlayedThrough)
    {
        CrossPromoVideoPlayer player = FrameOf(rt).Entity.Get<CrossPromoVideoPlayer>();
        // The listener is added on each call and not removed here, so each show needs a new
        // template instance to be told once per ending.
        player.PlayedThrough.Add(onPlayedThrough);
        var file = new Uri(DataFiles.PathOf(CrossPromoRewardVideo.VideoFile));
        player.PlayVideo(file.AbsoluteUri, aspect => FitInterstitialAndRewardVideo(aspect, rt));
    }

    public void Initialize() { }

    public void CleanUp()
    {
        Log.Info("AdRenderer cleaned up");
        Behaviour?.CleanUp();
    }

    /// <summary>
    /// The template must have a direct child with exactly this name, as First throws when none
    /// matches.
    /// </summary>
    private static UiRect FrameOf(UiRect rt) => UiRect.Of(rt.Entity.Children.First(child => child.Name == FrameName));

    /// <summary>Returns the picture's width over its height.</summary>
    private static float Show(Sprite sprite, UiRect rt)
    {
        rt.Entity.Get<Picture>().Sprite = sprite;
        // The cast prevents integer division: 300 by 200 gives 1.5, not 1.
        return sprite.Texture.Width / (float)sprite.Texture.Height;
    }

    private static void FitBanner(float ratio, UiRect rt, AdPosition pos)
    {
        Vector2 screen = Canvas.ScreenUnits;
        float wantedWidth = (TolSDKCore.Config?.CrossPromoBannerHeightPerc ?? 0f) * screen.Y * ratio;
        // The margin is the share of the width left free on each side. On a 1000 by 2000 canvas, a
        // height share of 0.05 and a ratio of 6 want a width of 600, so the margin is 0.2. A
        // banner wider than the canvas gets margin 0 and becomes lower instead; without a
        // configuration the margin is 0.5 and the size zero.
        float margin = Math.Clamp((screen.X - wantedWidth) / (2f * screen.X), MinBannerBorder, MaxBannerBorder);
        if (pos == AdPosition.Center)
        {
            Log.Error($"Unsupported banner position : {pos}");
        }
        else
        {
            Vector2 pivot = rt.Pivot = pos.ToAnchor();
            // The pivot shares out the free width. With margin 0.2, a pivot X of 0.5 gives anchors
            // 0.2 to 0.8, 0 gives 0 to 0.6, and 1 gives 0.4 to 1. The anchors carry the width,
            // which is why Size.X below is 0.
            rt.AnchorMin = pivot with { X = 2f * margin * pivot.X };
            rt.AnchorMax = pivot with { X = 1f - 2f * margin * (1f - pivot.X) };
        }

        (rt.AnchoredPosition, rt.Size) = (Vector2.Zero, new Vector2(0f, (1f - 2f * margin) * screen.X / ratio));
    }

    private static void FitInterstitialAndRewardVideo(float ratio, UiRect rt)
    {
        FillFrame(rt);
        CenterFitFrame(FrameOf(rt), ratio);
    }

    private static void FillFrame(UiRect rt) => Span(rt, Anchor.BottomLeft, Anchor.TopRight, Vector2.Zero);

    private static void CenterFitFrame(UiRect rt, float ratio)
    {
        Vector2 screen = Canvas.ScreenUnits;
        // A ratio narrower than the canvas is limited by height, any other by width. On 1000 by
        // 2000, ratio 0.4 gives 800 by 2000 and ratio 1 gives 1000 by 1000.
        if (ratio < screen.X / screen.Y)
            Span(rt, Anchor.Bottom, Anchor.Top, new Vector2(screen.Y * ratio, 0f));
        else
            Span(rt, Anchor.Left, Anchor.Right, new Vector2(0f, screen.X / ratio));
    }

    private static void Span(UiRect rt, Vector2 from, Vector2 to, Vector2 size) =>
        (rt.Pivot, rt.AnchorMin, rt.AnchorMax, rt.AnchoredPosition, rt.Size) = (Anchor.Center, from, to, Vector2.Zero, size);
}
