namespace Thawline.Content;

/// <summary>The warm little town over the bridge from the old farm.</summary>
public static partial class HarbourTown
{
    public static void Build(Entity root)
    {
        Map map = MapScene.Build(root, Sites.Land);

        // By way of the loader, which knows the land that the player has reached.
        Bridges.Place(map, Sites.Bridge, yaw: 180f, SceneIndex.Loader, WreckShore.Sites.Land.Name);
        PlaceOffers(map);
        PlaceScenery(map);
        PlaceBase(map);
        PlaceMachines(map);
        PlaceTutorial(map);
    }
}
