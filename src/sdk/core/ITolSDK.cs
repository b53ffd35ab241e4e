namespace Tolvane;

/// <summary>The started SDK, as the game sees it.</summary>
public interface ITolSDK
{
    /// <summary>Null until the player is registered with the customer-data service.</summary>
    IUserInfo? UserInfo { get; }

    IAuthenticator Authenticator { get; }

    IAdManager AdManager { get; }

    IAnalytics Analytics { get; }

    IRemoteConfig RemoteConfig { get; }

    IIAP IAP { get; }

    IInAppMessaging InAppMessaging { get; }

    /// <summary>Registers the player with the customer-data service.</summary>
    void Authenticate(Dictionary<string, string>? userInfoDict);

    void UpdateUserProfile(Dictionary<string, string> userInfoDict);
}
