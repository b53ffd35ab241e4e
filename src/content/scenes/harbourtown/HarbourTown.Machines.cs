/*
 * Puts five converters on their plots in Sites, so that moving a plot moves its machine, and adds
 * the farm directly to the map's root.
 */
namespace Thawline.Content;

// The kitchens, the jeweller and the farm.
public static partial class HarbourTown
{
    private static void PlaceMachines(Map map)
    {
        map.Converter(RecipeTable.Roastery, Sites.Grill);
        map.Converter(RecipeTable.Tannery, Sites.Tannery);
        map.Converter(RecipeTable.Bakery, Sites.Bakery);
        map.Converter(RecipeTable.StewKitchen, Sites.StewKitchen);
        map.Converter(RecipeTable.Jeweller, Sites.Jeweller);
        map.Root.Farm("Town farm", Sites.Farm.Position);
    }
}
