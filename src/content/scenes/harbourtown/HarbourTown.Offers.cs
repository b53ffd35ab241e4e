namespace Thawline.Content;

public static partial class HarbourTown
{
    private static void PlaceOffers(Map map)
    {
        map.PlacePetBooth(Sites.PetBooth);
        map.PlaceDailyMeteor(new(19f, 11.5f));
        map.PlaceRide(new(26f, 10.8f), AnimalType.SkateBoard);
        map.PlaceCrate(new(41f, 11f), CollectableTypes.Meat, 8);
    }
}
