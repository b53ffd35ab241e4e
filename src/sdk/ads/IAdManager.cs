namespace Tolvane;

/// <summary>Ads by the unit ids of the configuration. An id that no unit of that kind has shows nothing.</summary>
public interface IAdManager
{
    bool IsInitialized { get; }

    bool IsBannerDisplayed();

    void ShowBanner(string adId);

    void CloseBanner();

    void ShowInterstitial(string adId);

    void ShowRewardVideo(string adId, Action? onRewardAction);

    bool IsInterstitialReady(string adId);

    bool IsRewardVideoReady(string adId);
}
