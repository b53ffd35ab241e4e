namespace Tolvane;

/// <summary>The templates that cross-promotion ads are made from.</summary>
public enum PrefabType
{
    Canvas,
    Banner,
    Interstitial,
    VideoAd,
}
