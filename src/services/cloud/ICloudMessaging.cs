namespace Thawline.Services;

/// <summary>Push messages.</summary>
public interface ICloudMessaging
{
    event Action<PushMessage>? MessageReceived;

    /// <summary>The token that addresses this device.</summary>
    Task<string> GetToken();
}
