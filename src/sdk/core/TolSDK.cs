/*
 * Gives the game its access to the SDK through a shared instance that exists once start-up has
 * succeeded. Initialize starts nothing itself: it hands a step to TolSDKCore, whose start-up is
 * driven by TolSDKController, and that step creates the instance. SharedInstance and IsInitialized
 * read what the step has stored.
 */
namespace Tolvane;

/// <summary>The game's one door into the SDK.</summary>
public static class TolSDK
{
    private static readonly HostStatic<TolSDKInternal?> Shared = new(() => null);
    private static readonly HostStatic<bool> Initialized = new(() => false);

    public delegate void OnTolSDKInitSuccess(ITolSDK sharedInstance);

    public delegate void OnRemoteConfigReceived(RemoteConfig? remoteConfig, TolSDKError? error);

    public delegate void OnRemoteConfigValueUpdated(List<string> updatedKeys, RemoteConfig rfg);

    public delegate void OnLogin(LoginResult result, AuthProvider provider);

    public delegate void OnAuthStateChange(AuthProvider provider);

    public delegate void OnGPGSAuthResult(bool success);

    public delegate void OnPurchaseComplete(bool isSuccess, TolProduct? product, string message);

    public static bool IsInitialized => Initialized.Value;

    public static ITolSDK? SharedInstance
    {
        get
        {
            // The error is only logged; the caller still gets null.
            if (Shared.Value is null)
                Logger.LogError("TolSDK not initialized. Call Initialize before accessing SharedInstance");
            return Shared.Value;
        }
    }

    public static ITolSDKInternal? SharedInstanceInternal => Shared.Value;

    /// <summary>Calls back once the SDK has started; at once if it already has.</summary>
    public static void Initialize(OnTolSDKInitSuccess? callback) => TolSDKCore.RegisterForInitializationNotification(() =>
    {
        // Stored before the callback runs, so that the callback can already use SharedInstance.
        // IsInitialized turns true only after the callback has returned.
        TolSDKInternal instance = Shared.Value = new TolSDKInternal();
        callback?.Invoke(instance);
        Logger.Log("TolSDK initialized", LogColors.Cyan);
        Initialized.Value = true;
    });
}
