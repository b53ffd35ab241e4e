/*
 * Stands crates, power and ride stands, the starter pack and the meteor crater on a map through
 * PlaceOffer, which claims ground that passes Suits and hangs the offer from the map's root. The
 * pet booth skips that search and goes straight to its site's pad. PlaceRide and PlaceStarterPack
 * also write to map.Ui.rvAdsMain and map.Ui.iapMain, so Storefront.Install must have run before
 * them.
 */
namespace Thawline.Content;

/// <summary>Words for standing offers on a map. Each takes the free ground nearest to the point it is given.</summary>
public static class OfferPlacing
{
    private const float CrateRoom = 1.6f, StandRoom = 2f, CraterRoom = 2.4f, ShoreRoom = 3f;
    private const float MeteorView = 24f, MeteorViewPitch = 38f;
    private static readonly Vector2 BehindRoof = new(0f, Site.BuildingRadius);
    private static readonly Vector3 MeteorSky = new(13f, 11f, 5f);

    extension(Map map)
    {
        public void PlaceCrate(Vector2 near, CollectableTypes kind, int amount) =>
            map.PlaceOffer(OfferProps.Crate(kind, amount), near, CrateRoom);

        public void PlacePower(Vector2 near, PowerTypes power) => map.PlaceOffer(OfferProps.PowerStand(power), near, StandRoom);

        public void PlaceRide(Vector2 near, AnimalType animal)
        {
            (Entity stand, Entity ride) = OfferProps.RideStand(animal);
            // First throws when no row is a ride of this animal. The row gets the ride itself,
            // while the stand is what takes up ground.
            map.Ui.rvAdsMain.AllPowers.First(row => row.IsRide && row.animalType == animal).animalScene = ride;
            map.PlaceOffer(stand, near, StandRoom);
        }

        public void PlaceStarterPack(Vector2 near) =>
            map.Ui.iapMain.startPackage = map.PlaceOffer(OfferProps.StarterPack(), near, StandRoom);

        public void PlacePetBooth(Site site) =>
            map.Root.Adopt(OfferProps.PetBooth("PetBooth").Placed(At(site.PadPosition)));

        public void PlaceDailyMeteor(Vector2 near)
        {
            Entity crater = map.PlaceOffer(new Entity("Meteor crater"), near, CraterRoom);
            Entity view = MapCamera.Framing(crater, new Vector3(1.5f, 2f, 0f), MeteorView, MeteorViewPitch).Entity;
            crater.Adopt(DailyMeteorProp.Build(map.Hud, crater.Child("Sky", MeteorSky), crater, view));
        }

        private Entity PlaceOffer(Entity offer, Vector2 near, float room)
        {
            // A power stand, with a room of 2, needs a spot over 2 units inside the future warm
            // zone, over 3 inland, and over 3 + 2 / 2 = 4 units from the point 3 north of each
            // site's centre.
            Vector2 at = map.ClaimNear(near, room, spot => Suits(map.Land, spot, room));
            return map.Root.Adopt(offer.Placed(At(at.AtHeight(Land.GroundY))));
        }
    }

    /// <summary>Where the warm zone will wake it, away from the water, and not hidden behind a roof.</summary>
    private static bool Suits(Land land, Vector2 spot, float room) =>
        land.DistanceToWarmth(spot) < -room
        && land.Inland(spot) > ShoreRoom
        && land.Sites.All(site => Vector2.Distance(spot, site.At + BehindRoof) > Site.BuildingRadius + room / 2f);
}
