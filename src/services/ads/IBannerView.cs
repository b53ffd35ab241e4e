namespace Thawline.Services;

/// <summary>A place for a banner, which shows as soon as an ad has loaded into it.</summary>
public interface IBannerView : INetworkAd
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    void Load(AdRequest request);
}
