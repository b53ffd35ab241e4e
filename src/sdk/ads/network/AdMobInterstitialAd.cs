/*
 * Supplies the interstitial's part of the cycle that NetworkFullScreenAd runs: Load asks the
 * network for an ad, and the base keeps it in Loaded. SetID has to come before Create, because
 * Load sends whatever unit id is held then. Show keeps one close callback for OnClosed to run.
 */
namespace Tolvane;

/// <summary>The network's interstitial.</summary>
public sealed class AdMobInterstitialAd()
    : NetworkFullScreenAd<IInterstitialAd>(AdType.Interstitial, "Interstitial ad", "InterstitialAd"), IInterstitial
{
    private string InterstitialAdUnitId = "";
    private Action? OnInterstitialCloseAction;

    protected override float ReloadInterval => TolSDKCore.Config?.InterstitialReloadOnFailInterval ?? 0f;

    protected override string LoadFailure => "interstitial ad failed to load an ad with error";

    public override void SetID(string id) => Logger.Log("Interstitial ID : " + (InterstitialAdUnitId = id));

    public override void Refresh() => Log.Warning("A network interstitial needs no refresh.");

    public void Show(Action? onCloseAction)
    {
        // Without a ready ad the callback is neither kept nor called.
        if (!IsReady)
            return;
        Logger.Log("Showing interstitial ad");
        OnInterstitialCloseAction = onCloseAction;
        Loaded?.Show();
    }

    protected override void Load(Action<IInterstitialAd?, string?> done)
    {
        Logger.Log("Loading the interstitial ad");
        Network.LoadInterstitial(InterstitialAdUnitId, new AdRequest(), done);
    }

    protected override void OnClosed()
    {
        // The callback runs first, since the base's OnClosed may destroy this ad and load the
        // next.
        OnInterstitialCloseAction?.Invoke();
        OnInterstitialCloseAction = null;
        base.OnClosed();
    }
}
