/*
 * Registers a local implementation of each outside service with the host. Provide creates one
 * LocalDevice and passes it on, so that the cloud and its sign-in share the same device. Analytics
 * comes last because it looks up the ad network that Provide has registered by then.
 */
using Thawline.Services;

namespace Thawline.Content;

/// <summary>
/// Gives a host a stand-in for every outside client: under its interface, and under its own type for tests to steer.
/// </summary>
internal static class LocalServices
{
    private const string KeyFolder = "keys";

    public static void Provide(Host host)
    {
        LocalDevice device = host.Provide(new LocalDevice());
        host.Provide<IAppSetIdSource>(device);
        host.Provide<ISecretVault>(new SecretVault(DataFiles.PathOf(KeyFolder)));
        host.Provide<IPictureDecoder>(new PictureDecoder());
        host.Provide(new Web(host.Provide(new LocalPublisher(RemoteTemplate.ProjectKey, new PromoMedia()))));
        host.Provide<IStore>(host.Provide(new LocalStore(StoreListings.All, new PurchaseDialog())));
        host.Provide<IAdNetwork>(host.Provide(new LocalAdNetwork(new SampleAdScreen())));
        ProvideCloud(host, device);
        ProvideAnalytics(host);
    }

    /// <summary>
    /// One LocalCloud object answers for both the cloud and its messaging, so they share state.
    /// </summary>
    private static void ProvideCloud(Host host, LocalDevice device)
    {
        LocalCloud cloud = host.Provide(new LocalCloud(device));
        host.Provide<ICloud>(cloud);
        host.Provide<ICloudMessaging>(cloud);
        host.Provide<ICloudAuth>(host.Provide(new LocalCloudAuth(device)));

        LocalCloudConfig config = host.Provide(new LocalCloudConfig(RemoteTemplate.Values()));
        host.Provide<ICloudConfig>(config);
        // The watcher hangs under Scenes.Lasting, not a scene, and gets the same config object
        // that the host hands out.
        Scenes.Lasting.Child("Remote values").Add(new RemoteValuesWatcher(config));
    }

    private static void ProvideAnalytics(Host host)
    {
        // Host.Service finds the LocalAdNetwork registered earlier, so this must not run before
        // that registration.
        LocalAnalytics analytics =
            host.Provide(new LocalAnalytics(host.Provide(new AnalyticsJournal()), Host.Service<LocalAdNetwork>()));
        host.Provide<ICloudAnalytics>(analytics);
        host.Provide<IGameAnalytics>(analytics);
        host.Provide<IPerformanceTuner>(analytics);
        host.Provide<ICrashReporting>(analytics);
        host.ErrorLogged += analytics.RecordError;
    }
}
