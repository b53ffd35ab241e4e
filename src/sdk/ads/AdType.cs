namespace Tolvane;

/// <summary>The three families of ad.</summary>
public enum AdType
{
    Banner,
    Interstitial,
    RewardVideo,
}
