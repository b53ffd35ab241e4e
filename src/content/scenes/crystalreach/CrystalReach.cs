namespace Thawline.Content;

/// <summary>The second land: four fires from the dark wood up to the crystal spires, and the second ship.</summary>
public static partial class CrystalReach
{
    public static void Build(Entity root)
    {
        Map map = MapScene.Build(root, Sites.Land);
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
