namespace Thawline.Content;

/// <summary>
/// The first land: six fires in a ring round a cold heart, from the wreck to the cove where the ship is rebuilt.
/// </summary>
public static partial class WreckShore
{
    public static void Build(Entity root)
    {
        Map map = MapScene.Build(root, Sites.Land);
        Bridges.Place(map, Sites.Bridge, yaw: 0f, SceneIndex.HarbourTown, HarbourTown.Sites.Land.Name);
        PlaceScenery(map);
        PlaceFires(map);
        PlaceBase(map);
        PlaceMachines(map);
        PlaceWild(map);
        PlaceOffers(map);
        PlaceNature(map);
        PlaceTutorial(map);
    }
}
