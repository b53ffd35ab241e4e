/*
 * Drives a sample screen of ad buttons through the SDK's managers. OnStart sets the first state
 * and asks for the SDK, whose callback fills the manager fields, subscribes to new remote values
 * and logs in if nobody is. Until then AdManager is null, so the button methods do nothing and
 * OnUpdate returns early. Afterwards OnUpdate asks the ad manager each frame which buttons can be
 * used.
 */
namespace Tolvane;

/// <summary>A sample screen with a button for each kind of ad, usable while that ad can be shown.</summary>
public sealed class AdTest : Component, IUpdate
{
    public const string TestBannerID = "test_banner";
    public const string TestInterstitialID = "test_interstitial";
    public const string TestRewardVideoID = "test_rewardVideo";

    private const int TestFrameRate = 60;

    private IAdManager? AdManager;
    private IRemoteConfig? RemoteConfigManager;
    private IAuthenticator? Authenticator;

    public required Button BannerButton { get; init; }

    public required Button BannerCloseButton { get; init; }

    public required Button InterstitialButton { get; init; }

    public required Button RewardVideoButton { get; init; }

    /// <summary>
    /// Raised from the reward callback given to ShowRewardVideo, not by the button press itself.
    /// </summary>
    public Signal Rewarded { get; } = new();

    public void ShowBanner() => AdManager?.ShowBanner(TestBannerID);

    public void CloseBanner() => AdManager?.CloseBanner();

    public void ShowInterstitial() => AdManager?.ShowInterstitial(TestInterstitialID);

    public void ShowRewardVideo() => AdManager?.ShowRewardVideo(TestRewardVideoID, () =>
    {
        Log.Info("Rewarded !");
        Rewarded.Raise();
    });

    public void OnUpdate()
    {
        if (AdManager is null)
            return;
        // The two banner buttons exclude each other: while a banner is displayed it can only be
        // closed, and otherwise only opened.
        BannerCloseButton.Interactable = AdManager.IsBannerDisplayed();
        BannerButton.Interactable = !BannerCloseButton.Interactable;
        InterstitialButton.Interactable = AdManager.IsInterstitialReady(TestInterstitialID);
        RewardVideoButton.Interactable = AdManager.IsRewardVideoReady(TestRewardVideoID);
    }

    protected override void OnStart()
    {
        (App.TargetFrameRate, Clock.Scale) = (TestFrameRate, 1f);
        (Quality.Shadows, Quality.AntiAliasing) = (ShadowQuality.None, false);
        // These states last until the SDK answers, as OnUpdate sets no button before that.
        BannerButton.Interactable = true;
        BannerCloseButton.Interactable = InterstitialButton.Interactable = RewardVideoButton.Interactable = false;
        TolSDK.Initialize(sdk =>
        {
            (AdManager, RemoteConfigManager, Authenticator) = (sdk.AdManager, sdk.RemoteConfig, sdk.Authenticator);
            RemoteConfigManager.OnRemoteConfigValueUpdatedEvent += OnRemoteConfigUpdated;
            if (!Authenticator.IsLoggedIn())
                sdk.Authenticate(null);
        });
    }

    /// <summary>
    /// The handler is static, so the event would go on calling it after the screen is gone. With no
    /// manager set, nothing was subscribed.
    /// </summary>
    protected override void OnDestroy() => RemoteConfigManager?.OnRemoteConfigValueUpdatedEvent -= OnRemoteConfigUpdated;

    /// <summary>The sample shows where a game would hear of new values.</summary>
    private static void OnRemoteConfigUpdated(List<string> updatedKeys, RemoteConfig snapshot) { }
}
