namespace Tolvane.Dummy;

/// <summary>An interstitial that is over as soon as it is shown.</summary>
public sealed class DummyInterstitial() : DummyAdsBase(AdType.Interstitial), IInterstitial
{
    public bool IsReady => true;

    public void Show(Action? onCloseAction) => onCloseAction?.Invoke();
}
