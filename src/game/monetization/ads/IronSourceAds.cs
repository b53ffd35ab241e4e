/*
 * Routes each ad request to one of two back ends, chosen by useAdmob: the GoogleAdsManager adapter
 * or the SDK's AdManager. OnStart starts the SDK, and AdManager stays null until its callback
 * arrives. A request made before then is repeated every half second until it can be served. The
 * overloads that take callbacks store them in fields, so the parameterless ones can be retried
 * without arguments.
 */
using System.Runtime.CompilerServices;
using Tolvane;

namespace Thawline.Game;

/// <summary>The game's one door to ads. It serves them through the publisher's SDK or the fallback adapter.</summary>
public sealed partial class IronSourceAds : Component
{
    public const string TestBannerID = "test_banner";
    public const string TestInterstitialID = "test_interstitial";
    public const string TestRewardVideoID = "test_rewardVideo";
    private const float RetryDelay = 0.5f;

    /// <summary>Goes through <see cref="GoogleAdsManager"/>, and leaves the SDK alone.</summary>
    public bool useAdmob;
    public bool isTolSdkInit;
    public IAdManager? AdManager;

    private Action? interEndEvent;
    private Action? rvEndEvent;

    private static GoogleAdsManager googleAdsManager => UiManager.Instance.googleAdsManager;

    public void ShowBanner()
    {
        if (Products.AdsRemoved)
            return;
        if (useAdmob)
            googleAdsManager.LoadBannerAd();
        else if (AdManager is not null)
            AdManager.ShowBanner(TestBannerID);
        else
            Retry(ShowBanner);
    }

    public void HideBanner()
    {
        if (useAdmob)
            googleAdsManager.DestroyBannerAd();
        else
            AdManager?.CloseBanner();
    }

    /// <summary>
    /// The start callback runs here, outside the overload that is retried, so waiting for the SDK
    /// does not repeat it.
    /// </summary>
    public void ShowInterstitial(Action adStart, Action adEnd)
    {
        adStart();
        interEndEvent = adEnd;
        ShowInterstitial();
    }

    public void ShowInterstitial()
    {
        Log.Info("Here is inter Ads");
        if (Products.AdsRemoved)
            return;
        if (useAdmob)
        {
            // Here the end callback runs when the ad closes, unlike the SDK branch, where it runs
            // as soon as the show call returns.
            googleAdsManager.ShowInterstitialAd(interEndEvent);
        }
        else if (AdManager is not null)
        {
            // The SDK does not say when its ad closes.
            AdManager.ShowInterstitial(TestInterstitialID);
            interEndEvent?.Invoke();
        }
        else
        {
            Retry(ShowInterstitial);
        }
    }

    /// <summary>
    /// While the SDK is still starting, the null AdManager makes the answer false. With the
    /// adapter, asking may also start a load.
    /// </summary>
    public bool IsInterstitialdAdReady() =>
        useAdmob ? googleAdsManager.IsInterstitialReady() : AdManager?.IsInterstitialReady(TestInterstitialID) ?? false;

    /// <summary>Videos are offered with the ads removed too.</summary>
    public void ShowRewardedAd(Action adViewed)
    {
        rvEndEvent = adViewed;
        ShowRewarded();
    }

    public void ShowRewarded()
    {
        Log.Info("Here is Reward Ads");
        if (useAdmob)
            googleAdsManager.ShowRewardedAd(rvEndEvent);
        else if (AdManager is not null)
            AdManager.ShowRewardVideo(TestRewardVideoID, rvEndEvent);
        else
            Retry(ShowRewarded);
    }

    public bool IsRewardedAdReady() =>
        useAdmob ? googleAdsManager.IsRewardVideoReady() : AdManager?.IsRewardVideoReady(TestRewardVideoID) ?? false;

    protected override void OnStart()
    {
        if (useAdmob)
            return;
        TolSDK.Initialize(sdk =>
        {
            // The SDK may answer after the scene has gone, and a destroyed component must not take
            // the manager.
            if (IsDestroyed)
                return;
            (isTolSdkInit, AdManager) = (true, sdk.AdManager);
            sdk.Authenticate([]);
        });
    }

    // However often an ad is asked for while the SDK starts, it is shown once.
    private void Retry(Action request, [CallerMemberName] string name = "")
    {
        // The caller's name is the key: a new request cancels the waiting call of the same name,
        // while a waiting banner and a waiting video do not disturb each other.
        CancelCalls(name);
        CallAfter(request, RetryDelay, name);
    }
}
