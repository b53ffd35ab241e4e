namespace Thawline.Content;

/// <summary>The one way to start the game, for the window, the playtest tool and the tests alike.</summary>
public static class Launch
{
    /// <param name="provide">Adds or replaces outside clients before the first scene loads.</param>
    public static Host Open(HostOptions options, int scene, Action<Host>? provide = null)
    {
        var host = new Host(options);
        try
        {
            host.Provide<IFont>(GameFont.Instance);
            LocalServices.Provide(host);
            provide?.Invoke(host);
            SdkRig.Install();
            NoticeCard.Install(options.Store);
            host.Start(scene);
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }
}
