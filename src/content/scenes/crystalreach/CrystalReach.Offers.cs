/*
 * Places the meteor, the starter pack, the crates, rides and powers, each at an offset from a
 * fire, so that they move along with it.
 */
using static Thawline.Content.CrystalReach.Sites;
using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

public static partial class CrystalReach
{
    private static void PlaceOffers(Map map)
    {
        // The meteor and the starter pack lie about 6.4 and 6.2 from the fire, beyond the zone of
        // cover 2 (4.9) and within that of cover 3 (7.2).
        map.PlaceDailyMeteor(Blackwood.Near(4.6f, -4.4f));
        map.PlaceStarterPack(Blackwood.Near(-4.2f, -4.6f));
        map.PlaceCrate(Blackwood.Near(10f, 5.5f), DarkWood, 50);
        map.PlaceRide(Blackwood.Near(8f, 11.5f), AnimalType.Husky);
        map.PlacePower(Blackwood.Near(-10.5f, -7.5f), PowerTypes.Fuel);

        map.PlaceRide(Grove.Near(-4.5f, -6.5f), AnimalType.Moose);
        map.PlaceCrate(Grove.Near(5f, -9f), Bamboo, 50);

        map.PlaceRide(Terraces.Near(5f, -6f), AnimalType.Cougar);
        map.PlaceCrate(Terraces.Near(9f, 9f), Cotton, 50);
        map.PlacePower(Terraces.Near(-6f, -9f), PowerTypes.FlameThrower);

        map.PlaceRide(Spires.Near(3f, -6.5f), AnimalType.HoverBoard);
        map.PlaceCrate(Spires.Near(7f, 6f), Platinum, 40);
    }
}
