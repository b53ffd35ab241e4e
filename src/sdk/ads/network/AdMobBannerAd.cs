/*
 * Manages one network banner view at a time. Create makes the view without loading it; Show loads
 * it, and the view's Loaded event then marks the banner as displayed. Close destroys the view, and
 * CleanUp also marks the ad inactive. SetID must come before Create, which passes the id to the
 * network.
 */
namespace Tolvane;

/// <summary>The network's banner. Each show loads a new ad, which appears once it has loaded.</summary>
public sealed class AdMobBannerAd() : NetworkAdBase(AdType.Banner, "Banner view", "BannerAd", stop: ""), IBannerAd
{
    private string BannerAdUnitId = "";
    private IBannerView? _BannerView;
    private bool IsBannerOn;

    public bool IsDisplayed => IsBannerOn;

    public override void SetID(string id) => Logger.Log("Banner ID : " + (BannerAdUnitId = id));

    public override void Create()
    {
        Logger.Log("Creating banner view");
        // Frees the earlier view first; otherwise its reference would be overwritten and it could
        // not be destroyed.
        Close();
        IBannerView view = _BannerView = Network.CreateBanner(BannerAdUnitId, GetPosition());
        view.Loaded += () =>
        {
            Logger.Log("Banner view loaded an ad from : " + AdapterOf(view));
            IsBannerOn = true;
        };
        view.LoadFailed += error =>
        {
            Logger.LogError($"Banner view failed to load an ad with error : {error}");
            // The view is kept, so the next Show loads into it again.
            IsBannerOn = false;
        };
        Report(view);
        OnCreate();
    }

    public void Show()
    {
        // The first Show after Create uses the waiting view. Once a banner is displayed, another
        // Show destroys it and starts with a new view.
        if (IsBannerOn || _BannerView is null)
            Create();
        Logger.Log("Loading banner ad");
        _BannerView?.Load(new AdRequest());
    }

    public void Close()
    {
        if (_BannerView is null)
            return;
        Logger.Log("Destroying banner view.");
        // The reference is cleared after this, so a repeated Close returns early.
        _BannerView.Destroy();
        (_BannerView, IsBannerOn) = (null, false);
    }

    public override void CleanUp()
    {
        Close();
        OnCleanUp();
    }

    public override void Refresh() => Log.Warning("A network banner needs no refresh.");
}
