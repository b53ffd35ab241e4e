namespace Thawline.Content;

public static class SceneList
{
    public static IReadOnlyDictionary<int, SceneBuilder> All { get; } = new Dictionary<int, SceneBuilder>
    {
        [SceneIndex.Loader] = LoaderScene.Build,
        [SceneIndex.SdkSamples] = SdkSamples.Build,
        [SceneIndex.WreckShore] = WreckShore.Build,
        [SceneIndex.HarbourTown] = HarbourTown.Build,
        [SceneIndex.CrystalReach] = CrystalReach.Build,
    };
}
