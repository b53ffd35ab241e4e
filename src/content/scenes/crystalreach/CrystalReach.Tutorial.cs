/*
 * Builds the list of goals that leads the player through the land, and hands it to the UI's
 * tutorial. One Steps object, made for this map, adds the event hints and then makes every goal.
 * Build calls this last.
 */
namespace Thawline.Content;

// The fires, the machines and the ship, in the order in which each needs the one before.
public static partial class CrystalReach
{
    private static void PlaceTutorial(Map map)
    {
        var steps = new Steps(map);
        steps.AddEventHints(Sites.Armory);
        // The covers repeat those noted beside the plots in Sites: 4 for the sawmill, 3 for the
        // bamboo loom, 2 for the cotton loom, 4 for the smelter and the ship. When a plot moves or
        // a MaxCover changes, the number here has to follow, or the text promises a thaw at the
        // wrong cover.
        map.Ui.tutorial.allTuto =
        [
            steps.Feed(Sites.Blackwood, 2, "Feed the fire with dark wood"),
            steps.Feed(Sites.Blackwood, 4, "Thaw the Blackwood mill"),
            steps.Make(RecipeTable.DarkSawmill, "Saw dark wood into planks"),
            steps.Feed(Sites.Blackwood, 6, "Grow the fire to thaw the camp"),
            steps.Feed(Sites.Blackwood, 8, "Warm the whole Blackwood"),
            steps.Light(Sites.Grove, "Grove"),
            steps.Feed(Sites.Grove, 3, "Thaw the bamboo loom"),
            steps.Make(RecipeTable.BambooLoom, "Weave bamboo into fabric"),
            steps.Feed(Sites.Grove, 5, "Thaw the workshops"),
            steps.Feed(Sites.Grove, 7, "Warm the whole Grove"),
            steps.Light(Sites.Terraces, "Terraces"),
            steps.Feed(Sites.Terraces, 2, "Thaw the cotton loom"),
            steps.Make(RecipeTable.CottonLoom, "Weave cotton into fabric"),
            steps.Feed(Sites.Terraces, 4, "Thaw the silver smelter"),
            steps.Make(RecipeTable.SilverSmelter, "Cast silver into bars"),
            steps.Feed(Sites.Terraces, 7, "Warm all the Terraces"),
            steps.Light(Sites.Spires, "Spires"),
            steps.Feed(Sites.Spires, 4, "Thaw the slipway"),
            steps.Feed(Sites.Spires, 7, "Melt the last of the winter"),
            steps.BuildShip(),
        ];
    }
}
