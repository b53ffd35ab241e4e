using Tolvane;

namespace Thawline.Game;

// Handlers for a back end that reports its ads' events. Neither of the two in use does.
public sealed partial class IronSourceAds
{
    public void InterstitialAdClosedEvent()
    {
        (Action? end, interEndEvent) = (interEndEvent, null);
        end?.Invoke();
        ShowBanner();
    }

    public void InterstitialAdShowSucceededEvent() => InterstitialAdClosedEvent();

    public void RewardedVideoAdClosedEvent() => ShowBanner();

    // The game has nothing to do on any of these.
    public void InterstitialAdClickedEvent() { }

    public void InterstitialAdReadyEvent() { }

    public void InterstitialAdOpenedEvent() { }

    public void RewardedVideoAdOpenedEvent() { }

    public void RewardedVideoAvailabilityChangedEvent(bool available) { }

    public void OnRemoteConfigUpdate(List<string> updatedKeys, RemoteConfig config) { }

    public void ResetAllCallBack() { }
}
