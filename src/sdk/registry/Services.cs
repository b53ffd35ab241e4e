/*
 * Gives callers a typed shortcut to the ServiceLocator. Nothing is stored here: a property asks
 * the locator again on each read, and so follows a service that is replaced or cleared. The key is
 * the exact interface named here, so a service registered under its class or a base interface is
 * not found.
 */
namespace Tolvane;

/// <summary>The registered services. All are there while the controller lives, and null before and after.</summary>
public static class Services
{
    public static IAuthenticatorInternal Authenticator => Get<IAuthenticatorInternal>();

    public static IFirebaseController FirebaseController => Get<IFirebaseController>();

    public static IAnalyticsInternal Analytics => Get<IAnalyticsInternal>();

    public static IInAppMessagingInternal InAppMessaging => Get<IInAppMessagingInternal>();

    public static IRemoteConfigInternal RemoteConfig => Get<IRemoteConfigInternal>();

    public static ICoroutineManager CoroutineManager => Get<ICoroutineManager>();

    public static ITimerManager TimerManager => Get<ITimerManager>();

    public static IPrefabManager PrefabManager => Get<IPrefabManager>();

    public static IAdRenderer AdRenderer => Get<IAdRenderer>();

    public static ILogger Logger => Get<ILogger>();

    public static ICDPManagerInternal CDPManager => Get<ICDPManagerInternal>();

    public static ICampaignManager CampaignManager => Get<ICampaignManager>();

    public static IAdManagerInternal AdManager => Get<IAdManagerInternal>();

    public static IIAPInternal IAP => Get<IIAPInternal>();

    public static ILoginUIController LoginUIController => Get<ILoginUIController>();

    public static ILoyaltyManager LoyaltyManager => Get<ILoyaltyManager>();

    public static IColorThemeSetter ColorThemeSetter => Get<IColorThemeSetter>();

    /// <summary>
    /// The ! quiets the compiler and checks nothing, so a missing service shows only where the
    /// caller uses it.
    /// </summary>
    private static T Get<T>() where T : class => ServiceLocator.Get<T>()!;
}
