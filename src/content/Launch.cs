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

    /// <summary>
    /// Builds the loader and the first map on other threads and throws them away unstarted. Their models, sprites and
    /// compiled code stay, and are ready by the time the window has opened and the loader has had its second.
    /// </summary>
    public static Task WarmUp(string dataFolder) =>
        Task.WhenAll(Rehearse(SceneIndex.Loader, dataFolder), Rehearse(SceneIndex.WreckShore, dataFolder));

    private static Task Rehearse(int scene, string dataFolder) => Task.Factory.StartNew(() =>
    {
        using var host = new Host(new HostOptions { Scenes = SceneList.All, DataFolder = dataFolder });
        host.Provide<IFont>(GameFont.Instance);
        var root = new Entity("Rehearsal");
        SceneList.All[scene](root);
        Parallel.ForEach(ShownTextures(root).Distinct().ToList(), texture => _ = texture.Pixels);
    }, TaskCreationOptions.LongRunning);

    private static IEnumerable<Texture> ShownTextures(Entity entity) => entity.IsActiveSelf
        ? entity.Components.Select(component => (component as Picture)?.Texture).OfType<Texture>()
            .Concat(entity.Children.SelectMany(ShownTextures))
        : [];
}
