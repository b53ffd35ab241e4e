/*
 * Hands the six fires, the ship and the closing screen to the shared progression, and sets one
 * converter on its plot for each recipe.
 */
namespace Thawline.Content;

// The fires, the machines that they thaw, and the ship.
public static partial class WreckShore
{
    /// <summary>
    /// The order of the list is the order of the chain. It matches Land.Fires and the way the roads
    /// run from fire to fire, so change the three together.
    /// </summary>
    private static void PlaceFires(Map map) => Progression.PlaceChain(
        map,
        [FireTable.Landing, FireTable.Quarry, FireTable.Meadow, FireTable.OldFarm, FireTable.Mine, FireTable.Cove],
        map.Ship("First ship", Sites.Ship, Livery.Timber, ShipTable.First),
        WinScreen.SailOn);

    private static void PlaceMachines(Map map)
    {
        map.Converter(RecipeTable.Sawmill, Sites.Sawmill);
        map.Converter(RecipeTable.RopeWalk, Sites.RopeWalk);
        map.Converter(RecipeTable.PipeWorks, Sites.PipeWorks);
        map.Converter(RecipeTable.TarKiln, Sites.TarKiln);
        map.Converter(RecipeTable.WireMill, Sites.WireMill);
        map.Converter(RecipeTable.Smelter, Sites.Smelter);
    }
}
