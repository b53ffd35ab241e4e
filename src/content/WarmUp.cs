namespace Thawline.Content;

/// <summary>Makes on other threads what the game will soon need, while the window opens and the loader has its second.</summary>
public static class WarmUp
{
    private const char FirstLetter = '!', LastLetter = '~';
    private const int RehearsedFrames = 3;

    public static void Begin() => Backlog.Keep(urgentWork: () => Rehearse().Wait());

    /// <summary>Plays the first frames of the first scenes unseen. Their models, sprites and compiled code stay.</summary>
    public static Task Rehearse() => Task.WhenAll(
        OnOwnThread(() => Rehearse(SceneIndex.Loader)),
        OnOwnThread(() => Rehearse(SceneIndex.WreckShore)),
        Task.Run(PaintLetters));

    // A host belongs to its thread, and one from the pool might be asked to open a second while it waits.
    private static Task OnOwnThread(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private static void Rehearse(int scene)
    {
        string folder = Directory.CreateTempSubdirectory("thawline-").FullName;
        try
        {
            using var store = SqlitePrefStore.Open(folder);
            var options = new HostOptions { Scenes = SceneList.All, DataFolder = folder, Store = store, WaitsForOutside = true };
            using Host host = Launch.Open(options, scene);
            Task painting = Task.WhenAll([.. ShownTextures(Scenes.Root).Distinct().Select(each => Task.Run(each.Prepare))]);
            for (int frame = 0; frame < RehearsedFrames; frame++)
                host.Tick(Clock.Step);
            painting.Wait();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void PaintLetters() =>
        Parallel.For(FirstLetter, LastLetter + 1, letter => GameFont.Instance.GlyphOf((char)letter).Field?.Prepare());

    private static IEnumerable<Texture> ShownTextures(Entity entity) => entity.IsActiveSelf
        ? entity.Components.Select(TextureOf).OfType<Texture>().Concat(entity.Children.SelectMany(ShownTextures))
        : [];

    private static Texture? TextureOf(Component component) =>
        (component as Picture)?.Texture ?? (component as MeshRenderer)?.Material?.Texture;
}
