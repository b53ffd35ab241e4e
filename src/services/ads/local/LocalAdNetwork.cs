namespace Thawline.Services;

/// <summary>Stands in for the ad network, with sample ads of its own.</summary>
public sealed class LocalAdNetwork(ISampleAdScreen screen) : IAdNetwork
{
    public const float RewardedSeconds = 5f;
    public const string AdapterName = "SampleAdapter";

    internal const string NoFill = "No fill.";

    /// <summary>Raised with the unit id of each ad that is seen.</summary>
    public event Action<string>? Impressions;

    public bool PausesAppWhenCovered { get; set; }

    public bool RaisesEventsOnMainThread { get; set; }

    public IReadOnlyList<string> TestDeviceIds { get; set; } = [];

    public bool FailsToStart { get; set; }

    public bool FailsToLoad { get; set; }

    public bool FailsToOpen { get; set; }

    /// <summary>True while an interstitial or a rewarded ad covers the game.</summary>
    public bool IsCovering { get; internal set; }

    internal ISampleAdScreen Screen => screen;

    public void Initialize(Action<AdNetworkStatus?> done) =>
        Answers.NextFrame(() => done(FailsToStart ? null : new AdNetworkStatus([AdapterName])));

    public IBannerView CreateBanner(string unitId, AdPosition position) => new SampleBanner(this, unitId, position);

    public void LoadInterstitial(string unitId, AdRequest request, Action<IInterstitialAd?, string?> done) => Load(unitId, done);

    public void LoadRewarded(string unitId, AdRequest request, Action<IRewardedAd?, string?> done) => Load(unitId, done);

    internal void CountImpression(string unitId) => Impressions?.Invoke(unitId);

    private void Load(string unitId, Action<SampleFullScreenAd?, string?> done) =>
        Answers.NextFrame(() => done(FailsToLoad ? null : new SampleFullScreenAd(this, unitId), FailsToLoad ? NoFill : null));
}
