/*
 * Sets up the camp's buildings and stations on the plots named in Sites, then its frozen workers
 * and tent. The warehouse has to come before the workers and the tent, because each of them is
 * handed it.
 */
namespace Thawline.Content;

public static partial class WreckShore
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

        WareHouseMain warehouse = camp.Warehouse(Sites.Warehouse, east: CollectableTypes.Wood, west: CollectableTypes.Iron);
        // Near counts from the fire, not from the map's corner: Landing is at (20, 20), so this
        // worker is at (31.5, 28).
        camp.FrozenWorker("Worker1", Sites.Landing.Near(11.5f, 8f), warehouse);
        camp.FrozenWorker("Worker2", Sites.Landing.Near(-3f, 21f), warehouse);
        camp.FrozenWorker("Worker3", Sites.Landing.Near(14f, 18f), warehouse);
        camp.Tent(Sites.Tent, warehouse);
    }
}
