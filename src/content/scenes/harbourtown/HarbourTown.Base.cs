/*
 * Furnishes the town with its market, warehouse, town hall, homes and neighbours, by way of the
 * map's camp.
 */
namespace Thawline.Content;

public static partial class HarbourTown
{
    private static void PlaceBase(Map map)
    {
        Camp camp = map.Camp;
        camp.Market(Sites.Market);
        // Comes before the town hall, which takes the warehouse as an argument.
        WareHouseMain warehouse = camp.Warehouse(Sites.Warehouse, CampTable.CrewWorks.Select(work => work.Kind));
        camp.TownHall(
            Sites.TownHall,
            warehouse,
            (new(34.8f, 32.5f), new(34.8f, 42f)),
            (new(42.2f, 32.5f), new(42.2f, 41.5f)),
            (new(40f, 30.6f), new(50.5f, 30.4f)),
            (new(37f, 30.4f), new(9.5f, 30.4f)));

        // The index is also the style: the plots in Sites.Houses get 0 to 2, the three extra homes
        // 3 to 5. The extra ones are not in Land.Sites, so ClaimSites does not claim their ground.
        Vector2[] homes = [.. Sites.Houses.Select(site => site.At), new(17.6f, 40.5f), new(25.4f, 41.5f), new(38.5f, 41.6f)];
        for (int style = 0; style < homes.Length; style++)
            camp.House(homes[style], style);
        camp.Neighbour(new(26.5f, 11.5f), outfit: 3);
        camp.Neighbour(new(33.5f, 18.5f), outfit: 2);
        camp.Neighbour(new(17f, 13.5f), outfit: 0);
    }
}
