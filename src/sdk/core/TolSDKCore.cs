/*
 * Registers the services, starts them and remembers the outcome for the rest of the SDK.
 * CreateServices must run first, because Initialize looks the services up. Start-up goes from the
 * Firebase check through unlocking the vault and fetching the remote values to ParseConfig, and
 * ends in Succeed or Fail. Both answer the callback given to Initialize, while callbacks from
 * RegisterForInitializationNotification hear only of success. The state lives in one Memory
 * object, which the identity half of the class shares.
 */
using System.Text.Json;
using Tolvane.Dummy;

namespace Tolvane;

/// <summary>The SDK's state and its start-up chain: cloud check, fetch, configuration, services.</summary>
public static partial class TolSDKCore
{
    private static readonly HostStatic<Memory> Local = new(() => new Memory());

    public delegate void OnSDKInit(TolSDKError? error);

    public delegate void OnTolSDKInitSuccess();

    public delegate void OnCDPRegistration(string? tolvaneID, TolSDKError? error);

    public static TolSDKState State => Local.Value.State;

    public static ProjectConfiguration? ProjectConfig => Local.Value.ProjectConfig;

    /// <summary>Null until start-up has parsed it. Later changes of the remote values do not touch it.</summary>
    public static TolSDKConfig? Config
    {
        get => Local.Value.Config;
        set => Local.Value.Config = value;
    }

    public static CDPConfiguration? CDPConfig => Config?.CDPConfig;

    public static void CreateServices(ProjectConfiguration projectConfig)
    {
        Local.Value.ProjectConfig = projectConfig;
        ServiceLocator.Assign<IFirebaseController, FirebaseController>();
        ServiceLocator.Assign<IAnalyticsInternal, FirebaseAnalyticsController>();
        ServiceLocator.Assign<IInAppMessagingInternal, FirebaseInAppMessagingHandler>();
        ServiceLocator.Assign<IRemoteConfigInternal, FirebaseRemoteConfigManager>();
        ServiceLocator.Assign<ICoroutineManager, CoroutineManager>();
        ServiceLocator.Assign<ITimerManager, TimerManager>();
        ServiceLocator.Assign<IPrefabManager, PrefabManager>();
        ServiceLocator.Assign<IAdRenderer, AdRenderer>();
        ServiceLocator.Assign<ILogger, ConsoleLogger>();
        ServiceLocator.Assign<ICDPManagerInternal, CDPManager>();
        ServiceLocator.Assign<ICampaignManager, CampaignManager>();
        ServiceLocator.Assign<IAdManagerInternal, AdManager>();
        ServiceLocator.Assign<IIAPInternal, IAPManager>();
        ServiceLocator.Assign<ILoginUIController, LoginUIController>();
        ServiceLocator.Assign<ILoyaltyManager, LoyaltyManager>();
        ServiceLocator.Assign<IColorThemeSetter, ColorThemeSetter>();
        // Callers see the same interface either way; TolSDKInternal.Authenticator checks IsDummy
        // to tell the two apart.
        if (projectConfig.UseExternalAuthentication)
            ServiceLocator.Assign<IAuthenticatorInternal, DummyAuthenticator>();
        else
            ServiceLocator.Assign<IAuthenticatorInternal, FirebaseAuthenticator>();
    }

    public static void Initialize(OnSDKInit callback)
    {
        // Stored first, so that Succeed and Fail find it however soon the answer comes. A new try
        // replaces the callback of the last.
        Local.Value.OnInitMainCallback = callback;
        Services.FirebaseController.Initialize(available =>
        {
            // The vault is unlocked before the fetch because the steps after it use secrets:
            // CDPManager reads its saved token and SaveProjectKey writes the key.
            if (available)
                Host.Service<ISecretVault>().Unlock().Then(_ => Services.RemoteConfig?.GetConfig(OnFetched));
            else
                Fail("Failed to initialize firebase");
        });
    }

    public static void RegisterForInitializationNotification(OnTolSDKInitSuccess callback)
    {
        // After a failure the callback is queued as well, since a later try can still succeed.
        if (State == TolSDKState.Init)
            callback();
        else
            Local.Value.OnInitSuccessCallbackList.Add(new Action(callback));
    }

    /// <summary>The core's state is meant to outlive the controller, so there is nothing to undo.</summary>
    public static void Clean() { }

    private static void OnFetched(RemoteConfig? snapshot, TolSDKError? error)
    {
        // ParseConfig returns null when all is well, so the pattern matches only when there is a
        // problem to report.
        if ((snapshot is null ? "Failed to fetch remote config" : ParseConfig(snapshot)) is { } problem)
        {
            // A fetch may succeed next time, but a bad configuration stays until someone mends it.
            if (snapshot is not null)
                Notices.Tell($"{problem}, so the game runs without ads or videos.");
            Fail(problem);
            return;
        }

        // These start in the order listed, and only now that Config has been set. AdManager and
        // CampaignManager are absent because the controller starts them from the main callback.
        IService?[] services =
        [
            Services.CDPManager, Services.RemoteConfig, Services.Authenticator,
            Services.InAppMessaging, Services.IAP, Services.LoyaltyManager,
        ];
        foreach (IService? service in services)
            service?.Initialize();
        Succeed();
    }

    /// <summary>Sets <see cref="Config"/>, or says what is wrong without quoting the text, which holds the project key.</summary>
    private static string? ParseConfig(RemoteConfig snapshot)
    {
        const string Key = ConfigKeys.TolSDKConfig;
        // An absent key, a value of another type and an empty text all fail here.
        if (snapshot.Values.GetValueOrDefault(Key) is not StringValue { Value.Length: > 0 })
            return $"The remote values hold no \"{Key}\" text";
        try
        {
            TolSDKConfig? parsed = TolSDKJsonUtility.FromJson<TolSDKConfig>(snapshot.GetString(Key), isSecret: true);
            if (parsed?.CDPConfig is null)
                return $"\"{Key}\" lacks \"cdpconfig\"";
            // Set only after the checks, so a rejected text leaves any earlier configuration in
            // place.
            Config = parsed;
            return null;
        }
        catch (JsonException error)
        {
            return $"\"{Key}\" is malformed at {error.Path}";
        }
    }

    private static void Succeed()
    {
        Memory memory = Local.Value;
        // Set before the callbacks, so that one which registers a further callback has it called
        // at once, not added to the list being raised.
        memory.State = TolSDKState.Init;
        // Saved before the callbacks, because a registration that they begin may use the key as
        // its token.
        SaveProjectKey();
        SaveAppsetID();
        // The controller's callback comes first, so that ads and campaigns are initialized before
        // the game's callbacks run.
        memory.OnInitMainCallback?.Invoke(null);
        memory.OnInitSuccessCallbackList.Raise();
        memory.OnInitSuccessCallbackList.Clear();
    }

    private static void Fail(string message)
    {
        Local.Value.State = TolSDKState.Error;
        Local.Value.OnInitMainCallback?.Invoke(new TolSDKError(TolSDKErrorCode.NativeSDKInit, message));
    }

    private sealed class Memory
    {
        public TolSDKState State { get; set; }

        public ProjectConfiguration? ProjectConfig { get; set; }

        public string? TolvaneID { get; set; }

        public OnSDKInit? OnInitMainCallback { get; set; }

        /// <summary>A signal, so that one caller's failure does not leave the others waiting for good.</summary>
        public Signal OnInitSuccessCallbackList { get; } = new();

        public TolSDKConfig? Config { get; set; }

        public bool IsCDPRegisterationOn { get; set; }
    }
}
