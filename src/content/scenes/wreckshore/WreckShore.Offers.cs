/*
 * Places the extras, such as crates, powers and rides, fire by fire in the order of the chain.
 * Each spot is an offset from its fire, so it follows when the fire is moved.
 */
using static Thawline.Content.WreckShore.Sites;
using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

public static partial class WreckShore
{
    private static void PlaceOffers(Map map)
    {
        map.PlaceDailyMeteor(Landing.Near(4.6f, -4.4f));
        map.PlaceStarterPack(Landing.Near(0.5f, -5.5f));
        // Crates hold what a grove at the same fire also gives, save for the WoodPlank at the
        // Cove, which no grove here gives.
        map.PlaceCrate(Landing.Near(11f, 5f), Wood, 40);
        map.PlaceCrate(Landing.Near(6f, 13.5f), Iron, 25);

        map.PlacePower(Quarry.Near(-6f, -6.5f), PowerTypes.Fuel);
        map.PlaceCrate(Quarry.Near(7.5f, -7.5f), Rock, 40);
        map.PlaceRide(Quarry.Near(-10f, 4f), AnimalType.SkateBoard);

        map.PlaceRide(Meadow.Near(3.5f, -5.5f), AnimalType.Cougar);
        map.PlaceRide(Meadow.Near(8f, -6.5f), AnimalType.Moose);
        map.PlaceCrate(Meadow.Near(-1.5f, 11f), Hay, 40);

        map.PlaceRide(OldFarm.Near(-2f, -6.5f), AnimalType.Husky);
        map.PlaceCrate(OldFarm.Near(10f, 1f), Coal, 40);

        map.PlacePower(Mine.Near(3f, -6.5f), PowerTypes.FlameThrower);
        map.PlaceCrate(Mine.Near(-10f, 2f), Bronze, 40);

        map.PlaceRide(Cove.Near(5f, -5.5f), AnimalType.HoverBoard);
        map.PlaceCrate(Cove.Near(-5f, -7f), WoodPlank, 15);
    }
}
