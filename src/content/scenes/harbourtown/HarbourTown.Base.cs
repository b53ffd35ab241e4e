namespace Thawline.Content;

public static partial class HarbourTown
{
    static partial void PlaceBase(Map map)
    {
        Camp camp = map.Camp;
        camp.Market(Sites.Market);
        WareHouseMain warehouse = camp.Warehouse(Sites.Warehouse, CampTable.CrewWorks.Select(work => work.Kind));
        camp.TownHall(
            Sites.TownHall,
            warehouse,
            (new(34.8f, 30.5f), new(34.8f, 39f)),
            (new(42.2f, 30.5f), new(42.2f, 38.3f)),
            (new(40f, 29f), new(51f, 29f)),
            (new(36f, 28.6f), new(9f, 28.6f)));

        Vector2[] homes = [.. Sites.Houses.Select(site => site.At), new(17.8f, 37.2f), new(25.6f, 37.8f)];
        for (int style = 0; style < homes.Length; style++)
            camp.House(homes[style], style);
        camp.Neighbour(new(26.5f, 24.5f), outfit: 3);
        camp.Neighbour(new(33.5f, 24.5f), outfit: 2);
        camp.Neighbour(new(17f, 13.5f), outfit: 0);
    }
}
