namespace Thawline.Content;

// The fires, the machines that they thaw, and the ship.
public static partial class CrystalReach
{
    private static void PlaceFires(Map map)
    {
        // Every fire of the first land but its first was lit on the way here.
        map.Ui.unlockManager.arrivalLevel = WreckShore.Sites.Land.Fires.Length - 1;
        Progression.PlaceChain(
            map,
            [FireTable.Blackwood, FireTable.Grove, FireTable.Terraces, FireTable.Spires],
            map.Ship("Second ship", Sites.Ship, Livery.Crystal, ShipTable.Second),
            WinScreen.StartOver);
    }

    private static void PlaceMachines(Map map)
    {
        map.Converter(RecipeTable.DarkSawmill, Sites.Sawmill);
        map.Converter(RecipeTable.BambooLoom, Sites.BambooLoom);
        map.Converter(RecipeTable.CottonLoom, Sites.CottonLoom);
        map.Converter(RecipeTable.SilverSmelter, Sites.SilverSmelter);
    }
}
