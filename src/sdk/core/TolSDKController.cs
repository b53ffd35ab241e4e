/*
 * Drives the SDK from the component's creation to its destruction. OnCreate claims the single
 * place, registers the services, attaches their scene objects and begins start-up, which ends in
 * OnStartUpEnded: failure schedules another try, success starts ads and campaigns and subscribes
 * to the sign-in events. Those events lead to a registration with the customer-data service.
 * OnDestroy ends all this, but only for the component that owns the SDK.
 */
namespace Tolvane;

/// <summary>Owns the SDK for the life of the game: creates its services, starts it until it starts, and tears it down.</summary>
public sealed class TolSDKController : Component
{
    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(10);

    private bool ownsSdk;

    public ProjectConfiguration Config { get; init; } = new();

    protected override void OnCreate()
    {
        ownsSdk = Singleton<TolSDKController>.Claim(this);
        // A second controller removes itself here, before it touches the services of the first.
        if (!ownsSdk)
        {
            Destroy();
            return;
        }

        Scenes.KeepAcrossLoads(Entity);
        TolSDKCore.CreateServices(Config);
        Attach<ICoroutineManagerBehaviour>();
        Attach<IPrefabManagerBehaviour>();
        Attach<ITimerManagerBehaviour>();
        Attach<ILoginUIControllerBehaviour>();
        Attach<IAdRendererBehaviour>();
        Attach<IColorThemeSetterBehaviour>();
        InitializeTolSDKNative();
    }

    protected override void OnDestroy()
    {
        // A duplicate is destroyed too, and must not tear down the services that the owner still
        // uses.
        if (!ownsSdk)
            return;
        Services.Authenticator?.OnLoginEvent -= OnLogin;
        Services.Authenticator?.OnAuthStateChangeEvent -= OnAuthStateChange;
        TolSDK.SharedInstanceInternal?.CleanUp();
        // Comes after the lines above, which still look up services.
        ServiceLocator.Reset();
        TolSDKCore.Clean();
    }

    private static void Attach<T>() where T : class, IBehaviour => TolSDKUtils.FindSingleObjectWithInterface<T>()?.Initialize();

    private static void OnLogin(LoginResult result, AuthProvider provider)
    {
        if (result != LoginResult.Success)
            return;
        Services.Analytics.PostEvent("login", "success");
        if (provider == AuthProvider.Anonymous)
            return;
        ResetTolvaneID();
        TolSDKCore.RegisterOnCDP(UserInfoForCDPRegistration());
    }

    private static void OnAuthStateChange(AuthProvider provider)
    {
        // Depends on the enum's order: providers declared after Anonymous count as sign-ins to
        // register. While a registration begun by OnLogin is under way, RegisterOnCDP drops this
        // one.
        if (provider > AuthProvider.Anonymous)
            TolSDKCore.RegisterOnCDP(UserInfoForCDPRegistration());
    }

    private static void ResetTolvaneID() => PrefDataManager.SetPrefValue(TolSDKPrefStrings.TolvaneID, "");

    private static Dictionary<string, string> UserInfoForCDPRegistration()
    {
        IUserInfo? user = Services.Authenticator.UserInfo;
        var fields = new Dictionary<string, string>();
        switch (Services.Authenticator.AuthProvider)
        {
            case AuthProvider.Google or AuthProvider.GPGS:
                fields[CDPUserDataKeys.UserName] = user?.DisplayName ?? "";
                fields[CDPUserDataKeys.EmailID] = user?.Email ?? "";
                // GPGSID is empty unless the provider is GPGS, so a Google sign-in sends no such
                // field.
                if (TolSDKCore.GPGSID() is { Length: > 0 } gamesId)
                    fields[CDPUserDataKeys.GPGSID] = gamesId;
                break;
            case AuthProvider.PhoneNumber:
                fields[CDPUserDataKeys.PhoneNumber] = user?.PhoneNumber ?? "";
                break;
        }
        return fields;
    }

    private void InitializeTolSDKNative() => TolSDKCore.Initialize(OnStartUpEnded);

    private void OnStartUpEnded(TolSDKError? error)
    {
        if (error is not null)
        {
            Logger.LogError("Failed to initialize Native SDK: " + error.Message);
            DateTime failedAt = Clock.UtcNow;
            // Waits until more than 10 seconds have passed since the failure, then repeats the
            // whole start-up. A further failure comes back here, so the number of tries has no
            // limit.
            Utility.DoWhenSatisfy(this, () => Clock.UtcNow - failedAt > RetryAfter, InitializeTolSDKNative);
            return;
        }

        Services.AdManager.Initialize();
        Services.CampaignManager.Initialize();
        Services.Authenticator.OnLoginEvent += OnLogin;
        Services.Authenticator.OnAuthStateChangeEvent += OnAuthStateChange;
    }
}
