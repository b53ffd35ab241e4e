/*
 * Holds the campaign list and moves its first entry, the one on show, along on a timer. Initialize
 * requests the list and starts the timer, whose ticks call RefreshCampaign. While no list is held,
 * a tick asks for it again; afterwards it rotates the list and raises the refresh signal. CleanUp
 * drops the list, the listeners and the timer.
 */
namespace Tolvane;

/// <inheritdoc cref="ICampaignManager"/>
public sealed class CampaignManager : ICampaignManager
{
    private readonly Signal<Campaign> OnCampaignRefreshEvent = new();
    private Campaign? _Campaign;
    private RecurringTimer? Timer;
    private bool awaitsList;

    public float RefreshInterval { get; private set; }

    public void GetCrossPromoBannerData(out string? imgUrl, out string? redirectUrl)
    {
        // Both values are null when there is no list, when it is empty, or when its first entry is
        // null.
        CampaignData? first = _Campaign?.Data?.FirstOrDefault();
        (imgUrl, redirectUrl) = (first?.ImageUrl, first?.RedirectUrl);
    }

    public void RefreshCampaign()
    {
        if (_Campaign is null)
        {
            RequestList();
            return;
        }

        // Rotates in place, so A, B, C becomes B, C, A. A single entry stays put, yet listeners
        // are still told.
        _Campaign.Cycle();
        Refresh(_Campaign);
    }

    public bool IsCampaignAvailable() => _Campaign?.Data is { Count: > 0 };

    public void RegisterForCampaign(Action<Campaign> listener) => OnCampaignRefreshEvent.Add(listener);

    public void UnRegisterForCampaign(Action<Campaign> listener) => OnCampaignRefreshEvent.Remove(listener);

    public void Initialize()
    {
        RequestList();
        RefreshInterval = TolSDKCore.Config?.CampaignRefreshInterval ?? 0;
        Timer = Services.TimerManager.Behaviour?.GetARecurringTimer(RefreshInterval, RefreshCampaign);
        Timer?.Start();
        Logger.Log("CampaignManager initialized", Color.Green);
    }

    public void CleanUp()
    {
        _Campaign = null;
        OnCampaignRefreshEvent.Clear();
        if (Timer is not null)
            Services.TimerManager?.Behaviour?.DestroyRecurringTimer(Timer);
        Log.Info("CampaignManager cleaned up");
    }

    // One at a time: without an interval in the configuration the timer asks every frame.
    private void RequestList()
    {
        if (awaitsList)
            return;
        // Set before the call, so that an answer given at once can clear it.
        awaitsList = true;
        Services.CDPManager.GetCampaign(campaign =>
        {
            // Cleared for a null answer as well, which lets the next tick ask again.
            awaitsList = false;
            if (campaign is not null)
                Refresh(_Campaign = campaign);
        });
    }

    private void Refresh(Campaign campaign)
    {
        OnCampaignRefreshEvent.Raise(campaign);
        Logger.Log("Campaign refreshed", Color.Red);
    }
}
