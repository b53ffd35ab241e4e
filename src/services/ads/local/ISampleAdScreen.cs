namespace Thawline.Services;

/// <summary>Draws the local network's ads. Each call returns what it put on the screen.</summary>
public interface ISampleAdScreen
{
    Entity ShowBanner(AdPosition position, Action clicked);

    /// <param name="close">For the close button.</param>
    Entity ShowInterstitial(Action clicked, Action close);

    /// <param name="close">For the close button; told whether the ad was watched to its end.</param>
    Entity ShowRewarded(float seconds, Action clicked, Action<bool> close);
}
