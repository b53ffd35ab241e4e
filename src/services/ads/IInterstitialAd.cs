namespace Thawline.Services;

/// <summary>A full-screen ad that the player closes.</summary>
public interface IInterstitialAd : IFullScreenAd
{
    void Show();
}
