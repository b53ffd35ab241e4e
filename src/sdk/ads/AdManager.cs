/*
 * Holds one ad object per configured unit and routes calls to it by unit id. Initialize builds the
 * ads, subscribes to campaigns and starts the ad network, whose callback then creates the ads and
 * sets IsInitialized. When a campaign arrives, units open to cross-promotion are refreshed or
 * replaced in the list. Failures in building, creating or showing a banner are logged per unit.
 */
using Tolvane.Dummy;

namespace Tolvane;

/// <summary>Serves each configured unit with a network ad, a cross-promotion or a placeholder.</summary>
public sealed class AdManager : IAdManagerInternal
{
    private static readonly IReadOnlyList<string> TestDeviceIds = ["SIMULATOR", "00000000000000000000000000000001"];

    private readonly List<IAd> Ads = [];
    private IBannerAd? ActiveBanner;

    public bool IsInitialized { get; private set; }

    public static IAd ConstructAd(AdUnitData unit)
    {
        // Decided once per ad object, so switching a unit to a promotion later takes a new object,
        // as in OnCampaignAvailable.
        bool promotes = unit.IsCrossPromo && Services.CampaignManager.IsCampaignAvailable();
        IAd ad = unit.AdType switch
        {
            "banner" => Choose<DummyBanner, CrossPromoBanner, AdMobBannerAd>(),
            "interstitial" => Choose<DummyInterstitial, CrossPromoInterstitial, AdMobInterstitialAd>(),
            "reward_video" => Choose<DummyRewardVideo, CrossPromoRewardVideo, AdMobRewardVideo>(),
            _ => throw new NotImplementedException("unknown ad type"),
        };
        // Must precede Create, because AdBase.GetPosition reads the placement from this data.
        ad.SetData(unit);
        // A disabled unit's placeholder gets this label too, so OnCampaignAvailable treats it like
        // any other ad.
        ad.SetSource(promotes ? AdSource.CrossPromo : AdSource.AdMob);
        ad.SetID(unit.AdSpotID ?? "");
        return ad;

        // IsEnabled is tested first, so a disabled unit gets its placeholder even during a
        // campaign.
        IAd Choose<TDisabled, TPromotion, TNetwork>()
            where TDisabled : IAd, new() where TPromotion : IAd, new() where TNetwork : IAd, new() =>
            !unit.IsEnabled ? new TDisabled() : promotes ? new TPromotion() : new TNetwork();
    }

    public bool IsBannerDisplayed() => ActiveBanner?.IsDisplayed ?? false;

    public void ShowBanner(string adId)
    {
        ActiveBanner = GetAd<IBannerAd>(adId);
        // Show may have to create the banner, which throws on an unknown placement; the guard logs
        // that instead of passing it to the caller.
        if (ActiveBanner is IAd ad)
            Guarded(ad, ActiveBanner.Show);
    }

    public void CloseBanner() => ActiveBanner?.Close();

    public void ShowInterstitial(string adId) => GetAd<IInterstitial>(adId)?.Show(null);

    public void ShowRewardVideo(string adId, Action? onRewardAction) => GetAd<IRewardVideo>(adId)?.Show(onRewardAction);

    public bool IsInterstitialReady(string adId) => GetAd<IInterstitial>(adId)?.IsReady ?? false;

    public bool IsRewardVideoReady(string adId) => GetAd<IRewardVideo>(adId)?.IsReady ?? false;

    /// <summary>The first unit with the id, if it is of the kind asked for.</summary>
    public T? GetAd<T>(string adId) where T : class
    {
        foreach (IAd ad in Ads)
        {
            // The first id match ends the search even if its kind is wrong, so ids must be unique
            // across kinds.
            if (ad.Data?.ID == adId)
                return ad as T;
        }
        return null;
    }

    public void Initialize()
    {
        if (IsInitialized)
            return;
        if (TolSDKCore.Config is not { } config)
        {
            // IsInitialized stays false, so Initialize can be called again once the configuration
            // is there.
            Logger.LogError("Ad spot ids not available yet");
            return;
        }

        // Missing data counts as no units, and OfType skips null entries.
        foreach (AdUnitData unit in config.AdData?.Data?.OfType<AdUnitData>() ?? [])
            TryConstruct(unit);
        Services.CampaignManager.RegisterForCampaign(OnCampaignAvailable);
        InitializeAdMob();
        Logger.Log("AdManager initialized", Color.Green);
    }

    public void CleanUp()
    {
        // Unsubscribing first keeps a campaign from reaching ads that are being cleaned up.
        Services.CampaignManager?.UnRegisterForCampaign(OnCampaignAvailable);
        Ads.ForEach(ad => ad.CleanUp());
        Ads.Clear();
    }

    private static void TryCreate(IAd ad) => Guarded(ad, ad.Create);

    /// <summary>One badly configured unit must take down neither the others nor the game that asked for it.</summary>
    private static void Guarded(IAd ad, Action create)
    {
        try
        {
            create();
        }
        catch (Exception)
        {
            Logger.LogError($"Error in creating ad : {ad.Data}");
        }
    }

    private void TryConstruct(AdUnitData unit)
    {
        try
        {
            // A unit of unknown type never enters the list, so calls with its id do nothing. Other
            // exceptions are not caught here.
            Ads.Add(ConstructAd(unit));
        }
        catch (NotImplementedException error)
        {
            Logger.LogError($"{error.Message} : {unit}");
        }
    }

    private void InitializeAdMob()
    {
        IAdNetwork network = Host.Service<IAdNetwork>();
        network.PausesAppWhenCovered = true;
        // The callback below walks Ads without a lock, so it has to share a thread with the other
        // users of the list.
        network.RaisesEventsOnMainThread = true;
        network.TestDeviceIds = TestDeviceIds;
        network.Initialize(status =>
        {
            if (status is null)
                return;
            Ads.ForEach(TryCreate);
            // Set after the create attempts; a null status leaves it false and the ads uncreated.
            IsInitialized = true;
        });
    }

    private void OnCampaignAvailable(Campaign campaign)
    {
        // Elements are replaced on the way, which would make a foreach over the list throw.
        for (int i = 0; i < Ads.Count; i++)
        {
            if (Ads[i].Data is not { IsCrossPromo: true } unit)
                continue;
            if (Ads[i].Source == AdSource.CrossPromo)
            {
                Ads[i].Refresh();
                continue;
            }

            Ads[i].CleanUp();
            // ConstructAd asks for a campaign again, so the new ad is a promotion only if one is
            // available now. It is in the list before it is created, and stays there if that
            // fails.
            TryCreate(Ads[i] = ConstructAd(unit.Copy()));
        }
    }
}
