namespace Thawline.Services;

/// <summary>A loaded ad that covers the game, and can be shown once.</summary>
public interface IFullScreenAd : INetworkAd
{
    event Action<string>? FailedToOpen;

    bool CanShow { get; }
}
