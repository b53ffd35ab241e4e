namespace Thawline.Content;

public static partial class HarbourTown
{
    private static void PlaceOffers(Map map)
    {
        map.PlacePetBooth(Sites.PetBooth);
        map.PlaceDailyMeteor(new(14f, 14f));
        // In front of the pads the ride's tall sign would rise over them; here it stands between the kitchens' pads.
        map.PlaceRide(new(18.3f, 15.3f), AnimalType.SkateBoard);
        map.PlaceCrate(new(41f, 11f), CollectableTypes.Meat, 8);
    }
}
