/*
 * Sets out the base of this land through the map's Camp, at the places named in Sites. The
 * warehouse has to come before the workers and the tent, because they are handed it.
 */
namespace Thawline.Content;

public static partial class CrystalReach
{
    private static void PlaceBase(Map map)
    {
        Camp camp = map.Camp;
        camp.Market(Sites.Market);
        camp.Armory(Sites.Armory);
        camp.Blacksmith(Sites.Blacksmith);
        camp.Station(Sites.FlameStation, Equipments.FlamThrower);
        camp.Station(Sites.BagStation, Equipments.Bag);
        camp.Station(Sites.CoatStation, Equipments.Coat);
        camp.Station(Sites.BootStation, Equipments.Boot);

        // More room is paid in plain wood, which grows nowhere else in this land.
        WareHouseMain warehouse = camp.Warehouse(Sites.Warehouse, east: CollectableTypes.DarkWood, west: CollectableTypes.Wood);
        // Both workers are placed by offsets from the same wood, so moving that site moves them
        // too.
        camp.FrozenWorker("Worker1", Sites.Blackwood.Near(12f, 9f), warehouse);
        camp.FrozenWorker("Worker2", Sites.Blackwood.Near(-4f, 22f), warehouse);
        camp.Tent(Sites.Tent, warehouse);
    }
}
