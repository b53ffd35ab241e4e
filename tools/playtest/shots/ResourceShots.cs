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
        shoot.Sheet("nodes-frozen", raw.Select(Frozen), new Studio { IsWarm = false, Yaw = 0f });
    }

    // Only the frosted model shows until it thaws, as in play; the stages it is cut down through wait hidden.
    private static Entity Frozen(CollectableTypes kind)
    {
        TakeDamage node = NodeTemplates.Node(kind, 0f);
        node.breakableObj.SetActive(false);
        return node.Entity;
    }

    private const float CellWidth = 132f, CellHeight = 150f, Gap = 8f, Margin = 16f;

    // As many columns as let the cells stand largest in the window, and never larger than they are meant to be.
    private static void IconSheet(Entity root)
    {
        IReadOnlyList<CollectableTypes> kinds = ResourceKinds.All;
        (int columns, float scale) = Enumerable.Range(1, kinds.Count).Select(count => (count, Scale(count))).MaxBy(fit => fit.Item2);
        Grid cells = root.Screen("Icons", UiOrder.Hud).Layer("Paper").Backed(null, Palette.Paper)
            .Cells(CellWidth * scale, CellHeight * scale, columns, Gap * scale);
        foreach (CollectableTypes kind in kinds)
        {
            Stack cell = cells.Column(2f * scale);
            cell.Icon(kind.Icon(), 96f * scale);
            cell.Note(kind.DisplayName(), 15f * scale);
        }

        float Scale(int count)
        {
            int rows = (kinds.Count + count - 1) / count;
            Vector2 room = Canvas.ScreenUnits - new Vector2(2f * Margin);
            Vector2 needs = new Vector2(count * CellWidth, rows * CellHeight) + new Vector2(count - 1, rows - 1) * Gap;
            return MathF.Min(1f, MathF.Min(room.X / needs.X, room.Y / needs.Y));
        }
    }
}
