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
            host.Start(scene);
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Builds the first map on another thread and throws it away unstarted. Its models and its compiled code stay,
    /// and are ready by the time the window has opened and the loader has had its second.
    /// </summary>
    public static Task WarmUp(string dataFolder) => Task.Factory.StartNew(() =>
    {
        using var host = new Host(new HostOptions { Scenes = SceneList.All, DataFolder = dataFolder });
        host.Provide<IFont>(GameFont.Instance);
        WreckShore.Build(new Entity("Rehearsal"));
    }, TaskCreationOptions.LongRunning);
}
