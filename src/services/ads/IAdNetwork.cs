namespace Thawline.Services;

/// <summary>The ad network's client. No callback runs within the call that asked for it.</summary>
public interface IAdNetwork
{
    /// <summary>For platforms that do not pause a covered app by themselves.</summary>
    bool PausesAppWhenCovered { get; set; }

    bool RaisesEventsOnMainThread { get; set; }

    /// <summary>Devices that get test ads only.</summary>
    IReadOnlyList<string> TestDeviceIds { get; set; }

    /// <param name="done">Gets no status when the network could not start.</param>
    void Initialize(Action<AdNetworkStatus?> done);

    /// <summary>Makes an empty view of the standard banner size.</summary>
    IBannerView CreateBanner(string unitId, AdPosition position);

    /// <param name="done">Gets the ad, or the text of the error.</param>
    void LoadInterstitial(string unitId, AdRequest request, Action<IInterstitialAd?, string?> done);

    /// <inheritdoc cref="LoadInterstitial"/>
    void LoadRewarded(string unitId, AdRequest request, Action<IRewardedAd?, string?> done);
}
