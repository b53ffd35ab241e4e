namespace Thawline.Services;

/// <summary>A full-screen ad that pays the player for watching to the end.</summary>
public interface IRewardedAd : IFullScreenAd
{
    /// <param name="earned">Runs before the ad closes, and only if it was watched to the end.</param>
    void Show(Action<AdReward> earned);
}
