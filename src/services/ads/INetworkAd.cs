namespace Thawline.Services;

/// <summary>What every ad of the network reports.</summary>
public interface INetworkAd
{
    event Action<AdValue>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    /// <summary>Full-screen content now covers the game.</summary>
    event Action? Opened;

    event Action? Closed;

    /// <summary>Null until an ad has loaded.</summary>
    AdResponse? Response { get; }

    void Destroy();
}
