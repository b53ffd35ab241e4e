/*
 * Adds the guide as Build's last step, so it starts after the managers added before it.
 */
namespace Thawline.Content;

public static partial class HarbourTown
{
    private static void PlaceTutorial(Map map) => map.Managers.Add(new TownGuide(map, Sites.Market, Sites.Bridge));
}
