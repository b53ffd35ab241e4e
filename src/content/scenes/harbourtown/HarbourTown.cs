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
        PlaceFires(map);
        PlaceBase(map);
        PlaceMachines(map);
        PlaceWild(map);
        PlaceNature(map);
        PlaceTutorial(map);
    }

    static partial void PlaceFires(Map map);

    static partial void PlaceBase(Map map);

    static partial void PlaceMachines(Map map);

    static partial void PlaceWild(Map map);

    static partial void PlaceOffers(Map map);

    static partial void PlaceNature(Map map);

    static partial void PlaceScenery(Map map);

    static partial void PlaceTutorial(Map map);
}
