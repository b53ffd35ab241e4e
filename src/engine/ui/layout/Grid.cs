/*
 * Finds one scale at which the whole block of cells fits the room, then places the items with it.
 * Block and Span work in unscaled units, so Arrange divides the room's width by the scale going in
 * and multiplies the result coming out.
 */
namespace Thawline.Engine;

/// <summary>Puts children into equal cells, row by row from the top. When they are too many, the cells shrink to fit.</summary>
public sealed class Grid : Layout
{
    private const float ShrinkStep = 0.96f;
    private const float SmallestScale = 0.1f;
    private const float Slack = 0.01f;

    public required Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>Zero takes as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>
    /// With no set column count, the preferred width is that of all items in a single row.
    /// </summary>
    protected override float ContentWidth(List<UiRect> items) =>
        Span(Columns > 0 ? Math.Min(Columns, items.Count) : items.Count, 1).X;

    protected override float ContentHeight(List<UiRect> items, float width) => Block(items.Count, width).Y;

    protected override void Arrange(List<UiRect> items, Rect room)
    {
        float scale = 1f;
        // Smaller cells may also fit more to a row, so the columns are counted again at each step.
        // Near the smallest scale the loop gives up, even if the block still overflows.
        while (scale > SmallestScale && Overflows(Block(items.Count, room.Size.X / scale) * scale, room.Size))
            scale *= ShrinkStep;

        int columns = ColumnsIn(room.Size.X / scale);
        float top = room.Max.Y - (room.Size.Y - Block(items.Count, room.Size.X / scale).Y * scale) * (1f - Align.Y);
        Vector2 cell = CellSize * scale, step = (CellSize + Spacing) * scale;
        for (int i = 0; i < items.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            // Each row is aligned by its own width, so a short last row can sit centred.
            float rowWidth = Span(Math.Min(columns, items.Count - row * columns), 1).X * scale;
            float left = room.Min.X + (room.Size.X - rowWidth) * Align.X;
            Place(items[i], new Rect(new Vector2(left + column * step.X, top - row * step.Y - cell.Y), cell), scale);
        }
    }

    private static bool Overflows(Vector2 block, Vector2 room) =>
        room.X > 0f && block.X > room.X + Slack || room.Y > 0f && block.Y > room.Y + Slack;

    /// <summary>
    /// One spacing is added because n cells have n - 1 gaps: (320 + 10) / (100 + 10) gives 3. At
    /// least one column keeps the divisions by it valid.
    /// </summary>
    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max((int)((width + Spacing.X + Slack) / (CellSize.X + Spacing.X)), 1);

    private Vector2 Block(int count, float width)
    {
        int columns = ColumnsIn(width);
        // Rounds the rows up: 7 items in 3 columns take 3.
        return Span(Math.Min(columns, count), (count + columns - 1) / columns);
    }

    /// <summary>
    /// Without items the subtracted spacing would leave a negative size, hence the floor at zero.
    /// </summary>
    private Vector2 Span(int columns, int rows) =>
        Vector2.Max(new Vector2(columns, rows) * (CellSize + Spacing) - Spacing, default);
}
