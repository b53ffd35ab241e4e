namespace Thawline.Content;

/// <summary>A map's links to the outside: remote values, analytics and ads.</summary>
public static class LiveServices
{
    /// <summary>Set to "adapter" in the settings to serve ads without the publisher's SDK.</summary>
    public const string AdPathSetting = "ad_path";

    public static void Install(Map map)
    {
        map.Managers.Add(new FirebaseManager());
        map.Managers.Add(new GameAnalyticsManager());
        bool bypassesSdk = Settings.Get(AdPathSetting, "sdk") == "adapter";
        map.Ui.AdvertisementManager = map.Managers.Add(new IronSourceAds { useAdmob = bypassesSdk });
        map.Ui.googleAdsManager = map.Managers.Add(new GoogleAdsManager());
        (map.Ui.adsBreakScreen, Label coins) = OfferPopups.AdBreak(map.Root);
        map.Ui.pellumSdk = map.Managers.Add(new PellumSdkThings { adBreakCoins = coins });
        map.Root.Child("Launch counter").Add(new GameSessionCounter());
    }
}
