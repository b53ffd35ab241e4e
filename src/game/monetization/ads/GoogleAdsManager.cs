/*
 * Loads and shows banner, interstitial and rewarded ads through the ad network service, holding at
 * most one of each in its fields. Interstitials and rewarded ads are loaded ahead: a load empties
 * the field, and the network's callback fills it later, so a show works only between those
 * moments. OnStart initialises the network and preloads the first interstitial, while a rewarded
 * ad is first loaded when asked for or when a readiness query finds none. After an interstitial
 * closes, InterstitialCompleted runs the caller's callback and schedules the next load.
 */
namespace Thawline.Game;

/// <summary>The fallback: a thin adapter that talks to the ad network without the publisher's SDK.</summary>
public sealed class GoogleAdsManager : Component
{
    private const float ReloadDelay = 5f;
    private const string BannerKeyword = "games";

    public string bannerId = "thawline/banner";
    public string interId = "thawline/interstitial";
    public string rewardedId = "thawline/rewarded";

    /// <summary>
    /// These stay null until an ad is created or a load succeeds, and a failed load leaves its
    /// field null.
    /// </summary>
    private IBannerView? bannerView;
    private IInterstitialAd? interstitialAd;
    private IRewardedAd? rewardedAd;
    private Action? interEndEvent;

    private static IAdNetwork Network => Host.Service<IAdNetwork>();

    public void LoadBannerAd()
    {
        IBannerView banner = CreateBannerView();
        ListenToBannerEvents(banner);
        Log.Info("Loading banner Ad !!");
        banner.Load(new AdRequest(BannerKeyword));
    }

    public void DestroyBannerAd()
    {
        if (bannerView is null)
            return;
        Log.Info("Destroying banner Ad");
        bannerView.Destroy();
        bannerView = null;
    }

    public void LoadInterstitialAd()
    {
        // The old ad is destroyed before the request goes out, so until the callback arrives there
        // is nothing to show and readiness queries answer false.
        interstitialAd?.Destroy();
        interstitialAd = null;
        Network.LoadInterstitial(interId, new AdRequest(), (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                Log.Error($"Interstitial ad failed to load{error}");
                return;
            }
            Log.Info($"Interstitial ad loaded !!{ad.Response}");
            interstitialAd = ad;
            // The end of the break hangs on this event, so it must be attached to each newly
            // loaded ad.
            ad.Closed += InterstitialCompleted;
            LogFullScreenEvents(ad, "Interstitial ad");
        });
    }

    public void ShowInterstitialAd(Action? adEnd)
    {
        if (interstitialAd is { CanShow: true })
        {
            // The callback is stored only when an ad is really shown, and must be in place before
            // Show, as closing the ad consumes it.
            interEndEvent = adEnd;
            interstitialAd.Show();
            return;
        }
        Log.Info("Intersititial ad not ready!!");
        LoadInterstitialAd();
    }

    public bool IsInterstitialReady() => IsReadyOrLoad(interstitialAd, LoadInterstitialAd);

    public void LoadRewardedAd()
    {
        rewardedAd?.Destroy();
        rewardedAd = null;
        Network.LoadRewarded(rewardedId, new AdRequest(), (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                Log.Error($"Rewarded failed to load{error}");
                return;
            }
            Log.Info("Rewarded ad loaded !!");
            rewardedAd = ad;
            LogFullScreenEvents(ad, "Rewarded ad");
        });
    }

    public void ShowRewardedAd(Action? adViewed)
    {
        if (rewardedAd is not { CanShow: true } ad)
        {
            Log.Info("Rewarded ad not ready");
            return;
        }
        // Let go of, so that a readiness query during the video cannot destroy it and its reward.
        rewardedAd = null;
        // With the field emptied, no later load can destroy this ad, so it destroys itself on
        // closing.
        ad.Closed += ad.Destroy;
        // The reward is granted from the network's reward callback, not from the closing of the
        // ad.
        ad.Show(_ =>
        {
            Log.Info("Give reward to player !!");
            adViewed?.Invoke();
        });
    }

    public bool IsRewardVideoReady() => IsReadyOrLoad(rewardedAd, LoadRewardedAd);

    protected override void OnStart()
    {
        if (!UiManager.Instance.AdvertisementManager.useAdmob)
            return;
        // Set before Initialize, because the callbacks touch fields and components that belong to
        // the main thread.
        Network.RaisesEventsOnMainThread = true;
        Network.Initialize(_ =>
        {
            Log.Info("Ads Initialised !!");
            LoadInterstitialAd();
        });
    }

    // The network's view outlives the scene, and the next scene's adapter could not take it down.
    protected override void OnDestroy() => DestroyBannerAd();

    /// <summary>
    /// A query is not passive: when no ad can be shown it answers false and starts a load, so that
    /// a later query may succeed.
    /// </summary>
    private static bool IsReadyOrLoad(IFullScreenAd? ad, Action load)
    {
        if (ad is { CanShow: true })
            return true;
        load();
        return false;
    }

    private static void ListenToBannerEvents(IBannerView banner)
    {
        banner.Loaded += () => Log.Info($"Banner view loaded an ad with response : {banner.Response}");
        banner.LoadFailed += error => Log.Error($"Banner view failed to load an ad with error : {error}");
        LogEvents(banner, "Banner view");
    }

    private static void LogFullScreenEvents(IFullScreenAd ad, string who)
    {
        ad.FailedToOpen += error => Log.Error($"{who} failed to open full screen content with error : {error}");
        LogEvents(ad, who);
    }

    private static void LogEvents(INetworkAd ad, string who)
    {
        ad.Paid += value => Log.Info($"{who} paid {value.Micros} {value.CurrencyCode}.");
        ad.ImpressionRecorded += () => Log.Info($"{who} recorded an impression.");
        ad.Clicked += () => Log.Info($"{who} was clicked.");
        ad.Opened += () => Log.Info($"{who} full screen content opened.");
        ad.Closed += () => Log.Info($"{who} full screen content closed.");
    }

    private IBannerView CreateBannerView()
    {
        // The previous view goes first, since overwriting the field would leave it on screen with
        // nothing here to take it down.
        DestroyBannerAd();
        return bannerView = Network.CreateBanner(bannerId, AdPosition.Bottom);
    }

    private void InterstitialCompleted()
    {
        // The ad can close after this component is gone, and its callback and timer must not run
        // then.
        if (IsDestroyed)
            return;
        (Action? end, interEndEvent) = (interEndEvent, null);
        // The field was emptied first, so the callback runs once, and a new one set by an ad
        // requested inside it is not wiped.
        end?.Invoke();
        // The closed ad stays in the field for these five seconds unless a load comes sooner; the
        // load then destroys it.
        this.Wait(ReloadDelay, LoadInterstitialAd);
    }
}
