/*
 * Ties each number in SceneIndex to the method that builds its scene. A new scene needs an entry
 * here too, or looking up its number throws.
 */
namespace Thawline.Content;

/// <summary>What builds each scene.</summary>
public static class SceneList
{
    /// <summary>
    /// Holds the methods only, so no scene is built until its entry is called. A number entered
    /// twice would silently keep the later builder.
    /// </summary>
    public static IReadOnlyDictionary<int, SceneBuilder> All { get; } = new Dictionary<int, SceneBuilder>
    {
        [SceneIndex.RopePuzzle] = RopePuzzle.Build,
        [SceneIndex.Workshop] = Workshop.Build,
        [SceneIndex.CaptureStage] = CaptureStage.Build,
        [SceneIndex.Loader] = LoaderScene.Build,
        [SceneIndex.SdkSamples] = SdkSamples.Build,
        [SceneIndex.WreckShore] = WreckShore.Build,
        [SceneIndex.HarbourTown] = HarbourTown.Build,
        [SceneIndex.CrystalReach] = CrystalReach.Build,
    };
}
