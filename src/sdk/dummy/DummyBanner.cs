namespace Tolvane.Dummy;

/// <summary>A banner that is never displayed.</summary>
public sealed class DummyBanner() : DummyAdsBase(AdType.Banner), IBannerAd
{
    public bool IsDisplayed => false;

    public void Close() { }

    public void Show() { }
}
