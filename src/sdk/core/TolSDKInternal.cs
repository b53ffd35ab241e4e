/*
 * Serves the game's calls by looking up the matching service each time, so a replaced service is
 * picked up without a new instance. Registration goes to TolSDKCore, which allows one at a time,
 * while a profile update goes straight to CDPManager.
 */
namespace Tolvane;

/// <summary>The instance handed to the game. It holds nothing: every member asks the registry.</summary>
public sealed class TolSDKInternal : ITolSDKInternal, ITolSDK
{
    public IUserInfo? UserInfo => CDPManager.User;

    public IAuthenticator Authenticator
    {
        get
        {
            // The dummy is reported in the log but still returned, so the caller gets a usable
            // reference.
            if (AuthenticatorInternal.IsDummy)
            {
                Logger.LogError(
                    "Accessing dummy authenticator. Please check if you have choosen external authentication in TolSDKConfig");
            }
            return AuthenticatorInternal;
        }
    }

    public IAdManager AdManager => Services.AdManager;

    public IAnalytics Analytics => Services.Analytics;

    public IRemoteConfig RemoteConfig => Services.RemoteConfig;

    public IIAP IAP => Services.IAP;

    public IInAppMessaging InAppMessaging => Services.InAppMessaging;

    public ICDPManagerInternal CDPManager => Services.CDPManager;

    public IAuthenticatorInternal AuthenticatorInternal => Services.Authenticator;

    public void Authenticate(Dictionary<string, string>? userInfoDict) => TolSDKCore.RegisterOnCDP(userInfoDict);

    public void UpdateUserProfile(Dictionary<string, string> userInfoDict) => CDPManager.UpdateProfile(userInfoDict);

    /// <summary>
    /// Only logs; the controller resets the registry afterwards.
    /// </summary>
    public void CleanUp() => Log.Info("TolSDK cleaned up");
}
