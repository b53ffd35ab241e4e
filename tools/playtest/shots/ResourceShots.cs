namespace Thawline.Playtest;

/// <summary>The resources as icons and as they grow.</summary>
internal static class ResourceShots
{
    public static void Take(Shoot shoot)
    {
        shoot.Open(IconSheet);
        shoot.Take("icons");

        CollectableTypes[] raw = [.. ResourceKinds.All.Where(NodeModels.Grows)];
        shoot.Sheet("nodes", raw.Select(NodeModels.Thawed), new Studio { Yaw = 0f });
        shoot.Sheet(
            "nodes-frozen", raw.Select(kind => NodeTemplates.Node(kind, 0f).Entity), new Studio { IsWarm = false, Yaw = 0f });
    }

    private static void IconSheet(Entity root)
    {
        Grid cells =
            root.Screen("Icons", UiOrder.Hud).Layer("Paper").Backed(null, Palette.Paper).Cells(116f, 150f, columns: 10, gap: 8f);
        foreach (CollectableTypes kind in ResourceKinds.All)
        {
            Stack cell = cells.Column(2f);
            cell.Icon(kind.Icon(), 96f);
            cell.Note(kind.DisplayName(), 15f);
        }
    }
}
