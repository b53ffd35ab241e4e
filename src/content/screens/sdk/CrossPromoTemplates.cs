/*
 * Gives the ad SDK a function for each kind of cross-promotion entity, so creating the storage
 * builds none of them. The interstitial and the video share Cover and differ only in what is added
 * to its frame: nothing for the one, a video player for the other.
 */
using Tolvane;

namespace Thawline.Content;

/// <summary>What the SDK makes its cross-promotion ads from.</summary>
internal static class CrossPromoTemplates
{
    public static PrefabStorage All { get; } = new(
        new PrefabStorageEntry(PrefabType.Canvas, Screen),
        new PrefabStorageEntry(PrefabType.Banner, Banner),
        new PrefabStorageEntry(PrefabType.Interstitial, () => Cover(_ => { })),
        new PrefabStorageEntry(PrefabType.VideoAd, Video));

    private static Entity Screen() => new Entity("Cross-promotion").Add(new Canvas { SortOrder = UiOrder.Ads }).Entity;

    private static Entity Video() => Cover(frame => frame.Entity.Add(new CrossPromoVideoPlayer { DisplayImage = frame }));

    private static Entity Banner()
    {
        // This name and the frame's come from constants of the ad classes, so they stay in step
        // with them.
        UiRect banner = new Entity(SampleAdScreen.BannerName).Ui().Backed(null);
        banner.Pressable().ShowsState = false;
        return banner.Entity;
    }

    private static Entity Cover(Action<Picture> equipFrame)
    {
        UiRect cover = new Entity("Cover").Ui().Backed(null, Palette.Ink).Blocking();
        cover.Entity.Add(new GameHold());
        equipFrame(cover.Image(null).Named(AdRenderer.FrameName));
        SampleAdScreen.CloseButton(cover);
        return cover.Entity;
    }
}
